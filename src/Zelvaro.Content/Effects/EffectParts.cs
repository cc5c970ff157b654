/*
 * Supplies base particle styles and the steps that assemble them into effects. The shared styles
 * describe a look but set neither Burst nor Rate, so an effect copies one with its own amounts,
 * speeds and sizes. A template's builder passes its root through Emitting and then Lighting, both
 * of which return the root so that calls chain. Once wraps such a builder and adds the timer that
 * ends the effect.
 */
using Zelvaro.Engine.Graphics.Particles;

namespace Zelvaro.Content.Effects;

/// <summary>The kinds of particle that effects start from, and the ways to put them on an object.</summary>
public static class EffectParts
{
    public static readonly Rgba FireLight = Rgba.Hex(0xFFA245);

    /// <summary>From white heat through orange to a dying red.</summary>
    public static ColorRamp Burning { get; } = new(
        (0, Rgba.Hex(0xFFFAD0, 0.3f)), (0.15f, Rgba.Hex(0xFFF08A)), (0.5f, Rgba.Hex(0xFFB838, 0.95f)), (0.8f, Rgba.Hex(0xF8681E, 0.7f)),
        (1, Rgba.Hex(0x8A2412, 0)));

    /// <summary>
    /// Made on first use and then shared. Variants are made using "with", which copies the style
    /// and leaves this one unchanged.
    /// </summary>
    public static ParticleStyle Puff => field ??= new()
    {
        Material = Sprites.Puffs,
        Pictures = Sprites.Variants,
        Growth = (0.35f, 0.8f, 1.3f),
        Spin = 45,
        Mottle = 0.15f,
        Order = -1,
    };

    /// <summary>
    /// Keeps the pictures, growth and spin of Puff, so a change there shows here too.
    /// </summary>
    public static ParticleStyle Fireball => field ??= Puff with { Material = Sprites.Fireballs, Mottle = 0, Order = 1, Color = Burning };

    public static ParticleStyle Flame => field ??= new()
    {
        Material = Sprites.Flames,
        Pictures = Sprites.Variants,
        Facing = CardFacing.Flight,
        Tallness = 1.5f,
        Growth = (0.55f, 1, 0.35f),
        Color = Burning,
        Order = 1,
    };

    public static ParticleStyle Spark => field ??= new()
    {
        Material = Sprites.Dot,
        Facing = CardFacing.Flight,
        Size = (0.018f, 0.034f),
        StreakSeconds = 0.035f,
        Gravity = 0.8f,
        Drag = 1.5f,
        Growth = (1, 1, 0.3f),
        Color = new ColorRamp((0, Rgba.Hex(0xFFFBE0)), (0.3f, Rgba.Hex(0xFFD24A)), (0.8f, Rgba.Hex(0xFF7A1E)), (1, Rgba.Hex(0xD83A10, 0))),
    };

    public static ParticleStyle Drop => field ??= new()
    {
        Material = Sprites.Dot,
        Facing = CardFacing.Flight,
        StreakSeconds = 0.02f,
        Gravity = 1,
        Growth = (1, 1, 0.4f),
        Mottle = 0.15f,
    };

    public static ParticleStyle Chip => field ??= new()
    {
        Material = Sprites.Chips,
        Pictures = Sprites.Variants,
        Gravity = 1,
        Spin = 700,
        Mottle = 0.35f,
    };

    /// <summary>One card that is gone almost at once.</summary>
    public static ParticleStyle Flash(Material sprite, Rgba color, float size, float seconds) => new()
    {
        Material = sprite,
        Burst = 1,
        Size = (0.85f * size, 1.15f * size),
        Lifetime = seconds,
        Growth = (0.8f, 1, 1.1f),
        Color = ColorRamp.Fading(color, outFrom: 0.4f),
        Order = 2,
        Carried = true,
    };

    /// <summary>An effect that plays once and removes itself when its last particle has died.</summary>
    public static Template Once(string name, Action<SceneObject> build) => new(name, root =>
    {
        const float SpareSeconds = 0.1f;
        // The builder must run first and leave at least one emitter, because Max throws on an
        // empty sequence. For a blast the slowest emitter is the smoke: 0.12 s delay + 0 + 2.8 s
        // life, so with the spare 0.1 s the object goes after 3.02 s. Lamps are not counted, so
        // their fade has to fit in that time.
        build(root);
        root.Add(new Expiry(SpareSeconds + root.GetAllBelow<ParticleEmitter>()
            .Max(emitter => emitter.Style.DelaySeconds + (emitter.Style.Seconds ?? 0) + emitter.Style.Lifetime.Max)));
    });

    /// <summary>Puts the first emitter on the object and the others on children, so that playing or stopping the first does all.</summary>
    public static SceneObject Emitting(this SceneObject root, params ParticleStyle[] styles)
    {
        // The test is repeated for each style: once the root has an emitter, the rest go to
        // children. A second call on the same root therefore adds only children.
        foreach (ParticleStyle style in styles)
        {
            (root.Get<ParticleEmitter>() is null ? root : root.AddChild("Particles")).Add(new ParticleEmitter(style));
        }

        return root;
    }

    public static SceneObject Lighting(this SceneObject root, Rgba color, float intensity, float range, LightFlare flare, Vector3 at = default)
    {
        // The lamp gets its own child so that it can stand off the root's origin. The flare is
        // added beside the light it works on, and callers make a new one for each effect.
        SceneObject lamp = root.AddChild("Light", at);
        lamp.Add(new PointLight { Color = color, Intensity = intensity, Range = range });
        lamp.Add(flare);
        return root;
    }
}
