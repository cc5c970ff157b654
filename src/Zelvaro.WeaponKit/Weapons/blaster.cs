using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;

namespace Zelvaro.WeaponKit.Weapons;

/// <summary>A pump gun: every shot, the last one too, is followed by the pump clip and its case.</summary>
public sealed class blaster : genericShooter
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

    private IEnumerable<Wait> setfire()
    {
        StartRoutine(flashthemuzzle(muzzle));
        weaponfirer?.fire();
        KitSounds.PlayClip(fireAudioSource, fireSound, KitSounds.ShotPitch());
        Clips.Play(fireAnim);
        currentammo--;
        yield return Wait.Seconds(fireAnim.Length);
        KitSounds.PlayClip(myAudioSource, pumpSound);
        Clips.Play(pumpAnim);
        StartRoutine(ejectshell(shellejectdelay, CaseForce, CaseTorque));
        yield return Wait.Seconds(pumpAnim.Length);
    }
}
