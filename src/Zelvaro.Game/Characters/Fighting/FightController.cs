using App.Characters.Animation;
using App.Vehicles;
using App.Vehicles.Fire;
using App.Weapons;
using Zelvaro.Engine.Audio;

namespace App.Player;

/// <summary>Punches and kicks. It keeps the stance while attacks go on; the clips say when a blow lands.</summary>
public sealed class FightController : Component, ICharacterModule, IFightEvents
{
    private const float KickShove = 10000;
    private const float KickThrow = 100;

    /// <summary>A car or motorbike that can blow up takes this much more from a kick.</summary>
    private const float VehicleKickFactor = 1.5f;

    /// <summary>Metres a second at which a kicked rider leaves the saddle.</summary>
    private const float RiderThrowSpeed = 20;

    public float stayFightingDuration = 2;
    public float punchDamage = 10;
    public float kickDamage = 100;

    /// <summary>Where the attack zone goes during a kick.</summary>
    public required Transform kickPosition;
    public Vector3 attackZoneKickScale = new(3);
    public Vector3 attackZoneNormalScale = new(1.4f);

    /// <summary>The sound source for blows.</summary>
    public SoundSource? zdrojZvuku;

    /// <summary>The clips: a blow plays one of them.</summary>
    public Sound[] klipy = [];

    private readonly DurationTimer fightTimer = new();
    private AttackZone attackZone = null!;
    private Vector3 attackZoneCurrentPos;

    private PlayerAnimatorHandler animatorHandler => field ??= Require<PlayerAnimatorHandler>();

    public void Run()
    {
        fightTimer.Run(stayFightingDuration);
        animatorHandler.Fight = true;
    }

    public bool Running() => animatorHandler.Fight;

    public void Stop()
    {
        // Nothing else would clear a kick that is held as the stance is broken off.
        animatorHandler.Fight = animatorHandler.Punch = animatorHandler.Kick = false;
        fightTimer.Stop();
    }

    /// <summary>Every frame: whether to punch.</summary>
    public void Control(bool attackPressed)
    {
        if (Running())
        {
            animatorHandler.Punch = KeepStance(attackPressed) && attackPressed;
        }
    }

    /// <summary>Every frame: whether to kick. With a gun in hand that needs no stance.</summary>
    public void kick(bool attackPressed)
    {
        if (Running())
        {
            animatorHandler.Kick = KeepStance(attackPressed) && attackPressed;
        }
        else
        {
            animatorHandler.Kick = attackPressed && Get<ShotController>() is { gunType: not GunType.Unknown };
        }
    }

    public void OnPunch()
    {
        if (attackZone.TargetHealth is { } target)
        {
            zdrojZvuku?.PlayAny(klipy);
            target.ApplyDamage(punchDamage, DamageTypes.Punch);
        }
    }

    public void OnKick()
    {
        attackZone.Transform.LocalPosition = kickPosition.LocalPosition;
        attackZone.Transform.LocalScale = attackZoneKickScale;
        zdrojZvuku?.PlayAny(klipy);
        if (attackZone.TargetHealth is { } target)
        {
            Kick(target);
        }
    }

    public void OffKick()
    {
        attackZone.Transform.LocalPosition = attackZoneCurrentPos;
        attackZone.Transform.LocalScale = attackZoneNormalScale;
    }

    protected override void OnCreate()
    {
        attackZone = this.GetComponentInChildrenSafe<AttackZone>()!;
        attackZoneCurrentPos = attackZone.Transform.LocalPosition;
    }

    private void Kick(Health target)
    {
        // Whoever sits on or in a vehicle is reached through it: the kick lands on the vehicle.
        if (Seat(target) is { } ridden && ridden.Get<Health>() is { } vehicleHealth)
        {
            target = vehicleHealth;
        }

        if (target.Object.Tag is Tags.Bicycle or Tags.Gyroboard)
        {
            // A light vehicle takes nothing itself; its rider flies off.
            KnockOffRider(target.Require<VehicleComponents>());
            return;
        }

        IAddForceVehicle.Send(target.Object, KickShove);
        target.Get<RagdollHelper>()?.AddForceBodyLife(KickThrow);
        if (target.Get<VehicleExplosion>() is null)
        {
            target.ApplyDamage(kickDamage, DamageTypes.Punch);
            return;
        }

        target.ApplyDamage(kickDamage * VehicleKickFactor, DamageTypes.Punch);
        if (target.Get<VehicleComponents>() is { type: VehicleType.Bike } bike)
        {
            KnockOffRider(bike);
        }
    }

    private static VehicleComponents? Seat(Health person) =>
        person.Transform.Parent?.Object.GetAbove<VehicleComponents>() is { } vehicle
        && (vehicle.driver == person.Transform || vehicle.passenger == person.Transform) ? vehicle : null;

    /// <summary>Throws the rider away from the kicker, and hurts them as a kick on foot would.</summary>
    private void KnockOffRider(VehicleComponents vehicle)
    {
        if (vehicle.driver.IfAlive() is not { } rider)
        {
            return;
        }

        vehicle.KickOffCurrentDriver(relocateCharacter: false);
        Vector3 away = (rider.Position - Transform.Position).Flat.Unit;
        rider.Object.Get<RagdollHelper>()?.SetRagdollVelocity(away * RiderThrowSpeed);
        rider.Object.Get<Health>()?.ApplyDamage(kickDamage, DamageTypes.Punch);
    }

    private bool KeepStance(bool attacking)
    {
        if (attacking || animatorHandler.PunchState.Running)
        {
            fightTimer.Run(stayFightingDuration);
        }

        if (!fightTimer.InProgress())
        {
            Stop();
        }

        return Running();
    }
}
