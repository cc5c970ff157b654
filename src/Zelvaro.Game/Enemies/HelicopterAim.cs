/*
 * Aims the turret each frame at `virtualPlayerTransform`, working in the parent's space so that
 * the limits turn with the gunship. The direction becomes pitch and yaw, each is wrapped and
 * clamped, and the roll stays as it was on creation.
 */
namespace App.Enemies;

/// <summary>Turns the gun turret toward the player's stand-in, no more than 30 degrees up or aside and 45 down.</summary>
public sealed class HelicopterAim : Component
{
    /// <summary>
    /// Degrees on a 0 to 360 circle, where 330 stands for -30.
    /// </summary>
    private const float HighestUp = 330, LowestDown = 45, FarthestLeft = 330, FarthestRight = 30;

    public Transform virtualPlayerTransform = null!;

    private Vector3 _initialEuler;

    protected override void OnCreate() => _initialEuler = Transform.LocalAngles;

    protected override void OnFrame()
    {
        Transform? parent = Transform.Parent;
        Vector3 target = parent?.PointToLocal(virtualPlayerTransform.Position) ?? virtualPlayerTransform.Position;
        Vector3 way = target - Transform.LocalPosition;
        // With no distance to the target there is no direction to face, so the last rotation
        // stays.
        if (way == Vector3.Zero)
        {
            return;
        }

        Vector3 angles = Quaternion.Facing(way).Angles;
        float x = Wrap(angles.X), y = Wrap(angles.Y);
        x = x is > 180 and < HighestUp ? HighestUp : x is > LowestDown and < 180 ? LowestDown : x;
        // A yaw of -50 wraps to 310 and is held at 330; one of 50 is held at 30.
        y = y is > 180 and < FarthestLeft ? FarthestLeft : y is > FarthestRight and < 180 ? FarthestRight : y;
        Transform.LocalRotation = Quaternion.FromAngles(x, y, _initialEuler.Z);
    }

    private static float Wrap(float degrees) => Scalar.Wrap(degrees, 360);
}
