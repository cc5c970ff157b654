/*
 * Raises the selector's grenade count by one and reports success each time, with no upper limit.
 */
namespace Zelvaro.WeaponKit.Inventory;

/// <summary>One more grenade.</summary>
public sealed class grenadepickup : KitPickUp
{
    protected override bool Give(weaponselector selector)
    {
        selector.grenade++;
        return true;
    }
}
