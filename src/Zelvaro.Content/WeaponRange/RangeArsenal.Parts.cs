/*
 * Fits each weapon with the pieces that set it apart: the moving parts, extra muzzles, flames,
 * sounds and clips that its component drives. Most methods here run from a weapon's Finish hook,
 * where they take the component with build.As, hang new objects under the body, the rig, the root
 * or a hand, and store the results in the component's fields. Clips are fetched by name, so a name
 * used here must match one that the weapon's MoreClips makes. The parent chosen for a part decides
 * what it moves with, and its positions are in that parent's space.
 */
using Zelvaro.Content.Effects;
using Zelvaro.Content.Guns;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Graphics.Particles;
using Zelvaro.Engine.Physics;
using Zelvaro.WeaponKit.Projectiles;
using Zelvaro.WeaponKit.Weapons;
using static Zelvaro.Content.WeaponRange.WeaponClips;

namespace Zelvaro.Content.WeaponRange;

// The parts that only some weapons have, and their wiring.
public static partial class RangeArsenal
{
    /// <summary>
    /// Centre of the ring of rounds. Chambers steps out 0.017 from it and then back 0.034 along z,
    /// so the rounds end up at z 0.031.
    /// </summary>
    private static readonly Vector3 ChamberCentre = new(0, 0.072f, 0.065f);

    /// <summary>
    /// The count of six is fixed in three places that have to agree: this array, the bullet1 to
    /// bullet6 fields, and the load1 to load6 clips made by the Revolver entry.
    /// </summary>
    private static void Chambers(WeaponBuild build)
    {
        var gun = build.As<revolver>();
        // The rounds become children of this object, so whatever turns or swings it carries them
        // along.
        SceneObject cylinder = build.Body.AddChild(Cylinder);
        var rounds = new Transform[6];
        for (int i = 0; i < rounds.Length; i++)
        {
            // Turns an offset of 0.017 by 60 degrees a round about the forward axis. Round 0 sits
            // on top at y 0.089 and round 3 opposite it at y 0.055.
            Vector3 at = ChamberCentre + Quaternion.About(Vector3.Forward, 60 * i) * new Vector3(0, 0.017f, 0) + new Vector3(0, 0, -0.034f);
            rounds[i] = build.Part($"Round{i + 1}", Shapes.Cylinder(GunParts.Brass, 0.0055f, 0.006f, 6).Turned(pitch: 90), at, cylinder).Transform;
        }

        (gun.bullet1, gun.bullet2, gun.bullet3, gun.bullet4, gun.bullet5, gun.bullet6) = (rounds[0], rounds[1], rounds[2], rounds[3], rounds[4], rounds[5]);
        (gun.toreloadAnim, gun.reloadlastAnim) = (build.Clip("open"), build.Clip("close"));
        (gun.reloadB1Anim, gun.reloadB2Anim, gun.reloadB3Anim) = (build.Clip("load1"), build.Clip("load2"), build.Clip("load3"));
        (gun.reloadB4Anim, gun.reloadB5Anim, gun.reloadB6Anim) = (build.Clip("load4"), build.Clip("load5"), build.Clip("load6"));
        (gun.toreloadSound, gun.reloadonceSound, gun.reloadlastSound) = (GunSounds.Revolver.ReloadStart, RangeSounds.Flick, GunSounds.Revolver.ReloadEnd);
    }

    /// <summary>The left gun's shot: the same jump, on the left hand's gun.</summary>
    private static Clip PistolFire(float seconds, float kick) => new KeyPoses("fire2")
        .At(0.025f, Easing.Rush).Move("Gun", 0, 0.006f * kick, -0.035f * kick).Turn("Gun", -7 * kick, 0, -2 * kick)
        .Move(HandLeft, 0, 0.006f * kick, -0.035f * kick).Turn(HandLeft, -7 * kick, 0, -2 * kick)
        .At(seconds).Rest()
        .Once();

    /// <summary>
    /// The body's own model is the left pistol, so the right one is added here as a separate part
    /// of the rig. Fields ending in 1 belong to the right gun and those ending in 2 to the left.
    /// </summary>
    private static void Akimbo(WeaponBuild build)
    {
        var guns = build.As<akimboShooter>();
        SceneObject right = build.Part("RightGun", HandgunModels.Pistol(), Vector3.Zero, build.Rig);
        (guns.muzzle1, guns.shellPos1) = (build.Muzzle.Transform, build.Port.Transform);
        // Muzzle and port move under the right gun so that they follow its recoil and not the left
        // gun's. The world pose is dropped because their numbers are meant as offsets from that
        // gun.
        build.Muzzle.Transform.MoveUnder(right.Transform, keepWorldPose: false);
        // Same point as Muzzle in the TwinPistols entry; change the two together.
        build.Muzzle.Transform.LocalPosition = new Vector3(0, 0.078f, 0.2f);
        build.Port.Transform.MoveUnder(right.Transform, keepWorldPose: false);
        // The x of -0.17 is the left pistol's offset in the TwinPistols model, so the flash sits
        // at the same height and depth on that gun as on the right one.
        guns.muzzle2 = Flash(build, new(-0.17f, 0.078f, 0.2f));
        guns.shellPos2 = build.Body.AddChild("Port2", new(-0.14f, 0.09f, 0.1f)).Transform;
        guns.fireAudioSource1 = build.ShotVoice;
        // With a source of its own, the left gun's shot does not have to share the right gun's
        // voice.
        guns.fireAudioSource2 = build.Root.AddChild("Shot2").Add(new SoundSource { NearDistance = 8, FarDistance = 180 });
        (guns.fireAnim1, guns.fireAnim2) = (build.Clip("fire1"), build.Clip("fire2"));
    }

    private static void PumpAction(WeaponBuild build)
    {
        var gun = build.As<shotgun>();
        build.Part(Slide, GunParts.Pipe(GunParts.Walnut, 0.27f, 0.41f, 0.045f, 0.029f), Vector3.Zero);
        // Hangs from the left hand, so the shell travels with it through the loading clip.
        gun.handshell = build.Part("HandShell", Shapes.Cylinder(Paint.Glossy(0xD8402F, 0.4f), 0.01f, 0.05f, 6).Turned(roll: 80), new(0.0f, 0.0f, 0.05f), build.HandLeft).Transform;
        (gun.pumpAnim, gun.toreloadAnim, gun.reloadonceAnim, gun.reloadlastAnim) = (build.Clip("pump"), build.Clip("open"), build.Clip("load"), build.Clip("close"));
        (gun.pumpSound, gun.reloadonceSound, gun.reloadlastSound) = (GunSounds.Shotgun.ReloadEnd, RangeSounds.Flick, GunSounds.Shotgun.ReloadEnd);
    }

    /// <summary>A second muzzle flash, for a weapon with two barrels.</summary>
    private static Transform Flash(WeaponBuild build, Vector3 at)
    {
        // A child of the body, so the flash follows the gun's movement. It starts inactive and
        // stays unseen until the weapon component switches on the returned transform.
        SceneObject flash = build.Body.AddChild("Muzzle", at);
        GunEffects.AddMuzzleFlash(flash, build.Gun.FlashSize * WeaponBuild.ViewScale);
        flash.Active = false;
        return flash.Transform;
    }

    /// <summary>
    /// Shows eight rounds of belt whatever the ammunition count is; the entry's 50 rounds are not
    /// modelled one by one.
    /// </summary>
    private static void Belt(WeaponBuild build)
    {
        var gun = build.As<machinegun>();
        var rounds = new Transform[8];
        for (int i = 0; i < rounds.Length; i++)
        {
            // Runs from 0 at the first round to 1 at the last. The 7 is the array length less one,
            // so it has to change with the length.
            float along = i / 7f;
            // The drop grows with the square of the distance, so the belt leaves the gun almost
            // level and then falls away. Height goes from 0.09 at round 0 through about 0.07 at
            // round 3 to -0.02 at round 7.
            rounds[i] = build.Part($"BeltRound{i + 1}", WeaponModels.BeltRound(), new(-0.06f - 0.02f * along, 0.09f - 0.11f * along * along, 0.15f + 0.005f * i)).Transform;
        }

        (gun.bullet1, gun.bullet2, gun.bullet3, gun.bullet4) = (rounds[0], rounds[1], rounds[2], rounds[3]);
        (gun.bullet5, gun.bullet6, gun.bullet7, gun.bullet8) = (rounds[4], rounds[5], rounds[6], rounds[7]);
        (gun.reload2Anim, gun.reload2Sound) = (build.Clip("reload2"), GunSounds.Qk47.ReloadEnd);
    }

    /// <summary>
    /// Shared by the weapons that shoot a body through the air instead of a ray. Their component
    /// must be a ProjectileLauncher.
    /// </summary>
    private static void Launcher(WeaponBuild build, Template projectile)
    {
        var launcher = build.As<ProjectileLauncher>();
        launcher.projectile = projectile;
        // The exit is a sibling of the muzzle, because Gun.Muzzle is a position in the space of
        // the muzzle's parent, which must therefore exist. It lies 0.05 further forward: a muzzle
        // at z 0.5 gives an exit at 0.55.
        launcher.projectilePos = build.Muzzle.Object.Parent!.AddChild("Exit", build.Gun.Muzzle + new Vector3(0, 0, 0.05f)).Transform;
    }

    private static void BowParts(WeaponBuild build)
    {
        var bow = build.As<bow>();
        build.Body.Transform.LocalPosition = new Vector3(-0.02f, 0.05f, 0.05f);
        build.Body.Transform.LocalRotation = Quaternion.FromAngles(0, 0, -14);
        // The string is an object apart from the bow's mesh so that it can move on its own. The
        // arrow is its child and goes back with it.
        SceneObject drawn = build.Body.AddChild(BowString);
        drawn.Add(new MeshVisual(WeaponModels.BowString(0).ToMesh()) { CastsShadow = false });
        bow.arrow = build.Part("Arrow", WeaponModels.Arrow(), new(0.015f, 0.02f, 0.2f), drawn).Transform;
        // The arrow above is only the one seen on the string; what flies is made from this
        // template.
        Launcher(build, RangeProjectiles.Arrow);
        (bow.aimAnim, bow.unaimAnim, bow.aimSound) = (build.Clip("draw"), build.Clip("release"), RangeSounds.BowDraw);
    }

    private static void Bottle(WeaponBuild build)
    {
        var bottle = build.As<molotov>();
        // The bottle in the hand is the weapon's body itself, not an added part.
        bottle.handmolotov = build.Body.Transform;
        bottle.lighterparticles = Glowing(build.Part("Lighter", WeaponModels.Lighter(), new Vector3(0.04f, 0.05f, 0), build.HandLeft), 0.3f);
        bottle.bottleparticles = Glowing(build.Body.AddChild("Wick", new(0, 0.16f, 0)), 0.6f);
        (bottle.projectile, bottle.throwforce) = (RangeProjectiles.Bottle, 500);
        (bottle.idleAnim, bottle.emptyAnim, bottle.fireAnim) = (build.Clip("idle"), build.Clip("empty"), build.Clip("throw"));
        bottle.readySound = RangeSounds.Flick;
    }

    /// <summary>
    /// Returns the switchable holder rather than the effect inside it, so turning the flame on
    /// leaves its scale alone. A size of 0.3 scales the effect to 0.03.
    /// </summary>
    private static Transform Glowing(SceneObject holder, float size)
    {
        SceneObject flame = holder.AddChild("Flame", new Vector3(0, 0.04f, 0));
        flame.AddChild(Fires.Small.Build()).Transform.LocalScale = new Vector3(size * 0.1f);
        flame.Active = false;
        return flame.Transform;
    }

    private static void Remote(WeaponBuild build)
    {
        var remote = build.As<remoter>();
        // The body is the detonator, so the bomb goes in the left hand.
        remote.handbomb = build.Part("HandBomb", WeaponModels.RemoteBomb(), new(0, 0, 0.08f), build.HandLeft).Transform;
        remote.bombposition = build.Root.AddChild("BombExit", new(0, 0, 0.4f)).Transform;
        (remote.bombtemplate, remote.mask, remote.placeAnim, remote.placeSound) = (RangeProjectiles.RemoteBomb, RangeLayers.Shootable, build.Clip("place"), RangeSounds.Place);
    }

    /// <summary>
    /// Ammunition is copied from the entry into the component's own fields. Rounds fills both
    /// currentammo and clipSize, so the weapon starts with a full load.
    /// </summary>
    private static void Flames(WeaponBuild build)
    {
        var thrower = build.As<flamethrower>();
        SceneObject nozzle = build.Body.AddChild("Flames", build.Gun.Muzzle + new Vector3(0, 0, 0.04f));
        nozzle.AddChild(Jets.FlameThrower.Build());
        nozzle.AddChild("Burning").Add(new flamedamage());
        thrower.flames = nozzle.Transform;
        thrower.flamelight = nozzle.AddChild("Light").Add(new PointLight { Color = EffectParts.FireLight, Intensity = 2, Range = 10 }).Transform;
        thrower.fireAnim = build.Clip("spray");
        (thrower.ammo, thrower.currentammo, thrower.clipSize) = (build.Gun.Reserve, build.Gun.Rounds, build.Gun.Rounds);
        // Has to come after the jet is added, since it visits only the emitters already below the
        // nozzle, inactive ones included.
        foreach (ParticleEmitter emitter in nozzle.GetAllBelow<ParticleEmitter>(includeInactive: true))
        {
            // Nothing streams out until the rate is raised.
            emitter.Rate = 0;
            // Replaces the style with a changed copy, leaving its other settings as they were.
            emitter.Style = emitter.Style with { Hits = RangeLayers.Shootable };
            emitter.Object.Add(new flamedamage());
        }
    }

    private static void Saw(WeaponBuild build)
    {
        var saw = build.As<chainsaw>();

        // Turned in, so that the bar shows its side rather than its edge.
        build.Body.Transform.LocalRotation = Quaternion.FromYaw(-24);
        // The chain is a part of its own so that the component can hold its visual apart from the
        // saw's body.
        saw.blade = build.Part("Chain", WeaponModels.Chain(), Vector3.Zero).Get<MeshVisual>();
        SceneObject cutting = build.Body.AddChild("Blade", new(0.03f, 0.02f, 0.42f));
        cutting.Layer = RangeLayers.Blade;
        // Kinematic, so the volume follows the saw instead of being pushed by forces; as a trigger
        // it reports overlaps without blocking.
        cutting.Add(new RigidBody { Kinematic = true });
        cutting.Add(new BoxVolume { Size = new(0.2f, 0.3f, 0.7f), Trigger = true });
        // Zero burst and rate keep both emitters quiet until damage code drives them; their other
        // settings come from the shared impact effects.
        SceneObject sparks = cutting.AddChild("Sparks").Emitting(Impacts.Sparks with { Burst = 0, Rate = 0 });
        SceneObject blood = cutting.AddChild("Blood").Emitting(Impacts.BloodDrops with { Burst = 0, Rate = 0 });
        var source = cutting.Add(new SoundSource { NearDistance = 3, FarDistance = 40 });
        cutting.Add(new triggerdamage { damage = 40, particles = sparks.Transform, bloodparticles = blood.Transform, impactsound = RangeSounds.SawBite, myAudioSource = source });
        saw.bladecollider = cutting.Transform;
        (saw.fireAnim, saw.idleAnim) = (build.Clip("cut"), build.Clip("idle"));
    }

    /// <summary>
    /// Damage is passed in by the caller and does not come from the entry's Damage setting. Range,
    /// swing sounds and animation speed are the same for the knife, the bat and the flashlight.
    /// </summary>
    private static void Swinging(SwingWeapon weapon, float damage)
    {
        (weapon.damage, weapon.range, weapon.fireSounds) = (damage, 2, [BodySounds.PunchSwing, BodySounds.KickSwing]);
        weapon.fireAnimSpeed = 1;
    }
}
