/*
 * Steers a projectile each physics step: it either sets the velocity to Speed along its forward,
 * or only turns it to face its own motion.
 */
using Zelvaro.Engine.Physics;

namespace App.Weapons;

public sealed class MoverBullet : ProjectileMover
{
    public int Lifetime;

    protected override void OnFirstFrame() => Object.DestroyAfter(Lifetime);

    protected override void Drive(RigidBody body)
    {
        if (RigidbodyProjectile)
        {
            Transform.Face(Transform.Position + body.Velocity);
        }
        else
        {
            body.Velocity = Transform.Forward * Speed;
        }
    }
}
