namespace App.Cameras;

/// <summary>The scene service that adds vertical swipes up into a tilt, which stays where it is left.</summary>
public sealed class AccelerationJoystick : Component
{
    public float maxVerticalDeviceAngle = 10;

    private float verticalAxis;

    /// <summary>-1..1.</summary>
    public float GetVerticalAxis() => verticalAxis;

    protected override void OnPhysicsStep() =>
        verticalAxis = Scalar.Clamp(verticalAxis - World.Input.Controls.Axis(ControlNames.LookUp) / maxVerticalDeviceAngle, -1, 1);
}
