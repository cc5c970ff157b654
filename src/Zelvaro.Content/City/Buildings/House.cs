/*
 * Builds a house with its roof and front garden from a site on the street side, with the house
 * lying towards negative z. `Build` draws the sizes and colours, stacks the storeys, adds either a
 * porch or a lookout, and hands the strip before the front wall to `PlantGarden`. Choices come
 * from the site's random stream, so a draw added early shifts those after it.
 */
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;

namespace Zelvaro.Content.City.Buildings;

/// <summary>A family house in its garden.</summary>
public static class House
{
    public const float Plot = 16;

    private static readonly uint[] Plasters = [Palette.Chalk, Palette.Sand, Palette.Rose, Palette.Cream, Palette.Mint, Palette.Ochre, Palette.Mist];
    private static readonly Model Hedge = Plants.Leafy(Shapes.Block(0, 5.6f, 1, 0.8f, 0.2f), 0x4A8A45, 0.07f);

    /// <summary>
    /// Fourteen pickets 0.42 apart span 13 * 0.42 + 0.16 = 5.62, about the hedge's 5.6, so one
    /// obstacle serves for both borders.
    /// </summary>
    private static readonly Model Fence = new()
    {
        Shapes.Panel(Palette.Chalk, 0.16f, 0.9f).Row(14, new(0.42f, 0, 0)).At(0, 0.45f, 0).TwoSided(),
        Shapes.Panel(Palette.Chalk, 5.6f, 0.09f).Row(2, new(0, 0.4f, 0)).At(0, 0.48f, 0).TwoSided(),
    };

    /// <summary>
    /// The posts stop at 2.9, within the thickness of the roof, which at x = 1.35 runs from about
    /// 2.84 to 3.0.
    /// </summary>
    private static readonly Model Porch = new()
    {
        Shapes.Extrude(Palette.Tiles, Outlines.Symmetric((0, 3.6f), (1.7f, 2.85f), (1.7f, 2.7f), (0, 3.4f)), 1.7f).At(0, 0, 0.85f),
        Shapes.Block(Palette.Chalk, 0.16f, 2.9f, 0.16f).At(1.35f, 0, 1.5f).AndMirrored(),
    };

    public static void Build(Site front)
    {
        RandomStream random = front.Random;
        float width = random.Between(9.2f, 10.6f), depth = random.Between(7.5f, 9), setback = random.Between(4, 5);
        uint plaster = random.Pick(Plasters), tiles = random.Chance(0.22f) ? Palette.Slate : Palette.Tiles;
        Vector2[] plan = Outlines.Rectangle(width, depth);
        Site site = front.At(0, -setback - depth / 2);
        int upper = random.Chance(0.7f) ? 1 : 0;
        site.Wall(width, (1 + upper) * Walls.Storey, depth).Storeys(plan, FacadeStyle.Doorways, plaster)
            .Storeys(plan, random.Chance(0.5f) ? FacadeStyle.GreenShutters : FacadeStyle.BlueShutters, plaster, upper).HippedRoof(width, depth, tiles);
        // The lookout's centre is 1 in from the back corner and its half width is 2, so it juts
        // out 1 past both walls.
        if (upper > 0)
        {
            site.Up(Walls.Storey).Ledge(plan, Palette.Chalk);
            front.At(0, -setback).Trim(Porch);
        }
        else
        {
            // A bungalow gets a lookout, so that its street does not lie flat.
            site.At(-width / 2 + 1, -depth / 2 + 1).Wall(4, 2 * Walls.Storey, 4)
                .Storeys(Outlines.Rectangle(4, 4), FacadeStyle.Arches, plaster, 2).HippedRoof(4, 4, tiles, chimney: false);
        }

        PlantGarden(front, setback);
    }

    private static void PlantGarden(Site front, float depth)
    {
        front.At(0, -depth / 2).Pave(Terrain.Brick, 2.2f, depth).Reserve(2.2f, depth);
        Model border = front.Random.Chance(0.55f) ? Hedge : Fence;
        foreach (int side in (int[])[-1, 1])
        {
            // Each border runs from 1.5 to 7.1 off the middle, leaving a gap of 3 for the 2.2 wide
            // path.
            front.At(side * 4.3f, -0.6f).Trim(border).Obstacle(5.6f, 0.9f, 0.4f);
            front.At(side * 3.2f, -depth + 1.1f).Plant(front.Random.Chance(0.5f) ? Plants.Oleander : Plants.Bush);
        }

        // Cypress is listed twice to come up more often than the others.
        front.At(front.Random.Chance(0.5f) ? 6.8f : -6.8f, -2.8f).Plant(front.Random.Pick([Plants.Cypress, Plants.Cherry, Plants.Palm, Plants.Cypress]));
    }
}
