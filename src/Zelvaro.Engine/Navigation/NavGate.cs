namespace Zelvaro.Engine.Navigation;

/// <summary>The stretch of edge through which one steps into a cell. Left and right are as seen by whoever steps.</summary>
internal readonly record struct NavGate(NavCell Into, Vector2 Left, Vector2 Right)
{
    /// <summary>Where one would pass on the straightest way from one point to another.</summary>
    public Vector2 Passage(Vector2 from, Vector2 to)
    {
        Vector2 span = Right - Left, way = to - from;
        float near = Footprint.Cross(span, from - Left), far = Footprint.Cross(span, to - Left);
        float sum = MathF.Abs(near) + MathF.Abs(far);
        return Footprint.NearestOnEdge(Left, Right, sum > 0 ? from + way * (MathF.Abs(near) / sum) : from);
    }
}
