using Zelvaro.Engine.Physics;

namespace App.Vehicles.Motorbike;

/// <summary>Turns steering, throttle and brake into the work of two wheels, and keeps the bike upright. Its lean is only for show.</summary>
public sealed class MotorbikeControl : RevvingController
{
    private const float FrontTorqueShare = 0.25f;

    public required Wheel backWheel, frontWheel;
    public float motorPower = 60;

    /// <summary>Brake torque.</summary>
    public float breakTorque = 0.1f;

    /// <summary>Threshold in m/s: below it an idle bike is held, and above it an input against the motion brakes.</summary>
    public float tresholdStopSpeed = 0.8f;

    /// <summary>Metres a second.</summary>
    public float maxBackSpeed = 2;

    // The lock closes from the larger angle to the smaller between these speeds, in km/h.
    public float minSteerAngle;
    public float maxSteerAngle = 30;
    public float startLimitSteerSpeed;
    public float maxSteerLimitSpeed;

    // In the air this torque dips the nose, as far as this angle.
    public float maxFrontTiltAngle = 60;
    public float frontTiltForce = 30;

    /// <summary>The torque fades from the top speed to nothing at this one, in km/h.</summary>
    public float maxTorqueSpeed = 250;

    private float lastVerticalInput;
    private bool reverse;
    private bool recentlyAnimated;

    /// <summary>Set for computer riders, who do not jump.</summary>
    public bool AiOptimized { get; set; }

    /// <summary>Kilometres an hour.</summary>
    public override float CurrentSpeed => Body.Speed * Speeds.Kph;

    private MotorbikeAnimator Animator => field ??= Require<MotorbikeAnimator>();

    public override float GetRevs() => reverse ? 0 : Revs;

    public override float GetAccelerationInput() => lastVerticalInput;

    /// <summary>One control step.</summary>
    public void Control(float horizontalInput, float verticalInput, float brake, bool animate)
    {
        Transform.RemoveRoll();
        float speed = Body.ForwardSpeed;
        (lastVerticalInput, reverse) = (verticalInput, speed < 0);
        Drive(speed, brake);
        frontWheel.Steer = DipNoseInFlight() ? 0 : SteerAngle(horizontalInput, MathF.Abs(speed) * Speeds.Kph);
        if (animate || recentlyAnimated)
        {
            Animator.SetSpeed(animate ? speed : 0, animate ? frontWheel.Steer : 0, force: false);
            recentlyAnimated = animate;
        }

        UpdateRevsAndGear();
    }

    private void Drive(float speed, float brake)
    {
        bool againstMotion = lastVerticalInput * speed < 0 && MathF.Abs(speed) > tresholdStopSpeed;
        bool idleAndSlow = lastVerticalInput == 0 && speed < tresholdStopSpeed;
        brake = brake > 0 ? brake : againstMotion || idleAndSlow ? 1 : 0;

        bool coasts = brake > 0 || (lastVerticalInput < 0 && speed < -maxBackSpeed);
        backWheel.Drive = coasts ? 0 : motorPower * lastVerticalInput * (1 - Scalar.Unmix(m_Topspeed, maxTorqueSpeed, speed * Speeds.Kph));
        frontWheel.Drive = backWheel.Drive * FrontTorqueShare;
        frontWheel.Brake = backWheel.Brake = brake * breakTorque;
    }

    private float SteerAngle(float input, float kph)
    {
        float closed = kph > maxSteerLimitSpeed ? 1 : Scalar.Unmix(startLimitSteerSpeed, maxSteerLimitSpeed, kph);
        float limit = Scalar.Mix(maxSteerAngle, minSteerAngle, closed);
        return Scalar.Clamp(maxSteerAngle * input, -limit, limit);
    }

    private bool DipNoseInFlight()
    {
        bool dips = !AiOptimized && !frontWheel.OnGround && !backWheel.OnGround && Scalar.AngleFromTo(0, Transform.Angles.X) < maxFrontTiltAngle;
        Body.ApplyTorque(dips ? Transform.Right * frontTiltForce : Vector3.Zero);
        return dips;
    }
}
