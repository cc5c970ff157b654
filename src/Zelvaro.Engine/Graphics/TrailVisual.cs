namespace Zelvaro.Engine.Graphics;

/// <summary>A band along the way that its object has lately taken, which narrows and fades with age.</summary>
public sealed class TrailVisual : QuadVisual
{
    private const float LeastStepMetres = 0.05f;

    private readonly List<(Vector3 Position, float Time)> _points = [];

    public float Seconds { get; set; } = 0.3f;

    public float Width { get; set; } = 0.1f;

    public override Box3 Bounds
    {
        get
        {
            Box3 bounds = Box3.Empty;
            foreach ((Vector3 position, _) in _points)
            {
                bounds = bounds.Including(position);
            }

            return _points.Count < 2 ? Box3.Empty : bounds.Grown(Width);
        }
    }

    /// <summary>Forgets the way so far, as after a jump to another place.</summary>
    public void Clear() => _points.Clear();

    public override void WriteQuads(QuadList quads, Pose eye)
    {
        for (int i = 1; i < _points.Count; i++)
        {
            quads.AddBand(EdgeAt(i - 1, eye.Position), EdgeAt(i, eye.Position));
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        // The last point that has expired is kept, so that the tail fades out instead of being chopped off.
        while (_points.Count > 1 && Clock.Now - _points[1].Time > Seconds)
        {
            _points.RemoveAt(0);
        }

        Vector3 position = Transform.DrawnPose.Position;
        if (_points.Count == 0 || _points[^1].Position.DistanceTo(position) > LeastStepMetres)
        {
            _points.Add((position, Clock.Now));
        }
    }

    private BandEdge EdgeAt(int index, Vector3 eye)
    {
        Vector3 direction = _points[Math.Min(index + 1, _points.Count - 1)].Position - _points[Math.Max(index - 1, 0)].Position;
        float fresh = Scalar.Unmix(Seconds, 0, Clock.Now - _points[index].Time);
        return BandEdge.Facing(eye, _points[index].Position, direction, Width * MathF.Sqrt(fresh), fresh, Rgba.White.WithAlpha(fresh));
    }
}
