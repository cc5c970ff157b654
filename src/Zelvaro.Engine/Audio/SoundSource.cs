namespace Zelvaro.Engine.Audio;

/// <summary>Plays its <see cref="Clip"/>, and any number of one-shots over it, from its object. It is silent while it is not running.</summary>
public sealed class SoundSource : Component
{
    private Playback? _main;
    private int _oneShots;
    private float _startSeconds;
    private VelocityGauge _gauge;

    /// <summary>Changing it stops the clip that is playing.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                StopClip();
            }
        }
    }

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    public float Volume { get; set => field = float.IsFinite(value) ? Scalar.Saturate(value) : 0; } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set => field = float.IsFinite(value) ? Scalar.Clamp(value, 0, 16) : 1; } = 1;

    /// <summary>Whether it is heard from its place, or the same everywhere like music. Placed sounds hush while the game is paused.</summary>
    public bool Positional { get; set; } = true;

    /// <summary>Up to here it has its full volume.</summary>
    public float NearDistance { get; set; } = 5;

    /// <summary>From here on it is silent.</summary>
    public float FarDistance { get; set; } = 100;

    /// <summary>How much approaching and parting bend the pitch; 1 is true to life.</summary>
    public float Doppler { get; set; }

    public bool IgnoresListenerVolume { get; set; }

    /// <summary>Whether the clip or a one-shot is playing. It follows the real-time clock, with or without a device.</summary>
    public bool IsPlaying => _main is not null || _oneShots > 0;

    /// <summary>Starts the clip again, or resumes it after <see cref="Pause"/>.</summary>
    public void Play() => PlayFrom(_startSeconds);

    public void PlayFrom(float seconds)
    {
        StopClip();
        if (Clip is not null && IsRunning)
        {
            _main = World.Audio.Begin(Clip, this, oneShot: false, 1, seconds);
        }
    }

    /// <summary>Plays a sound once, over whatever else is playing. It rings out even if the source goes away.</summary>
    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (sound is not null && IsRunning)
        {
            _oneShots++;
            World.Audio.Begin(sound, this, oneShot: true, volume, 0);
        }
    }

    public void Pause()
    {
        float reached = _main?.Seconds ?? _startSeconds;
        StopClip();
        _startSeconds = reached;
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        if (_oneShots > 0)
        {
            World.Audio.EndOneShots(this, ringOut: false);
        }
    }

    internal Emission Emit(float seconds)
    {
        Vector3 position = Transform.DrawnPose.Position;
        return new Emission(Positional ? position : null, Volume, Pitch, NearDistance, FarDistance)
        {
            Velocity = Doppler > 0 ? _gauge.Measure(position, seconds) : default,
            Doppler = Doppler,
            IgnoresListenerVolume = IgnoresListenerVolume,
        };
    }

    internal void OnEnded(Playback playback)
    {
        _oneShots -= playback.IsOneShot ? 1 : 0;
        _main = _main == playback ? null : _main;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        StopClip();
        if (_oneShots > 0)
        {
            World.Audio.EndOneShots(this, ringOut: true);
        }
    }

    private void StopClip()
    {
        _startSeconds = 0;
        if (_main is not null)
        {
            World.Audio.End(_main, letFinish: false);
        }
    }
}
