/*
 * Hands its target tags and crosshair setting to the launchers on the first frame, then marks only
 * the selected one active in each frame, which lets that one aim, lock on and reload. LaunchWeapon
 * passes the trigger on to it.
 */
namespace App.Weapons;

/// <summary>Selects one of the launchers below it and fires it on request.</summary>
public sealed class WeaponController : Component
{
    public string[] TargetTag = [Tags.Enemy];
    public int CurrentWeapon;
    public bool ShowCrosshair;

    public WeaponLauncher[] WeaponLists => field ??= [.. GetAllBelow<WeaponLauncher>()];

    /// <summary>
    /// As a uint, -1 becomes 4294967295, so one comparison rejects indexes both below and above the
    /// list.
    /// </summary>
    public WeaponLauncher? GetCurrentWeapon() => (uint)CurrentWeapon < WeaponLists.Length ? WeaponLists[CurrentWeapon].IfAlive() : null;

    public void LaunchWeapon() => GetCurrentWeapon()?.Shoot();

    public void LaunchWeapon(int index)
    {
        CurrentWeapon = index;
        LaunchWeapon();
    }

    public void SwitchWeapon() => CurrentWeapon = CurrentWeapon + 1 < WeaponLists.Length ? CurrentWeapon + 1 : 0;

    protected override void OnFirstFrame()
    {
        foreach (WeaponLauncher launcher in WeaponLists)
        {
            (launcher.TargetTag, launcher.ShowCrosshair) = (TargetTag, ShowCrosshair);
        }
    }

    protected override void OnFrame()
    {
        foreach (WeaponLauncher launcher in WeaponLists)
        {
            launcher.OnActive = launcher == GetCurrentWeapon();
        }
    }
}
