/*
 * Burns fuel as a fraction per frame, so tank and reserve are floats that are turned into whole
 * numbers for the selector. Each frame OnFrame reads the reload key, poses the weapon, sprays, and
 * last lets EmptyTank react to what the spray used up. Pose sets canfire before Spray reads it. A
 * reload runs as a routine, and isreloading keeps both the flame and a second reload out until it
 * ends.
 */
using Zelvaro.Engine.Graphics.Particles;
using Zelvaro.Engine.Input;

namespace Zelvaro.WeaponKit.Weapons;

/// <summary>Sprays flame while "Fire1" is held, burning fuel by the second; the tank refills from the reserve.</summary>
public sealed class flamethrower : KitWeapon, IAmmoReceiver
{
    /// <summary>
    /// A full tank of 40 lasts 8 seconds.
    /// </summary>
    private const float FuelPerSecond = 5;
    private const float FlameRate = 50;

    /// <summary>Fuel in reserve.</summary>
    public float ammo = 200;

    /// <summary>Fuel in the tank.</summary>
    public float currentammo = 40;
    public int clipSize = 40;
    public Transform? flames;
    public Transform? flamelight;

    private readonly List<ParticleEmitter> _emitters = [];
    /// <summary>
    /// Zero unless the last Spray made flame; OnFrame allows a grenade only at zero.
    /// </summary>
    private float _fireClipSpeed;

    /// <summary>
    /// Replaces the reserve and does not add to it.
    /// </summary>
    public void pickAmmo(int inventoryAmmo) => ammo = inventoryAmmo;

    public override void onstart()
    {
        StopSources();
        if (TakeInventory())
        {
            inventory!.InitCurrentWeaponAmmo((int)ammo);
        }
        else if (inventory is not null)
        {
            // The slot counts whole units, so the fraction is carried over: with 57.4 here and 77
            // returned by the slot, the reserve becomes 77.4.
            ammo = inventory.ReserveFor((int)ammo) + (ammo - MathF.Floor(ammo));
        }

        Light(false);
        Clips.Stop();
        KitSounds.PlayClip(myAudioSource, readySound);
        Clips.Play(readyAnim);
        canaim = canfire = true;
    }

    public void reload()
    {
        // EmptyTank calls this every frame while the tank is empty, which lasts until halfway
        // through the reload; isreloading keeps the routine and clip from starting over.
        if (!canreload || isreloading)
        {
            return;
        }

        StartRoutine(setreload(reloadAnim.Length));
        KitSounds.PlayClip(myAudioSource, reloadSound);
        Clips.Play(reloadAnim);
    }

    protected override void OnFrame()
    {
        float d = speed * Clock.Delta;
        // The reserve is rounded, so 0.3 left does not answer the key, though EmptyTank still
        // loads it once the tank is empty.
        if (ReloadHeld && currentammo != clipSize && Scalar.Round(ammo) > 0)
        {
            reload();
        }

        Zoom();
        ReportMagazine(Scalar.Round(currentammo));
        RequestGrenade(_fireClipSpeed == 0);
        Pose(d);
        TurnToward(3 * d);
        Spray();
        EmptyTank();
    }

    private void Pose(float d)
    {
        if (retract)
        {
            (canaim, canfire) = (false, false);
            MoveToward(retractPos, 2 * d);
            NormalFields();
        }
        else if (Running)
        {
            canfire = false;
            MoveToward(runposition, d);
            wantedrotation = new Vector3(runXrotation, runYrotation, 0);
            NormalFields();
        }
        else
        {
            canfire = true;
            wantedrotation = Vector3.Zero;
            bool aiming = AimPressed && canaim;
            MoveToward(aiming ? aimposition : normalposition, d);
            if (aiming)
            {
                AimFields();
            }
            else
            {
                NormalFields();
            }
        }
    }

    private void Spray()
    {
        bool settling = Clips.IsPlaying(readyAnim) || Clips.IsPlaying(hideAnim);
        if (FirePressed && canfire && !isreloading && !settling && currentammo > 0)
        {
            Light(true);
            // The last step can go slightly below zero, which is why EmptyTank tests for zero or
            // less.
            currentammo -= FuelPerSecond * Clock.Delta;
            Emit(FlameRate);
            KitSounds.KeepLooping(fireAudioSource, fireSound);
            _fireClipSpeed = fireAnimSpeed;
            Clips.SetSpeed(fireAnim, fireAnimSpeed);
            Clips.Play(fireAnim);
        }
        else
        {
            Emit(0);
            fireAudioSource?.Stop();
            _fireClipSpeed = 0;
            // Stops the fire clip alone, because this branch also runs while the ready, hide or
            // reload clip plays.
            Clips.Stop(fireAnim);
            Light(false);
        }
    }

    private void EmptyTank()
    {
        if (currentammo > 0)
        {
            return;
        }

        if (ammo <= 0)
        {
            // canreload stays false until new fuel reaches the reserve; the branch below then sets
            // it again and reloads at once.
            canfire = canreload = false;
            if (World.Input.Axis(DesktopInput.Fire1) > 0.1f && myAudioSource is { IsPlaying: false })
            {
                myAudioSource.PlayOnce(emptySound);
            }
        }
        else
        {
            canreload = true;
            reload();
        }
    }

    private IEnumerable<Wait> setreload(float waitTime)
    {
        LockForReload();
        canaim = false;
        yield return Wait.Seconds(waitTime * 0.5f);
        float loaded = MathF.Min(clipSize, ammo);
        // Assigned, not added, so fuel left in the tank is lost: 12 in the tank and 100 in reserve
        // become 40 and 60.
        currentammo = loaded;
        ammo -= loaded;
        inventory?.UpdateCurrentWeaponAmmo(Scalar.Round(ammo));
        yield return Wait.Seconds(waitTime * 0.5f);
        ReleaseReloadLocks();
        canaim = true;
    }

    private void Emit(float rate)
    {
        if (flames is null)
        {
            return;
        }

        flames.Object.CollectBelow(_emitters);
        foreach (ParticleEmitter emitter in _emitters)
        {
            emitter.Rate = rate;
        }

        // The list is reused to spare an allocation per frame, and emptied so that it holds no
        // emitters between calls.
        _emitters.Clear();
    }

    private void Light(bool on)
    {
        if (flamelight is not null)
        {
            flamelight.Object.Active = on;
        }
    }
}
