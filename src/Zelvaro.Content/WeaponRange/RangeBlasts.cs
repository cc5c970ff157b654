using Zelvaro.Content.Effects;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Audio;
using Zelvaro.WeaponKit.Projectiles;

namespace Zelvaro.Content.WeaponRange;

/// <summary>The blasts of the range: fire and smoke, a bang, and the push and the damage of the kit's explosion.</summary>
public static class RangeBlasts
{
    /// <summary>Grenades, rockets, bombs and barrels.</summary>
    public static Template Explosion { get; } = new("Explosion", root =>
    {
        root.AddChild(Explosions.Small.Build());
        root.Add(new SoundSource { NearDistance = 8, FarDistance = 200 });
        root.Add(new explosionForce { explodeSounds = [.. ImpactSounds.Explosions], radius = 5, power = 200, damage = 150 });
    });

    /// <summary>A bottle of fuel bursting: flames that burn out, and a little push and damage.</summary>
    public static Template Flames { get; } = new("Molotov Flames", root =>
    {
        root.AddChild(Fires.Small.Build()).Add(new Expiry(4));
        root.Add(new SoundSource { Clip = ImpactSounds.Glass, PlaysOnEnable = true, NearDistance = 4, FarDistance = 60 });
        root.Add(new explosionForce { explodeSounds = [ImpactSounds.Glass, ImpactSounds.Glass], radius = 2.5f, power = 30, damage = 60, waitTime = 4 });
    });
}
