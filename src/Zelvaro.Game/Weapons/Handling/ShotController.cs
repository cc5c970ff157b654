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

    private readonly DurationTimer _layerBlendTimer = new();
    private Transform? _virtualTarget;
    private GunIKMapping _gunIKMapping;
    private bool _running;

    public static ShotController? instance { get => field.IfAlive(); private set; }

    public GunType[] GunTypes => field ??= Array.ConvertAll(Launchers, launcher => launcher.gunType);

    private WeaponLauncher[] Launchers => field ??= SceneNames.InMenu ? [] : [.. GetAllBelow<WeaponLauncher>(includeInactive: true)];

    private PlayerAnimatorHandler AnimatorHandler => field ??= Require<PlayerAnimatorHandler>();

    public bool HasGuns() => Launchers.Length > 0;

    public IReadOnlyList<WeaponLauncher> GetAllLaunchers() => Launchers;

    public WeaponLauncher? GetCurrentLauncher() => GetLauncher(gunType);

    public WeaponLauncher? GetLauncher(GunType type) => Array.IndexOf(GunTypes, type) is >= 0 and var index ? Launchers[index] : null;

    public bool Running() => _running;

    public void Run()
    {
        _running = Enabled = true;
        _layerBlendTimer.Run(layerBlendDuration);
    }

    public void Stop()
    {
        ShowOnly(null);
        // Stopping what is already stopped must not flash the gun pose.
        if (_running)
        {
            _running = false;
            _layerBlendTimer.Run(layerBlendDuration);
        }
    }

    /// <param name="attackPressed">The trigger is held.</param>
    /// <param name="attackDownPressed">It went down in this frame, which is all that a gun that is not automatic answers to.</param>
    public void Control(bool attackPressed, bool attackDownPressed)
    {
        AnimatorHandler.Gun = gunType;
        if (!_running)
        {
            return;
        }

        WeaponLauncher? launcher = GetCurrentLauncher();
        ShowOnly(launcher);
        if (_gunIKMapping.gunType != gunType && ikMappings?.TryGetMapping(gunType, out _gunIKMapping) == true)
        {
            rightHandIkTarget?.LocalPose = new Pose(_gunIKMapping.rightHandIKLocalPosition, _gunIKMapping.rightHandIKLocalRotation);
        }

        if (!attackPressed || launcher is null || !(launcher.isAutomat || attackDownPressed))
        {
            return;
        }

        if (aimOnVirtualTarget && _virtualTarget is not null)
        {
            Transform.FaceLevel(_virtualTarget.Position);
            launcher.FocusMissileOuterTo(_virtualTarget.Position);
        }

        launcher.Shoot();
    }

    /// <summary>Plays the recoil.</summary>
    public void OnShot() => AnimatorHandler.TriggerShot();

    public void OnSolveLimbs(Limbs limbs)
    {
        float weight = AnimatorHandler.TorsoGunLayerWeight;
        if (weight <= 0 || GetCurrentLauncher() is not { leftHandPosition: { } foreGrip } launcher)
        {
            return;
        }

        // While it reloads, the hands belong to the clip.
        float left = launcher.ReloadingProcess;
        weight *= 1 - Scalar.Ease(MathF.Min(left, 1 - left) * launcher.ReloadTime / ReloadHandOverSeconds);
        Offset = offsetRebel ? RebelOffset(gunType) ?? Offset : Offset;
        if (_gunIKMapping.gunType != GunType.Unknown && rightHandIkTarget is not null)
        {
            limbs.Place(Limb.RightHand, rightHandIkTarget.Pose, weight);
        }

        limbs.Place(Limb.LeftHand, foreGrip.Position + Offset, weight);
    }

    protected override void OnCreate()
    {
        instance = this;
        _virtualTarget = World.Scene.FindTagged(Tags.VirtualTarget)?.Transform;
        _layerBlendTimer.FakeDone(layerBlendDuration);
        foreach (WeaponLauncher launcher in Launchers)
        {
            launcher.OnShot += OnShot;
            launcher.OnReload += AnimatorHandler.TriggerReload;
            launcher.TargetTag = targetTags;
        }

        ShowOnly(null);
    }

    protected override void OnFrame()
    {
        float progress = _layerBlendTimer.GetProgress();
        AnimatorHandler.TorsoGunLayerWeight = _running ? progress : 1 - progress;
        Enabled = _running || _layerBlendTimer.InProgress();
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

    private void ShowOnly(WeaponLauncher? shown)
    {
        foreach (WeaponLauncher launcher in Launchers)
        {
            launcher.Object.Active = launcher == shown;
        }
    }
}
