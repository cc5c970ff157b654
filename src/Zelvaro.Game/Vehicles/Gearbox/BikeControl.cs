using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Physics;

namespace App.Vehicles.Gearbox;

/// <summary>The gearbox motorbike. It stays upright while its visible body leans and rears, and far from the player it idles along.</summary>
public sealed class BikeControl : GearboxController
{
    /// <summary>Beyond these distances from the player, frames and physics steps are skipped.</summary>
    private const float EveryFrameMetres = 60, EveryStepMetres = 70;
    private const int LongestInterval = 30;

    private const float LampEasing = 0.1f;
    private const float SteerFollowPerSecond = 10, LeanFollowPerSecond = 5;

    /// <summary>In dial units: the lean is full from the first, and at the second the nose rises at its nominal rate.</summary>
    private const float FullLeanSpeed = 100, WheelieSpeed = 50;
    private const float WheelieDropFactor = 2.6f;

    private static readonly Vector3 AirborneMassCenter = new(0, 0.2f, 0);

    public required BikeWheels bikeWheels;
    public BikeLights bikeLights = new();
    public GearboxSounds bikeSounds = new();
    public GearboxParticles bikeParticles = new();
    public required BikeSetting bikeSetting;

    /// <summary>"Hráč" (Czech): the player, near whom every call runs.</summary>
    private SceneObject? hrac;

    /// <summary>The handlebar's rest rotation, about which it steers.</summary>
    private Quaternion SteerRotation;

    /// <summary>The shown steer angle, which trails the true one ("the second steer").</summary>
    private float steer2;

    /// <summary>The body's shown lean and its wheelie, in degrees.</summary>
    private float MotorRotation, Wheelie;

    /// <summary>The calls counted, and "omezení" (Czech: limit), the calls of which one runs: 1 near the player, more far off.</summary>
    private int frames, omezeni = LongestInterval, farInterval = LongestInterval;

    protected override GearboxSetting Setting => bikeSetting;

    protected override GearboxSounds Sounds => bikeSounds;

    protected override GearboxParticles Particles => bikeParticles;

    protected override GearboxTraits Traits => new(EnterReverseSpeed: 1, bikeSetting.slipBrake, NeutralRevFactor: 2, BoostVolume: 0.3f);

    private bool IsFlying => !Wheels[0].Collider.OnGround && !Wheels[1].Collider.OnGround;

    protected override WheelComponent[] BuildWheels()
    {
        SteerRotation = bikeSetting.bikeSteer?.LocalRotation ?? Quaternion.Identity;
        myRigidbody.Frozen = Freeze.Roll;
        ConnectWheel wheels = bikeWheels.wheels;
        return [Build(wheels.wheelFront, wheels.AxleFront, front: true), Build(wheels.wheelBack, wheels.AxleBack, front: false)];

        WheelComponent Build(Transform wheel, Transform axle, bool front)
        {
            Wheel collider = BuildCollider(wheel, bikeWheels.setting);
            collider.Transform.LocalPosition *= new Vector3(0, 1, 1);
            SetStiffness(collider, bikeSetting.stiffness);
            return new(wheel, axle, collider, front ? bikeSetting.maxSteerAngle : 0, drive: !front) { IsFront = front };
        }
    }

    protected override void OnFirstFrame()
    {
        hrac = World.Scene.FindTagged(Tags.Player);
        farInterval = Math.Max(LongestInterval / Math.Max(2 * World.Preferences.ReadInt("Quality"), 1), 1);
    }

    protected override void OnFrame()
    {
        if (IsDue(EveryFrameMetres))
        {
            base.OnFrame();
            PoseBody();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (IsDue(EveryStepMetres))
        {
            base.OnPhysicsStep();
        }
    }

    protected override void BeforeWheels()
    {
        myRigidbody.MassCenter = IsFlying ? AirborneMassCenter : bikeSetting.shiftCentre;
        myRigidbody.AngularDrag = IsFlying ? 1 : myRigidbody.AngularDrag;
    }

    protected override void LightLamps() => Glow(bikeLights.brakeLights, EngineRuns && (Input.Accel < 0 || IsStanding) ? Brighter : Dimmer);

    protected override bool Stands(WheelComponent wheel) => base.Stands(wheel) && (!wheel.IsFront || Wheelie == 0);

    protected override void Tend(WheelComponent wheel)
    {
        if (!wheel.IsFront)
        {
            SetStiffness(wheel.Collider, bikeSetting.stiffness / Slip);
        }

        wheel.Pose();
        myRigidbody.ApplyForce(IsFlying ? Vector3.Down * bikeSetting.AirborneForce : Vector3.Zero);
    }

    private static void SetStiffness(Wheel wheel, float stiffness) =>
        (wheel.ForwardGrip, wheel.SideGrip) = (GripCurve.Rolling with { Stiffness = stiffness }, GripCurve.Cornering with { Stiffness = stiffness });

    private static float Brighter(float intensity) => Scalar.Mix(intensity, LampIntensity, LampEasing);

    private static float Dimmer(float intensity) => Scalar.Mix(intensity, 0, LampEasing);

    /// <summary>Frames and physics steps share one count.</summary>
    private bool IsDue(float everyCallMetres)
    {
        if (++frames % omezeni != 0)
        {
            return false;
        }

        omezeni = hrac.IsAlive() && hrac.Transform.DistanceTo(Transform) >= everyCallMetres ? farInterval : 1;
        return true;
    }

    private void PoseBody()
    {
        float seconds = Clock.Delta;
        steer2 = Scalar.MixAngle(steer2, -Input.Steer * bikeSetting.maxSteerAngle, seconds * SteerFollowPerSecond);
        MotorRotation = Scalar.MixAngle(MotorRotation, steer2 * bikeSetting.maxTurn * Scalar.Saturate(Speed / FullLeanSpeed), seconds * LeanFollowPerSecond);
        Wheelie = Boost.shifting
            ? MathF.Min(Wheelie + bikeSetting.speedWheelie * seconds * WheelieSpeed / MathF.Max(Speed, 1), bikeSetting.maxWheelie)
            : Scalar.Approach(Wheelie, 0, bikeSetting.speedWheelie * WheelieDropFactor * seconds);

        Transform.RemoveRoll();
        bikeSetting.bikeSteer?.LocalRotation = SteerRotation * Quaternion.FromYaw(Wheels[0].Collider.Steer);
        bikeSetting.MainBody.LocalAngles = new(-Wheelie, 0, MotorRotation);
    }

    public sealed class BikeWheels
    {
        public required ConnectWheel wheels;
        public WheelSetting setting = new() { Radius = 0.3f };
    }

    /// <summary>The visible wheels, and the axles that the suspension moves.</summary>
    public sealed class ConnectWheel
    {
        public required Transform wheelFront, wheelBack, AxleFront, AxleBack;
    }

    public sealed class BikeLights
    {
        public PointLight[] brakeLights = [];
    }

    public sealed class BikeSetting : GearboxSetting
    {
        /// <summary>The visible body, which leans and rears about its origin: best where the back tyre meets the ground.</summary>
        public required Transform MainBody;

        /// <summary>The handlebar.</summary>
        public Transform? bikeSteer;
        public float maxWheelie = 40;

        /// <summary>Degrees a second.</summary>
        public float speedWheelie = 30;

        /// <inheritdoc cref="GearboxTraits.PowerSlideSlip"/>
        public float slipBrake = 3;
        public float bikePower = 120;

        /// <summary>The lean at full speed, as a multiple of the steer angle.</summary>
        public float maxTurn = 1.5f;

        public BikeSetting()
        {
            (springs, dampers, stiffness, shiftCentre) = (35000, 4000, 1, new(0, -0.6f, 0));
            (maxSteerAngle, shiftUpRPM, idleRPM, EngineBrake, AirborneForce) = (30, 4000, 700, 3000, 10000);
        }

        public override float Power => bikePower;
    }
}
