namespace Zelvaro.WeaponKit.Weapons;

/// <summary>Fires a projectile with a muzzle flash; no magazine shows.</summary>
public sealed class pulser : ProjectileLauncher
{
    public override void fire()
    {
        if (AnyClipPlays)
        {
            return;
        }

        Launch(muzzle);
        ReloadIfEmpty();
    }

    public override void reload()
    {
        if (AnyClipPlays || !canreload || isreloading)
        {
            return;
        }

        StartRoutine(setreload(reloadAnim.Length));
        KitSounds.PlayClip(myAudioSource, reloadSound);
        Clips.Play(reloadAnim);
    }
}
