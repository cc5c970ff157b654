namespace Zelvaro.Engine.Audio;

/// <summary>A sound that is playing by the clock. It has a voice only while there is a device and it is loud enough to hear.</summary>
internal sealed class Playback
{
    private const float Inaudible = 0.002f;

    /// <summary>A sound that gets its voice no later than this still plays from its start, so that it keeps its attack.</summary>
    private const float GraceSeconds = 0.25f;

    private Voice? _voice;

    public Sound Sound { get; private set; } = null!;

    /// <summary>What it follows. Without a source it stays at its <see cref="Emission"/>.</summary>
    public SoundSource? Source { get; private set; }

    public bool IsOneShot { get; private set; }

    public Emission Emission { get; set; }

    public float Volume { get; private set; }

    public float Seconds { get; private set; }

    private bool Loops => !IsOneShot && Source is { Loops: true };

    public void Begin(Sound sound, SoundSource? source, bool oneShot, float volume, float fromSeconds) =>
        (Sound, Source, IsOneShot, Volume, Seconds) = (sound, source, oneShot, volume, sound is StreamedSound ? 0 : fromSeconds);

    /// <summary>Moves on by some real time, and returns whether the sound is still playing.</summary>
    public bool Advance(float seconds)
    {
        Seconds += seconds * (Sound is SoundClip ? Emission.Pitch : 1);
        if (Loops && Seconds >= Sound.Seconds && Sound.Seconds > 0)
        {
            Seconds %= Sound.Seconds;
            if (Sound is StreamedSound)
            {
                Silence(letFinish: false);
            }
        }

        return Seconds < Sound.Seconds;
    }

    public void Steer(Mixer mixer, Vector2 gain, float pitch)
    {
        // A stream cannot be picked up in the middle, so it keeps its voice however quiet it is.
        if (Sound is SoundClip && gain.X + gain.Y < Inaudible)
        {
            Silence(letFinish: false);
            return;
        }

        bool starting = _voice is null;
        _voice ??= Sound.Prepare() ? mixer.FindFreeVoice() : null;
        if (_voice is not null)
        {
            (_voice.Left, _voice.Right, _voice.Pitch, _voice.Loops) = (gain.X, gain.Y, pitch, Loops);
            if (starting)
            {
                _voice.Start(Sound, Seconds < GraceSeconds && !Loops ? 0 : MathF.Max(Seconds, 1e-4f));
            }
        }
    }

    /// <summary>Lets a one-shot ring on where its source was.</summary>
    public void Detach() => Source = null;

    public void Silence(bool letFinish)
    {
        _voice?.Release(letFinish);
        _voice = null;
    }
}
