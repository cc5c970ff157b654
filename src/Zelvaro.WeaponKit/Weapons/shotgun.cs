using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;

namespace Zelvaro.WeaponKit.Weapons;

/// <summary>A pump shotgun: a pump after every shot but the last, and a reload that feeds one shell at a time.</summary>
public sealed class shotgun : genericShooter
{
    private const float ShellInShare = 0.4f;

    public Transform? handshell;
    public Sound? pumpSound;
    public Sound? reloadonceSound;
    public Sound? reloadlastSound;
    public Clip toreloadAnim = null!;
    public Clip reloadonceAnim = null!;
    public Clip reloadlastAnim = null!;
    public Clip pumpAnim = null!;

    public override void fire()
    {
        if (AnyClipPlays)
        {
            return;
        }

        Kick();
        Recoil(recoil);
        StartRoutine(setfire());
        ReloadIfEmpty();
    }

    public override void reload()
    {
        if (!AnyClipPlays && canreload && !isreloading)
        {
            StartRoutine(setreload(0));
        }
    }

    protected override void Ready()
    {
        ShowHandShell(false);
        KitSounds.PlayClip(myAudioSource, readySound);
        Clips.Play(readyAnim);
        canaim = canfire = true;
        ShowCrosshair(true);
    }

    protected override IEnumerable<Wait> setreload(float waitTime)
    {
        isreloading = true;
        canaim = false;
        LockForReload();
        Clips.Play(toreloadAnim);
        yield return Wait.Seconds(toreloadAnim.Length);
        while (currentammo < clipSize && ammo > 0)
        {
            Clips.Play(reloadonceAnim);
            KitSounds.PlayClip(myAudioSource, reloadonceSound);
            ShowHandShell(true);
            yield return Wait.Seconds(ShellInShare * reloadonceAnim.Length);
            Load(1);
            ShowHandShell(false);
            yield return Wait.Seconds((1 - ShellInShare) * reloadonceAnim.Length);
        }

        KitSounds.PlayClip(myAudioSource, reloadlastSound);
        Clips.Play(reloadlastAnim);
        StartRoutine(ejectshell(shellejectdelay * 1.5f, CaseForce, CaseTorque));
        yield return Wait.Seconds(reloadlastAnim.Length);
        ReleaseReloadLocks();
        canaim = true;
    }

    protected override void AbandonReload() => ShowHandShell(false);

    private IEnumerable<Wait> setfire()
    {
        bool pumps = currentammo >= 2;
        StartRoutine(flashthemuzzle(muzzle));
        weaponfirer?.fire();
        KitSounds.PlayClip(fireAudioSource, fireSound, KitSounds.ShotPitch());
        Clips.Play(fireAnim);
        currentammo--;
        yield return Wait.Seconds(fireAnim.Length);
        if (pumps)
        {
            KitSounds.PlayClip(myAudioSource, pumpSound);
            Clips.Play(pumpAnim);
            StartRoutine(ejectshell(shellejectdelay, CaseForce, CaseTorque));
            yield return Wait.Seconds(pumpAnim.Length);
        }
    }

    private void ShowHandShell(bool show)
    {
        if (handshell is not null)
        {
            handshell.Object.Active = show;
        }
    }
}
