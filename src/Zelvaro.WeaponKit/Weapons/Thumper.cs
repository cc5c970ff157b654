/*
 * Fires two barrels by round count and keeps the spent cases in the gun until a reload drops them.
 * An empty gun takes setreload with two loading steps, a half-full one setreload2 with a single
 * step. Both use Load instead of Refill, so a round still in the gun is kept.
 */
namespace Zelvaro.WeaponKit.Weapons;

/// <summary>A two-barrelled gun: left barrel, then right, and a reload that fills half the magazine at each step.</summary>
public sealed class Thumper : genericShooter
{
    public Engine.Audio.Sound? reload2Sound;
    public Engine.Animation.Clip reload2Anim = null!;
    public Transform? muzzleLeft;
    public Transform? muzzleRight;

    public Thumper() => currentammo = 2;

    /// <summary>
    /// The count at the moment of reading decides: 2 gives the left muzzle, 1 the right.
    /// </summary>
    protected override Transform? ShotMuzzle => currentammo == 1 ? muzzleRight : muzzleLeft;

    protected override void Shoot() => weaponfirer?.fire();

    protected override void EjectAfterShot() { }

    public override void reload()
    {
        if (AnyClipPlays || !canreload || isreloading)
        {
            return;
        }

        // ejectEmpties counts the empty barrels only after its delay, so shellejectdelay must end
        // before the first Load, halfway through the clip.
        StartRoutine(ejectEmpties(shellejectdelay));
        bool empty = currentammo <= 0;
        var (clip, sound) = empty ? (reloadAnim, reloadSound) : (reload2Anim, reload2Sound);
        StartRoutine(empty ? setreload(clip.Length) : setreload2(clip.Length));
        KitSounds.PlayClip(myAudioSource, sound);
        Clips.Play(clip);
    }

    protected override IEnumerable<Wait> setreload(float waitTime)
    {
        LockForReload();
        canaim = false;
        yield return Wait.Seconds(waitTime * 0.5f);
        // Halves are whole numbers, so clipSize must be even to fill up. With size 2 and one
        // reserve round, this step loads 1 and the next 0.
        Load(clipSize / 2);
        yield return Wait.Seconds(waitTime * 0.2f);
        Load(clipSize / 2);
        yield return Wait.Seconds(waitTime * 0.3f);
        ReleaseReloadLocks();
        canaim = true;
    }

    private IEnumerable<Wait> setreload2(float waitTime)
    {
        LockForReload();
        canaim = false;
        yield return Wait.Seconds(waitTime * 0.5f);
        Load(clipSize / 2);
        yield return Wait.Seconds(waitTime * 0.5f);
        ReleaseReloadLocks();
        canaim = true;
    }
}
