/*
 * Run and Stop flip the running flag and start a blend timer, whose progress OnFrame turns into
 * the weight of the torso's gun layer. OnSolveLimbs then pulls the hands to the gun by that same
 * weight. Control takes the state of the trigger, shows the launcher that matches gunType and
 * makes it shoot. The launcher answers through its OnShot and OnReload events, which OnCreate
 * wires to the animator.
 */
using App.Characters.Animation;
using App.Player;
using Zelvaro.Engine.Animation;

namespace App.Weapons;

/// <summary>A character's gun mode: it shows the selected gun, puts both hands on it and pulls the trigger.</summary>
public sealed class ShotController : Component, ICharacterModule, ILimbSolver
{
    private const float ReloadHandOverSeconds = 0.15f;

    public string[] targetTags = [Tags.Enemy];
    public float layerBlendDuration = 0.25f;
    public GunType gunType;
    public bool aimOnVirtualTarget = true;
    public GunIKMappingsAsset? ikMappings;
    public Transform? rightHandIkTarget;

    /// <summary>Added, along the world's axes, to where the left hand grips the gun.</summary>
    public Vector3 Offset;

    /// <summary>Takes <see cref="Offset"/> from the built-in table.</summary>
    public bool offsetRebel;

    private readonly DurationTimer layerBlendTimer = new();
    private Transform? virtualTarget;
    private GunIKMapping gunIKMapping;
    private bool running;

    /// <summary>
    /// The one created last; it reads as null once that one is no longer alive.
    /// </summary>
    public static ShotController? instance { get => field.IfAlive(); private set; }

    public GunType[] GunTypes => field ??= Array.ConvertAll(weaponLaunchers, launcher => launcher.gunType);

    /// <summary>
    /// Searched once and kept. Inactive objects count too, because ShowOnly switches off the guns
    /// that are not in hand.
    /// </summary>
    private WeaponLauncher[] weaponLaunchers => field ??= SceneNames.InMenu ? [] : [.. GetAllBelow<WeaponLauncher>(includeInactive: true)];

    private PlayerAnimatorHandler animatorHandler => field ??= Require<PlayerAnimatorHandler>();

    public bool HasGuns() => weaponLaunchers.Length > 0;

    public IReadOnlyList<WeaponLauncher> GetAllLaunchers() => weaponLaunchers;

    public WeaponLauncher? GetCurrentLauncher() => GetLauncher(gunType);

    /// <summary>
    /// GunTypes runs parallel to the launchers, so one index serves both. A type without a launcher
    /// gives -1 and so null, and the first of two launchers with the same type wins.
    /// </summary>
    public WeaponLauncher? GetLauncher(GunType type) => Array.IndexOf(GunTypes, type) is >= 0 and var index ? weaponLaunchers[index] : null;

    public bool Running() => running;

    /// <summary>
    /// Restarts the blend on every call, even when already running, so WeaponInventory calls it
    /// only while the running mode is Default.
    /// </summary>
    public void Run()
    {
        running = Enabled = true;
        layerBlendTimer.Run(layerBlendDuration);
    }

    /// <summary>
    /// Hides the guns at once but stays enabled, so that OnFrame can still fade the layer out.
    /// </summary>
    public void Stop()
    {
        ShowOnly(null);
        // Stopping what is already stopped must not flash the gun pose.
        if (running)
        {
            running = false;
            layerBlendTimer.Run(layerBlendDuration);
        }
    }

    /// <param name="attackPressed">The trigger is held.</param>
    /// <param name="attackDownPressed">It went down in this frame, which is all that a gun that is not automatic answers to.</param>
    public void Control(bool attackPressed, bool attackDownPressed)
    {
        animatorHandler.Gun = gunType;
        if (!running)
        {
            return;
        }

        WeaponLauncher? launcher = GetCurrentLauncher();
        ShowOnly(launcher);
        // A hit is remembered, so the goal is posed once per change of gun. A miss leaves the
        // default mapping, whose type is Unknown: the lookup repeats on the next call, and
        // OnSolveLimbs leaves the right hand to the clip.
        if (gunIKMapping.gunType != gunType && ikMappings?.TryGetMapping(gunType, out gunIKMapping) == true)
        {
            rightHandIkTarget?.LocalPose = new Pose(gunIKMapping.rightHandIKLocalPosition, gunIKMapping.rightHandIKLocalRotation);
        }

        if (!attackPressed || launcher is null || !(launcher.isAutomat || attackDownPressed))
        {
            return;
        }

        // Both turns come before Shoot, which takes a projectile's start and direction from the
        // muzzle.
        if (aimOnVirtualTarget && virtualTarget is not null)
        {
            Transform.FaceLevel(virtualTarget.Position);
            launcher.FocusMissileOuterTo(virtualTarget.Position);
        }

        launcher.Shoot();
    }

    /// <summary>Plays the recoil.</summary>
    public void OnShot() => animatorHandler.TriggerShot();

    public void OnSolveLimbs(Limbs limbs)
    {
        float weight = animatorHandler.TorsoGunLayerWeight;
        // A launcher without a left-hand grip leaves both hands to the clip, not just the left.
        if (weight <= 0 || GetCurrentLauncher() is not { leftHandPosition: { } foreGrip } launcher)
        {
            return;
        }

        // While it reloads, the hands belong to the clip.
        float left = launcher.ReloadingProcess;
        // Takes the shorter of the time since the reload began and the time until it ends. With a
        // ReloadTime of 1 and 0.925 left, that is 0.075 / 0.15 = 0.5. Outside a reload it is 0, so
        // the weight stays whole.
        weight *= 1 - Scalar.Ease(MathF.Min(left, 1 - left) * launcher.ReloadTime / ReloadHandOverSeconds);
        // The table overwrites the field itself; only a type that it lacks keeps the Offset from
        // before.
        Offset = offsetRebel ? RebelOffset(gunType) ?? Offset : Offset;
        if (gunIKMapping.gunType != GunType.Unknown && rightHandIkTarget is not null)
        {
            limbs.Place(Limb.RightHand, rightHandIkTarget.Pose, weight);
        }

        limbs.Place(Limb.LeftHand, foreGrip.Position + Offset, weight);
    }

    protected override void OnCreate()
    {
        instance = this;
        virtualTarget = World.Scene.FindTagged(Tags.VirtualTarget)?.Transform;
        // The timer starts out as finished, so the first OnFrame gives the layer 1 - 1 = 0 and no
        // gun pose fades out at the start.
        layerBlendTimer.FakeDone(layerBlendDuration);
        foreach (WeaponLauncher launcher in weaponLaunchers)
        {
            launcher.OnShot += OnShot;
            launcher.OnReload += animatorHandler.TriggerReload;
            launcher.TargetTag = targetTags;
        }

        ShowOnly(null);
    }

    protected override void OnFrame()
    {
        float progress = layerBlendTimer.GetProgress();
        animatorHandler.TorsoGunLayerWeight = running ? progress : 1 - progress;
        // Switches itself off once the fade-out ends, until Run. GunAim reads Enabled as well, so
        // its aim keeps moving during the fade.
        Enabled = running || layerBlendTimer.InProgress();
    }

    private static Vector3? RebelOffset(GunType gun) => gun switch
    {
        GunType.Pistol or GunType.Cq16 => new(0.01f, 0, -0.05f),
        GunType.Rpg => new(0.03f, 0.1f, 0.02f),
        GunType.Revolver => new(0, 0, -0.05f),
        GunType.Carbine or GunType.Qk47 => Vector3.Zero,
        GunType.Minigun => new(-0.15f, 0, -0.05f),
        GunType.Shotgun => new(0.03f, -0.03f, 0),
        _ => null,
    };

    /// <summary>
    /// Null matches no launcher and so hides them all.
    /// </summary>
    private void ShowOnly(WeaponLauncher? shown)
    {
        foreach (WeaponLauncher launcher in weaponLaunchers)
        {
            launcher.Object.Active = launcher == shown;
        }
    }
}
