using Zelvaro.Engine.Physics;

namespace App.Vehicles.Street;

/// <summary>Pedals both wheels, forwards or back, and puts a foot down when the bicycle is nearly still.</summary>
public sealed class PlayerBicycleController : PlayerStreetController
{
    public required Wheel backWheel, frontWheel;

    /// <summary>Brake torque.</summary>
    public float breakTorque = 0.1f;

    /// <summary>Threshold in m/s below which an idle bicycle is held.</summary>
    public float tresholdStopSpeed = 0.8f;
    public float maxBackSpeed = 2;
    public float maxSteerAngle = 30;

    private RigidBody Body => field ??= Require<RigidBody>();

    private BicycleAnimator Animator => field ??= Require<BicycleAnimator>();

    protected override void Ride(float steering, float throttle)
    {
        Transform.RemoveRoll();
        float speed = Body.ForwardSpeed;
        frontWheel.Drive = backWheel.Drive = throttle < 0 && speed < -maxBackSpeed ? 0 : throttle * motorPower;
        frontWheel.Brake = backWheel.Brake = throttle == 0 && MathF.Abs(speed) < tresholdStopSpeed ? breakTorque : 0;
        frontWheel.Steer = maxSteerAngle * steering;
        Animator.SetSpeed(speed, frontWheel.Steer);
    }
}
