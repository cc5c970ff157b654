namespace Zelvaro.Engine.Graphics.Particles;

/// <summary>Colours at rising places from 0 to 1, blended in between.</summary>
public sealed class ColorRamp(params (float At, Rgba Color)[] stops)
{
    public static implicit operator ColorRamp(Rgba color) => new((0, color));

    /// <summary>One colour that comes in until a place, stays until another, and then fades away.</summary>
    public static ColorRamp Fading(Rgba color, float inUntil = 0, float outFrom = 0) =>
        new((-1e-4f, color.WithAlpha(0)), (inUntil, color), (MathF.Max(inUntil, outFrom), color), (1, color.WithAlpha(0)));

    public Rgba At(float place)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (place <= stops[i].At)
            {
                return Rgba.Mix(stops[i - 1].Color, stops[i].Color, Scalar.Unmix(stops[i - 1].At, stops[i].At, place));
            }
        }

        return stops[^1].Color;
    }
}
