namespace Zelvaro.Engine.Ui;

/// <summary>Knows the typeface. A host with a window supplies it.</summary>
public interface ITextMeasure
{
    /// <summary>The width of one line whose box is <paramref name="height"/> high.</summary>
    float Width(ReadOnlySpan<char> text, float height, bool bold);
}
