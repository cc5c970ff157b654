namespace Zelvaro.Content.Guns;

/// <summary>The materials and pieces that guns share. Side views are written as (forwards, up) from the right fist.</summary>
public static class GunParts
{
    public static readonly Paint Black = Paint.Glossy(0x24272E, 0.25f);
    public static readonly Paint Gunmetal = Paint.Glossy(0x4A505C, 0.55f);
    public static readonly Paint Steel = Paint.Glossy(0xB9C0C9, 0.8f);
    public static readonly Paint Walnut = Paint.Glossy(0x8A4E2A, 0.3f);
    public static readonly Paint Brass = Paint.Glossy(0xD9A93F, 0.7f);

    public static Model Side(Paint paint, float width, params (float Z, float Y)[] outline) =>
        Shapes.Profile(paint, Outlines.Of(outline), width, bevel: 0.005f);

    /// <summary>A bar along the line of fire.</summary>
    public static Model Bar(Paint paint, float from, float to, float y, float width, float height) =>
        Shapes.Box(paint, width, height, to - from, bevel: MathF.Min(width, height) / 6).At(0, y, (from + to) / 2);

    /// <summary>A pipe along the line of fire.</summary>
    public static Model Pipe(Paint paint, float from, float to, float y, float radius, int sides = 8) =>
        Shapes.Rod(paint, new(0, y, from), new(0, y, to), radius, sides);

    /// <summary>Something turned about the line of fire, from (radius, forwards) points.</summary>
    public static Model Spun(Paint paint, float y, params (float Radius, float Z)[] profile) => Shapes.Lathe(paint, 10, profile).Turned(pitch: 90).At(0, y, 0);

    /// <summary>A raked grip round the origin, with its trigger and guard.</summary>
    public static Model Grip(Paint paint) => new()
    {
        Side(paint, 0.032f, (-0.045f, -0.065f), (0.005f, -0.07f), (0.035f, 0.045f), (-0.02f, 0.045f)),
        Shapes.Tube(Black, 0.004f, 4, new(0, 0.005f, 0.025f), new(0, 0, 0.065f), new(0, 0.015f, 0.082f), new(0, 0.045f, 0.085f)),
        Shapes.Beam(Steel, new(0, 0.045f, 0.045f), new(0, 0.015f, 0.052f), 0.006f, 0.006f),
    };
}
