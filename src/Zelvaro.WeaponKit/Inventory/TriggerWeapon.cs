/*
 * Marks a weapon slot as owned, which lets the selector's cycling stop there; a slot refused by
 * CheckSlot changes nothing.
 */
namespace Zelvaro.WeaponKit.Inventory;

/// <summary>A weapon pick-up: the slot becomes owned.</summary>
public sealed class TriggerWeapon : KitPickUp
{
    public int weaponNumber;

    protected override bool Give(weaponselector selector)
    {
        if (!CheckSlot(selector, weaponNumber))
        {
            return false;
        }

        selector.HaveWeapons[weaponNumber] = true;
        return true;
    }
}
