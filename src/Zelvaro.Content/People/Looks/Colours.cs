namespace Zelvaro.Content.People.Looks;

/// <summary>
/// A person's colours, each written as 0xRRGGBB. They reach the mesh as a strip of texture, so one mesh can wear any of them. A patch
/// that is given no colour of its own disappears into its surroundings.
/// </summary>
public sealed record Colours(uint Skin, uint Hair, uint Top, uint Legs, uint Shoes)
{
    private const int Cells = 32;
    private const int CellPixels = 4;

    public uint? Yoke { get; init; }

    public uint? Band { get; init; }

    public uint? Sleeves { get; init; }

    public uint? Trim { get; init; }

    public uint? Shirt { get; init; }

    public uint? Seam { get; init; }

    public uint? Hands { get; init; }

    public uint Soles { get; init; } = 0xE9E4D8;

    public uint Gear { get; init; } = 0x3B3230;

    public uint Accent { get; init; } = 0xD9483B;

    public uint Light { get; init; } = 0x7CF5E4;

    /// <summary>The paint that stands for a patch while a model is built. It can be darkened like any other.</summary>
    public static Paint Of(Dye dye) => Rgba.White.WithAlpha((int)dye / 255f);

    /// <summary>Points a model's patches at their cells of the strip, and everything else at a white one.</summary>
    public static Model Mapped(Model model) => model.Changed(static vertex => vertex with
    {
        Uv = new Vector2((Math.Min(vertex.Color >> 24, Cells - 1) + 0.5f) / Cells, 0.5f),
        Color = vertex.Color | 0xFF000000,
    });

    public Texture ToTexture()
    {
        uint[] pixels = [.. Enumerable.Range(0, Cells * CellPixels * CellPixels).Select(i => this[(Dye)(i / CellPixels % Cells)].Packed)];
        return new Texture(Cells * CellPixels, CellPixels, pixels) { Repeats = false };
    }

    private Rgba this[Dye dye] => dye switch
    {
        Dye.Skin => Rgba.Hex(Skin),
        Dye.Hair => Rgba.Hex(Hair),
        Dye.Top => Rgba.Hex(Top),
        Dye.Yoke => Rgba.Hex(Yoke ?? Top),
        Dye.Band => Rgba.Hex(Band ?? Top),
        Dye.Sleeves => Rgba.Hex(Sleeves ?? Top),
        Dye.Trim => Trim is { } trim ? Rgba.Hex(trim) : Rgba.Hex(Top).Darker(0.14f),
        Dye.Shirt => Rgba.Hex(Shirt ?? Top),
        Dye.Legs => Rgba.Hex(Legs),
        Dye.Seam => Rgba.Hex(Seam ?? Legs),
        Dye.Shoes => Rgba.Hex(Shoes),
        Dye.Soles => Rgba.Hex(Soles),
        Dye.Hands => Rgba.Hex(Hands ?? Skin),
        Dye.Gear => Rgba.Hex(Gear),
        Dye.Accent => Rgba.Hex(Accent),
        Dye.Light => Rgba.Hex(Light),
        _ => Rgba.White,
    };
}
