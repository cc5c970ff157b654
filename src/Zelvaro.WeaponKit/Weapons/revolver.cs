/*
 * Keeps two counts for one cylinder: currentammo is what can be fired, bulletactivator is how many
 * chambers show something. Shots lower only the first, so spent cases stay in view until a reload.
 * The routine setreload throws them out, brings the counts together and then loads round by round,
 * while AfterTurn turns bulletactivator into visible chambers in each frame.
 */
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;

namespace Zelvaro.WeaponKit.Weapons;

/// <summary>A six-shooter whose chambers show their rounds and are loaded one by one.</summary>
public sealed class revolver : genericShooter
{
    private const int Chambers = 6;

    public Sound? toreloadSound;
    public Sound? reloadonceSound;
    public Sound? reloadlastSound;
    public Clip toreloadAnim = null!;
    public Clip reloadlastAnim = null!;
    public Transform? bullet1;
    public Transform? bullet2;
    public Transform? bullet3;
    public Transform? bullet4;
    public Transform? bullet5;
    public Transform? bullet6;

    /// <summary>How many chambers show a round.</summary>
    public int bulletactivator = Chambers;
    public Clip reloadB1Anim = null!;
    public Clip reloadB2Anim = null!;
    public Clip reloadB3Anim = null!;
    public Clip reloadB4Anim = null!;
    public Clip reloadB5Anim = null!;
    public Clip reloadB6Anim = null!;

    public revolver() => recoil = 10;

    /// <summary>
    /// Cases stay in the chambers after a shot; setreload throws them out together.
    /// </summary>
    protected override void EjectAfterShot() { }

    public override void reload()
    {
        if (!AnyClipPlays && canreload && !isreloading)
        {
            // The argument is not used: setreload takes its waits from the clips it plays.
            StartRoutine(setreload(0));
        }
    }

    protected override void Ready()
    {
        KitSounds.PlayClip(myAudioSource, readySound);
        Clips.Play(readyAnim);
        canaim = canfire = true;
        ShowCrosshair(true);
    }

    /// <summary>Chambers in the order the loading fills them; rounds 5 and 6 are the ones in view.</summary>
    private Transform?[] ShownFirst => [bullet5, bullet6, bullet3, bullet4, bullet2, bullet1];

    /// <summary>
    /// Must keep the order of ShownFirst, because one index serves both: index 2 plays reloadB3Anim
    /// and then brings bullet3 into view.
    /// </summary>
    private Clip[] LoadingClips => [reloadB5Anim, reloadB6Anim, reloadB3Anim, reloadB4Anim, reloadB2Anim, reloadB1Anim];

    protected override void AfterTurn()
    {
        // A count outside 0 to 6 leaves the chambers as they last were.
        if (bulletactivator is < 0 or > Chambers)
        {
            return;
        }

        Transform?[] order = ShownFirst;
        for (int i = 0; i < Chambers; i++)
        {
            if (order[i] is { } round)
            {
                round.Object.Active = i < bulletactivator;
            }
        }
    }

    protected override IEnumerable<Wait> setreload(float waitTime)
    {
        LockForReload();
        canaim = false;
        KitSounds.PlayClip(myAudioSource, toreloadSound);
        Clips.Play(toreloadAnim);
        yield return Wait.Seconds(0.6f * toreloadAnim.Length);
        StartRoutine(ejectEmpties(shellejectdelay));
        bulletactivator = currentammo;
        yield return Wait.Seconds(0.4f * toreloadAnim.Length);
        // Stops at a full magazine, an empty reserve or six shown chambers. With 4 rounds in and 1
        // in reserve it runs once, at index 4, which is bullet2.
        while (currentammo < clipSize && ammo > 0 && bulletactivator is >= 0 and < Chambers)
        {
            Clip loading = LoadingClips[bulletactivator];
            Clips.Play(loading);
            KitSounds.PlayClip(myAudioSource, reloadonceSound);
            // Raised before the wait so that the round shows while its clip plays; it counts as
            // ammunition only after the clip, at Load.
            bulletactivator++;
            yield return Wait.Seconds(loading.Length);
            Load(1);
        }

        KitSounds.PlayClip(myAudioSource, reloadlastSound);
        Clips.Play(reloadlastAnim);
        yield return Wait.Seconds(reloadlastAnim.Length);
        ReleaseReloadLocks();
        canaim = true;
    }

    /// <summary>
    /// A reload cut off between the two steps shows one round more than is loaded; this brings the
    /// view back to the real count.
    /// </summary>
    protected override void AbandonReload() => bulletactivator = currentammo;
}
