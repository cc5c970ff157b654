/*
 * Adds the clip's rounds to a slot's reserve through the selector; when CheckSlot refuses the
 * slot, nothing is added and Give returns false.
 */
namespace Zelvaro.WeaponKit.Inventory;

/// <summary>An ammunition pick-up for one slot.</summary>
public sealed class TriggerClip : KitPickUp
{
    public int weaponNumber;
    public int ammo;

    protected override bool Give(weaponselector selector)
    {
        if (!CheckSlot(selector, weaponNumber))
        {
            return false;
        }

        selector.PickAmmo(weaponNumber, ammo);
        return true;
    }
}
