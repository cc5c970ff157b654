using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;

namespace Zelvaro.WeaponKit.Weapons;

/// <summary>A belt-fed gun: the last eight rounds show on the belt, and a short reload clip serves a nearly full or nearly dry gun.</summary>
public sealed class machinegun : genericShooter
{
    private const int BeltLength = 8;
    private const float RefillShare = 0.35f;

    public Sound? reload2Sound;
    public Clip reload2Anim = null!;
    public Transform? bullet1;
    public Transform? bullet2;
    public Transform? bullet3;
    public Transform? bullet4;
    public Transform? bullet5;
    public Transform? bullet6;
    public Transform? bullet7;
    public Transform? bullet8;

    /// <summary>The belt round that shows while a clip plays and goes with the next shot.</summary>
    public Transform? nextbullet;

    private Transform?[] Belt => [bullet1, bullet2, bullet3, bullet4, bullet5, bullet6, bullet7, bullet8];

    public override void fire()
    {
        if (AnyClipPlays)
        {
            Show(nextbullet, true);
            return;
        }

        Show(nextbullet, false);
        Kick(-0.05f, 0.05f);
        StartRoutine(flashthemuzzle(muzzle));
        Recoil(recoil);
        Shoot();
        KitSounds.PlayClip(fireAudioSource, fireSound, 0.9f + 0.2f * World.Random.Fraction());
        PlayAt(fireAnim, fireAnimSpeed);
        currentammo--;
        StartRoutine(ejectshell(shellejectdelay, CaseForce, CaseTorque));
        ReloadIfEmpty();
    }

    public override void reload()
    {
        if (AnyClipPlays || !canreload || isreloading)
        {
            return;
        }

        bool quick = currentammo is >= 1 and <= 6 || ammo < 6;
        Clip clip = quick ? reload2Anim : reloadAnim;
        KitSounds.PlayClip(myAudioSource, quick ? reload2Sound : reloadSound);
        Clips.Play(clip);
        StartRoutine(setreload(clip.Length));
    }

    protected override IEnumerable<Wait> setreload(float waitTime)
    {
        LockForReload();
        canaim = false;
        yield return Wait.Seconds(waitTime * RefillShare);
        Refill();
        yield return Wait.Seconds(waitTime * (1 - RefillShare));
        ReleaseReloadLocks();
        canaim = true;
    }

    protected override void AfterTurn()
    {
        Transform?[] belt = Belt;
        if (currentammo >= BeltLength)
        {
            Array.ForEach(belt, static round => Show(round, true));
            nextbullet = null;
        }
        else if (currentammo != 7)
        {
            // At n rounds (1 to 6) the rounds from n + 2 on are hidden and round n + 1 is the next to go; at 0 or less, all of them.
            int shown = currentammo <= 0 ? 0 : currentammo + 1;
            for (int i = shown; i < BeltLength; i++)
            {
                Show(belt[i], false);
            }

            nextbullet = belt[Math.Clamp(currentammo, 0, BeltLength - 1)];
        }
    }

    private static void Show(Transform? round, bool show)
    {
        if (round is not null)
        {
            round.Object.Active = show;
        }
    }
}
