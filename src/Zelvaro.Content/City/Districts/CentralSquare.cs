using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Landmarks;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;
using Zelvaro.Content.City.Roads;

namespace Zelvaro.Content.City.Districts;

/// <summary>The square at the origin, where the game begins: town hall, fountain, market and a few parked vehicles.</summary>
internal static class CentralSquare
{
    public static void Build(Site middle)
    {
        middle.Pave(Terrain.Plaza, 2 * Block.BuildingLine, 2 * Block.BuildingLine).At(0, -6).Pave(Terrain.Brick, 7, 52);
        Site fountain = middle.At(0, 7).Pave(Terrain.Granite, Outlines.Circle(12, 24)).Pave(Terrain.Brick, Outlines.Circle(11, 24))
            .Pave(Terrain.Cobbles, Outlines.Circle(7.5f, 24));
        Monuments.Fountain(fountain);
        TownHall.Build(middle.At(0, 20, 180));
        MarkStart(middle);
        foreach (int side in (int[])[-1, 1])
        {
            Site lawn = middle.At(23 * side, 6).Pave(Terrain.Grass, Outlines.Rectangle(14, 20, 3, 3));
            lawn.At(2 * side, 5.5f).Plant(Plants.Lime);
            lawn.At(-2 * side, 0).Plant(Plants.Cherry);
            lawn.At(3 * side, -5.5f).Plant(Plants.Maple);
            lawn.Scatter(11, 17, 12, 2, Plants.Oleander, Plants.Bush);
            for (int i = 0; i < 3; i++)
            {
                lawn.At(-7.7f * side, 5 * (i - 1), -90 * side).Furnish(Furniture.Bench);
                middle.At(5.2f * side, -8 - 8 * i).Plant(Plants.Palm);
            }

            middle.At(5.2f * side, -12, 90).Furnish(Furniture.Planters[0]);
            middle.At(9 * side, -3, -90 * side).Put(StreetProps.Lamp).At(2, 0).Put(StreetProps.Bin);
            middle.At(26.5f * side, 26).Pave(Terrain.Grass, Outlines.Circle(3.5f, 12)).Plant(Plants.Pine);
        }

        for (int i = 0; i < 6; i++)
        {
            Stall(middle.At(-13 - i % 3 * 7, -11 - i / 3 * 13, 180 - i / 3 * 180), Palette.Brights[i]);
        }
    }

    private static void MarkStart(Site middle)
    {
        middle.At(0, -27).Mark(PlaceKind.Start).At(0, 6).Mark(PlaceKind.Hint);
        Site bays = middle.At(19, -13, 180).Path(Terrain.Forecourt, 20, 9).Trim(RoadMarkings.Line(0.12f, 5.5f).Row(6, new(3.6f, 0, 0)));
        middle.At(22, -Block.BuildingLine, 180).Driveway(14, setback: 15);
        bays.At(7.2f, 0).Mark(PlaceKind.ParkedGyroboard).At(-3.6f, 0).Mark(PlaceKind.ParkedBicycle).At(-3.6f, 0).Mark(PlaceKind.ParkedMotorbike)
            .At(-3.6f, 0).Mark(PlaceKind.ParkedCar);
        middle.At(11, -20).Mark(PlaceKind.Hint);
        middle.At(12, 17).Mark(PlaceKind.Hint);
        middle.At(0, -3).Mark(PlaceKind.Hint);
    }

    private static void Stall(Site site, uint color) => site.Place(Furniture.Produce).Add(new Model
    {
        Shapes.Block(Palette.Timber, 0.09f, 2.5f, 0.09f).Row(2, new(0, 0, 2.2f)).At(1.7f, 0, 0).AndMirrored(),
        Signs.Awning(color, Palette.Chalk, 4).At(0, 3, 0).AndTurned(180),
    }).At(0.2f, -1.4f).Trim(Furniture.Crates.Model.Scaled(0.5f));
}
