using Zelvaro.Engine.Graphics.Particles;
using static Zelvaro.Content.Effects.EffectParts;

namespace Zelvaro.Content.Effects;

/// <summary>Things that burn or smoulder for as long as their object is active. They stand upright on their origin.</summary>
public static class Fires
{
    /// <summary>The pale smoke of a damaged engine.</summary>
    public static Template Smoke { get; } = new("Smoke", root => root.Emitting(Plume(0.7f, 0xCFCFD2, 0.55f)));

    /// <summary>The dark smoke of a wreck.</summary>
    public static Template BlackSmoke { get; } = new("Black Smoke", root => root.Emitting(Plume(1.3f, 0x3B393C, 0.7f)));

    public static Template Small { get; } = new("Small Fire", root => AddFire(root, 0.7f));

    public static Template Large { get; } = new("Large Fire", root => AddFire(root, 1.5f));

    /// <summary>Flames all over a person whose hips are at the origin.</summary>
    public static Template BurningBody { get; } = new("Burning Body", root => root
        .Emitting(
            Tongues(0.55f) with { Rate = 55, Origin = new Vector3(0.55f, 1.5f, 0.45f) },
            Plume(0.55f, 0x3B393C, 0.45f),
            Embers(0.5f))
        .Lighting(FireLight, 1.1f, 4, new LightFlare { Flicker = 0.45f }));

    /// <summary>Flames of a width in metres, with their smoke, embers and light.</summary>
    public static SceneObject AddFire(SceneObject root, float size) => root
        .Emitting(Tongues(size), Plume(size, 0x4A4648, 0.5f), Embers(size))
        .Lighting(FireLight, 1.4f, 3 + 3.5f * size, new LightFlare { Flicker = 0.45f }, at: Vector3.Up * size * 0.7f);

    private static ParticleStyle Tongues(float size) => Flame with
    {
        Rate = 44,
        Origin = new Vector3(1.1f, 0.2f, 1.1f) * size,
        Direction = Vector3.Up,
        Stray = (0, 12),
        Speed = (0.6f * size, 1.3f * size),
        Gravity = -0.42f * size,
        Lifetime = (0.45f, 0.85f),
        Size = (0.6f * size, 1.05f * size),
    };

    private static ParticleStyle Plume(float size, uint color, float opacity) => Puff with
    {
        Rate = 9,
        Origin = new Vector3(0.6f * size),
        Direction = Vector3.Up,
        Stray = (0, 12),
        Speed = (1.5f * size, 2.1f * size),
        Gravity = -0.07f,
        Drag = 0.5f,
        Wind = new Vector3(0.35f, 0, 0.2f),
        Lifetime = (2, 3),
        Size = (1.1f * size, 1.6f * size),
        Growth = (0.3f, 0.9f, 1.8f),
        Color = ColorRamp.Fading(Rgba.Hex(color, opacity), inUntil: 0.22f, outFrom: 0.35f),
    };

    private static ParticleStyle Embers(float size) => Spark with
    {
        Rate = 10 * size,
        Origin = new Vector3(size),
        Direction = Vector3.Up,
        Stray = (0, 35),
        Speed = (1, 3),
        Gravity = -0.25f,
        Lifetime = (0.7f, 1.5f),
        Size = (0.025f, 0.05f),
        StreakSeconds = 0.02f,
    };
}
