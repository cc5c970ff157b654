namespace Zelvaro.Engine.Graphics;

/// <summary>Pieces of band that stay where they were laid in the world, such as tyre marks. When it is full the oldest fade and go.</summary>
public sealed class MarksVisual(int capacity = 1024) : QuadVisual
{
    /// <summary>The share of a full list that is fading out.</summary>
    private const float FadingShare = 0.2f;

    private readonly Queue<(BandEdge From, BandEdge To)> _pieces = new(capacity);
    private Box3 _bounds = Box3.Empty;

    public int Count => _pieces.Count;

    public override Box3 Bounds => _bounds;

    public void Add(BandEdge from, BandEdge to)
    {
        if (_pieces.Count == capacity)
        {
            _pieces.Dequeue();
        }

        _pieces.Enqueue((from, to));
        _bounds = _bounds.Including(Box3.Empty.Including(from.Center).Including(to.Center).Grown(to.Side.Length()));
    }

    public override void WriteQuads(QuadList quads, Pose eye)
    {
        int untilDropped = capacity - _pieces.Count;
        foreach ((BandEdge start, BandEdge end) in _pieces)
        {
            var fade = Rgba.White.WithAlpha(Scalar.Saturate(++untilDropped / (capacity * FadingShare)));
            quads.AddBand(start with { Color = start.Color * fade }, end with { Color = end.Color * fade });
        }
    }
}
