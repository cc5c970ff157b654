using App;
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Roads;
using Zelvaro.Engine.Navigation;

namespace Zelvaro.Content.City;

/// <summary>
/// The map as a flat, unlit mesh in world metres, which stays sharp at every zoom. It is made of layers that lie between heights
/// 0 and <see cref="Thickness"/>, for a parallel camera that looks down on it, with the places' badges on top. North (+z) is up.
/// </summary>
public static class CityMap
{
    public const float Thickness = 3;
    public const uint SeaColor = 0x5FAFCF;

    private const float BadgeRadius = 9;

    /// <summary>The places that the map marks with a badge, and what the map's key calls them.</summary>
    public static readonly (PlaceKind Kind, string Name, string Symbol, uint Color)[] Badges =
    [
        (PlaceKind.HospitalSpawn, "Hospital", "+", Palette.Red), (PlaceKind.PoliceSpawn, "Police", "P", Palette.Navy),
        (PlaceKind.FireStation, "Fire station", "F", 0xE8702A), (PlaceKind.GunShop, "Gun shop", "GUN", Palette.Iron),
        (PlaceKind.Atm, "Cash machine", "$", 0x2F9150), (PlaceKind.Garage, "Garage", "G", 0xD98E04), (PlaceKind.Helipad, "Helipad", "H", Palette.Lagoon),
    ];

    public static Material Material { get; } = new() { Lit = false };

    public static Mesh Mesh => field ??= Build(CityLayout.Island);

    private static Mesh Build(CityLayout layout)
    {
        var model = new Model
        {
            Shapes.Floor(SeaColor, 6000, 6000),
            Shapes.Polygon(0x86CBDD, Shoreline(14).AtY(0.1f)),
            Shapes.Polygon(Terrain.Sand.MapColor, Shoreline(0).AtY(0.2f)),
            Walls.Deck(Terrain.Asphalt.MapColor, ((Footprint)RoadNetwork.Extent.Grown(1)).Corners, 0.3f),
            layout.VisiblePavings.Select(paving => Walls.Deck(paving.Terrain.MapColor, paving.Shape.Corners, 0.4f)),
            layout.Roads.Roads.Select(road => Shapes.Beam(0x8C94A1, road.Start.StopLine.Position, road.End.StopLine.Position, 0.7f, 0.8f)),
        };
        foreach (Solid building in layout.Solids.Where(solid => solid.Layer == Layers.Climbable && solid.Top > 2))
        {
            Rgba color = Rgba.Mix(Rgba.Hex(0xC9A98C), Rgba.Hex(0x7F8DA6), building.Top / 45);
            model.Add(Walls.Deck(color, building.Footprint.Corners, 0.5f + building.Top / 50));
        }

        return model.ToMesh();
    }

    /// <summary>
    /// Lays each place's badge on the map, as a child of the object that carries the map. A badge stands apart from the map, so that
    /// it can turn to stay upright; as laid it reads upright for a camera whose top faces south.
    /// </summary>
    public static List<Transform> AddBadges(SceneObject map)
    {
        List<Transform> badges = [];
        foreach ((PlaceKind kind, _, string symbol, uint color) in Badges)
        {
            Mesh mesh = Badge(symbol, color).ToMesh();
            foreach (Pose place in CityLayout.Island.All(kind))
            {
                SceneObject badge = map.AddChild("Badge", place.Position.Flat);
                badge.Layer = map.Layer;
                badge.Add(new MeshVisual(mesh, Material));
                badges.Add(badge.Transform);
            }
        }

        return badges;
    }

    /// <summary>Clockwise, so that it faces up.</summary>
    private static IEnumerable<Vector2> Shoreline(float metresOut) =>
        Enumerable.Range(0, Coast.Count).Reverse().Select(corner => Coast.ShoreAt(corner, 1).XZ + Coast.Outward(corner) * metresOut);

    private static Model Badge(string symbol, uint color) => new()
    {
        Walls.Deck(Palette.Chalk, Outlines.Circle(BadgeRadius + 1.2f, 24), Thickness - 0.4f),
        Walls.Deck(color, Outlines.Circle(BadgeRadius, 24), Thickness - 0.2f),
        Lettering.Line(Palette.Chalk, symbol, BadgeRadius * (symbol == "+" ? 1.8f : 1.15f), BadgeRadius * 1.6f).Turned(-90, 180).At(0, Thickness, 0),
    };
}
