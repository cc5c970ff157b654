using Zelvaro.Content.City.Buildings;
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
                line.At(end + AlleyWidth / 2, -Depth / 2).Path(Terrain.Brick, AlleyWidth, Depth);
                end += AlleyWidth;
            }

            BuildTerrace(line, end, hasPrize: PrizeOnRoof && side == 0);
        }

        foreach (Compass side in Festive)
        {
            Site street = middle.Side((int)side, RoadNetwork.Spacing, RoadNetwork.Spacing).Up(7.3f);
            Array.ForEach([-28, -20, 20, 28], x => street.At(x, 0, 90).Trim(Pennants));
        }

        PlantCourtyard(middle);
    }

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
        garden.Pave(Terrain.Grass, Outlines.Rectangle(20, 11, 3, 2)).Pave(Terrain.Plaza, Outlines.Circle(3, 10)).Reserve(4, 4);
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
