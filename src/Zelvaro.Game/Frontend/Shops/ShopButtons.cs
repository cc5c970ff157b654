using Zelvaro.Engine.Ui;

namespace App.GUI;

public enum BuyShopItemButtonType
{
    Simple = 0,
    Upgrading = 1,
}

public enum SlideGunShopDirection
{
    Left = 0,
    Right = 1,
}

/// <summary>Buys the offer shown, or sells more for it once it is owned.</summary>
public sealed class BuyShopItemButton : Component
{
    public BuyShopItemButtonType type = BuyShopItemButtonType.Upgrading;
    public Label? label;
    public AbstractShopItem? item;

    public void SetItem(AbstractShopItem shopItem)
    {
        item = shopItem;
        if (type == BuyShopItemButtonType.Upgrading)
        {
            label?.Text = shopItem.IsBuyed() ? "Upgrade $" + AbstractShopItemView.Price(shopItem.GetUpgradePrice()) : "Buy $" + AbstractShopItemView.Price(shopItem.price);
        }
    }

    public void Click()
    {
        if (item?.IsBuyed() == true)
        {
            item.Upgrade();
        }
        else
        {
            item?.Buy();
        }
    }

    protected override void OnCreate() => Get<Button>()?.Clicked += Click;
}

/// <summary>Tells at which level an offer opens.</summary>
public sealed class LockedShopItemLabel : Component
{
    public Label? label;

    public void SetItem(AbstractShopItem item) => label?.Text = "Available at level " + AbstractShopItemView.Price(item.minLevel);
}

/// <summary>Steps the shop's focus one offer to the left or right. It serves a scene with one gun shop, whose slider it finds.</summary>
public sealed class SlideGunShopButton : Component
{
    public SlideGunShopDirection direction;
    public GunSliderControl? gunSlider;

    public void Click()
    {
        if (direction == SlideGunShopDirection.Right)
        {
            gunSlider?.MoveRight();
        }
        else
        {
            gunSlider?.MoveLeft();
        }
    }

    protected override void OnCreate()
    {
        gunSlider = ServiceLocator.Optional<GunSliderControl>();
        Get<Button>()?.Clicked += Click;
    }
}

public sealed class SelectShopItemButton : Component
{
    public AbstractShopItem? item;

    protected override void OnCreate() => Get<Button>()?.Clicked += () => item?.Select();
}
