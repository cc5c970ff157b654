/*
 * Defines the instruments that tunes and Arrangement assign to their lines. Each pairs a level
 * with a function that builds a note's signal from its frequency and the seconds it is held, and
 * may add pan, room and echo. Drums ignore both arguments. Lead gives the melody instruments a
 * common place in the mix, while Chorused and Singing supply detuned saws and vibrato to those
 * that want them.
 */
using Zelvaro.Engine.Audio.Synthesis;
using static Zelvaro.Content.Sounds.Ingredients;
using static Zelvaro.Engine.Audio.Synthesis.Synth;

namespace Zelvaro.Content.Sounds.Music;

/// <summary>The instruments, with their levels balanced against each other.</summary>
internal static class Band
{
    /// <summary>
    /// Drive comes after the decay here, so the loud start is pushed hardest and the tail is left
    /// rounder.
    /// </summary>
    public static readonly Instrument Kick = new(0.23f, (_, _) =>
        (Sine(Curve.Fall(170, 50, 0.022f), 0.35f).Decay(0.085f) + Burst(2800, 0.003f) * 0.25f).Drive(1.5f));

    public static readonly Instrument Snare = new(0.17f, (_, _) => Burst(3200, 0.05f, 0, 0.45f) + Thump(185, 0.03f) * 0.6f) { Room = 0.35f };

    /// <summary>
    /// Three bursts 0.011 seconds apart: two of 0.006 seconds, then one of 0.05 that forms the
    /// tail. The layer number also seeds the noise.
    /// </summary>
    public static readonly Instrument Clap = new(0.16f, (_, _) =>
        Layers(3, i => Burst(1500, i < 2 ? 0.006f : 0.05f, i, 1.1f).After(0.011f * i)))
    { Room = 0.5f };

    public static readonly Instrument Rim = new(0.12f, (_, _) => Struck(0.014f, 480, 1720) + Burst(2600, 0.006f)) { Room = 0.5f, Pan = -0.15f };

    public static readonly Instrument Hat = new(0.055f, (_, _) => Hiss(0.14f).HighPass(7500).LowPass(13000).Decay(0.022f)) { Pan = 0.3f };

    public static readonly Instrument Shaker = new(0.045f, (_, _) => Hiss(0.16f).BandPass(6500, 1.5f).Decay(0.028f, 0.012f)) { Pan = 0.35f };

    public static readonly Instrument Cymbal = new(0.06f, (_, _) => Hiss(2.4f).BandPass(7000, 0.7f).Decay(0.5f)) { Pan = -0.3f, Room = 0.4f };

    public static readonly Instrument RoundBass = new(0.15f, (hertz, held) =>
        (Sine(hertz, held) + Saw(hertz, held).LowPass(Curve.Fall(900, 300, 0.1f)) * 0.7f).Decay(0.9f).Swell(0.005f, 0.04f));

    /// <summary>
    /// The sine shares the saw's fundamental, so its negative weight matters: flipping the sign
    /// changes how far the two strengthen or weaken each other.
    /// </summary>
    public static readonly Instrument SynthBass = new(0.15f, (hertz, held) =>
        (Saw(hertz, held).LowPass(Curve.Fall(1900, 340, 0.06f), 1.6f) + Sine(hertz, held) * -0.6f).Drive(1.4f).Swell(0.003f, 0.03f));

    public static readonly Instrument SlapBass = new(0.16f, (hertz, held) =>
        Bent(hertz, held, 1, Curve.Fall(5, 1, 0.045f)).Decay(0.35f).Swell(0.002f, 0.03f));

    /// <summary>
    /// The signal outlasts the held time by 0.15 seconds, the same as the fade-out in Swell, so the
    /// note fades after its release and not before. Change the two together.
    /// </summary>
    public static readonly Instrument Keys = new(0.05f, (hertz, held) =>
        (Bent(hertz, held + 0.15f, 1, Curve.Fall(1.9f, 0.5f, 0.25f))
            + Sine(7 * hertz, 0.15f).Decay(0.025f) * 0.12f).Decay(0.9f).Swell(0.003f, 0.15f))
    { Pan = -0.25f, Room = 0.4f };

    /// <summary>
    /// The filter curve rises here, from 700 to 1900, so the chord opens up slowly behind its soft
    /// attack.
    /// </summary>
    public static readonly Instrument Pad = new(0.045f, (hertz, held) =>
        Chorused(hertz, held + 0.4f).LowPass(Curve.Fall(700, 1900, 0.6f)).Swell(0.18f, 0.5f))
    { Pan = -0.2f, Room = 0.9f };

    /// <summary>
    /// Harmonics 1 to 4 at strengths 1, 1/2, 1/3 and 1/4, with the same wobble on each so that they
    /// move as one tone.
    /// </summary>
    public static readonly Instrument Organ = new(0.048f, (hertz, held) =>
        Layers(4, i => Sine(Curve.Flat(hertz * (i + 1)).Wobbling(6.3f, 0.003f), held) * (1f / (1 + i))).Swell(0.006f, 0.04f))
    { Pan = -0.3f, Room = 0.35f, Echo = 0.12f };

    public static readonly Instrument Guitar = new(0.065f, (hertz, held) =>
        Pulse(hertz, held + 0.08f, 0.23f).LowPass(Curve.Fall(4200, 900, 0.09f)).Decay(0.4f).Swell(0.002f, 0.08f))
    { Pan = -0.35f, Room = 0.35f };

    public static readonly Instrument Stab = new(0.06f, (hertz, held) =>
        Chorused(hertz, held + 0.05f).LowPass(Curve.Fall(4500, 900, 0.08f), 1.2f).Swell(0.003f, 0.06f))
    { Pan = -0.2f, Room = 0.4f, Echo = 0.15f };

    /// <summary>
    /// The held time is ignored: a note takes 0.4 seconds however short its step, so neighbouring
    /// sixteenths overlap.
    /// </summary>
    public static readonly Instrument Sparkle = new(0.04f, (hertz, _) =>
        Pulse(hertz, 0.4f, 0.3f).LowPass(Curve.Fall(4500, 800, 0.05f)).Decay(0.075f))
    { Pan = 0.45f, Room = 0.4f, Echo = 0.4f };

    public static readonly Instrument SawLead = Lead(0.11f, (hertz, held) =>
        Chorused(hertz, held + 0.06f).LowPass(Curve.Fall(4800, 2400, 0.2f)).Swell(0.008f, 0.09f));

    /// <summary>
    /// Singing swings 5.5 times a second, since SinPi(11 * time) completes a cycle every 2/11
    /// seconds. Its depth reaches 0.7 percent at 0.4 seconds, about 3 hertz at 440.
    /// </summary>
    public static readonly Instrument SquareLead = Lead(0.07f, (hertz, held) =>
        Pulse(Singing(hertz), held + 0.03f, 0.42f).LowPass(2800).Decay(1.2f).Swell(0.005f, 0.06f));

    public static readonly Instrument Flute = Lead(0.085f, (hertz, held) =>
        (Triangle(Singing(hertz), held + 0.05f) + Sine(2 * hertz, held + 0.05f) * 0.12f
            + Hiss(held + 0.05f).BandPass(2 * hertz, 5) * 0.35f).Swell(0.035f, 0.1f));

    /// <summary>
    /// The filter opens from 700 to 3600 in 0.05 seconds and then settles at 1900, which gives the
    /// note its blown attack.
    /// </summary>
    public static readonly Instrument Brass = Lead(0.1f, (hertz, held) =>
        Saw(Singing(hertz), held + 0.03f).LowPass(Curve.Through((0, 700), (0.05f, 3600), (0.35f, 1900)), 1.1f).Swell(0.015f, 0.07f));

    public static readonly Instrument Marimba = Lead(0.15f, (hertz, _) =>
        Struck(0.17f, hertz) + Struck(0.04f, 4 * hertz) * 0.4f + Burst(2 * hertz, 0.004f) * 0.2f);

    public static readonly Instrument SteelPan = Lead(0.12f, (hertz, _) =>
        (Bent(hertz, 1.3f, 2.005f, Curve.Fall(1.6f, 0.3f, 0.12f)) + Sine(2.01f * hertz, 1.3f) * 0.45f).Decay(0.24f, 0.005f));

    public static readonly Instrument Bells = Lead(0.11f, (hertz, _) => Bent(hertz, 2, 4, Curve.Fall(1.1f, 0.1f, 0.18f)).Decay(0.42f));

    /// <summary>
    /// Drive comes before the decay, so the whole note is distorted evenly and only then dies away.
    /// </summary>
    public static readonly Instrument Twang = Lead(0.14f, (hertz, held) =>
        Saw(Singing(hertz), held + 0.15f).LowPass(Curve.Fall(5000, 1300, 0.12f), 1.8f).Drive(1.8f).Decay(0.35f).Swell(0.002f, 0.12f));

    private static Instrument Lead(float level, Func<float, float, Signal> play) => new(level, play) { Pan = 0.1f, Room = 0.45f, Echo = 0.22f };

    /// <summary>
    /// At 440 hertz the saws run at about 438, 440 and 442. They start 0, 0.37 and 0.74 of a period
    /// late, which keeps their edges from lining up; hertz must be above zero.
    /// </summary>
    private static Signal Chorused(float hertz, float seconds) =>
        Layers(3, i => Saw(hertz * (1 + 0.0045f * (i - 1)), seconds).After(i * 0.37f / hertz));

    // Vibrato that sets in as a note is held.
    private static Curve Singing(float hertz) => new(time => hertz * (1 + 0.007f * Scalar.Unmix(0.12f, 0.4f, time) * float.SinPi(11 * time)));
}
