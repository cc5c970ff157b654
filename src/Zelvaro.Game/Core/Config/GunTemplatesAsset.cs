using App.PickUps;
using App.Weapons;

namespace App;

/// <summary>The templates of the guns and of their pick-ups, at most one of each for a gun type.</summary>
public sealed class GunTemplatesAsset
{
    public Template[] weaponLauncherTemplates = [];
    public Template[] collectableGunLoadTemplates = [];

    public Dictionary<GunType, Template> GetSortedWeaponLauncherTemplates() =>
        weaponLauncherTemplates.ToDictionary(template => template.Sample.Require<WeaponLauncher>().gunType);

    public Dictionary<GunType, Template> GetSortedCollectableGunLoadTemplates() =>
        collectableGunLoadTemplates.ToDictionary(template => template.Sample.Require<CollectableGunLoad>().gunLoad.gunType);
}
