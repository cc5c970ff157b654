/*
 * Plays its clip through the sound source on the same object, which OnCreate must have found
 * before Fire is called.
 */
using Zelvaro.Engine.Audio;

namespace App.Weapons;

/// <summary>A gun that only makes its noise.</summary>
public sealed class Gun : Component
{
    public GunType gunType;
    public Sound? fireClip;

    private SoundSource audioSource = null!;

    public void Fire()
    {
        audioSource.Clip = fireClip;
        audioSource.PlayOnce(fireClip);
    }

    protected override void OnCreate() => audioSource = Require<SoundSource>();
}
