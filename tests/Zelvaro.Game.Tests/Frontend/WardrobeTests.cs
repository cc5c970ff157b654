/*
 * Steps through clothes with ClothesManager and checks which piece shows, what is paid and what
 * the save keeps. Each test calls Dress first, which fills the two shared fields and returns the
 * player's save. Moving only changes the piece on show; buying and wearing are separate calls that
 * act on that piece and write to the save. Prices and the order of the pieces in Dress decide the
 * expected values.
 */
using App.GUI;
using App.SaveSystem;

namespace App.Tests.Frontend;

/// <summary>The wardrobe's rules over a model with a few pieces of three kinds.</summary>
public sealed class WardrobeTests : WorldTest
{
    private ClothesManager _wardrobe = null!;
    private SceneObject _model = null!;

    [Fact]
    public void An_optional_kind_steps_through_going_without()
    {
        // Going without is one more stop after the last hat: Bare, Cap, Beanie, nothing, then Bare
        // again, and the same ring backwards.
        Dress();
        _wardrobe.MoveRight(ClothesKind.Hat);
        Assert.Equal("Cap", Shown(ClothesKind.Hat));
        _wardrobe.MoveRight(ClothesKind.Hat);
        Assert.Equal("Beanie", Shown(ClothesKind.Hat));
        _wardrobe.MoveRight(ClothesKind.Hat);
        Assert.Null(Shown(ClothesKind.Hat));
        _wardrobe.MoveRight(ClothesKind.Hat);
        Assert.Equal("Bare", Shown(ClothesKind.Hat));
        _wardrobe.MoveLeft(ClothesKind.Hat);
        Assert.Null(Shown(ClothesKind.Hat));
        _wardrobe.MoveLeft(ClothesKind.Hat);
        Assert.Equal("Beanie", Shown(ClothesKind.Hat));
    }

    [Fact]
    public void A_kind_that_cannot_go_without_wraps_round()
    {
        Dress();
        // Tee is the first of two shirts, so one step left wraps straight to Vest with no empty
        // stop between.
        _wardrobe.MoveLeft(ClothesKind.Shirt);
        Assert.Equal("Vest", Shown(ClothesKind.Shirt));
        _wardrobe.MoveRight(ClothesKind.Shirt);
        Assert.Equal("Tee", Shown(ClothesKind.Shirt));
    }

    [Fact]
    public void A_fresh_save_wears_the_defaults_without_storing_them_and_free_pieces_are_not_for_sale()
    {
        PlayerSaveEntity save = Dress(money: 1000);
        // Tee costs 0 and is active on the model, so it counts as worn and bought although both
        // lists in the save stay empty.
        Assert.True(_wardrobe.GetWearedItem(ClothesKind.Shirt) is { tid: "tee", buyed: true });
        Assert.Empty(save.wearedClothes);

        _wardrobe.TryBuyCurrentItem(ClothesKind.Shirt);
        Assert.Equal(1000, save.score);
        Assert.Empty(save.buyedClothes);
    }

    [Fact]
    public void Buying_and_wearing_are_stored_and_read_back()
    {
        PlayerSaveEntity save = Dress(money: 1000);
        _wardrobe.MoveRight(ClothesKind.Hat);
        // Cap is on show but not yet bought, so wearing it is refused and the save stays empty.
        _wardrobe.TryWearCurrentItem(ClothesKind.Hat);
        Assert.Empty(save.wearedClothes);

        _wardrobe.TryBuyCurrentItem(ClothesKind.Hat);
        _wardrobe.TryWearCurrentItem(ClothesKind.Hat);
        // Cap costs 300, which leaves 700 of the 1000.
        Assert.Equal(700, save.score);
        Assert.Equal(["cap"], save.buyedClothes);
        Assert.Equal(["cap"], save.wearedClothes);

        // Two steps lead from Cap past Beanie to nothing; wearing nothing takes "cap" out of the
        // worn list, while the purchase is not undone.
        _wardrobe.MoveRight(ClothesKind.Hat);
        _wardrobe.MoveRight(ClothesKind.Hat);
        _wardrobe.TryWearCurrentItem(ClothesKind.Hat);
        Assert.Empty(save.wearedClothes);
        Assert.Null(_wardrobe.GetWearedItem(ClothesKind.Hat));
    }

    [Fact]
    public void Reverting_shows_what_is_worn_and_too_little_money_buys_nothing()
    {
        PlayerSaveEntity save = Dress(money: 100);
        _wardrobe.MoveRight(ClothesKind.Hat);
        // Cap costs 300 and only 100 is there, so the score must stay whole and the hat on show is
        // still only being tried on.
        _wardrobe.TryBuyCurrentItem(ClothesKind.Hat);
        Assert.Equal(100, save.score);
        _wardrobe.RevertItem(ClothesKind.Hat);
        Assert.Equal("Bare", Shown(ClothesKind.Hat));
    }

    [Fact]
    public void A_kind_without_pieces_is_reported()
    {
        Dress();
        // Dress makes shirts and hats only, so Mask has nothing to step through.
        _wardrobe.MoveRight(ClothesKind.Mask);
        AssertErrorLogged("There's no clothes of kind 'Mask'.");
    }

    /// <summary>
    /// Builds the services before the model, and the pieces before the ClothesManager that works on
    /// them. Two frames run before the save is fetched and given its money, so a test starts with
    /// everything set up.
    /// </summary>
    private PlayerSaveEntity Dress(int money = 0)
    {
        SceneObject services = Scene.Add("Services");
        services.Add(new ConfigContainer { gameConfig = new(GameTitle.Pemblo) });
        services.Add<SaveEntities>();
        _model = Scene.Add("Model");
        Piece("Tee", ClothesKind.Shirt, 0, shown: true);
        Piece("Vest", ClothesKind.Shirt, 400);
        Piece("Bare", ClothesKind.Hat, 0, shown: true);
        Piece("Cap", ClothesKind.Hat, 300);
        Piece("Beanie", ClothesKind.Hat, 500);
        _wardrobe = _model.Add<ClothesManager>();
        RunFrames(2);
        PlayerSaveEntity save = SaveEntities.Player;
        save.score = money;
        return save;
    }

    /// <summary>
    /// The tid is the name in lower case, which is why the save lists "cap" for the object "Cap". A
    /// piece added as shown is the one its kind starts with.
    /// </summary>
    private void Piece(string name, ClothesKind kind, int price, bool shown = false)
    {
        SceneObject piece = _model.AddChild(name);
        piece.Add(new ClothesItem { tid = name.ToLowerInvariant(), kind = kind, price = price });
        piece.Active = shown;
    }

    /// <summary>
    /// Null means that no piece of the kind is active, which is how the tests recognise going
    /// without.
    /// </summary>
    private string? Shown(ClothesKind kind) => _wardrobe.GetActiveItem(kind)?.Object.Name;
}
