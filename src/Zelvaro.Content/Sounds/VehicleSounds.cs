/*
 * Builds horns, doors, crashes and the running noises of vehicles from Ingredients and Synth.
 * One-shot clips go through Once; running noises go through Loop, whose recipes take their length
 * from the argument they are given. Horn is the shared recipe behind the three horns. SoundLibrary
 * lists the public properties by name.
 */
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Audio.Synthesis;
using static Zelvaro.Content.Sounds.Ingredients;
using static Zelvaro.Engine.Audio.Synthesis.Synth;

namespace Zelvaro.Content.Sounds;

/// <summary>Everything about vehicles but their engines; for those see <see cref="EngineSound"/>.</summary>
public static class VehicleSounds
{
    /// <summary>
    /// Horn adds 0.15 seconds for the room to die away, so this clip lasts 0.7. Its second reed
    /// sounds at 1.25 times the first, about 519 hertz.
    /// </summary>
    public static SoundClip CarHorn { get; } = Horn(415, 0.55f);

    public static SoundClip TruckHorn { get; } = Horn(196, 0.85f);

    public static SoundClip BikeHorn { get; } = Horn(560, 0.35f);

    public static SoundClip DoorOpen { get; } = Once(0.35f, 0.35f, () =>
        Clack(1100) * 0.7f + (Clack(620, 1) + Thump(110, 0.025f) * 0.6f).After(0.06f) + Whoosh(700, 0.25f).After(0.08f) * 0.2f);

    public static SoundClip DoorClose { get; } = Once(0.4f, 0.55f, () =>
        Thump(68, 0.045f) + Rumble(1600, 280, 0.04f) * 0.9f + Clack(950).After(0.018f) * 0.5f);

    /// <summary>
    /// Debris and shards are added after Drive, which keeps them crisp over the distorted body.
    /// </summary>
    public static SoundClip[] Crashes { get; } = Takes(3, take => Once(1.2f, 0.8f, () =>
        (Thump(52 + 8 * take, 0.08f) + Rumble(4200, 650, 0.12f, take) * Curve.Flat(1).Straying(70, 0.8f, take)
            + Struck(0.1f, 213 + 37 * take, 487, 829 + 60 * take, 1370) * 0.3f).Drive(3)
        + Debris(2400, 0.2f, take) * 0.3f + Shards(0.6f, take).After(0.05f) * 0.18f));

    /// <summary>
    /// Tones at 880, 1270 and 1660 get their own seeds, so they wander independently instead of
    /// gliding together.
    /// </summary>
    public static SoundClip SkidLoop { get; } = Loop(2, 0.33f, seconds =>
        Layers(3, i => Sine(Curve.Flat(880 + 390 * i).Straying(19, 0.05f, i).Straying(240, 0.05f, i), seconds) * (0.3f / (1 + i)))
        + Hiss(seconds).BandPass(1150, 4) * 1.4f + Hiss(seconds, 1).LowPass(450) * 0.8f);

    public static SoundClip BoostLoop { get; } = Loop(2, 0.33f, seconds =>
        Hiss(seconds).BandPass(3200, 1.2f) + Hiss(seconds, 1).LowPass(300) * 2.5f + Sine(2400, seconds) * 0.03f);

    public static SoundClip GearShift { get; } = Once(0.3f, 0.25f, () =>
        Clack(520) + Burst(Curve.Sweep(4500, 2500, 0.2f), 0.05f).After(0.02f) * 0.5f);

    /// <summary>The ticking of a freewheel over the hum of tyres.</summary>
    public static SoundClip BicycleLoop { get; } = Loop(1, 0.16f, seconds =>
        Layers(32, i => Burst(4200, 0.003f, i % 20, 3).After(0.05f * i + 0.02f)) + Hiss(seconds).BandPass(320) * 0.9f);

    /// <summary>
    /// The partials at 2350 and 2361 beat 11 times a second, which gives the shimmer.
    /// </summary>
    public static SoundClip BicycleBell { get; } = Once(1.3f, 0.3f, () => Layers(2, i => Struck(0.22f, 2350, 2361, 5630).After(0.13f * i)));

    /// <summary>
    /// Whole-number frequencies complete whole cycles in the one-second loop, so the tones meet
    /// themselves at the seam.
    /// </summary>
    public static SoundClip GyroboardLoop { get; } = Loop(1, 0.15f, seconds =>
        Triangle(190, seconds) + Sine(762, seconds) * 0.3f + Sine(1521, seconds) * 0.1f + Hiss(seconds).BandPass(400) * 1.2f);

    /// <summary>
    /// Fourteen chops a second make 28 in the two-second loop, so it closes between chops. A
    /// fractional count would break the rhythm at the seam.
    /// </summary>
    public static SoundClip RotorLoop { get; } = Loop(2, 0.6f, seconds =>
    {
        const float BladesPerSecond = 14;
        // The remainder is the position within a chop. The fifth power drops fast, to 0.03 halfway
        // through, and 0.12 is the floor between chops.
        var chop = new Curve(time => 0.12f + Scalar.Ease(time * BladesPerSecond % 1 * 14) * MathF.Pow(1 - time * BladesPerSecond % 1, 5));
        // Only the bracketed hiss and 70 hertz sine are chopped; the sine makes five cycles per
        // chop, so each catches it at the same phase.
        return (Hiss(seconds).LowPass(750) * 4 + Sine(5 * BladesPerSecond, seconds)) * chop
            + Saw(168, seconds).LowPass(700) * 0.07f + Sine(3100, seconds) * 0.012f + Hiss(seconds, 1).BandPass(3800, 2) * 0.07f;
    });

    public static SoundClip GarageDoorLoop { get; } = Loop(2, 0.25f, seconds =>
        Saw(75, seconds).LowPass(420, 2) + Hiss(seconds).BandPass(1100, 3) * Curve.Flat(1.2f).Wobbling(11, 0.9f));

    // Two reeds a third apart.
    private static SoundClip Horn(float hertz, float seconds) => Once(seconds + 0.15f, 0.42f, () =>
        (Pulse(Curve.Fall(0.92f * hertz, hertz, 0.015f), seconds, 0.3f) + Saw(1.25f * hertz, seconds))
        .BandPass(3.5f * hertz, 0.9f).Drive(2).LowPass(4500).Swell(0.012f, 0.05f).Room(0.4f, 0.15f));
}
