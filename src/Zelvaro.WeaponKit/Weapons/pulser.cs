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

    protected override bool HidesMagazine => false;
}
