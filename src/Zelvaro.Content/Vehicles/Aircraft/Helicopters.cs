/*
 * Builds the hero's helicopter as a template, and supplies the colliders, engine fire and wreck
 * that the police gunship shares. The template starts parked: kinematic, with its controller, gun
 * handle and main rotor's spin switched off, and HelicopterManager receives the rotor parts. Place
 * spawns it and then sets the one value that depends on the pad. Fire and wreck are made in
 * advance as inactive children and handed to the crash components.
 */
using App;
using App.Player;
using App.Vehicles;
using App.Vehicles.Helicopter;
using App.Weapons;
using Zelvaro.Content.City;
using Zelvaro.Content.Effects;
using Zelvaro.Content.Guns;
using Zelvaro.Content.Sounds;
using Zelvaro.Content.Vehicles.Bodies;
using Zelvaro.Content.Vehicles.Looks;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Vehicles.Aircraft;

/// <summary>The hero's helicopter: it stands on its pad with the rotor still and the gun under its nose.</summary>
public static class Helicopters
{
    /// <summary>How far above its pad it rises before the pilot takes over.</summary>
    public const float LiftOffMetres = 8;

    /// <summary>
    /// Also sets LandForce, 1500 * 12 = 18000, and the mass of every wreck made here, the gunship's
    /// included, though that flies at 2500.
    /// </summary>
    private const float Mass = 1500;
    private const float Health = 1500;

    /// <summary>Pushes down at about one g, so that a landing from the greatest height still touches down in time.</summary>
    private const float LandForce = Mass * 12;

    /// <summary>
    /// Built when the first helicopter is made, then reused. The gunship keeps its own model, with
    /// other colours and armed.
    /// </summary>
    private static readonly Lazy<HelicopterModel> Looks = new(() => HelicopterBody.Build(Palette.Lagoon, Palette.Chalk, armed: false));

    public static Template Player { get; } = new("Helicopter", root =>
    {
        HelicopterModel looks = Looks.Value;
        (root.Tag, root.Layer) = (Tags.Vehicle, Layers.Player);
        // Tipping is frozen on the root, which carries the colliders. The visible body is a child
        // with its own TiltController, so leaning it leaves the colliders level.
        root.Add(new RigidBody { Mass = Mass, Kinematic = true, HasGravity = false, Drag = 0.45f, AngularDrag = 4, Frozen = Freeze.Tipping });
        AddShell(root, looks);
        root.Add(new Health { maxHealth = Health });
        // Unlike the gunship's, this loop is not set to play on enable, as the helicopter starts
        // parked.
        root.Add(new SoundSource { Clip = VehicleSounds.RotorLoop, Loops = true, FarDistance = 160 });

        SceneObject tilted = looks.ShowBody(root);
        tilted.Add<TiltController>();
        SceneObject rotor = looks.Rotor.Show(tilted, "Rotor");
        // Starts disabled; the manager gets this spinner and the blur below, so both must exist
        // before it is added.
        RotateObject spinner = rotor.Add(new RotateObject { axis = Vector3.Up, rate = 900, Enabled = false });
        SceneObject blur = looks.RotorBlur.Show(rotor, "Rotor Blur");
        // The blur hangs under the rotor, so an offset of its own would be added to the rotor's
        // and push it off the hub.
        blur.Transform.LocalPosition = Vector3.Zero;
        blur.Active = false;
        looks.TailRotor.Show(tilted, "Tail Rotor").Add(new RotateObject { axis = Vector3.Right, rate = 1400 });

        SceneObject mount = looks.Gun.Show(tilted, "Gun Mount");
        mount.Add(new WeaponController { TargetTag = [Tags.Enemy, "Vehicle"] });
        // Off at first, like HelicopterController below, so the gun does not follow the player
        // while the helicopter is parked.
        mount.Add(new PlayerGunHandle { Enabled = false });
        SceneObject minigun = mount.AddChild(Arsenal.Minigun.Template.Build());
        minigun.Transform.LocalPosition = new Vector3(0, -0.1f, 0.1f);
        minigun.Require<WeaponLauncher>().InfinityAmmo = true;

        // Kept in a variable because its helicopterManager can be filled only once the manager is
        // added further down. The seat and the camera target hang from the root, not from the
        // tilting body, and so do not lean with it.
        VehicleComponents vehicle = root.Add(new VehicleComponents
        {
            type = VehicleType.Helicopter,
            sitPoint = root.AddChild("Sit Point", looks.Seat).Transform,
            handleTrigger = Handle(root),
            cameraTarget = root.AddChild("Camera Target", new Vector3(0, 5.5f, -12), new Vector3(14, 0, 0)).Transform,
        });
        root.Add(new HelicopterControls { maxForce = 14, maxTorque = 70 });
        root.Add(new HelicopterController { Enabled = false });
        vehicle.helicopterManager = root.Add(new HelicopterManager { landForce = LandForce, propelerBlur = blur, propelerRotator = spinner });
        root.Add<PlayerControlDeactivator>();
        AddCrash(root, looks);
    });

    /// <summary>The colliders of the cabin and the tail boom.</summary>
    internal static void AddShell(SceneObject root, HelicopterModel looks)
    {
        // Both boxes sit on the root itself, so they belong to its rigid body.
        root.Add(new BoxVolume { Center = looks.Shell.Center, Size = looks.Shell.Size });
        root.Add(new BoxVolume { Center = looks.Tail.Center, Size = looks.Tail.Size });
    }

    /// <summary>What brings a helicopter down at no health: the engine fire, the fall and the blast that leaves the wreck.</summary>
    internal static void AddCrash(SceneObject root, HelicopterModel looks)
    {
        SceneObject fire = root.AddChild(Fires.Large.Build());
        fire.Transform.LocalPosition = looks.EngineFire;
        fire.Add(new SoundSource { Clip = ImpactSounds.FireLoop, Loops = true, PlaysOnEnable = true, FarDistance = 60 });
        // Switched off after the sound is added, so the loop, which plays on enable, waits until
        // the crash shows the fire.
        fire.Active = false;
        root.Add(new HelicopterCrashAnimation { rotorFireGO = fire });
        // The wreck is built together with the helicopter, so the explosion needs only a reference
        // to it.
        root.Add(new App.Enemies.EnemyExplosion { burnedObject = Wreck(root, looks) });
    }

    /// <summary>Puts the helicopter on its pad, ready to rise above it.</summary>
    public static SceneObject Place(Scene scene, Pose pad)
    {
        SceneObject helicopter = scene.Add(Player, pad);
        // Set on the spawned object because it varies with the pad: a pad at height 3 gives a minY
        // of 11.
        helicopter.Require<HelicopterManager>().minY = pad.Position.Y + LiftOffMetres;
        return helicopter;
    }

    private static Transform Handle(SceneObject root)
    {
        // Stands 1.6 m out on the left and is turned 90 degrees to face the cabin. The trigger's
        // centre is at half its 1.8 m height, so it rests on the ground.
        SceneObject handle = root.AddChild("Handle Trigger", new Vector3(-1.6f, 0, 0.35f), new Vector3(0, 90, 0));
        (handle.Tag, handle.Layer) = (Tags.HandleTrigger, Layers.Sensor);
        handle.Add(new BoxVolume { Size = new(1.4f, 1.8f, 2.2f), Center = new(0, 0.9f, 0), Trigger = true });
        return handle.Transform;
    }

    /// <summary>The burnt remains, waiting under the helicopter until it goes up.</summary>
    internal static SceneObject Wreck(SceneObject root, HelicopterModel looks)
    {
        SceneObject wreck = root.AddChild("Burned Helicopter");
        // Not kinematic, unlike the flying machine, so the wreck can fall and tumble.
        wreck.Add(new RigidBody { Mass = Mass, Drag = 0.2f, AngularDrag = 2 });
        // A fifth lower than the cabin's box around the same centre: 2 m of height becomes 1.6 m.
        wreck.Add(new BoxVolume { Center = looks.Shell.Center, Size = looks.Shell.Size with { Y = looks.Shell.Size.Y * 0.8f } });
        wreck.Add(new MeshVisual(looks.Wreck.Value));
        SceneObject flames = wreck.AddChild("Wreck Fire", looks.EngineFire);
        Fires.AddFire(flames, 2);
        flames.AddChild(Fires.BlackSmoke.Build()).Transform.LocalPosition = Vector3.Up;
        flames.Add(new SoundSource { Clip = ImpactSounds.FireLoop, Loops = true, PlaysOnEnable = true, FarDistance = 60 });
        wreck.AddChild(Explosions.Large.Build()).Transform.LocalPosition = looks.Shell.Center;
        wreck.Add(new SoundSource { Clip = ImpactSounds.Explosions[0], PlaysOnEnable = true, FarDistance = 300 });
        wreck.Add(new App.Vehicles.Fire.FireManager { wreckFire = flames });
        wreck.Add<App.Vehicles.Fire.WreckDestroyer>();
        // Must stay inactive until the explosion, as the sounds above play as soon as they are
        // enabled.
        wreck.Active = false;
        return wreck;
    }
}
