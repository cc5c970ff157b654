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
        origin.At(286, 0).Pave(Apron, 100, 600).At(0, 180).Pave(Terrain.Grass, 100, 140).At(0, -95).Pave(Terrain.Plaza, 100, 50);
        Helipad.Build(origin.At(263, 28, 270));
        Ramp.Build(origin.At(246, -150));
        Ramp.Build(origin.At(246, -60, 180));
        for (int i = 0; i < 9; i++)
        {
            Site top = YardBlock(origin.At(YardWest, -212 + 22.5f * i + (i > 2 ? 10 : 0)), i);
            _ = i == 4 ? top.Mark(PlaceKind.Bitcoin) : top;
            origin.At(272, -202 + 22.5f * i, 25 * i).Furnish(i % 2 == 0 ? Furniture.Crates : Furniture.Drums);
        }

        Warehouse.Build(origin.At(256, -240), 30, 16, "PORT OF ZELVARO", Palette.Navy);
        Warehouse.StackContainers(origin.At(281, -190), 3, 2);
        Warehouse.StackContainers(origin.At(281, -35), 2, 2);
        origin.At(251.5f, -105).Add(RoadMarkings.Line(0.25f, 3, Palette.Yellow).Row(36, new(0, 0, 6)));
        for (int i = 0; i < 4; i++)
        {
            Floodlight(origin.At(254, -199 + 55 * i));
            origin.At(LaneLamps, -217 + 55 * i, 90).Put(StreetProps.Lamp).At(36, 0).Put(StreetProps.Lamp);
        }

        BuildYard(origin);
        for (int i = 0; i < 24; i++)
        {
            origin.At(244 + 40 * Noise.Cell(i, 7), -225 + 200 * Noise.Cell(i, 8)).Trim(QuayThings.Stain(i));
        }

        PaintLane(origin);
        QuayThings.Trailer(origin.At(239, -200), Palette.Navy);
        QuayThings.Trailer(origin.At(239, -165), Palette.Lagoon);
        QuayThings.Trailer(origin.At(239, -128), Palette.Ochre);
        QuayThings.Trailer(origin.At(239, -92), Palette.Terracotta);
        QuayThings.Trailer(origin.At(239, -40), Palette.Red);
        QuayThings.CraneRails(origin.At(281, -232), 12, 212);
        origin.At(281, -126).Pave(Lane, 11, 212);

        Crane.Build(origin.At(281, -135, 90), Palette.Red);
        Crane.Build(origin.At(281, -85, 90), Palette.Lagoon);
        Boats.MoorFreighter(origin.At(Coast.Quay + 9.5f, -110));
        for (int i = 0; i < 25; i++)
        {
            float z = -220 + 13 * i;
            origin.At(Coast.Quay - 1, z).Trim(RoadMarkings.Line(0.25f, 11, Palette.Yellow).At(-1, 0, 6.5f)).Furnish(Furniture.Bollard);
            Site face = origin.At(Coast.Quay, z + 6.5f).Trim(QuayThings.Fender);
            _ = i % 4 == 1 ? face.At(0, 3.5f).Trim(QuayThings.Ladder) : face;
            _ = i % 5 == 2 ? face.At(-2.6f, 3, -90).Trim(QuayThings.LifeRing) : face;
        }

        BuildMarina(origin);
        origin.At(262, 170).Scatter(46, 116, 70, 5, Plants.Pine, Plants.Palm, Plants.Lime, Plants.Bush, Plants.Oleander);
    }

    /// <summary>The west edge of the container yard's blocks, just clear of the truck lane's east line.</summary>
    private const float YardWest = 256.75f;

    /// <summary>The apron's concrete, weathered darker than new slabs, and the paler pads of the yard's blocks on it.</summary>
    private static readonly Terrain Apron = Terrain.Concrete with { Paint = 0xADAAA2 }, Pad = Terrain.Concrete with { Paint = 0xDCD7CA, MapColor = 0xDDDAD2 };

    /// <summary>The lanes that the trucks wear dark: the one in front of the stacks and the one between the cranes' rails.</summary>
    private static readonly Terrain Lane = Terrain.Forecourt with { Paint = 0x8A8D92, MapColor = 0xB4B2AC };

    /// <summary>
    /// One block of the container yard, from its west edge along +z: a pad of paler concrete marked out in bays, one for each
    /// container, with a stack filling the bays from the lane side and the block's letter painted in the last bay. Returns the top
    /// of the stack.
    /// </summary>
    private static Site YardBlock(Site west, int index)
    {
        const int Bays = 7;
        const float Bay = Warehouse.ContainerWidth, Length = Warehouse.ContainerLength + 0.8f, Width = Bays * Bay;
        int rows = 5 + index % 2;
        Site middle = west.At(Width / 2, 0);
        middle.Pave(Pad, Width + 1.2f, Length + 1.2f).Add(new Model
        {
            RoadMarkings.Line(0.3f, Length).Row(Bays + 1, new(Bay, 0, 0)),
            RoadMarkings.Line(Width + 0.3f, 0.3f).At(0, 0, Length / 2).AndMirrored(),
            RoadMarkings.Line(Width + 1.2f, 0.45f, Palette.Yellow).At(0, 0, Length / 2 + 0.6f).AndMirrored(),
            Lettering.Line(Palette.Yellow, ((char)('A' + index)).ToString(), 3.4f).Turned(pitch: -90).At(Width / 2 - Bay / 2, 0.02f, Length / 2 - 2.6f),
        });
        return Warehouse.StackContainers(west.At(rows * Bay / 2, 0), rows, 2 + index % 3);
    }

    /// <summary>Where the apron's street lamps stand, just clear of the ramps' run-ups and the dashes beside them.</summary>
    private const float LaneLamps = 250.6f;

    /// <summary>The yard before the port's shed: its office, a forklift and the pallets it moves.</summary>
    private static void BuildYard(Site origin)
    {
        QuayThings.Office(origin.At(242.5f, -226, 90), Palette.Lagoon);
        origin.At(250.5f, -229.5f, 200).Furnish(QuayThings.Forklift);
        origin.At(245.8f, -230.5f, 4).Furnish(QuayThings.Pallets);
        origin.At(259, -230.5f, -8).Furnish(QuayThings.Pallets);
        origin.At(268, -228, 95).Furnish(QuayThings.Sacks).At(0, -2.6f).Furnish(Furniture.Drums).At(0, 4.2f, 12).Furnish(QuayThings.Sacks);
        origin.At(264, -221.5f).Furnish(QuayThings.Barriers).At(-8.5f, 1).Dress(QuayThings.Cones);
    }

    /// <summary>The truck lane in front of the stacks, which the ramps stand in, painted large enough to read from the air.</summary>
    private static void PaintLane(Site origin)
    {
        const float West = 242, East = 255.8f, South = -224, North = -12, Piece = 20;
        origin.At((West + East) / 2, (South + North) / 2).Pave(Lane, East - West, North - South);
        for (float z = South + Piece / 2; z < -20; z += Piece)
        {
            origin.At(West, z).Add(RoadMarkings.Line(0.3f, Piece)).At(East - West, 0).Add(RoadMarkings.Line(0.3f, Piece));

            // Under the cranes, the lane that the trucks wait in while a box comes down.
            origin.At(281, z).Add(RoadMarkings.Line(0.3f, 3, Palette.Yellow).Row(4, new(0, 0, Piece / 4)).At(3, 0, 0).AndMirrored());
        }

        foreach (float z in (float[])[-212, -100, -30])
        {
            origin.At(252.4f, z).Add(RoadMarkings.Arrow.At(0, 0.015f, 0)).At(-6.4f, 0, 180).Add(RoadMarkings.Arrow.At(0, 0.015f, 0));
        }

        origin.At((West + East) / 2, South + 1.5f).Add(new Model
        {
            RoadMarkings.Line(East - West, 0.25f, Palette.Yellow).Row(2, new(0, 0, 3)),
            RoadMarkings.Line(0.35f, 4.2f, Palette.Yellow).Turned(yaw: 45).Row(8, new(1.6f, 0, 0)).Keeping((at, _) => MathF.Abs(at.X) < 6.8f && MathF.Abs(at.Z) < 1.5f),
        });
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
            origin.At(273, 70 + 13 * i).Place(Furniture.CafeTable).Add(Furniture.Parasol(Palette.Brights[i])).Shade().At(3, 6).Plant(Plants.Palm);
        }
    }
}
