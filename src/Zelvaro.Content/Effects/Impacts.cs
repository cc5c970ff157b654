/*
 * Builds the bursts shown where something is hit, one template for each kind of surface. Each
 * template passes Once a function that puts two or three particle styles on the root, so that a
 * hit shows several layers together. The styles start from presets such as Puff, Chip and Drop. A
 * `with` makes a changed copy, so tuning one surface leaves the presets and the other surfaces as
 * they are.
 */
using Zelvaro.Engine.Graphics.Particles;
using static Zelvaro.Content.Effects.EffectParts;

namespace Zelvaro.Content.Effects;

/// <summary>What flies up where a shot or a blow lands. Spawn them with +z along the surface's normal; they remove themselves.</summary>
public static class Impacts
{
    /// <summary>
    /// Made on first use and then kept, so it can be read whatever the order of the static
    /// initialisers. Templates that want other numbers copy it.
    /// </summary>
    public static ParticleStyle Sparks => field ??= Spark with { Burst = 16, Stray = (0, 75), Speed = (2.5f, 8), Lifetime = (0.2f, 0.55f) };

    public static ParticleStyle BloodDrops => field ??= Drop with
    {
        Burst = 14,
        Stray = (0, 65),
        Speed = (1, 3.8f),
        Lifetime = (0.3f, 0.6f),
        Size = (0.03f, 0.07f),
        Color = Rgba.Hex(0xD21F2B),
        Mottle = 0.3f,
    };

    public static Template Flesh { get; } = Once("Flesh Impact", root => root.Emitting(
        BloodDrops,
        Dust(0xC21A28) with { Burst = 4, Speed = (0.4f, 2), Size = (0.22f, 0.36f), Lifetime = (0.2f, 0.36f), Gravity = 0.3f }));

    public static Template Metal { get; } = Once("Metal Impact", root => root.Emitting(
        Sparks,
        Flash(Sprites.Star, Rgba.Hex(0xFFF8D8), 0.42f, 0.07f),
        Dust(0xB4B4B8) with { Burst = 2, Size = 0.25f }));

    /// <summary>
    /// The bursts add up to 6 puffs of dust, 9 bits and 3 sparks, 18 particles a hit; the sparks
    /// are a copy of Sparks, cut down from 16.
    /// </summary>
    public static Template Concrete { get; } = Once("Concrete Impact", root => root.Emitting(
        Dust(0xE2DACB), Bits(0xB9B2A6), Sparks with { Burst = 3, Lifetime = 0.18f }));

    public static Template Wood { get; } = Once("Wood Impact", root => root.Emitting(
        Dust(0xD6B482) with { Burst = 4 }, Bits(0xC8914F) with { Size = (0.03f, 0.05f), Tallness = 3.5f }));

    public static Template Dirt { get; } = Once("Dirt Impact", root => root.Emitting(
        Dust(0xA98559) with { Burst = 8, Stray = (0, 18), Speed = (1, 6), Gravity = 0.25f }, Bits(0x6F5234) with { Burst = 14, Stray = (0, 30) }));

    /// <summary>
    /// The ring takes its facing from the emitter, whose +z is the normal, so it spreads along the
    /// surface while the spray rises from it.
    /// </summary>
    public static Template Water { get; } = Once("Water Impact", root => root.Emitting(
        Dust(0xF0FAFF) with { Burst = 8, Stray = (0, 9), Speed = (1.5f, 6), Drag = 2.5f, Gravity = 0.8f, Size = (0.2f, 0.36f) },
        Drop with { Burst = 18, Stray = (5, 32), Speed = (2, 4.5f), Lifetime = (0.45f, 0.8f), Size = (0.03f, 0.06f), Color = Rgba.Hex(0xE4F6FF) },
        Flash(Sprites.Ring, Rgba.Grey(1, 0.8f), 1, 0.8f) with { Facing = CardFacing.Emitter, Growth = (0.1f, 0.8f, 1.4f), Speed = 0.05f }));

    /// <summary>
    /// Gives defaults that a caller may override: Wood's burst of 4 replaces the 6 here, and what
    /// it does not name stays.
    /// </summary>
    private static ParticleStyle Dust(uint color) => Puff with
    {
        Burst = 6,
        Stray = (0, 35),
        Speed = (0.6f, 4.5f),
        Drag = 6,
        Gravity = 0.04f,
        Lifetime = (0.4f, 0.85f),
        Size = (0.3f, 0.5f),
        Color = ColorRamp.Fading(Rgba.Hex(color, 0.8f), outFrom: 0.15f),
    };

    private static ParticleStyle Bits(uint color) => Chip with
    {
        Burst = 9,
        Stray = (0, 55),
        Speed = (1.8f, 4.8f),
        Lifetime = (0.4f, 0.75f),
        Size = (0.04f, 0.085f),
        Color = ColorRamp.Fading(Rgba.Hex(color), outFrom: 0.8f),
    };
}
