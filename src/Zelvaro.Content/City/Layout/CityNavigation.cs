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

        foreach ((Surface surface, Footprint shape) in layout.Pavings)
        {
            _ = surface == Surface.Pond ? mesh.Cut(shape) : mesh.Lay(shape, surface.Area, Block.Level);
        }

        foreach (Solid solid in layout.Solids.Where(solid => solid.IsInTheWay))
        {
            mesh.Cut(new Footprint(Outlines.Inset(solid.Footprint.Corners, -WalkMesh.Clearance)));
        }

        foreach (Placement placed in layout.Placements.Where(placed => placed.Prop.IsSolid))
        {
            mesh.Block(Rect.Around(placed.Pose.Position.XZ, new Vector2(2 * placed.Prop.Radius * placed.Scale)));
        }

        return mesh.KeepConnectedTo(Vector3.Zero).Build();
    }
}
