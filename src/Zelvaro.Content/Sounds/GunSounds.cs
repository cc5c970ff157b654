/*
 * Synthesises each gun's shots and reload, plus the sounds of handling, launching and spinning.
 * Shots makes three takes of a blast from its crack, body, decay and peak. Magazine joins such
 * takes to a reload scaled from one frequency, and five guns use it; the revolver, the shotgun and
 * the rocket launcher assemble their own. The initialisers call only methods, not one another's
 * properties, so their order is free, and the resulting clips and arrays are shared by all
 * callers.
 */
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Audio.Synthesis;
using static Zelvaro.Content.Sounds.Ingredients;
using static Zelvaro.Engine.Audio.Synthesis.Synth;

namespace Zelvaro.Content.Sounds;

/// <summary>The eight guns, and the small noises of handling weapons.</summary>
public static class GunSounds
{
    /// <summary>
    /// With a decay of 0.04, each shot lasts 0.3 + 11 * 0.04 = 0.74 s, and the takes crack at 2600,
    /// 2756 and 2912 Hz. The 1700 sets the reload, whose last clack is at 1955 Hz.
    /// </summary>
    public static GunSound Pistol { get; } = Magazine(Shots(crack: 2600, body: 135, decay: 0.04f, peak: 0.7f), 1700);

    public static GunSound Cq16 { get; } = Magazine(Shots(crack: 3400, body: 115, decay: 0.042f, peak: 0.66f), 1350);

    public static GunSound Qk47 { get; } = Magazine(Shots(crack: 1700, body: 88, decay: 0.055f, peak: 0.72f), 1000);

    public static GunSound Carbine { get; } = Magazine(Shots(crack: 2900, body: 98, decay: 0.07f, peak: 0.78f), 1200);

    /// <summary>
    /// The shortest decay and lowest peak of the eight guns: a shot lasts about 0.59 s, which
    /// limits how far overlapping shots build up.
    /// </summary>
    public static GunSound Minigun { get; } = Magazine(Shots(crack: 2100, body: 105, decay: 0.026f, peak: 0.55f), 750);

    /// <summary>
    /// The reload opens with a clack and five cases dropping from 0.14 to 0.28 s. It ends with six
    /// quick clicks, the last at 0.175 s, before the closing clack at 0.28 s.
    /// </summary>
    public static GunSound Revolver { get; } = new(
        Shots(crack: 1900, body: 80, decay: 0.085f, peak: 0.85f),
        Once(0.6f, 0.35f, () => Clack(1600) + Layers(5, i => Casing(i).After(0.14f + 0.035f * i)) * 0.25f),
        Once(0.45f, 0.38f, () => Layers(6, i => Clack(2600, i).After(0.035f * i)) * 0.4f + Clack(1300).After(0.28f)));

    /// <summary>
    /// The reload starts with three shells going in, 0.22 s apart, and ends with the same racking
    /// that Magazine uses, at 800 Hz.
    /// </summary>
    public static GunSound Shotgun { get; } = new(
        Shots(crack: 1200, body: 60, decay: 0.11f, peak: 0.9f),
        Once(0.7f, 0.35f, () => Layers(3, i => (Clack(850, i) + Burst(1800, 0.02f, i) * 0.4f).After(0.22f * i))),
        Racking(800));

    /// <summary>
    /// Shots holds a single clip here and three for the other guns, so choose a take by the array's
    /// length and not by a fixed count.
    /// </summary>
    public static GunSound Rpg { get; } = new(
        [Once(1.5f, 0.85f, () => (Thump(52, 0.1f) + Rumble(5000, 500, 0.09f) + Burst(Curve.Sweep(2800, 700, 1), 0.3f, 1) * 0.7f).Drive(2.5f))],
        Once(0.6f, 0.35f, () => Whoosh(900, 0.4f) * 0.5f + Struck(0.06f, 240, 610, 1130).After(0.3f)),
        Once(0.35f, 0.42f, () => Thump(120, 0.03f) + Clack(700) + Clack(1500).After(0.14f) * 0.6f));

    public static SoundClip Empty { get; } = Once(0.1f, 0.3f, () => Clack(2300));

    /// <summary>Taking a weapon out.</summary>
    public static SoundClip Draw { get; } = Once(0.3f, 0.28f, () => Whoosh(1800, 0.18f) * 0.5f + Clack(1500).After(0.14f));

    /// <summary>A spent case bouncing on the ground.</summary>
    public static SoundClip[] Shells { get; } = Takes(3, take => Once(0.4f, 0.13f, () =>
        Casing(take) + Casing(take + 1).After(0.11f) * 0.55f + Casing(take).After(0.18f) * 0.3f));

    public static SoundClip Bow { get; } = Once(0.4f, 0.45f, () =>
        Saw(Curve.Fall(190, 125, 0.03f), 0.4f).LowPass(Curve.Fall(3000, 300, 0.04f)).Decay(0.07f) + Whoosh(2600, 0.25f) * 0.5f);

    /// <summary>A grenade leaving a tube.</summary>
    public static SoundClip Lob { get; } = Once(0.45f, 0.65f, () => Thump(150, 0.05f) + Burst(420, 0.05f, 0, 5) + Clack(900) * 0.5f);

    /// <summary>
    /// The tone fills 0.1 s of the 0.12 s clip, and Swell softens its edges, because a sine cut off
    /// sharply would click.
    /// </summary>
    public static SoundClip Beep { get; } = Once(0.12f, 0.22f, () => Sine(1980, 0.1f).Swell(0.004f, 0.02f));

    /// <summary>
    /// The two hisses use different seeds, so they are independent noises; the straying curve
    /// multiplies their sum, which makes both flutter together.
    /// </summary>
    public static SoundClip RocketLoop { get; } = Loop(2, 0.4f, seconds =>
        (Hiss(seconds).BandPass(1500, 0.7f) + Hiss(seconds, 1).LowPass(260) * 3) * Curve.Flat(1).Straying(45, 0.4f));

    /// <summary>The barrels of a minigun turning.</summary>
    public static SoundClip SpinLoop { get; } = Loop(1, 0.22f, seconds =>
        Saw(310, seconds).BandPass(1300, 2) + Hiss(seconds).BandPass(2800, 2) * Curve.Flat(0.6f).Wobbling(38, 1));

    // The crack of the muzzle, the blast and its weight, driven together; then the street answers.
    private static SoundClip[] Shots(float crack, float body, float decay, float peak) => Takes(3, take => Once(0.3f + 11 * decay, peak, () =>
        (Burst(crack * (1 + 0.06f * take), 0.3f * decay, take, 0.5f) + Rumble(3 * crack, 5 * body, decay, take + 9)
            + Thump(body, 0.8f * decay) * 0.7f)
        .Drive(3.5f).Echo(0.085f + decay / 2, 0.16f, 2).Room(0.3f + 10 * decay, 0.3f)));

    /// <summary>
    /// Each pitch is a multiple of hertz, so a lower value makes the whole reload sound heavier. At
    /// 1000, the start clacks at 1300 Hz, swishes, then clacks at 700 Hz after 0.2 s.
    /// </summary>
    private static GunSound Magazine(SoundClip[] shots, float hertz) => new(
        shots,
        Once(0.4f, 0.33f, () => Clack(1.3f * hertz) + Whoosh(2 * hertz, 0.16f).After(0.04f) * 0.35f
            + Clack(0.7f * hertz, 1).After(0.2f) * 0.5f),
        Racking(hertz));

    /// <summary>
    /// Two clacks with a swish between them, the second higher and 0.16 s later: 640 and 920 Hz for
    /// the shotgun's 800.
    /// </summary>
    private static SoundClip Racking(float hertz) => Once(0.35f, 0.42f, () =>
        Clack(0.8f * hertz) * 0.8f + Whoosh(2.2f * hertz, 0.12f).After(0.03f) * 0.35f + Clack(1.15f * hertz, 2).After(0.16f));

    /// <summary>
    /// The take raises the two lower partials and leaves the top one at 8900 Hz. Take 0 rings at
    /// 3900 and 6300 Hz, and take 4, the revolver's last case, at 5140 and 6980 Hz.
    /// </summary>
    private static Signal Casing(int take) => Struck(0.03f, 3900 + 310 * take, 6300 + 170 * take, 8900);
}
