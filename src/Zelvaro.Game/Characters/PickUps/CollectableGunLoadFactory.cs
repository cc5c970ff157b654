/*
 * Spawns a gun's pick-up and fills its load with amounts read from the matching weapon launcher
 * template. Both templates are looked up by gun type in dictionaries fetched on first use and then
 * kept.
 */
using App.Weapons;

namespace App.PickUps;

public sealed class CollectableGunLoadFactory : Component
{
    private static GunTemplatesAsset Templates => ServiceLocator.Require<TemplatesContainer>().gunTemplates;

    private Dictionary<GunType, Template> pickUpTemplates => field ??= Templates.GetSortedCollectableGunLoadTemplates();

    private Dictionary<GunType, Template> weaponLauncherTemplates => field ??= Templates.GetSortedWeaponLauncherTemplates();

    /// <summary>A new pick-up with a full magazine and the usual reserve, for the caller to place.</summary>
    public CollectableGunLoad? Create(GunType gunType)
    {
        // Both templates must exist before anything is spawned, so a failed call logs an error,
        // returns null and leaves no object behind.
        if (!pickUpTemplates.TryGetValue(gunType, out Template? pickUp) || !weaponLauncherTemplates.TryGetValue(gunType, out Template? gun))
        {
            Log.Error($"There is no pick-up for the gun type '{gunType}'.");
            return null;
        }

        // Read from the template's sample, so no gun has to be spawned to learn its ammunition
        // figures.
        WeaponLauncher launcher = gun.Sample.Require<WeaponLauncher>();
        CollectableGunLoad load = pickUp.Spawn(Pose.Identity).Require<CollectableGunLoad>();
        load.gunLoad = new GunLoad(gunType, launcher.AmmoMax, launcher.AmmoCommonReserve);
        return load;
    }
}
