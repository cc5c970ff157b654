namespace Zelvaro.Engine.Audio.Synthesis;

/// <summary>A stereo wash: the input is smeared, then circles through four delays that feed each other.</summary>
internal sealed class Reverb(float decaySeconds)
{
    /// <summary>Added to feedback loops, so that they never decay into the tiny numbers that processors are slow at.</summary>
    public const float Floor = 1e-15f;

    private const float Smear = 0.62f;
    private const float Brightness = 0.45f;

    private static readonly Vector4 LoopSeconds = new(0.0371f, 0.0473f, 0.0599f, 0.0733f);

    private readonly DelayLine[] _smears = [new(0.0047f), new(0.0083f), new(0.0131f), new(0.0223f)];
    private readonly DelayLine[] _loops = [new(LoopSeconds.X), new(LoopSeconds.Y), new(LoopSeconds.Z), new(LoopSeconds.W)];
    private readonly Vector4 _feedback = Vector4.Exp(LoopSeconds * (MathF.Log(0.001f) / decaySeconds));
    private Vector4 _dulled;

    public Vector2 Next(float input)
    {
        input += Floor;
        foreach (DelayLine smear in _smears)
        {
            float delayed = smear.Oldest, fed = input + Smear * delayed;
            smear.Push(fed);
            input = delayed - Smear * fed;
        }

        _dulled = Vector4.Lerp(_dulled, new Vector4(_loops[0].Oldest, _loops[1].Oldest, _loops[2].Oldest, _loops[3].Oldest), Brightness);
        Vector4 returning = _dulled * _feedback;
        returning += new Vector4(input - Vector4.Sum(returning) / 2);
        for (int i = 0; i < _loops.Length; i++)
        {
            _loops[i].Push(returning[i]);
        }

        return new Vector2(_dulled.X - _dulled.Z, _dulled.Y - _dulled.W) / 2;
    }
}
