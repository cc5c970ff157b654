namespace Zelvaro.Engine.Audio.Synthesis;

/// <summary>Gives back what was put in a fixed time ago.</summary>
internal sealed class DelayLine(float seconds)
{
    private readonly float[] _samples = new float[Math.Max(Signal.CountFor(seconds), 1)];
    private int _next;

    public float Oldest => _samples[_next];

    public void Push(float sample)
    {
        _samples[_next] = sample;
        _next = _next + 1 < _samples.Length ? _next + 1 : 0;
    }
}
