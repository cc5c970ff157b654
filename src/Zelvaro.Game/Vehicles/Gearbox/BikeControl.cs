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

    private SceneObject? _player;
    private Quaternion _handlebarRest;
    private float _shownSteer, _lean, _wheelie;
    private int _calls, _interval = LongestInterval, _farInterval = LongestInterval;

    protected override GearboxSetting Setting => bikeSetting;

    protected override GearboxSounds Sounds => bikeSounds;

    protected override GearboxParticles Particles => bikeParticles;

    protected override GearboxTraits Traits => new(EnterReverseSpeed: 1, bikeSetting.slipBrake, NeutralRevFactor: 2, BoostVolume: 0.3f);

    private bool IsFlying => !Wheels[0].Collider.OnGround && !Wheels[1].Collider.OnGround;

    protected override WheelComponent[] BuildWheels()
    {
        _handlebarRest = bikeSetting.bikeSteer?.LocalRotation ?? Quaternion.Identity;
        Body.Frozen = Freeze.Roll;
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
        _player = World.Scene.FindTagged(Tags.Player);
        _farInterval = Math.Max(LongestInterval / Math.Max(2 * World.Preferences.ReadInt("Quality"), 1), 1);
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
        Body.MassCenter = IsFlying ? AirborneMassCenter : bikeSetting.shiftCentre;
        Body.AngularDrag = IsFlying ? 1 : Body.AngularDrag;
    }

    protected override void LightLamps() => Glow(bikeLights.brakeLights, EngineRuns && (Input.Accel < 0 || IsStanding) ? Brighter : Dimmer);

    protected override bool Stands(WheelComponent wheel) => base.Stands(wheel) && (!wheel.IsFront || _wheelie == 0);

    protected override void Tend(WheelComponent wheel)
    {
        if (!wheel.IsFront)
        {
            SetStiffness(wheel.Collider, bikeSetting.stiffness / Slip);
        }

        wheel.Pose();
        Body.ApplyForce(IsFlying ? Vector3.Down * bikeSetting.AirborneForce : Vector3.Zero);
    }

    private static void SetStiffness(Wheel wheel, float stiffness) =>
        (wheel.ForwardGrip, wheel.SideGrip) = (GripCurve.Rolling with { Stiffness = stiffness }, GripCurve.Cornering with { Stiffness = stiffness });

    private static float Brighter(float intensity) => Scalar.Mix(intensity, LampIntensity, LampEasing);

    private static float Dimmer(float intensity) => Scalar.Mix(intensity, 0, LampEasing);

    /// <summary>Frames and physics steps share one count.</summary>
    private bool IsDue(float everyCallMetres)
    {
        if (++_calls % _interval != 0)
        {
            return false;
        }

        _interval = _player.IsAlive() && _player.Transform.DistanceTo(Transform) >= everyCallMetres ? _farInterval : 1;
        return true;
    }

    private void PoseBody()
    {
        float seconds = Clock.Delta;
        _shownSteer = Scalar.MixAngle(_shownSteer, -Input.Steer * bikeSetting.maxSteerAngle, seconds * SteerFollowPerSecond);
        _lean = Scalar.MixAngle(_lean, _shownSteer * bikeSetting.maxTurn * Scalar.Saturate(Speed / FullLeanSpeed), seconds * LeanFollowPerSecond);
        _wheelie = Boost.IsOn
            ? MathF.Min(_wheelie + bikeSetting.speedWheelie * seconds * WheelieSpeed / MathF.Max(Speed, 1), bikeSetting.maxWheelie)
            : Scalar.Approach(_wheelie, 0, bikeSetting.speedWheelie * WheelieDropFactor * seconds);

        Transform.RemoveRoll();
        bikeSetting.bikeSteer?.LocalRotation = _handlebarRest * Quaternion.FromYaw(Wheels[0].Collider.Steer);
        bikeSetting.MainBody.LocalAngles = new(-_wheelie, 0, _lean);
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
