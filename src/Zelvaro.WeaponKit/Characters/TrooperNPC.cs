using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Physics;

namespace Zelvaro.WeaponKit.Characters;

/// <summary>
/// A soldier who walks where its animation carries it, and stops to turn and face the player whenever it has a clear view of them.
/// </summary>
public sealed class TrooperNPC : DemoCharacter, IRootMover, ILimbSolver
{
    /// <summary>1 while it faces the player, 0 while it wanders.</summary>
    public float lookweight;

    protected override float DeathPush => 2000;

    public void OnRootMotion(Vector3 step)
    {
        Transform.Position += step.Flat;
        if (agent is not null && Clock.Delta > 0)
        {
            agent.Velocity = step / Clock.Delta;
        }
    }

    public void OnSolveLimbs(Limbs limbs)
    {
        if (target is not null && lookweight > 0)
        {
            limbs.Watch(target.Position, lookweight, bodyShare: 0.7f * 0.5f);
        }
    }

    protected override void OnFrame()
    {
        FlinchIfHit();
        if (DieIfSpent())
        {
            return;
        }

        if (Sees(out Vector3 aim) && agent is not null
            && World.Physics.CastRay(new Ray(Transform.Position, aim), viewdistance, out Hit hit, mask, triggers: false)
            && hit.BodyObject.Tag == Inventory.KitPickUp.PlayerTag)
        {
            agent.Halted = true;
            agent.TurnsObject = false;
            lookweight = 1;
            animator?.Set("speed", 0);
            TurnToward(hit.BodyObject.Transform.Position - Transform.Position, 3);
            return;
        }

        lookweight = 0;
        Wander();
    }

    protected override void AfterWallCheck()
    {
        if (agent is not null)
        {
            animator?.Set("speed", Transform.DirectionToLocal(agent.DesiredVelocity).Length());
        }
    }
}
