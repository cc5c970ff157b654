namespace Zelvaro.Content.Vehicles.Bodies;

/// <summary>
/// The finish of anything that has burnt out: soot in blotches with blistered rust breaking through on the sides, pale ash settled
/// on whatever faces up, and a few embers still glowing low down. Painted by the corner, so the blotches blend across faces.
/// </summary>
public static class Burnt
{
    private static readonly Rgba Soot = Rgba.Hex(0x1E1B19), Char = Rgba.Hex(0x3A342F), Rust = Rgba.Hex(0x6E4029), Ash = Rgba.Hex(0x9A938A);
    private static readonly Paint Ember = Paint.Glowing(0xFF6A1E, 0.7f);

    /// <summary>About how far apart the blotches lie, in metres.</summary>
    private const float BlotchMetres = 0.45f;

    /// <summary>Below this height a hot spot can still glow.</summary>
    private const float EmberHeight = 0.4f;

    public static Paint At(Vector3 point, Vector3 normal)
    {
        Vector3 p = point / BlotchMetres;
        float blotch = Noise.Layered(p.X + p.Y * 0.7f, p.Z - p.Y * 0.4f, 3, seed: 7);
        float blister = Noise.Layered(p.Z * 1.6f + p.X, p.Y * 1.6f - p.X * 0.5f, 2, seed: 11);
        if (point.Y < EmberHeight && blister > 0.78f)
        {
            return Ember;
        }

        Rgba color = Rgba.Mix(Soot, Char, Scalar.Saturate(blotch * 1.6f - 0.3f));
        float sides = 1 - MathF.Abs(normal.Y);
        color = Rgba.Mix(color, Rust, Scalar.Saturate((blister - 0.6f) * 5) * sides * 0.75f);
        color = Rgba.Mix(color, Ash, Scalar.Saturate(normal.Y * 1.5f - 0.5f) * Scalar.Saturate(blotch * 2 - 0.6f));
        return new Paint(color, 0.05f);
    }

    /// <summary>The same shape, burnt.</summary>
    public static Model Over(Model model) => model.Changed(vertex => At(vertex.Position, vertex.Normal).Over(vertex));
}
