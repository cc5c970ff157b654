/*
 * Makes every set of voice clips with one synthesiser, Cry, so the sets differ only in pitch,
 * length, mouth factor and seed. Cry filters a buzz mixed with breath noise through four
 * resonances, then distorts it, shapes its loudness and puts it in a room.
 */
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Audio.Synthesis;
using static Zelvaro.Content.Sounds.Ingredients;
using static Zelvaro.Engine.Audio.Synthesis.Synth;

namespace Zelvaro.Content.Sounds;

/// <summary>Cries: a rough, unsteady buzz through the resonances of an open mouth.</summary>
public static class VoiceSounds
{
    public static SoundClip[] MaleScreams { get; } = Takes(3, take => Cry(270 + 40 * take, 0.7f + 0.15f * take, mouth: 1, take));

    public static SoundClip[] FemaleScreams { get; } = Takes(3, take => Cry(610 + 90 * take, 0.75f + 0.15f * take, mouth: 1.25f, 5 + take));

    /// <summary>Short sounds of pain.</summary>
    public static SoundClip[] Grunts { get; } = Takes(4, take =>
        Cry(135 + 14 * take, 0.2f + 0.03f * take, mouth: 0.82f + 0.03f * take, 10 + take));

    /// <param name="mouth">Scales the resonances: a smaller mouth is brighter.</param>
    private static SoundClip Cry(float hertz, float seconds, float mouth, int seed) => Once(seconds + 0.15f, 0.45f, () =>
    {
        // Rises to full pitch in the first 16% of the cry, then sags: 300 Hz over 1 s starts at
        // 204, reaches 300 at 0.16 s, holds 288 at 0.6 s and ends at 186.
        Curve pitch = Curve.Through((0, 0.68f * hertz), (0.16f * seconds, hertz), (0.6f * seconds, 0.96f * hertz), (seconds, 0.62f * hertz))
            .Wobbling(6.5f, 0.012f).Straying(28, 0.03f, seed).Straying(170, 0.025f, seed + 1);
        Signal throat = Saw(pitch, seconds) * Curve.Flat(1).Straying(75, 0.45f, seed + 2) + Hiss(seconds, seed) * 0.35f;
        // Only the two lowest bands glide as the mouth opens and closes. A factor of 1.25 lifts
        // all four, so the 800 Hz band peaks at 1000 Hz.
        Signal vowel = throat.BandPass(Opening(800), 4.5f) + throat.BandPass(Opening(1270), 6) * 0.9f
            + throat.BandPass(2650 * mouth, 9) * 0.55f + throat.BandPass(3500 * mouth, 10) * 0.25f;
        return vowel.Drive(1.6f).LowPass(5500).Swell(0.08f * seconds, 0.45f * seconds).Room(0.4f, 0.15f);

        Curve Opening(float resonance) =>
            Curve.Through((0, 0.72f * resonance * mouth), (0.2f * seconds, resonance * mouth), (seconds, 0.8f * resonance * mouth));
    });
}
