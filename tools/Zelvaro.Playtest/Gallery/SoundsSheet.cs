using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Audio;

namespace Zelvaro.Playtest.Gallery;

/// <summary>Every effect as a spectrogram, with its peak and mean level.</summary>
public sealed class SoundsSheet : GallerySheet
{
    protected override void Draw()
    {
        Type[] library =
        [
            typeof(InterfaceSounds), typeof(BodySounds), typeof(VoiceSounds), typeof(GunSounds), typeof(ImpactSounds), typeof(VehicleSounds),
            typeof(EngineSound),
        ];
        foreach ((string name, SoundClip clip) in StaticContent.Of<SoundClip>(library))
        {
            float[] samples = clip.Samples.ToArray();
            Picture($"{name} {Spectrogram.Measure(samples)}", Spectrogram.Of(samples, 212));
        }
    }
}
