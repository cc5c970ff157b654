/*
 * Raises a town hall on the site it is given: a wide main block, a clock tower that stands out
 * from it, then roof, sign and banners. Positions are measured from the front line, and the bulk
 * of the building lies behind it at negative z. Dial makes one clock face, which Build sets round
 * the tower.
 */
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>Arcaded wings either side of the clock tower that the town finds its way by.</summary>
internal static class TownHall
{
    private const float Width = 40, Depth = 12, TowerSize = 8, ClockStage = 6;

    public static void Build(Site front)
    {
        Vector2[] plan = Outlines.Rectangle(Width, Depth), tower = Outlines.Rectangle(TowerSize, TowerSize);
        // The height given to Wall has to equal what is stacked after it: one ground floor and two
        // storeys.
        front.At(0, -Depth / 2).Wall(Width, Walls.GroundFloor + 2 * Walls.Storey, Depth)
            .Storeys(plan, FacadeStyle.Arcade, Palette.Cream, height: Walls.GroundFloor).Ledge(plan, Palette.Chalk)
            .Storeys(plan, FacadeStyle.Arches, Palette.Terracotta).Ledge(plan, Palette.Chalk)
            .Storeys(plan, FacadeStyle.Sashes, Palette.Terracotta).HippedRoof(Width, Depth);
        front.At(0, -Depth / 2).Add(Shapes.Block(Palette.Cream, 1.1f, 10.6f, 1.1f).Row(2, new(0, 0, Depth - 0.8f)).At(Width / 2 - 0.4f, 0, 0).AndMirrored());

        // The tower's middle is at 1.5 - 4 = -2.5, so its face stands 1.5 m ahead of the wings,
        // where the sign hangs too.
        Site clock = front.At(0, 1.5f - TowerSize / 2).Wall(TowerSize, Walls.GroundFloor + 5 * Walls.Storey + ClockStage, TowerSize)
            .Add(Shapes.Block(Palette.Chalk, 0.9f, 26.5f, 0.9f).At(TowerSize / 2 - 0.3f, 0, TowerSize / 2 - 0.3f).Around(4))
            .Storeys(tower, FacadeStyle.Arcade, Palette.Cream, height: Walls.GroundFloor).Storeys(tower, FacadeStyle.Arches, Palette.Sand, 5).Ledge(tower, Palette.Chalk)
            .Add(Shapes.Block(Palette.Cream, TowerSize, ClockStage - 0.1f, TowerSize)).Add(Dial().At(0, ClockStage / 2 - 0.2f, TowerSize / 2).Around(4));
        Site roof = clock.Up(ClockStage).FlatRoof(tower, Palette.Chalk, 0.7f);
        roof.Cupola(2.6f, Palette.Cream).Up(3.6f).Add(Signs.Flag(Palette.Lagoon, 3.5f));
        roof.At(3.1f, 3.1f).Mark(PlaceKind.Bitcoin);
        front.At(0, 1.5f).Up(4.4f).Sign("TOWN HALL", Palette.Navy, Palette.Cream, 6.2f, 0.9f);
        foreach (float x in (float[])[-16.6f, -10, 10, 16.6f])
        {
            // The inner pair at 10 squares to exactly 100 and fails the test, so it is yellow; the
            // outer pair is lagoon.
            front.At(x, 0.2f).Up(7.6f).Trim(Shapes.Extrude(x * x > 100 ? Palette.Lagoon : Palette.Yellow, Outlines.Symmetric((0.5f, 2), (0.5f, -2), (0, -2.6f)), 0.04f));
        }
    }

    /// <summary>
    /// The hands agree with each other: 60 degrees is ten minutes, and 155 is five hours of 30 plus
    /// 5 for those minutes.
    /// </summary>
    private static Model Dial() => new()
    {
        Shapes.Extrude(Palette.Navy, Outlines.Circle(2.45f, 20), 0.2f),
        Shapes.Extrude(Paint.Glowing(Palette.Chalk, 0.4f), Outlines.Circle(2.15f, 20), 0.3f),
        Model.Repeat(12, hour => Shapes.Panel(Palette.Navy, 0.16f, 0.4f).At(0, 1.8f, 0.18f).Turned(roll: 30 * hour)),
        Shapes.Panel(Palette.Iron, 0.24f, 1.4f).At(0, 0.5f, 0.2f).Turned(roll: 155),
        Shapes.Panel(Palette.Iron, 0.16f, 2).At(0, 0.75f, 0.22f).Turned(roll: 60),
    };
}
