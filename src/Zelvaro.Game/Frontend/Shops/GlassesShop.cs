/*
 * Supplies the glasses tab with its store keys, catalogue size and preview, while CosmeticsShop
 * does the browsing, buying and saving.
 */
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The glasses, worn on the hero's face.</summary>
public sealed class GlassesShop : CosmeticsShop
{
    public const string UnlockGlasses = "UnlockGlasses";
    public const string CurrentGlasses = "CurrentGlasses";

    /// <summary>
    /// A position here is the index kept in the store and used in PriceList, so reordering the
    /// array changes which glasses a player owns and wears.
    /// </summary>
    public SceneObject[] GlassesList = [];

    public static GlassesShop? Instance { get => World.Current.Shared.Get<GlassesShop>().IfAlive(); private set => World.Current.Shared.Set(value!); }

    public int selectGlasses => browsed;

    public string[] GlassesUnlock => owned;

    protected override string ListKey => UnlockGlasses;

    protected override string WornKey => CurrentGlasses;

    protected override int Count => GlassesList.Length;

    /// <summary>
    /// Buy therefore also stores the new glasses as the worn ones.
    /// </summary>
    protected override bool WearsOnBuy => true;

    protected override Label? PriceText => Shop.instance?.Price;

    public void NextGlasses() => Next();

    public void PreviousGlasses() => Previous();

    public void BuyGlasses() => Buy();

    public void SetGlasses(int index) => WearOnly(GlassesList, index);

    protected override void Preview(int index) => SetGlasses(index);

    protected override void OnCreate()
    {
        // The first live one stays, not one that went with an earlier menu.
        Instance ??= this;
        // Writes the free item as owned and worn when the store has no list yet, then shows the
        // worn glasses.
        base.OnCreate();
    }
}
