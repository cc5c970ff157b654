/*
 * Mixes noise bursts, falling tones and struck partials from Ingredients into the sounds of
 * impacts, fire and water. Takes calls a recipe with take numbers from 0, which shift its
 * frequencies and seed its noise, so that repeats differ. SoundLibrary finds the public static
 * properties by reflection and lists their clips under the property's name, so renaming one
 * renames its sounds.
 */
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Audio.Synthesis;
using static Zelvaro.Content.Sounds.Ingredients;
using static Zelvaro.Engine.Audio.Synthesis.Synth;

namespace Zelvaro.Content.Sounds;

/// <summary>Things being hit, breaking, blowing up and burning.</summary>
public static class ImpactSounds
{
    public static SoundClip[] Stone { get; } = Takes(3, take => Once(0.35f, 0.35f, () =>
        Burst(1900 + 400 * take, 0.012f, take) + Thump(170, 0.012f) * 0.5f + Debris(3200, 0.06f, take) * 0.35f));

    /// <summary>
    /// The two lowest partials rise with the take while the highest falls (3810, 3580, 3350), so
    /// the takes differ in colour and not just in pitch.
    /// </summary>
    public static SoundClip[] Metal { get; } = Takes(3, take => Once(0.45f, 0.38f, () =>
        Burst(3200, 0.006f, take) + Struck(0.06f, 640 + 110 * take, 1490 + 190 * take, 2370, 3810 - 230 * take) * 0.5f));

    public static SoundClip[] Wood { get; } = Takes(2, take => Once(0.25f, 0.38f, () =>
        Burst(1300, 0.008f, take) + Struck(0.022f, 260 + 50 * take, 590, 1010) * 0.7f));

    public static SoundClip[] Flesh { get; } = Takes(3, take => Once(0.22f, 0.42f, () =>
        Thump(100 + 15 * take, 0.025f) + Burst(Curve.Fall(1800, 500, 0.02f), 0.025f, take, 2) * 0.8f));

    public static SoundClip[] Ricochets { get; } = Takes(3, take => Once(0.55f, 0.28f, () =>
    {
        // One curve steers both the sine and the band-pass on the hiss, which keeps the noise on
        // the tone as it drops.
        Curve whine = Curve.Fall(4300 + 500 * take, 1200 + 250 * take, 0.16f).Wobbling(70, 0.025f);
        return Burst(3000, 0.006f, take) + (Sine(whine, 0.55f) * 0.35f + Hiss(0.55f, take).BandPass(whine, 14) * 2).Decay(0.12f, 0.015f);
    }));

    public static SoundClip Glass { get; } = Once(0.9f, 0.45f, () => Burst(4500, 0.04f) + Shards(0.6f) * 0.8f);

    /// <summary>A lamp post or a bin being knocked over.</summary>
    public static SoundClip Clang { get; } = Once(1.3f, 0.55f, () =>
        Thump(80, 0.04f) + Burst(1500, 0.015f) + Struck(0.22f, 187, 452, 871, 1395, 2110) * 0.5f);

    /// <summary>
    /// Drive acts on the sum of the blast layers; debris joins after it and stays undistorted. The
    /// second rumble is seeded with take + 5 so that it does not reuse the first one's noise.
    /// </summary>
    public static SoundClip[] Explosions { get; } = Takes(3, take => Once(3.2f, 0.92f, () =>
        ((Thump(36 + 5 * take, 0.25f) + Rumble(5500, 350, 0.16f, take) * 1.2f
            + Rumble(700, 110, 0.6f, take + 5) * Curve.Flat(0.9f).Straying(14, 0.5f, take))
            .Drive(3) + Debris(1900, 0.5f, take).After(0.2f) * 0.14f).Room(1.8f, 0.25f)));

    public static SoundClip FireLoop { get; } = Loop(4, 0.42f, seconds =>
        Hiss(seconds).LowPass(330).WithPeak(0.8f) * Curve.Flat(1).Straying(7, 0.5f) + Hiss(seconds, 1).BandPass(1800, 0.5f) * 0.06f
        + Crackle(seconds, 38).BandPass(2300, 1.5f).WithPeak(0.9f));

    /// <summary>A jet of burning fuel.</summary>
    public static SoundClip FlameLoop { get; } = Loop(2, 0.5f, seconds =>
        (Hiss(seconds).LowPass(520) * 3 + Hiss(seconds, 1).BandPass(2400) * 0.4f) * Curve.Flat(1).Straying(22, 0.45f));

    /// <summary>A fire going out.</summary>
    public static SoundClip Steam { get; } = Once(1.3f, 0.3f, () => Hiss(1.3f).BandPass(Curve.Sweep(6000, 3000, 1)).Decay(0.35f, 0.05f));

    /// <summary>
    /// The first noise layer wavers in loudness, the second in filter frequency, around 600.
    /// </summary>
    public static SoundClip WaterJetLoop { get; } = Loop(3, 0.38f, seconds =>
        Hiss(seconds).BandPass(2600, 0.5f) * Curve.Flat(1).Straying(60, 0.35f)
            + Hiss(seconds, 1).BandPass(Curve.Flat(600).Straying(25, 0.5f), 2) * 1.6f);
}
