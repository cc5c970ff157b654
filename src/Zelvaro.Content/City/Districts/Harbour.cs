using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Landmarks;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;
using Zelvaro.Content.City.Roads;

namespace Zelvaro.Content.City.Districts;

/// <summary>The east shore: the helipad, the container quay with its cranes and ship, and a marina.</summary>
internal static class Harbour
{
    public static void Build(Site origin)
    {
        origin.At(286, 0).Pave(Terrain.Concrete, 100, 600).At(0, 180).Pave(Terrain.Grass, 100, 140).At(0, -95).Pave(Terrain.Plaza, 100, 50);
        Helipad.Build(origin.At(263, 28, 270));
        Ramp.Build(origin.At(246, -150));
        Ramp.Build(origin.At(246, -60, 180));
        for (int i = 0; i < 9; i++)
        {
            Site top = Warehouse.StackContainers(origin.At(263, -212 + 22.5f * i + (i > 2 ? 10 : 0)), 4 + i % 2, 2 + i % 3);
            _ = i == 4 ? top.Mark(PlaceKind.Bitcoin) : top;
            origin.At(272, -202 + 22.5f * i, 25 * i).Furnish(i % 2 == 0 ? Furniture.Crates : Furniture.Drums);
        }

        Crane.Build(origin.At(281, -135, 90), Palette.Red);
        Crane.Build(origin.At(281, -85, 90), Palette.Lagoon);
        Boats.MoorFreighter(origin.At(Coast.Quay + 9.5f, -110));
        for (float z = -220; z < 105; z += 13)
        {
            origin.At(Coast.Quay - 1, z).Trim(RoadMarkings.Line(0.25f, 11, Palette.Yellow).At(-1, 0, 6.5f)).Furnish(Furniture.Bollard);
        }

        BuildMarina(origin);
        origin.At(262, 170).Scatter(46, 116, 70, 5, Plants.Pine, Plants.Palm, Plants.Lime, Plants.Bush, Plants.Oleander);
    }

    private static void BuildMarina(Site origin)
    {
        for (int i = 0; i < 3; i++)
        {
            Site jetty = origin.At(Coast.Quay + 17, 6 + 34 * i, 90).Jetty(Terrain.Boards, 3, 36);
            for (int berth = 0; berth < 4; berth++)
            {
                uint color = origin.Random.Pick(Palette.Brights);
                Boats.Moor(jetty.At(berth % 2 * 8.4f - 4.2f, berth / 2 * 15 - 6), (berth + i) % 3 == 0 ? Boats.Trawler(color) : Boats.Yacht(color));
            }

            _ = i == 1 ? jetty.At(0, 16).Mark(PlaceKind.Bitcoin) : jetty;
            new Townhouse(13, 12, 1 + i % 2, Palette.Plasters[i + 3]).Build(origin.At(264, 70 + 13 * i, 90));
            origin.At(273, 70 + 13 * i).Place(Furniture.CafeTable).Add(Furniture.Parasol(Palette.Brights[i])).At(8, 6).Plant(Plants.Palm);
        }
    }
}
