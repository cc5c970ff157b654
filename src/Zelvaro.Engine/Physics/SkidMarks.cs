/*
 * Each physics step compares a wheel's tread with the edge stored in its MarkEnd and, once the
 * wheel has slid far enough, queues a band between the two. Drawing walks that queue from oldest
 * to newest, so its order also decides which pieces fade.
 */
using Zelvaro.Engine.Graphics;

namespace Zelvaro.Engine.Physics;

/// <summary>Draws rubber behind every wheel in the world that slides sideways. A scene needs one; the oldest marks fade away.</summary>
public sealed class SkidMarks : QuadVisual
{
    private const int MostPieces = 1200;
    private const int FadingPieces = 200;
    private const float LeastSlip = 0.4f, DarkestSlip = 0.6f;
    private const float LightestMark = 0.3f, DarkestMark = 0.6f;
    private const float ShortestPieceMetres = 0.3f, LongestPieceMetres = 3;

    /// <summary>Above the road's markings.</summary>
    private const float HeightMetres = 0.035f;

    private readonly Queue<(BandEdge From, BandEdge To)> _pieces = new(MostPieces);
    private Box3 _bounds = Box3.Empty;

    public int Count => _pieces.Count;

    public override Box3 Bounds => _bounds;

    public override void WriteQuads(QuadList quads, Pose eye)
    {
        // Fading starts only when fewer than 200 places are left. With all 1200 taken, the oldest
        // piece gets 0, the 101st 0.5 and those from the 201st on full opacity.
        int piecesUntilGone = MostPieces - _pieces.Count;
        foreach (var (start, end) in _pieces)
        {
            float fade = Scalar.Saturate((float)piecesUntilGone++ / FadingPieces);
            quads.AddBand(start with { Color = Rubber(start.Color.A * fade) }, end with { Color = Rubber(end.Color.A * fade) });
        }
    }

    protected override void OnPhysicsStep()
    {
        foreach (Wheel wheel in World.Physics.Wheels)
        {
            // Null breaks the mark, so the next slide starts afresh instead of being joined to
            // this one.
            wheel.MarkEnd = wheel.Tread is { Ground.Body: null } tread && MathF.Abs(tread.SideSlip) > LeastSlip ? Extend(wheel, tread) : null;
        }
    }

    private static Rgba Rubber(float opacity) => new(0.06f, 0.06f, 0.07f, opacity);

    private BandEdge Extend(Wheel wheel, in Tread tread)
    {
        Vector3 center = tread.Point + tread.Normal * HeightMetres;
        if (wheel.MarkEnd is not { } last || last.Center.DistanceTo(center) > LongestPieceMetres)
        {
            return new BandEdge(center, Vector3.Zero, 0, Rubber(0));
        }

        // Keeping the old edge lets short steps add up until they make a piece.
        if (last.Center.DistanceTo(center) < ShortestPieceMetres)
        {
            return last;
        }

        Vector3 side = Vector3.Cross(tread.Normal, center - last.Center).Unit * (wheel.Width / 2);
        float opacity = Scalar.Mix(LightestMark, DarkestMark, Scalar.Unmix(LeastSlip, DarkestSlip, MathF.Abs(tread.SideSlip)));
        var edge = new BandEdge(center, side, 0, Rubber(opacity));
        if (_pieces.Count == MostPieces)
        {
            _pieces.Dequeue();
        }

        // A mark's first edge has no side until the direction of travel is known. It borrows this
        // one and stays transparent, so the mark fades in.
        _pieces.Enqueue((last.Side == Vector3.Zero ? last with { Side = side } : last, edge));
        // The box only grows, even after old pieces are dropped.
        _bounds = _bounds.Including(Box3.Around(center, new Vector3(2 * LongestPieceMetres)));
        return edge;
    }
}
