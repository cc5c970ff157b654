/*
 * Keeps one bit for each area, bit n for area n.
 */
namespace Zelvaro.Engine.Navigation;

/// <summary>A choice among the 32 navigation areas.</summary>
public readonly record struct AreaSet(uint Bits)
{
    public const int AreaCount = 32;

    public static AreaSet All => new(uint.MaxValue);

    public static AreaSet Of(params ReadOnlySpan<int> areas) => new(LayerSet.Of(areas).Bits);

    /// <summary>
    /// Areas must be 0..31: the shift count wraps, so 32 would read bit 0.
    /// </summary>
    public bool Contains(int area) => (Bits >> area & 1) != 0;
}
