/*
 * Carries the gun load of a pick-up, filled in by CollectableGunLoadFactory on spawning.
 */
using App.Weapons;

namespace App.PickUps;

public sealed class CollectableGunLoad : Component
{
    public GunLoad gunLoad;
}
