namespace Zelvaro.Engine.Audio;

/// <summary>Turns a stereo signal down just before a peak and slowly up again, so that it never clips.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const int LookAheadFrames = 96;
    private const int HoldFrames = Mixer.SampleRate / 50;
    private const float RecoveryPerFrame = 1 + 1 / (0.15f * Mixer.SampleRate);

    /// <summary>The frames that wait to be heard, each with the cut that was wanted when it came in.</summary>
    private readonly (Vector2 Frame, float Cut)[] _waiting = new (Vector2, float)[LookAheadFrames];
    private int _next;
    private int _holding;
    private float _wanted = 1;
    private double _cuts;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            Vector2 frame = float.IsFinite(stereo[i] + stereo[i + 1]) ? new Vector2(stereo[i], stereo[i + 1]) : default;
            Follow(MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

            // The mean of the waiting cuts ramps evenly, and is complete just as the peak that asked for it comes out.
            (Vector2 due, float oldestCut) = _waiting[_next];
            Vector2.Clamp(due * (float)(1 - _cuts / LookAheadFrames), -Vector2.One, Vector2.One).CopyTo(stereo[i..]);
            _waiting[_next] = (frame, 1 - _wanted);
            _cuts += (double)_waiting[_next].Cut - oldestCut;
            _next = (_next + 1) % LookAheadFrames;
        }
    }

    private void Follow(float peak)
    {
        if (peak * _wanted >= Ceiling)
        {
            (_wanted, _holding) = (Ceiling / peak, HoldFrames);
        }
        else if (_holding > 0)
        {
            _holding--;
        }
        else
        {
            _wanted = MathF.Min(_wanted * RecoveryPerFrame, 1);
        }
    }
}
