namespace Zelvaro.WeaponKit.Weapons;

/// <summary>A weapon that puts a projectile into the world at a muzzle point in place of casting rays, so it has no spread.</summary>
public abstract class ProjectileLauncher : genericShooter
{
    private const float RetractRate = 5;

    public Template? projectile;
    public Transform? projectilePos;

    protected override void ArmRayFirer() { }

    protected override void CopySpread() { }

    protected override float RetractStep(float d) => RetractRate * Clock.Delta;

    protected override void Shoot()
    {
        if (projectile is not null && projectilePos is not null)
        {
            projectile.Spawn(projectilePos.Position, projectilePos.Rotation);
        }
    }

    /// <summary>The shot of the launchers: kick, recoil, the projectile, sound and clip, one round less.</summary>
    protected void Launch(Transform? flash)
    {
        if (flash is not null)
        {
            StartRoutine(flashthemuzzle(flash));
        }

        Kick();
        Recoil(recoil);
        Shoot();
        KitSounds.PlayClip(fireAudioSource, fireSound, KitSounds.ShotPitch());
        PlayAt(fireAnim, fireAnimSpeed);
        currentammo--;
    }

    /// <summary>A reload whose refill comes at a share of the clip, with a loaded-round model shown again then.</summary>
    protected IEnumerable<Wait> ReloadShowing(Transform? loaded, float waitTime, float refillShare)
    {
        LockForReload();
        canaim = false;
        yield return Wait.Seconds(waitTime * refillShare);
        Refill();
        Show(loaded, true);
        yield return Wait.Seconds(waitTime * (1 - refillShare));
        ReleaseReloadLocks();
        canaim = true;
    }

    protected static void Show(Transform? model, bool show)
    {
        if (model is not null)
        {
            model.Object.Active = show;
        }
    }
}
