namespace App;

/// <summary>Sets off the explosion on its object, in every frame in which the health is gone.</summary>
public sealed class Destroyer : Component
{
    private Health _health = null!;
    private IExplosion _explosion = null!;

    protected override void OnCreate() => (_health, _explosion) = (Require<Health>(), Require<IExplosion>());

    protected override void OnFrame()
    {
        if (_health.Dead())
        {
            _explosion.Explode();
        }
    }
}
