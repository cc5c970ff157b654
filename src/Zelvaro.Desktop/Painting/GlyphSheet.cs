/*
 * Rasterises a fixed set of letters with raylib and packs them in rows into one white texture,
 * whose alpha holds the shape of each letter. The constructor does all of this and fills the
 * dictionary; afterwards the indexer and Advance only look letters up through Find. Boxes and
 * advances are stored divided by the font size, so a caller multiplies them by the size it wants
 * to show.
 */
using Raylib_cs;

namespace Zelvaro.Desktop.Painting;

/// <summary>The letters of one weight, rasterised at one size into one texture. A letter that it lacks shows as a question mark.</summary>
internal sealed unsafe class GlyphSheet
{
    /// <summary>
    /// Empty pixels on each side of a letter, so that smoothing at its edge does not pick up its
    /// neighbour.
    /// </summary>
    private const int Margin = 3;

    /// <summary>
    /// Codes 32 to 126, 161 to 255 and some signs. The space and the question mark must stay,
    /// because Find falls back on them.
    /// </summary>
    private static readonly int[] Letters =
        [.. Enumerable.Range(' ', 95), .. Enumerable.Range('¡', 95), .. "–—‘’“”•…‹›€₿−←↑→↓▲▶▼◀★☆♥✓".Select(letter => (int)letter)];

    private readonly Dictionary<char, (Rect Box, Rect Uv, float Advance)> _glyphs = [];

    public GlyphSheet(byte[] fontFile, int pixels)
    {
        int linePixels = Scalar.Round(pixels * Typeface.LineHeight);
        fixed (byte* file = fontFile)
        fixed (int* letters = Letters)
        {
            GlyphInfo* glyphs = Raylib.LoadFontData(file, fontFile.Length, linePixels, letters, Letters.Length, FontType.Default);
            // Raylib is given the height of a line, so the division recovers the font size after
            // rounding: 128 pixels become a line of 155, and 155 / 1.21 is about 128.1.
            Texture = Pack(new ReadOnlySpan<GlyphInfo>(glyphs, Letters.Length), linePixels / Typeface.LineHeight);
            Raylib.UnloadFontData(glyphs, Letters.Length);
        }
    }

    public Texture Texture { get; }

    /// <summary>A letter's box in font sizes from the pen on the baseline, y up, and its part of the texture.</summary>
    public (Rect Box, Rect Uv) this[char letter] => (Find(letter).Box, Find(letter).Uv);

    public float Advance(char letter) => Find(letter).Advance;

    private (Rect Box, Rect Uv, float Advance) Find(char letter) =>
        _glyphs.TryGetValue(letter, out (Rect, Rect, float) glyph) ? glyph : _glyphs[char.IsWhiteSpace(letter) ? ' ' : '?'];

    private Texture Pack(ReadOnlySpan<GlyphInfo> glyphs, float fontPixels)
    {
        int width = (int)(fontPixels * 14) + 16 * Margin, x = 0, y = 0, height = 0;
        var cells = new Rect[glyphs.Length];
        for (int i = 0; i < glyphs.Length; i++)
        {
            int cellWidth = glyphs[i].Image.Width + 2 * Margin, cellHeight = glyphs[i].Image.Height + 2 * Margin;
            (x, y) = x + cellWidth > width ? (0, height) : (x, y);
            // A cell that would pass the right edge starts a new row at the lowest edge reached so
            // far, so rows never overlap however tall their letters are.
            cells[i] = new Rect(x, y, cellWidth, cellHeight);
            x += cellWidth;
            height = Math.Max(height, y + cellHeight);
        }

        uint[] pixels = new uint[width * height];
        // Transparent white rather than transparent black keeps smoothed edges from turning dark.
        Array.Fill(pixels, Rgba.White.WithAlpha(0).Packed);
        var size = new Vector2(width, height);
        for (int i = 0; i < glyphs.Length; i++)
        {
            (GlyphInfo glyph, Rect cell) = (glyphs[i], cells[i].Grown(-Margin));
            for (int pixel = 0; pixel < glyph.Image.Width * glyph.Image.Height; pixel++)
            {
                int target = ((int)cell.Y + pixel / glyph.Image.Width) * width + (int)cell.X + pixel % glyph.Image.Width;
                pixels[target] |= (uint)((byte*)glyph.Image.Data)[pixel] << 24;
            }

            // Raylib measures OffsetY down from the top of the line, whereas the box runs up from
            // the baseline: with an ascent of 124, an offset of 30 and a height of 94, the
            // letter's foot is at 0. Box and texture part both grow by a pixel, so the letter
            // keeps its scale and gains a soft rim.
            Rect box = new Rect(glyph.OffsetX, (int)(Typeface.Ascent * fontPixels) - glyph.OffsetY - cell.Height, cell.Width, cell.Height).Grown(1);
            _glyphs[(char)Letters[i]] = (
                Rect.Between(box.Min / fontPixels, box.Max / fontPixels),
                Rect.Between(cell.Grown(1).Min / size, cell.Grown(1).Max / size),
                (glyph.AdvanceX + 0.5f) / fontPixels);
        }

        return new Texture(width, height, pixels) { Repeats = false };
    }
}
