/*
 * Runs the engine loops only while the main camera is within range, and tunes them to the revs and
 * throttle of the object's ISoundableCar. OnFrame compares the distance with m_StartedSound,
 * starts or stops the loops when the two disagree, then lets Blend set pitch and volume. The loops
 * are made on the first start and reused, since stopping only halts them. Crash sounds go through
 * CarSounds and do not depend on that state.
 */
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;

namespace App.Vehicles.Car;

/// <summary>The engine and crash sounds of an ordinary car or motorbike.</summary>
public sealed class CarAudio : Component, IContactBegin
{
    /// <summary>Between these revs the low loops give way to the high ones.</summary>
    private const float LowRevs = 0.2f, HighRevs = 0.8f;

    public EngineAudioOptions engineSoundStyle = EngineAudioOptions.FourChannel;
    public Sound? lowAccelClip, lowDecelClip, highAccelClip, highDecelClip;
    public float pitchMultiplier = 1;
    public float lowPitchMin = 1;
    public float lowPitchMax = 6;
    public float highPitchMultiplier = 0.25f;

    /// <summary>Farther from the camera than this, the engine does not play at all.</summary>
    public float maxRolloffDistance = 500;
    public float dopplerLevel = 1;
    public bool useDoppler = true;
    public float soundmultiplier = 1;

    // The playing loops; the simple style has only the first.
    private SoundSource? m_HighAccel, m_HighDecel, m_LowAccel, m_LowDecel;
    private SoundSource[]? _loops;
    private bool m_StartedSound;

    private ISoundableCar soundableCar => field ??= Require<ISoundableCar>();

    public void StartSound()
    {
        if (_loops is null)
        {
            (m_HighAccel, m_HighDecel, m_LowAccel, m_LowDecel) = engineSoundStyle == EngineAudioOptions.Simple
                ? (Require<SoundSource>(), null, null, null)
                : (AddLoop(highAccelClip), AddLoop(highDecelClip), AddLoop(lowAccelClip), AddLoop(lowDecelClip));
            // OfType drops the nulls, so the simple style leaves just one loop here.
            _loops = [.. new[] { m_HighAccel, m_HighDecel, m_LowAccel, m_LowDecel }.OfType<SoundSource>()];
        }

        // Comes before the loop below, which reads the clip's length; in the simple style nothing
        // else here gives the source its clip.
        m_HighAccel!.Clip = highAccelClip;
        foreach (SoundSource loop in _loops)
        {
            // A random offset keeps loops of the same clip from starting in step; without a clip
            // the range is 0 to 0.
            loop.PlayFrom(World.LooksRandom.Between(0, loop.Clip?.Seconds ?? 0));
        }

        m_StartedSound = true;
    }

    public void StopSound()
    {
        Array.ForEach(_loops ?? [], static loop => loop.Stop());
        m_StartedSound = false;
    }

    /// <summary>
    /// The multiplier is the crash's upper volume limit here, not a factor.
    /// </summary>
    public void OnContactBegin(Contact contact) =>
        CarSounds.PlayCrash(GetBelow<CarSounds>()?.crash, Require<RigidBody>(), contact, soundmultiplier);

    protected override void OnDisable() => StopSound();

    protected override void OnFrame()
    {
        // Without a main camera the comparison with null is false, so the engine falls silent.
        bool inEarshot = World.Graphics.MainCamera?.Transform.DistanceTo(Transform) < maxRolloffDistance;
        if (inEarshot && !m_StartedSound)
        {
            StartSound();
        }
        else if (!inEarshot && m_StartedSound)
        {
            StopSound();
        }

        if (m_StartedSound)
        {
            Blend();
        }
    }

    /// <summary>A fade that rises early, so that two loops together stay as loud as one.</summary>
    private static float Fade(float share) => 1 - (1 - share) * (1 - share);

    private void Blend()
    {
        float revs = soundableCar.GetRevs(), throttle = MathF.Abs(soundableCar.GetAccelerationInput()), high = Scalar.Unmix(LowRevs, HighRevs, revs);
        // With the default fields, revs of 0.5 give 1 + 5 * 0.5 = 3.5, and the high loops play at
        // 3.5 * 0.25 = 0.875. The cap applies before pitchMultiplier.
        float lowPitch = MathF.Min(lowPitchMax, lowPitchMin + (lowPitchMax - lowPitchMin) * revs) * pitchMultiplier;
        if (engineSoundStyle == EngineAudioOptions.Simple)
        {
            Tune(m_HighAccel!, lowPitch * highPitchMultiplier, 1);
            return;
        }

        // The four volumes cross-fade on two axes: with high at 0.5 and full throttle, both
        // acceleration loops get 0.75 and both deceleration loops 0.
        Tune(m_HighAccel!, lowPitch * highPitchMultiplier, Fade(high) * Fade(throttle));
        Tune(m_HighDecel!, lowPitch * highPitchMultiplier, Fade(high) * Fade(1 - throttle));
        Tune(m_LowAccel!, lowPitch, Fade(1 - high) * Fade(throttle));
        Tune(m_LowDecel!, lowPitch, Fade(1 - high) * Fade(1 - throttle));
    }

    private void Tune(SoundSource loop, float pitch, float volume) =>
        (loop.Pitch, loop.Volume, loop.Doppler) = (pitch, volume * soundmultiplier, useDoppler ? dopplerLevel : 0);

    /// <summary>
    /// Starts silent; Blend sets the volume later in the same frame.
    /// </summary>
    private SoundSource AddLoop(Sound? clip) =>
        Object.Add(new SoundSource { Clip = clip, Loops = true, Volume = 0, FarDistance = maxRolloffDistance });
}
