/*
 * Synthesises the sounds of bodies and powers from short noises and tones. Each clip is a sum of
 * layers, shifted in time with After and weighted, which Once, Loop or Takes turns into clips of a
 * given length and peak. Step is the shared footfall behind the single steps, the paced loops, the
 * ladder, the jump and the landing; Blow does the same for punches and kicks. The initialisers run
 * together when the class is first used, and callers share the results.
 */
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Audio.Synthesis;
using static Zelvaro.Content.Sounds.Ingredients;
using static Zelvaro.Engine.Audio.Synthesis.Synth;

namespace Zelvaro.Content.Sounds;

/// <summary>Steps, blows and the hero's powers.</summary>
public static class BodySounds
{
    public static SoundClip[] Steps { get; } = Takes(6, take => Once(0.2f, 0.28f, () => Step(take)));

    public static SoundClip WalkLoop { get; } = Pacing(0.5f, 0.2f);

    public static SoundClip RunLoop { get; } = Pacing(0.3f, 0.28f);

    public static SoundClip SneakLoop { get; } = Pacing(0.75f, 0.09f);

    /// <summary>
    /// Four rungs of 0.4 s fill the 1.6 s loop. The two further layers repeat the first two one
    /// loop later, with the same takes: rung 0 falls at 0.25 s and rung 4 at 1.85 s, so the sound
    /// past the end matches the start.
    /// </summary>
    public static SoundClip LadderLoop { get; } = Loop(1.6f, 0.2f, _ =>
        Layers(6, i => (Step(i % 4) + Struck(0.045f, 410 + 45 * (i % 2), 1130, 1870) * 0.4f).After(0.25f + 0.4f * i)));

    public static SoundClip Jump { get; } = Once(0.3f, 0.22f, () => Step(7) * 0.7f + Whoosh(1100, 0.26f));

    public static SoundClip Land { get; } = Once(0.35f, 0.42f, () => Thump(62, 0.05f) + Step(8) + Step(9).After(0.045f) * 0.7f);

    public static SoundClip BodyFall { get; } = Once(0.55f, 0.5f, () =>
        Thump(55, 0.06f) + Rumble(1400, 250, 0.06f) * 0.8f + (Thump(70, 0.04f) + Burst(600, 0.03f, 1)).After(0.16f) * 0.4f);

    public static SoundClip PunchSwing { get; } = Once(0.2f, 0.3f, () => Whoosh(1300, 0.18f));

    public static SoundClip KickSwing { get; } = Once(0.32f, 0.34f, () => Whoosh(800, 0.3f, 1));

    public static SoundClip[] PunchHits { get; } = Takes(3, take => Once(0.28f, 0.65f, () => Blow(105 + 12 * take, 0.035f, take)));

    /// <summary>
    /// Lower and longer than the punches, at 68 and 77 Hz, with seeds from 5 up so that they don't
    /// reuse the punches' noise.
    /// </summary>
    public static SoundClip[] KickHits { get; } = Takes(2, take => Once(0.4f, 0.75f, () => Blow(68 + 9 * take, 0.06f, 5 + take)));

    public static SoundClip RopeThrow { get; } = Once(0.45f, 0.45f, () =>
        Clack(1400) * 0.7f + Whoosh(3200, 0.3f) + Saw(Curve.Sweep(260, 900, 0.3f), 0.35f).BandPass(2000).Decay(0.1f, 0.02f) * 0.7f);

    public static SoundClip RopeHook { get; } = Once(0.5f, 0.45f, () =>
        Clack(1100) + Triangle(Curve.Fall(110, 170, 0.06f).Wobbling(22, 0.04f), 0.5f).Decay(0.1f) * 0.6f);

    /// <summary>Air rushing past, while the rope pulls.</summary>
    public static SoundClip WindLoop { get; } = Loop(3, 0.35f, seconds =>
        Hiss(seconds).BandPass(Curve.Flat(700).Straying(2.5f, 0.4f), 1.5f).LowPass(2500) + Hiss(seconds, 1).LowPass(180) * 1.5f);

    /// <summary>
    /// Each pitch makes a whole number of cycles in 2 s, so the loop closes: 220 at 110 Hz and 223
    /// at 111.5 Hz. Those two saws beat 1.5 times a second.
    /// </summary>
    public static SoundClip LaserLoop { get; } = Loop(2, 0.36f, seconds =>
        (Saw(110, seconds) + Saw(111.5f, seconds) + Pulse(220.5f, seconds, 0.2f) * 0.5f).LowPass(Curve.Flat(1700).Wobbling(9, 0.3f), 3)
        + Sine(Curve.Flat(1760).Wobbling(31, 0.02f), seconds) * 0.25f + Crackle(seconds, 400).BandPass(5000) * 3);

    /// <summary>
    /// The product i * 5 % 7 scatters the droplets' starting pitches instead of letting them climb:
    /// 380, 1230, 890, 550 Hz and so on.
    /// </summary>
    public static SoundClip Splash { get; } = Once(1.2f, 0.55f, () => Thump(70, 0.07f) * 0.6f + Burst(Curve.Fall(900, 3200, 0.2f), 0.2f)
        + Layers(9, i => Sine(Curve.Sweep(380 + 170 * (i * 5 % 7), 1900, 0.12f), 0.1f).Decay(0.015f).After(0.15f + 0.07f * i)) * 0.2f);

    // The heel, then the sole.
    private static Signal Step(int take) => Thump(85 + 7 * (take % 3), 0.014f) * 0.45f + Burst(900 + 130 * (take % 4), 0.012f, take) * 0.7f
        + Burst(2400 - 200 * (take % 3), 0.02f, take + 20).LowPass(5000).After(0.035f + 0.004f * (take % 5)) * 0.35f;

    /// <summary>
    /// Takes repeat every four steps, which is the loop's length. At 0.5 s a step, the loop lasts 2
    /// s; steps fall at 0.2, 0.7, 1.2 and 1.7 s, and the one at 2.2 s repeats the first.
    /// </summary>
    private static SoundClip Pacing(float secondsPerStep, float peak) =>
        Loop(4 * secondsPerStep, peak, _ => Layers(8, i => Step(i % 4).After((i + 0.4f) * secondsPerStep)));

    /// <summary>
    /// The layers are summed before Drive, so they distort as one impact. The seconds stretch the
    /// thump and the rumble, while the click stays at 0.011 s.
    /// </summary>
    private static Signal Blow(float hertz, float seconds, int seed) =>
        (Thump(hertz, seconds) + Burst(1700, 0.011f, seed) * 0.9f + Rumble(1500, 300, seconds, seed) * 0.6f).Drive(2.2f);
}
