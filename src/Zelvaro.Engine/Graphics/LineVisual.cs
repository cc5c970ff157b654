namespace Zelvaro.Engine.Graphics;

/// <summary>A band through points that turns its flat side to every camera: a rope, a beam, a tracer.</summary>
public sealed class LineVisual : QuadVisual
{
    /// <summary>However far away, it stays about a pixel wide: this many metres for each metre of distance.</summary>
    private const float LeastWidthPerMetre = 0.002f;

    /// <summary>At first two points in one place, which shows nothing.</summary>
    public List<Vector3> Points { get; } = [default, default];

    /// <summary>Whether the points are in the object's space rather than the world's.</summary>
    public bool Local { get; set; }

    public float Width { get; set; } = 0.05f;

    /// <summary>What the colour has turned into at the last point; it multiplies the tint.</summary>
    public Rgba EndColor { get; set; } = Rgba.White;

    /// <summary>The length after which the texture repeats; without one it is stretched over the whole line.</summary>
    public float? TileMetres { get; set; }

    public override Box3 Bounds
    {
        get
        {
            Box3 bounds = Box3.Empty;
            for (int i = 0; i < Points.Count; i++)
            {
                bounds = bounds.Including(PointInWorld(i));
            }

            return bounds.IsEmpty ? bounds : bounds.Grown(Width);
        }
    }

    /// <summary>Makes it a straight line.</summary>
    public void Join(Vector3 start, Vector3 end)
    {
        Points.Clear();
        Points.AddRange(start, end);
    }

    public override void WriteQuads(QuadList quads, Pose eye)
    {
        BandEdge previous = default;
        float metres = 0;
        for (int i = 0; Points.Count > 1 && i < Points.Count; i++)
        {
            Vector3 before = PointInWorld(Math.Max(i - 1, 0)), point = PointInWorld(i), after = PointInWorld(Math.Min(i + 1, Points.Count - 1));
            float share = i / (Points.Count - 1f), width = MathF.Max(Width, LeastWidthPerMetre * point.DistanceTo(eye.Position));
            metres += before.DistanceTo(point);
            var color = Rgba.Mix(Rgba.White, EndColor, share);
            var edge = BandEdge.Facing(eye.Position, point, after - before, width, metres / TileMetres ?? share, color);
            if (i > 0)
            {
                quads.AddBand(previous, edge);
            }

            previous = edge;
        }
    }

    private Vector3 PointInWorld(int index) => Local ? Transform.DrawnPose * (Points[index] * Transform.Scale) : Points[index];
}
