namespace Zelvaro.Engine.Maths;

/// <summary>A colour as a screen shows it (sRGB), each channel 0..1, with straight alpha.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);

    public static Rgba Black => new(0, 0, 0);

    public static Rgba Clear => new(0, 0, 0, 0);

    /// <summary>Four bytes that lie in memory in the order red, green, blue, alpha.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Rgba Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Rgba Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    public static Rgba Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    public static Rgba Mix(Rgba from, Rgba to, float factor) => new(
        Scalar.Mix(from.R, to.R, factor), Scalar.Mix(from.G, to.G, factor), Scalar.Mix(from.B, to.B, factor), Scalar.Mix(from.A, to.A, factor));

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    public Rgba Darker(float amount) => Mix(this, Black.WithAlpha(A), amount);

    public Rgba Lighter(float amount) => Mix(this, White.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    private static uint ToByte(float channel) => (uint)(Scalar.Saturate(channel) * 255 + 0.5f);
}
