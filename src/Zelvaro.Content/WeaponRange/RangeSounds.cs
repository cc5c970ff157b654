/*
 * Synthesises the range's own noises from simple signals that are added, filtered and shaped. Loop
 * hands its recipe a length to fill, while the recipes given to Once set their own lengths. The
 * clips are static properties, so they are shared by all who play them.
 */
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Audio.Synthesis;
using static Zelvaro.Content.Sounds.Ingredients;
using static Zelvaro.Engine.Audio.Synthesis.Synth;

namespace Zelvaro.Content.WeaponRange;

/// <summary>The noises that the range has and the town does not: saws, zaps, bottles, swings and the bomb's remote.</summary>
public static class RangeSounds
{
    /// <summary>A two-stroke motor flat out.</summary>
    public static SoundClip SawLoop { get; } = Loop(1, 0.45f, seconds =>
        (Saw(Curve.Flat(118).Wobbling(9, 6), seconds).LowPass(1500) + Pulse(236, seconds, 0.3f).BandPass(900, 1.2f) * 0.4f
            + Hiss(seconds).BandPass(3200, 1.5f) * 0.25f).Drive(2));

    /// <summary>The chain biting into something.</summary>
    public static SoundClip SawBite { get; } = Loop(1, 0.35f, seconds =>
        Crackle(seconds, 160).BandPass(2600, 1.2f) + Saw(Curve.Flat(240).Wobbling(13, 20), seconds).BandPass(1800, 2) * 0.5f);

    /// <summary>
    /// Pitch and filter fall together, and the filter stays above the pitch (6000 over 2200 at the
    /// start, 800 over 300 at the end), so the ground tone is kept while the brightness goes.
    /// </summary>
    public static SoundClip Zap { get; } = Once(0.35f, 0.6f, () =>
        Saw(Curve.Fall(2200, 300, 0.08f), 0.3f).LowPass(Curve.Fall(6000, 800, 0.1f)).Decay(0.12f) + Sine(Curve.Fall(900, 120, 0.1f), 0.3f) * 0.6f);

    /// <summary>
    /// The layers are summed before Drive, so they distort as one sound; the room comes last and
    /// echoes the finished result.
    /// </summary>
    public static SoundClip Slug { get; } = Once(0.7f, 0.8f, () =>
        (Thump(70, 0.1f) + Burst(1400, 0.06f, 3, 0.6f) + Rumble(2600, 300, 0.08f, 4)).Drive(2.5f).Room(0.6f, 0.3f));

    public static SoundClip Flick { get; } = Once(0.25f, 0.3f, () => Clack(3200) + Hiss(0.2f, 3).BandPass(5000, 2).Decay(0.08f) * 0.3f);

    /// <summary>
    /// Four clacks, i from 0 to 3: 1900, 2040, 2180 and 2320, starting at 0, 0.09, 0.18 and 0.27 s.
    /// </summary>
    public static SoundClip Unscrew { get; } = Once(0.5f, 0.3f, () => Layers(4, i => Clack(1900 + 140 * i, i).After(0.09f * i)) * 0.6f);

    public static SoundClip BowDraw { get; } = Once(0.6f, 0.3f, () =>
        Saw(Curve.Sweep(95, 160, 0.55f), 0.55f).BandPass(700, 3).Swell(0.2f, 0.1f) * 0.5f);

    /// <summary>
    /// The closing factor halves only the second clack, not the whole sum.
    /// </summary>
    public static SoundClip Place { get; } = Once(0.35f, 0.35f, () => Thump(180, 0.04f) + Clack(1200) + Clack(2400, 2).After(0.12f) * 0.5f);

    public static SoundClip Detonate { get; } = Once(0.3f, 0.3f, () => Clack(1700) + GunBeep().After(0.05f));

    /// <summary>
    /// The second, higher tone starts at 0.08 s, before the first ends at 0.18 s, and stops at 0.2
    /// s. Delayed by 0.05 s in Detonate, it still fits into that clip's 0.3 s.
    /// </summary>
    private static Signal GunBeep() => Sine(1980, 0.18f).Swell(0.004f, 0.05f) + Sine(2640, 0.12f).After(0.08f).Swell(0.004f, 0.04f);
}
