namespace App.Cameras;

/// <summary>Tilts a camera's pivot with the <see cref="AccelerationJoystick"/>, and may also turn it with sideways swipes.</summary>
public sealed class CameraPositionRotator : Component
{
    public float maxVerticalAngle = 28;
    public float verticalAngleOffset;
    public bool supportYRotation;

    private AccelerationJoystick _tilt = null!;

    protected override void OnCreate() => _tilt = ServiceLocator.Require<AccelerationJoystick>();

    protected override void OnPhysicsStep()
    {
        float yaw = supportYRotation ? Transform.LocalAngles.Y + World.Input.Controls.Axis(ControlNames.LookSideways) : 0;
        Transform.LocalAngles = new Vector3(_tilt.GetVerticalAxis() * maxVerticalAngle + verticalAngleOffset, yaw, 0);
    }
}
