/*
 * Lays the square's paving and then what stands on it, with each position measured from the middle
 * site that Build receives. Build puts down broad surfaces before narrower ones, so that the lower
 * ones show as borders, and then hands the same site to MarkStart, PlantSide and Stall. MarkStart
 * comes before PlantSide so that the ground it reserves for vehicles is already taken when the
 * planting looks for room.
 */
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
        middle.Pave(Terrain.Plaza, 2 * Block.BuildingLine, 2 * Block.BuildingLine);
        middle.At(-20.5f, -19).Pave(Terrain.Cobbles, 21, 24);
        middle.At(0, -6).Pave(Terrain.Granite, 8, 52).Pave(Terrain.Brick, 7, 52);
        for (int i = 0; i < 4; i++)
        {
            middle.At(0, -9 - 6 * i, 45).Pave(Terrain.Plaza, 2.6f, 2.6f).Pave(Terrain.Granite, 1.4f, 1.4f);
        }

        Monuments.Fountain(middle.At(0, 7).Pave(Terrain.Granite, Outlines.Circle(11.5f, 24)).Pave(Terrain.Brick, Outlines.Circle(11, 24))
            .Pave(Terrain.Cobbles, Outlines.Circle(7.5f, 24)));
        TownHall.Build(middle.At(0, 20, 180));
        MarkStart(middle);
        PlantSide(middle, -1);
        PlantSide(middle, 1);
        // The remainder picks one of three columns and the quotient one of two rows, which are
        // turned opposite ways: stall 1 stands at x -20.5, z -11 with yaw 180, and stall 4 at x
        // -20.5, z -25 with yaw 0.
        for (int i = 0; i < 6; i++)
        {
            Stall(middle.At(-14 - i % 3 * 6.5f, -11 - i / 3 * 14, 180 - i / 3 * 180), Palette.Brights[i]);
        }

        BeachThings.Kiosk(middle.At(-20, -1, 180), "NEWS", Palette.Lagoon);
    }

    /// <summary>
    /// The side is -1 or 1 and multiplies x and most of the turns, so that one set of numbers
    /// serves both halves; z stays as it is.
    /// </summary>
    private static void PlantSide(Site middle, int side)
    {
        Site lawn = middle.At(23 * side, 9.5f).Pave(Terrain.Grass, Outlines.Rectangle(14, 15, 3, 3));
        lawn.At(2 * side, 4).Plant(Plants.Lime);
        lawn.At(-3 * side, 0).Plant(Plants.Cherry);
        lawn.At(3.5f * side, -4).Plant(Plants.Maple);
        lawn.Scatter(11, 12, 12, 2, Plants.Oleander, Plants.Bush);
        for (int i = 0; i < 2; i++)
        {
            lawn.At(-7.7f * side, 5 * i - 2.5f, -90 * side).Furnish(Furniture.Bench);
            middle.At(12.5f * side, 15 * i - 1.5f).Pave(Terrain.Grass, Outlines.Circle(1.3f, 8)).Plant(Plants.Palm);
            middle.At(4.6f * side, -8 - 6 * i, 90).Furnish(Furniture.Planters[i]);
        }

        // The bin's offset is measured in the turned lamp's frame, so it needs the side as well;
        // both bins then come out at z -16.5.
        middle.At(4.7f * side, -11, -90 * side).Put(StreetProps.Lamp).At(-5.5f * side, 0).Put(StreetProps.Bin);
        middle.At(26.5f * side, 26).Pave(Terrain.Grass, Outlines.Circle(3.5f, 12)).Plant(Plants.Pine);
        middle.At(7 * side, -28.5f).Pave(Terrain.Grass, Outlines.Rectangle(3.4f, 6, 1, 2)).Scatter(1.6f, 4.5f, 7, 1.3f, Plants.Oleander);
    }

    private static void MarkStart(Site middle)
    {
        middle.At(0, -27).Mark(PlaceKind.Start).At(0, 6).Mark(PlaceKind.Hint);
        Site bays = middle.At(17, -14, 180).Path(Terrain.Forecourt, 20, 9).Trim(RoadMarkings.Line(0.12f, 5.5f).Row(6, new(3.6f, 0, 0)));
        middle.At(18, -Block.BuildingLine, 180).Driveway(18, setback: 14);
        bays.At(7.2f, 0).Mark(PlaceKind.ParkedMotorbike).At(-3.6f, 0).Mark(PlaceKind.ParkedCar);
        middle.At(-7, -16, 150).Mark(PlaceKind.ParkedBicycle).Reserve(2, 3);
        middle.At(-6.5f, -20, 150).Mark(PlaceKind.ParkedGyroboard).Reserve(2, 2);
        middle.At(9, -20).Mark(PlaceKind.Hint);
        middle.At(9, 17.5f).Mark(PlaceKind.Hint);
        middle.At(0, -3).Mark(PlaceKind.Hint);
        BeachThings.Kiosk(middle.At(21, -3, 180), "LEMONADE", Palette.Red);
    }

    private static void Stall(Site site, uint color)
    {
        Model awning = Signs.Awning(color, Palette.Chalk, 4);
        site.Up(3).Awning(awning, 4).At(0, 0, 180).Awning(awning, 4);
        // Two posts 2.2 apart, shifted by 1.7 and mirrored, give the stall its four corners.
        site.Place(Furniture.Produce).Add(Shapes.Block(Palette.Timber, 0.09f, 2.5f, 0.09f).Row(2, new(0, 0, 2.2f)).At(1.7f, 0, 0).AndMirrored())
            .At(0.2f, -1.4f).Trim(Furniture.Crates.Model.Scaled(0.5f));
    }
}
