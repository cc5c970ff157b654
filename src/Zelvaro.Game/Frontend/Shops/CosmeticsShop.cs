using App.SaveSystem;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>
/// One tab of the clothes shop: it browses a catalogue on the hero, wears what is owned the moment it is browsed, and sells the rest.
/// Item 0 is free. The owned indices and the worn one live in the store.
/// </summary>
public abstract class CosmeticsShop : Component
{
    /// <summary>One price for each catalogue index; the first belongs to the free item.</summary>
    public int[] PriceList = [];

    /// <summary>What holds the buy control.</summary>
    public SceneObject? BuyInfo;

    /// <summary>The stored list as last read.</summary>
    public string unlocklist = "";

    protected int browsed;

    protected string[] owned = [];

    protected abstract string ListKey { get; }

    protected abstract string WornKey { get; }

    protected abstract int Count { get; }

    /// <summary>Whether buying also puts the item on.</summary>
    protected abstract bool WearsOnBuy { get; }

    protected abstract Label? PriceText { get; }

    private static Zelvaro.Engine.Storage.Preferences Store => World.Preferences;

    /// <summary>The stored worn index; one outside the catalogue counts as the free item.</summary>
    public int Worn => Store.ReadInt(WornKey) is var worn && worn >= 0 && worn < Count ? worn : 0;

    /// <summary>The catalogue index on show.</summary>
    public int Browsed => browsed;

    public bool Owns(int index) => LoginDays.Owns(LoginDays.OwnedList(ListKey), index);

    /// <summary>Shows the browsed item, and wears <paramref name="x"/> when it is owned.</summary>
    public void CheckUnlock(int x)
    {
        unlocklist = LoginDays.OwnedList(ListKey);
        owned = unlocklist.Split(',');
        PriceText?.Text = (browsed < PriceList.Length ? AbstractShopItemView.Price(PriceList[browsed]) : "0") + "$";
        Preview(browsed);
        bool isOwned = LoginDays.Owns(unlocklist, x);
        if (isOwned)
        {
            Store.WriteInt(WornKey, x);
        }

        BuyInfo?.Active = !isOwned;
        PriceText?.Object.Active = !isOwned;
    }

    public void Next() => Browse(1);

    public void Previous() => Browse(-1);

    public void Buy()
    {
        int price = browsed < PriceList.Length ? PriceList[browsed] : 0;
        PlayerSaveEntity playerSave = SaveEntities.Player;
        if (playerSave.score < price)
        {
            ShopSounds.RefuseForMoney();
            return;
        }

        // The item and the money are written in the same frame, so the store keeps both or neither.
        LoginDays.AddOwned(ListKey, browsed);
        playerSave.AddMoney(-price);
        if (WearsOnBuy)
        {
            Store.WriteInt(WornKey, browsed);
        }

        Wallet.Commit(playerSave);
        unlocklist = LoginDays.OwnedList(ListKey);
        owned = unlocklist.Split(',');
        BuyInfo?.Active = false;
        ShopSounds.instance?.Play(ShopSounds.instance.buySound);
        PriceText?.Object.Active = false;
    }

    /// <summary>Puts the stored item back on.</summary>
    public void Reload_Ingame() => Preview(Worn);

    protected abstract void Preview(int index);

    protected override void OnCreate()
    {
        if (!Store.Contains(ListKey))
        {
            Store.WriteString(ListKey, "0");
            Store.WriteInt(WornKey, 0);
        }

        Preview(Worn);
    }

    protected override void OnFirstFrame()
    {
        browsed = Worn;
        CheckUnlock(browsed);
    }

    private void Browse(int by)
    {
        if (Count == 0)
        {
            return;
        }

        browsed = (browsed + by + Count) % Count;
        CheckUnlock(browsed);
    }

    /// <summary>Of a list of things worn, exactly the one at the index is active; an index outside leaves all inactive.</summary>
    public static void WearOnly(IReadOnlyList<SceneObject> list, int index)
    {
        for (int i = 0; i < list.Count; i++)
        {
            list[i].Active = i == index;
        }
    }
}
