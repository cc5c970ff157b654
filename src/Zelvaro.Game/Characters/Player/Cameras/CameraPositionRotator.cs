namespace App.Cameras;

/// <summary>Tilts a camera's pivot with the <see cref="AccelerationJoystick"/>, and may also turn it with sideways swipes.</summary>
public sealed class CameraPositionRotator : Component
{
    public float maxVerticalAngle = 28;
    public float verticalAngleOffset;
    public bool supportYRotation;

    private AccelerationJoystick? _tilt;

    // A scene without the tilt, such as a showroom, leaves the pivot level.
    protected override void OnCreate() => _tilt = ServiceLocator.Optional<AccelerationJoystick>();

    protected override void OnPhysicsStep()
    {
        float yaw = supportYRotation ? Transform.LocalAngles.Y + World.Input.Controls.Axis(ControlNames.LookSideways) : 0;
        Transform.LocalAngles = new Vector3((_tilt?.GetVerticalAxis() ?? 0) * maxVerticalAngle + verticalAngleOffset, yaw, 0);
    }
}
