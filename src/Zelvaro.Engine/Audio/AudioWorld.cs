namespace Zelvaro.Engine.Audio;

/// <summary>Keeps track of what is playing and, once a host has opened the output, steers the mixer each frame.</summary>
public sealed class AudioWorld
{
    /// <summary>Below this time scale the game counts as paused.</summary>
    private const float PausedScale = 0.01f;

    private readonly World _world;
    private readonly Roster<Playback> _playing = new();
    private readonly Stack<Playback> _spare = new();
    private Mixer? _mixer;
    private VelocityGauge _earGauge;

    internal AudioWorld(World world) => _world = world;

    /// <summary>Raised for every sound that starts.</summary>
    public event Action<Sound>? Started;

    /// <summary>Scales every source that does not ignore it.</summary>
    public float ListenerVolume { get; set => field = float.IsFinite(value) ? Scalar.Saturate(value) : field; } = 1;

    internal List<SoundListener> Listeners { get; } = [];

    /// <summary>For a host with a sound device, which then calls <see cref="Mixer.Render"/> from the device's thread.</summary>
    public Mixer OpenOutput() => _mixer ??= new Mixer();

    /// <summary>Plays a sound once, the same everywhere.</summary>
    public void Play(Sound sound, float volume = 1, float pitch = 1) =>
        Begin(sound, null, oneShot: true, volume, 0).Emission = new Emission(null, 1, pitch, 0, 0);

    /// <summary>Plays a sound once at a place; it has its full volume up to <paramref name="near"/> metres away.</summary>
    public void PlayAt(Sound sound, Vector3 position, float volume = 1, float pitch = 1, float near = 5) =>
        Begin(sound, null, oneShot: true, volume, 0).Emission = new Emission(position, 1, pitch, near, 20 * near);

    internal Playback Begin(Sound sound, SoundSource? source, bool oneShot, float volume, float fromSeconds)
    {
        Playback playback = _spare.Count > 0 ? _spare.Pop() : new Playback();
        playback.Begin(sound, source, oneShot, volume, fromSeconds);
        playback.Emission = source?.Emit(0) ?? default;
        _playing.Add(playback);
        Started?.Invoke(sound);
        return playback;
    }

    internal void End(Playback playback, bool letFinish)
    {
        playback.Silence(letFinish);
        playback.Source?.OnEnded(playback);
        playback.Detach();
        _playing.Remove(playback);
        _spare.Push(playback);
    }

    internal void EndOneShots(SoundSource source, bool ringOut)
    {
        foreach (Playback playback in _playing)
        {
            if (playback.Source == source && playback.IsOneShot && ringOut)
            {
                source.OnEnded(playback);
                playback.Detach();
            }
            else if (playback.Source == source && playback.IsOneShot)
            {
                End(playback, letFinish: false);
            }
        }
    }

    internal void EndFrame()
    {
        float seconds = _world.Clock.RealDelta;
        Pose ear = (Listeners.Count > 0 ? Listeners[^1].Transform : _world.Graphics.MainCamera?.Transform)?.DrawnPose ?? Pose.Identity;
        Vector3 earVelocity = _earGauge.Measure(ear.Position, seconds);
        foreach (Playback playback in _playing)
        {
            Emission emission = playback.Emission = playback.Source?.Emit(seconds) ?? playback.Emission;
            if (_mixer is not null)
            {
                bool hushed = emission.Position is not null && _world.Clock.Scale < PausedScale;
                float volume = hushed ? 0 : playback.Volume * (emission.IgnoresListenerVolume ? 1 : ListenerVolume);
                playback.Steer(_mixer, emission.GainAt(ear) * volume, emission.PitchAt(ear.Position, earVelocity));
            }

            if (!playback.Advance(seconds))
            {
                End(playback, letFinish: true);
            }
        }
    }
}
