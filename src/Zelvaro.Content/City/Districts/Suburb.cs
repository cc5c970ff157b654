/*
 * Fills one block with grass, three plots along each of its four sides, a gravel path in from each
 * side, and a paved pond with trees round it in the middle.
 */
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Landmarks;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;

namespace Zelvaro.Content.City.Districts;

/// <summary>Twelve houses round a common green with a paddling pool.</summary>
internal static class Suburb
{
    public static void Build(Site middle, Compass? garage = null)
    {
        middle.Pave(Terrain.Grass, 2 * Block.BuildingLine, 2 * Block.BuildingLine);
        for (int side = 0; side < 4; side++)
        {
            Site line = middle.Side(side, 2 * Block.BuildingLine, 2 * Block.BuildingLine);
            for (int plot = 0; plot < 3; plot++)
            {
                Site front = line.At(Block.BuildingLine - House.Plot * (plot + 0.5f), 0);
                // With no garage given, the comparison is false on each side and the middle plot
                // gets a house too.
                if (plot == 1 && (int?)garage == side)
                {
                    Garage.Build(front);
                }
                else
                {
                    House.Build(front);
                }
            }

            line.At(0, -Block.BuildingLine / 2).Path(Terrain.Gravel, 2, Block.BuildingLine);
        }

        // The bitcoin, 6 from the middle, lies on the paving between the pond's edge at 4.5 and
        // the plaza's at 7.5.
        middle.Path(Terrain.Plaza, 15, 11).Pave(Terrain.Pond, Outlines.Rectangle(9, 5, 1, 2)).At(6, 0).Mark(PlaceKind.Bitcoin);
        BeachThings.Sunbathe(middle.At(-3.5f, 4.2f, 180));
        middle.Scatter(36, 36, 22, 4, Plants.Lime, Plants.Maple, Plants.Pine, Plants.Cherry, Plants.Bush, Plants.Oleander);
    }
}
