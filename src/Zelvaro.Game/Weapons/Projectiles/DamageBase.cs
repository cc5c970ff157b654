using Zelvaro.Engine.Physics;

namespace App.Weapons;

/// <summary>The part of a projectile that hurts.</summary>
public abstract class DamageBase : Armament
{
    /// <summary>What appears when it goes off.</summary>
    public Template? Effect;
    public int Damage = 20;

    public static Template? ResolveImpactTemplateRaw(WhoIsResult hit, Template? explosionTemplate, ProjectileImpactScheme? scheme) =>
        scheme is null ? explosionTemplate
        : hit.Compare(WhoIs.Masks.AllHumans) || hit.Compare(WhoIs.Entities.RagdollPart) ? scheme.bloodImpactTemplate
        : hit.Compare(WhoIs.Masks.AllVehicles) || hit.Compare(WhoIs.Entities.Lamp) ? scheme.metalImpactTemplate
        : scheme.concreteImpactTemplate;

    public static Template? ResolveImpactTemplate(Collider hit, Template? explosionTemplate, ProjectileImpactScheme? scheme) =>
        ResolveImpactTemplateRaw(WhoIs.Resolve(hit, WhoIs.Masks.BulletImpactResolving), explosionTemplate, scheme);

    /// <summary>The health on an object or, for a part of a body, its owner's.</summary>
    protected static Health? HealthOf(SceneObject hit) =>
        hit.Layer is Layers.Player or Layers.Impact ? ApplyDamageRedirect.HealthBehind(hit) : hit.Get<Health>();
}
