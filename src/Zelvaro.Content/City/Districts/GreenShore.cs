/*
 * Builds two shores of the island, each from its own entry point and both measured from the
 * origin. BuildNorth and BuildWest lay grass first, then paths and buildings, and scatter trees
 * only after that, so that the planting finds the reserved ground taken. They share Walk for the
 * gravel path with its benches and StrewRocks for the water's edge.
 */
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Landmarks;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;
using Zelvaro.Content.City.Roads;

namespace Zelvaro.Content.City.Districts;

/// <summary>The quiet sides of the island: villas along the north shore, and a pine walk with the lighthouse along the west.</summary>
internal static class GreenShore
{
    private const float Verge = RoadNetwork.OuterKerb + Streetscape.PavementWidth;

    public static void BuildNorth(Site origin)
    {
        origin.At(0, Verge + 50).Pave(Terrain.Grass, 600, 100);
        for (int plot = -11; plot <= 11; plot++)
        {
            Site front = origin.At(plot * 18, Verge + 2, 180);
            // The remainder is zero for -10, -5, 0, 5 and 10, so those five plots become paths
            // running back from the pavement and the other 18 get houses.
            if (plot % 5 == 0)
            {
                front.At(0, -16).Path(Terrain.Gravel, 3, 36);
            }
            else
            {
                House.Build(front);
            }
        }

        // Turned by 90, the walk runs along x and has north on its left, so its benches look out
        // to sea.
        Walk(origin.At(0, 272, 90), 440);
        origin.At(90, 272).Mark(PlaceKind.Bitcoin);
        origin.At(0, 262).Scatter(560, 46, 210, 6, Plants.Pine, Plants.Cypress, Plants.Lime, Plants.Bush, Plants.Oleander);
        StrewRocks(origin);
    }

    public static void BuildWest(Site origin)
    {
        origin.At(-Verge - 50, 0).Pave(Terrain.Grass, 100, 600);
        Walk(origin.At(-262, 0), 2 * RoadNetwork.OuterKerb);
        for (int i = -2; i <= 2; i++)
        {
            origin.At(-249, 90 * i + 32).Path(Terrain.Gravel, 26, 3);
        }

        origin.At(-249, -45).Path(Terrain.Gravel, 26, 6).Reserve(26, 16);
        Monuments.Lighthouse(origin.At(-276, -45, 90).Pave(Terrain.Cobbles, Outlines.Circle(12, 16)).Reserve(20, 20)).Mark(PlaceKind.Bitcoin);
        origin.At(-262, 0).Scatter(46, 456, 300, 5, Plants.Pine, Plants.Pine, Plants.Cypress, Plants.Maple, Plants.Bush, Plants.Oleander);
        StrewRocks(origin);
    }

    /// <summary>A gravel path along the site's z, with benches that look out to its left.</summary>
    private static void Walk(Site middle, float length)
    {
        middle.Path(Terrain.Gravel, 4, length);
        // A walk of 440 gets its benches from z -200 to 196, ten in all.
        for (float z = 20 - length / 2; z < length / 2; z += 44)
        {
            middle.At(-3.2f, z, 270).Furnish(Furniture.Bench).At(2.5f, 0, 180).Put(StreetProps.Lamp);
        }
    }

    private static void StrewRocks(Site origin)
    {
        RandomStream random = origin.Random;
        // Both shores go through the same list of coast corners, so each keeps just those whose
        // shore point lies on its own block's land.
        foreach (int corner in Enumerable.Range(0, Coast.Count).Where(corner => origin.Block.Land.Contains(Coast.ShoreAt(corner, -0.2f).XZ)))
        {
            for (int i = 0; i < 5; i++)
            {
                float reach = random.Between(0.1f, 1.3f), size = random.Between(0.9f, 2.6f);
                // If the last corner is kept, ShoreAt is asked for index Coast.Count, so it has to
                // accept one past the end.
                Vector3 at = Vector3.Lerp(Coast.ShoreAt(corner, reach), Coast.ShoreAt(corner + 1, reach), random.Between(0, 0.6f));
                Model rock = Plants.Roughened(Shapes.Sphere(Rgba.Hex(0xA8A092).Darker(random.Between(0, 0.2f)), size, 5), size * 0.25f);
                // The wall grows with the stone: a size of 2 gives 3.6 by 1.6 by 2.6.
                origin.At(at.X, at.Z, random.Between(0, 360)).Up(at.Y - 0.5f).Add(rock.Scaled(1.3f, 0.75f, 1).At(0, 0.4f, 0))
                    .Wall(1.8f * size, 0.6f * size + 0.4f, 1.3f * size);
            }
        }
    }
}
