/*
 * Adds to the shared gearbox step what a car needs: four wheels, lamps, a turning steering wheel
 * and tyres whose grip gives way. Two values divide the grip: Slip, which the base class eases and
 * a sudden stop resets here, and slip2, which one car sets on another when they touch.
 * BeforeWheels updates both ahead of the wheel passes, Tend turns their sum into grip curves, and
 * Steer answers slowly while slip2 is high.
 */
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Physics;

namespace App.Vehicles.Gearbox;

/// <summary>The gearbox car. It loses grip for a moment after a hard stop or a knock from one of its kind.</summary>
public sealed class VehicleControl : GearboxController, IContactStay
{
    private const float LampStep = 0.5f;
    private const float SteeringWheelDegrees = -120;
    private const float BoostSteerLimit = 0.2f;

    /// <summary>Losing this much speed in one step is a crash.</summary>
    private const float CrashSpeedLoss = 10;
    private const float WorstSlip = 10, PressedSlip = 2, SlipRecoveryPerStep = 0.1f;

    public required CarWheels carWheels;
    public CarLights carLights = new();
    public CarSounds carSounds = new();
    public GearboxParticles carParticles = new();
    public CarSetting carSetting = new();

    /// <summary>
    /// Speed in the step before, in dial units. It starts at 0, so the first step cannot pass for a
    /// crash.
    /// </summary>
    private float lastSpeed;

    /// <summary>The steering wheel's rest angles, about which it turns.</summary>
    private Vector3 steerCurAngle;

    /// <summary>The grip lost to a knock from another gearbox car; it adds to the slip.</summary>
    public float slip2 { get; private set; }

    protected override GearboxSetting Setting => carSetting;

    protected override GearboxSounds Sounds => carSounds;

    protected override GearboxParticles Particles => carParticles;

    protected override GearboxTraits Traits => new(EnterReverseSpeed: 5, PowerSlideSlip: 5, NeutralRevFactor: 1, BoostVolume: 1);

    /// <summary>
    /// A higher value means less grip. At a standstill the target is almost 0, which holds the car
    /// firmly; above 100 it runs from 1 straight ahead to 2 at full steer.
    /// </summary>
    protected override float RollingSlip => Speed <= 0 ? 0.01f : Speed <= 100 ? 1.5f : MathF.Abs(Input.Steer) + 1;

    protected override bool AllowsBoost => MathF.Abs(Input.Steer) < BoostSteerLimit;

    public override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        if (contact.Other.Object.Root.Get<VehicleControl>() is { } other)
        {
            other.slip2 = MathF.Min(contact.RelativeVelocity.Length(), WorstSlip);
            // Halves the spin and reverses it about the two level axes, then halves the vertical
            // speed, which damps tumbling and bouncing after the knock.
            myRigidbody.AngularVelocity *= new Vector3(-0.5f, 0.5f, -0.5f);
            myRigidbody.Velocity *= new Vector3(1, 0.5f, 1);
        }
    }

    /// <summary>
    /// Sets the value outright, so lasting contact also brings a harder knock's loss down to 2.
    /// </summary>
    public void WhileInContact(Contact contact) => contact.Other.Object.Root.Get<VehicleControl>()?.slip2 = PressedSlip;

    protected override WheelComponent[] BuildWheels()
    {
        steerCurAngle = carSetting.carSteer?.LocalAngles ?? default;
        ConnectWheel wheels = carWheels.wheels;
        return [Build(wheels.frontRight, front: true), Build(wheels.frontLeft, front: true), Build(wheels.backRight), Build(wheels.backLeft)];

        WheelComponent Build(Transform wheel, bool front = false) => new(
            wheel, wheel, BuildCollider(wheel, carWheels.setting), front ? carSetting.maxSteerAngle : 0, front ? wheels.frontWheelDrive : wheels.backWheelDrive)
        {
            IsFront = front,
        };
    }

    protected override void BeforeWheels()
    {
        // Dropping from 90 to 70 in one step sets Slip to 90 / 15 = 6; Brake then eases it back.
        // The comparison needs the old lastSpeed, so that is stored only afterwards.
        Slip = Speed < lastSpeed - CrashSpeedLoss && Slip < WorstSlip ? lastSpeed / 15 : Slip;
        lastSpeed = Speed;
        slip2 = Scalar.Approach(slip2, 0, SlipRecoveryPerStep);
        myRigidbody.MassCenter = carSetting.shiftCentre;
        // With no driven wheels the pedal counts for nothing in either direction, while
        // Input.Brake still works.
        Input = carWheels.wheels.frontWheelDrive || carWheels.wheels.backWheelDrive ? Input : Input with { Accel = 0 };
        carSetting.carSteer?.LocalAngles = steerCurAngle + new Vector3(0, 0, Input.Steer * SteeringWheelDegrees);
    }

    protected override void LightLamps()
    {
        Glow(carLights.brakeLights, EngineRuns && (Input.Brake || Input.Accel < 0 || IsStanding) ? Brighter : Dimmer);
        Glow(carLights.reverseLights, EngineRuns && Speed > 2 && Drivetrain.Gear == 0 ? Brighter : Dimmer);
    }

    protected override void Tend(WheelComponent wheel)
    {
        // Far beyond their peak these curves rise without bound, so a slide can never become a spin.
        Wheel tyre = wheel.Collider;
        // The peak builds on the one set in the step before: at Speed 100 it doubles from 1 to 2
        // and then stops at 3, while below 50 it shrinks back to 1.
        float stiffness = carSetting.stiffness / (Slip + slip2), peak = Scalar.Clamp(tyre.SideGrip.PeakGrip * Speed / 50, 1, 3);
        tyre.ForwardGrip = new(PeakSlip: 2, PeakGrip: 1, SlideSlip: 20, SlideGrip: 5000, stiffness);
        tyre.SideGrip = new(PeakSlip: MathF.Abs(Input.Steer) + 0.3f, peak, SlideSlip: 2, SlideGrip: 7500, stiffness);
        wheel.rotation2 = Scalar.Mix(wheel.rotation2, tyre.Steer, 0.1f);
        wheel.Pose();
        myRigidbody.ApplyForce(tyre.OnGround ? Vector3.Zero : Vector3.Down * carSetting.AirborneForce);
    }

    protected override void Steer(WheelComponent wheel)
    {
        // After a hard knock the wheels close only 2% of the gap to the wanted angle in each step.
        // From 10, slip2 needs about 80 steps to fall to 2, where normal steering returns.
        if (slip2 > PressedSlip)
        {
            wheel.Collider.Steer = Scalar.Mix(wheel.Collider.Steer, Input.Steer * wheel.MaxSteer, SlipEasing);
        }
        else
        {
            base.Steer(wheel);
        }
    }

    private static float Brighter(float intensity) => Scalar.Approach(intensity, LampIntensity, LampStep);

    private static float Dimmer(float intensity) => Scalar.Approach(intensity, 0, LampStep);

    public sealed class CarWheels
    {
        public required ConnectWheel wheels;
        public WheelSetting setting = new() { Radius = 0.4f };
    }

    /// <summary>The visible wheels, and which of them drive.</summary>
    public sealed class ConnectWheel
    {
        public bool frontWheelDrive = true, backWheelDrive = true;
        public required Transform frontRight, frontLeft, backRight, backLeft;
    }

    public sealed class CarLights
    {
        public PointLight[] brakeLights = [], reverseLights = [];
    }

    public sealed class CarSounds : GearboxSounds
    {
        public SoundSource? closeDoor, openDoor;
    }

    public sealed class CarSetting : GearboxSetting
    {
        /// <summary>The steering wheel.</summary>
        public Transform? carSteer;
        public float carPower = 120;

        /// <summary>
        /// Object initialisers run after this constructor, so values given there replace these.
        /// </summary>
        public CarSetting()
        {
            (springs, dampers, stiffness, shiftCentre) = (25000, 1500, 2, new(0, -0.8f, 0));
            (maxSteerAngle, shiftUpRPM, idleRPM, EngineBrake, AirborneForce) = (25, 2500, 500, 1000, 5000);
        }

        public override float Power => carPower;
    }
}
