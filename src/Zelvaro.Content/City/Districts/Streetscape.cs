using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;
using Zelvaro.Content.City.Roads;

namespace Zelvaro.Content.City.Districts;

/// <summary>What lines a kerb: lamps, trees, benches, bins, hydrants and taxi ranks.</summary>
internal static class Streetscape
{
    public const float PavementWidth = 4;
    public const uint KerbColor = 0xE6E1D6;

    public static readonly (float Out, float Y)[] KerbProfile = [(0, -Block.Level), (-Block.KerbBevel, 0)];

    private static readonly Model TreePit = Walls.Deck(0x6E5B48, Outlines.Rectangle(1.3f, 1.3f), 0.015f);

    /// <summary>Furnishes one block's length of pavement. The site is the middle of the kerb, facing the road.</summary>
    public static void Line(Site kerb, Prop? tree, bool taxiRank)
    {
        if (taxiRank)
        {
            Site rank = ((float[])[6, -6, 18]).Select(x => kerb.At(x, -2)).First(spot => spot.IsFree(3));
            rank.Mark(PlaceKind.TaxiSpot).At(2, 1).Place(Furniture.TaxiSign);
            rank.Reserve(4, 4).At(0, 3.4f).Up(0.005f - Block.Level).Trim(RoadMarkings.Line(9, 0.16f, Palette.Yellow).At(0, 0, -1.1f))
                .Trim(Lettering.Line(Palette.Yellow, "TAXI", 0.9f).Turned(-90, 180).At(0, 0.015f, -0.35f));
        }

        for (int i = -1; i <= 1; i++)
        {
            kerb.At(24 * i, -0.85f).Put(StreetProps.Lamp);
        }

        foreach (float x in (float[])[-13, 13])
        {
            if (tree is not null && kerb.At(x, -1.3f) is var pit && pit.IsFree(1.5f))
            {
                pit.Trim(TreePit).Plant(tree);
            }
        }

        kerb.At(-16.5f, -1.2f, 180).Furnish(Furniture.Bench);
        kerb.At(-19, -0.95f).Put(StreetProps.Bin);
        if (kerb.Random.Chance(0.6f))
        {
            kerb.At(20.5f, -0.85f).Put(StreetProps.Hydrant);
        }
    }

    /// <summary>A straight kerb along a site's x.</summary>
    public static void AddKerb(Site kerb, float length) => kerb.Add(Shapes.Quad(
        KerbColor, new(length / 2, 0, -Block.KerbBevel), new(-length / 2, 0, -Block.KerbBevel), new(-length / 2, -Block.Level, 0), new(length / 2, -Block.Level, 0)));

    /// <summary>Puts up those of the town's traffic lights that fall on a block.</summary>
    public static void PutLights(Block block, RoadNetwork roads)
    {
        foreach (RoadEnd end in roads.Ends.Where(end => end.Junction.HasSignals))
        {
            new Site(block, end.Light).Put(TrafficLightPost.Prop);
        }
    }
}
