/*
 * Carries out buying, upgrading and selecting for one shop offer. Subclasses answer the state
 * questions and do the actual transaction in BuyItem, UpgradeItem and SelectItem; the public Buy,
 * Upgrade and Select call these and raise their event only when they return true, which is how a
 * view learns to redraw. A failed purchase or upgrade goes to Refuse instead, while a failed
 * selection passes silently.
 */
using Zelvaro.Engine.Audio;

namespace App.GUI;

/// <summary>An offer of a shop: what it costs, and whether it is owned.</summary>
public abstract class AbstractShopItem : Component
{
    public delegate void ShopItemEventHandler(AbstractShopItem item);

    public event ShopItemEventHandler? OnSelect;

    public event ShopItemEventHandler? OnBuy;

    public event ShopItemEventHandler? OnUpgrade;

    public string itemLabel = "";
    public int price;
    public int minLevel;
    public int[] upgradePrices = [];
    public ShopSounds? shopSounds;

    public bool Focused { get; set; }

    public abstract bool IsBuyed();

    public abstract bool IsSelected();

    public abstract bool IsLocked();

    public abstract int GetUpgradeLevel();

    public abstract Type GetViewType();

    public abstract bool SelectItem();

    public abstract bool BuyItem();

    public abstract bool UpgradeItem();

    public void Buy()
    {
        if (BuyItem())
        {
            PlayIfShown(shopSounds?.buySound);
            OnBuy?.Invoke(this);
        }
        else
        {
            Refuse();
        }
    }

    public void Upgrade()
    {
        // Nothing left to upgrade ends here without sound or popup, unlike an UpgradeItem that
        // returns false.
        if (!IsUpgradable())
        {
            return;
        }

        if (UpgradeItem())
        {
            PlayIfShown(shopSounds?.buySound);
            OnUpgrade?.Invoke(this);
        }
        else
        {
            Refuse();
        }
    }

    public void Select()
    {
        if (SelectItem())
        {
            OnSelect?.Invoke(this);
        }
    }

    /// <summary>
    /// The level counts upgrades already made: with three prices, levels 0 to 2 can go on and level
    /// 3 is the end.
    /// </summary>
    public bool IsUpgradable() => upgradePrices.Length > 0 && GetUpgradeLevel() < upgradePrices.Length;

    /// <summary>
    /// Clamped so that a finished offer still yields its last price instead of overrunning the
    /// array: two prices at level 2 give index 1.
    /// </summary>
    public int GetUpgradePrice() => upgradePrices.Length == 0 ? 0 : upgradePrices[Math.Clamp(GetUpgradeLevel(), 0, upgradePrices.Length - 1)];

    protected override void OnCreate() => shopSounds = ShopSounds.instance;

    private void Refuse()
    {
        shopSounds?.Play(shopSounds.NoMoneySound);
        RewardAds.instance?.showpopupAds();
    }

    /// <summary>A purchase made while no view shows the shop is silent.</summary>
    private void PlayIfShown(Sound? clip)
    {
        if (ServiceLocator.Optional<AbstractShopItemView>() is { Enabled: true, Object.IsAwake: true })
        {
            shopSounds?.Play(clip);
        }
    }
}
