namespace Zelvaro.Engine.Audio.Synthesis;

/// <summary>
/// Mono samples on the workbench. Every step gives a new signal: <c>+</c> layers two, <c>*</c> sets the loudness, and the steps of
/// <see cref="Effects"/> and <see cref="Filters"/> chain. <see cref="Synth"/> has the sources and turns the result into a clip.
/// </summary>
public sealed class Signal(float[] samples)
{
    /// <summary>Curves are read once in so many samples.</summary>
    internal const int CurveStride = 16;

    public float[] Samples => samples;

    public float Peak => samples.Length == 0 ? 0 : MathF.Max(samples.Max(), -samples.Min());

    public static Signal operator +(Signal a, Signal b)
    {
        var (longer, shorter) = a.Samples.Length >= b.Samples.Length ? (a.Samples, b.Samples) : (b.Samples, a.Samples);
        float[] sum = [.. longer];
        for (int i = 0; i < shorter.Length; i++)
        {
            sum[i] += shorter[i];
        }

        return new(sum);
    }

    public static Signal operator *(Signal signal, float gain) => new(Array.ConvertAll(signal.Samples, sample => sample * gain));

    public static Signal operator *(Signal signal, Curve loudness)
    {
        float[] shaped = [.. signal.Samples];
        for (int start = 0; start < shaped.Length; start += CurveStride)
        {
            float from = loudness[TimeOf(start)], to = loudness[TimeOf(start + CurveStride)];
            for (int i = start; i < Math.Min(start + CurveStride, shaped.Length); i++)
            {
                shaped[i] *= float.Lerp(from, to, (float)(i - start) / CurveStride);
            }
        }

        return new(shaped);
    }

    /// <summary>The same, starting later.</summary>
    public Signal After(float seconds) => new([.. new float[CountFor(seconds)], .. samples]);

    /// <summary>The same, cut or padded with silence.</summary>
    public Signal Lasting(float seconds)
    {
        float[] resized = new float[CountFor(seconds)];
        Array.Copy(samples, resized, Math.Min(samples.Length, resized.Length));
        return new(resized);
    }

    public Signal WithPeak(float peak) => this * (peak / MathF.Max(Peak, 1e-9f));

    internal static int CountFor(float seconds) => Scalar.Round(seconds * Mixer.SampleRate);

    internal static float TimeOf(int index) => (float)index / Mixer.SampleRate;
}
