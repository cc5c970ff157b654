namespace Zelvaro.Engine.Audio.Synthesis;

/// <summary>A frequency or a loudness over time in seconds. A plain number converts to a flat curve.</summary>
public sealed class Curve(Func<float, float> valueAt)
{
    public float this[float seconds] => valueAt(seconds);

    public static implicit operator Curve(float value) => Flat(value);

    public static Curve Flat(float value) => new(_ => value);

    /// <summary>Starts at one value and settles on another, covering two thirds of what is left every <paramref name="seconds"/>.</summary>
    public static Curve Fall(float from, float to, float seconds) => new(time => to + (from - to) * MathF.Exp(-time / seconds));

    /// <summary>Glides evenly in pitch from one frequency to another, and stays there.</summary>
    public static Curve Sweep(float from, float to, float seconds) => new(time => from * MathF.Pow(to / from, MathF.Min(time / seconds, 1)));

    /// <summary>Eases from point to point.</summary>
    public static Curve Through(params (float Seconds, float Value)[] points) => new(time =>
    {
        int next = 1;
        while (next < points.Length - 1 && points[next].Seconds < time)
        {
            next++;
        }

        var (from, to) = (points[next - 1], points[next]);
        return float.Lerp(from.Value, to.Value, Scalar.Ease(Scalar.Unmix(from.Seconds, to.Seconds, time)));
    });

    /// <summary>The same, swinging by a fraction of its value: vibrato or tremolo.</summary>
    public Curve Wobbling(float hertz, float depth) => new(time => valueAt(time) * (1 + depth * float.SinPi(2 * hertz * time)));

    /// <summary>The same, straying at random by a fraction of its value.</summary>
    public Curve Straying(float hertz, float depth, int seed = 0) =>
        new(time => valueAt(time) * (1 + depth * (2 * Noise.Smooth(time * hertz, 0, seed) - 1)));
}
