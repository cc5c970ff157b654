using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;

namespace Zelvaro.WeaponKit.Weapons;

/// <summary>A gun worked by a pump: the shot, its clip, then the pump clip, which throws the case.</summary>
public abstract class PumpGun : genericShooter
{
    public Sound? pumpSound;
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

    /// <summary>Whether a shot fired with this many rounds in the magazine is followed by the pump.</summary>
    protected virtual bool Pumps(int roundsBefore) => true;

    private IEnumerable<Wait> setfire()
    {
        bool pumps = Pumps(currentammo);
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
}
