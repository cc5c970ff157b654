namespace Zelvaro.Content.People;

/// <summary>
/// Where the gun clips put the fists, in the person's space. The right hand then faces straight ahead, so a gun that hangs under it
/// with its grip at <see cref="Engine.Animation.Limbs.Grip"/> and no turn is aimed.
/// </summary>
/// <param name="TwistDegrees">How far the chest turns to the right to bring the left shoulder forwards.</param>
public sealed record GunHold(Vector3 RightFist, Vector3 LeftFist, float TwistDegrees, float LeanDegrees)
{
    public static GunHold Pistol { get; } = new(new(0.1f, 1.38f, 0.56f), new(0.06f, 1.345f, 0.55f), 10, 5);

    public static GunHold Rifle { get; } = new(new(0.17f, 1.29f, 0.27f), new(0.16f, 1.31f, 0.54f), 38, 7);

    /// <summary>The tube lies on the right shoulder.</summary>
    public static GunHold Launcher { get; } = new(new(0.19f, 1.36f, 0.25f), new(0.18f, 1.37f, 0.48f), 32, -2);

    /// <summary>Slung at the hip.</summary>
    public static GunHold Minigun { get; } = new(new(0.25f, 1.05f, 0.06f), new(0.18f, 1.14f, 0.38f), 40, -3);
}
