using Zelvaro.Engine.Audio;

namespace App;

public static class SoundSourceExtensions
{
    /// <summary>Plays one of some sounds once, if there are any.</summary>
    public static void PlayAny(this SoundSource source, IReadOnlyList<Sound> sounds)
    {
        if (sounds.Count > 0)
        {
            source.PlayOnce(World.Current.LooksRandom.Pick(sounds));
        }
    }
}
