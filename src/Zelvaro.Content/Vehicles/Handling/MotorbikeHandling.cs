/*
 * Assembles a motorbike without a gearbox from physical targets such as acceleration, top speed
 * and braking, which Fit converts into drag and wheel torques. Machine adds what the gearbox bike
 * shares, and FitWheel adds two physics wheels separate from the visible ones. MotorbikeControl
 * works on the physics wheels, while MotorbikeAnimator is given both sets along with the leaning
 * object and handlebar. Player and computer controls are added last, on the same root.
 */
using App.Vehicles;
using App.Vehicles.Car;
using App.Vehicles.Motorbike;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Vehicles.Handling;

/// <summary>An ordinary motorbike: quicker off the line and nimbler than any car, until it hits something.</summary>
public sealed record MotorbikeHandling : IBikeHandling
{
    public static MotorbikeHandling Roadster { get; } = new();

    /// <summary>Kilograms, with the rider.</summary>
    public float Mass { get; init; } = 300;

    /// <summary>From a standstill, in m/s².</summary>
    public float Acceleration { get; init; } = 9;

    /// <summary>
    /// Sets the drag as well as the controller's limit, and torque is given a limit of 1.2 times
    /// this speed, 168 km/h.
    /// </summary>
    public float TopKph { get; init; } = 140;

    /// <summary>In m/s².</summary>
    public float Braking { get; init; } = 11;

    /// <summary>In g.</summary>
    public float Grip { get; init; } = 2.1f;

    public Suspension Suspension { get; init; } = new(1.8f, 0.6f, 0.34f);

    public EngineSound Engine { get; init; } = EngineSound.Motorbike;

    /// <summary>The speed that computer riders keep to.</summary>
    public float TrafficKph { get; init; } = 30;

    /// <summary>
    /// The frame's parts must already be in place, since the physics wheels take their positions
    /// from the visible ones.
    /// </summary>
    public VehicleComponents Fit(SceneObject root, BikeFrame frame)
    {
        // Drag is chosen so that full acceleration would balance it at 1.15 times the top speed: 9
        // / (1.15 × 38.9 m/s) is about 0.2 per second. Without that margin the bike would only
        // creep towards its top speed.
        var body = new RigidBody
        {
            Mass = Mass,
            MassCenter = frame.Middle + Vector3.Up * 0.45f,
            Drag = Acceleration / (1.15f * TopKph / Speeds.Kph),
            AngularDrag = 6,
        };
        VehicleComponents vehicle = Machine(root, frame, body);
        // The rear tyre holds 1.4 times as hard sideways, 2.94 against 2.1, and peaks at half the
        // slip, so the front gives way first and the tail does not swing round.
        Wheel front = FitWheel(root, frame, frame.FrontWheel, Grip, 0.3f), back = FitWheel(root, frame, frame.RearWheel, 1.4f * Grip, 0.15f);
        root.Add(new MotorbikeControl
        {
            frontWheel = front,
            backWheel = back,
            motorPower = Acceleration * Mass * frame.WheelRadius / 1.25f,
            breakTorque = Braking * Mass * frame.WheelRadius / 2,
            maxBackSpeed = 3,
            maxSteerAngle = 28,
            minSteerAngle = 11,
            startLimitSteerSpeed = 10,
            maxSteerLimitSpeed = 80,
            maxFrontTiltAngle = 12,
            frontTiltForce = Mass * 0.5f,
            m_Topspeed = TopKph,
            maxTorqueSpeed = 1.2f * TopKph,
        });
        // SwingArm is optional, and a frame without one passes null here.
        root.Add(new MotorbikeAnimator
        {
            tiltObject = frame.Leaning.Transform,
            handles = frame.Handlebar.Transform,
            frontWheel = frame.FrontWheel.Transform,
            backWheel = frame.RearWheel.Transform,
            backWheelSuspension = frame.SwingArm?.Transform,
            frontWheelCollider = front,
            backWheelCollider = back,
            tiltCoeff = 450,
            maxTiltAngle = 32,
        });
        // The player's controller is added to the root before the helper that refers to it.
        vehicle.motorbikeModesHelper = root.Add(new MotorbikeModesHelper { playerMotorbikeController = root.Add<PlayerMotorbikeController>() });
        root.Add(new AIBikeControl { maxSpeed = TrafficKph, steerCoeff = 0.8f });
        root.Add<CarStopper>();
        root.Add(Fittings.Engine(Engine));
        return vehicle;
    }

    /// <summary>What both kinds of motorbike start from.</summary>
    internal static VehicleComponents Machine(SceneObject root, BikeFrame frame, RigidBody body)
    {
        // The sudden loss of speed that throws the rider, in m/s.
        const float WallCrash = 8, VehicleCrash = 6.5f;

        // Two wheels in line cannot hold the body upright, so roll is locked and the lean is shown
        // by the leaning object alone. The body's mass must be set by now, as the crash impulses
        // come from it: at 300 kg, 2400 for a wall and 1950 for a vehicle.
        body.Frozen = Freeze.Roll;
        root.Add(new MotorbikeCrasher { commonCrashImpulse = WallCrash * body.Mass, vehicleCrashImpulse = VehicleCrash * body.Mass });
        return Fittings.Motorised(root, VehicleType.Bike, body, frame.Shell, frame.Shell, VehicleSounds.BikeHorn);
    }

    /// <summary>
    /// The grip and slip passed in shape only the sideways curve; the forward curve is the same for
    /// both wheels.
    /// </summary>
    private Wheel FitWheel(SceneObject root, BikeFrame frame, SceneObject visible, float grip, float peakSlip)
    {
        // The wheel hangs from the root, not from the leaning object, so tilting the bike does not
        // shift its contact with the road. Each carries half the mass: 150 kg, which also makes
        // the wheel itself weigh 10 kg.
        Wheel wheel = Fittings.Wheel(root, visible.Name, Fittings.Hub(visible), frame.WheelRadius, Suspension, Mass / 2);
        (wheel.Leverage, wheel.RollingResistance, wheel.Width) = (0.35f, 0.05f, 0.12f);
        (wheel.ForwardGrip, wheel.SideGrip) = (Fittings.Forgiving(2.2f, 0.3f), Fittings.Forgiving(grip, peakSlip));
        return wheel;
    }
}
