using Zelvaro.Engine.Navigation;

namespace Zelvaro.Content.City.Layout;

/// <summary>Something immovable to collide with: a box that stands on its pose, or else the hull round some points in its pose's space.</summary>
public sealed record Solid(Pose Pose, int Layer, Vector3 Size, Vector3[]? Hull = null)
{
    private const float Headroom = 2;

    /// <summary>What it covers on the map.</summary>
    public required Footprint Footprint { get; init; }

    public float Top => Pose.Position.Y + Size.Y;

    /// <summary>Whether somebody on the pavement would walk into it, rather than over or under it.</summary>
    public bool IsInTheWay => Top > Block.Level + 0.1f && Pose.Position.Y < Block.Level + Headroom;

    /// <summary>The hull of some points over a convex ground plan.</summary>
    public static Solid Over(Pose pose, int layer, Vector2[] plan, Vector3[] points) =>
        new(pose, layer, new(0, points.Max(point => point.Y), 0), points) { Footprint = new([.. plan.AtY(0).Select(point => (pose * point).XZ)]) };
}
