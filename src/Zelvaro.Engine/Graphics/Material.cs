namespace Zelvaro.Engine.Graphics;

/// <summary>How a mesh is shaded. The colour of a pixel is the product of vertex colour, texture and <see cref="Color"/>.</summary>
public sealed record Material
{
    /// <summary>Shows a mesh in its vertex colours.</summary>
    public static Material Plain { get; } = new();

    /// <summary>Shows a mesh in its vertex colours, as see-through as their alpha says.</summary>
    public static Material Translucent { get; } = new() { Blend = Blend.Alpha };

    /// <summary>See-through, unlit and two-sided: where smoke, beams and the like start from.</summary>
    public static Material Effect { get; } = new() { Blend = Blend.Alpha, Lit = false, TwoSided = true };

    public Rgba Color { get; init; } = Rgba.White;

    public Texture? Texture { get; init; }

    public Blend Blend { get; init; }

    public bool Lit { get; init; } = true;

    public bool TwoSided { get; init; }

    /// <summary>
    /// On an opaque material, the texture's alpha tells finishes apart, as for windows in a painted wall: at 1 it is tinted as
    /// usual, at a half it keeps its own colour, and towards 0 it also grows glossy.
    /// </summary>
    public bool GlossFromAlpha { get; init; }

    /// <summary>
    /// The texture is flat colours with crisp edges, as a painted wall is. Seen from close by, where one texel covers many pixels,
    /// its edges stay sharp rather than blur across the whole texel.
    /// </summary>
    public bool HardEdged { get; init; }

    /// <summary>How strongly small moving waves break up the reflections of a level surface; 1 suits the sea.</summary>
    public float Ripples { get; init; }

    /// <summary>How fast the texture drifts, in texture widths a second.</summary>
    public Vector2 UvScroll { get; init; }
}
