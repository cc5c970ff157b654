/*
 * Holds the figures of the eight guns as GunDesign values, each made once. GameServices turns the
 * list into launcher templates, and every design draws its projectile from Ammunition and its
 * shape from the model classes. The list must stay below the guns, because static initialisers run
 * from top to bottom and a gun declared after it would enter it as null. Its order is also that of
 * the save, so moving an entry changes which gun a saved position means.
 */
using App.Weapons;
using Zelvaro.Content.People;
using Zelvaro.Content.Sounds;

namespace Zelvaro.Content.Guns;

/// <summary>The eight guns.</summary>
public static class Arsenal
{
    /// <summary>
    /// The muzzle is the front end of the barrel pipe in HandgunModels, so a change to the model's
    /// length has to be repeated here. The reserve is four more magazines of 12.
    /// </summary>
    public static GunDesign Pistol { get; } = new(GunType.Pistol, "Pistol", HandgunModels.Pistol, GunHold.Pistol, GunSounds.Pistol)
    {
        Projectile = Ammunition.InstantShot("PistolShot", damage: 42),
        Muzzle = new(0, 0.078f, 0.2f),
        SecondsPerShot = 0.18f,
        Magazine = 12,
        Reserve = 48,
        ReloadSeconds = 1.05f,
        Spread = 0.5f,
        FlashSize = 0.3f,
    };

    /// <summary>
    /// Shell is set to null on purpose: left out, it would fall back to the brass case, and this
    /// gun would be given one to throw with each shot.
    /// </summary>
    public static GunDesign Revolver { get; } = new(GunType.Revolver, "Revolver", HandgunModels.Revolver, GunHold.Pistol, GunSounds.Revolver)
    {
        Projectile = Ammunition.InstantShot("RevolverShot", damage: 95),
        Muzzle = new(0, 0.085f, 0.29f),
        SecondsPerShot = 0.48f,
        Magazine = 6,
        Reserve = 30,
        ReloadSeconds = 1.4f,
        Spread = 0.25f,
        Shell = null,
    };

    /// <summary>
    /// Fires a flying bullet rather than a ray, so a moving target can be missed at a distance. At
    /// 0.09 seconds per shot a magazine of 30 lasts about 2.7 seconds.
    /// </summary>
    public static GunDesign Cq16 { get; } = new(GunType.Cq16, "CQ-16", RifleModels.Cq16, GunHold.Rifle, GunSounds.Cq16)
    {
        Projectile = Ammunition.Bullet("Cq16Bullet", damage: 32, metresPerSecond: 190),
        Muzzle = new(0, 0.075f, 0.6f),
        SecondsPerShot = 0.09f,
        Magazine = 30,
        Reserve = 120,
        ReloadSeconds = 1.2f,
        Spread = 0.8f,
        Automatic = true,
        FlashSize = 0.38f,
    };

    /// <summary>
    /// Hits harder than the CQ-16 but slower: 48 every 0.125 seconds is 384 a second, against about
    /// 355. Its spread of 1.5 is nearly double.
    /// </summary>
    public static GunDesign Qk47 { get; } = new(GunType.Qk47, "QK-47", RifleModels.Qk47, GunHold.Rifle, GunSounds.Qk47)
    {
        Projectile = Ammunition.InstantShot("Qk47Shot", damage: 48),
        Muzzle = new(0, 0.075f, 0.64f),
        SecondsPerShot = 0.125f,
        Magazine = 30,
        Reserve = 120,
        ReloadSeconds = 1.35f,
        Spread = 1.5f,
        Automatic = true,
    };

    /// <summary>
    /// Has the highest damage of the guns that fire rays, with a spread of just 0.05, paid for by
    /// 0.34 seconds between shots.
    /// </summary>
    public static GunDesign Carbine { get; } = new(GunType.Carbine, "Carbine", RifleModels.Carbine, GunHold.Rifle, GunSounds.Carbine)
    {
        Projectile = Ammunition.InstantShot("CarbineShot", damage: 170),
        Muzzle = new(0, 0.07f, 0.76f),
        SecondsPerShot = 0.34f,
        Magazine = 10,
        Reserve = 40,
        ReloadSeconds = 1.3f,
        Spread = 0.05f,
        FlashSize = 0.55f,
    };

    /// <summary>
    /// The projectile's name comes from a constant of RayShoot, not from a free choice as with the
    /// other guns, so keep the two tied. Damage is per pellet: 8 pellets of 30 give 240 when all of
    /// them hit.
    /// </summary>
    public static GunDesign Shotgun { get; } = new(GunType.Shotgun, "Shotgun", RifleModels.Shotgun, GunHold.Rifle, GunSounds.Shotgun)
    {
        Projectile = Ammunition.InstantShot(RayShoot.ShotgunPellet, damage: 30),
        Muzzle = new(0, 0.08f, 0.62f),
        SecondsPerShot = 0.75f,
        Magazine = 8,
        Reserve = 24,
        ReloadSeconds = 1.5f,
        Spread = 4,
        Pellets = 8,
        FlashSize = 0.7f,
        Shell = Ammunition.ShotgunCase,
    };

    /// <summary>
    /// The sideways and downward offset of the muzzle equals the shift of the body in
    /// HeavyGunModels, and the barrels spin about that line, so the three must change together.
    /// </summary>
    public static GunDesign Minigun { get; } = new(GunType.Minigun, "Minigun", HeavyGunModels.Minigun, GunHold.Minigun, GunSounds.Minigun)
    {
        Projectile = Ammunition.Bullet("MinigunBullet", damage: 40, metresPerSecond: 170),
        Muzzle = new(-0.05f, -0.02f, 0.92f),
        SecondsPerShot = 0.045f,
        Magazine = 200,
        Reserve = 400,
        ReloadSeconds = 2,
        Spread = 2,
        Automatic = true,
        FlashSize = 0.6f,
        Barrels = HeavyGunModels.MinigunBarrels,
    };

    /// <summary>
    /// With one rocket per magazine, the reload of 1.4 seconds sets the pace rather than the 0.6
    /// between shots. Spread is left at zero, so the rocket leaves straight along the tube.
    /// </summary>
    public static GunDesign Rpg { get; } = new(GunType.Rpg, "RPG", HeavyGunModels.Rpg, GunHold.Launcher, GunSounds.Rpg)
    {
        Projectile = Ammunition.Rocket("Rocket", damage: 450, blastRadius: 6.5f),
        Muzzle = new(0, 0.15f, 0.74f),
        SecondsPerShot = 0.6f,
        Magazine = 1,
        Reserve = 5,
        ReloadSeconds = 1.4f,
        FlashSize = 0.8f,
        Shell = null,
    };

    /// <summary>In the order of the save and of the shop.</summary>
    public static IReadOnlyList<GunDesign> All { get; } = [Pistol, Revolver, Cq16, Qk47, Carbine, Shotgun, Minigun, Rpg];
}
