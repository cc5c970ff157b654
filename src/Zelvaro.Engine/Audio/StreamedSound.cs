namespace Zelvaro.Engine.Audio;

/// <summary>Makes the next stretch of a sound, on the device's thread.</summary>
public interface ISoundStream
{
    /// <summary>Overwrites a buffer of left and right samples in turn; with silence once the sound is over.</summary>
    void Read(Span<float> stereo);
}

/// <summary>A long stereo sound that is rendered as it plays, always from its start and at its own pitch.</summary>
public sealed class StreamedSound(float seconds, Func<ISoundStream> open) : Sound(seconds)
{
    public ISoundStream Open() => open();
}
