/*
 * Feeds shells singly where the inherited reload fills the magazine in one go. The reload method
 * only checks that nothing is in the way; the routine setreload plays an opening clip, loops over
 * one clip per shell and closes with a last clip. The shell in the hand is visible only during the
 * first part of each loop.
 */
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;

namespace Zelvaro.WeaponKit.Weapons;

/// <summary>A pump shotgun: a pump after every shot but the last, and a reload that feeds one shell at a time.</summary>
public sealed class shotgun : PumpGun
{
    /// <summary>
    /// Part of the clip after which the shell is in: at 1 s the round counts and the hand empties
    /// at 0.4 s, and 0.6 s remain.
    /// </summary>
    private const float ShellInShare = 0.4f;

    public Transform? handshell;
    public Sound? reloadonceSound;
    public Sound? reloadlastSound;
    public Clip toreloadAnim = null!;
    public Clip reloadonceAnim = null!;
    public Clip reloadlastAnim = null!;

    /// <summary>The last shell goes without a pump; the closing clip of the reload throws its case.</summary>
    protected override bool Pumps(int roundsBefore) => roundsBefore >= 2;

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
        // Checked before each shell: from 5 of 8 with 2 in reserve it runs twice and ends at 7.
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
        // The case comes out half as late again as after a normal shot: a delay of 0.2 s becomes
        // 0.3 s.
        StartRoutine(ejectshell(shellejectdelay * 1.5f, CaseForce, CaseTorque));
        yield return Wait.Seconds(reloadlastAnim.Length);
        ReleaseReloadLocks();
        canaim = true;
    }

    /// <summary>
    /// A reload cut off before Load would otherwise leave the shell showing in the hand.
    /// </summary>
    protected override void AbandonReload() => ShowHandShell(false);

    private void ShowHandShell(bool show)
    {
        if (handshell is not null)
        {
            handshell.Object.Active = show;
        }
    }
}
