/*
 * Turns the figures of one gun into a template that builds a working weapon, and into a mesh for
 * showing it. Meshes and templates are made on first use and kept, so all copies of a gun share
 * them, while Fit runs anew for each object built. The spinning barrels are kept apart from the
 * frame in the working weapon, but merged with it in the display mesh. Positions are measured from
 * the right fist.
 */
using App.Weapons;
using Zelvaro.Content.Effects;
using Zelvaro.Content.People;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Audio;

namespace Zelvaro.Content.Guns;

/// <summary>Everything that makes one gun unlike another. Its model has the middle of the right fist at the origin and fires along +z.</summary>
public sealed record GunDesign(GunType Type, string Name, Func<Model> Model, GunHold Hold, GunSound Sound)
{
    /// <summary>
    /// The flash and shell lifetimes are the same for all guns; only the flash's size and the kind
    /// of shell differ.
    /// </summary>
    private const float FlashSeconds = 0.6f;
    private const float ShellSeconds = 1.6f;

    public required Template Projectile { get; init; }

    /// <summary>
    /// Besides placing the shot, its height sets that of the ejection port, and its sideways and
    /// upward parts give the axis of the barrels.
    /// </summary>
    public required Vector3 Muzzle { get; init; }

    /// <summary>
    /// Fit gives the launcher half of this as its FireRate: 0.18 here becomes 0.09 there. Keep the
    /// halving in mind when comparing the two figures.
    /// </summary>
    public required float SecondsPerShot { get; init; }

    /// <summary>
    /// A new weapon starts full, since this fills both the current and the maximum ammunition.
    /// </summary>
    public required int Magazine { get; init; }

    /// <summary>The spare rounds that come with it.</summary>
    public required int Reserve { get; init; }

    public required float ReloadSeconds { get; init; }

    public bool Automatic { get; init; }

    public float Spread { get; init; }

    public int Pellets { get; init; } = 1;

    public float FlashSize { get; init; } = 0.45f;

    /// <summary>
    /// Leaving this out gives the brass case; a gun that throws nothing has to say null.
    /// </summary>
    public Template? Shell { get; init; } = Ammunition.BrassCase;

    /// <summary>Barrels that spin about the line of fire.</summary>
    public Func<Model>? Barrels { get; init; }

    /// <summary>The whole gun in one piece, for showing.</summary>
    public Mesh Mesh => field ??= Barrels is null ? Frame : new Model { Model(), Barrels().At(Muzzle with { Z = 0 }) }.ToMesh();

    /// <summary>
    /// Settings must be final before the first read, because the template is kept from then on. A
    /// copy made with a "with" expression takes over what was already made.
    /// </summary>
    public Template Template => field ??= new Template(Name, Fit);

    private Mesh Frame => field ??= Model().ToMesh();

    /// <summary>
    /// Null for a gun without spinning barrels, and Fit then adds no barrel object and leaves the
    /// launcher's TorqueObject null.
    /// </summary>
    private Mesh? BarrelMesh => field ??= Barrels?.Invoke().ToMesh();

    private Template Flash => field ??= new Template($"{Name} Flash", root => GunEffects.AddMuzzleFlash(root, FlashSize));

    private void Fit(SceneObject root)
    {
        root.Add(new MeshVisual(Frame) { VisibleWithin = 60 });
        root.Add(new SoundSource { NearDistance = 12, FarDistance = 160 });
        // The left hand's place is the difference between the two fists, because the right one is
        // the origin. The barrels get their own object on the line of fire, so turning it about z
        // spins them in place instead of swinging them round the grip.
        root.Add(new WeaponLauncher
        {
            gunType = Type,
            gunName = Name,
            OnActive = true,
            isAutomat = Automatic,
            leftHandPosition = root.AddChild("ForeGrip", Hold.LeftFist - Hold.RightFist).Transform,
            MissileOuter = [root.AddChild("Muzzle", Muzzle).Transform],
            Missile = Projectile,
            FireRate = SecondsPerShot / 2,
            Spread = Spread,
            NumBullet = Pellets,
            Ammo = Magazine,
            AmmoMax = Magazine,
            AmmoReserve = Reserve,
            AmmoCommonReserve = Reserve,
            ReloadTime = ReloadSeconds,
            Muzzle = Flash,
            MuzzleLifeTime = FlashSeconds,
            Shell = Shell,
            ShellLifeTime = ShellSeconds,
            ShellOuter = [root.AddChild("EjectionPort", new(0.02f, Muzzle.Y, 0.08f)).Transform],
            SoundGun = Sound.Shots,
            SoundReloading = Sound.ReloadStart,
            SoundReloaded = Sound.ReloadEnd,
            TorqueSpeedAxis = new(0, 0, 1300),
            TorqueObject = BarrelMesh is null ? null : root.AddChild("Barrels", Muzzle with { Z = 0 }).Add(new MeshVisual(BarrelMesh)).Object,
        });
    }
}
