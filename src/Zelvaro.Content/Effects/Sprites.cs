namespace Zelvaro.Content.Effects;

/// <summary>The small pictures that effects are made of. They are white or grey, to be coloured by whoever uses them.</summary>
public static class Sprites
{
    /// <summary>How many pictures lie side by side in those whose name is a plural.</summary>
    public const int Variants = 4;

    private const int Pixels = 96;

    public static Material Glow => field ??= Paint(1, (point, _) => Clear(Square(Scalar.Saturate(1 - point.Length()))));

    /// <summary>A dot with a firm edge: a drop or, drawn out, a spark.</summary>
    public static Material Dot => field ??= Paint(1, (point, _) => Clear(Inside(point.Length(), 0.95f, 0.45f)));

    public static Material Ring => field ??= Paint(1, (point, _) =>
        Clear(Inside(point.Length(), 0.98f, 0.06f) * Square(Square(Scalar.Unmix(0.35f, 0.92f, point.Length())))));

    /// <summary>Billows of smoke, dust or spray.</summary>
    public static Material Puffs => field ??= Paint(Variants, (point, variant) =>
    {
        float height = BillowHeight(point, variant), wisps = Noise.Layered(point.X * 3, point.Y * 3, 3, variant);
        return Rgba.Grey(0.76f + 0.3f * height + 0.16f * wisps, Scalar.Ease(Scalar.Saturate(height * (2.2f + 3 * wisps))));
    });

    /// <summary>Billows of fire, hot at heart and redder at the rim.</summary>
    public static Material Fireballs => field ??= Paint(Variants, (point, variant) =>
    {
        float heat = BillowHeight(point, variant) * (0.3f + 3.4f * Noise.Layered(point.X * 3.5f, point.Y * 3.5f, 3, variant));
        return Rgba.Mix(new Rgba(1, 0.6f, 0.25f), Rgba.White, heat * 1.15f).WithAlpha(Scalar.Ease(heat * 2));
    });

    /// <summary>Tongues of fire, tip upwards. They are yellow at heart and redder at the rim, and a tint deepens that.</summary>
    public static Material Flames => field ??= Paint(Variants, (point, variant) =>
    {
        float up = (point.Y + 1) / 2, sway = (Noise.Smooth(up * 3.2f, variant * 7) - 0.5f) * 0.9f * up;
        float halfWidth = 2 * MathF.Sqrt(MathF.Max(up - 0.03f, 0)) * MathF.Pow(MathF.Max(0.97f - up, 0), 1.1f);
        float depth = halfWidth * (0.8f + 0.4f * Noise.Smooth(point.X * 4, up * 5, variant)) - MathF.Abs(point.X - sway);
        return Rgba.Mix(new Rgba(1, 0.72f, 0.3f), Rgba.White, depth * 2.4f).WithAlpha(Scalar.Ease(depth * 3.6f));
    });

    /// <summary>The spiked heart of a flash.</summary>
    public static Material Star => field ??= Paint(1, (point, _) =>
    {
        float spokes = Scalar.Wrap(Scalar.Atan2(point.Y, point.X), 360) / 360 * 7;
        float reach = 0.3f + (0.35f + 0.33f * Noise.Cell((int)spokes, 3)) * Square(1 - MathF.Abs(spokes % 1 * 2 - 1));
        float depth = 1 - point.Length() / reach;
        return Rgba.Mix(new Rgba(1, 0.68f, 0.25f), Rgba.White, depth * 2).WithAlpha(Scalar.Saturate(depth * 5));
    });

    /// <summary>Angular bits of whatever has been broken.</summary>
    public static Material Chips => field ??= Paint(Variants, (point, variant) =>
    {
        float outside = -1;
        for (int edge = 0; edge < 5; edge++)
        {
            float angle = edge * 72 + 40 * Noise.Cell(edge, variant);
            outside = MathF.Max(outside, point.X * Scalar.Cos(angle) + point.Y * Scalar.Sin(angle) - 0.3f - 0.3f * Noise.Cell(edge, variant, 1));
        }

        return Rgba.Grey(point.X + 0.4f * point.Y > 0.1f ? 0.72f : 1, Inside(outside, 0, 0.06f));
    });

    public static Material Shell => field ??= Paint(1, (point, _) => Rgba.Grey(
        (point.Y < -0.6f ? 0.7f : 1) - 0.5f * MathF.Abs(point.X + 0.2f),
        Inside(MathF.Abs(point.X), 0.85f, 0.1f) * Inside(MathF.Abs(point.Y), 0.92f, 0.06f)));

    /// <summary>A band, the same all along, that is soft at both borders.</summary>
    public static Material Band => field ??= Paint(1, (point, _) => Clear(Inside(MathF.Abs(point.Y), 1, 0.8f)));

    public static Material Hole => field ??= Paint(1, (point, _) =>
    {
        float ragged = point.Length() * (0.75f + 0.6f * Noise.Smooth(Scalar.Atan2(point.Y, point.X) / 30, 0, period: 12));
        return Rgba.Grey(ragged < 0.26f ? 0.04f : 0.24f, MathF.Max(Inside(ragged, 0.3f, 0.06f), 0.7f * Inside(ragged, 0.75f, 0.45f)));
    });

    /// <summary>The same picture as light that is added to what lies behind it.</summary>
    public static Material Shining(this Material material) => material with { Blend = Blend.Additive };

    /// <summary>Paints pictures side by side; a point runs from -1 to 1 with y up.</summary>
    private static Material Paint(int variants, Func<Vector2, int, Rgba> colorAt)
    {
        Painter painter = new Painter(Pixels * variants, Pixels, Rgba.Grey(0.85f, 0)).Shade(
            new Rect(0, 0, Pixels * variants, Pixels),
            at => colorAt(new Vector2(at.X % Pixels, Pixels - at.Y) * 2 / Pixels - Vector2.One, (int)at.X / Pixels));
        return Material.Effect with { Texture = painter.ToTexture(repeats: false) };
    }

    /// <summary>How thick a cluster of round lumps is at a point.</summary>
    private static float BillowHeight(Vector2 point, int variant)
    {
        float height = 0;
        for (int lump = 0; lump < 9; lump++)
        {
            float angle = lump * 45 + 30 * Noise.Cell(lump, variant), radius = lump == 8 ? 0.62f : 0.3f + 0.16f * Noise.Cell(lump, variant, 1);
            Vector2 center = lump == 8 ? default : new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)) * (0.38f + 0.14f * Noise.Cell(lump, variant, 2));
            height = MathF.Max(height, radius * (1 - Vector2.DistanceSquared(point, center) / (radius * radius)));
        }

        return height;
    }

    private static Rgba Clear(float alpha) => Rgba.White.WithAlpha(alpha);

    private static float Inside(float distance, float edge, float softness) => Scalar.Ease(Scalar.Unmix(edge, edge - softness, distance));

    private static float Square(float value) => value * value;
}
