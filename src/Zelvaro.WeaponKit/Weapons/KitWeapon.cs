using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Input;
using Zelvaro.WeaponKit.Body;
using Zelvaro.WeaponKit.Firing;
using Zelvaro.WeaponKit.Inventory;

namespace Zelvaro.WeaponKit.Weapons;

/// <summary>
/// What every weapon of the kit shares: the poses it moves between, the two cameras it zooms, the clip player that times it, the
/// grenade throw and the selector's messages. Its object's local pose is the weapon's to drive; its clips move the parts below.
/// </summary>
public abstract partial class KitWeapon : Component, IRetractable, IRearmable
{
    private const float FieldOfViewRate = 2;
    private const float GrenadeCooldownSeconds = 1;

    public Vector3 normalposition;
    public Vector3 aimposition;
    public Vector3 retractPos;
    public Vector3 runposition;
    public float aimFOV = 45;
    public float normalFOV = 65;
    public float weaponnormalFOV = 32;
    public float weaponaimFOV = 20;
    public float speed = 1;
    public SoundSource? myAudioSource;
    public SoundSource? fireAudioSource;
    public Sound? emptySound;
    public Sound? fireSound;
    public Sound? readySound;
    public Sound? reloadSound;
    public Clip fireAnim = null!;
    public float fireAnimSpeed = 1.1f;
    public Clip reloadAnim = null!;
    public Clip readyAnim = null!;
    public Clip hideAnim = null!;
    public float runXrotation = 20;
    public float runYrotation;
    public float nextField;
    public float weaponnextfield;
    public Vector3 wantedrotation;
    public bool canaim = true;
    public bool canfire = true;
    public bool canreload = true;

    /// <summary>Retracted for a grenade throw.</summary>
    public bool retract;
    public bool isreloading;
    public Camera? weaponcamera;
    public Camera? maincamera;
    public Transform? recoilCamera;
    public Transform? grenadethrower;
    public Transform? rayfirer;
    public Transform? player;
    public raycastfire? weaponfirer;
    public playercontroller? playercontrol;
    public weaponselector? inventory;
    public camerarotate? cameracontroller;
    public ClipPlayer? myanimation;

    protected ClipPlayer Clips => myanimation!;

    protected bool AnyClipPlays => myanimation?.IsBusy ?? false;

    protected bool Running => playercontrol.IsAlive() && playercontrol!.running;

    protected static bool FirePressed => World.Input.Held(DesktopInput.Fire1) || World.Input.Axis(DesktopInput.Fire1) > 0.1f;

    protected static bool AimPressed => World.Input.Held(DesktopInput.Aim) || World.Input.Axis(DesktopInput.Aim) > 0.1f;

    protected static bool ReloadHeld => World.Input.Held(DesktopInput.Reload);

    public virtual void doRetract() => Clips.Play(hideAnim);

    public virtual void doNormal() => onstart();

    /// <summary>The ready sequence: on the first frame and on every draw.</summary>
    public abstract void onstart();

    protected override void OnCreate()
    {
        weaponfirer = rayfirer?.Object.Get<raycastfire>();
        playercontrol = player?.Object.Get<playercontroller>();
        myanimation = Get<ClipPlayer>();
        cameracontroller = recoilCamera?.Object.Get<camerarotate>();
        maincamera ??= recoilCamera?.Object.Get<Camera>();
    }

    protected override void OnFirstFrame()
    {
        nextField = normalFOV;
        weaponnextfield = weaponnormalFOV;
        Clips.Stop();
        onstart();
    }

    /// <summary>The selector, taken on the first draw, when the weapon registers what its slot holds.</summary>
    protected bool TakeInventory()
    {
        if (inventory is not null)
        {
            return false;
        }

        inventory = player?.Object.Get<weaponselector>();
        return inventory is not null;
    }

    protected void ShowCrosshair(bool show) => inventory?.showAIM(show);

    protected void ReportMagazine(int count)
    {
        if (inventory is not null)
        {
            inventory.currentammo = count;
        }
    }

    protected void StopSources()
    {
        myAudioSource?.Stop();
        fireAudioSource?.Stop();
    }

    protected void Zoom()
    {
        if (maincamera is not null)
        {
            maincamera.FieldOfView = Scalar.Mix(maincamera.FieldOfView, nextField, FieldOfViewRate * Clock.Delta);
        }

        if (weaponcamera is not null)
        {
            weaponcamera.FieldOfView = Scalar.Mix(weaponcamera.FieldOfView, weaponnextfield, FieldOfViewRate * Clock.Delta);
        }
    }

    protected void AimFields() => (nextField, weaponnextfield) = (aimFOV, weaponaimFOV);

    protected void NormalFields() => (nextField, weaponnextfield) = (normalFOV, weaponnormalFOV);

    /// <summary>Asks for a grenade when "ThrowGrenade" is held, the selector has one and a second has passed since the last.</summary>
    protected void RequestGrenade(bool weaponAllows)
    {
        if (weaponAllows && World.Input.Held(DesktopInput.ThrowGrenade) && inventory is { grenade: > 0 } selector
            && Clock.Now > selector.lastGrenade + GrenadeCooldownSeconds)
        {
            selector.lastGrenade = Clock.Now;
            StartRoutine(setThrowGrenade());
        }
    }

    protected virtual IEnumerable<Wait> setThrowGrenade()
    {
        retract = true;
        throwgrenade? thrower = grenadethrower?.Object.Get<throwgrenade>();
        if (grenadethrower is not null)
        {
            grenadethrower.Object.Active = true;
            KitMessages.SendRequired<IThrower>(grenadethrower.Object, static it => it.throwstuff(), "throwstuff");
        }

        yield return Wait.Seconds(thrower?.ThrowSeconds ?? 1);
        retract = false;
        AfterThrow();
        if (grenadethrower is not null)
        {
            grenadethrower.Object.Active = false;
        }
    }

    /// <summary>What the end of a throw gives back; most weapons may aim again.</summary>
    protected virtual void AfterThrow() => canaim = true;

    protected void MoveToward(Vector3 pose, float maxStep) => Transform.LocalPosition = Transform.LocalPosition.Approach(pose, maxStep);

    protected void TurnToward(float factor) =>
        Transform.LocalRotation = Quaternion.Mix(Transform.LocalRotation, Quaternion.FromAngles(wantedrotation), factor);

    /// <summary>Recoil that moves the weapon back along its barrel.</summary>
    protected void Kick(float from = -0.05f, float to = -0.01f) =>
        Transform.LocalPosition += new Vector3(0, 0, World.Random.Between(from, to));

    protected void Recoil(float recoil) => cameracontroller?.dorecoil(recoil);

    protected void PlayAt(Clip clip, float playbackSpeed)
    {
        Clips.SetSpeed(clip, playbackSpeed);
        Clips.Play(clip);
    }

    protected IEnumerable<Wait> flashthemuzzle(Transform? flash)
    {
        if (flash is null)
        {
            yield break;
        }

        flash.LocalAngles = new Vector3(0, 0, World.LooksRandom.Between(0, 360));
        flash.Object.Active = true;
        yield return Wait.Seconds(0.05f);
        flash.Object.Active = false;
    }

    /// <summary>Spawns a case at a port and throws it with a force and torque in its own axes.</summary>
    protected static void EjectCase(Template? shell, Transform? port, Vector3 force, Vector3 torque)
    {
        if (shell is not null && port is not null)
        {
            SceneObject thrown = shell.Spawn(port.Position, port.Rotation);
            KitPhysics.PushOwn(thrown, force);
            KitPhysics.TwistOwn(thrown, torque);
        }
    }

    protected void LockForReload()
    {
        if (playercontrol.IsAlive())
        {
            playercontrol!.canclimb = false;
        }

        if (inventory is not null)
        {
            inventory.canswitch = false;
        }

        isreloading = true;
    }

    /// <summary>"Fire1" on an empty weapon clicks once, while the sound source is silent. Returns whether it clicked.</summary>
    protected bool SoundEmpty()
    {
        if (FirePressed && myAudioSource is { IsPlaying: false })
        {
            myAudioSource.PlayOnce(emptySound);
            return true;
        }

        return false;
    }

    protected void ReleaseReloadLocks()
    {
        isreloading = false;
        if (inventory is not null)
        {
            inventory.canswitch = true;
        }

        if (playercontrol.IsAlive())
        {
            playercontrol!.canclimb = true;
        }
    }

    /// <summary>A reload that hiding the weapon cut short is given up, and whatever it held is let go.</summary>
    protected override void OnDisable()
    {
        if (isreloading)
        {
            ReleaseReloadLocks();
            canaim = true;
            AbandonReload();
        }

        retract = false;
    }

    /// <summary>What a weapon puts back when its reload is given up: a hidden model shown again, for instance.</summary>
    protected virtual void AbandonReload() { }
}
