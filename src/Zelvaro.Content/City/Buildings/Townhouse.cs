/*
 * Puts up a house from the ground to the roof, each part starting from the site that the part
 * below it returns. Build moves to the middle of the plan, adds a solid box for the ground floor
 * and flats, clads the ground floor and passes the site above it to BuildUpstairs. That method can
 * also be called alone, to set flats on another ground floor.
 */
using Zelvaro.Content.City.Layout;

namespace Zelvaro.Content.City.Buildings;

/// <summary>A few storeys of flats over a shop, of the kind that the shopping streets are lined with.</summary>
public sealed record Townhouse(float Width, float Depth, int Storeys, uint Plaster)
{
    private static readonly FacadeStyle[] Styles =
        [FacadeStyle.GreenShutters, FacadeStyle.BlueShutters, FacadeStyle.Sashes, FacadeStyle.Arches, FacadeStyle.Sashes, FacadeStyle.Loggias];

    private static readonly Model Balcony = new()
    {
        Shapes.Box(Palette.Chalk, 2.1f, 0.14f, 0.7f).At(0, 0.5f, 0.35f),
        Shapes.Box(Palette.Iron, 2.1f, 0.06f, 0.06f).At(0, 1.4f, 0.67f),
        Shapes.Panel(Palette.Iron, 0.05f, 0.85f).Row(8, new(0.29f, 0, 0)).At(0, 0.98f, 0.67f),
        Shapes.Panel(Palette.Iron, 0.66f, 0.06f).TwoSided().Turned(yaw: 90).At(1.03f, 1.4f, 0.33f).AndMirrored(),
    };

    /// <summary>Whether its +x side is on a street too.</summary>
    public bool OnCorner { get; init; }

    /// <summary>Whether a bitcoin lies on its roof.</summary>
    public bool HasPrize { get; init; }

    public void Build(Site front)
    {
        Site site = front.At(0, -Depth / 2);
        Vector2[] plan = Outlines.Rectangle(Width, Depth);
        Paint groundFloor = site.Random.Chance(0.5f) ? Palette.Stone : ((Paint)Plaster).Darker(0.12f);
        // One box covers the flats too, since cladding is not solid: three storeys make 4.4 + 3 *
        // 3.3 = 14.3 m.
        site.Wall(Width, Walls.GroundFloor + Storeys * Walls.Storey, Depth);
        for (int side = 0; side < 4; side++)
        {
            bool shop = side == 0 || (side == 1 && OnCorner);
            float length = side % 2 == 0 ? Width : Depth;
            Site wall = site.Side(side, Width, Depth).Clad(Walls.Strip(shop ? FacadeStyle.Shop : FacadeStyle.Doorways, groundFloor, length, Walls.GroundFloor));
            if (shop)
            {
                ShopFront.Build(wall, length);
            }
        }

        BuildUpstairs(site.Up(Walls.GroundFloor).Ledge(plan, Palette.Chalk));
    }

    /// <summary>Builds the flats and the roof on top of any ground floor. The flats are not solid.</summary>
    public void BuildUpstairs(Site floor)
    {
        Vector2[] plan = Outlines.Rectangle(Width, Depth);
        FacadeStyle style = floor.Random.Pick(Styles);
        Site top = floor.Storeys(plan, style, Plaster, Storeys);
        if (style is FacadeStyle.Sashes or FacadeStyle.Arches or FacadeStyle.GreenShutters)
        {
            HangBalconies(floor.Side(0, Width, Depth));
        }

        // One draw settles both the kind of roof and its colour. On corners the cupola takes draws
        // below 0.4, so a hipped roof there is never slate, which needs one below 0.1.
        float luck = floor.Random.Fraction();
        if (HasPrize)
        {
            top.FlatRoof(plan, Palette.Chalk).Clutter(Width, Depth, Plaster).Mark(PlaceKind.Bitcoin);
        }
        else if (OnCorner && luck < 0.4f)
        {
            top.FlatRoof(plan, Palette.Chalk).At(Width / 2 - 4, Depth / 2 - 4).Cupola(2.8f, Plaster, luck < 0.25f ? Palette.Teal : Palette.Slate);
        }
        else if (luck < 0.55f)
        {
            top.HippedRoof(Width, Depth, luck < 0.1f ? Palette.Slate : Palette.Tiles);
        }
        else if (luck < 0.72f)
        {
            // The set-back top floor leaves 2 m at each side and 2.5 m at front and back, so the
            // house must be over 4 m wide and 5 m deep.
            top.FlatRoof(plan, Palette.Chalk).Wall(Width - 4, 3, Depth - 5)
                .Storeys(Outlines.Rectangle(Width - 4, Depth - 5), FacadeStyle.Sashes, Palette.Cream, height: 3).HippedRoof(Width - 4, Depth - 5);
        }
        else
        {
            top.FlatRoof(plan, Palette.Chalk).Clutter(Width, Depth, Plaster);
        }
    }

    private void HangBalconies(Site front)
    {
        int bays = Walls.BaysIn(Width);
        bool outer = front.Random.Chance(0.5f);
        for (int bay = 0; bay < bays; bay++)
        {
            // The draw takes either the end bays or those between. With one or two bays all are
            // ends, so a false draw hangs nothing.
            for (int storey = 0; (bay == 0 || bay == bays - 1) == outer && storey < Math.Min(Storeys, 3); storey++)
            {
                // The middle of the bay: for 10 m and three bays, bay 0 lies at 10 * (0.5 / 3 -
                // 0.5) = -3.33 m.
                front.At(Width * ((bay + 0.5f) / bays - 0.5f), 0).Up(storey * Walls.Storey).Trim(Balcony);
            }
        }
    }
}
