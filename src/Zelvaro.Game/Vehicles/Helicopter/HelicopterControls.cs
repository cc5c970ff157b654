using Zelvaro.Engine.Physics;

namespace App.Vehicles.Helicopter;

/// <summary>Turns the pilot's wish into a push and a yaw, and keeps the body level; the tilt that shows is only the look.</summary>
public sealed class HelicopterControls : Component
{
    /// <summary>Metres per second squared at full stick.</summary>
    public float maxForce = 10;

    /// <summary>Degrees per second of yaw at full turn.</summary>
    public float maxTorque = 10;

    private RigidBody _rigidbody = null!;

    protected override void OnCreate() => _rigidbody = Require<RigidBody>();

    public void Move(Vector3 direction, float turn)
    {
        _rigidbody.Accelerate(Transform.DirectionToWorld(direction.LimitedTo(1) * maxForce));
        if (turn != 0)
        {
            Transform.TurnBy(0, maxTorque * Clock.Delta * turn, 0);
        }

        Transform.Rotation = Quaternion.FromYaw(Transform.Angles.Y);
    }
}
