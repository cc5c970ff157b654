/*
 * Builds a drivable car around VehicleControl from tuning figures and the parts of a CarFrame. Fit
 * lets Fittings.Car add the body, colliders, door guard and common sounds, then extends those
 * sounds and passes them on with wheels, lamps, particles and the figures from Setting. Setting
 * derives springs, ratios and braking torques from mass and wheel radius, so a changed mass
 * carries through to them. The record itself holds no state of a particular car.
 */
using App.Vehicles;
using App.Vehicles.Gearbox;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Vehicles.Handling;

/// <summary>A car with real gears, a boost and a handbrake. It takes its bends in a drift.</summary>
public sealed record GearboxCarHandling : ICarHandling
{
    /// <summary>The wheel that the ratios and torques below are meant for; they are scaled to the model's.</summary>
    private const float NominalRadius = 0.34f;

    /// <summary>
    /// One shared instance; variants are made with a with-expression, which leaves this one as it
    /// is.
    /// </summary>
    public static GearboxCarHandling Racer { get; } = new();

    /// <summary>Kilograms.</summary>
    public float Mass { get; init; } = 1400;

    /// <summary>Engine torque, in the controller's own measure.</summary>
    public float Power { get; init; } = 16.5f;

    /// <summary>
    /// Reaches the controller as stiffness, unscaled by mass or wheel size.
    /// </summary>
    public float Grip { get; init; } = 4.5f;

    public float SteerDegrees { get; init; } = 34;

    /// <summary>
    /// At 2.1 Hz a quarter of 1400 kg needs a spring of about 60,900 N/m; changing Mass alone keeps
    /// the same bobbing rate.
    /// </summary>
    public Suspension Suspension { get; init; } = new(2.1f, 0.55f, 0.22f);

    /// <summary>The speed of the computer driver on an open road.</summary>
    public float TrafficKph { get; init; } = 30;

    public EngineSound Engine { get; init; } = EngineSound.Sports;

    public VehicleComponents Fit(SceneObject root, CarFrame frame)
    {
        // Everything below relies on the carSounds, shell and body that this call puts on the
        // root.
        VehicleComponents vehicle = Fittings.Car(root, frame, new RigidBody { Mass = Mass, Drag = 0.03f }, VehicleSounds.CarHorn);
        // The shared helper fills in engine, horn, crash and boost but no door sounds, so the next
        // line takes those from the common set.
        var sounds = GearboxFittings.Sounds<VehicleControl.CarSounds>(vehicle, Engine);
        (sounds.openDoor, sounds.closeDoor) = (vehicle.carSounds!.openDoor, vehicle.carSounds.closeDoor);
        // Both lamps sit at this one point, 0.4 m behind the shell, so that their light falls on
        // the rear bodywork from outside.
        var tail = new Vector3(0, 0.6f, frame.Shell.Min.Z - 0.4f);
        vehicle.vehicleControl = root.Add(new VehicleControl
        {
            carWheels = new()
            {
                wheels = new()
                {
                    frontLeft = frame.FrontLeft.Transform,
                    frontRight = frame.FrontRight.Transform,
                    backLeft = frame.RearLeft.Transform,
                    backRight = frame.RearRight.Transform,
                },
                setting = new() { Radius = frame.WheelRadius, Weight = 60, Distance = Suspension.Travel },
            },
            carSetting = Setting(frame),
            carSounds = sounds,
            carParticles = GearboxFittings.Particles(root, new(0.45f, 0.35f, frame.Shell.Min.Z)),
            carLights =
            {
                brakeLights = GearboxFittings.Lamp(root, "Brake Light", tail, Rgba.Hex(0xFF2010)),
                reverseLights = GearboxFittings.Lamp(root, "Reverse Light", tail, Rgba.White),
            },
        });
        root.Add(new AIGearboxControl { maxSpeed = TrafficKph });
        return vehicle;
    }

    /// <summary>
    /// Leaves Power unscaled, unlike the springs and brakes, so extra mass costs acceleration.
    /// </summary>
    private VehicleControl.CarSetting Setting(CarFrame frame)
    {
        // Ratios follow the wheel radius to keep road speed per engine turn: at 0.51 m the scale
        // is 1.5, so first gear goes from 8 to 12 and the negative reverse ratio from -7 to -10.5.
        // The torque is one of four wheels' share for 1 m/s²: 1400 kg on a 0.34 m wheel gives 119,
        // which makes brakePower 1666.
        float scale = frame.WheelRadius / NominalRadius, torquePerAcceleration = Mass * frame.WheelRadius / 4;
        return new()
        {
            carSteer = frame.SteeringWheel,
            hitGround = GearboxFittings.Grounds,
            springs = Suspension.Spring(Mass / 4),
            dampers = Suspension.Damper(Mass / 4),
            shiftCentre = frame.Middle + Vector3.Up * 0.25f,
            stiffness = Grip,
            maxSteerAngle = SteerDegrees,
            carPower = Power,
            shiftPower = 2.2f * Power,
            gears = Array.ConvertAll([-7, 8, 5.5f, 4, 2.9f, 2], ratio => ratio * scale),
            brakePower = 14 * torquePerAcceleration,
            EngineBrake = 7 * torquePerAcceleration,
            CoastingBrake = 1.8f * torquePerAcceleration,
            AirborneForce = 0.8f * Mass,
            GroundedAngularDrag = 4,
            LimitForwardSpeed = 160,
            LimitBackwardSpeed = 30,
        };
    }
}
