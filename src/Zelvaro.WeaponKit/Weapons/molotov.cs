/*
 * Runs a throwing weapon whose magazine is the one bottle in hand. OnFrame moves the weapon, reads
 * the trigger and calls fire, which starts the throw clip and the routine throwprojectile. That
 * routine times flames, release and the next bottle by shares of the clip, and ends with a reload
 * or, when the reserve is out, with the empty clip and canfire off. The idle clip fills the gaps
 * and has to be stopped before fire, which refuses while a clip plays.
 */
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Input;

namespace Zelvaro.WeaponKit.Weapons;

/// <summary>Lights a bottle and throws it; every throw is followed by taking the next bottle from the reserve.</summary>
public sealed class molotov : MagazineWeapon
{
    public Clip emptyAnim = null!;
    public Clip idleAnim = null!;
    public float idleAnimSpeed = 0.4f;
    public Template? projectile;
    public float throwforce = 200;
    public Transform? lighterparticles;
    public Transform? bottleparticles;
    public Transform? handmolotov;

    /// <summary>
    /// One bottle in hand and five in reserve; a clip size of 1 makes each throw empty the
    /// magazine.
    /// </summary>
    public molotov() => (speed, ammo, currentammo, clipSize) = (3, 5, 1, 1);

    public override void onstart()
    {
        retract = false;
        StopSources();
        Show(lighterparticles, false);
        Show(bottleparticles, false);
        RegisterReserve();
        ShowCrosshair(false);
        Show(handmolotov, true);
        Clips.Stop();
        // A bottle in hand is enough to be ready, even with a reserve of 0.
        if (ammo != 0 || currentammo == 1)
        {
            KitSounds.PlayClip(myAudioSource, readySound);
            Clips.Play(readyAnim);
            canfire = true;
            Clips.SetSpeed(idleAnim, idleAnimSpeed);
            Clips.Enqueue(idleAnim);
        }
        else
        {
            Clips.Play(emptyAnim);
            canfire = false;
        }
    }

    public override void doRetract()
    {
        // With canfire off no hide clip plays; the flag makes OnFrame slide the weapon to
        // retractPos instead.
        if (canfire)
        {
            Clips.Play(hideAnim);
        }
        else
        {
            retract = true;
        }
    }

    public void fire()
    {
        if (AnyClipPlays)
        {
            return;
        }

        KitSounds.PlayClip(fireAudioSource, fireSound, KitSounds.ShotPitch());
        PlayAt(fireAnim, fireAnimSpeed);
        // The routine needs the time the clip really takes: a clip of 1.2 s at speed 2 lasts 0.6
        // s.
        StartRoutine(throwprojectile(fireAnim.Length / fireAnimSpeed));
    }

    protected override void OnFrame()
    {
        float d = speed * Clock.Delta;
        Zoom();
        ReportMagazine(currentammo);
        RequestGrenade(Clips.IsPlaying(idleAnim));
        MoveToward(retract ? retractPos : normalposition, retract ? 2 * d : d);
        wantedrotation = Running ? new Vector3(runXrotation, 0, 0) : Vector3.Zero;
        TurnToward(2 * d);
        // Nothing in hand or reserve: the early return keeps the trigger and the idle clip below
        // from running.
        if (ammo == 0 && currentammo <= 0)
        {
            canfire = false;
            // The sound starts only when the source is silent, so repeated presses do not pile it
            // up.
            if (World.Input.Pressed(DesktopInput.Fire1) && myAudioSource is { IsPlaying: false })
            {
                myAudioSource.PlayOnce(emptySound);
            }

            return;
        }

        bool throws = World.Input.Held(DesktopInput.Fire1) || (World.Input.Axis(DesktopInput.Fire1) > 0.1f && Clips.IsPlaying(idleAnim));
        if (throws && !isreloading && canfire)
        {
            Clips.Stop(idleAnim);
            fire();
        }
        else if (!AnyClipPlays)
        {
            Clips.FadeTo(idleAnim);
        }
    }

    protected override void AbandonReload() => Show(handmolotov, true);

    /// <summary>
    /// The shares 0.3, 0.34 and 0.36 add up to the whole clip: at a length of 1 s the bottle
    /// catches fire at 0.3 s, leaves the hand at 0.64 s, and the hand is filled again at 1 s.
    /// </summary>
    private IEnumerable<Wait> throwprojectile(float length)
    {
        Show(lighterparticles, true);
        yield return Wait.Seconds(0.3f * length);
        Show(lighterparticles, false);
        Show(bottleparticles, true);
        yield return Wait.Seconds(0.34f * length);
        Show(handmolotov, false);
        currentammo -= clipSize;
        inventory?.UpdateCurrentWeaponAmmo(ammo);
        // Without a template no bottle flies, but the round is already spent and the sequence goes
        // on.
        if (projectile is not null)
        {
            SceneObject bottle = projectile.Spawn(Transform.Position, Transform.Rotation);
            // A throwforce of 200 gives a push of 50 upward and 200 forward.
            KitPhysics.PushOwn(bottle, new Vector3(0, 0.25f * throwforce, throwforce));
        }

        yield return Wait.Seconds(0.36f * length);
        Show(handmolotov, true);
        Show(bottleparticles, false);
        // Leaves before the reload locks are taken, so there is nothing to release.
        if (ammo <= 0)
        {
            Clips.Play(emptyAnim);
            canfire = false;
            yield break;
        }

        KitSounds.PlayClip(myAudioSource, readySound);
        Clips.Play(reloadAnim);
        LockForReload();
        yield return Wait.Seconds(0.5f * reloadAnim.Length);
        Refill();
        yield return Wait.Seconds(0.5f * reloadAnim.Length);
        ReleaseReloadLocks();
    }

    private static void Show(Transform? part, bool show)
    {
        if (part is not null)
        {
            part.Object.Active = show;
        }
    }
}
