/*
 * Lays out a lawn two blocks long, crossed by two main gravel paths, with the pond and the
 * bandstand as hubs where further paths meet. Build paves and reserves the ground of each feature
 * before it adds furniture, gates and flower beds, and scatters trees and bushes last. DressPond
 * works in the pond's own frame, so the pond can be moved by changing one position.
 */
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

    /// <summary>The pond's benches face the water from its gravel, between the paths that reach it; reeds and ducks are on it.</summary>
    private static void DressPond(Site pond)
    {
        for (int i = 0; i < 6; i++)
        {
            // Benches stand at 30, 90, 150 degrees and so on, midway between the paths, which
            // leave the pond at multiples of 60.
            float angle = 60 * i + 30;
            pond.At(17.4f * Scalar.Sin(angle), 22.4f * Scalar.Cos(angle), angle + 180).Place(Furniture.Bench);
            float edge = 60 * i + 15 + 20 * (i % 2);
            pond.At(14.2f * Scalar.Sin(edge), 19.2f * Scalar.Cos(edge)).Dress(ParkThings.Reeds(i));
        }

        (float X, float Z, float Yaw)[] ducks = [(-6, 3, 40), (-4.8f, 4.4f, 55), (-5.2f, 5.6f, 30), (7, -9, 200), (3, 13, 120)];
        foreach ((float x, float z, float yaw) in ducks)
        {
            // The flag is true where x and z have the same sign, which of these five holds only
            // for the last duck.
            pond.At(x, z, yaw).Dress(ParkThings.Duck(drake: x > 0 == z > 0));
        }
    }

    private static void Bed(Site middle, int seed) => middle.Reserve(3.6f, 7.6f).Trim(ParkThings.FlowerBed(3, 7, seed));

    public static void Build(Site middle)
    {
        middle.Pave(Terrain.Lawn, Width, Length).Path(Terrain.Gravel, 5, Length).Path(Terrain.Gravel, Width, 5);
        Site pond = middle.At(0, 40), bandstand = middle.At(0, -42);
        foreach (Site hub in (Site[])[pond, bandstand])
        {
            // The second turn adds to the first, so these paths lie at 60 and 120 degrees and make
            // six arms together with the main path.
            hub.At(0, 0, 60).Path(Terrain.Gravel, 3, 72).At(0, 0, 60).Path(Terrain.Gravel, 3, 72);
        }

        Vector2[] water = [.. Enumerable.Reverse(Outlines.Oval(30, 40, 20))];
        // Two crossed rectangles roughly cover the oval; a single one of 39 by 49 would also hold
        // the corners outside it.
        pond.Pave(Terrain.Gravel, Outlines.Oval(39, 49, 20)).Pave(Terrain.Pond, water).Reserve(39, 30).Reserve(26, 49)
            .Trim(Walls.Moulding(Palette.Stone, water, (0.5f, 0), (0.4f, 0.08f), (0, 0.08f), (-0.1f, 0)));
        // The pads gather in three clumps 120 degrees apart. Their jitter comes from noise keyed
        // by the index, so it takes nothing from the random stream.
        pond.Trim(Model.Repeat(26, i => Walls.Deck(i % 5 == 0 ? 0xF7C6D4 : Palette.Leaf, Outlines.Circle(0.3f + i % 3 * 0.15f, 6), 0.02f)
            .At(0, 0, 9 + 4 * Noise.Cell(i, 0)).Turned(yaw: i % 3 * 120 + 40 * Noise.Cell(i, 1))));
        Monuments.Fountain(pond);
        DressPond(pond);
        pond.At(0, 22).Mark(PlaceKind.Bitcoin);
        Monuments.Bandstand(bandstand.Pave(Terrain.Gravel, Outlines.Circle(13, 20)).Pave(Terrain.Brick, Outlines.Circle(8, 16)).Reserve(24, 24));
        bandstand.Mark(PlaceKind.Bitcoin);
        middle.Pave(Terrain.Brick, Outlines.Circle(7, 16)).Reserve(13, 13);
        Monuments.Sculpture(middle);
        Ramp.Build(middle.At(-20, -22));
        for (int i = 0; i < 6; i++)
        {
            bandstand.At(0, 0, 60 * i + 30).At(0, 11.5f, 180).Place(Furniture.Bench);
            // The remainder picks the side of the path by a half turn, and the quotient picks the
            // distance. The half turn flips z too, so lamp 2 stands at z 13 and lamp 3 at z -13.
            Site verge = middle.At(0, 0, i % 2 * 180).At(3.2f, ((float[])[-70, 13, 70])[i / 2], 270);
            verge.Put(StreetProps.Lamp).At(2.6f, -0.4f).Furnish(Furniture.Bench).At(2, 0.3f).Put(StreetProps.Bin);
        }

        foreach (int side in (int[])[-1, 1])
        {
            ParkThings.Gate(middle.At(0, side * (Length / 2 - 0.6f), 90 - 90 * side), 5, "CITY PARK");
            ParkThings.Gate(middle.At(side * (Width / 2 - 0.6f), 0, 90 * side), 5, "CITY PARK");
            Bed(middle.At(side * 4.6f, -18), 0);
            Bed(middle.At(18 * side, 4.6f, 90), 1 + side);
            Bed(middle.At(18 * side, -4.6f, 90), 2 + side);
        }

        // Trees, spaced 6 apart, go in before the bushes, which need only 2 and can fill the gaps.
        // Scattering any earlier could take the ground meant for the gates, benches and beds.
        middle.Scatter(Width - 4, Length - 4, 260, 6, Plants.Lime, Plants.Lime, Plants.Maple, Plants.Cherry, Plants.Pine, Plants.Cypress);
        middle.Scatter(Width - 2, Length - 2, 140, 2, Plants.Bush, Plants.Oleander);
    }
}
