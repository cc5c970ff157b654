namespace Zelvaro.WeaponKit.Weapons;

/// <summary>
/// The kit's magazine hit-scan gun, and the template of the others: they change one step or another of its frame, its shot or its
/// reload, and keep the rest.
/// </summary>
public class genericShooter : MagazineWeapon
{
    public static readonly Vector3 CaseForce = new(30, 80, 0);
    public static readonly Vector3 CaseTorque = new(500, 20, 800);

    public int projectilecount = 1;
    public float inaccuracy = 0.02f;
    public float spreadNormal = 0.08f;
    public float spreadAim = 0.02f;
    public float force = 500;
    public float damage = 50;
    public float range = 100;
    public float recoil = 5;

    public override void onstart()
    {
        StopSources();
        ArmRayFirer();
        RegisterReserve();
        ShowCrosshair(false);
        Clips.Stop();
        Ready();
    }

    public virtual void fire()
    {
        if (AnyClipPlays)
        {
            return;
        }

        Kick();
        Recoil(recoil);
        StartRoutine(flashthemuzzle(ShotMuzzle));
        Shoot();
        KitSounds.PlayClip(fireAudioSource, fireSound, KitSounds.ShotPitch());
        PlayAt(fireAnim, fireAnimSpeed);
        currentammo--;
        EjectAfterShot();
        ReloadIfEmpty();
    }

    public virtual void reload()
    {
        if (AnyClipPlays || !canreload || isreloading)
        {
            return;
        }

        float length = reloadAnim.Length;
        StartRoutine(setreload(length));
        if (HidesMagazine)
        {
            StartRoutine(deactivateShell(length * 0.5f));
        }

        KitSounds.PlayClip(myAudioSource, reloadSound);
        Clips.Play(reloadAnim);
    }

    /// <summary>Whether a reload takes out a magazine that can be seen.</summary>
    protected virtual bool HidesMagazine => true;

    /// <summary>The muzzle that flashes at the next shot.</summary>
    protected virtual Transform? ShotMuzzle => muzzle;

    /// <summary>Whether the crosshair shows while the weapon may fire; by default not while zoomed in.</summary>
    protected virtual bool ShowsCrosshair => weaponnextfield != weaponaimFOV;

    /// <summary>What follows a shot at the case port.</summary>
    protected virtual void EjectAfterShot() => StartRoutine(ejectshell(shellejectdelay, CaseForce, CaseTorque));

    /// <summary>What the ray firer is told on every draw.</summary>
    protected virtual void ArmRayFirer()
    {
        if (weaponfirer is null && rayfirer is not null)
        {
            weaponfirer = rayfirer.Object.Get<Firing.raycastfire>();
        }

        if (weaponfirer is not null)
        {
            (weaponfirer.inaccuracy, weaponfirer.damage, weaponfirer.range) = (inaccuracy, damage, range);
            (weaponfirer.force, weaponfirer.projectilecount) = (force, projectilecount);
        }
    }

    /// <summary>The end of the ready sequence: the magazine shows, the weapon comes up and may aim and fire.</summary>
    protected virtual void Ready()
    {
        ShowClipShell(true);
        KitSounds.PlayClip(myAudioSource, readySound);
        Clips.Play(readyAnim);
        canaim = canfire = true;
        ShowCrosshair(true);
    }

    /// <summary>The rays of one shot.</summary>
    protected virtual void Shoot()
    {
        for (int i = 0, count = weaponfirer?.projectilecount ?? 0; i < count; i++)
        {
            weaponfirer!.firebullet();
        }
    }

    protected void ReloadIfEmpty()
    {
        if (currentammo <= 0)
        {
            reload();
        }
    }

    protected virtual IEnumerable<Wait> setreload(float waitTime)
    {
        LockForReload();
        canaim = false;
        yield return Wait.Seconds(waitTime * 0.5f);
        Refill();
        yield return Wait.Seconds(waitTime * 0.5f);
        ReleaseReloadLocks();
        canaim = true;
    }

    protected override void OnFrame()
    {
        float d = speed * Clock.Delta;
        ReadReload();
        CopySpread();
        Zoom();
        ReportMagazine(currentammo);
        RequestGrenade(!AnyClipPlays);
        Pose(d);
        TurnToward(3 * d);
        AfterTurn();
        EmptyMagazine();
        Trigger();
    }

    protected virtual void ReadReload()
    {
        if (ReloadHeld && currentammo != clipSize && ammo > 0)
        {
            reload();
        }
    }

    protected virtual void CopySpread()
    {
        if (weaponfirer is not null)
        {
            weaponfirer.inaccuracy = inaccuracy;
        }
    }

    /// <summary>Retracted, running, aiming or at rest: the first that applies.</summary>
    protected virtual void Pose(float d)
    {
        if (retract)
        {
            (canaim, canfire) = (false, false);
            MoveToward(retractPos, RetractStep(d));
            NormalFields();
        }
        else if (Running)
        {
            canfire = false;
            RunPose(d);
        }
        else
        {
            canfire = true;
            wantedrotation = Vector3.Zero;
            AimOrRest(d, AimPressed && canaim);
        }
    }

    protected virtual float RetractStep(float d) => 2 * d;

    protected void RunPose(float d)
    {
        MoveToward(runposition, d);
        wantedrotation = new Vector3(runXrotation, runYrotation, 0);
        NormalFields();
    }

    protected virtual void AimOrRest(float d, bool aiming)
    {
        if (aiming)
        {
            inaccuracy = spreadAim;
            MoveToward(aimposition, d);
            AimFields();
        }
        else
        {
            inaccuracy = spreadNormal;
            MoveToward(normalposition, d);
            NormalFields();
        }
    }

    /// <summary>What follows the rotation step: belts, chambers and spinning barrels show themselves here.</summary>
    protected virtual void AfterTurn() { }

    protected virtual void EmptyMagazine()
    {
        if (currentammo > 0)
        {
            return;
        }

        if (ammo <= 0)
        {
            canfire = false;
            canreload = !SoundEmpty();
        }
        else
        {
            reload();
        }
    }

    /// <summary>The last step: the crosshair, and "Fire1".</summary>
    protected virtual void Trigger()
    {
        if (!isreloading && canfire)
        {
            ShowCrosshair(ShowsCrosshair);
            if (FirePressed)
            {
                fire();
            }
        }
        else
        {
            ShowCrosshair(false);
        }
    }
}
