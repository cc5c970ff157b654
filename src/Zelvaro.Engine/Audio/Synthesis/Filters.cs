/*
 * Splits a signal into low, band and high parts and returns a weighted mix of them as a new
 * signal, leaving the input as it was. The public methods each hand Apply their own weights. Apply
 * carries two integrator states from sample to sample, so it must go through the samples in order.
 */
namespace Zelvaro.Engine.Audio.Synthesis;

/// <summary>Two-pole filters whose frequency may move. A sharpness above 0.7 makes them ring at it.</summary>
public static class Filters
{
    private const float Flat = 0.707f;

    public static Signal LowPass(this Signal signal, Curve hertz, float sharpness = Flat) => Apply(signal, hertz, sharpness, new(1, 0, 0));

    /// <summary>
    /// Dividing by the sharpness holds the gain at the centre frequency at 1, as the raw band part
    /// there is amplified by the sharpness.
    /// </summary>
    public static Signal BandPass(this Signal signal, Curve hertz, float sharpness = 1) =>
        Apply(signal, hertz, sharpness, new(0, 1 / sharpness, 0));

    public static Signal HighPass(this Signal signal, Curve hertz, float sharpness = Flat) => Apply(signal, hertz, sharpness, new(0, 0, 1));

    // A state-variable filter with trapezoidal integrators, which stays stable however fast it is swept.
    private static Signal Apply(Signal signal, Curve hertz, float sharpness, Vector3 lowBandHigh)
    {
        Signal filtered = signal.Copy();
        Span<float> samples = filtered.Samples;
        float gain = 0, damping = 1 / sharpness, bandState = 0, lowState = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % Signal.CurveStride == 0)
            {
                // TanPi runs to infinity at a ratio of 0.5, so the ratio stops short of it.
                gain = float.TanPi(Scalar.Clamp(hertz[Signal.TimeOf(i)] / Mixer.SampleRate, 1e-4f, 0.45f));
            }

            // The high part depends on this same sample's band and low parts; the division solves
            // that loop directly.
            float high = (samples[i] + Reverb.Floor - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
            float band = gain * high + bandState, low = gain * band + lowState;
            bandState = gain * high + band;
            lowState = gain * band + low;
            samples[i] = low * lowBandHigh.X + band * lowBandHigh.Y + high * lowBandHigh.Z;
        }

        return filtered;
    }
}
