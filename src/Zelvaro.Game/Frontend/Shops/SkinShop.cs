/*
 * Supplies the skins, save keys and price label to the CosmeticsShop base, which handles browsing
 * and buying. A skin is put on by swapping the texture in the hero's material, not by showing an
 * object.
 */
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The hero's outfits, as textures of the hero's material.</summary>
public sealed class SkinShop : CosmeticsShop
{
    public const string UnlockTexture = "UnlockTexture";

    /// <summary>The worn skin's key ("Texure" is misspelt).</summary>
    public const string CurrentTexure = "CurrentTexure";

    /// <summary>
    /// LoadClothesGamePlay uses the index stored under CurrentTexure on its own array, so both
    /// arrays need the same order.
    /// </summary>
    public Texture[] skintexture = [];
    /// <summary>The hero's body, whose material carries the skin.</summary>
    public MeshVisual? characterVisual;
    public Label? Price;

    public static SkinShop? Instance { get => World.Current.Shared.Get<SkinShop>().IfAlive(); private set => World.Current.Shared.Set(value!); }

    public int selectskin => browsed;

    public string[] TextureUnlockList => owned;

    protected override string ListKey => UnlockTexture;

    protected override string WornKey => CurrentTexure;

    protected override int Count => skintexture.Length;

    protected override bool WearsOnBuy => false;

    protected override Label? PriceText => Price;

    public void NextSkin() => Next();

    public void PreviousSkin() => Previous();

    public void BuySkin() => Buy();

    public void SetSkin(int index)
    {
        // An index outside the array, or a missing visual, leaves the hero's look as it is.
        if (characterVisual is not null && index >= 0 && index < skintexture.Length)
        {
            characterVisual.Material = characterVisual.Material with { Texture = skintexture[index] };
        }
    }

    protected override void Preview(int index) => SetSkin(index);

    protected override void OnCreate()
    {
        // The newest shop takes the place of an earlier one, whereas HatShop keeps the first that
        // is alive.
        Instance = this;
        base.OnCreate();
    }
}
