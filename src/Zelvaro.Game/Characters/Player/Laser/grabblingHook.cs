using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Ui;

namespace App.Player;

/// <summary>Despite its name, the eye laser: its button, its aim and its energy.</summary>
public sealed class grabblingHook : Component
{
    private const float DrainPerSecond = 0.35f;
    private const float RefillPerSecond = 0.08f;
    private const float EnergyToRestart = 0.2f;
    private const float EmptyBarWidth = 35;

    /// <summary>The on-screen energy bar.</summary>
    public Widget? _ennergyBar;

    /// <summary>Holds the energy, 0..1.</summary>
    public required ProgressBar energyBar;

    /// <summary>The beam.</summary>
    public required SceneObject laser;

    /// <summary>A particle object, for <see cref="partikly"/> and <see cref="vypniPartikly"/>.</summary>
    public SceneObject? partiklyObj;

    /// <summary>The player's health.</summary>
    public Health? hp;
    public RagdollHelper? ragdollHelper;
    public ClimbController? climbController;

    private Transform? virtualTarget;
    /// <summary>Firing is allowed; once the energy has run out, not until it has refilled a little.</summary>
    private bool min = true;

    /// <summary>"Eyes on": the beam is burning.</summary>
    public bool ociZaply => laser.Active;

    public static void TouchPadSwipe(bool value) => AimingSwipe.Set(value, ControlNames.Attack, ControlNames.Laser);

    /// <summary>"Turn the eyes on", for this frame.</summary>
    public void zapniOci()
    {
        min &= energyBar.Value > 0;
        bool able = hp?.Dead() != true && ragdollHelper?.Ragdolled != true && climbController?.Running() != true;
        if (!min || !able || virtualTarget is null)
        {
            vypniOci();
            return;
        }

        AddEnergy(-DrainPerSecond * Clock.Delta);
        TouchPadSwipe(true);
        Transform.FaceLevel(virtualTarget.Position);
        laser.Transform.Face(virtualTarget.Position);
        laser.Active = true;
        if (laser.GetBelow<SoundSource>() is { IsPlaying: false } hum)
        {
            hum.Play();
        }
    }

    /// <summary>"Turn the eyes off".</summary>
    public void vypniOci()
    {
        laser.Active = false;
        TouchPadSwipe(false);
    }

    /// <summary>Redraws the bar.</summary>
    public void SetEnergy() => LevelBar.Draw(_ennergyBar, energyBar.Value, EmptyBarWidth);

    /// <summary>"Particles" on.</summary>
    public void partikly() => partiklyObj?.Active = true;

    /// <summary>"Turn the particles off".</summary>
    public void vypniPartikly() => partiklyObj?.Active = false;

    protected override void OnFirstFrame()
    {
        virtualTarget = World.Scene.FindTagged(Tags.VirtualTarget)?.Transform;
        (hp, ragdollHelper, climbController) = (Get<Health>(), this.GetComponentSafe<RagdollHelper>(), this.GetComponentSafe<ClimbController>());
        SetEnergy();
    }

    protected override void OnFrame()
    {
        if (World.Input.Controls.Held(ControlNames.Laser))
        {
            zapniOci();
            return;
        }

        // A held attack button keeps its swipe, but must not keep the beam burning for free.
        laser.Active = false;
        if (!World.Input.Controls.Held(ControlNames.Attack))
        {
            vypniOci();
        }

        if (energyBar.Value < 1)
        {
            AddEnergy(RefillPerSecond * Clock.Delta);
            min |= energyBar.Value >= EnergyToRestart;
        }
    }

    private void AddEnergy(float amount)
    {
        energyBar.Value += amount;
        SetEnergy();
    }
}
