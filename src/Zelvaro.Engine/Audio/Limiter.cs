namespace Zelvaro.Engine.Audio;

/// <summary>Turns a stereo signal down just before a peak and slowly up again, so that it never clips.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;

    private const int LookAheadFrames = 96;
    private const float Attack = 6f / LookAheadFrames;
    private const float Recovery = 1 / (0.15f * Mixer.SampleRate);

    private readonly Vector2[] _delayed = new Vector2[LookAheadFrames];
    private int _next;
    private int _holdFrames;
    private float _wanted = 1;
    private float _gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            Vector2 frame = float.IsFinite(stereo[i] + stereo[i + 1]) ? new Vector2(stereo[i], stereo[i + 1]) : default;
            float allowed = Ceiling / MathF.Max(Ceiling, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            if (allowed < 1 && allowed <= _wanted)
            {
                (_wanted, _holdFrames) = (allowed, 8 * LookAheadFrames);
            }
            else if (_holdFrames > 0)
            {
                _holdFrames--;
            }
            else
            {
                _wanted += (1 - _wanted) * Recovery;
            }

            _gain += (_wanted - _gain) * Attack;
            (frame, _delayed[_next]) = (_delayed[_next] * _gain, frame);
            _next = (_next + 1) % LookAheadFrames;
            stereo[i] = Scalar.Clamp(frame.X, -1, 1);
            stereo[i + 1] = Scalar.Clamp(frame.Y, -1, 1);
        }
    }
}
