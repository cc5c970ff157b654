namespace Zelvaro.WeaponKit.Weapons;

/// <summary>Fires a slug and throws its case at once, with a lighter push than the rifles'.</summary>
public sealed class slugger : ProjectileLauncher
{
    private static readonly Vector3 SlugCaseForce = new(20, 80, 0);
    private static readonly Vector3 SlugCaseTorque = new(35, 45, 0);

    public override void fire()
    {
        if (AnyClipPlays)
        {
            return;
        }

        StartRoutine(flashthemuzzle(muzzle));
        Kick();
        Recoil(recoil);
        Shoot();
        StartRoutine(ejectshell(shellejectdelay, SlugCaseForce, SlugCaseTorque));
        KitSounds.PlayClip(fireAudioSource, fireSound, KitSounds.ShotPitch());
        PlayAt(fireAnim, fireAnimSpeed);
        currentammo--;
        ReloadIfEmpty();
    }
}
