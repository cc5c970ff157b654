using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;
using Zelvaro.Content.City.Roads;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>The small buildings and belongings of a day by the sea.</summary>
internal static class BeachThings
{
    /// <summary>A padded lounger with its back raised, on two wooden trestles that the sand shows between.</summary>
    private static readonly Model Lounger = new()
    {
        Shapes.Profile(Palette.Chalk, Outlines.Of((1, 0.26f), (1, 0.36f), (-0.3f, 0.36f), (-0.84f, 0.8f), (-0.92f, 0.72f), (-0.36f, 0.26f)), 0.62f, 0.02f),
        Shapes.Profile(Palette.Timber, Outlines.Of((1.02f, 0.2f), (1.02f, 0.27f), (-0.4f, 0.27f), (-0.4f, 0.2f)), 0.66f),
        Shapes.Block(Palette.Timber, 0.58f, 0.2f, 0.07f).Row(2, new(0, 0, 1.15f)).At(0, 0, 0.32f),
    };

    private static readonly Model[] Parasols = Array.ConvertAll(Palette.Brights, color => Furniture.Parasol(color).Turned(roll: 6));

    private static readonly Model[] Shades = Array.ConvertAll(Palette.Brights, color => Furniture.Parasol(color, 1.5f));

    private static readonly Model LoungerPair = new() { Lounger.At(-0.5f, 0, 0.3f), Lounger.At(0.5f, 0, 0.3f) };

    /// <summary>A bathing concession: straight rows of sunshades in its own colour, two loungers under each, and a flag at the end.</summary>
    public static void Lido(Site middle, int colour, int columns, int rows)
    {
        const float Across = 4.2f, Down = 5;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                Site spot = middle.At(Across * (column - (columns - 1) / 2f), Down * (row - (rows - 1) / 2f));
                if (spot.IsFree(3))
                {
                    spot.Reserve(3, 3).Add(Shades[colour % Shades.Length]).Dress(LoungerPair).Shade(1.5f);
                }
            }
        }

        middle.At(Across * (columns + 1) / 2f, -Down * rows / 2f).Add(Signs.Flag(Palette.Brights[colour % Palette.Brights.Length], 5));
    }

    /// <summary>A walk of planks across the sand, from the promenade towards the sea, with a shower where it ends.</summary>
    public static void Boardwalk(Site start, float length)
    {
        start.At(0, length / 2).Path(Terrain.Boards, 1.8f, length);
        start.At(1.6f, length - 0.5f).Obstacle(0.2f, 2.4f, 0.2f).Dress(new Model
        {
            Shapes.Cylinder(Palette.Steel, 0.06f, 2.4f, 5),
            Shapes.Cylinder(Palette.Steel, 0.04f, 0.5f, 4).Turned(pitch: 90).At(0, 2.3f, 0),
            Shapes.Cone(Palette.Steel, 0.05f, 0.16f, 0.12f, 6).At(0, 2.2f, 0.45f),
            Shapes.Floor(Palette.Timber, 1, 1).At(0, 0.03f, 0.45f),
        });
    }

    /// <summary>Striped cloth on poles that keeps the wind off a towel.</summary>
    public static void Windbreak(Site site, uint color) => site.Dress(new Model
    {
        Model.Repeat(4, i => Shapes.Panel(i % 2 == 0 ? color : Palette.Chalk, 0.8f, 0.9f).At(0.8f * i - 1.2f, 0.55f, 0))
            .TwoSided(),
        Shapes.Cylinder(Palette.Timber, 0.025f, 1.15f, 3).Row(5, new(0.8f, 0, 0)),
    }).Add(Towel(color).Turned(yaw: 90).At(0, 0.02f, 1.1f));

    /// <summary>A parasol with a lounger and a towel. The towel, bright and flat, is seen from the air.</summary>
    public static void Sunbathe(Site site) => site.Add(site.Random.Pick(Parasols)).Shade().Dress(Lounger.At(1, 0, 0.3f))
        .Add(Towel(site.Random.Pick(Palette.Brights)).Turned(yaw: 9).At(-1, 0.02f, 0.5f));

    /// <summary>A beach towel lying along z, in broad stripes of a colour and white.</summary>
    private static Model Towel(uint color) => Model.Repeat(5, i => Shapes.Floor(i % 2 == 0 ? color : Palette.Chalk, 0.85f, 0.36f).At(0, 0, 0.36f * (i - 2)));

    public static void Hut(Site site, uint color) => site.Wall(3, 2.6f, 3).Trim(Shapes.Panel(Palette.Chalk, 1, 2).At(0, 1, 1.52f))
        .Storeys(Outlines.Rectangle(3, 3), FacadeStyle.Corrugated, ((Paint)color).Lighter(0.25f), height: 2.6f)
        .HippedRoof(3, 3, Palette.Chalk, chimney: false);

    public static void Lifeguard(Site site) => site.Obstacle(2, 4.4f, 2).Add(new Model
    {
        Shapes.Beam(Palette.Chalk, new(1.2f, 0, 1.2f), new(0.9f, 4.6f, 0.9f), 0.14f, 0.14f).Around(4),
        Shapes.Block(Palette.Red, 2.4f, 1, 2.4f).At(0, 2.3f, 0),
        Shapes.Taper(Palette.Yellow, new(3, 3), new(0.1f, 0.1f), 0.8f).At(0, 4.5f, 0),
        Shapes.Torus(Palette.Chalk, 0.3f, 0.14f, 8, 4).Turned(pitch: 90).At(0, 2.8f, 1.25f).AndTurned(180),
        Signs.Flag(Palette.Red, 7.5f).At(1.3f, 0, -1.3f),
    });

    /// <summary>A little shop with a counter, and tables either side.</summary>
    public static void Kiosk(Site site, string name, uint color)
    {
        site.Wall(5, 3.3f, 3.5f).Storeys(Outlines.Rectangle(5, 3.5f), FacadeStyle.Corrugated, Palette.Cream)
            .HippedRoof(5, 3.5f, color, chimney: false);
        Site front = site.At(0, 1.75f).Trim(new Model
        {
            Shapes.Panel(Paint.Glossy(0x3B5568), 4, 1.2f).At(0, 1.7f, 0.02f),
            Shapes.Box(Palette.Timber, 4.4f, 0.1f, 0.5f).At(0, 1.05f, 0.2f),
        });
        front.Up(3).Awning(Signs.Awning(color, Palette.Chalk, 4.8f), 4.8f);
        front.At(0, 0.3f).Up(3.7f).Sign(name, color, Palette.Chalk, 4.4f, 0.85f);
        foreach (int side in (int[])[-1, 1])
        {
            site.At(5.2f * side, 0.5f).Place(Furniture.CafeTable).Add(Furniture.Parasol(color)).Shade();
        }
    }

    public static void Volleyball(Site site)
    {
        site.Reserve(11, 18).Trim(new Model
        {
            RoadMarkings.Line(0.1f, 16, Palette.Navy).At(4, 0, 0).AndMirrored(),
            RoadMarkings.Line(8, 0.1f, Palette.Navy).At(0, 0, 8).AndTurned(180),
            Shapes.Panel(Palette.Chalk, 9, 0.05f).Row(4, new(0, 0.25f, 0)).At(0, 2.3f, 0).TwoSided(),
            Shapes.Panel(Palette.Chalk, 0.03f, 0.8f).Row(24, new(0.37f, 0, 0)).At(0, 2.3f, 0).TwoSided(),
            Shapes.Sphere(Palette.Yellow, 0.16f, 6).At(2, 0.15f, 3),
        });
        foreach (int side in (int[])[-1, 1])
        {
            site.At(4.5f * side, 0).Add(Shapes.Cylinder(Palette.Red, 0.07f, 2.8f, 5)).Obstacle(0.15f, 2.8f, 0.15f);
        }
    }

    /// <summary>Boards stuck upright in the sand.</summary>
    public static void Surfboards(Site site) => site.Obstacle(3.4f, 2, 0.3f).Trim(Model.Repeat(4, i =>
        Shapes.Extrude(Paint.Glossy(Palette.Brights[i], 0.4f), Outlines.Oval(0.65f, 2.8f, 10), 0.07f).Turned(-8, 0, 3 * i - 4).At(0.85f * i - 1.3f, 1, 0)));
}
