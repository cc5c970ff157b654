/*
 * Defines the range's weapons as a table of records, where each entry copies Rifle, Shotgun or
 * Knife and overrides what differs. Settings left out are inherited, so an edit to one of those
 * three reaches its relatives wherever they do not override it. Static initialisers run from top
 * to bottom, so a base must stand above its copies and All must stay last. Kind and Model are
 * functions, which lets a build create its own component and model. MoreClips makes the additional
 * named clips, and Finish then wires parts and clips into the component, looking clips up by those
 * same names.
 */
using Zelvaro.Content.Guns;
using Zelvaro.Content.Sounds;
using Zelvaro.WeaponKit.Weapons;
using static Zelvaro.Content.WeaponRange.WeaponClips;

namespace Zelvaro.Content.WeaponRange;

/// <summary>
/// The 22 weapons of the range, each told as its differences from <see cref="Rifle"/>, the template, or from a near relative.
/// Their order is the order of the slots.
/// </summary>
public static partial class RangeArsenal
{
    /// <summary>The template: a hit-scan rifle with a box magazine.</summary>
    public static RangeGun Rifle { get; } = new("Rifle", static () => new genericShooter(), RifleModels.Cq16)
    {
        Aim = new(0, -0.15f, 0.42f),
        Normal = new(0.12f, -0.16f, 0.34f),
    };

    /// <summary>
    /// Has no magazine, since the rounds sit in the cylinder and go in singly. MoreClips yields
    /// eight clips: open, close, and load1 to load6 from the range. Chambers asks for each by name
    /// and builds exactly six rounds, so Rounds cannot change alone.
    /// </summary>
    public static RangeGun Revolver { get; } = Rifle with
    {
        Name = "Revolver",
        Kind = static () => new revolver(),
        Model = HandgunModels.Revolver,
        Sound = GunSounds.Revolver,
        LeftHand = new(0.012f, -0.045f, 0.02f),
        LeftElbow = new(0.12f, -0.24f, -0.3f),
        Normal = new(0.11f, -0.14f, 0.34f),
        Aim = new(0, -0.11f, 0.48f),
        Muzzle = new(0, 0.085f, 0.3f),
        Port = new(0, 0.072f, 0.06f),
        Magazine = null,
        Rounds = 6,
        Reserve = 60,
        Recoil = 10,
        Kick = 1.6f,
        FireSeconds = 0.28f,
        ShellDelay = 0.1f,
        MoreClips = static _ => [Open(0.5f, "open"), Close(0.45f, "close"), .. Enumerable.Range(1, 6).Select(i => LoadOne(0.32f, $"load{i}"))],
        Finish = static build => Chambers(build),
    };

    /// <summary>
    /// Model holds just the left pistol, shifted by -0.17; Akimbo adds the right one at the rig's
    /// origin. That shift recurs in LeftHand and in Akimbo's second flash, so all three move
    /// together. Muzzle describes the right gun. Both fire clips take their length and kick from
    /// the gun passed in, so a copy with another FireSeconds gets clips to match.
    /// </summary>
    public static RangeGun TwinPistols { get; } = Rifle with
    {
        Name = "Twin Pistols",
        Kind = static () => new akimboShooter(),
        Model = () => new Model { HandgunModels.Pistol().At(-0.17f, 0, 0) },
        Sound = GunSounds.Pistol,
        LeftHand = new(-0.17f, 0, 0),
        LeftElbow = FirstPersonArms.RightElbow,
        Normal = new(0.09f, -0.15f, 0.38f),
        Aim = new(0.085f, -0.12f, 0.46f),
        Muzzle = new(0, 0.078f, 0.2f),
        Magazine = null,
        Kick = 1.2f,
        FireSeconds = 0.14f,
        MoreClips = static gun => [Fire(gun.FireSeconds, gun.Kick, "fire1"), PistolFire(gun.FireSeconds, gun.Kick)],
        Finish = static build => Akimbo(build),
    };

    /// <summary>
    /// Shells go in one at a time, so in place of a magazine there are open, load and close clips
    /// around a repeatable loading step. Blaster and DoubleBarrel copy this entry: a change to
    /// spread, recoil, kick or fire time here changes them too.
    /// </summary>
    public static RangeGun Shotgun { get; } = Rifle with
    {
        Name = "Shotgun",
        Kind = static () => new shotgun(),
        Model = RifleModels.Shotgun,
        Sound = GunSounds.Shotgun,
        LeftHand = new(0, 0.02f, 0.34f),
        Aim = new(0, -0.115f, 0.42f),
        Muzzle = new(0, 0.083f, 0.62f),
        Magazine = null,
        Rounds = 8,
        Reserve = 40,
        Pellets = 8,
        SpreadNormal = 0.1f,
        SpreadAim = 0.06f,
        Damage = 25,
        Recoil = 12,
        Kick = 2,
        FireSeconds = 0.25f,
        Shell = RangeProjectiles.ShotgunCase,
        MoreClips = static _ => [Pump(0.5f), Open(0.35f, "open"), LoadOne(0.45f, "load"), Close(0.5f, "close")],
        Finish = static build => PumpAction(build),
    };

    /// <summary>
    /// Keeps the shotgun's spread, recoil, kick, fire time and shell, but brings back a magazine.
    /// Finish and MoreClips replace the shotgun's rather than add to them, so PumpAction does not
    /// run, and there is no hand shell and no open, load or close clip.
    /// </summary>
    public static RangeGun Blaster { get; } = Shotgun with
    {
        Name = "Blaster",
        Kind = static () => new blaster(),
        Model = WeaponModels.Blaster,
        Sound = GunSounds.Qk47,
        Shot = RangeSounds.Zap,
        LeftHand = new(0, 0.0f, 0.34f),
        Aim = new(0, -0.135f, 0.42f),
        Muzzle = new(0, 0.08f, 0.57f),
        Magazine = () => Shapes.Box(GunParts.Black, 0.035f, 0.09f, 0.07f, 0.008f),
        MagazineAt = new(0, 0.0f, 0.1f),
        Rounds = 12,
        Reserve = 120,
        Pellets = 4,
        Damage = 30,
        MoreClips = static _ => [Pump(0.45f)],
        Finish = static build =>
        {
            // Takes the same part name as the shotgun's fore-end in PumpAction, so one kind of
            // pump clip can serve both weapons.
            build.Part(Slide, WeaponModels.BlasterPump(), Vector3.Zero);
            // Pump is called with a length alone, so this name has to equal the one that Pump
            // gives its clip by default.
            build.As<blaster>().pumpAnim = build.Clip("pump");
            build.As<blaster>().pumpSound = GunSounds.Shotgun.ReloadEnd;
        },
    };

    /// <summary>
    /// Takes its pellets, damage, spread and muzzle from the shotgun, but none of its pump wiring,
    /// because Finish is replaced. Besides the normal reload of 1.6 it has a shorter second one of
    /// 1.1, stored as reload2.
    /// </summary>
    public static RangeGun DoubleBarrel { get; } = Shotgun with
    {
        Name = "Double Barrel",
        Kind = static () => new Thumper(),
        Model = WeaponModels.Thumper,
        LeftHand = new(0, 0.025f, 0.26f),
        Aim = new(0, -0.11f, 0.42f),
        Rounds = 2,
        Reserve = 40,
        ShellDelay = 0.4f,
        ReloadSeconds = 1.6f,
        MoreClips = static _ => [Reload(1.1f, "reload2")],
        Finish = static build =>
        {
            var gun = build.As<Thumper>();
            // The barrels lie 0.019 to either side of the inherited shotgun muzzle at (0, 0.083,
            // 0.62). If the shotgun's Muzzle moves, these two points must follow.
            gun.muzzleLeft = Flash(build, new(-0.019f, 0.083f, 0.62f));
            gun.muzzleRight = Flash(build, new(0.019f, 0.083f, 0.62f));
            (gun.reload2Anim, gun.reload2Sound) = (build.Clip("reload2"), GunSounds.Shotgun.ReloadStart);
        },
    };

    /// <summary>
    /// Aiming matters far more here than on the other guns that set their own spread: it drops from
    /// 0.05 to 0.002, 25 times tighter, where the shotgun only goes from 0.1 to 0.06.
    /// </summary>
    public static RangeGun Sniper { get; } = Rifle with
    {
        Name = "Sniper Rifle",
        Kind = static () => new sniper(),
        Model = RifleModels.Carbine,
        Sound = GunSounds.Carbine,
        LeftHand = new(0, 0.03f, 0.4f),
        Normal = new(0.12f, -0.17f, 0.32f),
        Aim = new(0.015f, -0.175f, 0.44f),
        Muzzle = new(0, 0.07f, 0.77f),
        MagazineAt = new(0, 0.0f, 0.135f),
        Rounds = 5,
        Reserve = 40,
        Damage = 120,
        Range = 200,
        Force = 900,
        Recoil = 14,
        Kick = 2,
        SpreadNormal = 0.05f,
        SpreadAim = 0.002f,
        FireSeconds = 0.3f,
        ShellDelay = 0.25f,
        MoreClips = static _ => [BoltAction(0.65f)],
        Finish = static build =>
        {
            // The tuple below assigns by position: the bolt clip to ejectshellAnim, 1 to speed, 22
            // to aimFOV and 14 to weaponaimFOV. Reordering one side alone would mix them up, and
            // the compiler would not notice a swap of the two angles.
            var gun = build.As<sniper>();
            (gun.ejectshellAnim, gun.speed, gun.aimFOV, gun.weaponaimFOV) = (build.Clip("bolt"), 1, 22, 14);
            // The bolt is a part of its own so that the bolt clip can move it without the rifle.
            // Its ball is 0.03 to the side of the part, which is itself at x 0.03, so the knob
            // ends up at 0.06.
            build.Part(Bolt, new Model { GunParts.Bar(GunParts.Steel, -0.02f, 0.04f, 0, 0.012f, 0.012f), Shapes.Sphere(GunParts.Steel, 0.012f, 6).At(0.03f, 0, 0) }, new(0.03f, 0.09f, 0.02f));
        },
    };

    /// <summary>
    /// The magazine is a box hung at x -0.1, to the side of the gun, and the belt from Belt runs
    /// down towards it. Moving the box means adjusting the curve there as well. A second reload
    /// clip of 1.2 is added beside the normal one.
    /// </summary>
    public static RangeGun Machinegun { get; } = Rifle with
    {
        Name = "Machine Gun",
        Kind = static () => new machinegun(),
        Model = WeaponModels.Machinegun,
        Sound = GunSounds.Qk47,
        LeftHand = new(0, 0.06f, 0.42f),
        Normal = new(0.13f, -0.19f, 0.36f),
        Aim = new(0, -0.16f, 0.42f),
        Muzzle = new(0, 0.085f, 0.77f),
        Magazine = () => Shapes.Box(GunParts.Gunmetal, 0.1f, 0.1f, 0.12f, 0.01f),
        MagazineAt = new(-0.1f, 0.0f, 0.14f),
        Rounds = 50,
        Reserve = 300,
        FireSeconds = 0.09f,
        Kick = 0.8f,
        MoreClips = static _ => [Reload(1.2f, "reload2")],
        Finish = static build => Belt(build),
    };

    /// <summary>
    /// The muzzle has x and y of 0, which puts it on the z axis that the barrels turn about, so
    /// spinning them does not shift the point of fire. FireSeconds is the shortest in the table,
    /// and kick and recoil are kept low to go with it.
    /// </summary>
    public static RangeGun Minigun { get; } = Rifle with
    {
        Name = "Minigun",
        Kind = static () => new minigun(),
        Model = HeavyGunModels.Minigun,
        Sound = GunSounds.Minigun,
        LeftHand = new(-0.12f, 0.1f, 0.3f),
        Normal = new(0.14f, -0.2f, 0.42f),
        Aim = new(0.07f, -0.18f, 0.44f),
        Muzzle = new(0, 0, 0.94f),
        Magazine = null,
        Rounds = 100,
        Reserve = 400,
        FireSeconds = 0.06f,
        Kick = 0.5f,
        Recoil = 2,
        Finish = static build =>
        {
            var gun = build.As<minigun>();
            // Separate from the body so that they can spin while the housing stays still.
            gun.barrels = build.Part("Barrels", HeavyGunModels.MinigunBarrels(), Vector3.Zero).Transform;
            // Only z is set, so the barrels roll about their length and do not tumble.
            gun.barrelrotatedirection = new(0, 0, 1.4f);
            // A source of its own lets the motor's loop sound alongside the shots. The type is
            // written with its namespace because this code does not import Engine.Audio.
            gun.servoAudioSource = build.Root.AddChild("Servo").Add(new Engine.Audio.SoundSource { NearDistance = 3, FarDistance = 40 });
            gun.servosound = GunSounds.SpinLoop;
        },
    };

    /// <summary>
    /// A pistol in the right hand and a shield on the left, which is why LeftHand is far out at x
    /// -0.2 and not on the gun. One Guard method makes both clips, with the flag choosing between
    /// raising and lowering.
    /// </summary>
    public static RangeGun RiotShield { get; } = Rifle with
    {
        Name = "Riot Shield",
        Kind = static () => new shield(),
        Model = HandgunModels.Pistol,
        Sound = GunSounds.Pistol,
        LeftHand = new(-0.2f, -0.05f, 0.05f),
        Normal = new(0.12f, -0.15f, 0.4f),
        Muzzle = new(0, 0.078f, 0.2f),
        Magazine = () => Shapes.Box(GunParts.Black, 0.026f, 0.1f, 0.035f, 0.006f).Turned(pitch: -15),
        MagazineAt = new(0, -0.04f, -0.01f),
        Rounds = 15,
        Reserve = 150,
        MoreClips = static _ => [Guard(true, 0.3f, "guard"), Guard(false, 0.3f, "unguard")],
        Finish = static build =>
        {
            // Hung from the rig and not from the body, so the shield does not inherit the pistol's
            // own movement. The model is drawn at half size and turned by 30 degrees of yaw and 8
            // of roll to face across the view.
            build.Part(Shield, WeaponModels.RiotShield().Scaled(0.5f), new(-0.27f, -0.13f, 0.26f), build.Rig, new Vector3(0, -30, 8));
            (build.As<shield>().guardAnim, build.As<shield>().unguardAnim) = (build.Clip("guard"), build.Clip("unguard"));
        },
    };

    /// <summary>
    /// Looks like a rifle but shoots a slug that travels, so its hits come from the projectile and
    /// not from a ray. Launcher puts the exit at z 0.71, just past the muzzle at 0.66.
    /// </summary>
    public static RangeGun Slugger { get; } = Rifle with
    {
        Name = "Slugger",
        Kind = static () => new slugger(),
        Model = RifleModels.Qk47,
        Shot = RangeSounds.Slug,
        Sound = GunSounds.Qk47,
        LeftHand = new(0, 0.04f, 0.3f),
        Aim = new(0, -0.14f, 0.42f),
        Muzzle = new(0, 0.075f, 0.66f),
        Magazine = null,
        Rounds = 10,
        Reserve = 100,
        Kick = 1.5f,
        FireSeconds = 0.2f,
        Finish = static build => Launcher(build, RangeProjectiles.Slug),
    };

    /// <summary>
    /// Shares the revolver's elbow and hip position, but as repeated numbers: it copies Rifle, so
    /// edits to Revolver do not reach it. Rounds, reserve and sound stay the rifle's.
    /// </summary>
    public static RangeGun Pulser { get; } = Rifle with
    {
        Name = "Pulser",
        Kind = static () => new pulser(),
        Model = WeaponModels.Pulser,
        Shot = RangeSounds.Zap,
        LeftHand = new(0.012f, -0.05f, 0.03f),
        LeftElbow = new(0.12f, -0.24f, -0.3f),
        Normal = new(0.11f, -0.14f, 0.34f),
        Aim = new(0, -0.125f, 0.48f),
        Muzzle = new(0, 0.08f, 0.34f),
        Magazine = null,
        FireSeconds = 0.18f,
        Finish = static build => Launcher(build, RangeProjectiles.Pulse),
    };

    /// <summary>
    /// Shell is null because no case is thrown out. The draw and release clips come from one method
    /// with opposite flags, and BowParts stores them as the aiming and unaiming animations, so the
    /// bow is drawn by aiming.
    /// </summary>
    public static RangeGun Bow { get; } = Rifle with
    {
        Name = "Bow",
        Kind = static () => new bow(),
        Model = WeaponModels.Bow,
        Shot = GunSounds.Bow,
        LeftHand = null,
        RightElbow = new(-0.12f, -0.2f, -0.36f),
        Normal = new(-0.07f, -0.13f, 0.72f),
        Aim = new(-0.01f, -0.06f, 0.72f),
        Run = new(-0.02f, -0.26f, 0.6f),
        Muzzle = new(0, 0.02f, 0.1f),
        Magazine = null,
        Shell = null,
        FireSeconds = 0.3f,
        ReloadSeconds = 0.9f,
        MoreClips = static _ => [Draw(true, 0.55f, "draw"), Draw(false, 0.35f, "release")],
        Finish = static build => BowParts(build),
    };

    public static RangeGun Crossbow { get; } = Rifle with
    {
        Name = "Crossbow",
        Kind = static () => new crossbow(),
        Model = WeaponModels.Crossbow,
        Shot = GunSounds.Bow,
        LeftHand = new(0, 0.06f, 0.26f),
        Aim = new(0, -0.16f, 0.42f),
        Muzzle = new(0, 0.12f, 0.36f),
        Magazine = null,
        Shell = null,
        FireSeconds = 0.25f,
        ReloadSeconds = 1.4f,
        Finish = static build =>
        {
            // Sets only the bolt that flies; the one seen on the weapon is the separate part
            // below.
            Launcher(build, RangeProjectiles.Bolt);
            // Lies at the muzzle's height of 0.12, so the bolt on show is in line with the one
            // that leaves.
            build.As<crossbow>().arrow = build.Part("Bolt", WeaponModels.Bolt(), new(0, 0.12f, 0.12f)).Transform;
        },
    };

    /// <summary>
    /// One round a load, so each shot is followed by the reload of 2.2, the longest set in this
    /// table. Normal, Aim and Run all hold the tube well forward and to the right.
    /// </summary>
    public static RangeGun Rpg { get; } = Rifle with
    {
        Name = "Rocket Launcher",
        Kind = static () => new RPG(),
        Model = HeavyGunModels.RpgTube,
        Sound = GunSounds.Rpg,
        LeftHand = new(0, 0.05f, 0.22f),
        Normal = new(0.17f, -0.24f, 0.62f),
        Aim = new(0.07f, -0.22f, 0.62f),
        Run = new(0.2f, -0.3f, 0.55f),
        Muzzle = new(0, 0.15f, 0.5f),
        Magazine = null,
        Shell = null,
        Rounds = 1,
        Reserve = 10,
        Kick = 2.5f,
        Recoil = 15,
        FireSeconds = 0.4f,
        ReloadSeconds = 2.2f,
        FlashSize = 0.2f,
        Finish = static build =>
        {
            // Puts the exit at z 0.55, at the height of the warhead added next.
            Launcher(build, RangeProjectiles.Rocket);
            // The warhead is a part apart from the tube so that the component can show or hide it
            // as the rocket is fired and loaded.
            build.As<RPG>().rocket = build.Part("Rocket", HeavyGunModels.Warhead(), new(0, 0.15f, 0.6f)).Transform;
        },
    };

    /// <summary>
    /// The throw clip lasts 0.9, the same as FireSeconds, so change them together or the next
    /// action will start before or after the throw ends. Bottle looks up "idle", which must be the
    /// name Idle gives its clip by default.
    /// </summary>
    public static RangeGun Molotov { get; } = Rifle with
    {
        Name = "Molotov",
        Kind = static () => new molotov(),
        Model = WeaponModels.Bottle,
        LeftHand = new(-0.16f, -0.04f, -0.02f),
        LeftElbow = FirstPersonArms.RightElbow,
        Normal = new(0.12f, -0.16f, 0.36f),
        Magazine = null,
        Shell = null,
        Shot = BodySounds.KickSwing,
        Rounds = 1,
        Reserve = 5,
        FireSeconds = 0.9f,
        ReloadSeconds = 0.8f,
        MoreClips = static _ => [Throw(0.9f, "throw"), Idle(), Lowered("empty")],
        Finish = static build => Bottle(build),
    };

    /// <summary>
    /// The right hand holds the detonator and the left the bomb. Placing one reuses the Throw
    /// motion under the name "place", which Remote looks up.
    /// </summary>
    public static RangeGun RemoteBomb { get; } = Rifle with
    {
        Name = "Remote Bomb",
        Kind = static () => new remoter(),
        Model = WeaponModels.Detonator,
        LeftHand = new(-0.2f, -0.02f, 0.02f),
        LeftElbow = FirstPersonArms.RightElbow,
        Normal = new(0.12f, -0.15f, 0.36f),
        Magazine = null,
        Shell = null,
        Shot = RangeSounds.Detonate,
        Rounds = 3,
        Reserve = 12,
        FireSeconds = 0.3f,
        MoreClips = static _ => [Throw(0.7f, "place")],
        Finish = static build => Remote(build),
    };

    /// <summary>
    /// Flames reads Muzzle to place the nozzle and copies Rounds and Reserve into the component.
    /// Reserve is not set here, so it is the rifle's.
    /// </summary>
    public static RangeGun Flamethrower { get; } = Rifle with
    {
        Name = "Flamethrower",
        Kind = static () => new flamethrower(),
        Model = WeaponModels.Flamethrower,
        LeftHand = new(0, 0.05f, 0.34f),
        Aim = new(0.04f, -0.13f, 0.44f),
        Muzzle = new(0, 0.07f, 0.62f),
        Magazine = null,
        Shell = null,
        Shot = ImpactSounds.FlameLoop,
        Rounds = 40,
        MoreClips = static _ => [Shudder("spray", 0.16f, 0.7f)],
        Finish = static build => Flames(build),
    };

    /// <summary>
    /// Its harm does not come from Damage: Saw gives the blade's trigger a damage of its own, 40.
    /// The two Shudder clips are the working and the resting shake.
    /// </summary>
    public static RangeGun Chainsaw { get; } = Rifle with
    {
        Name = "Chainsaw",
        Kind = static () => new chainsaw(),
        Model = WeaponModels.Chainsaw,
        LeftHand = new(0.03f, 0.2f, 0.02f),
        LeftElbow = new(0.22f, -0.34f, -0.16f),
        Normal = new(0.17f, -0.17f, 0.5f),
        Magazine = null,
        Shell = null,
        Shot = RangeSounds.SawLoop,
        MoreClips = static _ => [Shudder("cut", 0.1f, 1.4f), Shudder("idle", 0.2f, 0.5f)],
        Finish = static build => Saw(build),
    };

    /// <summary>
    /// Has two grips, A and B. The B clips are made by passing a motion through Reversed, which
    /// takes the name again, so both names in such a pair should agree. "toB" flips into the
    /// reversed grip and "toA" back out of it. Bat and Flashlight copy this entry and so have no
    /// magazine or shell either.
    /// </summary>
    public static RangeGun Knife { get; } = Rifle with
    {
        Name = "Knife",
        Kind = static () => new knife(),
        Model = WeaponModels.Knife,
        LeftHand = null,
        Normal = new(0.11f, -0.12f, 0.3f),
        Magazine = null,
        Shell = null,
        MoreClips = static _ => [
            Swing(0.5f, 1, "slashA"), Stab(0.45f, "stabA"), Reversed(Swing(0.5f, -1, "slashB"), "slashB"),
            Reversed(Stab(0.5f, "stabB"), "stabB"), Ready("readyA"), Hide("hideA"), Reversed(Hide("hideB"), "hideB"),
            Flip(0.35f, toReverse: true, "toB"), Flip(0.35f, toReverse: false, "toA")],
        Finish = static build =>
        {
            // Slash and stab are sorted by grip into two sets, so an attack clip must go into the
            // set whose hand position it starts from.
            var blade = build.As<knife>();
            (blade.fireAnimsA, blade.fireAnimsB) = ([build.Clip("slashA"), build.Clip("stabA")], [build.Clip("slashB"), build.Clip("stabB")]);
            (blade.hideA, blade.hideB, blade.readytoA) = (build.Clip("hideA"), build.Clip("hideB"), build.Clip("readyA"));
            (blade.switchA, blade.switchB) = (build.Clip("toA"), build.Clip("toB"));
            Swinging(blade, damage: 50);
            // Tilts the body itself to set the resting angle of the blade in the hand.
            build.Body.Transform.LocalRotation = Quaternion.FromAngles(-35, -10, 0);
        },
    };

    /// <summary>
    /// Held in both hands, so it sets the LeftHand that Knife leaves null. The two swings go
    /// opposite ways, 1 and -1.
    /// </summary>
    public static RangeGun Bat { get; } = Knife with
    {
        Name = "Baseball Bat",
        Kind = static () => new baseballbat(),
        Model = WeaponModels.Bat,
        LeftHand = new(0, 0, -0.08f),
        LeftElbow = new(0.05f, -0.24f, -0.3f),
        Normal = new(0.14f, -0.2f, 0.3f),
        MoreClips = static _ => [Swing(0.7f, 1, "swing1"), Swing(0.75f, -1, "swing2")],
        Finish = static build =>
        {
            var bat = build.As<baseballbat>();
            // Both swings go in the A set, since the bat has no second grip.
            bat.fireAnimsA = [build.Clip("swing1"), build.Clip("swing2")];
            Swinging(bat, damage: 50);
            build.Body.Transform.LocalRotation = Quaternion.FromAngles(-55, 0, 0);
        },
    };

    /// <summary>
    /// Keeps the knife's empty left hand. Its "swing2" is really a stab; the name only has to match
    /// the lookup in Finish.
    /// </summary>
    public static RangeGun Flashlight { get; } = Knife with
    {
        Name = "Flashlight",
        Kind = static () => new flashlight(),
        Model = WeaponModels.Flashlight,
        Normal = new(0.1f, -0.11f, 0.32f),
        MoreClips = static _ => [Swing(0.6f, 1, "swing1"), Stab(0.5f, "swing2"), Idle()],
        Finish = static build =>
        {
            var torch = build.As<flashlight>();
            (torch.fireAnims, torch.idleAnim) = ([build.Clip("swing1"), build.Clip("swing2")], build.Clip("idle"));
            Swinging(torch, damage: 40);
            build.Body.Transform.LocalRotation = Quaternion.FromAngles(-12, -6, 0);
            // A child of the body, 0.3 ahead of it, so the light sweeps along with the swings.
            build.Body.AddChild("Beam", new(0, 0, 0.3f)).Add(new PointLight { Color = Rgba.Hex(0xFFF1D0), Intensity = 1.6f, Range = 12 });
        },
    };

    /// <summary>Every weapon, in the order of the slots.</summary>
    public static IReadOnlyList<RangeGun> All { get; } =
    [
        Rifle, Revolver, TwinPistols, Shotgun, Blaster, DoubleBarrel, Sniper, Machinegun, Minigun, RiotShield, Slugger, Pulser, Bow,
        Crossbow, Rpg, Molotov, RemoteBomb, Flamethrower, Chainsaw, Knife, Bat, Flashlight,
    ];
}
