namespace Zelvaro.Engine.Ui;

/// <summary>Average letter widths, for a world without a window.</summary>
internal sealed class RoughTextMeasure : ITextMeasure
{
    public float Width(ReadOnlySpan<char> text, float height, bool bold) => text.Length * height * (bold ? 0.48f : 0.45f);
}
