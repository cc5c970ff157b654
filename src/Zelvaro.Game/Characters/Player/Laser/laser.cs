/*
 * Burns what stays in the beam, sorting each collider's object by tag and layer at each
 * WhileInTrigger call; the tests are independent, so one object can be hurt by more than one.
 */
using Zelvaro.Engine.Physics;

namespace App.Player;

/// <summary>The beam's trigger, which burns whatever is in it at every physics step.</summary>
public sealed class laser : Component, ITriggerStay
{
    private const float DamageToPeople = 30;
    private const float DamageToParts = 150;
    private const float DamageToMetal = 100;
    private const float Shove = 500;

    public void WhileInTrigger(Collider other)
    {
        SceneObject victim = other.Object;
        if (victim.Tag == Tags.Enemy)
        {
            victim.Get<Health>()?.ApplyDamage(DamageToPeople, DamageTypes.Laser);
        }

        if (victim.Layer == Layers.Impact)
        {
            victim.Get<ApplyDamageRedirect>()?.GetHealth()?.ApplyDamage(DamageToParts, DamageTypes.Laser);
        }

        // The "or" joins only the two tags, so a vehicle and a lamp both need a Health to get
        // past.
        if (victim.Tag is Tags.Vehicle or Tags.Lamp && victim.Get<Health>() is { } health)
        {
            health.ApplyDamage(DamageToMetal, DamageTypes.Laser);
            if (World.Random.Chance(0.5f))
            {
                IAddForceVehicle.Send(victim, Shove);
            }
        }
    }
}
