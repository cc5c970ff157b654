using Zelvaro.Content.Guns;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;
using Zelvaro.WeaponKit.Weapons;

namespace Zelvaro.Content.WeaponRange;

/// <summary>
/// One weapon of the range, told as its differences from the template: the rifle in both hands, with a box magazine, that fires
/// hit-scan rounds. Positions are in the weapon's own space: the right fist at the origin, the muzzle along +z.
/// </summary>
public sealed record RangeGun(string Name, Func<KitWeapon> Kind, Func<Model> Model)
{
    /// <summary>Where the left fist holds it; null leaves the left hand out of view.</summary>
    public Vector3? LeftHand { get; init; } = new(0, 0.03f, 0.3f);

    public Vector3 RightElbow { get; init; } = FirstPersonArms.RightElbow;

    public Vector3 LeftElbow { get; init; } = FirstPersonArms.LeftElbow;

    /// <summary>The poses of the weapon object below the camera.</summary>
    public Vector3 Normal { get; init; } = new(0.12f, -0.17f, 0.36f);

    public Vector3 Aim { get; init; } = new(0, -0.112f, 0.26f);

    public Vector3 Run { get; init; } = new(0.1f, -0.22f, 0.3f);

    public Vector3 Retract { get; init; } = new(0.12f, -0.55f, 0.2f);

    public float RunYaw { get; init; } = -35;

    public Vector3 Muzzle { get; init; } = new(0, 0.075f, 0.6f);

    public Vector3 Port { get; init; } = new(0.03f, 0.09f, 0.1f);

    public float FlashSize { get; init; } = 0.1f;

    /// <summary>The magazine that the reload drops out and puts back; none for a weapon without one.</summary>
    public Func<Model>? Magazine { get; init; } = () => Shapes.Box(GunParts.Black, 0.03f, 0.13f, 0.06f, 0.008f).Turned(pitch: -12);

    public Vector3 MagazineAt { get; init; } = new(0, -0.02f, 0.21f);

    public float ReadySeconds { get; init; } = 0.6f;

    public float FireSeconds { get; init; } = 0.11f;

    public float Kick { get; init; } = 1;

    public float ReloadSeconds { get; init; } = 1.8f;

    public GunSound Sound { get; init; } = GunSounds.Cq16;

    /// <summary>The sound of a shot, if not one of <see cref="Sound"/>'s.</summary>
    public Sound? Shot { get; init; }

    /// <summary>Rounds in the magazine at the start, which fixes its size, and in reserve.</summary>
    public int Rounds { get; init; } = 20;

    public int Reserve { get; init; } = 200;

    public float Damage { get; init; } = 50;

    public float Range { get; init; } = 100;

    public float Force { get; init; } = 500;

    public float Recoil { get; init; } = 5;

    public int Pellets { get; init; } = 1;

    public float SpreadNormal { get; init; } = 0.08f;

    public float SpreadAim { get; init; } = 0.02f;

    public float ShellDelay { get; init; } = 0.05f;

    public Template? Shell { get; init; } = RangeProjectiles.RifleCase;

    /// <summary>The weapon's own clips beside ready, hide, fire and reload.</summary>
    public Func<RangeGun, Clip[]> MoreClips { get; init; } = static _ => [];

    /// <summary>Wires what only this weapon has.</summary>
    public Action<WeaponBuild> Finish { get; init; } = static _ => { };

    public Sound FireSound => Shot ?? Sound.Shots[0];

    public override string ToString() => Name;
}
