using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;

namespace App.Player;

/// <summary>Decides when a human goes down, to a vehicle or to death, and when they get up again.</summary>
public sealed class RagdollInteractor : Component, IResetable, IContactBegin, IContactStay
{
    private const float LyingSeconds = 2;
    /// <summary>A vehicle no faster than this knocks nobody down.</summary>
    public const float HarmlessKmh = 20;

    /// <summary>One of these becomes this person's cry.</summary>
    public Sound[] deathSoundClips = [];

    /// <summary>Keeps the person down.</summary>
    public bool standUpBlocked;

    private readonly DurationTimer standUpTimer = new();
    private RagdollHelper ragdollHelper = null!;
    private Health health = null!;
    private SoundSource? audio;
    private bool scream;

    public void ResetStates()
    {
        standUpTimer.Stop();
        standUpBlocked = scream = false;
    }

    public void OnContactBegin(Contact contact) => WhileInContact(contact);

    public void WhileInContact(Contact contact)
    {
        SceneObject other = contact.OtherObject;
        if (other.Tag is not (Tags.Vehicle or Tags.Bicycle or Tags.Gyroboard) || contact.OtherBody is null)
        {
            return;
        }

        float kmh = StrikingSpeed(contact) * 3.6f;
        if (kmh > HarmlessKmh && !ragdollHelper.Ragdolled && !ragdollHelper.StandingUp)
        {
            ragdollHelper.Ragdolled = true;
            float damage = other.Tag != Tags.Vehicle ? 15 : kmh < 45 ? 40 : kmh < 65 ? 60 : 100;
            health.ApplyDamage(damage, DamageTypes.HitByVehicle, other);
            TryCry();
        }
    }

    /// <summary>
    /// How fast the vehicle comes at this person: its own speed towards them, and no more than the two close on each other.
    /// A board that a runner kicks on goes away from him, and a parked car that he runs into does not move, so neither knocks him down.
    /// </summary>
    public static float StrikingSpeed(Contact contact) =>
        Math.Max(0, Math.Min(Vector3.Dot(contact.OtherVelocity, contact.Normal), Vector3.Dot(contact.RelativeVelocity, contact.Normal)));

    protected override void OnCreate()
    {
        ragdollHelper = Require<RagdollHelper>();
        health = Require<Health>();
        audio = Get<SoundSource>();
        audio?.Clip = deathSoundClips.Length > 0 ? World.LooksRandom.Pick(deathSoundClips) : null;
        ragdollHelper.OnRaggdolled += LieAWhile;
    }

    protected override void OnDisable() => scream = false;

    protected override void OnDestroy() => ragdollHelper.OnRaggdolled -= LieAWhile;

    protected override void OnFrame()
    {
        if (health.Dead())
        {
            ragdollHelper.Ragdolled = true;
            scream = scream || TryCry();
        }
        else if (!standUpBlocked)
        {
            GetUpWhenDue();
        }
    }

    private void GetUpWhenDue()
    {
        if (!ragdollHelper.Ragdolled)
        {
            standUpTimer.Stop();
        }
        else if (!standUpTimer.Running())
        {
            standUpTimer.Run(LyingSeconds);
        }
        else if (standUpTimer.Done())
        {
            ragdollHelper.Ragdolled = false;
        }
    }

    private void LieAWhile(bool ragdolled)
    {
        if (ragdolled && !health.Dead())
        {
            standUpTimer.Run(LyingSeconds);
        }
    }

    private bool TryCry()
    {
        bool silent = audio is { IsPlaying: false };
        if (silent)
        {
            audio?.Play();
        }

        return silent;
    }
}
