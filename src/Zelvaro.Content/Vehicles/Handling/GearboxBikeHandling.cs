/*
 * Turns a set of tuning figures and a shown bike into a drivable machine run by BikeControl. Fit
 * first has MotorbikeHandling.Machine add the body, crasher, shell and shared sounds, then hands
 * the visible wheels, lamps, particles and the result of Setting to the controller. Setting scales
 * gear ratios and torques to the model's wheel and the bike's mass, so one record suits models of
 * different sizes. Nothing is kept between calls, so one instance can fit any number of bikes.
 */
using App.Vehicles;
using App.Vehicles.Gearbox;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Vehicles.Handling;

/// <summary>A motorbike with real gears, whose boost lifts the front wheel. The fastest thing on the island.</summary>
public sealed record GearboxBikeHandling : IBikeHandling
{
    /// <summary>The wheel that the ratios and torques below are meant for; they are scaled to the model's.</summary>
    private const float NominalRadius = 0.32f;

    public static GearboxBikeHandling Racer { get; } = new();

    /// <summary>Kilograms, with the rider.</summary>
    public float Mass { get; init; } = 320;

    /// <summary>Engine torque, in the controller's own measure.</summary>
    public float Power { get; init; } = 16;

    /// <summary>In g.</summary>
    public float Grip { get; init; } = 3.4f;

    public float SteerDegrees { get; init; } = 21;

    /// <summary>
    /// Frequency in hertz, damping and stroke in metres. Setting turns the first two into forces
    /// for half the mass: at 160 kg a wheel the spring is about 25,300 N/m.
    /// </summary>
    public Suspension Suspension { get; init; } = new(2, 0.65f, 0.32f);

    /// <summary>The speed of the computer driver on an open road.</summary>
    public float TrafficKph { get; init; } = 30;

    /// <summary>
    /// Only its HighPulling clip is used here, as the looping engine sound.
    /// </summary>
    public EngineSound Engine { get; init; } = EngineSound.SportsBike;

    public VehicleComponents Fit(SceneObject root, BikeFrame frame)
    {
        // Must come first, because GearboxFittings.Sounds reads the carSounds that this call
        // creates.
        VehicleComponents vehicle = MotorbikeHandling.Machine(root, frame, new RigidBody { Mass = Mass, Drag = 0.03f });
        Transform front = frame.FrontWheel.Transform, back = frame.RearWheel.Transform;
        // Measured from the leaning object rather than the root, since the lamp and flames hang
        // under it and tilt with the bike.
        Vector3 tail = new Vector3(0, 0.5f, frame.Shell.Min.Z) - Fittings.Hub(frame.Leaning);
        root.Add(new BikeControl
        {
            bikeWheels = new()
            {
                wheels = new() { wheelFront = front, AxleFront = front, wheelBack = back, AxleBack = back },
                setting = new() { Radius = frame.WheelRadius, Weight = 30, Distance = Suspension.Travel },
            },
            bikeSetting = Setting(frame),
            bikeSounds = GearboxFittings.Sounds<GearboxSounds>(vehicle, Engine),
            bikeParticles = GearboxFittings.Particles(frame.Leaning, tail + new Vector3(0.16f, 0, 0.1f)),
            bikeLights = { brakeLights = GearboxFittings.Lamp(frame.Leaning, "Brake Light", tail + new Vector3(0, 0.2f, -0.3f), Rgba.Hex(0xFF2010)) },
        });
        root.Add(new AIGearboxControl { maxSpeed = TrafficKph });
        return vehicle;
    }

    private BikeControl.BikeSetting Setting(BikeFrame frame)
    {
        // A larger wheel needs proportionally higher ratios to keep road speed at the same engine
        // speed: at a radius of 0.4 the scale is 1.25 and the ratio 8 becomes 10. The second
        // figure is one of two wheels' share of the torque for 1 m/s²: 320 kg on a 0.32 m wheel
        // gives 51.2, so brakePower is about 717. Power is not scaled by mass, so a heavier bike
        // pulls away more slowly.
        float scale = frame.WheelRadius / NominalRadius, torquePerAcceleration = Mass * frame.WheelRadius / 2;
        return new()
        {
            MainBody = frame.Leaning.Transform,
            bikeSteer = frame.Handlebar.Transform,
            hitGround = GearboxFittings.Grounds,
            springs = Suspension.Spring(Mass / 2),
            dampers = Suspension.Damper(Mass / 2),
            shiftCentre = frame.Middle + Vector3.Up * 0.2f,
            stiffness = Grip,
            maxSteerAngle = SteerDegrees,
            maxTurn = 2.2f,
            maxWheelie = 25,
            bikePower = Power,
            shiftPower = 1.8f * Power,
            shiftUpRPM = 2900,
            gears = Array.ConvertAll([-5, 8, 5.6f, 4.1f, 3, 2], ratio => ratio * scale),
            brakePower = 14 * torquePerAcceleration,
            EngineBrake = 7 * torquePerAcceleration,
            CoastingBrake = 2 * torquePerAcceleration,
            AirborneForce = 1.5f * Mass,
            LimitForwardSpeed = 170,
            LimitBackwardSpeed = 10,
        };
    }
}
