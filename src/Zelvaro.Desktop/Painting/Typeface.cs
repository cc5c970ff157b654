using Zelvaro.Engine.Ui;

namespace Zelvaro.Desktop.Painting;

/// <summary>Inter in two weights. Lengths are in font sizes, so a text takes up the same share of any window.</summary>
internal sealed class Typeface : ITextMeasure
{
    public const float LineHeight = 1.21f;
    public const float Ascent = 0.96875f;
    public const float CapitalHeight = 0.727f;

    /// <summary>The rasteriser rounds advances to whole pixels, so they are taken from a large size.</summary>
    private const int MeasuredAtPixels = 128;

    private readonly byte[][] _files = [TypefaceFiles.Read("Inter-Medium.ttf"), TypefaceFiles.Read("Inter-Bold.ttf")];
    private readonly Dictionary<(int Pixels, bool Bold), GlyphSheet> _sheets = [];

    public float Advance(char letter, bool bold) => Sheet(MeasuredAtPixels, bold).Advance(letter);

    public float Width(ReadOnlySpan<char> line, bool bold)
    {
        GlyphSheet sheet = Sheet(MeasuredAtPixels, bold);
        float width = 0;
        foreach (char letter in line)
        {
            width += sheet.Advance(letter);
        }

        return width;
    }

    public float Width(ReadOnlySpan<char> text, float height, bool bold) => Width(text, bold) * height / LineHeight;

    /// <summary>The sheet that shows a size best: about twice as large, so that letters can stand between pixels.</summary>
    public GlyphSheet SheetFor(float shownPixels, bool bold)
    {
        const int StepsPerDoubling = 4;
        float steps = MathF.Round(MathF.Log2(Scalar.Clamp(shownPixels * 1.75f, 16, 180)) * StepsPerDoubling);
        return Sheet(Scalar.Round(MathF.Pow(2, steps / StepsPerDoubling)), bold);
    }

    public GlyphSheet Sheet(int pixels, bool bold)
    {
        if (!_sheets.TryGetValue((pixels, bold), out GlyphSheet? sheet))
        {
            _sheets.Add((pixels, bold), sheet = new GlyphSheet(_files[bold ? 1 : 0], pixels));
        }

        return sheet;
    }
}
