/*
 * Draws the focused offer and decides which of its controls appear. Focus stores an offer and
 * UpdateView rebuilds the widgets from that offer's present state. While enabled, the view listens
 * to the offers in shopItems, so buying, selecting or upgrading one focuses it and redraws. The
 * array must therefore be filled before OnEnable and stay the same until OnDisable, or handlers
 * would be left behind on offers no longer listed.
 */
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The screen's side of a shop: the name and price of the offer shown, and its buy button.</summary>
public abstract class AbstractShopItemView : Component
{
    private static readonly System.Globalization.CultureInfo Invariant = System.Globalization.CultureInfo.InvariantCulture;

    public Label? nametext;
    public Label? pricetext;
    public SceneObject? selectedLabelGO;
    public BuyShopItemButton? buyButton;
    public LockedShopItemLabel? lockedLabel;
    public SceneObject? shopItemsParent;
    public SelectShopItemButton? selectButton;
    public AbstractShopItem[] shopItems = [];
    public AbstractShopItem? focusedItem;

    /// <summary>
    /// Groups thousands the same way in whatever culture the player runs: 12500 becomes "12,500".
    /// </summary>
    public static string Price(int amount) => amount.ToString("N0", Invariant);

    public void Focus(AbstractShopItem? shopItem)
    {
        focusedItem = shopItem;
        UpdateView();
    }

    /// <summary>
    /// Null means that nothing is focused; a focused offer of another type throws rather than
    /// passing for none.
    /// </summary>
    public T? GetFocusedItem<T>()
        where T : AbstractShopItem => focusedItem is null ? null : focusedItem as T ?? throw new InvalidOperationException(
            $"The focused offer is a {focusedItem.GetType().Name}, not a {typeof(T).Name}.");

    public virtual void UpdateView()
    {
        // Without a focused offer the widgets keep what they last showed.
        if (focusedItem is not { } item)
        {
            return;
        }

        bool bought = item.IsBuyed(), locked = item.IsLocked();
        nametext?.Text = item.itemLabel;
        selectedLabelGO?.Active = bought && item.IsSelected();
        selectButton?.Object.Active = bought && !item.IsSelected() && !locked;
        // An owned offer stays on sale while upgrades remain: owned at level 1 of three prices it
        // shows the second upgrade price, and at level 3 both price and buy button go. A lock
        // hides them in either case.
        bool sells = !locked && (!bought || item.IsUpgradable());
        pricetext?.Text = bought ? "$" + Price(item.GetUpgradePrice()) : "$" + Price(item.price);
        pricetext?.Object.Active = sells;
        buyButton?.Object.Active = sells;
        lockedLabel?.Object.Active = locked;
        buyButton?.SetItem(item);
        lockedLabel?.SetItem(item);
        selectButton?.item = item;
    }

    protected override void OnCreate()
    {
        selectButton ??= GetBelow<SelectShopItemButton>();
        if (shopItems.Length == 0 && shopItemsParent is not null)
        {
            shopItems = [.. shopItemsParent.GetAllBelow<AbstractShopItem>()];
        }
    }

    protected override void OnEnable()
    {
        foreach (AbstractShopItem item in shopItems)
        {
            item.OnBuy += Focus;
            item.OnSelect += Focus;
            item.OnUpgrade += Focus;
        }
    }

    protected override void OnDisable()
    {
        foreach (AbstractShopItem item in shopItems)
        {
            item.OnBuy -= Focus;
            item.OnSelect -= Focus;
            item.OnUpgrade -= Focus;
        }
    }
}
