using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Landmarks;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;
using Zelvaro.Content.City.Roads;

namespace Zelvaro.Content.City.Districts;

/// <summary>The south shore: promenade, sand, huts, the big wheel and the pier.</summary>
internal static class Beach
{
    private const float Promenade = -242;

    public static void Build(Site origin)
    {
        origin.At(0, -286).Pave(Terrain.Sand, 600, 100).At(0, 44).Pave(Terrain.Boards, 2 * RoadNetwork.OuterKerb, 12);
        FerrisWheel.Build(origin.At(-45, -260).Path(Terrain.Boards, 38, 24));
        BuildPier(origin.At(45, Promenade, 180));
        Ramp.Build(origin.At(175, -262, 270));
        origin.At(-200, -268).Mark(PlaceKind.Bitcoin).Reserve(3, 3);
        for (int i = 0; i < 14; i++)
        {
            Hut(origin.At(i < 7 ? -150 + 5 * i : 60 + 5 * i, -254, 180), Palette.Brights[i % Palette.Brights.Length]);
        }

        Lifeguard(origin.At(5, -279, 180));
        Lifeguard(origin.At(-160, -274, 180));
        for (float x = -220; x <= 220; x += 20)
        {
            origin.At(x, Promenade - 5, 180).Furnish(Furniture.Bench).At(10, 2.5f).Plant(Plants.Palm);
        }

        for (int i = 0; i < 110; i++)
        {
            Site spot = origin.At(origin.Random.Spread(200), origin.Random.Between(-282, -262), 180 + origin.Random.Spread(25));
            if (spot.IsFree(7))
            {
                Sunbathe(spot.Reserve(4, 4));
            }
        }

        origin.At(0, -262).Scatter(540, 22, 70, 5, Plants.Palm);
        Boats.Moor(origin.At(-110, -345, 70), Boats.Yacht(Palette.Red));
        Boats.Moor(origin.At(110, -360, 290), Boats.Yacht(Palette.Lagoon));
    }

    /// <summary>A parasol with a lounger and a towel.</summary>
    public static void Sunbathe(Site site) => site.Add(Furniture.Parasol(site.Random.Pick(Palette.Brights)).Turned(roll: site.Random.Spread(8))).Trim(new Model
    {
        Shapes.Profile(Palette.Chalk, Outlines.Of((1, 0), (1, 0.28f), (-0.3f, 0.28f), (-0.9f, 0.72f), (-0.95f, 0.65f), (-0.5f, 0)), 0.65f).At(1, 0, 0.3f),
        Shapes.Floor(site.Random.Pick(Palette.Brights), 0.85f, 1.8f).Turned(yaw: 9).At(-1, 0.02f, 0.5f),
    });

    private static void BuildPier(Site start)
    {
        const float Length = 112, Width = 8;
        Site pier = start.At(0, Length / 2).Jetty(Terrain.Boards, Width, Length).Reserve(Width, Length);
        Site head = start.At(0, Length + 9).Jetty(Terrain.Boards, 22, 18);
        Monuments.Bandstand(head);
        head.Mark(PlaceKind.Bitcoin);
        start.At(0, 8, 180).Add(Shapes.Block(Palette.Chalk, 0.5f, 5.5f, 0.5f).At(4.4f, 0, 0).AndMirrored())
            .Up(5.5f).Add(Signs.Board("THE PIER", Palette.Lagoon, Palette.Chalk, 9.6f, 1.5f).At(0, 0, 0.15f).AndTurned(180));
        foreach (int side in (int[])[-1, 1])
        {
            start.At(4.4f * side, 8).Obstacle(0.5f, 5, 0.5f);
            Railing(pier.At(side * (Width / 2 - 0.1f), 20, 90), Length - 40);
            Railing(head.At(side * 10.9f, 0, 90), 18);
            Railing(head.At(side * 7.5f, -8.9f), 7);
        }

        Railing(head.At(0, 8.9f), 22);
    }

    private static void Railing(Site site, float length) => site.Obstacle(length, 1.1f, 0.2f).Trim(new Model
    {
        Shapes.Box(Palette.Chalk, length, 0.08f, 0.08f).Row(2, new(0, 0.5f, 0)).At(0, 0.8f, 0),
        Shapes.Block(Palette.Lagoon, 0.14f, 1.2f, 0.14f).Row((int)(length / 3) + 1, new(length / (int)(length / 3), 0, 0)),
    });

    private static void Hut(Site site, uint color) => site.Wall(3, 2.6f, 3).Trim(Shapes.Panel(Palette.Chalk, 1, 2).At(0, 1, 1.52f))
        .Storeys(Outlines.Rectangle(3, 3), FacadeStyle.Corrugated, ((Paint)color).Lighter(0.25f), height: 2.6f).HippedRoof(3, 3, Palette.Chalk, chimney: false);

    private static void Lifeguard(Site site) => site.Obstacle(2, 4.4f, 2).Add(new Model
    {
        Shapes.Beam(Palette.Chalk, new(1.2f, 0, 1.2f), new(0.9f, 4.6f, 0.9f), 0.14f, 0.14f).Around(4),
        Shapes.Block(Palette.Red, 2.4f, 1, 2.4f).At(0, 2.3f, 0),
        Shapes.Taper(Palette.Yellow, new(3, 3), new(0.1f, 0.1f), 0.8f).At(0, 4.5f, 0),
        Shapes.Torus(Palette.Chalk, 0.3f, 0.14f, 8, 4).Turned(pitch: 90).At(0, 2.8f, 1.25f).AndTurned(180),
        Signs.Flag(Palette.Red, 7.5f).At(1.3f, 0, -1.3f),
    });
}
