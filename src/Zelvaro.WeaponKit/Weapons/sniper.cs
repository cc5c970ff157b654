/*
 * Times a shot and a reload as routines around one bolt clip. The entry points fire and reload
 * start setfire and setreload only while AnyClipPlays is false, so neither cuts into the other's
 * animation. The bolt works after the fire clip while rounds remain, and otherwise at the end of
 * the reload.
 */
using Zelvaro.Engine.Animation;

namespace Zelvaro.WeaponKit.Weapons;

/// <summary>A bolt-action rifle: the bolt clip follows every shot but the last, and every reload.</summary>
public sealed class sniper : genericShooter
{
    private const float RetractRate = 5;

    public Clip ejectshellAnim = null!;

    public sniper() => speed = 0;

    public override void fire()
    {
        if (!AnyClipPlays)
        {
            StartRoutine(setfire());
        }

        // Reached on every call, even when a playing clip blocked the shot, so an empty magazine
        // is noticed on later calls too.
        ReloadIfEmpty();
    }

    public override void reload()
    {
        if (AnyClipPlays || !canreload || isreloading)
        {
            return;
        }

        StartRoutine(setreload(reloadAnim.Length));
        StartRoutine(deactivateShell(0.5f * reloadAnim.Length));
        KitSounds.PlayClip(myAudioSource, reloadSound);
        Clips.Play(reloadAnim);
    }

    protected override void CopySpread() { }

    protected override float RetractStep(float d) => RetractRate * Clock.Delta;

    protected override IEnumerable<Wait> setreload(float waitTime)
    {
        LockForReload();
        canaim = false;
        yield return Wait.Seconds(0.5f * waitTime);
        Refill();
        yield return Wait.Seconds(0.5f * waitTime);
        KitSounds.PlayClip(myAudioSource, readySound);
        Clips.Play(ejectshellAnim);
        yield return Wait.Seconds(ejectshellAnim.Length);
        ReleaseReloadLocks();
        canaim = true;
    }

    private IEnumerable<Wait> setfire()
    {
        // Read before the round is spent: with 2 rounds the bolt follows and 1 is left, while with
        // 1 round it is left to the reload, which ends with the same clip.
        bool bolts = currentammo >= 2;
        StartRoutine(flashthemuzzle(muzzle));
        weaponfirer?.fire();
        Kick();
        Recoil(recoil);
        KitSounds.PlayClip(fireAudioSource, fireSound, KitSounds.ShotPitch());
        Clips.Play(fireAnim);
        currentammo--;
        yield return Wait.Seconds(fireAnim.Length);
        if (bolts)
        {
            Clips.Play(ejectshellAnim);
            KitSounds.PlayClip(myAudioSource, readySound);
            StartRoutine(ejectshell(shellejectdelay, CaseForce, CaseTorque));
            yield return Wait.Seconds(ejectshellAnim.Length);
        }
    }
}
