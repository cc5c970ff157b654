namespace App;

/// <summary>
/// Turns the fire truck's turret and tilts its barrel: after the player's view, toward a target, or back home. The turret only
/// turns about its upright and the barrel only tilts, each at its own rate.
/// </summary>
public sealed class TankTowerControl : Component
{
    /// <summary>The target is aimed at this far above its root, low on a car's body, since the jet's sweep starts a little high.</summary>
    private const float TargetHeight = 0.5f;

    /// <summary>Degrees per second.</summary>
    public float horizontalSpeed = 1.5f;
    public float verticalSpeed = 3;

    /// <summary>The barrel's pitch, in degrees; positive pitch looks down.</summary>
    public float minCannonAngle = -10;
    public float maxCannonAngle = 60;

    /// <summary>Added to the view's pitch, so that the jet lands where the player looks.</summary>
    public float cannonAngleOffset;
    public Transform? cameraRotator;
    public Transform cannonTransform = null!;

    /// <summary>Marks the point aimed at, in the target state.</summary>
    public Transform? virtualTarget;
    public Transform? targetTransform;
    public Vector3 initialEuler;
    public Vector3 initialCannonEuler;
    public TankTowerState currentState = TankTowerState.PlayerControl;

    protected override void OnFirstFrame()
    {
        initialEuler = Transform.LocalAngles;
        initialCannonEuler = cannonTransform.LocalAngles;
    }

    protected override void OnFrame()
    {
        switch (currentState)
        {
            case TankTowerState.Home:
                Turn(Quaternion.FromAngles(initialEuler), Quaternion.FromAngles(initialCannonEuler));
                break;
            case TankTowerState.PlayerControl when cameraRotator is not null:
                Vector3 view = cameraRotator.LocalAngles;
                Aim(Signed(view.X) + cannonAngleOffset, view.Y);
                break;
            case TankTowerState.Target when targetTransform.IsAlive():
                Vector3 point = targetTransform.Position + Vector3.Up * TargetHeight;
                virtualTarget?.Position = point;
                Vector3 local = ToParent(point) - ToParent(cannonTransform.Position);
                Aim(Scalar.Atan2(-local.Y, local.Flat.Length()), local.Heading);
                break;
            default:
                break;
        }
    }

    private void Aim(float pitch, float yaw)
    {
        float limited = Scalar.Clamp(Signed(pitch), minCannonAngle, maxCannonAngle);
        Turn(Quaternion.FromAngles(initialEuler.X, yaw, initialEuler.Z), Quaternion.FromAngles(limited, initialCannonEuler.Y, initialCannonEuler.Z));
    }

    private void Turn(Quaternion turret, Quaternion barrel)
    {
        Transform.LocalRotation = Transform.LocalRotation.Approach(turret, horizontalSpeed * Clock.Delta);
        cannonTransform.LocalRotation = cannonTransform.LocalRotation.Approach(barrel, verticalSpeed * Clock.Delta);
    }

    private Vector3 ToParent(Vector3 world) => Transform.Parent?.PointToLocal(world) ?? world;

    private static float Signed(float degrees) => Scalar.AngleFromTo(0, degrees);
}
