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
            origin.At(263, -212 + 22.5f * i + (i > 2 ? 10 : 0)).Trim(RoadMarkings.Line(0.2f, 15, Palette.Yellow).At(7.4f, 0, 0).AndMirrored());
            origin.At(272, -202 + 22.5f * i, 25 * i).Furnish(i % 2 == 0 ? Furniture.Crates : Furniture.Drums);
        }

        Warehouse.Build(origin.At(256, -240), 30, 16, "PORT OF ZELVARO", Palette.Navy);
        Warehouse.StackContainers(origin.At(281, -190), 3, 2);
        Warehouse.StackContainers(origin.At(281, -35), 2, 2);
        origin.At(251.5f, -105).Add(RoadMarkings.Line(0.25f, 3, Palette.Yellow).Row(36, new(0, 0, 6)));
        for (int i = 0; i < 4; i++)
        {
            Floodlight(origin.At(254, -199 + 55 * i));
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

    private static void Floodlight(Site site) => site.Obstacle(0.5f, 15, 0.5f).Add(new Model
    {
        Shapes.Cone(Palette.Steel, 0.3f, 0.14f, 15, 5),
        Shapes.Block(Palette.Yellow, 0.8f, 0.9f, 0.8f),
        Shapes.Box(Palette.Iron, 2.6f, 0.9f, 0.4f).At(0, 15, 0),
        Shapes.Panel(Paint.Glowing(0xFFF3D0), 0.6f, 0.6f).Row(3, new(0.8f, 0, 0)).At(0, 15, 0.22f).AndTurned(180),
    });

    private static void BuildMarina(Site origin)
    {
        origin.At(Coast.Quay - 5, 46).Pave(Terrain.Boards, 10, 118);
        BeachThings.Kiosk(origin.At(276, 54, 90), "FISH + CHIPS", Palette.Navy);
        for (float z = -6; z < 105; z += 17)
        {
            origin.At(280, z, 90).Put(StreetProps.Lamp).At(2.4f, 1).Furnish(Furniture.Bench).At(2.4f, 0).Furnish(Furniture.Planters[0]);
            origin.At(243, z + 8).Pave(Terrain.Grass, Outlines.Rectangle(6, 11, 2, 2)).Scatter(4, 9, 4, 2, Plants.Oleander, Plants.Bush);
        }

        for (int i = 0; i < 3; i++)
        {
            Site jetty = origin.At(Coast.Quay + 17, 6 + 34 * i, 90).Jetty(Terrain.Boards, 3, 36);
            for (int berth = 0; berth < 4; berth++)
            {
                uint color = origin.Random.Pick(Palette.Brights);
                Boats.Moor(jetty.At(berth % 2 * 8.4f - 4.2f, berth / 2 * 15 - 6), (berth + i) % 3 == 0 ? Boats.Trawler(color) : Boats.Yacht(color));
            }

            _ = i == 1 ? jetty.At(0, 16).Mark(PlaceKind.Bitcoin) : jetty;
            new Townhouse(13, 12, 1 + i % 2, Palette.Plasters[i + 3]).Build(origin.At(266, 70 + 13 * i, 90));
            origin.At(273, 70 + 13 * i).Place(Furniture.CafeTable).Add(Furniture.Parasol(Palette.Brights[i])).At(3, 6).Plant(Plants.Palm);
        }
    }
}
