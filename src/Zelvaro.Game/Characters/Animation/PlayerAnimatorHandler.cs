using App.Weapons;
using Zelvaro.Engine.Animation;

namespace App.Characters.Animation;

/// <summary>How the game talks to the animator of a human, hero or not: its parameters here, its states in the other part.</summary>
public partial class PlayerAnimatorHandler : Component, IResetable
{
    private const int GunLayer = 1;

    public Animator Animator => field ??= this.GetComponentInChildrenSafe<Animator>(includeInactive: false)!;

    /// <summary>Chooses among the ways of standing about.</summary>
    public float IdleAnimationType
    {
        get => Animator.Number(HumanParameters.IdleAnimationType);
        set => Animator.Set(HumanParameters.IdleAnimationType, value);
    }

    public GunType Gun { get => (GunType)(int)Animator.Number(HumanParameters.Gun); set => Animator.Set(HumanParameters.Gun, (int)value); }

    /// <summary>The rider's posture, from 0 (upright) to 1 (flat over the tank).</summary>
    public float SItOnBicycleBlend
    {
        get => Animator.Number(HumanParameters.SitOnBicycleBlend);
        set => Animator.Set(HumanParameters.SitOnBicycleBlend, value);
    }

    /// <summary>Negative while climbing down.</summary>
    public float ClimbDirection
    {
        get => Animator.Number(HumanParameters.ClimbDirection);
        set => Animator.Set(HumanParameters.ClimbDirection, value);
    }

    /// <summary>How far the upper body is given over to holding a gun, 0..1.</summary>
    public float TorsoGunLayerWeight { get => Animator.Layers[GunLayer].Weight; set => Animator.Layers[GunLayer].Weight = value; }

    public bool Fight { get => Animator.Flag(HumanParameters.Fight); set => Animator.Set(HumanParameters.Fight, value); }

    public bool Punch { get => Animator.Flag(HumanParameters.Punch); set => Animator.Set(HumanParameters.Punch, value); }

    public bool Kick { get => Animator.Flag(HumanParameters.Kick); set => Animator.Set(HumanParameters.Kick, value); }

    public bool UseCar { get => Animator.Flag(HumanParameters.UseCar); set => Animator.Set(HumanParameters.UseCar, value); }

    public bool UseBike { get => Animator.Flag(HumanParameters.UseBike); set => Animator.Set(HumanParameters.UseBike, value); }

    public bool UseBicycle { get => Animator.Flag(HumanParameters.UseBicycle); set => Animator.Set(HumanParameters.UseBicycle, value); }

    public bool UseGyroboard { get => Animator.Flag(HumanParameters.UseGyroboard); set => Animator.Set(HumanParameters.UseGyroboard, value); }

    public bool UseHelicopter
    {
        get => Animator.Flag(HumanParameters.UseHelicopter);
        set => Animator.Set(HumanParameters.UseHelicopter, value);
    }

    public bool MirrorGetInVehicle
    {
        get => Animator.Flag(HumanParameters.MirrorGetInVehicle);
        set => Animator.Set(HumanParameters.MirrorGetInVehicle, value);
    }

    public bool ThrowOutDriver
    {
        get => Animator.Flag(HumanParameters.ThrowOutDriver);
        set => Animator.Set(HumanParameters.ThrowOutDriver, value);
    }

    public bool Climb { get => Animator.Flag(HumanParameters.Climb); set => Animator.Set(HumanParameters.Climb, value); }

    public bool ClimbMove { get => Animator.Flag(HumanParameters.ClimbMove); set => Animator.Set(HumanParameters.ClimbMove, value); }

    public bool PullToRope { get => Animator.Flag(HumanParameters.PullToRope); set => Animator.Set(HumanParameters.PullToRope, value); }

    public bool PullRope { get => Animator.Flag(HumanParameters.PullRope); set => Animator.Set(HumanParameters.PullRope, value); }

    public bool Rescue { get => Animator.Flag(HumanParameters.Rescue); set => Animator.Set(HumanParameters.Rescue, value); }

    public void TriggerStandUp() => Animator.Signal(HumanParameters.StandUp);

    public void TriggerShot() => Animator.Signal(HumanParameters.Shot);

    public void TriggerReload() => Animator.Signal(HumanParameters.Reload);

    public virtual void ResetStates()
    {
        Animator.Enabled = true;
        GroundedState.RunPrompt();

        // Otherwise a former taxi passenger who is put straight behind a wheel would sit, and get out, as a passenger.
        MirrorGetInVehicle = false;
    }

    protected override void OnCreate() => _ = Animator;
}
