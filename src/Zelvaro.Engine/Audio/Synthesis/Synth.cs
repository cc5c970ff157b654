namespace Zelvaro.Engine.Audio.Synthesis;

/// <summary>The sources of sound, and the two ways of finishing one. Meant for <c>using static</c>.</summary>
public static class Synth
{
    private const float LowestHertz = 22;
    private const float LoopLeadSeconds = 0.5f;
    private const float LoopOverlapSeconds = 0.1f;

    public static Signal Sine(Curve hertz, float seconds) => Oscillate(hertz, seconds, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Triangle(Curve hertz, float seconds) =>
        Oscillate(hertz, seconds, static (phase, _) => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1);

    public static Signal Saw(Curve hertz, float seconds) => Oscillate(hertz, seconds, SawAt);

    /// <summary>A square wave or, with a smaller width, a thinner and more nasal one.</summary>
    public static Signal Pulse(Curve hertz, float seconds, float width = 0.5f) =>
        Oscillate(hertz, seconds, (phase, step) => SawAt((phase + width) % 1, step) - SawAt(phase, step));

    /// <summary>A sine bent by another at a multiple of its frequency: whole ratios give keys and brass, odd ones bells.</summary>
    public static Signal Bent(float hertz, float seconds, float ratio, Curve depth)
    {
        Signal phase = Oscillate(hertz, seconds, static (turns, _) => MathF.Tau * turns);
        return (phase + Sine(hertz * ratio, seconds) * depth).Mapped(MathF.Sin);
    }

    /// <summary>A constant 1, to be shaped by a curve into a wave of one's own.</summary>
    public static Signal Steady(float seconds) => Signal.Silence(seconds).Mapped(static _ => 1);

    /// <summary>White noise.</summary>
    public static Signal Hiss(float seconds, int seed = 0)
    {
        var random = new RandomStream(seed);
        return Signal.Silence(seconds).Mapped(_ => random.Spread(1));
    }

    /// <summary>Sparse ticks at random, to be filtered into embers, grit or debris.</summary>
    public static Signal Crackle(float seconds, float ticksPerSecond, int seed = 0)
    {
        var random = new RandomStream(seed);
        return Signal.Silence(seconds).Mapped(_ => random.Chance(ticksPerSecond / Mixer.SampleRate) ? random.Spread(1) : 0);
    }

    /// <summary>Something struck: partials that ring out, the later ones softer and shorter.</summary>
    public static Signal Struck(float decaySeconds, params float[] hertz) =>
        Layers(hertz.Length, i => Sine(hertz[i], 7 * decaySeconds).Decay(decaySeconds / (1 + 0.35f * i)) * (1 / (1 + 0.5f * i)));

    public static Signal Layers(int count, Func<int, Signal> layer) => Enumerable.Range(0, count).Select(layer).Aggregate((a, b) => a + b);

    /// <summary>A clip that plays once. It starts and ends in silence, has no offset, and reaches exactly the given peak.</summary>
    public static SoundClip Once(float seconds, float peak, Func<Signal> build) => Clip(seconds, () =>
    {
        var ends = Curve.Through((0, 0), (0.0007f, 1), (seconds * 0.8f, 1), (seconds, 0));
        return (build().Lasting(seconds).HighPass(LowestHertz) * ends).WithPeak(peak);
    });

    /// <summary>
    /// A clip whose end runs into its start. The builder is told how long a signal to make, which is more than the loop. Steady tones
    /// should fit the loop a whole number of times.
    /// </summary>
    public static SoundClip Loop(float seconds, float peak, Func<float, Signal> build) => Clip(seconds, () =>
    {
        float needed = LoopLeadSeconds + seconds + LoopOverlapSeconds;
        Span<float> settled = build(needed).Lasting(needed).HighPass(LowestHertz).Samples[Signal.CountFor(LoopLeadSeconds)..];
        var loop = Signal.Silence(seconds);
        settled[..loop.Samples.Length].CopyTo(loop.Samples);
        CrossFade(settled[loop.Samples.Length..], loop.Samples);
        return loop.WithPeak(peak);
    });

    private static SoundClip Clip(float seconds, Func<Signal> build) => new(seconds, () => Workbench.Render(build));

    // Unlike stretches are quieter when mixed than like ones, so the fade is made up by how much they differ.
    private static void CrossFade(ReadOnlySpan<float> from, Span<float> into)
    {
        float shared = 0, energy = 1e-9f;
        for (int i = 0; i < from.Length; i++)
        {
            shared += 2 * from[i] * into[i];
            energy += from[i] * from[i] + into[i] * into[i];
        }

        float likeness = Scalar.Saturate(shared / energy);
        for (int i = 0; i < from.Length; i++)
        {
            float b = (float)i / from.Length, a = 1 - b;
            into[i] = (a * from[i] + b * into[i]) / MathF.Sqrt(a * a + b * b + 2 * likeness * a * b);
        }
    }

    private static Signal Oscillate(Curve hertz, float seconds, Func<float, float, float> shape)
    {
        var wave = Signal.Silence(seconds);
        Span<float> samples = wave.Samples;
        double phase = 0, step = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            step = i % Signal.CurveStride == 0 ? (double)hertz[Signal.TimeOf(i)] / Mixer.SampleRate : step;
            samples[i] = shape((float)phase, (float)step);
            phase += step;
            phase -= Math.Floor(phase);
        }

        return wave;
    }

    // The jump is rounded off over two samples, or high notes would whistle with folded overtones.
    private static float SawAt(float phase, float step)
    {
        float after = MathF.Max(1 - phase / step, 0), before = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }
}
