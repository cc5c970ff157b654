namespace Zelvaro.Content.People;

/// <summary>
/// What the riding clips take a two-wheeler to be. All is measured from the sit point, which lies on the ground under the saddle and
/// faces forwards. Grips and rests are those on the right; hands and feet find real ones that lie within 0.1 of them.
/// </summary>
/// <param name="Rest">A motorbike's foot rest, or the end of a bicycle's crank axle.</param>
/// <param name="LeanDegrees">How far the rider's back leans forwards.</param>
public sealed record SaddleFit(float SaddleHeight, Vector3 Grip, Vector3 Rest, float LeanDegrees)
{
    public const float CrankRadius = 0.16f;

    /// <summary>At a sitting blend of 0. Blends between 0 and 1 suit grips between this and <see cref="SportsMotorbike"/>.</summary>
    public static SaddleFit UprightMotorbike { get; } = new(0.76f, new(0.32f, 1.06f, 0.52f), new(0.24f, 0.33f, 0.22f), 14);

    /// <summary>At a sitting blend of 1.</summary>
    public static SaddleFit SportsMotorbike { get; } = new(0.8f, new(0.28f, 0.94f, 0.7f), new(0.22f, 0.4f, -0.05f), 48);

    /// <summary>At a sitting blend of 0.</summary>
    public static SaddleFit TownBicycle { get; } = new(0.92f, new(0.27f, 1.1f, 0.5f), new(0.13f, 0.29f, 0.22f), 22);

    /// <summary>At a sitting blend of 1.</summary>
    public static SaddleFit RacingBicycle { get; } = new(0.92f, new(0.24f, 1f, 0.66f), new(0.13f, 0.29f, 0.22f), 46);

    /// <summary>The handle trigger on the left, facing forwards. A bicycle's right one is its mirror image.</summary>
    public static Pose Handle => new(new Vector3(-0.6f, 0, -0.05f));

    /// <summary>The local angles for a grip's marker, which lay the palm on top of the bar.</summary>
    public static Vector3 GripAngles(Side side) => new(15, 0, (int)side * 80);
}
