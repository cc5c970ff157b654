namespace App.Weapons;

/// <summary>What a launcher and the projectiles that it sends off have in common.</summary>
public abstract class WeaponBase : Armament
{
    /// <summary>What a homing projectile flies at.</summary>
    public SceneObject? Target;

    /// <summary>Projectiles are pushed once and then fly freely, instead of being driven by their mover.</summary>
    public bool RigidbodyProjectile;

    /// <summary>The spin, in degrees a second, that each shot gives to <see cref="TorqueObject"/>.</summary>
    public Vector3 TorqueSpeedAxis;
    public SceneObject? TorqueObject;

    /// <summary>The nearest object with a target tag within a range and a cone ahead.</summary>
    protected SceneObject? NearestTarget(float range, float leastCosine) =>
        TargetsAhead(range, leastCosine).MinBy(candidate => candidate.Transform.DistanceTo(Transform));

    protected IEnumerable<SceneObject> TargetsAhead(float range, float leastCosine) => Targets().Where(candidate =>
        candidate.Transform.DistanceTo(Transform) < range && Transform.CosineTo(candidate.Transform.Position) >= leastCosine);
}
