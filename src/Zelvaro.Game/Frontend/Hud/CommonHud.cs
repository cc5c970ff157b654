/*
 * Turns events of the save, the item collector and the weapon inventory into short floating
 * notices. OnCreate finds the sources and subscribes; each handler formats a line and adds it to
 * hudText. Money has no event of its own here, so OnSave compares the score with lastMoney.
 */
using App.PickUps;
using App.SaveSystem;
using App.Weapons;

namespace App.GUI;

/// <summary>Raises a notice whenever money comes or goes, health is healed, or a gun or rounds are picked up.</summary>
public sealed class CommonHud : Component
{
    private const float StaySeconds = 1.5f;

    public FloatingTextEmitter? hudText;
    public PlayerSaveEntity? playerSave;
    public ItemsCollector? itemsCollector;
    public WeaponInventory? weaponInventory;
    public int lastMoney;

    /// <summary>"+$1,500": money with group separators.</summary>
    public static string MoneyChange(int change) =>
        (change > 0 ? "+$" : "-$") + Math.Abs((long)change).ToString("N0", System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        hudText ??= Get<FloatingTextEmitter>();
        playerSave = SaveEntities.Player;
        itemsCollector ??= ServiceLocator.GetTaggedObject(Tags.Player)?.Get<ItemsCollector>();
        weaponInventory ??= ServiceLocator.Optional<WeaponInventory>();
        playerSave.OnSave += OnSave;
        itemsCollector?.OnCollectHealBox += OnHeal;
        weaponInventory?.OnCollectWeapon += OnWeapon;
        weaponInventory?.OnCollectAmmo += OnAmmo;
        // Starts from the present balance, so the first save doesn't announce all the money as a
        // gain.
        lastMoney = playerSave.score;
    }

    protected override void OnDestroy()
    {
        // Without this the save object would go on calling a destroyed component. The sources
        // below may already be gone, hence IfAlive.
        playerSave?.OnSave -= OnSave;
        itemsCollector.IfAlive()?.OnCollectHealBox -= OnHeal;
        weaponInventory.IfAlive()?.OnCollectWeapon -= OnWeapon;
        weaponInventory.IfAlive()?.OnCollectAmmo -= OnAmmo;
    }

    private void OnSave(AbstractSaveEntity entity)
    {
        int money = playerSave!.score;
        // Saves that leave the score alone raise no notice. From 1200 to 1500 gives a green
        // "+$300", from 1200 to 1000 a white "-$200"; several changes before one save show as
        // their sum.
        if (money != lastMoney)
        {
            hudText?.Add(MoneyChange(money - lastMoney), money > lastMoney ? Rgba.Hex(0x5FDB8A) : Rgba.White, StaySeconds);
        }

        lastMoney = money;
    }

    private void OnHeal(float amount) => hudText?.Add($"+{amount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture)} health", Rgba.White, StaySeconds);

    private void OnWeapon(GunLoad load, WeaponLauncher launcher) => hudText?.Add(launcher.gunName, Rgba.White, StaySeconds);

    private void OnAmmo(GunLoad load, WeaponLauncher launcher) =>
        hudText?.Add($"+{load.GetTotalAmmo().ToString("N0", System.Globalization.CultureInfo.InvariantCulture)} ammo {launcher.gunName}", Rgba.White, StaySeconds);
}
