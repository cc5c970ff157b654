using App.Player;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Physics;

namespace App.Weapons;

/// <summary>A shot that strikes at once. Its object stays on for a moment to show the tracer.</summary>
public sealed class RayShoot : DamageBase
{
    /// <summary>A shot of this name throws bodies much harder.</summary>
    public const string ShotgunPellet = "ShotgunBullet";

    private const float ShotgunThrow = 10;
    private static readonly LayerSet Hittable = LayerSet.Of(Layers.Default, Layers.Impact, Layers.Player, Layers.Enemy, Layers.Climbable);
    private static readonly List<Hit> Hits = [];

    public int Range = 10000;

    /// <summary>The effect when there is no scheme, and at the end of a miss.</summary>
    public Template? Explosion;
    public ProjectileImpactScheme? impactScheme;
    public float LifeTime = 1;
    public LineVisual? Trail;

    public Vector3 AimPoint { get; private set; }

    protected override void OnFirstFrame()
    {
        var ray = new Ray(Transform.Position, Transform.Forward);
        Hit? hit = FirstHit(ray);
        AimPoint = hit?.Point ?? ray.At(Range);
        if ((hit is null ? Explosion : ResolveImpactTemplate(hit.Value.Collider, Explosion, impactScheme)) is { } effect)
        {
            Launch(effect, new Pose(AimPoint, Quaternion.Facing(hit?.Normal ?? ray.Direction)));
        }

        if (hit is not null && HealthOf(hit.Value.Object) is { } victim)
        {
            victim.Get<RagdollHelper>()?.AddForceBody(Object.Name == ShotgunPellet ? Damage * ShotgunThrow : Damage);
            victim.ApplyDamage(Damage, DamageTypes.Shot);
        }

        Trail?.Join(ray.Origin, AimPoint);
        Object.DestroyAfter(LifeTime);
    }

    // A shooter who has moved on since the trigger was pulled may stand in their own line of fire.
    private Hit? FirstHit(Ray ray)
    {
        World.Physics.CastRayThrough(ray, Range, Hits, Hittable);
        int first = 0;
        while (first < Hits.Count && Owner.IsAlive() && Hits[first].Collider.Transform.IsWithin(Owner.Transform))
        {
            first++;
        }

        Hit? hit = first < Hits.Count ? Hits[first] : null;
        Hits.Clear();
        return hit;
    }
}
