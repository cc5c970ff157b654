/*
 * Buys a skin, a hat and glasses in the menu's shop and follows them into the city, through a
 * restart and back into the shop. The steps form one chain: the number of clicks on a Next button
 * fixes which item is bought, and the same number indexes its price. What is worn is read from the
 * hero object itself, by awake child objects and the body's texture, while the money comes from
 * the save.
 */
using App;
using Zelvaro.Content.People;
using Zelvaro.Content.People.Looks;
using Zelvaro.Engine.Graphics;
using Offers = Zelvaro.Content.Shops.GunOffers;

namespace Zelvaro.Playtest.Scenarios.Shops;

/// <summary>
/// In the menu's clothes shop: buy and wear a skin, a hat and glasses; they are worn in the city and after a restart, and the shop
/// still sells after coming back to the menu.
/// </summary>
public sealed class Cosmetics : ShopScenario
{
    private const int Cash = 9000;
    /// <summary>
    /// These names must match the positions reached by clicking: Bobble Hat is hat 2, Rancher hat 3
    /// and Pilot glasses 3.
    /// </summary>
    private const string Hat = "Bobble Hat", Glasses = "Pilot", LaterHat = "Rancher";
    private const int Skin = 1;

    protected override void Play()
    {
        Launch(Quiet());
        GiveMoney(Cash);
        Click("Shop");
        Click("Clothes");
        Step("the clothes shop");
        Check(!SeesWidget("BuyInfo"), "the free skin is worn and not for sale");
        CheckSees(HeroLook.Skins[0].Name);
        CheckSees("Worn");
        TurnTheHero();

        Click("NextSkins");
        CheckSees("1,200$");
        Click("Buy");
        Check(!SeesWidget("BuyInfo") && Money == Cash - Offers.SkinPrices[Skin], "the skin is bought");
        CheckSees("Owned");
        // Buying leaves the skin marked "Owned". Stepping away and back is what selects it again
        // and turns the mark to "Worn".
        Click("PreviousSkins");
        Click("NextSkins");
        Check(WearsSkin(Skin), "browsing back onto the bought skin wears it");
        CheckSees("Worn");

        Click("HatsTab");
        Click("NextHats");
        Click("NextHats");
        Check(Wears(Hat) && SeesWidget("BuyInfo"), "the hat is tried on, with its price");
        Click("Buy");
        Click("GlassesTab");
        // Three steps from the start reach glasses 3, the index used for their price in the sum
        // below.
        for (int step = 0; step < 3; step++)
        {
            Click("NextGlasses");
        }

        Click("Buy");
        Step("dressed");
        int spent = Offers.SkinPrices[Skin] + Offers.HatPrices[2] + Offers.GlassesPrices[3];
        Check(Money == Cash - spent, $"the three are paid for: {Money} left");
        Click("Menu");
        Check(Wears(Hat) && Wears(Glasses) && WearsSkin(Skin), "the hero on show wears what was bought");

        PlayFromMenu();
        Step("in the city, dressed");
        Check(Wears(Hat) && Wears(Glasses) && WearsSkin(Skin), "the hero wears them in the city");

        // The restart drops the running program, so the clothes seen after it must come from the
        // save.
        Stage.Restart();
        Launch(Quiet());
        Check(Wears(Hat) && Wears(Glasses) && WearsSkin(Skin), "the hero wears them after a restart");
        Click("Shop");
        Click("Clothes");
        Click("HatsTab");
        // One click is enough, because the shop opens on the worn hat 2 and the next is hat 3.
        Click("NextHats");
        Check(Wears(LaterHat) && SeesWidget("BuyInfo"), "shopping again after a restart tries the next hat on");
        Click("Buy");
        Check(!SeesWidget("BuyInfo") && Money == Cash - spent - Offers.HatPrices[3], "and buys it");
        Click("Menu");
        Check(Wears(LaterHat), "the new hat stays on");
    }

    /// <summary>
    /// Looked up at each use, because the menu, the city and a restart each bring another hero
    /// object.
    /// </summary>
    private SceneObject HeroOnShow => Scene.FindTagged(Tags.Player)!;

    /// <summary>
    /// Being present below the hero is not enough: the item must be awake. A missing item gives
    /// false.
    /// </summary>
    private bool Wears(string name) => HeroOnShow.FindBelow(name) is { IsAwake: true };

    private bool WearsSkin(int skin) => HeroOnShow.FindBelow("Body")?.Get<SkinnedVisual>()?.Material.Texture == Humans.HeroSkins[skin];

    /// <summary>Drags across the empty ground beside the shop: the hero turns.</summary>
    private void TurnTheHero()
    {
        Quaternion before = HeroOnShow.Transform.Rotation;
        Vector2 middle = World.Graphics.ScreenSize * new Vector2(0.7f, 0.5f);
        Drag(middle, middle + new Vector2(200, 0), 0.5f);
        // The dot product of two rotations is the cosine of half the angle between them, so
        // staying under 0.95 asks for a turn of roughly 36 degrees or more.
        Check(Quaternion.Dot(before, HeroOnShow.Transform.Rotation) < 0.95f, "dragging turns the hero");
    }
}
