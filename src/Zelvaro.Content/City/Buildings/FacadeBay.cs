namespace Zelvaro.Content.City.Buildings;

/// <summary>One window's worth of wall to draw on, in its square of the picture. Positions are per cent of the bay, from its top left.</summary>
internal readonly record struct FacadeBay(Painter Painter, int Index, Rect Cell)
{
    public const int Pixels = 192, PerRow = 4;

    public static Rgba Frame => Own(0xF7F3E8);

    /// <summary>The building's colour, or a shade of it.</summary>
    public static Rgba Plaster(float level) => Rgba.Grey(level);

    /// <summary>A matt colour that the building's does not tint.</summary>
    public static Rgba Own(uint rgb) => Rgba.Hex(rgb, 0.5f);

    public static Rgba Glass(uint rgb) => Rgba.Hex(rgb, 0.07f);

    /// <summary>Fills a box; with <paramref name="arched"/> its top is a half circle.</summary>
    public FacadeBay Box(float x, float y, float width, float height, Rgba color, bool arched = false)
    {
        if (arched)
        {
            Painter.Disc(Area(x, y, width, width).Center, Area(x, y, width, width).Width / 2, color);
        }

        Painter.Rectangle(arched ? Area(x, y + width / 2, width, height - width / 2) : Area(x, y, width, height), color);
        return this;
    }

    /// <summary>Fills a box in the middle of the bay.</summary>
    public FacadeBay Middle(float y, float width, float height, Rgba color, bool arched = false) => Box(50 - width / 2, y, width, height, color, arched);

    public FacadeBay Dot(float x, float y, float radius, Rgba color)
    {
        Painter.Disc(Area(x, y, 0, 0).Min, radius * Cell.Width / 100, color);
        return this;
    }

    /// <summary>Glass that mirrors the sky towards its top, with a slanting gleam and the shadow of its lintel.</summary>
    public FacadeBay Pane(float x, float y, float width, float height, uint top = 0x7FA9C4, uint bottom = 0x2F4A63)
    {
        Rect area = Area(x, y, width, height);
        float gleam = 0.55f + 0.2f * Index, lintel = 5 * Cell.Height / Pixels;
        Painter.Shade(area, point =>
        {
            Vector2 at = (point - area.Min) / area.Size;
            Rgba glass = Rgba.Mix(Glass(top), Glass(bottom), at.Y);
            return point.Y < area.Y + lintel ? glass.Darker(0.45f) : MathF.Abs(at.X + at.Y - gleam) < 0.13f ? glass.Lighter(0.1f) : glass;
        });
        return this;
    }

    /// <summary>A framed window in the middle, on a sill. Some have a blind or curtains.</summary>
    public FacadeBay Window(float y, float width, float height)
    {
        float x = 50 - width / 2;
        Middle(y + height + 3, width + 9, 5, Plaster(0.76f)).Middle(y - 3, width + 6, height + 6, Frame).Middle(y + height + 1, width + 11, 4, Frame);
        Pane(x, y, width, height);
        _ = Index switch
        {
            1 => Box(x, y + 2, width, height * 0.3f, Own(0xDDD0B2)),
            3 => Box(x, y + 2, width * 0.2f, height - 2, Own(0xD9C9B4)).Box(x + width * 0.8f, y + 2, width * 0.2f, height - 2, Own(0xD9C9B4)),
            _ => this,
        };
        return Middle(y, 2, height, Frame).Middle(y + height * 0.33f, width, 1.6f, Frame);
    }

    /// <summary>A louvred shutter.</summary>
    public FacadeBay Shutter(float x, float y, float width, float height, uint color)
    {
        Box(x + 1, y + 1.5f, width, height, Plaster(0.76f)).Box(x, y, width, height, Own(color));
        for (float slat = y + 3; slat < y + height - 3; slat += 4.4f)
        {
            Box(x + 2, slat, width - 4, 1.6f, Own(color).Darker(0.3f));
        }

        return this;
    }

    private Rect Area(float x, float y, float width, float height) =>
        new(Cell.X + x * Cell.Width / 100, Cell.Y + y * Cell.Height / 100, width * Cell.Width / 100, height * Cell.Height / 100);
}
