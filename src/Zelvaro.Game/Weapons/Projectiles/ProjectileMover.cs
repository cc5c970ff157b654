using Zelvaro.Engine.Physics;

namespace App.Weapons;

/// <summary>Drives a projectile forwards, faster and faster up to a limit.</summary>
public abstract class ProjectileMover : WeaponBase
{
    public float Speed = 80;
    public float SpeedMax = 80;

    /// <summary>What the speed gains in a second.</summary>
    public float SpeedMult = 1;

    protected sealed override void OnPhysicsStep()
    {
        if (Get<RigidBody>() is { } body)
        {
            Drive(body);
        }

        Speed += Speed < SpeedMax ? SpeedMult * Clock.Delta : 0;
    }

    protected abstract void Drive(RigidBody body);
}
