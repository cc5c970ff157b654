using App.Vehicles;
using App.Vehicles.Car;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Vehicles.Handling;

/// <summary>An ordinary car, in figures that a driver feels. Torques and springs follow from them, so any model drives alike.</summary>
public sealed record CarHandling : ICarHandling
{
    private const float RollingResistance = 0.06f;
    private const float ReverseAcceleration = 3.6f;

    /// <summary>The pull fades with speed, and would be all gone at this multiple of the top speed.</summary>
    private const float PullReach = 1.05f;

    public static CarHandling FamilyCar { get; } = new();

    /// <summary>Darts about and turns on a coin, but runs out of breath.</summary>
    public static CarHandling SmallCar { get; } = new()
    {
        Mass = 900,
        Acceleration = 6.4f,
        TopKph = 120,
        TurningRadius = 3.6f,
        Grip = 1.6f,
        Drive = CarDriveType.FrontWheelDrive,
        Suspension = new(1.7f, 0.42f, 0.24f),
        Gears = 4,
        Engine = EngineSound.Compact,
    };

    /// <summary>An estate or a van: soft and unhurried.</summary>
    public static CarHandling Van { get; } = new()
    {
        Mass = 1800,
        Acceleration = 5.6f,
        TopKph = 125,
        Braking = 9,
        TurningRadius = 5,
        Grip = 1.5f,
        Suspension = new(1.35f, 0.4f, 0.3f),
        Sway = 0.6f,
    };

    /// <summary>Strong off the line, bouncy, and light in the tail.</summary>
    public static CarHandling PickUp { get; } = new()
    {
        Mass = 2000,
        Acceleration = 6.8f,
        TopKph = 130,
        Braking = 9,
        TurningRadius = 5,
        Grip = 1.6f,
        TailSlip = 0.6f,
        Drive = CarDriveType.RearWheelDrive,
        Suspension = new(1.4f, 0.33f, 0.36f),
        Sway = 0.6f,
        Gears = 4,
        Engine = EngineSound.Muscle,
    };

    /// <summary>Flat, sharp and very fast.</summary>
    public static CarHandling SportsCar { get; } = new()
    {
        Mass = 1200,
        Acceleration = 6.6f,
        TopKph = 195,
        Braking = 13,
        Grip = 2.2f,
        TailSlip = 0.5f,
        Drive = CarDriveType.RearWheelDrive,
        Suspension = new(2.1f, 0.55f, 0.26f),
        Sway = 0.5f,
        Gears = 6,
        Engine = EngineSound.Sports,
    };

    public static CarHandling PoliceCar { get; } = new()
    {
        Mass = 1550,
        Acceleration = 6.7f,
        TopKph = 165,
        Braking = 12,
        Grip = 1.9f,
        TailSlip = 0.5f,
        Suspension = new(1.7f, 0.5f, 0.26f),
        Engine = EngineSound.Muscle,
    };

    public static CarHandling Ambulance { get; } = Van with { Mass = 2800, Acceleration = 5.3f, TopKph = 135, TurningRadius = 5.5f };

    /// <summary>Ponderous, and shoves everything else aside.</summary>
    public static CarHandling FireTruck { get; } = new()
    {
        Mass = 8000,
        Acceleration = 5.7f,
        TopKph = 132,
        Braking = 8.5f,
        TurningRadius = 6.5f,
        Grip = 1.45f,
        Suspension = new(1.3f, 0.45f, 0.34f),
        Sway = 0.7f,
        Gears = 6,
        Engine = EngineSound.Truck,
        Horn = VehicleSounds.TruckHorn,
    };

    /// <summary>Kilograms.</summary>
    public float Mass { get; init; } = 1300;

    /// <summary>From a standstill, in m/s².</summary>
    public float Acceleration { get; init; } = 6.1f;

    public float TopKph { get; init; } = 140;

    /// <summary>In m/s².</summary>
    public float Braking { get; init; } = 10.5f;

    /// <summary>In metres, at a crawl.</summary>
    public float TurningRadius { get; init; } = 4.3f;

    /// <summary>Of the front tyres, in g. The steering help adds to it.</summary>
    public float Grip { get; init; } = 1.7f;

    /// <summary>The rear tyres' grip as a multiple of the front ones'. Above 1, the car cannot be spun by steering alone.</summary>
    public float TailGrip { get; init; } = 1.15f;

    /// <summary>How far the tail swings out before it grips in full.</summary>
    public float TailSlip { get; init; } = 0.35f;

    public CarDriveType Drive { get; init; } = CarDriveType.FourWheelDrive;

    public Suspension Suspension { get; init; } = new(1.5f, 0.42f, 0.28f);

    /// <summary>How much the body rolls in bends and dives under the brakes, 0..1.</summary>
    public float Sway { get; init; } = 0.5f;

    public int Gears { get; init; } = 5;

    public EngineSound Engine { get; init; } = EngineSound.Sedan;

    public Sound Horn { get; init; } = VehicleSounds.CarHorn;

    /// <summary>The speed that computer drivers keep to.</summary>
    public float TrafficKph { get; init; } = 30;

    public VehicleComponents Fit(SceneObject root, CarFrame frame)
    {
        float drag = (Acceleration + RollingResistance * PhysicsWorld.Gravity.Y) / (PullReach * TopKph / Speeds.Kph);
        VehicleComponents vehicle = Fittings.Car(root, frame, new RigidBody { Mass = Mass, Drag = drag, AngularDrag = 3 }, Horn);
        float torquePerAcceleration = Mass * frame.WheelRadius;
        root.Add(new CarController
        {
            m_CarDriveType = Drive,
            m_WheelColliders = [.. frame.Wheels.Select((wheel, index) => FitWheel(root, wheel, frame.WheelRadius, front: index < 2))],
            m_WheelMeshes = frame.Wheels,
            m_CentreOfMassOffset = frame.Middle + Vector3.Up * 0.45f,
            m_MaximumSteerAngle = Fittings.SteerAngle(frame.Wheelbase, TurningRadius),
            m_SteerHelper = 0.3f,
            m_TractionControl = 0.2f,
            m_SlipLimit = 0.5f,
            m_FullTorqueOverAllWheels = Acceleration * torquePerAcceleration,
            m_ReverseTorque = ReverseAcceleration * torquePerAcceleration / 4,
            m_BrakeTorque = Braking * torquePerAcceleration / 4,
            m_Downforce = Mass * 0.04f,
            m_SpeedType = SpeedType.MPH,
            m_Topspeed = TopKph / Speeds.Kph * Speeds.Mph,
            NoOfGears = Gears,
        });
        root.Add<PlayerCarControl>();
        root.Add(new AICarControl { maxSpeed = TrafficKph });
        root.Add<CarStopper>();
        root.Add(Fittings.Engine(Engine));
        return vehicle;
    }

    private Wheel FitWheel(SceneObject root, SceneObject visible, float radius, bool front)
    {
        Wheel wheel = Fittings.Wheel(root, visible.Name, Fittings.Hub(visible), radius, Suspension, Mass / 4);
        (wheel.Leverage, wheel.RollingResistance) = (Sway, RollingResistance);
        wheel.ForwardGrip = Fittings.Forgiving(2, peakSlip: 0.3f);
        wheel.SideGrip = front ? Fittings.Forgiving(Grip, peakSlip: 0.55f) : Fittings.Forgiving(Grip * TailGrip, TailSlip);
        return wheel;
    }
}
