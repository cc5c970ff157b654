namespace Zelvaro.Engine.Ui;

/// <summary>One line of text, already wrapped and aligned.</summary>
/// <param name="TopLeft">The top left corner of the line's box.</param>
/// <param name="Height">The height of that box, from the typeface's ascent to its descent.</param>
public readonly record struct TextRun(ReadOnlyMemory<char> Characters, Vector2 TopLeft, float Height, bool Bold, Rgba Color);
