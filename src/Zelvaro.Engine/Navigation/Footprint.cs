namespace Zelvaro.Engine.Navigation;

/// <summary>A convex shape on the map. Its corners are (x, z) and run anticlockwise when seen from above.</summary>
public sealed class Footprint
{
    /// <summary>Metres within which a point counts as lying on a line.</summary>
    internal const float Tolerance = 1e-3f;

    private readonly Vector2[] _corners;

    /// <summary>The corners may be given in either order.</summary>
    public Footprint(params ReadOnlySpan<Vector2> corners)
    {
        _corners = corners.ToArray();
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        float twiceSize = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i]));
            twiceSize += Cross(corners[i] - corners[0], this[i + 1] - corners[0]);
        }

        if (twiceSize < 0)
        {
            Array.Reverse(_corners);
        }

        Bounds = Rect.Between(min, max);
        IsEmpty = !float.IsFinite(twiceSize) || MathF.Abs(twiceSize) < Tolerance;
    }

    public int Count => _corners.Length;

    /// <summary>A copy of the corners.</summary>
    public Vector2[] Corners => [.. _corners];

    public Rect Bounds { get; }

    /// <summary>Whether it covers no ground: a point, a line, or something that is not finite.</summary>
    public bool IsEmpty { get; }

    /// <summary>A corner; the one after the last is the first again.</summary>
    public Vector2 this[int corner] => _corners[corner < _corners.Length ? corner : 0];

    public static implicit operator Footprint(Rect rect) => new(rect.Min, rect.At(Vector2.UnitX), rect.Max, rect.At(Vector2.UnitY));

    /// <summary>A rectangle of a width and a length round a pose, turned by its yaw.</summary>
    public static Footprint Box(Pose pose, Vector2 size)
    {
        Vector2 center = pose.Position.XZ, forward = pose.Forward.XZ.Unit;
        Vector2 along = forward * size.Y / 2, across = new Vector2(forward.Y, -forward.X) * size.X / 2;
        return new(center - across - along, center + across - along, center + across + along, center - across + along);
    }

    /// <summary>The octagon round a circle.</summary>
    public static Footprint Round(Vector2 center, float radius) => new(
        [.. Enumerable.Range(0, 8).Select(i => center + new Vector2(Scalar.Cos(45 * i + 22.5f), Scalar.Sin(45 * i + 22.5f)) * radius * 1.08f)]);

    public bool Contains(Vector2 point)
    {
        for (int i = 0; i < Count; i++)
        {
            if (Cross(this[i + 1] - this[i], point - this[i]) < 0)
            {
                return false;
            }
        }

        return true;
    }

    public Vector2 Nearest(Vector2 point)
    {
        if (Contains(point))
        {
            return point;
        }

        Vector2 nearest = this[0];
        for (int i = 0; i < Count; i++)
        {
            Vector2 onEdge = NearestOnEdge(this[i], this[i + 1], point);
            nearest = Vector2.DistanceSquared(onEdge, point) < Vector2.DistanceSquared(nearest, point) ? onEdge : nearest;
        }

        return nearest;
    }

    /// <summary>Whether the two share ground. Touching is not overlapping.</summary>
    public bool Overlaps(Footprint other) => Bounds.Overlaps(other.Bounds) && !HasEdgeClearOf(other) && !other.HasEdgeClearOf(this);

    /// <summary>The part that lies within another shape.</summary>
    public Footprint ClippedTo(Footprint other)
    {
        Footprint rest = this;
        for (int i = 0; i < other.Count && !rest.IsEmpty; i++)
        {
            rest = rest.LeftOf(other[i], other[i + 1]);
        }

        return rest;
    }

    /// <summary>The convex pieces that are left when another shape is taken out of this one.</summary>
    public List<Footprint> Without(Footprint hole)
    {
        if (!Overlaps(hole))
        {
            return [this];
        }

        List<Footprint> pieces = [];
        Footprint rest = this;
        for (int i = 0; i < hole.Count && !rest.IsEmpty; i++)
        {
            pieces.Add(rest.LeftOf(hole[i + 1], hole[i]));
            rest = rest.LeftOf(hole[i], hole[i + 1]);
        }

        pieces.RemoveAll(static piece => piece.IsEmpty);
        return pieces;
    }

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    internal static Vector2 NearestOnEdge(Vector2 from, Vector2 to, Vector2 point) =>
        Vector2.Lerp(from, to, Scalar.Saturate(Vector2.Dot(point - from, to - from) / MathF.Max(Vector2.DistanceSquared(from, to), 1e-9f)));

    private bool HasEdgeClearOf(Footprint other)
    {
        for (int i = 0; i < Count; i++)
        {
            Vector2 direction = (this[i + 1] - this[i]).Unit;
            bool clear = true;
            for (int j = 0; clear && j < other.Count; j++)
            {
                clear = Cross(direction, other[j] - this[i]) < Tolerance;
            }

            if (clear)
            {
                return true;
            }
        }

        return false;
    }

    private Footprint LeftOf(Vector2 from, Vector2 to)
    {
        Span<Vector2> kept = stackalloc Vector2[Count + 2];
        Vector2 direction = (to - from).Unit;
        int count = 0;
        for (int i = 0; i < Count; i++)
        {
            float here = Cross(direction, this[i] - from), next = Cross(direction, this[i + 1] - from);
            if (here >= -Tolerance)
            {
                kept[count++] = this[i];
            }

            if (MathF.Min(here, next) < -Tolerance && MathF.Max(here, next) > Tolerance)
            {
                kept[count++] = Vector2.Lerp(this[i], this[i + 1], here / (here - next));
            }
        }

        return new Footprint(kept[..count]);
    }
}
