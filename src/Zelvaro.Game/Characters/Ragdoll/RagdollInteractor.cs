using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;

namespace App.Player;

/// <summary>Decides when a human goes down, to a vehicle or to death, and when they get up again.</summary>
public sealed class RagdollInteractor : Component, IResetable, IContactBegin, IContactStay
{
    private const float LyingSeconds = 2;
    private const float HarmlessKmh = 20;

    /// <summary>One of these becomes this person's cry.</summary>
    public Sound[] deathSoundClips = [];

    /// <summary>Keeps the person down.</summary>
    public bool standUpBlocked;

    private readonly DurationTimer _standUpTimer = new();
    private RagdollHelper _ragdoll = null!;
    private Health _health = null!;
    private SoundSource? _voice;
    private bool _screamed;

    public void ResetStates()
    {
        _standUpTimer.Stop();
        standUpBlocked = _screamed = false;
    }

    public void OnContactBegin(Contact contact) => WhileInContact(contact);

    public void WhileInContact(Contact contact)
    {
        SceneObject other = contact.OtherObject;
        if (other.Tag is not (Tags.Vehicle or Tags.Bicycle or Tags.Gyroboard) || contact.OtherBody is not { } vehicle)
        {
            return;
        }

        float kmh = vehicle.Speed * 3.6f;
        if (kmh > HarmlessKmh && !_ragdoll.Ragdolled && !_ragdoll.StandingUp)
        {
            _ragdoll.Ragdolled = true;
            float damage = other.Tag != Tags.Vehicle ? 15 : kmh < 45 ? 40 : kmh < 65 ? 60 : 100;
            _health.ApplyDamage(damage, DamageTypes.HitByVehicle, other);
            TryCry();
        }
    }

    protected override void OnCreate()
    {
        _ragdoll = Require<RagdollHelper>();
        _health = Require<Health>();
        _voice = Get<SoundSource>();
        _voice?.Clip = deathSoundClips.Length > 0 ? World.LooksRandom.Pick(deathSoundClips) : null;
        _ragdoll.OnRaggdolled += LieAWhile;
    }

    protected override void OnDisable() => _screamed = false;

    protected override void OnDestroy() => _ragdoll.OnRaggdolled -= LieAWhile;

    protected override void OnFrame()
    {
        if (_health.Dead())
        {
            _ragdoll.Ragdolled = true;
            _screamed = _screamed || TryCry();
        }
        else if (!standUpBlocked)
        {
            GetUpWhenDue();
        }
    }

    private void GetUpWhenDue()
    {
        if (!_ragdoll.Ragdolled)
        {
            _standUpTimer.Stop();
        }
        else if (!_standUpTimer.Running())
        {
            _standUpTimer.Run(LyingSeconds);
        }
        else if (_standUpTimer.Done())
        {
            _ragdoll.Ragdolled = false;
        }
    }

    private void LieAWhile(bool ragdolled)
    {
        if (ragdolled && !_health.Dead())
        {
            _standUpTimer.Run(LyingSeconds);
        }
    }

    private bool TryCry()
    {
        bool silent = _voice is { IsPlaying: false };
        if (silent)
        {
            _voice?.Play();
        }

        return silent;
    }
}
