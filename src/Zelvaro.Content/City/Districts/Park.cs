using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Landmarks;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;
using Zelvaro.Content.City.Roads;

namespace Zelvaro.Content.City.Districts;

/// <summary>Two blocks of lawn and trees, with a pond at one end and a bandstand at the other.</summary>
internal static class Park
{
    private const float Width = 2 * Block.BuildingLine, Length = Width + RoadNetwork.Spacing;

    public static void Build(Site middle)
    {
        middle.Pave(Terrain.Grass, Width, Length).Path(Terrain.Gravel, 5, Length).Path(Terrain.Gravel, Width, 5);
        Site pond = middle.At(0, 40), bandstand = middle.At(0, -42);
        foreach (Site hub in (Site[])[pond, bandstand])
        {
            hub.At(0, 0, 60).Path(Terrain.Gravel, 3, 72).At(0, 0, 60).Path(Terrain.Gravel, 3, 72);
        }

        Vector2[] water = [.. Enumerable.Reverse(Outlines.Oval(30, 40, 20))];
        pond.Pave(Terrain.Gravel, Outlines.Oval(39, 49, 20)).Pave(Terrain.Pond, water).Reserve(39, 30).Reserve(26, 49)
            .Trim(Walls.Moulding(Palette.Stone, water, (0.5f, 0), (0.4f, 0.08f), (0, 0.08f), (-0.1f, 0)));
        pond.Trim(Model.Repeat(26, i => Walls.Deck(i % 5 == 0 ? 0xF7C6D4 : Palette.Leaf, Outlines.Circle(0.3f + i % 3 * 0.15f, 6), 0.02f)
            .At(0, 0, 9 + 4 * Noise.Cell(i, 0)).Turned(yaw: i % 3 * 120 + 40 * Noise.Cell(i, 1))));
        Monuments.Fountain(pond);
        pond.At(0, 22).Mark(PlaceKind.Bitcoin);
        Monuments.Bandstand(bandstand.Pave(Terrain.Gravel, Outlines.Circle(13, 20)).Pave(Terrain.Brick, Outlines.Circle(8, 16)).Reserve(24, 24));
        bandstand.Mark(PlaceKind.Bitcoin);
        middle.Pave(Terrain.Brick, Outlines.Circle(7, 16)).Reserve(13, 13);
        Monuments.Sculpture(middle);
        Ramp.Build(middle.At(-20, -22));
        for (int i = 0; i < 6; i++)
        {
            bandstand.At(0, 0, 60 * i + 30).At(0, 11.5f, 180).Place(Furniture.Bench);
            Site verge = middle.At(0, 0, i % 2 * 180).At(3.2f, ((float[])[-70, 13, 70])[i / 2], 270);
            verge.Put(StreetProps.Lamp).At(2.6f, -0.4f).Furnish(Furniture.Bench).At(2, 0.3f).Put(StreetProps.Bin);
        }

        middle.Scatter(Width - 4, Length - 4, 260, 6, Plants.Lime, Plants.Lime, Plants.Maple, Plants.Cherry, Plants.Pine, Plants.Cypress);
        middle.Scatter(Width - 2, Length - 2, 140, 2, Plants.Bush, Plants.Oleander);
    }
}
