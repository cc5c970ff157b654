/*
 * Lays walkable ground from the broad to the particular: road over the whole extent, then
 * signalled crossings, wide beaches and the pavings. Solids and solid props are taken out after
 * that, so that no paving is laid over their gaps.
 */
using Zelvaro.Content.City.Roads;
using Zelvaro.Engine.Navigation;

namespace Zelvaro.Content.City.Layout;

/// <summary>Derives the navigation mesh from the layout.</summary>
internal static class CityNavigation
{
    public static WalkMesh Build(CityLayout layout)
    {
        WalkMeshBuilder mesh = new WalkMeshBuilder().Cost(NavAreas.Road, NavAreas.RoadCost).Lay(RoadNetwork.Extent.Grown(1), NavAreas.Road);
        foreach (RoadEnd end in layout.Roads.Ends.Where(end => end.Junction.HasSignals))
        {
            mesh.Lay(Footprint.Box(end.Crossing, new(2 * Road.HalfWidth + 2, RoadEnd.CrossingWidth)), NavAreas.Crossing);
        }

        for (int i = 0; i < Coast.Count; i++)
        {
            LayDrySand(mesh, i);
        }

        // These are the full pavings, overlaps included, so the order in which a block laid them
        // counts.
        foreach ((Terrain terrain, Footprint shape) in layout.Pavings)
        {
            _ = terrain == Terrain.Pond ? mesh.Cut(shape) : mesh.Lay(shape, terrain.Area, Block.Level);
        }

        foreach (Solid solid in layout.Solids.Where(solid => solid.IsInTheWay))
        {
            // A negative inset grows the outline, which keeps walkers their clearance from the
            // wall.
            mesh.Cut(new Footprint(Outlines.Inset(solid.Footprint.Corners, -WalkMesh.Clearance)));
        }

        foreach (Placement placed in layout.Placements.Where(placed => placed.Prop.IsSolid))
        {
            mesh.Block(Rect.Around(placed.Pose.Position.XZ, new Vector2(2 * placed.Prop.Radius * placed.Scale)));
        }

        // The origin must stay walkable, since the rest is kept by its connection to it.
        return mesh.KeepConnectedTo(Vector3.Zero).Build();
    }

    private static void LayDrySand(WalkMeshBuilder mesh, int corner)
    {
        // At a reach of 0.8 the sand lies at 0.12 - 0.8 × 1.32 = -0.936, still above the sea at
        // -1.2.
        const float Dry = 0.8f, NarrowestBeach = 8;
        var (a, b, c, d) = (Coast.ShoreAt(corner, 0), Coast.ShoreAt(corner + 1, 0), Coast.ShoreAt(corner + 1, Dry), Coast.ShoreAt(corner, Dry));
        if (a.Z < -RoadNetwork.OuterKerb && MathF.Min(a.DistanceTo(d), b.DistanceTo(c)) > NarrowestBeach)
        {
            mesh.LaySlope(new Footprint(a.XZ, b.XZ, c.XZ, d.XZ), NavAreas.Leisure, a, a + ((c + d - a - b) / 2).Across(b - a));
        }
    }
}
