namespace App;

/// <summary>Sets off the explosion on its object, in every frame in which the health is gone.</summary>
public sealed class Destroyer : Component
{
    private Health health = null!;
    private IExplosion explosion = null!;

    protected override void OnCreate() => (health, explosion) = (Require<Health>(), Require<IExplosion>());

    protected override void OnFrame()
    {
        if (health.Dead())
        {
            explosion.Explode();
        }
    }
}
