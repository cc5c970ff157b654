using Zelvaro.Content.City.Landmarks;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;
using Zelvaro.Content.City.Roads;

namespace Zelvaro.Content.City.Districts;

/// <summary>The south shore: promenade, sand, huts, the big wheel and the pier.</summary>
internal static class Beach
{
    /// <summary>The z at which the boards of the promenade give way to sand.</summary>
    private const float SandLine = -248;

    /// <summary>Where walks of planks lead down from the promenade.</summary>
    private static readonly float[] Boardwalks = [-178, -131, -15, 85, 131];

    /// <summary>
    /// Darkens the sand where the most feet go: along the foot of the promenade, before the kiosks, on the courts and from the
    /// ends of the boardwalks to the water. It is laid before the paths and boards, which cover it where they lie.
    /// </summary>
    private static void Tread(Site origin)
    {
        origin.At(0, SandLine - 2.5f).Pave(Terrain.TroddenSand, 480, 5);
        foreach (float x in (float[])[-2, -100, 70])
        {
            origin.At(x, SandLine - 6).Pave(Terrain.TroddenSand, Outlines.Oval(26, 13, 14));
        }

        foreach ((float x, float z) in (ReadOnlySpan<(float, float)>)[(20, -264), (-118, -266)])
        {
            origin.At(x, z).Pave(Terrain.TroddenSand, Outlines.Rectangle(22, 14, 2));
        }

        foreach (float x in Boardwalks)
        {
            origin.At(x, SandLine - 34, 4 * (Noise.Cell((int)x, 70) - 0.5f)).Pave(Terrain.TroddenSand, Outlines.Oval(5, 26, 12));
        }
    }

    public static void Build(Site origin)
    {
        origin.At(0, SandLine - 38).Pave(Terrain.Sand, 600, 100).At(0, 44).Pave(Terrain.Boards, 2 * RoadNetwork.OuterKerb, 12);
        Tread(origin);
        FerrisWheel.Build(origin.At(-45, SandLine - 12).Path(Terrain.Boards, 38, 24));
        Pier.Build(origin.At(45, SandLine, 180));
        Ramp.Build(origin.At(185, -262, 270));
        origin.At(-200, -268).Mark(PlaceKind.Bitcoin).Reserve(3, 3);
        for (int i = 0; i < 14; i++)
        {
            BeachThings.Hut(origin.At(i < 7 ? -165 + 5 * i : 60 + 5 * i, SandLine - 5, 180), Palette.Brights[i % Palette.Brights.Length]);
        }

        BeachThings.Kiosk(origin.At(-2, SandLine - 3.5f).Path(Terrain.Boards, 15, 7), "ICE CREAM", Palette.Rose);
        BeachThings.Kiosk(origin.At(-100, SandLine - 3.5f).Path(Terrain.Boards, 15, 7), "BEACH BAR", Palette.Lagoon);
        BeachThings.Kiosk(origin.At(70, SandLine - 3.5f).Path(Terrain.Boards, 15, 7), "SURF HIRE", Palette.Navy);
        BeachThings.Surfboards(origin.At(62, -258));
        BeachThings.Volleyball(origin.At(20, -264, 90));
        BeachThings.Volleyball(origin.At(-118, -266, 90));
        BeachThings.Lifeguard(origin.At(5, -279, 180));
        BeachThings.Lifeguard(origin.At(-160, -274, 180));
        for (float x = -220; x <= 220; x += 20)
        {
            origin.At(x, SandLine + 1, 180).Furnish(Furniture.Bench).At(10, 2.5f).Plant(Plants.Palm);
            origin.At(x + 2.6f, SandLine + 1).Furnish(origin.Random.Pick(Furniture.Planters));
        }

        BeachThings.Lifeguard(origin.At(118, -280, 180));
        Array.ForEach(Boardwalks, x => BeachThings.Boardwalk(origin.At(x, SandLine, 180), 24));

        // The concessions lie near the promenade in rows of their own colours; the free beach lies between them and the sea.
        BeachThings.Lido(origin.At(-205, -262, 180), 1, 6, 3);
        BeachThings.Lido(origin.At(-150, -267, 180), 2, 7, 4);
        BeachThings.Lido(origin.At(-88, -264, 180), 4, 5, 3);
        BeachThings.Lido(origin.At(110, -268, 180), 0, 8, 4);
        BeachThings.Lido(origin.At(150, -268, 180), 5, 6, 3);
        for (int i = 0; i < 400; i++)
        {
            Site spot = origin.At(origin.Random.Spread(215), origin.Random.Between(-290, -266), 180 + origin.Random.Spread(25));
            if (spot.IsFree(5.5f))
            {
                BeachThings.Sunbathe(spot.Reserve(4, 4));
            }
        }

        for (int i = 0; i < 60; i++)
        {
            Site spot = origin.At(origin.Random.Spread(215), origin.Random.Between(-290, -268), 180 + origin.Random.Spread(30));
            if (spot.IsFree(4))
            {
                BeachThings.Windbreak(spot.Reserve(3.5f, 2.5f), origin.Random.Pick(Palette.Brights));
            }
        }

        origin.At(0, -260).Scatter(540, 22, 90, 5, Plants.Palm, Plants.Palm, Plants.Bush);
        Boats.Moor(origin.At(-110, -345, 70), Boats.Yacht(Palette.Red));
        Boats.Moor(origin.At(110, -360, 290), Boats.Yacht(Palette.Lagoon));
        Boats.Moor(origin.At(-20, -400, 100), Boats.Trawler(Palette.Navy));
        Boats.Buoys(origin.At(0, -336), 330);
        foreach ((float x, float z, float yaw, int colour) in (ReadOnlySpan<(float, float, float, int)>)
            [(-170, -352, 60, 0), (-60, -362, 250, 2), (95, -350, 80, 3), (175, -356, 300, 1)])
        {
            Boats.Anchor(origin.At(x, z, yaw), Boats.Dinghy(Palette.Brights[colour]));
        }

        foreach ((float x, float z, float yaw, int colour) in (ReadOnlySpan<(float, float, float, int)>)
            [(-128, -322, 150, 3), (-122, -325, 170, 0), (8, -324, 200, 5), (62, -320, 135, 3)])
        {
            Boats.Anchor(origin.At(x, z, yaw), Boats.Pedalo(Palette.Brights[colour]));
        }
    }
}
