using App.Cameras;

namespace App.Vehicles.Helicopter;

/// <summary>Leans the visible body with the stick, so that the flight looks like flying while the root stays level.</summary>
public sealed class TiltController : Component
{
    public float maxHorizontalAngle = 20;
    public float maxVerticalAngle = 20;
    public float verticalAngleOffset = 10;

    /// <summary>Degrees per second.</summary>
    public float speed = 50;

    private AccelerationJoystick? accelerationJoystick;

    protected override void OnPhysicsStep()
    {
        accelerationJoystick ??= ServiceLocator.Get<AccelerationJoystick>();
        var input = World.Input.Controls;
        float v = input.Axis(ControlNames.MoveForwards), h = input.Axis(ControlNames.MoveSideways);
        float pitch = v * verticalAngleOffset;
        if (v > 0)
        {
            pitch += v * (accelerationJoystick?.GetVerticalAxis() ?? 0) * maxVerticalAngle;
        }

        Quaternion target = Quaternion.FromAngles(pitch, 0, -h * maxHorizontalAngle);
        Transform.LocalRotation = Transform.LocalRotation.Approach(target, speed * Clock.Delta);
    }
}
