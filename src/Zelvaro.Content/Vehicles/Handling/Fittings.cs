using App;
using App.Vehicles;
using App.Vehicles.Car;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Vehicles.Handling;

/// <summary>The parts that the running gear of every kind of vehicle is put together from.</summary>
internal static class Fittings
{
    /// <summary>No collider of a driven vehicle reaches lower, so that kerbs and ramps meet only its wheels.</summary>
    private const float GroundClearanceMetres = 0.3f;
    private const float EngineEarshotMetres = 70;

    /// <summary>Where a computer driver's feelers start: just ahead of the bumper, at the height of other bumpers and of people's knees.</summary>
    private const float ProbeHeightMetres = 0.6f, ProbeLeadMetres = 0.3f;

    /// <summary>Bodywork glances off walls rather than sticking to them.</summary>
    private static readonly Surface Bodywork = new(Friction: 0.08f, Bounce: 0.1f);

    /// <summary>Where a part lies in the space of its vehicle's root.</summary>
    public static Vector3 Hub(SceneObject part) => part.Root.Transform.PointToLocal(part.Transform.Position);

    /// <summary>The steer angle at which a wheelbase describes a circle.</summary>
    public static float SteerAngle(float wheelbase, float turningRadius) => Scalar.Atan2(wheelbase, turningRadius);

    public static BoxVolume Shell(Box3 box)
    {
        box = box with { Min = box.Min with { Y = MathF.Max(box.Min.Y, GroundClearanceMetres) } };
        return new BoxVolume { Center = box.Center, Size = box.Size, Rounding = 0.22f, Surface = Bodywork };
    }

    /// <summary>The body, register, door guard and follow camera.</summary>
    public static VehicleComponents Core(SceneObject root, VehicleType type, RigidBody body, Box3 bounds)
    {
        const float RiderHeightMetres = 1.6f;

        root.Add(body);
        float top = MathF.Max(bounds.Max.Y, type == VehicleType.Car ? 0 : RiderHeightMetres);
        return root.Add(new VehicleComponents
        {
            type = type,
            doorReservator = root.Add<DoorReservator>(),
            cameraViewSetting = { distance = 2.6f + 0.6f * bounds.Size.Z + 0.5f * top, height = top + 0.3f, angle = 12 },
        });
    }

    /// <summary>What every car and motorbike has: <see cref="Core"/>, a shell, a status that starts parked, sounds and fixed views.</summary>
    public static VehicleComponents Motorised(SceneObject root, VehicleType type, RigidBody body, Box3 shell, Box3 bounds, Sound horn)
    {
        root.Tag = Tags.Vehicle;
        root.Add(Shell(shell));
        VehicleComponents vehicle = Core(root, type, body, bounds);
        vehicle.aiVehicle = root.Add(new AIVehicle
        {
            vehicleStatus = VehicleStatus.EmptyOff,
            raycastPoint = root.AddChild("Probe", new(0, ProbeHeightMetres, shell.Max.Z + ProbeLeadMetres)).Transform,
        });

        SceneObject sounds = root.AddChild("Sounds");
        vehicle.carSounds = sounds.Add(new CarSounds
        {
            crash = sounds.Add(new SoundSource { Clip = VehicleSounds.Crashes[(int)body.Mass / 50 % VehicleSounds.Crashes.Length], NearDistance = 8 }),
            horn = sounds.Add(new SoundSource { Clip = horn }),
            openDoor = sounds.Add(new SoundSource { Clip = VehicleSounds.DoorOpen, FarDistance = 40 }),
            closeDoor = sounds.Add(new SoundSource { Clip = VehicleSounds.DoorClose, FarDistance = 40 }),
        });

        VehicleComponents.CameraViewSetting camera = vehicle.cameraViewSetting;
        camera.cameraViews.Add(root.AddChild("High View", new(0, camera.height + 1.1f, bounds.Min.Z - 1.4f), new(14, 0, 0)).Transform);
        camera.cameraViews.Add(root.AddChild("Nose View", new(0, 0.95f, bounds.Max.Z), new(2, 0, 0)).Transform);
        return vehicle;
    }

    public static VehicleComponents Car(SceneObject root, CarFrame frame, RigidBody body, Sound horn)
    {
        VehicleComponents vehicle = Motorised(root, VehicleType.Car, body, frame.Shell, frame.Bounds, horn);
        if (frame.Cabin is { } cabin)
        {
            root.AddChild("Cabin Collider").Add(Shell(cabin)).Object.Tag = Tags.VehicleCollider;
        }

        if (frame.Load is { } load)
        {
            root.AddChild("Load Collider").Add(Shell(load)).Object.Tag = Tags.VehicleCollider;
        }

        return vehicle;
    }

    public static Wheel Wheel(SceneObject root, string name, Vector3 hub, float radius, Suspension suspension, float carriedMass) =>
        root.AddChild($"{name} Hub", hub).Add(new Wheel
        {
            Radius = radius,
            Mass = carriedMass / 15,
            Travel = suspension.Travel,
            Spring = suspension.Spring(carriedMass),
            Damper = suspension.Damper(carriedMass),
        });

    /// <summary>A grip that builds up to a slip and hardly fades beyond it, which forgives a keyboard's all or nothing.</summary>
    public static GripCurve Forgiving(float grip, float peakSlip) => new(peakSlip, 1, SlideSlip: 1.2f, SlideGrip: 0.95f, Stiffness: grip);

    public static CarAudio Engine(EngineSound sound) => new()
    {
        lowAccelClip = sound.LowPulling,
        lowDecelClip = sound.LowCoasting,
        highAccelClip = sound.HighPulling,
        highDecelClip = sound.HighCoasting,
        maxRolloffDistance = EngineEarshotMetres,
    };
}
