/*
 * Builds the short sounds of menus, pick-ups and the shop, with Once wrapping a recipe made from
 * Ingredients and Synth. Tunes come from Chime, mechanical parts from Clack and Debris, and After
 * sets when a part enters. SoundLibrary lists the clips under their property names.
 */
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Audio.Synthesis;
using static Zelvaro.Content.Sounds.Ingredients;
using static Zelvaro.Engine.Audio.Synthesis.Synth;

namespace Zelvaro.Content.Sounds;

/// <summary>Clicks, pick-ups and the shop's answers.</summary>
public static class InterfaceSounds
{
    public static SoundClip Click { get; } = Once(0.09f, 0.3f, () =>
        Sine(Curve.Fall(1500, 880, 0.008f), 0.09f).Decay(0.014f) + Burst(4000, 0.003f) * 0.3f);

    /// <summary>A carousel or a page moving on.</summary>
    public static SoundClip Slide { get; } = Once(0.2f, 0.22f, () => Whoosh(2200, 0.16f) + Clack(1500).After(0.11f) * 0.5f);

    /// <summary>
    /// Semitones 0, 7 and 12 give about 1175, 1760 and 2350 hertz, starting at 0, 0.07 and 0.14
    /// seconds.
    /// </summary>
    public static SoundClip Coin { get; } = Once(0.8f, 0.4f, () => Chime(1175, 0.07f, 0.12f, 0, 7, 12).Room(0.6f, 0.3f));

    public static SoundClip Money { get; } = Once(0.6f, 0.38f, () =>
        Burst(3500, 0.03f) * 0.5f + Chime(1047, 0.06f, 0.09f, 0, 4, 9).After(0.03f));

    /// <summary>
    /// Dividing by 3f keeps the fractions: 392, 523, 653 and 784 hertz.
    /// </summary>
    public static SoundClip Heal { get; } = Once(1, 0.38f, () =>
        Layers(4, i => Triangle(392 * (1 + i / 3f), 0.6f).Decay(0.13f, 0.02f).After(0.07f * i)).Room(0.8f, 0.4f));

    public static SoundClip Ammunition { get; } = Once(0.35f, 0.45f, () =>
        Clack(1300) + Debris(3800, 0.04f) * 0.6f + Clack(1900, 1).After(0.11f));

    public static SoundClip Purchase { get; } = Once(1.2f, 0.45f, () =>
        Clack(900) + Debris(5000, 0.09f).After(0.05f) * 0.5f + Struck(0.24f, 2093, 2637, 5650).After(0.1f) * 0.6f);

    /// <summary>
    /// The first tone lasts 0.13 seconds and the second, lower one starts at 0.15, so they stay
    /// apart.
    /// </summary>
    public static SoundClip Refusal { get; } = Once(0.36f, 0.3f, () =>
        Layers(2, i => Pulse(175 - 28 * i, 0.13f + 0.04f * i).LowPass(1100).Swell(0.005f, 0.04f).After(0.15f * i)));

    /// <summary>A job done or a reward collected.</summary>
    public static SoundClip Success { get; } = Once(1.7f, 0.45f, () => Chime(523, 0.1f, 0.25f, 0, 4, 7, 12, 16).Room(1.2f, 0.4f));

    public static SoundClip Failure { get; } = Once(1.7f, 0.4f, () => Chime(392, 0.2f, 0.28f, 0, -2, -5, -9).LowPass(1600).Room(1.2f, 0.4f));
}
