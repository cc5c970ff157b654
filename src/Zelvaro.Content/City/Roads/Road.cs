namespace Zelvaro.Content.City.Roads;

/// <summary>A straight two-way road from one junction to the next, at height 0. Traffic keeps right.</summary>
public sealed class Road
{
    public const float HalfWidth = 7;

    /// <summary>Metres from the centre line to the middle of a lane. Outside the lanes there is room to pull over.</summary>
    public const float LaneOffset = 2.6f;

    private const float WaypointSpacing = 20;

    public Road(Junction from, Junction to)
    {
        Start = new RoadEnd(this, from, (from.Center - to.Center).Unit);
        End = new RoadEnd(this, to, (to.Center - from.Center).Unit);
        from.Ends.Add(Start);
        to.Ends.Add(End);
    }

    public RoadEnd Start { get; }

    public RoadEnd End { get; }

    /// <summary>Evenly spaced points of the centre line, from the start's stop line to the end's.</summary>
    public IEnumerable<Vector3> Waypoints()
    {
        Vector3 first = Start.StopLine.Position, last = End.StopLine.Position;
        int spans = Scalar.Round(first.DistanceTo(last) / WaypointSpacing);
        return Enumerable.Range(0, spans + 1).Select(i => Vector3.Lerp(first, last, (float)i / spans));
    }
}
