/*
 * Fills a block lot by lot, turning its site a quarter turn each time so that one set of offsets
 * serves all the corners. Build raises a tower on a lot or hands it to LayPlaza, and plants two
 * cypresses in the strip beside it either way.
 */
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Landmarks;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;

namespace Zelvaro.Content.City.Districts;

/// <summary>A block of four lots, with towers on some and a planted plaza on the rest.</summary>
internal static class Downtown
{
    /// <summary>
    /// The lot's centre lies half a podium inside the building line, which puts the podium's outer
    /// edges right on it.
    /// </summary>
    private const float LotOffset = Block.BuildingLine - Tower.PodiumSize / 2;

    /// <summary>The heights go clockwise from the north-east lot; 0 is a plaza. A bitcoin lies on the first tower.</summary>
    public static void Build(Site middle, params float[] heights)
    {
        middle.Pave(Terrain.Granite, 2 * Block.BuildingLine, 2 * Block.BuildingLine);
        // The design starts at 0 to 3 and goes up with each tower, not each lot, so Tower.Build
        // can be given numbers above 3. If no height is above zero, first is -1 and no prize is
        // laid.
        int design = middle.Random.Integer(0, 4), first = Array.FindIndex(heights, height => height > 0);
        for (int lot = 0; lot < heights.Length; lot++)
        {
            Site turned = middle.At(0, 0, 90 * lot), site = turned.At(LotOffset, LotOffset);
            if (heights[lot] == 0)
            {
                LayPlaza(site);
            }
            else if (Tower.Build(site, design++, heights[lot]) is var roof && lot == first)
            {
                // The pattern above matches whatever it is given: it builds the tower and names
                // its roof, and must stay ahead of the lot test, or only the first tower would be
                // built.
                roof.Mark(PlaceKind.Bitcoin);
            }

            turned.At(0, 14).Pave(Terrain.Grass, 2.6f, 8).Plant(Plants.Cypress);
            turned.At(0, 26).Pave(Terrain.Grass, 2.6f, 8).Plant(Plants.Cypress);
        }
    }

    private static void LayPlaza(Site site)
    {
        site.Pave(Terrain.Plaza, Tower.PodiumSize, Tower.PodiumSize).Pave(Terrain.Brick, Outlines.Circle(7.5f, 16));
        Monuments.Sculpture(site);
        for (int i = 0; i < 4; i++)
        {
            Site turned = site.At(0, 0, 90 * i), lawn = turned.At(9, 9).Pave(Terrain.Grass, Outlines.Rectangle(7, 7, 1.5f, 2));
            lawn.Plant(i % 2 == 0 ? Plants.Cherry : Plants.Maple).Scatter(5, 5, 3, 1.5f, Plants.Oleander, Plants.Bush);
            turned.At(4.4f, 4.4f, 225).Furnish(Furniture.Bench);
        }
    }
}
