/*
 * Assigns a builder to each cell of the town grid and turns the cells, the park and the four
 * stretches of coast into blocks. Plots only hands out delegates; nothing is laid out until one is
 * invoked, and each then makes a Block of its own with a fixed seed. InTown serves the cells and
 * the park, Seafront the coast. Both lay down the solid ground, run the builder, and only then add
 * traffic lights and kerb furniture, because Streetscape.Line tests for free room and has to find
 * the builder's claims already made.
 */
using App;
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Landmarks;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;
using Zelvaro.Content.City.Roads;
using Zelvaro.Engine.Navigation;

namespace Zelvaro.Content.City.Districts;

/// <summary>What stands where. Columns run from west to east and rows from south to north, with the square at (0, 0).</summary>
internal static class Zoning
{
    private const float BlockSize = RoadNetwork.Spacing - 2 * Road.HalfWidth;
    private const float CornerRadius = 4;

    private static readonly Frontage Guns = new(GunShop.Width, GunShop.Build), Lockup = new(Garage.Plot, Garage.Build);

    /// <summary>
    /// Column and row give a block both its position and its seed, so no cell may appear twice.
    /// Cells (-2, 0) and (-2, 1) are absent because Plots lays the park across them and the road
    /// between, centred on row 0.5.
    /// </summary>
    private static readonly (int Column, int Row, Action<Site> Build)[] Town =
    [
        (-2, 2, site => Suburb.Build(site)),
        (-1, 2, site => Suburb.Build(site, garage: Compass.South)),
        (0, 2, new ShoppingBlock(3, 6) { Landmark = (Compass.West, Guns) }.Build),
        (1, 2, site => Downtown.Build(site, 44, 0, 56, 36)),
        (2, 2, site => Downtown.Build(site, 34, 48, 0, 40)),
        (-1, 1, new ShoppingBlock(2, 4) { Landmark = (Compass.South, new(Hospital.Width, Hospital.Build)) }.Build),
        (0, 1, site => Downtown.Build(site, 62, 40, 0, 50)),
        (1, 1, site => Downtown.Build(site, 70, 54, 64, 0)),
        (2, 1, site => Downtown.Build(site, 0, 58, 46, 38)),
        (-1, 0, new ShoppingBlock(2, 4) { Landmark = (Compass.East, new(Bank.Width, Bank.Build)), PrizeOnRoof = true }.Build),
        (0, 0, CentralSquare.Build),
        (1, 0, new ShoppingBlock(3, 5) { Landmark = (Compass.West, Guns), Festive = [Compass.South] }.Build),
        (2, 0, site => Downtown.Build(site, 42, 33, 0, 50)),
        (-2, -1, site => Suburb.Build(site, garage: Compass.East)),
        (-1, -1, new ShoppingBlock(1, 3) { Landmark = (Compass.South, new(FireStation.Width, FireStation.Build)) }.Build),
        (0, -1, new ShoppingBlock(2, 3) { Landmark = (Compass.North, Lockup), PrizeOnRoof = true, Festive = [Compass.East, Compass.West] }.Build),
        (1, -1, new ShoppingBlock(2, 4) { Landmark = (Compass.South, new(PoliceStation.Width, PoliceStation.Build)) }.Build),
        (2, -1, site => Depot.Build(site, "SHIPPING", withGarage: true)),
        (-2, -2, site => Suburb.Build(site)),
        (-1, -2, site => Suburb.Build(site)),
        (0, -2, new ShoppingBlock(2, 4) { PrizeOnRoof = true, Festive = [Compass.North, Compass.East] }.Build),
        (1, -2, new ShoppingBlock(1, 3).Build),
        (2, -2, site => Depot.Build(site, "FISH MARKET", withGarage: false)),
    ];

    /// <summary>The work of laying out each block, which may be done in any order and on any thread.</summary>
    public static IEnumerable<Func<Block>> Plots(RoadNetwork roads) =>
    [
        () => Seafront(roads, Compass.South, Beach.Build),
        () => Seafront(roads, Compass.East, Harbour.Build),
        () => Seafront(roads, Compass.North, GreenShore.BuildNorth),
        () => Seafront(roads, Compass.West, GreenShore.BuildWest),
        () => InTown(roads, new(-2, 0.5f), new(BlockSize, BlockSize + RoadNetwork.Spacing), Park.Build),
        .. Town.Select(plot => (Func<Block>)(() => InTown(roads, new(plot.Column, plot.Row), new(BlockSize), plot.Build))),
    ];

    private static Block InTown(RoadNetwork roads, Vector2 cell, Vector2 size, Action<Site> build)
    {
        Vector2 center = cell * RoadNetwork.Spacing;
        Vector2[] foot = Outlines.Rectangle(size.X, size.Y, CornerRadius, 4), top = Outlines.Inset(foot, Block.KerbBevel);
        // Columns differ by at most 4 * 37 = 148, less than the 202 of one row, so no two cells
        // share a seed; the park's is -74 + 101 = 27. The footprint is in town coordinates, while
        // the outlines used below stay relative to the site.
        var block = new Block(new Footprint([.. top.Select(corner => corner + center)]), seed: (int)(cell.X * 37 + cell.Y * 202));
        Site site = block.SiteAt(center);
        // The hull slopes from the inset top down to the kerb's foot, then drops straight to -1,
        // so its edge follows the bevel.
        site.Keep(Solid.Over(site.Pose, Layers.Default, foot, [.. top.AtY(0), .. foot.AtY(-Block.Level), .. foot.AtY(-1)]));
        site.Add(Walls.Moulding(Streetscape.KerbColor, foot, Streetscape.KerbProfile));
        site.Pave(Terrain.Cobbles, size.X - 2 * Streetscape.PavementWidth, size.Y - 2 * Streetscape.PavementWidth);
        build(site);
        Streetscape.PutLights(block, roads);
        bool seaside = cell.Y == -2;
        for (int side = 0; side < 4; side++)
        {
            // Only the park is longer than BlockSize. Its odd sides run along the long way and get
            // two kerb lengths, centred half a spacing either side of the middle.
            int lengths = side % 2 == 1 && size.Y > BlockSize ? 2 : 1;
            for (int i = 0; i < lengths; i++)
            {
                // Picks at most one side per block. Cell (0, 0) gives 11 % 5 = 1, so side 1 has
                // the rank; cell (1, 1) gives 14 % 5 = 4, which is no side, so it has none. The
                // added 11 keeps the sum positive for the lowest cell, (-2, -2).
                bool taxiRank = side == (int)(5 + cell.X + 2 * cell.Y + 6) % 5;
                Site kerb = site.Side(side, size.X, size.Y).At((i - (lengths - 1) / 2f) * RoadNetwork.Spacing, 0);
                Streetscape.Line(kerb, seaside ? Plants.Palm : block.Random.Pick(Plants.Broadleaves), taxiRank);
            }
        }

        return block;
    }

    /// <summary>All the land beyond one side of the ring road. The north and south sides take the corners.</summary>
    private static Block Seafront(RoadNetwork roads, Compass side, Action<Site> build)
    {
        const float Edge = RoadNetwork.OuterKerb + Block.KerbBevel, Far = 400;
        var outward = new Pose(Vector3.Zero, 90 * (int)side);
        // The strip starts at Edge and reaches Far outward. North and south are 2 * Far wide, east
        // and west only 2 * Edge, so the four meet at the corners without overlapping.
        var share = Footprint.Box(outward * new Pose(new(0, 0, Edge + Far / 2)), new(side is Compass.North or Compass.South ? 2 * Far : 2 * Edge, Far));
        var block = new Block(Coast.Land.ClippedTo(share), seed: 1000 + (int)side);
        // The kerb site is moved out to the ring road's outer kerb and then turned round, since
        // Streetscape.Line expects it to face the road.
        Site origin = block.SiteAt(Vector2.Zero), kerb = origin.At(0, 0, 90 * (int)side).At(0, RoadNetwork.OuterKerb, 180);
        Vector2[] plan = [.. block.Land.Corners];
        // The kerb's foot is worked out in the kerb's frame and brought into the origin's, the
        // frame the solid's other points use.
        Vector3[] kerbFoot = [.. Outlines.Of((Edge, 0), (-Edge, 0)).AtY(-Block.Level).Select(point => origin.Pose.Inverted * (kerb.Pose * point))];
        origin.Keep(Solid.Over(origin.Pose, Layers.Default, plan, [.. plan.AtY(0), .. plan.AtY(Coast.SeaBed - 1), .. kerbFoot]));
        build(origin);
        Streetscape.PutLights(block, roads);
        for (int i = -2; i <= 2; i++)
        {
            Site stretch = kerb.At(i * RoadNetwork.Spacing, 0);
            // The two end stretches are longer and shifted outward by half of Road.HalfWidth, so
            // they run Road.HalfWidth + 0.5 further at the outer end and overlap their neighbour
            // by 0.5.
            Streetscape.AddKerb(stretch.At(Math.Abs(i) == 2 ? i * Road.HalfWidth / 4 : 0, 0), RoadNetwork.Spacing + (Math.Abs(i) == 2 ? Road.HalfWidth + 1 : 0));
            Streetscape.Line(stretch, side == Compass.East ? null : Plants.Palm, taxiRank: i == 0);
        }

        return block;
    }
}
