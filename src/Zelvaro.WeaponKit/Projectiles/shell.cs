/*
 * Gives a spent case a random turn and a limited life, and plays a random sound on contact.
 */
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;

namespace Zelvaro.WeaponKit.Projectiles;

/// <summary>A spent case that tinkles where it lands and is gone soon after.</summary>
public sealed class shell : Component, IContactBegin
{
    public float waitTime = 2;
    public SoundSource? myAudioSource;
    public Sound[] shellsounds = [];

    public void OnContactBegin(Contact contact)
    {
        // A contact during a sound is ignored, so quick bounces don't cut it short and restart it.
        if (myAudioSource is { IsPlaying: false } && shellsounds.Length > 0)
        {
            KitSounds.PlayClip(myAudioSource, World.LooksRandom.Pick(shellsounds));
        }
    }

    protected override void OnFirstFrame()
    {
        Object.DestroyAfter(waitTime);
        Transform.LocalRotation *= Quaternion.FromYaw(World.LooksRandom.Between(-90, 90));
    }
}
