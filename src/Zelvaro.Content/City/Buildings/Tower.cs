/*
 * Builds a tower in one of four designs on a shared podium. `Build` picks the plaster, lets
 * `Podium` make the shops, lobby and first upper storey, and passes the podium's roof to
 * `Stepped`, `Glazed` or `Slab`. Each of these builds upwards from the site it is given and
 * returns a spot on top that is clear of its spire, mast or sign.
 */
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;

namespace Zelvaro.Content.City.Buildings;

/// <summary>The office and hotel towers of downtown. Each stands in the middle of its site on a podium of shops.</summary>
public static class Tower
{
    /// <summary>
    /// The designs must fit on this: the widest are 24 across.
    /// </summary>
    public const float PodiumSize = 27;

    private static readonly string[] Firms = ["MARLIN", "HALCYON", "ZELVARO", "CORAL", "SEXTANT", "PELICAN"];

    /// <summary>Builds one of the designs to about a height, and returns the free middle of its highest roof.</summary>
    public static Site Build(Site site, int design, float height)
    {
        uint plaster = site.Random.Pick<uint>(design % 4 == 0 ? [Palette.Sand, Palette.Terracotta, Palette.Rose] : [Palette.Chalk, Palette.Cream, Palette.Mist]);
        Site podium = Podium(site, plaster);
        // The podium already holds the ground floor and one storey, hence the 1 taken off. A
        // height of the ground floor plus ten storeys leaves nine for the design.
        int storeys = Scalar.Round((height - Walls.GroundFloor) / Walls.Storey) - 1;
        return (design % 4) switch
        {
            0 => Stepped(podium, storeys, plaster),
            1 => Glazed(podium, storeys, Outlines.Rectangle(22, 22, 4), FacadeStyle.BlueGlass),
            2 => Slab(podium, storeys, plaster),
            _ => Glazed(podium, storeys, Walls.RoundPlan(12, 12), site.Random.Chance(0.6f) ? FacadeStyle.TealGlass : FacadeStyle.Ribbon),
        };
    }

    /// <summary>
    /// Side 0 is the entrance and side 1 the shops; the other two are plain lobby glass. As the
    /// sides differ, the ground floor is clad strip by strip, while the storey above goes round in
    /// one piece. Returns the podium's roof.
    /// </summary>
    private static Site Podium(Site site, uint plaster)
    {
        Vector2[] plan = Outlines.Rectangle(PodiumSize, PodiumSize);
        for (int side = 0; side < 4; side++)
        {
            Site wall = site.Side(side, PodiumSize, PodiumSize);
            wall.Clad(Walls.Strip(side == 1 ? FacadeStyle.Shop : FacadeStyle.Lobby, Palette.Stone, PodiumSize, Walls.GroundFloor));
            if (side == 0)
            {
                wall.Up(3.4f).Trim(Shapes.Block(Palette.Iron, 9, 0.25f, 2.2f).At(0, 0, 1.1f)).At(0, 1.1f).Overhang(9, 0.25f, 2.2f);
                // The board is centred at 4.05 and 0.85 high, so its lower edge, at about 3.63,
                // rests on the canopy, whose top is at 3.65.
                wall.At(0, 1.9f).Up(4.05f).Sign(site.Random.Pick(Firms), Palette.Iron, Palette.Cream, 6.5f, 0.85f);
                // The second offset counts from the first planter: 6.7 - 13.4 = -6.7.
                wall.At(6.7f, 0.7f).Place(Furniture.Planters[1]).At(-13.4f, 0).Place(Furniture.Planters[1]);
            }
            else if (side == 1)
            {
                // Each shop takes half the side, 13.5, centred 6.75 from the middle.
                ShopFront.Build(wall.At(PodiumSize / 4, 0), PodiumSize / 2);
                ShopFront.Build(wall.At(-PodiumSize / 4, 0), PodiumSize / 2);
            }
        }

        return site.Wall(PodiumSize, Walls.GroundFloor + Walls.Storey, PodiumSize).Up(Walls.GroundFloor).Ledge(plan, Palette.Chalk)
            .Storeys(plan, FacadeStyle.Ribbon, plaster).FlatRoof(plan, Palette.Chalk);
    }

    /// <summary>
    /// The three tiers add up to `storeys`: 14 gives 9, 3 and 2. Below 4 the division yields an
    /// empty middle tier, so each tier has a storey only from 4 upwards.
    /// </summary>
    private static Site Stepped(Site floor, int storeys, uint plaster)
    {
        (float Size, int Storeys)[] tiers = [(23, storeys - storeys / 4 - 2), (17, storeys / 4), (11, 2)];
        foreach ((float size, int count) in tiers)
        {
            Vector2[] plan = Outlines.Rectangle(size, size);
            // The corner piers must be added before `floor` moves up to the tier's roof. They rise
            // 1 above it and stand out 0.15 from the walls.
            floor.Add(Shapes.Block(((Paint)plaster).Lighter(0.35f), 1.3f, count * Walls.Storey + 1, 1.3f).At(size / 2 - 0.5f, 0, size / 2 - 0.5f).Around(4));
            floor = floor.Wall(size, count * Walls.Storey, size).Storeys(plan, FacadeStyle.Piers, plaster, count).FlatRoof(plan, Palette.Cream, 0.25f);
        }

        floor.At(-2, -2).Add(Shapes.Lathe(Paint.Glossy(Palette.Teal, 0.5f), 4, (2.8f, 0), (2.6f, 2), (0.5f, 6), (0, 14))).Obstacle(3.8f, 3, 3.8f);
        // The spire's obstacle ends at -0.1 on both axes, so this spot is clear of it.
        return floor.At(2, 2);
    }

    private static Site Glazed(Site floor, int storeys, Vector2[] plan, FacadeStyle glass)
    {
        floor.Wall(plan, (storeys - 1) * Walls.Storey);
        // Clads the shaft in blocks of up to four storeys with a moulding on top of each: 11
        // storeys leave 10 here, split into 4, 4 and 2. The storey held back is the crown's.
        for (int left = storeys - 1; left > 0; left -= 4)
        {
            floor = floor.Storeys(plan, glass, Palette.Chalk, Math.Min(left, 4));
            floor.Add(Walls.Moulding(Palette.Chalk, plan, (0, -0.5f), (0.2f, -0.5f), (0.2f, 0.2f), (0, 0.2f)));
        }

        Vector2[] crown = Outlines.Inset(plan, 3.5f);
        Site roof = floor.FlatRoof(plan, Palette.Chalk, 0.3f).Wall(crown, Walls.Storey)
            .Storeys(crown, FacadeStyle.Corrugated, Palette.Slate).FlatRoof(crown, Palette.Chalk, 0.9f);
        roof.At(3.5f, -2).Add(Shapes.Revolve(Outlines.Of((0.35f, 0), (0.25f, 4), (0.18f, 7), (0.05f, 11)), 4).Build((band, _) => band == 1 ? Palette.Chalk : Palette.Red));
        return roof;
    }

    private static Site Slab(Site floor, int storeys, uint plaster)
    {
        const float Width = 24, Depth = 16;
        Vector2[] plan = Outlines.Rectangle(Width, Depth);
        float height = storeys * Walls.Storey;
        uint core = floor.Random.Pick<uint>([Palette.Terracotta, Palette.Teal, Palette.Ochre]);
        // The core shares the slab's centre but is 3 deeper and 3 higher, so it shows 1.5 proud at
        // front and back and above the roof.
        floor.Wall(5, height + 3, Depth + 3).Storeys(Outlines.Rectangle(5, Depth + 3), FacadeStyle.Piers, core, storeys).Add(Shapes.Block(core, 5, 3, Depth + 3));
        // `Clutter` keeps to the corners, clear of the core, and the final 3 upwards lands on the
        // core's top, where the sign is put.
        Site roof = floor.Wall(Width, height, Depth).Storeys(plan, floor.Random.Chance(0.5f) ? FacadeStyle.Ribbon : FacadeStyle.Loggias, plaster, storeys)
            .FlatRoof(plan, Palette.Chalk).Clutter(Width, Depth, plaster).Up(3);
        roof.At(0, -3).Add(Signs.Hoarding(floor.Random.Pick(Firms), Palette.Navy, Palette.Chalk, 16, 3.4f));
        return roof;
    }
}
