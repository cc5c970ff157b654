namespace App.Player;

public partial class RagdollHelper
{
    private const float ImpulsePerShotDamage = 15;
    private const float ImpulsePerKickDamage = 5;
    private const float KickLiftImpulse = 500;
    private const float BlastImpulse = 200;
    private const float BlastRadius = 10;
    private const float BlastLift = 3;
    private const float PushedPelvisMass = 4;
    private const float FastestThrow = 25;

    private float dmg;

    private bool Dead => Require<Health>().Dead();

    private Vector3 ViewDirection => World.Graphics.MainCamera?.Transform.Forward ?? -Transform.Forward;

    public void SetRagdollVelocity(Vector3 velocity)
    {
        foreach (BodyPart part in bodyParts)
        {
            part.rigidbody.Velocity = velocity;
        }
    }

    /// <summary>A shot. A living body only remembers it, and is thrown by it if it then falls dead.</summary>
    public void AddForceBody(float damage)
    {
        dmg = damage;
        if (damage > 0 && Dead && state == RagdollState.ragdolled)
        {
            dmg = 0;
            Push(ViewDirection * (Object.Tag == Tags.Player ? -1 : 1) * damage * ImpulsePerShotDamage);
        }
    }

    /// <summary>A kick, which throws the living too.</summary>
    public void AddForceBodyLife(float damage)
    {
        Ragdolled = true;
        Push(ViewDirection * damage * ImpulsePerKickDamage + Blast(KickLiftImpulse, Transform.Position));
    }

    /// <summary>A blast, which throws only the dead.</summary>
    public void Explosion(Vector3 explosionPos)
    {
        if (Dead)
        {
            Ragdolled = true;
            Push(Blast(BlastImpulse, explosionPos));
        }
    }

    private Vector3 Blast(float impulse, Vector3 center) =>
        (pelvis.Position - center + Vector3.Up * BlastLift).Unit * impulse * Scalar.Saturate(1 - pelvis.Position.DistanceTo(center) / BlastRadius);

    /// <summary>
    /// An impulse on the pelvis. Given to that light part alone it would tear the joints, so it is shared out at once, with the lead
    /// that makes the limbs trail.
    /// </summary>
    private void Push(Vector3 impulse)
    {
        if (state != RagdollState.ragdolled)
        {
            return;
        }

        PelvisBody.Mass = PushedPelvisMass;
        float mass = 0;
        foreach (BodyPart part in bodyParts)
        {
            mass += part.rigidbody.Mass;
        }

        foreach (BodyPart part in bodyParts)
        {
            float share = Scalar.Mix(1.25f, 0.7f, part.transform.DistanceTo(pelvis) / 0.7f);
            part.rigidbody.Velocity = (part.rigidbody.Velocity + impulse / mass * share).LimitedTo(FastestThrow);
        }
    }
}
