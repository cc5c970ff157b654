using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Audio;

namespace Zelvaro.Playtest.Gallery;

/// <summary>Every effect as a spectrogram, with its peak and mean level.</summary>
public sealed class SoundsSheet : GallerySheet
{
    protected override void Draw()
    {
        foreach ((string name, SoundClip clip) in SoundLibrary.All.DistinctBy(entry => entry.Name))
        {
            float[] samples = clip.Samples.ToArray();
            Picture($"{name} {Spectrogram.Measure(samples)}", Spectrogram.Of(samples, 272));
        }
    }
}
