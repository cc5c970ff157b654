using Zelvaro.Engine.Audio;

namespace Zelvaro.WeaponKit.Scenery;

/// <summary>A random take, once, when the object starts.</summary>
public sealed class playrandomsound : Component
{
    public SoundSource? myaudio;
    public Sound[] Sounds = [];

    protected override void OnFirstFrame()
    {
        if (myaudio is { IsPlaying: false })
        {
            KitSounds.PlayFreshTake(myaudio, Sounds);
        }
    }
}
