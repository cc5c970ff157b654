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

    private SoundSource[]? _loops;
    private bool _playing;

    private ISoundableCar Engine => field ??= Require<ISoundableCar>();

    public void StartSound()
    {
        _loops ??= engineSoundStyle == EngineAudioOptions.Simple
            ? [Require<SoundSource>()]
            : [AddLoop(highAccelClip), AddLoop(highDecelClip), AddLoop(lowAccelClip), AddLoop(lowDecelClip)];
        _loops[0].Clip = highAccelClip;
        foreach (SoundSource loop in _loops)
        {
            loop.PlayFrom(World.LooksRandom.Between(0, loop.Clip?.Seconds ?? 0));
        }

        _playing = true;
    }

    public void StopSound()
    {
        Array.ForEach(_loops ?? [], static loop => loop.Stop());
        _playing = false;
    }

    public void OnContactBegin(Contact contact) =>
        CarSounds.PlayCrash(GetBelow<CarSounds>()?.crash, Require<RigidBody>(), contact, soundmultiplier);

    protected override void OnDisable() => StopSound();

    protected override void OnFrame()
    {
        bool inEarshot = World.Graphics.MainCamera?.Transform.DistanceTo(Transform) < maxRolloffDistance;
        if (inEarshot && !_playing)
        {
            StartSound();
        }
        else if (!inEarshot && _playing)
        {
            StopSound();
        }

        if (_playing)
        {
            Blend(_loops!);
        }
    }

    /// <summary>A fade that rises early, so that two loops together stay as loud as one.</summary>
    private static float Fade(float share) => 1 - (1 - share) * (1 - share);

    private void Blend(SoundSource[] loops)
    {
        float revs = Engine.GetRevs(), throttle = MathF.Abs(Engine.GetAccelerationInput()), high = Scalar.Unmix(LowRevs, HighRevs, revs);
        float lowPitch = MathF.Min(lowPitchMax, lowPitchMin + (lowPitchMax - lowPitchMin) * revs) * pitchMultiplier;
        if (engineSoundStyle == EngineAudioOptions.Simple)
        {
            Tune(loops[0], lowPitch * highPitchMultiplier, 1);
            return;
        }

        Tune(loops[0], lowPitch * highPitchMultiplier, Fade(high) * Fade(throttle));
        Tune(loops[1], lowPitch * highPitchMultiplier, Fade(high) * Fade(1 - throttle));
        Tune(loops[2], lowPitch, Fade(1 - high) * Fade(throttle));
        Tune(loops[3], lowPitch, Fade(1 - high) * Fade(1 - throttle));
    }

    private void Tune(SoundSource loop, float pitch, float volume) =>
        (loop.Pitch, loop.Volume, loop.Doppler) = (pitch, volume * soundmultiplier, useDoppler ? dopplerLevel : 0);

    private SoundSource AddLoop(Sound? clip) =>
        Object.Add(new SoundSource { Clip = clip, Loops = true, Volume = 0, FarDistance = maxRolloffDistance });
}
