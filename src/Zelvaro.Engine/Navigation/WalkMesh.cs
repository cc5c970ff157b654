namespace Zelvaro.Engine.Navigation;

/// <summary>A navigation mesh: where one can walk. It never changes, so worlds can share it. See <see cref="WalkMeshBuilder"/>.</summary>
public sealed class WalkMesh
{
    /// <summary>Metres that agents keep from the edge of whatever is cut out.</summary>
    public const float Clearance = 0.4f;

    private readonly float[] _costs;

    internal WalkMesh(Dictionary<(int X, int Z), NavPatch[]> tiles, float[] costs)
    {
        Tiles = tiles;
        _costs = costs;
        Bounds = Patches
            .SelectMany(patch => Enumerable.Range(0, patch.Shape.Count).Select(corner => patch.Lift(patch.Shape[corner])))
            .Aggregate(Box3.Empty, (box, corner) => box.Including(corner));
    }

    public static WalkMesh Empty { get; } = new WalkMeshBuilder().Build();

    /// <summary>The box round every corner of the mesh.</summary>
    public Box3 Bounds { get; }

    public IEnumerable<NavPatch> Patches => Tiles.Values.SelectMany(tile => tile);

    internal Dictionary<(int X, int Z), NavPatch[]> Tiles { get; }

    /// <summary>What a metre in an area costs an agent that has no opinion of its own.</summary>
    public float CostOf(int area) => _costs[area];
}
