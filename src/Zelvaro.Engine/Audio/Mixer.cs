namespace Zelvaro.Engine.Audio;

/// <summary>Adds up what is playing. <see cref="Render"/> belongs to the device's thread, and neither thread ever waits for the other.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    internal const int BlockFrames = 256;

    private const int MostVoices = 64;

    private readonly Voice[] _voices = [.. Enumerable.Range(0, MostVoices).Select(_ => new Voice())];
    private readonly Limiter _limiter = new();

    /// <summary>Overwrites a buffer of any length with left and right samples in turn, each within -1..1.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        for (int start = 0; start < stereo.Length; start += 2 * BlockFrames)
        {
            Span<float> block = stereo.Slice(start, Math.Min(2 * BlockFrames, stereo.Length - start));
            foreach (Voice voice in _voices)
            {
                voice.AddTo(block);
            }
        }

        _limiter.Apply(stereo);
    }

    internal Voice? FindFreeVoice() => Array.Find(_voices, static voice => voice.IsFree);
}
