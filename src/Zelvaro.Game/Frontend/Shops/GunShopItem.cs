/*
 * Sells one gun or a full armour against the player's score and keeps the result in the save
 * entities. OnCreate looks up the gun's save entity and launcher template, which BuyItem needs to
 * fill a new gun. BuyItem and UpgradeItem check first, then write the goods into the entities and
 * end in Pay, which saves and charges in one go. Armour uses the player's entity alone.
 */
using App.SaveSystem;
using App.Weapons;

namespace App.GUI;

/// <summary>A gun, or a full armour, for sale; a bought gun's offer sells more reserve rounds ("upgrade").</summary>
public sealed class GunShopItem : AbstractShopItem
{
    public GunType gunType;
    public bool isArmor;

    /// <summary>Reserve rounds that each upgrade adds.</summary>
    public int ammo = 10;

    public PlayerSaveEntity? playerSave;
    public GunSaveEntity? gunSave;
    public WeaponLauncher? templateWeaponLauncher;

    private PlayerSaveEntity PlayerSave => playerSave ??= SaveEntities.Player;

    /// <summary>
    /// Armour counts as owned while the player's armor is at least 1, so it can be bought again
    /// once it falls below that. A gun without a save entity counts as not owned.
    /// </summary>
    public override bool IsBuyed() => isArmor ? PlayerSave.armor >= 1 : gunSave?.buyed == true;

    public override bool IsSelected() => false;

    public override bool IsLocked() => false;

    public override int GetUpgradeLevel() => 0;

    public override Type GetViewType() => typeof(GunShopView);

    public override bool SelectItem()
    {
        Log.Error("Selecting a gun in the shop is not supported.");
        return false;
    }

    public override bool BuyItem()
    {
        // A score equal to the price is enough.
        if (IsBuyed() || PlayerSave.score < price)
        {
            return false;
        }

        if (isArmor)
        {
            PlayerSave.armor = 1;
        }
        else if (gunSave is not null && templateWeaponLauncher is not null)
        {
            (gunSave.buyed, gunSave.ammo, gunSave.ammoReserve) = (true, templateWeaponLauncher.Ammo, templateWeaponLauncher.AmmoCommonReserve);
        }
        else
        {
            // Without a save entity or template there is nothing to hand over, so the purchase
            // ends before Pay and costs nothing.
            return false;
        }

        Pay(price);
        return true;
    }

    public override bool UpgradeItem()
    {
        if (isArmor || gunSave is null || PlayerSave.score < GetUpgradePrice())
        {
            return false;
        }

        gunSave.ammoReserve = Wallet.Sum(gunSave.ammoReserve, ammo);
        Pay(GetUpgradePrice());
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!isArmor)
        {
            gunSave = PlayerSave.GetGunSave(gunType);
            Template? launcher = ServiceLocator.Optional<TemplatesContainer>()?.gunTemplates.GetSortedWeaponLauncherTemplates().GetValueOrDefault(gunType);
            templateWeaponLauncher = launcher?.Sample.Get<WeaponLauncher>();
        }
    }

    /// <summary>The goods were written into the entities; the gun's entity is saved before the player's, all in this frame.</summary>
    private void Pay(int amount)
    {
        // For armour OnCreate leaves gunSave unset, so this save is skipped.
        gunSave?.Save(includeChildren: true);
        PlayerSave.AddMoney(-amount);
        Wallet.Commit(PlayerSave);
    }
}
