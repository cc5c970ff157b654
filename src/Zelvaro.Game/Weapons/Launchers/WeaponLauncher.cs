using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;

namespace App.Weapons;

/// <summary>A gun. It turns a pull of the trigger into projectiles, flash, shell and sound, and reloads by itself.</summary>
public sealed partial class WeaponLauncher : WeaponBase
{
    public string gunName = "";
    public GunType gunType;

    /// <summary>Automatic: it keeps firing while the trigger is held.</summary>
    public bool isAutomat;
    public Transform? leftHandPosition;

    /// <summary>It is the selected gun. Only then does it aim, lock on and reload.</summary>
    public bool OnActive;

    /// <summary>The muzzles, used in turn.</summary>
    public Transform[] MissileOuter = [];

    /// <summary>The projectile.</summary>
    public Template? Missile;

    /// <summary>Half the least time between two shots, in seconds.</summary>
    public float FireRate = 0.1f;

    /// <summary>How far a shot may stray on each axis, in centimetres per metre.</summary>
    public float Spread = 1;
    public float ForceShoot = 8000;
    public int NumBullet = 1;

    /// <summary>The reserve that a new gun or a pick-up brings.</summary>
    public int AmmoCommonReserve = 20;
    public int AmmoReserve = 20;
    public int Ammo = 10;
    public int AmmoMax = 10;
    public bool InfinityAmmo;
    public float ReloadTime = 1;

    public Template? Shell;
    public float ShellLifeTime = 4;
    public Transform[] ShellOuter = [];
    public int ShellOutForce = 300;

    /// <summary>The muzzle flash.</summary>
    public Template? Muzzle;
    public float MuzzleLifeTime = 2;
    public Sound[] SoundGun = [];
    public Sound? SoundReloading;
    public Sound? SoundReloaded;

    private readonly DurationTimer _reloadTimer = new();
    /// <summary>The earliest time of the next shot, less one <see cref="FireRate"/>.</summary>
    private float nextFireTime = float.NegativeInfinity;
    private int currentOuter;
    private Vector3 torqueTemp;

    public event Action? OnShot;

    /// <summary>Raised when a reload starts.</summary>
    public event Action? OnReload;

    public bool Reloading => _reloadTimer.Running();

    /// <summary>What is left of the reload, from 1 to 0.</summary>
    public float ReloadingProcess => Reloading ? 1 - _reloadTimer.GetProgress() : 0;

    private SoundSource audioSource => field ??= Get<SoundSource>() ?? Object.Add<SoundSource>();

    private Transform CurrentMuzzle => MissileOuter.Length > 0 ? MissileOuter[currentOuter] : Transform;

    public void FocusMissileOuterTo(Vector3 targetPosition)
    {
        foreach (Transform muzzle in MissileOuter)
        {
            muzzle.Face(targetPosition);
        }
    }

    public void Shoot()
    {
        Ammo = InfinityAmmo ? 1 : Ammo;
        if (Ammo < 1 || Clock.Now <= nextFireTime + FireRate)
        {
            return;
        }

        nextFireTime = Clock.Now + FireRate;
        torqueTemp = TorqueSpeedAxis;
        Ammo--;
        Pose origin = CurrentMuzzle.Pose;
        currentOuter = (currentOuter + 1) % Math.Max(MissileOuter.Length, 1);
        Flash(origin);
        for (int pellet = 0; pellet < NumBullet && Missile is not null; pellet++)
        {
            SendOff(Missile, origin.Position);
        }

        EjectShell();
        audioSource.PlayAny(SoundGun);
        OnShot?.Invoke();
    }

    // A gun's holder may hang under a pool or a vehicle's seat, so the root of the tree is only the last resort.
    protected override void OnCreate() => Owner ??= GetAbove<ShotController>()?.Object ?? Object.Root;

    protected override void OnFrame()
    {
        if (!OnActive)
        {
            return;
        }

        if (torqueTemp != Vector3.Zero)
        {
            TorqueObject?.Transform.LocalRotation *= Quaternion.FromAngles(torqueTemp * Clock.Delta);
            torqueTemp = Vector3.Mix(torqueTemp, Vector3.Zero, Clock.Delta);
        }

        KeepLock();
        KeepLoaded();
        DrawOverlay();
    }

    private void KeepLoaded()
    {
        if (_reloadTimer.Done())
        {
            _reloadTimer.Stop();
            audioSource.PlayOnce(SoundReloaded);
            int loaded = Math.Clamp(AmmoMax - Ammo, 0, AmmoReserve);
            (Ammo, AmmoReserve) = (Ammo + loaded, AmmoReserve - loaded);
        }
        else if (!Reloading && Ammo <= 0)
        {
            Unlock();
            if (AmmoReserve >= 1)
            {
                _reloadTimer.Run(ReloadTime);
                audioSource.PlayOnce(SoundReloading);
                OnReload?.Invoke();
            }
        }
    }

    private void Flash(Pose origin)
    {
        if (Muzzle is not null)
        {
            SceneObject flash = smartPooler.Pop(Muzzle, origin);
            flash.Transform.MoveUnder(CurrentMuzzle);
            flash.Require<Poolable>().PushAfter(MuzzleLifeTime);
        }
    }

    private void SendOff(Template template, Vector3 from)
    {
        RandomStream random = World.Random;
        Vector3 direction = CurrentMuzzle.Forward + new Vector3(random.Spread(Spread), random.Spread(Spread), random.Spread(Spread)) / 100;
        SceneObject projectile = Launch(template, new Pose(from, Quaternion.Facing(direction)));
        projectile.Get<WeaponBase>()?.Target = target;
        if (RigidbodyProjectile && projectile.Get<RigidBody>() is { } body)
        {
            body.Velocity = Owner.IfAlive()?.Get<RigidBody>()?.Velocity ?? Vector3.Zero;
            body.ApplyForce(direction * ForceShoot);
        }
    }

    private void EjectShell()
    {
        if (Shell is not null)
        {
            Transform port = ShellOuter.Length > 0 ? ShellOuter[currentOuter % ShellOuter.Length] : Transform;
            SceneObject shell = smartPooler.Pop(Shell, new Pose(port.Position, World.LooksRandom.Rotation()));
            shell.Require<Poolable>().PushAfter(ShellLifeTime);
            shell.Get<RigidBody>()?.Halt();
            shell.Get<RigidBody>()?.ApplyForce(port.Forward * ShellOutForce);
        }
    }
}
