using System.Collections.Concurrent;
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

    private readonly Task<byte[][]> _files = Task.Run(() => new[] { TypefaceFiles.Read("Inter-Medium.ttf"), TypefaceFiles.Read("Inter-Bold.ttf") });
    private readonly ConcurrentDictionary<(int Pixels, bool Bold), Lazy<GlyphSheet>> _sheets = [];
    private readonly Func<(int Pixels, bool Bold), Lazy<GlyphSheet>> _rasterise;

    /// <summary>The sheets that every layout measures with are rasterised on another thread while the window opens.</summary>
    public Typeface()
    {
        _rasterise = key => new Lazy<GlyphSheet>(() => new GlyphSheet(_files.Result[key.Bold ? 1 : 0], key.Pixels));
        Task.Run(() => (Sheet(MeasuredAtPixels, bold: false), Sheet(MeasuredAtPixels, bold: true)));
    }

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

    /// <summary>A sheet that another thread is still rasterising is waited for.</summary>
    public GlyphSheet Sheet(int pixels, bool bold) =>
        (_sheets.TryGetValue((pixels, bold), out Lazy<GlyphSheet>? sheet) ? sheet : _sheets.GetOrAdd((pixels, bold), _rasterise)).Value;
}
