namespace Zelvaro.Engine.Graphics;

/// <summary>A picture that never changes: rows of <see cref="Rgba.Packed"/> pixels, the top row first.</summary>
public class Texture(int width, int height, uint[] pixels)
{
    public int Width => width;

    public int Height => height;

    public ReadOnlySpan<uint> Pixels => pixels;

    /// <summary>Whether it tiles beyond its edges or stretches them.</summary>
    public bool Repeats { get; init; } = true;
}
