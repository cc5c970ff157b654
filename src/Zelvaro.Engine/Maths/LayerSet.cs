/*
 * Packs a choice of layers into one uint, bit n standing for layer n, so that joining, removing
 * and testing are plain bit operations.
 */
namespace Zelvaro.Engine.Maths;

/// <summary>A choice among the 32 layers, for what a query or a camera sees.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet None => default;

    public static LayerSet operator |(LayerSet a, LayerSet b) => new(a.Bits | b.Bits);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
        {
            // The shift counts only the low five bits of the layer, so 32 would set bit 0.
            bits |= 1u << layer;
        }

        return new(bits);
    }

    public LayerSet Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
