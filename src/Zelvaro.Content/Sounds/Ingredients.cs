using Zelvaro.Engine.Audio.Synthesis;
using static Zelvaro.Engine.Audio.Synthesis.Synth;

namespace Zelvaro.Content.Sounds;

/// <summary>What many effects are made of. Each peaks at about 1, and its time is how fast it dies away.</summary>
internal static class Ingredients
{
    private const float TailLengths = 7;

    /// <summary>The weight of a blow: a low tone that drops.</summary>
    public static Signal Thump(float hertz, float seconds) =>
        Sine(Curve.Fall(2.4f * hertz, hertz, seconds / 3), TailLengths * seconds).Decay(seconds);

    /// <summary>A burst of noise round a frequency.</summary>
    public static Signal Burst(Curve hertz, float seconds, int seed = 0, float sharpness = 0.8f) =>
        Hiss(TailLengths * seconds, seed).BandPass(hertz, sharpness).Decay(seconds, 0.0005f).WithPeak(1);

    /// <summary>Noise that darkens as it dies.</summary>
    public static Signal Rumble(float fromHertz, float toHertz, float seconds, int seed = 0) =>
        Hiss(TailLengths * seconds, seed).LowPass(Curve.Fall(fromHertz, toHertz, seconds / 2)).Decay(seconds).WithPeak(1);

    /// <summary>Something passing through the air, over the whole of <paramref name="seconds"/>.</summary>
    public static Signal Whoosh(float hertz, float seconds, int seed = 0) => Hiss(seconds, seed)
        .BandPass(Curve.Through((0, hertz / 3), (seconds * 0.45f, hertz), (seconds, hertz / 2.5f)), 1.8f)
        .LowPass(3 * hertz).Swell(seconds * 0.45f, seconds * 0.55f).WithPeak(1);

    /// <summary>A small metal part snapping into place.</summary>
    public static Signal Clack(float hertz, int seed = 0) =>
        (Burst(1.5f * hertz, 0.006f, seed) + Struck(0.014f, hertz, 1.71f * hertz, 2.63f * hertz) * 0.4f
            + Thump(hertz / 6, 0.012f) * 0.4f).WithPeak(1);

    /// <summary>Bits coming down.</summary>
    public static Signal Debris(float hertz, float seconds, int seed = 0) =>
        Crackle(TailLengths * seconds, 260, seed).BandPass(hertz, 2.5f).Decay(seconds).WithPeak(1);

    /// <summary>Splinters of glass.</summary>
    public static Signal Shards(float seconds, int seed = 0)
    {
        var random = new RandomStream(seed);
        return Layers(18, i => Struck(0.03f, random.Between(2500, 5200), random.Between(5500, 9000)).After(seconds * i * i / 324) * (1 - i / 22f))
            .WithPeak(1);
    }

    /// <summary>Bright notes one after another, in semitones above a frequency.</summary>
    public static Signal Chime(float hertz, float gapSeconds, float seconds, params int[] semitones) => Layers(semitones.Length, i =>
        Bent(hertz * MathF.Pow(2, semitones[i] / 12f), TailLengths * seconds, 3, Curve.Fall(1.2f, 0.1f, 0.05f)).Decay(seconds)
            .After(i * gapSeconds));

    /// <summary>Several takes of one effect, so that repeats do not sound alike.</summary>
    public static T[] Takes<T>(int count, Func<int, T> take) => [.. Enumerable.Range(0, count).Select(take)];
}
