using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zelvaro.Engine.Physics.Searching;

/// <summary>
/// The one shape that all colliders are made of: either a box grown by a radius, which also gives balls and capsules, or the hull of
/// some points, which also gives triangles.
/// </summary>
internal readonly struct Convex : ISupportMappable
{
    private const float SmallestMetres = 1e-4f;
    private const float LargestMetres = 1e5f;

    private readonly Vector3 _inside;

    public Convex(Vector3 core, float radius)
    {
        (Core, Radius) = (core, radius);
        Extent = new Box3(-core, core).Grown(radius);
    }

    public Convex(Vector3[] points)
    {
        Points = points;
        Extent = Box3.Empty;
        foreach (Vector3 point in points)
        {
            Extent = Extent.Including(point);
            _inside += point / points.Length;
        }
    }

    /// <summary>Half the size of the box before it is grown.</summary>
    public Vector3 Core { get; }

    public float Radius { get; }

    public Vector3[]? Points { get; }

    public Box3 Extent { get; }

    public bool IsTriangle => Points is { Length: 3 };

    public bool IsSharpBox => Points is null && Radius == 0;

    /// <summary>Its smallest measure.</summary>
    public float Thickness => MathF.Min(Extent.Size.X, MathF.Min(Extent.Size.Y, Extent.Size.Z));

    public bool IsUsable => Extent.Size.Length() < LargestMetres && _inside.Finite && (IsTriangle || Thickness > SmallestMetres);

    public static Convex Ball(float radius) => new(Vector3.Zero, radius);

    public Box3 BoundsAt(in Pose pose)
    {
        if (Points is not null)
        {
            return Extent.Transformed(pose.Matrix);
        }

        return new Box3(-Core, Core).Transformed(pose.Matrix).Grown(Radius);
    }

    /// <summary>Its farthest point in a direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        if (Points is null)
        {
            Vector3 corner = Vector3.CopySign(Core, direction);
            return Radius > 0 && direction.Length() is > 0 and var length ? corner + direction * (Radius / length) : corner;
        }

        Vector3 best = default;
        float bestReach = float.MinValue;
        foreach (Vector3 point in Points)
        {
            if (Vector3.Dot(point, direction) is var reach && reach > bestReach)
            {
                (best, bestReach) = (point, reach);
            }
        }

        return best;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = _inside;
}
