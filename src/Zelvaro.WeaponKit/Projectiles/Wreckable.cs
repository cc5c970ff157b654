using Zelvaro.Engine.Physics;

namespace Zelvaro.WeaponKit.Projectiles;

/// <summary>A target that leaves remains when its hit points run out and pushes what stands near it away.</summary>
public abstract class Wreckable : Breakable
{
    private const float Lift = 3;

    private static readonly List<Collider> Found = [];

    public Template? spawnobject;
    public float radius = 3;
    public float power = 100;

    protected override void Burst()
    {
        Vector3 at = Transform.Position;
        spawnobject?.Spawn(at, Transform.Rotation);
        Explode(at);
        KitPhysics.Blast(at, radius, power, Lift, Found);
    }

    protected virtual void Explode(Vector3 at) { }
}
