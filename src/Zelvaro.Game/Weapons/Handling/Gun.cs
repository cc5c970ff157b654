using Zelvaro.Engine.Audio;

namespace App.Weapons;

/// <summary>A gun that only makes its noise.</summary>
public sealed class Gun : Component
{
    public GunType gunType;
    public Sound? fireClip;

    public void Fire()
    {
        SoundSource source = Require<SoundSource>();
        source.Clip = fireClip;
        source.PlayOnce(fireClip);
    }
}
