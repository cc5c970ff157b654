using App;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;

namespace Zelvaro.Content.City.Buildings;

/// <summary>What tops a building. Cornices and eaves are only seen: to a climber every wall is plain up to its roof.</summary>
public static class Roofs
{
    /// <summary>Gentle enough to climb onto and stand on.</summary>
    private const float PitchDegrees = 22;

    private const float Eaves = 0.55f;

    private static readonly Model Cooler = new()
    {
        Shapes.Block(Palette.Steel, 2, 0.9f, 1.1f),
        Walls.Deck(Palette.Iron, Outlines.Circle(0.38f, 6), 0.92f).Row(2, new(0.95f, 0, 0)),
    };

    private static readonly Model Tank = new()
    {
        Shapes.Block(Palette.Iron, 1.5f, 0.9f, 1.5f),
        Shapes.Revolve(Outlines.Of((1.15f, 0.9f), (1.15f, 2.7f), (0, 3.4f)), 8).Build((band, _) => band < 1 ? Palette.Timber : Palette.Slate),
    };

    private static readonly Model SolarPanels = Shapes.Box(Paint.Glossy(0x27477A, 0.85f), 3, 0.08f, 1.2f).Turned(-22).At(0, 0.35f, 0).Row(2, new(0, 0, 1.6f));

    private static readonly Model Chimney = new() { Shapes.Block(Palette.Cream, 0.8f, 2.4f, 0.8f), Shapes.Block(Palette.Brick, 1.05f, 0.2f, 1.05f).At(0, 2.4f, 0) };

    private static readonly Model Terrace = new() { Furniture.Parasol(Palette.Red), Furniture.CafeTable.Model, Furniture.Planters[0].Model.At(0, 0, 1.6f) };

    /// <summary>A flat roof inside a cornice.</summary>
    public static Site FlatRoof(this Site top, Vector2[] plan, Paint cornice, float overhang = 0.4f) => top
        .Add(Walls.Moulding(cornice, plan, (0, -0.45f), (overhang, -0.05f), (overhang, 0.28f), (-0.35f, 0.28f), (-0.35f, 0)))
        .RoofDeck(top.Random.Pick(Decks), plan);

    /// <summary>What flat roofs are laid with: gravel over felt, concrete slabs, and pavers where people sit out.</summary>
    private static readonly Terrain[] Decks =
    [
        new(GroundTexture.Hoggin, Palette.Roofing, Palette.Roofing), new(GroundTexture.Panels, 0xB5A48F, 0xB5A48F),
        new(GroundTexture.Hoggin, 0x8C949C, 0x8C949C), new(GroundTexture.Slabs, 0xBC8F76, 0xBC8F76),
    ];

    /// <summary>Stair heads, tanks and machines in the corners of a flat roof. The middle stays free.</summary>
    public static Site Clutter(this Site roof, float width, float depth, Paint walls)
    {
        int first = roof.Random.Integer(0, 5);
        for (int corner = 0; corner < 4; corner++)
        {
            Site spot = roof.At((corner % 2 - 0.5f) * width * 0.52f, (corner / 2 - 0.5f) * depth * 0.52f, 90 * roof.Random.Integer(0, 4));
            _ = ((first + corner) % 5) switch
            {
                0 => spot.Wall(2.6f, 2.5f, 3).Trim(Shapes.Panel(Palette.Iron, 1, 2).At(0, 1, 1.52f))
                    .Storeys(Outlines.Rectangle(2.6f, 3), FacadeStyle.Corrugated, walls, height: 2.5f).Trim(Shapes.Block(Palette.Roofing, 2.9f, 0.15f, 3.3f).At(0, -0.1f, 0)),
                1 => spot.Trim(Cooler).Obstacle(2, 0.9f, 1.1f),
                2 => spot.Add(Tank).Obstacle(2, 3, 2),
                3 => spot.Trim(SolarPanels),
                _ => spot.Trim(Terrace).Shade(),
            };
        }

        return roof;
    }

    /// <summary>A hipped roof of tiles, which is ground to walk on and not wall to climb. Returns the site on its ridge.</summary>
    public static Site HippedRoof(this Site top, float width, float depth, uint tiles = Palette.Tiles, bool chimney = true)
    {
        float run = MathF.Min(width, depth) / 2, slope = Scalar.Tan(PitchDegrees);
        Vector2[] plan = Outlines.Rectangle(width, depth);
        Vector3[] ridge = Outlines.Inset(plan, run - 0.01f).AtY(run * slope), eaves = Outlines.Inset(plan, -Eaves).AtY(-Eaves * slope);
        var model = new Model();
        Paint paint = ((Paint)tiles).Darker(top.Random.Between(0, 0.12f));
        for (int side = 0; side < 4; side++)
        {
            int next = (side + 1) % 4;
            Vector3 along = (eaves[next] - eaves[side]).Unit, normal = Vector3.Cross(ridge[side] - eaves[side], along).Unit;
            model.AddFace(At(eaves[side], 0), At(ridge[side], 1), At(ridge[next], 1), At(eaves[next], 0));

            Vertex At(Vector3 point, float up) => paint.At(point, normal, Facades.Uv(FacadeStyle.RoofTiles, Vector3.Dot(point, along) / 3, up));
        }

        if (chimney)
        {
            top.At(width * 0.24f, -depth * 0.2f).Up(run * slope * 0.3f).Add(Chimney);
        }

        return top.Clad(model).Add(Walls.Moulding(Palette.Chalk, plan, (0, -0.55f), (Eaves, -0.4f), (Eaves, -Eaves * slope)))
            .Keep(Solid.Over(top.Pose, Layers.Default, plan, [.. plan.AtY(0), .. ridge])).Up(run * slope);
    }

    /// <summary>An eight-sided turret under a dome.</summary>
    public static Site Cupola(this Site roof, float radius, Paint walls, uint dome = Palette.Teal)
    {
        Vector2[] plan = Walls.RoundPlan(radius, 8);
        return roof.Wall(plan, Walls.Storey).Storeys(plan, FacadeStyle.Arches, walls)
            .Add(Walls.Moulding(Palette.Chalk, plan, (0, -0.2f), (0.3f, 0), (0.3f, 0.2f), (-0.2f, 0.2f)))
            .Add(Shapes.Lathe(Paint.Glossy(dome, 0.45f), 8, (1, 0), (0.9f, 0.45f), (0.55f, 0.85f), (0.08f, 1.05f), (0, 1.6f)).Scaled(radius));
    }
}
