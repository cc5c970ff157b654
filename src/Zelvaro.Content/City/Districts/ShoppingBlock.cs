using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Landmarks;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;
using Zelvaro.Content.City.Roads;

namespace Zelvaro.Content.City.Districts;

/// <summary>Four terraces of shops and flats round a courtyard, which two alleys lead into.</summary>
internal sealed record ShoppingBlock(int FewestStoreys, int MostStoreys)
{
    private const float Depth = 15, AlleyWidth = 5;

    private static readonly Model Pennants = Bunting.Across(RoadNetwork.Spacing - 2 * Block.BuildingLine);

    public (Compass Side, Frontage Building)? Landmark { get; init; }

    public bool PrizeOnRoof { get; init; }

    /// <summary>The sides from which pennants are strung to the houses opposite.</summary>
    public Compass[] Festive { get; init; } = [];

    public void Build(Site middle)
    {
        int landmarkSide = (int?)Landmark?.Side ?? 1;
        List<Site> mouths = [];
        middle.Pave(Terrain.Brick, 2 * (Block.BuildingLine - Depth) + 4, 2 * (Block.BuildingLine - Depth) + 4);
        for (int side = 0; side < 4; side++)
        {
            // Each terrace starts at a corner and runs up to the back of the next one.
            Site line = middle.Side(side, 2 * Block.BuildingLine, 2 * Block.BuildingLine);
            float end = Depth - Block.BuildingLine;
            if (side == landmarkSide && Landmark?.Building is { } landmark)
            {
                landmark.Build(line.At(end + landmark.Width / 2, 0));
                end += landmark.Width;
            }
            else if ((side + landmarkSide) % 2 == 1)
            {
                Site alley = line.At(end + AlleyWidth / 2, -Depth / 2).Path(Terrain.Brick, AlleyWidth, Depth);
                mouths.Add(alley.At(0, -Depth / 2 - 2).Reserve(AlleyWidth, 4));
                end += AlleyWidth;
            }

            BuildTerrace(line, end, hasPrize: PrizeOnRoof && side == 0);
        }

        foreach (Compass side in Festive)
        {
            Site street = middle.Side((int)side, RoadNetwork.Spacing, RoadNetwork.Spacing).Up(7.3f);
            Array.ForEach([-28, -20, 20, 28], x => street.At(x, 0, 90).Trim(Pennants));
        }

        WearPaving(middle, mouths);
        PlantCourtyard(middle);
        FurnishYard(middle);
    }

    /// <summary>
    /// The courtyard's brick is dulled where people cross it from the alleys, in patches here and there, and along the backs of the
    /// houses, where the eaves drip and the bins stand.
    /// </summary>
    private static void WearPaving(Site middle, List<Site> mouths)
    {
        foreach (Site mouth in mouths)
        {
            Vector2 from = mouth.Pose.Position.XZ, to = Vector2.Lerp(from, middle.Pose.Position.XZ, 0.55f), along = to - from;
            var path = new Site(middle.Block, new Pose(((from + to) / 2).AtHeight(Block.Level), Scalar.Atan2(along.X, along.Y)));
            path.Pave(Terrain.WornBrick, Outlines.Oval(4.2f, along.Length() + 3, 10));
        }

        for (int side = 0; side < 4; side++)
        {
            Site quarter = middle.At(0, 0, 90 * side);
            quarter.At(0, YardWall + 1.8f).Pave(Terrain.WornBrick, 2 * YardWall, 3.2f);
            // Picked by the block's place rather than its random stream, so that the streets round it are furnished as before.
            int seed = (int)(middle.Pose.Position.X + 7 * middle.Pose.Position.Z) + side;
            quarter.At(16 * Noise.Cell(seed, 0) - 8, 9 + 4 * Noise.Cell(seed, 1), 180 * Noise.Cell(seed, 2))
                .Pave(Terrain.WornBrick, Outlines.Oval(2.5f + 2.5f * Noise.Cell(seed, 3), 1.5f + 1.5f * Noise.Cell(seed, 4), 9));
        }
    }

    /// <summary>Along the backs of the houses stand what the flats keep outside. Whatever would stand in an alley's way is left out.</summary>
    private static void FurnishYard(Site middle)
    {
        for (int side = 0; side < 4; side++)
        {
            Site quarter = middle.At(0, 0, 90 * side);
            Site wall = quarter.At(0, YardWall, 180);
            wall.At(side % 2 == 0 ? 4 : -6, 0.4f).Furnish(YardThings.Bins);
            wall.At(side % 2 == 0 ? -5 : 5, 0.8f).Furnish(YardThings.BikeRack);
            wall.At(side % 2 == 0 ? 9 : -1, 0.5f).Furnish(Furniture.CafeTable).At(2.2f, 0).Furnish(Furniture.Planters[side]);
            quarter.At(0, (side % 2 == 0 ? LawnDepth : LawnWidth) / 2 + 1.4f).Dress(YardThings.Drain);
            Site line = quarter.At(side < 2 ? 3 : -3, YardWall - 3.4f);
            if (line.IsFree(2) && line.At(-WashingLength / 2, 0).IsFree(1) && line.At(WashingLength / 2, 0).IsFree(1))
            {
                YardThings.WashingLine(line, WashingLength);
            }
        }
    }

    /// <summary>How far from a block's middle the yard's furniture stands, just clear of the shallowest back wall.</summary>
    private const float YardWall = 15.9f;

    private const float LawnWidth = 20, LawnDepth = 11;

    private const float WashingLength = 7;

    private void BuildTerrace(Site line, float end, bool hasPrize)
    {
        float x = Block.BuildingLine;
        int count = 1 + Scalar.Round((x - Depth - end) / 11), plaster = line.Random.Integer(0, Palette.Plasters.Length), last = 0;
        for (int i = 0; i < count; i++)
        {
            float width = i == count - 1 ? x - end : i == 0 ? Depth : (x - end) / (count - i) + line.Random.Spread(1.2f);
            int storeys = line.Random.Integer(FewestStoreys, MostStoreys + 1);
            last = storeys != last ? storeys : storeys == MostStoreys ? storeys - 1 : storeys + 1;
            plaster = (plaster + line.Random.Integer(1, 4)) % Palette.Plasters.Length;
            new Townhouse(width, i == 0 ? Depth : Depth - i % 2 * 2, last, Palette.Plasters[plaster]) { OnCorner = i == 0, HasPrize = hasPrize && i == 0 }
                .Build(line.At(x - width / 2, 0));
            x -= width;
        }
    }

    private void PlantCourtyard(Site middle)
    {
        Site garden = Landmark?.Building.Width > 25 ? middle.At(0, 0, 90 * (int)Landmark.Value.Side).At(0, -8) : middle;
        garden.Pave(Terrain.Grass, Outlines.Rectangle(LawnWidth, LawnDepth, 3, 2)).Pave(Terrain.Plaza, Outlines.Circle(3, 10)).Reserve(4, 4);
        if (!PrizeOnRoof)
        {
            garden.Mark(PlaceKind.Bitcoin);
        }

        garden.At(0, -6.2f).Furnish(Furniture.Bench).At(0, 12.4f, 180).Furnish(Furniture.Bench);
        garden.At(6, 1).Plant(Plants.Lime);
        garden.At(-6.5f, -1).Plant(Plants.Cherry);
        garden.Scatter(17, 8, 5, 2, Plants.Bush, Plants.Oleander);
        for (int corner = 0; corner < 4; corner++)
        {
            // The back yards' corners, shaded by a tree over a planter, so that the paving round the lawn is not left bare.
            Site nook = middle.At(0, 0, 90 * corner).At(CourtyardNook, CourtyardNook);
            nook.Plant(corner % 2 == 0 ? Plants.Maple : Plants.Cherry).At(-2.6f, 1, 45).Furnish(Furniture.Planters[corner]);
        }
    }

    /// <summary>How far from a block's middle, along each axis, the trees in the corners of its courtyard stand.</summary>
    private const float CourtyardNook = 13.5f;
}
