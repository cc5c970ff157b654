/*
 * Decides each frame between biting, chasing and wandering. OnFrame only sets the animator's
 * "attack" flag; the damage comes when the clip's cue calls Attack. Sight, wandering, flinching
 * and death come from DemoCharacter.
 */
namespace Zelvaro.WeaponKit.Characters;

/// <summary>A shambler that chases the player on sight and bites when close; the bite lands on its clip's cue.</summary>
public sealed class creeper : DemoCharacter, IBiter
{
    private const float BiteDamage = 50;

    protected override float DeathPush => 120;

    /// <summary>The bite clip's cue.</summary>
    public void Attack()
    {
        if (PlayerThere)
        {
            KitMessages.SendDamage(player!, BiteDamage);
        }
    }

    protected override void OnFrame()
    {
        // A ratio to walking pace: with the defaults 1 is a walk and 5 / 2 = 2.5 a full run.
        animator?.Set("speed", (agent?.Velocity.Length() ?? 0) / walkspeed);
        FlinchIfHit();
        if (DieIfSpent())
        {
            return;
        }

        bool attacking = false;
        if (Sees(out Vector3 aim) && agent is not null)
        {
            if (aim.Length() <= attackdistance)
            {
                agent.Halted = true;
                attacking = true;
            }
            else
            {
                // Set on each chasing frame, as Wander puts walkspeed back.
                agent.Speed = runspeed;
                agent.Halted = false;
                agent.Destination = player!.Transform.Position;
                TurnToward(aim, 3);
            }
        }
        else
        {
            Wander();
        }

        animator?.Set("attack", attacking);
    }
}
