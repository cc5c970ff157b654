/*
 * Paints one bay of the wall picture in a given style by laying boxes, discs and panes over one
 * another. `Facades` calls `Draw` for bays 0 to 3 of each row, and the helpers read `bay.Index` to
 * vary blinds, flowers, doors and wares. Later shapes cover earlier ones, so the order within a
 * chain matters: background first, detail last. Rows are painted in parallel, each on its own
 * painter, so nothing here may keep state between calls.
 */
namespace Zelvaro.Content.City.Buildings;

/// <summary>What each <see cref="FacadeStyle"/> looks like.</summary>
internal static class FacadeDesigns
{
    private const uint Joinery = 0x34424A;

    /// <summary>
    /// `Shop` steps through these by 3 for each ware. As 3 and 5 share no factor, five wares in a
    /// row all differ: bay 0 takes entries 0, 3, 1, 4, 2. With a count divisible by 3, a bay would
    /// miss some colours.
    /// </summary>
    private static readonly uint[] Wares = [0xE8B04A, 0xD9604C, 0x6FB7B0, 0xF2E6CE, 0x8FB55A];

    /// <summary>
    /// A blind of height zero means none: `Ribbon` works out 0, 8, 0 and 24 for bays 0 to 3, and
    /// `Piers` gives 24 to bay 2 only. The last arm takes `RoofTiles` and any style without an arm
    /// of its own.
    /// </summary>
    public static FacadeBay Draw(FacadeStyle style, FacadeBay bay) => style switch
    {
        FacadeStyle.GreenShutters => Shuttered(bay, 0x3F8574),
        FacadeStyle.BlueShutters => Flowers(Shuttered(bay, 0x4A77A3)),
        FacadeStyle.Sashes => bay.Middle(96, 100, 4, Plaster(0.9f)).Middle(14, 54, 4, Plaster(0.76f)).Window(20, 40, 54).Middle(10, 54, 5, Frame),
        FacadeStyle.Arches => bay.Middle(80, 50, 5, Plaster(0.76f)).Middle(10, 44, 70, Frame, arched: true).Middle(78, 52, 4, Frame)
            .Middle(14, 36, 62, Glass(0x6C96B3), arched: true).Pane(32, 33, 36, 43).Middle(14, 2, 62, Frame).Middle(32, 36, 2, Frame),
        FacadeStyle.Loggias => bay.Middle(12, 80, 78, Plaster(0.58f)).Middle(12, 80, 9, Plaster(0.44f)).Middle(24, 60, 60, Frame)
            .Pane(22, 26, 56, 50).Middle(26, 2, 50, Frame).Middle(64, 84, 27, Frame).Middle(68, 78, 19, Own(bay.Index % 2 == 0 ? 0x7FC0BAu : 0x9CD0CAu)),
        FacadeStyle.Ribbon => bay.Middle(20, 100, 54, Own(Joinery)).Pane(1, 22, 48, 50, 0x8DBBD1, 0x3A5E7A).Pane(51, 22, 48, 50, 0x8DBBD1, 0x3A5E7A)
            .Box(51, 24, 48, bay.Index % 2 * 8 * bay.Index, Own(0xCFD3CC)).Middle(74, 100, 3, Plaster(0.82f)),
        FacadeStyle.Piers => bay.Middle(0, 66, 100, Plaster(0.7f)).Box(17, 0, 3, 100, Plaster(0.52f)).Pane(21, 14, 60, 60)
            .Box(21, 16, 28, bay.Index == 2 ? 24 : 0, Own(0xDDD0B2)).Middle(0, 6, 100, Plaster(0.94f)),
        FacadeStyle.BlueGlass => Curtain(bay, 0x6FA3CF),
        FacadeStyle.TealGlass => Curtain(bay, 0x62B3B2),
        FacadeStyle.Shop => Shop(Rusticated(bay).Middle(29, 88, 71, Own(Joinery))),
        FacadeStyle.Arcade => Rusticated(bay).Middle(17, 76, 83, Frame, arched: true).Middle(22, 66, 78, Own(Joinery), arched: true)
            .Middle(25, 60, 70, Glass(0x5E86A3), arched: true).Pane(20, 55, 60, 36).Middle(25, 2.5f, 70, Own(Joinery)).Middle(53, 62, 2.5f, Own(Joinery)),
        FacadeStyle.Lobby => bay.Middle(18, 86, 82, Own(Joinery)).Pane(9, 20, 40, 76, 0x86B4C9, 0x39566B).Pane(51, 20, 40, 76, 0x86B4C9, 0x39566B)
            .Middle(42, 84, 2, Own(Joinery)),
        FacadeStyle.Doorways => Doorways(bay.Middle(88, 100, 12, Plaster(0.8f))),
        FacadeStyle.Corrugated => Ribbed(bay).Middle(0, 100, 5, Plaster(0.8f)).Middle(95, 100, 5, Plaster(0.7f)),
        FacadeStyle.Workshop => Ribbed(bay).Middle(26, 84, 40, Frame).Pane(10, 28, 25, 36).Pane(37.5f, 28, 25, 36).Pane(65, 28, 25, 36),
        _ => RoofTiles(bay),
    };

    /// <summary>
    /// The window's frame is 6 wider than its 32, so it spans 31 to 69, just where the shutters end
    /// and begin.
    /// </summary>
    private static FacadeBay Shuttered(FacadeBay bay, uint color) =>
        bay.Window(20, 32, 54).Shutter(15, 18, 16, 58, color).Shutter(69, 18, 16, 58, color);

    /// <summary>
    /// Plants bays 0 and 2 only. The box comes last, from 75 down, to hide the lower part of the
    /// leaves, which reach from 68.6 to 77.4.
    /// </summary>
    private static FacadeBay Flowers(FacadeBay bay)
    {
        for (int i = 0; bay.Index % 2 == 0 && i < 7; i++)
        {
            bay.Dot(33 + i * 5.7f, 73, 4.4f, Own(0x4F8F45)).Dot(33 + i * 5.7f, 69 + i % 2 * 3, 2.2f, Own(bay.Index == 0 ? 0xF0506Eu : 0xFAD35Bu));
        }

        return bay.Index % 2 == 0 ? bay.Middle(75, 42, 7, Own(0xB5613F)) : bay;
    }

    /// <summary>
    /// Each half has a post on its left edge only; the right edge of the bay is closed by the next
    /// bay's post, as the row repeats sideways. The final bar, from 75 to 77, covers the joint
    /// between the clear and the dark glass at 76.
    /// </summary>
    private static FacadeBay Curtain(FacadeBay bay, uint color)
    {
        for (int half = 0; half < 2; half++)
        {
            Rgba glass = Glass(color).Darker(0.2f * Noise.Cell(bay.Index, half));
            bay.Box(50 * half, 0, 50, 76, glass).Box(50 * half, 76, 50, 24, Glass(color).Darker(0.36f)).Box(50 * half, 0, 2.5f, 100, Plaster(0.9f));
        }

        return bay.Middle(75, 100, 2, Plaster(0.9f));
    }

    /// <summary>
    /// Joints lie at 12, 24 and so on to 84; an eighth, at 96, would fall inside the base that
    /// starts at 90.
    /// </summary>
    private static FacadeBay Rusticated(FacadeBay bay)
    {
        for (int course = 1; course < 8; course++)
        {
            bay.Middle(course * 12, 100, 1, Plaster(0.85f));
        }

        return bay.Middle(90, 100, 10, Plaster(0.72f));
    }

    /// <summary>
    /// Expects the joinery to be painted already. Bay 1 holds the door, which `ShopFront` relies on
    /// when it places its spot for window shoppers.
    /// </summary>
    private static FacadeBay Shop(FacadeBay bay)
    {
        if (bay.Index == 1)
        {
            return bay.Pane(9, 32, 82, 12).Pane(9, 46, 16, 42).Pane(75, 46, 16, 42).Middle(46, 46, 54, Own(0x9A6238))
                .Pane(31, 50, 17, 36, 0xE9CD96, 0x8A6A4A).Pane(52, 50, 17, 36, 0xE9CD96, 0x8A6A4A);
        }

        // A lit room behind the glass, and wares that catch its light on their tops, with a label on most.
        bay.Pane(9, 32, 82, 56, 0x5F8192, 0xD3B47E).Box(11, 46, 78, 40, Rgba.Hex(0xE9D6AE, 0.25f).Darker(0.2f));
        for (int i = 0; i < 12; i++)
        {
            // Wares 0 to 5 stand on the shelf at 69 and the rest at 86, six to a shelf and 13
            // apart: ware 7 has x = 13 + 1 * 13 = 26. Tops are found by subtracting the height,
            // since y runs downwards.
            float height = 5 + 6 * Noise.Cell(i, bay.Index), shelf = i < 6 ? 69 : 86, width = 6 + 4 * Noise.Cell(i, bay.Index, 1), x = 13 + i % 6 * 13;
            Rgba ware = Rgba.Hex(Wares[(i * 3 + bay.Index) % Wares.Length], 0.25f);
            bay.Box(x, shelf - height, width, height, ware).Box(x, shelf - height, width, 1.2f, ware.Lighter(0.3f))
                .Box(x + width - 1.2f, shelf - height + 1.2f, 1.2f, height - 1.2f, ware.Darker(0.25f));
            if (i % 3 != 1)
            {
                bay.Box(x + 1, shelf - height * 0.62f, width - 2.6f, height * 0.28f, Rgba.Hex(Palette.Cream, 0.25f));
            }
        }

        return bay.Middle(69, 82, 1.4f, Own(0xE5D9C0)).Middle(44, 82, 1.6f, Own(Joinery));
    }

    /// <summary>
    /// The fanlight's half circle comes from a whole disc of radius 13 around y = 39, which reaches
    /// down to 52; the upper door panel, drawn after it, cuts it off at 46.
    /// </summary>
    private static FacadeBay Doorways(FacadeBay bay) => bay.Index != 1 ? bay.Window(26, 38, 42) : bay
        .Middle(18, 44, 82, Frame, arched: true).Middle(22, 36, 78, Own(0x2F6F73), arched: true).Middle(26, 26, 14, Glass(0x8DB4CC), arched: true)
        .Middle(46, 24, 22, Own(0x265B5F)).Middle(73, 24, 20, Own(0x265B5F)).Dot(64, 70, 1.6f, Own(Palette.Yellow));

    private static FacadeBay Ribbed(FacadeBay bay)
    {
        for (int rib = 0; rib < 8; rib++)
        {
            bay.Box(rib * 12.5f, 0, 5, 100, Plaster(0.86f)).Box(rib * 12.5f, 0, 1.5f, 100, Plaster(0.74f));
        }

        return bay;
    }

    /// <summary>
    /// The darker ground goes down first and shows through as joints, 2.4 wide and 0.9 high. The
    /// row relies on integer division: tile 19 is in column 3 of row 2, so its corner is at 37.5 +
    /// 1.2 = 38.7 and 20.
    /// </summary>
    private static FacadeBay RoofTiles(FacadeBay bay)
    {
        const int Across = 8, Down = 10;
        bay.Middle(0, 100, 100, Plaster(0.7f));
        for (int i = 0; i < Across * Down; i++)
        {
            Rgba tile = Plaster(1 - 0.16f * Noise.Cell(i, bay.Index));
            bay.Box(i % Across * 100f / Across + 1.2f, i / Across * 100f / Down, 100f / Across - 2.4f, 100f / Down - 0.9f, tile);
        }

        return bay;
    }

    private static Rgba Frame => FacadeBay.Frame;

    private static Rgba Plaster(float level) => FacadeBay.Plaster(level);

    private static Rgba Own(uint rgb) => FacadeBay.Own(rgb);

    private static Rgba Glass(uint rgb) => FacadeBay.Glass(rgb);
}
