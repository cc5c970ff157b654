namespace Zelvaro.Content.City.Roads;

/// <summary>Where roads meet: four at a crossroads, three at a T, two at a bend of the ring road.</summary>
public sealed class Junction(Vector3 center)
{
    public Vector3 Center => center;

    public List<RoadEnd> Ends { get; } = [];

    /// <summary>Whether it has traffic lights, stop lines and crossings. Bends have none.</summary>
    public bool HasSignals => Ends.Count > 2;
}
