namespace Zelvaro.Engine.Audio;

/// <summary>
/// One sound in the mixer. The game's thread starts a free voice, steers it and lets it go; only then does the device's thread
/// free it again. Every change of loudness is ramped, so nothing clicks.
/// </summary>
internal sealed class Voice
{
    private const float GainPerFrame = 1 / (0.008f * Mixer.SampleRate);

    private volatile State _state;
    private SoundClip? _clip;
    private ISoundStream? _stream;
    private double _position;
    private Vector2 _gain;
    private float _pitch;

    private enum State
    {
        Free,
        Playing,
        RunningOut,
        FadingOut,
    }

    public bool IsFree => _state == State.Free;

    public float Left { get; set; }

    public float Right { get; set; }

    public float Pitch { get; set; }

    public bool Loops { get; set; }

    public void Start(Sound sound, float fromSeconds)
    {
        _clip = sound as SoundClip;
        _stream = (sound as StreamedSound)?.Open();
        _position = fromSeconds * Mixer.SampleRate;
        _gain = fromSeconds > 0 ? default : new Vector2(Left, Right);
        _pitch = Pitch;
        _state = State.Playing;
    }

    /// <summary>Lets the voice go. The device lags the clock a little, so a clip that ended by the clock may finish.</summary>
    public void Release(bool letFinish) => _state = letFinish && _clip is not null && !Loops ? State.RunningOut : State.FadingOut;

    public void AddTo(Span<float> stereo)
    {
        State state = _state;
        if (state == State.Free)
        {
            return;
        }

        Span<float> own = stackalloc float[stereo.Length];
        _stream?.Read(own);
        bool ended = _clip is not null && !ReadClip(_clip.Samples, own);
        Vector2 target = state == State.FadingOut ? default : new Vector2(Left, Right);
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            _gain += Vector2.Clamp(target - _gain, new Vector2(-GainPerFrame), new Vector2(GainPerFrame));
            stereo[i] += own[i] * _gain.X;
            stereo[i + 1] += own[i + 1] * _gain.Y;
        }

        if ((state == State.RunningOut && ended) || (state == State.FadingOut && _gain == default))
        {
            _stream = null;
            _state = State.Free;
        }
    }

    /// <summary>Returns whether there is more to come.</summary>
    private bool ReadClip(ReadOnlySpan<float> samples, Span<float> stereo)
    {
        float glide = (Pitch - _pitch) / Mixer.BlockFrames;
        bool loops = Loops && !samples.IsEmpty;
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (_position >= samples.Length)
            {
                if (!loops)
                {
                    return false;
                }

                _position %= samples.Length;
            }

            int index = (int)_position;
            float next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            stereo[i] = stereo[i + 1] = float.Lerp(samples[index], next, (float)(_position - index));
            _pitch += glide;
            _position += MathF.Max(_pitch, 0);
        }

        return true;
    }
}
