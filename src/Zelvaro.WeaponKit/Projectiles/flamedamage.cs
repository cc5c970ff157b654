using Zelvaro.Engine.Graphics.Particles;
using Zelvaro.Engine.Physics;

namespace Zelvaro.WeaponKit.Projectiles;

/// <summary>Flame particles that burn what they land on.</summary>
public sealed class flamedamage : Component, IParticleHitListener
{
    private const float DamagePerParticle = 5;

    public void OnParticleHit(Hit hit) => KitMessages.SendDamage(hit.BodyObject, DamagePerParticle);
}
