/*
 * Turns a car or bike model and a handling into a template that spawns a complete vehicle. Car and
 * Bike each prepare a separate wreck template, then show the model, let the handling fit the
 * running gear and fill in the VehicleComponents that it returns. Both end in Finish, which adds
 * what they share: id, health, fires, explosion and navigation obstacle. The order matters, since
 * Finish requires the VehicleComponents on the root and calls FindParts last.
 */
using App;
using App.Vehicles;
using App.Vehicles.Car;
using App.Vehicles.Fire;
using Zelvaro.Content.Effects;
using Zelvaro.Content.People;
using Zelvaro.Content.Sounds;
using Zelvaro.Content.Vehicles.Handling;
using Zelvaro.Content.Vehicles.Looks;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Vehicles;

/// <summary>Puts a vehicle together from its model and its running gear: seats, handles, doors, fires, a wreck and a name.</summary>
internal static class Assembly
{
    /// <summary>A car takes a burst of gunfire before it goes up, and a direct hit by a rocket destroys it outright.</summary>
    private const float CarHealth = 400;
    private const float BikeHealth = 250;

    /// <summary>How far round a handle a person feels it.</summary>
    private static readonly Vector3 HandleReach = new(1.1f, 1.8f, 1.3f);

    /// <summary>
    /// The optional service adds extras to a car. It runs after the seats, doors and lamps are in
    /// place but before Finish, so FindParts comes after its additions.
    /// </summary>
    public static Template Car(string name, string tid, Func<CarModel> model, ICarHandling handling, float health = CarHealth, Action<SceneObject>? service = null)
    {
        // One model serves every car from this template. The wreck on the next line reads its
        // bounds and engine position at once, so the model is built during this call; only the
        // wreck's mesh waits.
        Lazy<CarModel> built = new(model);
        Template wreck = Wreck($"{name} Wreck", () => built.Value.Wreck.Value, built.Value.Bounds, built.Value.EngineFire, 1.5f);
        return new Template(name, root =>
        {
            CarModel looks = built.Value;
            CarParts parts = looks.Show(root);
            VehicleComponents vehicle = handling.Fit(root, parts.Frame);
            vehicle.sitPoint = root.AddChild("Sit Point", looks.Seat(Side.Left)).Transform;
            vehicle.passengerSitPoint = root.AddChild("Passenger Sit Point", looks.Seat(Side.Right)).Transform;
            vehicle.handleTrigger = Handle(root, "Handle Trigger", looks.Handle(Side.Left));
            vehicle.passengerHandleTrigger = Handle(root, "Passenger Handle Trigger", looks.Handle(Side.Right));
            (vehicle.door, vehicle.passengerDoor) = (parts.LeftDoor.Transform, parts.RightDoor.Transform);
            vehicle.passengerDoorReservator = root.Add<DoorReservator>();
            // Only a handling that adds a CarController gets working brake lamps. Their object is
            // active but its mesh is hidden, so they start dark while BrakeLight can still run on
            // it.
            if (root.Get<CarController>() is { } controller)
            {
                parts.BrakeLamps.Active = true;
                parts.BrakeLamps.Require<MeshVisual>().Enabled = false;
                parts.BrakeLamps.Add(new BrakeLight { car = controller });
            }

            service?.Invoke(root);
            Finish(root, tid, looks.Bounds, looks.EngineFire, health, wreck);
        });
    }

    public static Template Bike(string name, string tid, Func<BikeModel> model, IBikeHandling handling)
    {
        // Here the wreck takes a fixed box and fire position, so the model is not built until the
        // first bike or wreck is spawned.
        Lazy<BikeModel> built = new(model);
        // A box 1 m wide, 0.5 m high and 1.8 m long, to suit a bike lying on its side.
        Template wreck = Wreck($"{name} Wreck", () => built.Value.Wreck.Value, new Box3(new(-0.5f, 0, -0.9f), new(0.5f, 0.5f, 0.9f)), Vector3.Up * 0.4f, 0.7f);
        return new Template(name, root =>
        {
            BikeModel looks = built.Value;
            BikeFrame frame = looks.Show(root);
            VehicleComponents vehicle = handling.Fit(root, frame);
            SaddleFit fit = looks.Fit;
            vehicle.sittingBlend = looks.Posture;
            // Hung on the leaning part, so the rider leans with the bike; the foot rests below do
            // the same.
            vehicle.sitPoint = frame.Leaning.AddChild("Sit Point").Transform;
            vehicle.handleTrigger = Handle(root, "Handle Trigger", SaddleFit.Handle with { Rotation = Quaternion.FromYaw(0) });
            // The fit gives the right grip relative to the bike, so the left one mirrors X.
            // Subtracting the hub turns it into the handlebar's own space, and as its child the
            // grip follows the steering.
            vehicle.leftHandle = Marker(frame.Handlebar, "Left Grip", (fit.Grip with { X = -fit.Grip.X }) - Fittings.Hub(frame.Handlebar), SaddleFit.GripAngles(Side.Left));
            vehicle.rightHandle = Marker(frame.Handlebar, "Right Grip", fit.Grip - Fittings.Hub(frame.Handlebar), SaddleFit.GripAngles(Side.Right));
            vehicle.leftPedal = Marker(frame.Leaning, "Left Rest", fit.Rest with { X = -fit.Rest.X }, default);
            vehicle.rightPedal = Marker(frame.Leaning, "Right Rest", fit.Rest, default);
            Finish(root, tid, looks.Shell, looks.EngineFire, BikeHealth, wreck);
        });
    }

    private static void Finish(SceneObject root, string tid, Box3 bounds, Vector3 engine, float health, Template wreck)
    {
        root.Add(new VehicleTemplateId { tid = tid });
        root.Add(new Health { maxHealth = health });
        // Both fires begin inactive and are handed to the explosion component.
        SceneObject small = Fire(root, Fires.Small, engine), large = Fire(root, Fires.Large, engine);
        root.Add(new VehicleExplosion { burnedVehicleTemplate = wreck, engineFire1 = small, engineFire2 = large, Car = true });
        root.Add<FireManager>();
        // The obstacle has a child object to itself and covers the model's bounds, so that walkers
        // and drivers route round the vehicle.
        root.AddChild("Obstacle").Add(new NavObstacle { Center = bounds.Center, Size = bounds.Size });
        // Last, when the fires, the obstacle and everything else are already attached.
        root.Require<VehicleComponents>().FindParts();
    }

    private static SceneObject Fire(SceneObject root, Template fire, Vector3 at)
    {
        SceneObject flames = root.AddChild(fire.Build());
        flames.Transform.LocalPosition = at;
        flames.Add(new SoundSource { Clip = ImpactSounds.FireLoop, Loops = true, PlaysOnEnable = true, FarDistance = 30 });
        // Switched off only after the looping sound is attached, which therefore starts when the
        // flames are shown.
        flames.Active = false;
        return flames;
    }

    /// <summary>A handle trigger: where a person stands to get in, facing the vehicle, and the room round it in which they feel it.</summary>
    private static Transform Handle(SceneObject root, string name, Pose pose)
    {
        SceneObject handle = root.AddChild(name, pose.Position, pose.Rotation.Angles);
        (handle.Tag, handle.Layer) = (Tags.HandleTrigger, Layers.Sensor);
        // Raised by half its height so that the trigger stands on the handle's point instead of
        // being centred on it.
        handle.Add(new BoxVolume { Size = HandleReach, Center = new(0, HandleReach.Y / 2, 0), Trigger = true });
        return handle.Transform;
    }

    private static Transform Marker(SceneObject carrier, string name, Vector3 at, Vector3 angles) => carrier.AddChild(name, at, angles).Transform;

    /// <summary>The burnt shell that takes a vehicle's place: it goes up, burns and is cleared away.</summary>
    private static Template Wreck(string name, Func<Mesh> mesh, Box3 bounds, Vector3 fireAt, float fireSize) => new(name, root =>
    {
        // The fire size also sets the weight: 1.5 makes a car's wreck 1350, 0.7 a bike's 630.
        root.Add(new RigidBody { Mass = 900 * fireSize, Drag = 0.2f, AngularDrag = 2 });
        // Lifts the underside to at least 0.15 m. With the next line, a bike's box from 0 to 0.5 m
        // becomes 0.15 to 0.5 and then a collider from 0.1 to 0.35, so the shell settles low on
        // the ground.
        Box3 body = bounds with { Min = bounds.Min with { Y = MathF.Max(bounds.Min.Y, 0.15f) } };
        root.Add(new BoxVolume { Center = body.Center - Vector3.Up * 0.1f, Size = body.Size - Vector3.Up * 0.1f, Rounding = 0.1f });
        // The mesh is asked for only here, so a vehicle that never blows up does not cost a burnt
        // mesh.
        root.Add(new MeshVisual(mesh()));
        SceneObject fire = root.AddChild("Wreck Fire", fireAt);
        Fires.AddFire(fire, fireSize);
        fire.AddChild(Fires.BlackSmoke.Build()).Transform.LocalPosition = Vector3.Up;
        fire.Add(new SoundSource { Clip = ImpactSounds.FireLoop, Loops = true, PlaysOnEnable = true, FarDistance = 40 });
        root.AddChild(Explosions.Large.Build()).Transform.LocalPosition = bounds.Center;
        root.Add(new SoundSource { Clip = ImpactSounds.Explosions[0], PlaysOnEnable = true, FarDistance = 200 });
        // The wreck's manager is given its fire directly, whereas Finish adds one to the whole
        // vehicle without it.
        root.Add(new FireManager { wreckFire = fire });
        root.Add<WreckDestroyer>();
    });
}
