using Zelvaro.Content.City.Layout;

namespace Zelvaro.Content.City.Roads;

/// <summary>One end of a road. Its poses lie on the centre line and face the junction, as arriving traffic does.</summary>
public sealed record RoadEnd(Road Road, Junction Junction, Vector3 Inward)
{
    public const float CrossingWidth = 3.6f;

    /// <summary>Metres from the middle of the junction to the stop line, behind the crossing.</summary>
    public const float StopDistance = 16;

    /// <summary>Metres from the middle of the junction to the edge of the crossing that is farther from it.</summary>
    public const float CrossingFarEdge = CrossingDistance + CrossingWidth / 2;

    /// <summary>Metres from the middle of the junction to a little beyond the crossing: traffic stands no nearer.</summary>
    public const float KeepClearDistance = CrossingFarEdge + 0.7f;

    private const float CrossingDistance = 13;

    public Pose Crossing => Before(CrossingDistance);

    public Pose StopLine => Before(StopDistance);

    /// <summary>The foot of the traffic light, on the pavement to the right, facing the traffic that it stops.</summary>
    public Pose Light => StopLine * new Pose(new(Road.HalfWidth + 0.9f, Block.Level, 0.4f), 180);

    private Pose Before(float metres) => new(Junction.Center - Inward * metres, Inward.Heading);
}
