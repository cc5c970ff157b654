namespace Zelvaro.Engine.Audio;

/// <summary>Something that can be played. Its length is known without making a sample, so a world without a device never makes one.</summary>
public abstract class Sound(float seconds)
{
    public float Seconds => seconds;

    /// <summary>Whether it can be heard now. Asking starts whatever work that needs, off the calling thread.</summary>
    public virtual bool Prepare() => true;
}
