namespace Zelvaro.Desktop.Rendering;

/// <summary>The optional parts of the mesh shaders. Each combination in use is compiled on its own, so none pays for another.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 0,
    Lit = 1 << 1,
    Shadowed = 1 << 2,
    TwoSided = 1 << 3,
    GlossFromAlpha = 1 << 4,
    Skinned = 1 << 5,
    Rippled = 1 << 6,
    Cutout = 1 << 7,
    Blended = 1 << 8,
    Additive = 1 << 9,
    DepthOnly = 1 << 10,

    /// <summary>Fewer look-ups for the edges of shadows.</summary>
    Quick = 1 << 11,

    /// <summary>A solid that is fading away, drawn in a fine pattern as sparse as its alpha, so that it needs no sorting.</summary>
    Dithered = 1 << 12,

    /// <inheritdoc cref="Material.HardEdged"/>
    HardEdged = 1 << 13,
}
