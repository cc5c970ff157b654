namespace Zelvaro.Content.People.Looks;

/// <summary>A cross-section of a <see cref="Column"/>: its height, its size, and how far forwards its middle lies.</summary>
public readonly record struct Girth(float Y, float Width, float Depth, float Z = 0)
{
    public Girth Scaled(float factor) => this with { Width = Width * factor, Depth = Depth * factor };

    public Girth Grown(float metres) => this with { Width = Width + 2 * metres, Depth = Depth + 2 * metres };

    /// <summary>Deeper at the front only.</summary>
    public Girth Bulging(float metres) => this with { Depth = Depth + metres, Z = Z + metres / 2 };
}
