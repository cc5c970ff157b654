/*
 * Moves a geared vehicle on by one physics step at a time, with wheels, tuning, lamps and grip
 * supplied by derived classes. Each step reads speed and wishes, lets BeforeWheels alter them,
 * shifts gear and turns the pedal into a throttle. One pass over the wheels then sets brakes,
 * boost and grip, the Drivetrain takes up the wheels' revs, and a second pass sets torque and
 * steering. Input, Slip, Speed and wantedRPM carry over between steps, and OnCreate must have
 * built the wheels first.
 */
using App.Vehicles.Car;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Physics;

namespace App.Vehicles.Gearbox;

/// <summary>
/// A car or motorbike with real gears and a boost. Unlike the ordinary ones it builds its own wheels, reads its driver's wishes
/// itself and plays its own sounds. Easing factors here are for one physics step, and some apply once for each wheel.
/// </summary>
public abstract class GearboxController : Component, IContactBegin
{
    protected const float LampIntensity = 8;
    protected const float SlipEasing = 0.02f;

    private const string WaterTag = "Water";
    private const float DialUnits = 2.7f;
    private const float StandingSpeed = 1, CoastingSpeed = 6, LeastBoostSpeed = 50;

    /// <summary>The wheel revs that the player's full throttle asks for.</summary>
    private const float FullThrottleRpm = 5500;
    private const float SpeedLimitBrake = 2000;
    private const float TorqueCarriedOver = 0.9f;

    /// <summary>The wheel revs that the driver asks for.</summary>
    private float wantedRPM;

    /// <summary>In reverse gear and rolling backwards: the pedals then swap.</summary>
    private bool Backward;

    public Drivetrain Drivetrain => field ??= new Drivetrain(Setting);

    public Boost Boost { get; } = new();

    /// <summary>What the computer driver asks for, and the speed in km/h up to which its throttle pulls.</summary>
    public (GearboxInput Wishes, float Kph) Computer { get; set; }

    /// <summary>In the units of the dial: metres a second times 2.7.</summary>
    public float Speed { get; private set; }

    protected RigidBody myRigidbody => field ??= Require<RigidBody>();

    protected AIVehicle AIVScript => field ??= Require<AIVehicle>();

    protected WheelComponent[] Wheels { get; private set; } = [];

    /// <summary>
    /// Kept between steps because the player's steering moves on from the Steer held here; an
    /// override that alters it also alters where steering resumes.
    /// </summary>
    protected GearboxInput Input { get; set; }

    /// <summary>What the grip is divided by.</summary>
    protected float Slip { get; set; } = 1;

    protected bool EngineRuns => AIVScript.vehicleStatus != VehicleStatus.EmptyOff;

    protected bool IsStanding => Speed < StandingSpeed;

    protected abstract GearboxSetting Setting { get; }

    protected abstract GearboxSounds Sounds { get; }

    protected abstract GearboxParticles Particles { get; }

    protected abstract GearboxTraits Traits { get; }

    /// <summary>Where <see cref="Slip"/> heads while the brakes are off.</summary>
    protected virtual float RollingSlip => 1;

    protected virtual bool AllowsBoost => true;

    public void ShiftUp() => Drivetrain.ShiftUp();

    public void ShiftDown() => Drivetrain.ShiftDown();

    public virtual void OnContactBegin(Contact contact)
    {
        if (contact.Other.Object.Tag == WaterTag)
        {
            World.Scenes.Load(World.Scene.Index);
        }

        CarSounds.PlayCrash(Sounds.crash, myRigidbody, contact);
    }

    protected static void Glow(PointLight[] lamps, Func<float, float> next)
    {
        foreach (PointLight lamp in lamps)
        {
            lamp.Intensity = next(lamp.Intensity);
            // A lamp that eases by a share only creeps towards 0, so it is switched off at 0.01.
            // From 8, losing a tenth at each call, that takes 64 calls.
            lamp.Enabled = lamp.Intensity > 0.01f;
        }
    }

    protected abstract WheelComponent[] BuildWheels();

    /// <summary>Sets a wheel's grip and what is seen of it, once its brake is set.</summary>
    protected abstract void Tend(WheelComponent wheel);

    protected abstract void LightLamps();

    /// <summary>
    /// Full lock holds while Speed is at most maxSteerAngle and shrinks in inverse proportion
    /// beyond it. With 25 degrees, full steer gives 25 at Speed 20 and 25 / 4 = 6.25 at Speed 100.
    /// </summary>
    protected virtual void Steer(WheelComponent wheel) =>
        wheel.Collider.Steer = Input.Steer * wheel.MaxSteer / Scalar.Clamp(Speed / Setting.maxSteerAngle, 1, Setting.maxSteerAngle);

    /// <summary>Whether a wheel counts as being on the ground.</summary>
    protected virtual bool Stands(WheelComponent wheel) => wheel.Collider.OnGround;

    protected virtual void BeforeWheels() { }

    protected Wheel BuildCollider(Transform visible, WheelSetting measures) =>
        Object.AddChild(visible.Object.Name + "WheelCollider", Transform.PointToLocal(visible.Position)).Add(new Wheel
        {
            Radius = measures.Radius,
            Mass = measures.Weight,
            Travel = measures.Distance,
            Spring = Setting.springs,
            Damper = Setting.dampers,
            Brake = Setting.EngineBrake,
        });

    protected override void OnCreate()
    {
        AIVScript.horn = Sounds.horn ?? AIVScript.horn;
        myRigidbody.MassCenter = Setting.shiftCentre;
        Wheels = BuildWheels();
        LightLamps();
    }

    protected override void OnFrame()
    {
        Sounds.IdleEngine?.Enabled = EngineRuns;
        Sounds.nitro?.Enabled = EngineRuns;
        AIVScript.AIActive = AIVScript.vehicleStatus == VehicleStatus.AI;
        if (AIVScript.vehicleStatus != VehicleStatus.Player)
        {
            return;
        }

        (AIVScript.automaticGear, AIVScript.neutralGear, AIVScript.currentGear) = (Setting.automaticGear, Drivetrain.NeutralGear, Drivetrain.Gear);
        (AIVScript.motorRPM, AIVScript.powerShift) = (Drivetrain.Rpm, Boost.Reserve);
        if (!Setting.automaticGear && World.Input.Pressed(Key.PageUp))
        {
            ShiftUp();
        }
        else if (!Setting.automaticGear && World.Input.Pressed(Key.PageDown))
        {
            ShiftDown();
        }
    }

    protected override void OnPhysicsStep()
    {
        AIVScript.vehicleSpeed = Speed = myRigidbody.Speed * DialUnits;
        Input = Input.Next(AIVScript, Computer.Wishes);
        BeforeWheels();
        LightLamps();
        if (Setting.automaticGear)
        {
            // Must precede Throttle, which reads the gear. When pulling away in gear 0, the
            // forward pedal selects gear 1 first, so Throttle returns 1 and not a swapped -1.
            Drivetrain.ShiftAutomatically(Input.Accel, Input.Brake, Speed, Traits.EnterReverseSpeed);
        }

        float throttle = Throttle();
        // Closes a tenth of the gap in each step: from 0, the player's full throttle gives 550,
        // then 1045, heading for 5500. Drive gives no torque to wheels that turn faster than this.
        wantedRPM = Scalar.Mix(wantedRPM, throttle * WholeThrottleRpm, 0.1f);
        foreach (WheelComponent wheel in Wheels)
        {
            Brake(wheel, throttle);
            // Runs once for each wheel, so the rates in Boost multiply: a car's four wheels drain
            // 4 * 10 = 40 a second and empty a full reserve in 2.5 seconds, a bike's two in 5.
            Boost.Step(Input.Boost && Drivetrain.Gear > 1 && Speed > LeastBoostSpeed && AllowsBoost, Sounds.nitro, Traits.BoostVolume, Particles);
            Tend(wheel);
            FeelGround(wheel, throttle);
        }

        // Stands between the two passes because it needs the wheels' revs and Drive needs the
        // resulting Rpm for its torque.
        Drivetrain.Follow(DrivenRpm(throttle));
        foreach (WheelComponent wheel in Wheels)
        {
            Drive(wheel, throttle);
            Steer(wheel);
        }

        Rev(throttle);
    }

    /// <summary>The wheel revs that the whole throttle asks for: under the computer, those of the speed that it wants.</summary>
    private float WholeThrottleRpm => AIVScript.vehicleStatus == VehicleStatus.AI ? Speeds.WheelRpm(Computer.Kph, DrivenRadius) : FullThrottleRpm;

    private float DrivenRadius
    {
        get
        {
            foreach (WheelComponent wheel in Wheels)
            {
                if (wheel.IsDriven)
                {
                    return wheel.Collider.Radius;
                }
            }

            return Wheels.Length > 0 ? Wheels[0].Collider.Radius : 1;
        }
    }

    /// <summary>Positive drives and negative brakes. In reverse, once the vehicle has stood still, the pedals swap.</summary>
    private float Throttle()
    {
        Backward = Drivetrain.Gear == 0 && (Backward || IsStanding);
        // With a reverse ratio of -10 the swap holds below Speed 100: the back pedal's -1 becomes
        // a throttle of 1 and pulls backwards, and the forward pedal's 1 becomes -1 and brakes.
        // From 100 up the signs stay as pressed.
        return Backward && Speed < Setting.gears[0] * -10 ? -Input.Accel : Input.Accel;
    }

    /// <summary>
    /// Also moves Slip, so it must run before Tend, which turns Slip into grip. Under Input.Brake
    /// without negative throttle only the rear wheels are braked; the front ones keep the brake
    /// torque they had.
    /// </summary>
    private void Brake(WheelComponent wheel, float throttle)
    {
        if (!Input.Brake && throttle >= 0)
        {
            bool coasts = AIVScript.vehicleStatus == VehicleStatus.Player && Speed > CoastingSpeed;
            // In gear with throttle the wheel rolls free. Otherwise CoastingBrake applies if it is
            // set and the player rolls faster than CoastingSpeed; a null falls through to
            // EngineBrake.
            wheel.Collider.Brake = throttle != 0 && !Drivetrain.NeutralGear ? 0 : (coasts ? Setting.CoastingBrake : null) ?? Setting.EngineBrake;
            Slip = Scalar.Mix(Slip, RollingSlip, SlipEasing);
        }
        else if (throttle < 0 || !wheel.IsFront)
        {
            // Brake and throttle together loosen the tail.
            Slip = throttle > 0
                ? Scalar.Mix(Slip, Traits.PowerSlideSlip, throttle * SlipEasing / 2)
                : Scalar.Mix(Slip, 1, IsStanding ? SlipEasing : SlipEasing / 10);
            wantedRPM = 0;
            wheel.Collider.Brake = Setting.brakePower;
        }
    }

    private void FeelGround(WheelComponent wheel, float throttle)
    {
        if (!Stands(wheel) || wheel.Collider.Tread is not { } tread)
        {
            wheel.Dust?.Settle();
            return;
        }

        myRigidbody.AngularDrag = Setting.GroundedAngularDrag;
        if (Particles.brakeParticleTemplate is { } template && (wheel.Dust is not null || !IsStanding))
        {
            (wheel.Dust ??= new WheelDust(template, wheel.Collider))
                .Update(tread, Setting.hitGround, Speed, Input.Brake, maySkid: throttle < 0 || !wheel.IsFront);
        }
    }

    /// <summary>
    /// In neutral, or with Input.Brake held below gear 2, the revs come from the pedal and not the
    /// wheels. Drivetrain.Follow still multiplies them by the ratio: a car with idleRPM 500 at full
    /// throttle in neutral heads for 500 * 10 = 5000. Without driven wheels the mean is 0.
    /// </summary>
    private float DrivenRpm(float throttle)
    {
        if (Drivetrain.NeutralGear || (Input.Brake && Drivetrain.Gear < 2))
        {
            return Setting.idleRPM * throttle * (Drivetrain.NeutralGear ? Traits.NeutralRevFactor : 1);
        }

        float sum = 0, count = 0;
        foreach (WheelComponent wheel in Wheels)
        {
            (sum, count) = wheel.IsDriven ? (sum + wheel.Collider.TurnsPerMinute, count + 1) : (sum, count);
        }

        return sum / MathF.Max(count, 1);
    }

    private void Drive(WheelComponent part, float throttle)
    {
        Wheel wheel = part.Collider;
        // Sizes are compared because wheels turn the other way in reverse. Setting the torque to 0
        // also discards what would have been carried over, so it builds up afresh.
        if (!part.IsDriven || MathF.Abs(wheel.TurnsPerMinute) > MathF.Abs(wantedRPM) || Input.Brake || throttle <= 0 || Drivetrain.NeutralGear)
        {
            wheel.Drive = 0;
        }
        else if (Speed < (Drivetrain.Gear > 0 ? Setting.LimitForwardSpeed : Setting.LimitBackwardSpeed))
        {
            float curTorque = Boost.Pushes ? Setting.shiftPower : Setting.Power;
            // With 120 newton-metres, ratio 9 and 1000 revs (table value 0.8), each step adds 864,
            // and since nine tenths are kept the sum heads for 8640. The reverse ratio is
            // negative, and so is its torque.
            wheel.Drive = curTorque * Drivetrain.TorqueFactor + TorqueCarriedOver * wheel.Drive;
        }
        else
        {
            (wheel.Drive, wheel.Brake) = (0, SpeedLimitBrake);
        }
    }

    private void Rev(float throttle)
    {
        if (EngineRuns && Sounds.IdleEngine is { } engine)
        {
            // The pitch is 0.6 at idleRPM and 1.1 at shiftUpRPM, and goes on rising beyond: with
            // 500 and 2500, 1500 revs give 0.85. The two settings must differ, as their difference
            // is the divisor.
            engine.Pitch = Scalar.Clamp((Drivetrain.Rpm - Setting.idleRPM) / (Setting.shiftUpRPM - Setting.idleRPM) * 0.5f + 0.6f, 0, 10);
            engine.Volume = Scalar.Approach(engine.Volume, MathF.Abs(throttle) + 0.5f, 0.01f);
        }
    }
}
