/*
 * Supplies the hat objects, save keys and price label that the CosmeticsShop base works with, and
 * passes the buttons' calls on to it. Previewing a hat shows it on the hero through WearOnly.
 */
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The hats, worn on the hero's head.</summary>
public sealed class HatShop : CosmeticsShop
{
    public const string UnlockHat = "UnlockHat";
    /// <summary>
    /// LoadClothesGamePlay reads the same key as an index into its own HatList, so both lists need
    /// the same order.
    /// </summary>
    public const string CurrentHat = "CurrentHat";

    public SceneObject[] HatList = [];

    public static HatShop? Instance { get => World.Current.Shared.Get<HatShop>().IfAlive(); private set => World.Current.Shared.Set(value!); }

    public int selectHat => browsed;

    public string[] HatUnlock => owned;

    protected override string ListKey => UnlockHat;

    protected override string WornKey => CurrentHat;

    protected override int Count => HatList.Length;

    protected override bool WearsOnBuy => true;

    /// <summary>
    /// The label belongs to Shop and is looked up on each use, so it is null while no Shop is
    /// alive.
    /// </summary>
    protected override Label? PriceText => Shop.instance?.Price;

    public void NextHat() => Next();

    public void PreviousHat() => Previous();

    public void BuyHat() => Buy();

    public void SetHat(int index) => WearOnly(HatList, index);

    protected override void Preview(int index) => SetHat(index);

    protected override void OnCreate()
    {
        // The first live one stays, not one that went with an earlier menu.
        Instance ??= this;
        base.OnCreate();
    }
}
