namespace Zelvaro.Engine.Navigation;

/// <summary>
/// Makes a <see cref="WalkMesh"/> the way one would paint it on a map: what is laid or cut later replaces what was there.
/// Pieces that touch are joined unless there is more than a step between them.
/// </summary>
public sealed class WalkMeshBuilder
{
    private readonly Dictionary<(int X, int Z), List<NavPatch>> _tiles = [];
    private readonly float[] _costs = [.. Enumerable.Repeat(1f, AreaSet.AreaCount)];

    /// <summary>Lays level ground. A <see cref="Rect"/> serves as a shape.</summary>
    public WalkMeshBuilder Lay(Footprint shape, int area = 0, float height = 0) => Lay(new NavPatch(shape, area, height, Vector2.Zero));

    /// <summary>Lays ground that rises evenly from one point to another.</summary>
    public WalkMeshBuilder LaySlope(Footprint shape, int area, Vector3 from, Vector3 to)
    {
        Vector2 run = (to - from).XZ, rise = run * (to.Y - from.Y) / run.LengthSquared();
        return Lay(new NavPatch(shape, area, from.Y - Vector2.Dot(rise, from.XZ), rise));
    }

    /// <summary>Removes exactly a shape.</summary>
    public WalkMeshBuilder Cut(Footprint hole)
    {
        foreach ((int, int) tile in new TileRange(hole.IsEmpty ? default : hole.Bounds))
        {
            if (!hole.IsEmpty && _tiles.TryGetValue(tile, out List<NavPatch>? patches))
            {
                NavPatch.Cut(patches, hole);
            }
        }

        return this;
    }

    /// <summary>Removes the ground under and close to something solid of a width and a length.</summary>
    public WalkMeshBuilder Block(Pose pose, Vector2 size) => Cut(Footprint.Box(pose, size + new Vector2(2 * WalkMesh.Clearance)));

    /// <inheritdoc cref="Block(Pose, Vector2)"/>
    public WalkMeshBuilder Block(Rect solid) => Cut(solid.Grown(WalkMesh.Clearance));

    /// <summary>Sets what a metre in an area costs; it is 1 otherwise.</summary>
    public WalkMeshBuilder Cost(int area, float cost)
    {
        _costs[area] = cost;
        return this;
    }

    /// <summary>Removes all ground that cannot be reached from a point, so that nobody is sent or put there.</summary>
    public WalkMeshBuilder KeepConnectedTo(Vector3 point)
    {
        HashSet<Footprint> reached = [];
        Stack<NavCell> open = new(new NavGraph(Build()).Nearest(point, 1, AreaSet.All) is { } start ? [start.Cell] : []);
        while (open.TryPop(out NavCell? cell))
        {
            if (reached.Add(cell.Patch.Shape))
            {
                cell.Gates.ForEach(gate => open.Push(gate.Into));
            }
        }

        foreach (List<NavPatch> patches in _tiles.Values)
        {
            patches.RemoveAll(patch => !reached.Contains(patch.Shape));
        }

        return this;
    }

    public WalkMesh Build() => new(_tiles.ToDictionary(tile => tile.Key, tile => tile.Value.ToArray()), [.. _costs]);

    private WalkMeshBuilder Lay(NavPatch patch)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)patch.Area, (uint)AreaSet.AreaCount);
        if (patch.Shape.IsEmpty || !patch.Lift(Vector2.One).Finite)
        {
            throw new ArgumentException("Walkable ground needs a size and a finite height.");
        }

        Cut(patch.Shape);
        foreach ((int, int) tile in new TileRange(patch.Shape.Bounds))
        {
            if (patch.Shape.ClippedTo(TileRange.BoundsOf(tile)) is { IsEmpty: false } piece)
            {
                _tiles.TryAdd(tile, []);
                _tiles[tile].Add(patch with { Shape = piece });
            }
        }

        return this;
    }
}
