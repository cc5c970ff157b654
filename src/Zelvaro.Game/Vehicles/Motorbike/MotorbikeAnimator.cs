using Zelvaro.Engine.Physics;

namespace App.Vehicles.Motorbike;

/// <summary>Poses a motorbike's visible wheels and handlebar, and leans it, with its rider, into bends.</summary>
public sealed class MotorbikeAnimator : Component
{
    /// <summary>Everything that leans: the frame, the wheels and the seat.</summary>
    public required Transform tiltObject;
    public float maxTiltAngle = 30;

    /// <summary>The lean is speed cubed times steer angle, over this.</summary>
    public float tiltCoeff = 10;

    /// <summary>Degrees a second.</summary>
    public float tiltSpeed = 100;
    public required Wheel backWheelCollider, frontWheelCollider;

    /// <summary>The front wheel hangs below <see cref="handles"/>, which steers it.</summary>
    public required Transform frontWheel, backWheel, handles;

    /// <summary>A swing arm, which keeps pointing at the back wheel.</summary>
    public Transform? backWheelSuspension;

    private float lastTiltAngle;

    /// <param name="force">Leans at once instead of at <see cref="tiltSpeed"/>.</param>
    public void SetSpeed(float speed, float steerAngle, bool force)
    {
        // The wheels are placed on the upright bike, and then lean and steer with it.
        tiltObject.LocalRotation = handles.LocalRotation = Quaternion.Identity;
        backWheel.Pose = backWheelCollider.Pose;
        backWheelSuspension?.Face(backWheel.Position, Transform.Up);
        frontWheel.Position = frontWheelCollider.Pose.Position;
        frontWheel.LocalAngles = new(frontWheelCollider.SpinDegrees, 0, 0);
        handles.LocalAngles = new(0, frontWheelCollider.Steer, 0);

        float wanted = -Scalar.Clamp(MathF.Abs(speed * speed * speed) * steerAngle / tiltCoeff, -maxTiltAngle, maxTiltAngle);
        lastTiltAngle = force ? wanted : Scalar.Approach(lastTiltAngle, wanted, Clock.PhysicsStep * tiltSpeed);
        tiltObject.LocalAngles = new(0, 0, lastTiltAngle);
    }
}
