namespace Zelvaro.Engine.Audio.Synthesis;

/// <summary>
/// Mono samples being worked on. Every step gives a new signal: <c>+</c> layers two, <c>*</c> sets the loudness, and the steps of
/// <see cref="Effects"/> and <see cref="Filters"/> chain. <see cref="Synth"/> has the sources and turns the result into a clip.
/// </summary>
public sealed class Signal(Memory<float> samples)
{
    /// <summary>Curves are read once in so many samples.</summary>
    internal const int CurveStride = 16;

    public Span<float> Samples => samples.Span;

    public float Seconds => TimeOf(samples.Length);

    public float Peak
    {
        get
        {
            float peak = 0;
            foreach (float sample in Samples)
            {
                peak = MathF.Max(peak, MathF.Abs(sample));
            }

            return peak;
        }
    }

    public static Signal operator +(Signal a, Signal b)
    {
        Signal sum = a.Padded(0, Math.Max(a.Samples.Length, b.Samples.Length));
        Span<float> into = sum.Samples, added = b.Samples;
        for (int i = 0; i < added.Length; i++)
        {
            into[i] += added[i];
        }

        return sum;
    }

    public static Signal operator *(Signal signal, float gain) => signal * Curve.Flat(gain);

    public static Signal operator *(Signal signal, Curve loudness)
    {
        Signal product = signal.Copy();
        Span<float> shaped = product.Samples;
        float to = loudness[0];
        for (int start = 0; start < shaped.Length; start += CurveStride)
        {
            (float from, to) = (to, loudness[TimeOf(start + CurveStride)]);
            for (int i = start; i < Math.Min(start + CurveStride, shaped.Length); i++)
            {
                shaped[i] *= float.Lerp(from, to, (float)(i - start) / CurveStride);
            }
        }

        return product;
    }

    /// <summary>The same, starting later.</summary>
    public Signal After(float seconds) => Padded(CountFor(seconds), CountFor(seconds) + samples.Length);

    /// <summary>The same, cut or padded with silence.</summary>
    public Signal Lasting(float seconds) => Padded(0, CountFor(seconds));

    public Signal WithPeak(float peak) => this * (peak / MathF.Max(Peak, 1e-9f));

    /// <summary>Every sample, in order, put through a function.</summary>
    public Signal Mapped(Func<float, float> change)
    {
        Signal changed = Copy();
        foreach (ref float sample in changed.Samples)
        {
            sample = change(sample);
        }

        return changed;
    }

    internal static Signal Silence(float seconds) => new(Workbench.Take(CountFor(seconds)));

    internal static int CountFor(float seconds) => Scalar.Round(seconds * Mixer.SampleRate);

    internal static float TimeOf(int index) => (float)index / Mixer.SampleRate;

    internal Signal Copy() => Padded(0, samples.Length);

    private Signal Padded(int before, int length)
    {
        Memory<float> padded = Workbench.Take(length);
        samples[..Math.Min(samples.Length, length - before)].CopyTo(padded[before..]);
        return new(padded);
    }
}
