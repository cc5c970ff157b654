/*
 * Holds the current cells tile by tile and finds the spot under or nearest to a point. The
 * constructor builds each tile of the mesh; Carve and Fill then change the list of holes and
 * rebuild the tiles beneath. A rebuild starts from the mesh's own patches, which are never
 * altered, so overlapping holes can go in any order. It also discards cells, and the raised
 * Version tells holders of old ones to check them.
 */
namespace Zelvaro.Engine.Navigation;

/// <summary>A <see cref="WalkMesh"/> as it is now, with the holes that obstacles have carved, joined up for searching.</summary>
internal sealed class NavGraph
{
    private readonly Dictionary<(int X, int Z), NavCell[]> _tiles = [];
    private readonly List<Footprint> _holes = [];
    private readonly Rect _extent;

    public NavGraph(WalkMesh mesh)
    {
        Mesh = mesh;
        _extent = mesh.Bounds.IsEmpty ? default : Rect.Between(mesh.Bounds.Min.XZ, mesh.Bounds.Max.XZ);
        foreach ((int, int) tile in mesh.Tiles.Keys)
        {
            Rebuild(tile);
        }
    }

    public WalkMesh Mesh { get; }

    /// <summary>Goes up whenever cells are replaced.</summary>
    public int Version { get; private set; }

    public void Carve(Footprint hole)
    {
        // The hole must be listed first, because rebuilding cuts with the whole list.
        _holes.Add(hole);
        RebuildUnder(hole);
    }

    public void Fill(Footprint hole)
    {
        // Footprints compare by reference, so this takes the very instance that was carved; for an
        // unknown one nothing is rebuilt.
        if (_holes.Remove(hole))
        {
            RebuildUnder(hole);
        }
    }

    /// <summary>The surface straight above or below a point, within a height of it, the nearest in height; none off the mesh.</summary>
    public NavSpot? Under(Vector3 point, float height)
    {
        if (!point.Finite)
        {
            return null;
        }

        NavSpot? under = null;
        float least = height;
        foreach ((int, int) tile in TilesUnder(point.XZ, point.XZ))
        {
            foreach (NavCell cell in CellsOf(tile))
            {
                if (cell.Patch.Shape.Bounds.Contains(point.XZ) && cell.Patch.Shape.Contains(point.XZ)
                    && cell.Patch.Lift(point.XZ) is var surface && MathF.Abs(surface.Y - point.Y) <= least)
                {
                    (under, least) = (new NavSpot(cell, surface), MathF.Abs(surface.Y - point.Y));
                }
            }
        }

        return under;
    }

    /// <summary>The nearest spot within reach. Height counts towards the distance by a weight, 0..1.</summary>
    public NavSpot? Nearest(Vector3 point, float reach, AreaSet areas, float heightWeight = 1)
    {
        // Written as a negation so that a NaN reach is turned away too.
        if (!point.Finite || !(reach >= 0))
        {
            return null;
        }

        NavSpot? nearest = null;
        float least = reach * reach;
        // With weight 0 a surface 3 m straight below the point is at distance 0.
        var weights = new Vector3(1, heightWeight, 1);
        foreach ((int, int) tile in TilesUnder(point.XZ - new Vector2(reach), point.XZ + new Vector2(reach)))
        {
            foreach (NavCell cell in CellsOf(tile))
            {
                Rect bounds = cell.Patch.Shape.Bounds;
                // The distance to the bounds is never more than that to the shape, so this cheap
                // test loses no nearer cell.
                if (areas.Contains(cell.Patch.Area) && Vector2.DistanceSquared(Vector2.Clamp(point.XZ, bounds.Min, bounds.Max), point.XZ) <= least)
                {
                    Vector3 candidate = cell.Patch.Lift(cell.Patch.Shape.Nearest(point.XZ));
                    float distance = ((candidate - point) * weights).LengthSquared();
                    (nearest, least) = distance <= least ? (new NavSpot(cell, candidate), distance) : (nearest, least);
                }
            }
        }

        return nearest;
    }

    private NavCell[] CellsOf((int, int) tile) => _tiles.GetValueOrDefault(tile) ?? [];

    /// <summary>
    /// Clamping keeps a huge reach from walking through tiles beyond the mesh.
    /// </summary>
    private TileRange TilesUnder(Vector2 min, Vector2 max) =>
        new(Rect.Between(Vector2.Clamp(min, _extent.Min, _extent.Max), Vector2.Clamp(max, _extent.Min, _extent.Max)));

    private void RebuildUnder(Footprint hole)
    {
        Version++;
        foreach ((int, int) tile in TilesUnder(hole.Bounds.Min, hole.Bounds.Max))
        {
            Rebuild(tile);
        }
    }

    private void Rebuild((int X, int Z) tile)
    {
        // Neighbouring tiles keep their cells, so the gates leading from them into the old cells
        // must go first.
        Array.ForEach(CellsOf(tile), static cell => cell.Remove());
        List<NavPatch> patches = [.. Mesh.Tiles.GetValueOrDefault(tile) ?? []];
        _holes.ForEach(hole => NavPatch.Cut(patches, hole));
        NavCell[] cells = _tiles[tile] = [.. patches.Select(static patch => new NavCell(patch))];
        // Neighbours not built yet count as empty; they join when their own turn comes, as a gate
        // opens both ways.
        NavCell[] around =
        [
            .. CellsOf((tile.X - 1, tile.Z)), .. CellsOf((tile.X + 1, tile.Z)), .. CellsOf((tile.X, tile.Z - 1)), .. CellsOf((tile.X, tile.Z + 1)),
        ];
        for (int i = 0; i < cells.Length; i++)
        {
            // Joins each pair once: with 3 cells around, cell 2 takes own cells 0 and 1, then
            // around 0 to 2.
            for (int j = 0; j < i + around.Length; j++)
            {
                cells[i].Join(j < i ? cells[j] : around[j - i]);
            }
        }
    }
}
