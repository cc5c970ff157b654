/*
 * Lays out a fire station on a plot whose street edge is z = 0, with the building set back behind
 * a paved apron. The hall and the tower share the width, so the hall is shifted sideways by half
 * the tower to make room. Most parts are placed from front, the middle of the hall's face, and not
 * from the plot.
 */
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;
using Zelvaro.Content.City.Roads;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>Red brick, three tall doors and a hose tower.</summary>
internal static class FireStation
{
    public const float Width = 34;

    private const float Apron = 9, Depth = 17, HallWidth = 27, HallHeight = 6.4f, TowerSize = Width - HallWidth;

    public static void Build(Site plot)
    {
        Site front = plot.At(TowerSize / 2, -Apron);
        Vector2[] plan = Outlines.Rectangle(HallWidth, Depth), tower = Outlines.Rectangle(TowerSize, TowerSize);
        plot.At(TowerSize / 2, 0).Driveway(HallWidth - 2, Apron);
        front.At(0, -Depth / 2).Mass(Palette.Brick, HallWidth, HallHeight, Depth).Up(HallHeight).Ledge(plan, Palette.Cream).Wall(HallWidth, Walls.Storey, Depth)
            .Storeys(plan, FacadeStyle.Arches, Palette.Brick).HippedRoof(HallWidth, Depth, Palette.Slate);
        front.Add(Warehouse.RollerDoor(Palette.Red, 6, 4.3f).Row(3, new(8.4f, 0, 0)));
        // The inner row makes four panes for one door; the outer one repeats them at the doors'
        // own spacing of 8.4 m.
        front.Trim(Shapes.Panel(Paint.Glossy(0x7FA9C4), 1.1f, 0.8f).Row(4, new(1.35f, 0, 0)).Row(3, new(8.4f, 0, 0)).At(0, 2.7f, 0.14f));
        front.Up(5.45f).Sign("FIRE STATION", Palette.Cream, Palette.Red, 15, 1.35f, farSeen: true);
        front.At(0, 5).Mark(PlaceKind.FireStation).Trim(RoadMarkings.Line(0.18f, 9, Palette.Yellow).Row(4, new(8.2f, 0, 0)));
        // From the hall's middle this lands on x = -17 to -10 of the plot, flush with the hall's
        // side, and 2 m ahead of its face. One, four and one storeys add up to the wall's six.
        front.At(-Width / 2, 2 - TowerSize / 2).Wall(TowerSize, 6 * Walls.Storey, TowerSize).Storeys(tower, FacadeStyle.Doorways, Palette.Brick)
            .Storeys(tower, FacadeStyle.Sashes, Palette.Brick, 4).Ledge(tower, Palette.Cream).Storeys(tower, FacadeStyle.Arches, Palette.Cream)
            .HippedRoof(TowerSize, TowerSize, Palette.Red, chimney: false).Add(Signs.Flag(Palette.Red, 4));
        plot.At(-Width / 2 + 3.5f, -3.5f).Pave(Terrain.Grass, 5, 5).Plant(Plants.Cypress).At(2, 3).Put(StreetProps.Hydrant);
    }
}
