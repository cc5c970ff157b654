/*
 * Gathers the streets' paint, manholes and drains into one mesh. Build goes through the network
 * three times: roads get lines between their stop lines, ends at signal junctions get a crossing,
 * stop line and arrow, and junctions get a middle or a curved centre line. The network must be
 * complete by then, because a junction's number of ends decides what it gets.
 */
using Zelvaro.Content.City.Buildings;

namespace Zelvaro.Content.City.Roads;

/// <summary>The paint and ironwork on the asphalt.</summary>
public static class RoadMarkings
{
    private const float Lift = 0.015f;
    private const uint White = 0xE9E6DC, Yellow = 0xE9BE55;

    /// <summary>A lane arrow pointing along +z, lying on the origin.</summary>
    public static readonly Model Arrow = Shapes.Polygon(
        White, Outlines.Symmetric((0, 1.6f), (0.55f, 0.3f), (0.14f, 0.3f), (0.14f, -1.6f)).AtY(0));

    /// <summary>
    /// Laid out from the stop line with +z towards the junction, so the crossing's middle is 16 -
    /// 13 = 3 m ahead. Arrow must stay declared above, since static fields are set in textual
    /// order.
    /// </summary>
    private static readonly Model Approach = new()
    {
        Shapes.Floor(White, 0.6f, RoadEnd.CrossingWidth).Row(11, new(1.2f, 0, 0)).At(0, 0, 3),
        Shapes.Floor(White, Road.HalfWidth - 0.8f, 0.45f).At(Road.HalfWidth / 2 - 0.15f, 0, 0),
        Arrow.At(Road.LaneOffset, 0, -5),
    };

    public static readonly Model Manhole = new()
    {
        Walls.Deck(0x85868A, Outlines.Circle(0.55f, 8)),
        Walls.Deck(0x4C4E55, Outlines.Circle(0.45f, 8), 0.01f),
    };

    private static readonly Model Middle = new()
    {
        Manhole.At(3, 0, -2),
        Shapes.Floor(White, 0.16f, 0.9f).Row(5, new(0, 0, 2)).At(8.5f, 0, 0).Around(4),
    };

    /// <summary>A line to paint on a forecourt or a car park.</summary>
    public static Model Line(float width, float length, uint color = White) => Shapes.Floor(color, width, length).At(0, Lift, 0);

    public static Mesh Build(RoadNetwork network)
    {
        var model = new Model();
        foreach (Road road in network.Roads)
        {
            Vector3 from = road.Start.StopLine.Position, to = road.End.StopLine.Position;
            model.Add(Between(from.DistanceTo(to)), new Pose((from + to) / 2, road.End.Inward.Heading));
        }

        foreach (RoadEnd end in network.Ends.Where(end => end.Junction.HasSignals))
        {
            model.Add(Approach, end.StopLine);
        }

        foreach (Junction junction in network.Junctions)
        {
            model.Add(junction.HasSignals ? Middle.At(junction.Center) : Bend(junction));
        }

        // One lift for the whole model keeps it clear of the asphalt at height 0; Line lifts
        // itself, as it does not pass through here.
        return model.At(0, Lift, 0).ToMesh();
    }

    /// <summary>
    /// The length runs between stop lines: 90 - 2 * 16 = 58 m on this grid, which puts the solid
    /// yellow 20 to 29 m from the middle. Dashes and drains do not move with the length.
    /// </summary>
    private static Model Between(float length) => new()
    {
        Shapes.Floor(Yellow, 0.2f, 3).Row(6, new(0, 0, 6)),
        new Model
        {
            Shapes.Floor(Yellow, 0.2f, 9).At(0, 0, length / 2 - 4.5f),
            Shapes.Floor(White, 0.14f, length - 2).At(2 * Road.LaneOffset, 0, 0),
            Shapes.Floor(0x40434A, 0.5f, 0.9f).At(Road.HalfWidth - 0.35f, 0, 17),
        }.AndTurned(180),
        Manhole.At(1.5f, 0, -13),
    };

    /// <summary>The centre line, carried round a corner of the ring road.</summary>
    private static Model Bend(Junction corner) => Model.Repeat(5, dash =>
    {
        Vector3 from = corner.Ends[0].StopLine.Position, to = corner.Ends[1].StopLine.Position;
        float share = (dash + 0.5f) / 5;
        // Nested blends trace a quadratic curve with the corner as its control point. At share 0.5
        // the dash lies 4 m along both arms from the middle; between opposite ends the curve
        // becomes straight.
        Vector3 behind = Vector3.Lerp(from, corner.Center, share), ahead = Vector3.Lerp(corner.Center, to, share);
        return Shapes.Floor(Yellow, 0.2f, 2.6f).At(new Pose(Vector3.Lerp(behind, ahead, share), (ahead - behind).Heading));
    });
}
