/*
 * Builds a police station on a plot whose origin is the middle of the front edge, with the
 * building towards -z. The block and its roof come first, then a tall porch slab in front of the
 * facade. The door, sign, badge, lamps and spawn point are all placed from one site on the face of
 * that slab.
 */
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>A blue-banded block with a star over the door and a radio mast.</summary>
internal static class PoliceStation
{
    public const float Width = 34;

    private const float Forecourt = 8, Depth = 18;

    public static void Build(Site plot)
    {
        Site front = plot.At(0, -Forecourt), middle = front.At(0, -Depth / 2);
        Vector2[] plan = Outlines.Rectangle(Width, Depth);
        // The reserved strip runs from the facade to 6 beyond the plot's front edge. It is 12
        // wide, so the lawns below, which begin at 7.5 from the middle, stay clear of it.
        plot.At(0, -Forecourt / 2).Pave(Terrain.Granite, Width, Forecourt).At(0, 3).Reserve(12, Forecourt + 6);
        middle.Wall(Width, Walls.GroundFloor + 3 * Walls.Storey, Depth)
            .Storeys(plan, FacadeStyle.Arcade, 0x4C6DA3, height: Walls.GroundFloor).Ledge(plan, Palette.Chalk)
            .Storeys(plan, FacadeStyle.Sashes, Palette.Mist, 3).FlatRoof(plan, Palette.Navy).Clutter(Width, Depth, Palette.Mist)
            .Add(Shapes.Cone(Palette.Steel, 0.5f, 0.05f, 12, 4)).Obstacle(0.6f, 10, 0.6f).Up(7).Add(Shapes.Dome(Palette.Chalk, 0.9f, 8).Turned(pitch: 100).At(0, 0, 0.3f));

        // The slab's face is 1.5 in front of the facade and this site 0.01 further, so that what
        // is fixed to it does not sink into the face.
        Site porch = front.At(0, 0.75f).Mass(Palette.Navy, 10, 16.5f, 1.5f).At(0, 0.76f);
        porch.Clad(Walls.Strip(FacadeStyle.Lobby, Palette.Chalk, 6.6f, Walls.GroundFloor));
        porch.Up(5.4f).Sign("POLICE", Palette.Chalk, Palette.Navy, 9.4f, 2, farSeen: true);
        porch.Up(11.3f).Add(Shapes.Extrude(Palette.Chalk, Outlines.Symmetric((0, 3.2f), (2.7f, 2.5f), (2.6f, -0.6f), (1.6f, -2.3f), (0, -3.3f)), 0.3f))
            .Add(Shapes.Extrude(Paint.Glowing(Palette.Yellow, 0.3f), Outlines.Star(5, 2.2f, 0.95f), 0.6f, 0.08f));
        // Two chequered bands, below and above the badge: i / 2 is the column, its parity the row,
        // and i % 2 the band. For i = 7 that is column 3 at x = -1.5, upper row, upper band, so y
        // = 0.5 + 8.
        porch.Up(7.2f).Trim(Model.Repeat(20, i => Shapes.Panel(Palette.Chalk, 1, 0.5f).At(i / 2 - 4.5f, i / 2 % 2 * 0.5f + i % 2 * 8, 0.02f)).At(0, -0.2f, 0));
        porch.At(0, 3).Mark(PlaceKind.PoliceSpawn);
        foreach (int side in (int[])[-1, 1])
        {
            porch.At(4.1f * side, 0.4f).Up(3.2f).Trim(Shapes.Sphere(Paint.Glowing(0x4D9BFF), 0.35f, 6));
            plot.At(11.5f * side, -4).Pave(Terrain.Grass, 8, 5).Add(Signs.Flag(Palette.Navy, 9)).Obstacle(0.2f, 9, 0.2f).Scatter(7, 4, 6, 1.4f, Plants.Bush);
        }
    }
}
