using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;

namespace Zelvaro.WeaponKit.Scenery;

/// <summary>A random take on each collision, while the source is silent.</summary>
public sealed class footsounds : Component, IContactBegin
{
    public SoundSource? myaudio;
    public Sound[] Sounds = [];

    public void OnContactBegin(Contact contact)
    {
        if (myaudio is { IsPlaying: false })
        {
            KitSounds.PlayFreshTake(myaudio, Sounds);
        }
    }
}
