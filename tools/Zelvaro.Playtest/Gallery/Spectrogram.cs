/*
 * Filters a sound into 104 bands and measures each in as many stretches as the picture has
 * columns. Decibels and ColorOf turn those levels into heat colours, and the peaks of the
 * unfiltered sound form the strip below.
 */
using Zelvaro.Engine.Audio.Synthesis;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Graphics.Modelling;

namespace Zelvaro.Playtest.Gallery;

/// <summary>A sound as a picture: time runs right, pitch rises evenly from 40 Hz to 16 kHz, and its loudness runs along the bottom.</summary>
internal static class Spectrogram
{
    private const float LowestHertz = 40, HighestHertz = 16000, RangeDecibels = 66;
    private const int Bands = 104, WaveHeight = 26;

    private static readonly Rgba[] Heat = [Rgba.Hex(0x05040F), Rgba.Hex(0x3B1470), Rgba.Hex(0xB5367A), Rgba.Hex(0xFB8D3C), Rgba.Hex(0xFFFCC8)];

    public static string Measure(float[] samples) => $"{Decibels(samples.Max(MathF.Abs)):0}/{Decibels(Rms(samples)):0} dB";

    public static Texture Of(float[] samples, int width)
    {
        float[][] levels = new float[Bands][];
        // Each band writes only its own slot, so the threads need no lock.
        Parallel.For(0, Bands, band =>
        {
            // Equal steps in band are equal ratios in pitch: band 0 is 16 kHz, at the top, and
            // band 103 is 40 Hz.
            float hertz = HighestHertz * MathF.Pow(LowestHertz / HighestHertz, band / (Bands - 1f));
            // Grows from 1.6 at 40 Hz to the limit of 14 from 350 Hz up.
            float sharpness = MathF.Min(hertz / 25, 14);
            levels[band] = Columns(new Signal(samples).BandPass(hertz, sharpness).BandPass(hertz, sharpness).Samples.ToArray(), width, Rms);
        });
        float[] peaks = Columns(samples, width, stretch => stretch.Max(MathF.Abs));
        // A level of -14 dB or more gets the last heat colour, and -80 dB or less the first.
        return new Painter(width, Bands + WaveHeight, Rgba.Black).Shade(new Rect(0, 0, width, Bands + WaveHeight), point => point.Y < Bands
            ? ColorOf(1 + (Decibels(levels[(int)point.Y][(int)point.X]) + 14) / RangeDecibels)
            : Bands + WaveHeight - point.Y < peaks[(int)point.X] * WaveHeight ? Rgba.Hex(0x58C7E8) : Rgba.Grey(0.1f)).ToTexture(repeats: false);
    }

    /// <summary>
    /// Needs at least as many samples as columns, since Chunk rejects a size of zero. Division
    /// rounds down, so a tail may be left out: 1000 samples in 272 columns make chunks of 3 and use
    /// 816.
    /// </summary>
    private static float[] Columns(float[] samples, int width, Func<float[], float> measure) =>
        [.. samples.Chunk(samples.Length / width).Take(width).Select(measure)];

    private static float Rms(float[] samples) => MathF.Sqrt(samples.Sum(sample => sample * sample) / samples.Length);

    /// <summary>
    /// The small addend turns silence into -180 dB instead of minus infinity.
    /// </summary>
    private static float Decibels(float level) => 20 * MathF.Log10(level + 1e-9f);

    private static Rgba ColorOf(float level)
    {
        // Staying below 1 keeps the index after this one inside the array: at most 3.996, which
        // mixes colours 3 and 4.
        float place = Scalar.Clamp(level, 0, 0.999f) * (Heat.Length - 1);
        return Rgba.Mix(Heat[(int)place], Heat[(int)place + 1], place % 1);
    }
}
