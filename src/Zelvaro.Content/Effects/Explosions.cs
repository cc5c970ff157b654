/*
 * Builds a blast from seven emitters and a lamp: late dark smoke, a low ring of dust, the
 * fireball, sparks, chips and two brief flashes. Small and Large differ only in the radius they
 * hand to AddBlast, inside Once, which adds the timed removal. Sizes, the lamp's range and most
 * speeds grow with the radius, but lifetimes do not, so both last equally long. AddBlast itself
 * adds no timer, so a caller that uses it directly must see to the removal.
 */
using Zelvaro.Engine.Graphics.Particles;
using static Zelvaro.Content.Effects.EffectParts;

namespace Zelvaro.Content.Effects;

/// <summary>The look of a blast, upright on its origin. They remove themselves, and neither push nor hurt nor sound.</summary>
public static class Explosions
{
    /// <summary>
    /// Replaces the Burning ramp for blasts: it ends in transparent dark grey instead of red, so
    /// the fireball seems to turn into smoke. The first numbers are shares of a particle's life, so
    /// with lives of 0.5 to 1.15 s the dull brown at 0.85 comes after 0.43 to 0.98 s. The dark
    /// smoke, delayed 0.12 s and faded in by 0.22 of its life, is at its fullest from 0.47 to 0.74
    /// s, which covers the change. It stands above the templates so that it is set before their
    /// builders can read it.
    /// </summary>
    private static readonly ColorRamp Cooling = new(
        (0, Rgba.Hex(0xFFFBDC)), (0.2f, Rgba.Hex(0xFFEE80)), (0.45f, Rgba.Hex(0xFFB030)), (0.66f, Rgba.Hex(0xEC5A1C, 0.9f)),
        (0.85f, Rgba.Hex(0x6A3028, 0.5f)), (1, Rgba.Hex(0x353234, 0)));

    /// <summary>A grenade or a rocket.</summary>
    public static Template Small { get; } = Once("Small Explosion", root => AddBlast(root, 2));

    /// <summary>A vehicle.</summary>
    public static Template Large { get; } = Once("Large Explosion", root => AddBlast(root, 3.8f));

    /// <summary>A blast whose fireball has about this radius in metres.</summary>
    public static SceneObject AddBlast(SceneObject root, float radius) => root
        .Emitting(
            Puff with
            {
                Burst = 14,
                DelaySeconds = 0.12f,
                Origin = new Vector3(0.8f * radius),
                Direction = Vector3.Up,
                Stray = (0, 60),
                Speed = (1.2f * radius, 3.8f * radius),
                Drag = 2.4f,
                Gravity = -0.16f * radius,
                Lifetime = (1.6f, 2.8f),
                Size = (0.8f * radius, 1.2f * radius),
                Growth = (0.5f, 1, 1.5f),
                Mottle = 0.35f,
                Color = ColorRamp.Fading(Rgba.Hex(0x5E5858, 0.7f), inUntil: 0.22f, outFrom: 0.35f),
            },
            Puff with
            {
                Burst = 16,
                Direction = Vector3.Up,
                Stray = (84, 89),
                Speed = (4.5f * radius, 6.5f * radius),
                Drag = 3.6f,
                Lifetime = (0.7f, 1.2f),
                Size = (0.5f * radius, 0.75f * radius),
                Color = ColorRamp.Fading(Rgba.Hex(0xCDBFA8, 0.5f), inUntil: 0.1f),
            },
            Fireball with
            {
                Burst = 26,
                Origin = new Vector3(0.4f * radius),
                Direction = Vector3.Up,
                Stray = (0, 100),
                Speed = (1.5f * radius, 6.2f * radius),
                Drag = 7,
                Gravity = -0.45f * radius,
                Lifetime = (0.5f, 1.15f),
                Size = (0.7f * radius, 1.15f * radius),
                Growth = (0.4f, 1, 1.1f),
                Spin = 90,
                Color = Cooling,
            },
            Spark with
            {
                Burst = 36,
                Direction = Vector3.Up,
                Stray = (0, 95),
                Speed = (3 * radius, 9 * radius),
                Lifetime = (0.5f, 1.3f),
                Size = (0.02f * radius, 0.04f * radius),
                StreakSeconds = 0.05f,
            },
            Chip with
            {
                Burst = 16,
                Direction = Vector3.Up,
                Stray = (5, 65),
                Speed = (5, 5 + 2.5f * radius),
                Lifetime = (1.1f, 1.9f),
                Size = (0.05f * radius, 0.12f * radius),
                Color = ColorRamp.Fading(Rgba.Hex(0x3A3432), outFrom: 0.85f),
            },
            Flash(Sprites.Glow.Shining(), Rgba.Hex(0xFFC070), 4.5f * radius, 0.25f),
            Flash(Sprites.Star, Rgba.Hex(0xFFFBE6), 2.6f * radius, 0.09f))
        .Lighting(FireLight, 3.5f, 5.5f * radius, new LightFlare { FadeSeconds = 0.8f }, at: Vector3.Up * radius * 0.6f);
}
