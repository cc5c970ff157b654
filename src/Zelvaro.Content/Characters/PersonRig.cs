/*
 * Builds the parts that the hero and the townspeople share onto a root object. Fit comes first and
 * lays down the physical body, animation, health, ragdoll and vehicle drivers, and it needs the
 * root's tag to be set already. AddFists and AddGuns then add the means to fight and return their
 * controllers, so that a caller can adjust them further. AddSensor makes the trigger zones for
 * this class and for Hero.
 */
using App;
using App.Characters.Animation;
using App.Player;
using App.Vehicles.Drivers;
using App.Weapons;
using Zelvaro.Content.Effects;
using Zelvaro.Content.Guns;
using Zelvaro.Content.People;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Characters;

/// <summary>What the hero and every other person have in common: a body that walks, fights, holds guns, is hurt and falls.</summary>
public static class PersonRig
{
    public const float Radius = 0.3f;
    public const float Height = 1.8f;

    private const float Kilograms = 70;

    public static void Fit(SceneObject root, HumanBody body, CharacterControl locomotion, Health health, Sound[] cries)
    {
        root.Add(new RigidBody { Mass = Kilograms });
        // The centre is at half the height, 0.9 for 1.8, so the capsule stands on the root's
        // origin and the root's position is where the feet are.
        root.Add(new CapsuleVolume { Radius = Radius, Height = Height, Center = Vector3.Up * Height / 2, Surface = Surface.Slippery });
        root.Add(new SoundSource { FarDistance = 60 });
        root.Add<Resetor>();
        root.Add<PlayerAnimatorHandler>();
        root.Add(locomotion);
        root.Add(health);
        // The hero's parts share the hero's own layer, and other people's go to Impact. A root
        // tagged later than this would be treated as a townsperson here and in AddDrivers.
        RagdollRig.Fit(body, root.Tag == Tags.Player ? Layers.Player : Layers.Impact, root);
        root.Add<RagdollHelper>();
        root.Add(new RagdollInteractor { deathSoundClips = cries });
        // The blood hangs from the chest bone, so it goes with the body when that falls.
        root.Add(new DeathBloodManager { bloodObject = AddBleeding(body[Bone.Chest].Object) });
        AddDrivers(root, isPlayer: root.Tag == Tags.Player);
    }

    /// <summary>The sides of cars and motorbikes that a person takes, and the reach in which they find a door handle.</summary>
    private static void AddDrivers(SceneObject root, bool isPlayer)
    {
        const float HandleReach = 0.45f;
        root.AddSensor("HandleSensor", new SphereVolume { Radius = HandleReach }, at: Vector3.Up).Add<VehicleHandleSensor>();
        root.Add(new CarDriver { isPlayer = isPlayer });
        root.Add(new BikeDriver { isPlayer = isPlayer });
        root.Add(new BicycleDriver { isPlayer = isPlayer });
        root.Add(new GyroboardDriver { isPlayer = isPlayer });
    }

    public static FightController AddFists(SceneObject root, float punchDamage, params string[] targetTags)
    {
        SceneObject zone = root.AddSensor("AttackZone", new BoxVolume { Size = new(0.75f, 0.9f, 0.85f) }, at: new(0, 1, 0.75f));
        // The scale enlarges the box to 1.05 wide, 1.26 high and 1.19 deep. Change size and scale
        // together to keep the reach.
        zone.Transform.LocalScale = new Vector3(1.4f);
        zone.Add(new AttackZone { targetTags = targetTags });
        return root.Add(new FightController
        {
            punchDamage = punchDamage,
            kickPosition = root.AddChild("KickPosition", at: new(0, 1, 1)).Transform,
            zdrojZvuku = root.AddChild("Blows", at: Vector3.Up).Add<SoundSource>(),
            klipy = [.. BodySounds.PunchHits, .. BodySounds.KickHits],
        });
    }

    /// <summary>Puts guns into the right hand, all hidden. They are aimed at whatever bears a tag.</summary>
    public static ShotController AddGuns(SceneObject root, HumanBody body, IEnumerable<GunDesign> guns, string aimTag, float aimHeight = 0)
    {
        // The rest position of the neck is the point about which the aim turns. The pivot is
        // placed there, and the hold positions below are measured from it.
        Vector3 shoulders = HumanSkeleton.Rest(Bone.Neck).Position;
        SceneObject pivot = root.AddChild("AimPivot", shoulders);
        var holds = new GunIKMappingsAsset();
        foreach (GunDesign gun in guns)
        {
            body[Bone.HandRight].Object.AddChild(gun.Template.Build()).Transform.LocalPosition = Limbs.Grip;
            // The right hand's goal is a child of the pivot, so the fist's position is made
            // relative to it: a fist 0.1 below the neck gets a y of -0.1.
            holds.mappings.Add(new GunIKMapping(gun.Type, gun.Hold.RightFist - shoulders, Quaternion.Identity));
        }

        // With no guns there is nothing to aim and GunAim is left out. The ShotController is still
        // added and returned, so callers need no null check.
        if (holds.mappings.Count > 0)
        {
            root.Add(new GunAim { pivot = pivot.Transform, targetTag = aimTag, targetHeight = aimHeight });
        }

        return root.Add(new ShotController { ikMappings = holds, rightHandIkTarget = pivot.AddChild("RightHandGoal").Transform });
    }

    /// <summary>A trigger with a body of its own, so that what it touches does not count as touching the person.</summary>
    public static SceneObject AddSensor(this SceneObject root, string name, Collider volume, Vector3 at = default)
    {
        SceneObject sensor = root.AddChild(name, at);
        sensor.Layer = Layers.Sensor;
        // The collider passed in is changed and taken over, so each sensor needs a new one.
        volume.Trigger = true;
        sensor.Add(new RigidBody { Kinematic = true });
        sensor.Add(volume);
        return sensor;
    }

    private static SceneObject AddBleeding(SceneObject chest)
    {
        SceneObject blood = chest.AddChild("Blood").Emitting(
            Impacts.BloodDrops with { Burst = 14, Rate = 14, Seconds = 2, Stray = (0, 180), Speed = (0.4f, 1.8f) });
        // Off until the DeathBloodManager that receives it turns it on; otherwise the living would
        // bleed.
        blood.Active = false;
        return blood;
    }
}
