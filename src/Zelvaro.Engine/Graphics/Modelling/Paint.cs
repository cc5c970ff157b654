namespace Zelvaro.Engine.Graphics.Modelling;

/// <summary>The finish of a surface. A colour, or a number written as 0xRRGGBB, converts to matt paint.</summary>
/// <param name="Gloss">0 is matt, 1 mirrors the sun and sky.</param>
/// <param name="Glow">0 is lit by the scene, 1 shines in its own colour.</param>
public readonly record struct Paint(Rgba Color, float Gloss = 0, float Glow = 0)
{
    public static implicit operator Paint(Rgba color) => new(color);

    public static implicit operator Paint(uint rgb) => new(Rgba.Hex(rgb));

    public static Paint Glossy(uint rgb, float gloss = 0.7f) => new(Rgba.Hex(rgb), gloss);

    public static Paint Glowing(uint rgb, float glow = 1) => new(Rgba.Hex(rgb), Glow: glow);

    public Paint Darker(float amount) => this with { Color = Color.Darker(amount) };

    public Paint Lighter(float amount) => this with { Color = Color.Lighter(amount) };

    public Vertex At(Vector3 position, Vector3 normal, Vector2 uv = default) => new(position, normal, uv, Color.Packed, Gloss, Glow);

    public Vertex Over(Vertex vertex) => vertex with { Color = Color.Packed, Gloss = Gloss, Glow = Glow };
}
