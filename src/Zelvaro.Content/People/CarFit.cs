namespace Zelvaro.Content.People;

/// <summary>
/// What the car clips take a car to be, for the driver's seat on the left; the passenger's is the mirror image. All is measured from
/// the sit point, which lies on the cabin floor under the hips and faces the way the car does. A higher cab only makes the step up
/// longer. The helicopter's seat is the same.
/// </summary>
public static class CarFit
{
    public const float FloorAboveGround = 0.22f;
    public const float CushionHeight = 0.23f;

    /// <summary>The top of a seated head. Leave 0.15 more for hats.</summary>
    public const float HeadHeight = 1.16f;

    public const float WheelRadius = 0.17f;
    public const float DoorLength = 1.1f;
    public const float DoorOpenDegrees = 45;

    /// <summary>The handle trigger: where one stands to open the door, on the ground and facing the car.</summary>
    public static Pose Handle => new(new Vector3(-0.95f, -FloorAboveGround, -0.55f), yaw: 90);

    /// <summary>The door hangs at its front edge.</summary>
    public static Vector3 DoorHinge => new(-0.5f, 0, 0.75f);

    /// <summary>The outer grip of the closed door.</summary>
    public static Vector3 DoorPull => new(-0.52f, 0.7f, -0.25f);

    public static Vector3 WheelCentre => new(0, 0.68f, 0.4f);

    /// <summary>Where the heels rest.</summary>
    public static Vector3 Pedals => new(0, 0, 0.68f);

    /// <summary>The top of the helicopter's stick.</summary>
    public static Vector3 Stick => new(0.03f, 0.58f, 0.38f);
}
