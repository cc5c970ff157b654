namespace Zelvaro.Engine.Audio.Synthesis;

/// <summary>Envelopes, distortion and space.</summary>
public static class Effects
{
    /// <summary>A quick rise, then a fall to a third every <paramref name="seconds"/>.</summary>
    public static Signal Decay(this Signal signal, float seconds, float attack = 0.001f) =>
        signal * new Curve(time => MathF.Min(time / attack, 1) * MathF.Exp(-MathF.Max(time - attack, 0) / seconds));

    /// <summary>Fades in at the start and out towards the signal's end.</summary>
    public static Signal Swell(this Signal signal, float attack, float release)
    {
        float end = signal.Seconds;
        return signal * new Curve(time => Scalar.Ease(time / attack) * Scalar.Ease((end - time) / release));
    }

    /// <summary>Soft clipping: about 1.5 warms, 5 crunches.</summary>
    public static Signal Drive(this Signal signal, float amount) => signal.WithPeak(amount).Mapped(MathF.Tanh);

    /// <summary>Repeats that grow duller and softer, as off the houses across a street.</summary>
    public static Signal Echo(this Signal signal, float seconds, float feedback, int repeats = 3)
    {
        Signal sum = signal, repeat = signal;
        for (int i = 0; i < repeats; i++)
        {
            repeat = repeat.LowPass(2500).After(seconds) * feedback;
            sum += repeat;
        }

        return sum;
    }

    /// <summary>Adds the wash of a space that takes <paramref name="seconds"/> to die away.</summary>
    public static Signal Room(this Signal signal, float seconds, float amount)
    {
        var room = new Reverb(seconds);

        // Bass would throb in the reverb, not wash.
        Signal sent = signal.Lasting(signal.Seconds + seconds).HighPass(260);
        return signal + sent.Mapped(sample => room.Next(sample).X * amount);
    }
}
