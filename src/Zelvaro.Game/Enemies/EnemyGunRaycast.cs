using Zelvaro.Engine.Physics;

namespace App.Enemies;

/// <summary>The gunship's muzzle: whether its line of fire is on the player.</summary>
public sealed class EnemyGunRaycast : Component
{
    private static readonly LayerSet Sight = LayerSet.Of(Layers.Default, Layers.Impact, Layers.Player, Layers.Enemy, Layers.Climbable);

    public bool HitPlayer(float distance)
    {
        return World.Physics.CastRay(new Ray(Transform.Position, Transform.Forward), distance, out Hit hit, Sight, triggers: false)
            && (hit.Collider.Object.Layer == Layers.Player || WhoIs.Compare(hit.Collider, WhoIs.Entities.Player));
    }
}
