using App.Player;
using Zelvaro.Engine.Graphics.Particles;
using Zelvaro.Engine.Physics;

namespace App.Weapons;

/// <summary>A flying projectile that hits or explodes, once: on contact or when its time is up.</summary>
public sealed class Damage : DamageBase, IContactBegin, ITriggerBegin
{
    private const float BlastLift = 3;

    public ProjectileImpactScheme? impactScheme;
    public bool Explosive;
    public float ExplosionRadius = 20;
    public float ExplosionForce = 1000;

    /// <summary>"Hit active": it goes off on contact.</summary>
    public bool HitedActive = true;

    /// <summary>Seconds until it goes off by itself; 0 is never for one that goes off on contact, and at once for any other.</summary>
    public float TimeActive;

    /// <summary>When it was last enabled ("temp" for the time that it keeps).</summary>
    private float timetemp;

    private bool IsSpent => Object.IsDoomed;

    /// <summary>Goes off.</summary>
    public void Active(Template? impactTemplate) => GoOff(impactTemplate, Transform.Pose with { Rotation = Quaternion.Identity });

    public void NormalDamage(SceneObject hitObject) => HealthOf(hitObject)?.ApplyDamage(Damage, DamageTypes.Shot);

    /// <summary>Hurts and throws everything in the radius, once for each of its colliders.</summary>
    public void ExplosionDamage()
    {
        Vector3 center = Transform.Position;
        List<Collider> caught = [];
        World.Physics.FindInSphere(center, ExplosionRadius, caught);
        foreach (Collider collider in caught)
        {
            if (HealthOf(collider.Object) is { } victim && DoDamageCheck(collider.Object) && DoDamageCheck(victim.Object))
            {
                victim.ApplyDamage(Damage, DamageTypes.Shot);
                victim.Get<RagdollHelper>()?.Explosion(center);
                victim.Get<RigidBody>()?.ApplyBlastForce(ExplosionForce, center, ExplosionRadius, BlastLift);
            }
        }
    }

    public void OnContactBegin(Contact contact)
    {
        if (contact.Other.Object.Tag != Object.Tag || Object.Tag == SceneObject.NoTag)
        {
            Strike(contact.Other, contact.Other.Object, new Pose(contact.Point, Quaternion.Facing(contact.Normal)));
        }
    }

    /// <summary>Bicycles and gyroboards are hit through their triggers.</summary>
    public void OnTriggerBegin(Collider other)
    {
        if (WhoIs.Resolve(other, WhoIs.Masks.AllStreetVehicles).gameObject is { } vehicle)
        {
            Strike(other, vehicle, Transform.Pose);
        }
    }

    protected override void OnEnable() => timetemp = Clock.Now;

    protected override void OnFirstFrame()
    {
        if (Owner.IsAlive() && Get<Collider>() is { } own)
        {
            Owner.Root.GetAllBelow<Collider>().ForEach(part => own.Ignore(part));
        }
    }

    protected override void OnFrame()
    {
        if ((!HitedActive || TimeActive > 0) && Clock.Now >= timetemp + TimeActive)
        {
            Active(Effect);
        }
    }

    private void Strike(Collider collider, SceneObject victim, Pose impact)
    {
        if (!HitedActive || IsSpent || !DoDamageCheck(victim))
        {
            return;
        }

        if (Explosive)
        {
            Active(Effect);
        }
        else
        {
            NormalDamage(victim);
            GoOff(ResolveImpactTemplate(collider, Effect, impactScheme), impact);
        }
    }

    private void GoOff(Template? effect, Pose at)
    {
        if (IsSpent)
        {
            return;
        }

        foreach (ParticleEmitter trail in Object.GetAllBelow<ParticleEmitter>())
        {
            if (trail.Lingers)
            {
                trail.LeaveBehind();
            }
        }

        Object.Destroy();
        if (effect is not null)
        {
            smartPooler.Pop(effect, at);
        }

        if (Explosive)
        {
            ExplosionDamage();
        }
    }
}
