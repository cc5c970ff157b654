/*
 * Copies counts both ways between the launchers and the save. They go to the launchers in
 * OnFirstFrame and, through FollowSave, when the save has been changed elsewhere; they go back
 * through Store after a pick-up, on a timer and on destruction. A third record, the pair last
 * given to each launcher, tells a changed save from a stale one. OnFrame also starts or stops the
 * gun mode to suit the selected gun, which SwitchGun sets on the ShotController.
 */
using App.PickUps;
using App.Player;
using App.SaveSystem;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Physics;
using Zelvaro.Engine.Ui;

namespace App.Weapons;

/// <summary>The hero's arsenal. The live counts are in the launchers; this keeps them in step with the save.</summary>
public sealed class WeaponInventory : Component, ITriggerStay
{
    private const float FirstSaveSeconds = 2.4f;
    private const float SaveIntervalSeconds = 3;

    /// <summary>The attack button, which shows <see cref="punchsprt"/> or <see cref="shootsprt"/>.</summary>
    public TouchButton? punchbtn;
    public Texture? punchsprt;
    public Texture? shootsprt;
    public SoundSource? audioSource;

    private readonly DurationTimer saveSynchronizeTimer = new();
    /// <summary>
    /// What each launcher last received from the save. A type with no entry reads as (0, 0) in
    /// FollowSave.
    /// </summary>
    private readonly Dictionary<GunType, (int Ammo, int Reserve)> _lastSynchronized = [];

    public delegate void GunLoadEventHandler(GunLoad load, WeaponLauncher launcher);

    public event GunLoadEventHandler? OnCollectAmmo;

    public event GunLoadEventHandler? OnCollectWeapon;

    private PlayerSaveEntity playerSave => field ??= SaveEntities.Player;

    private ShotController shotController => field ??= Require<ShotController>();

    private FightController fightController => field ??= Require<FightController>();

    private CharacterModesHandler characterModesHandler => field ??= Require<CharacterModesHandler>();

    public void AddLoad(GunLoad load)
    {
        // The hero needs both a launcher and a save entry for the type; otherwise the load changes
        // nothing and raises no event.
        if (shotController.GetLauncher(load.gunType) is not { } launcher || playerSave.GetGunSave(load.gunType) is not { } gunSave)
        {
            return;
        }

        if (gunSave.buyed)
        {
            // For an owned gun the loaded rounds join the reserve too: a load of 10 and 20 adds
            // 30. The sum is made as a long because an int would wrap to a negative count; it
            // stops at int.MaxValue.
            launcher.AmmoReserve = (int)Math.Min((long)launcher.AmmoReserve + load.GetTotalAmmo(), int.MaxValue);
            OnCollectAmmo?.Invoke(load, launcher);
        }
        else
        {
            // A first pick-up replaces the launcher's counts instead of adding to them, so the
            // rounds it was set up with do not count.
            gunSave.buyed = true;
            (launcher.Ammo, launcher.AmmoReserve) = (load.ammo, load.reserveAmmo);
            OnCollectWeapon?.Invoke(load, launcher);
        }

        Store(gunSave, launcher);
    }

    /// <summary>Takes the next gun that is owned, and after the last one bare hands.</summary>
    public void SwitchGun()
    {
        List<GunType> owned = [.. playerSave.guns.Values.Where(gun => gun.buyed).Select(gun => gun.GunType), GunType.Unknown];
        // With Pistol and Rpg owned the list is Pistol, Rpg, Unknown: from Rpg (1) it goes to
        // Unknown (2), then (2 + 1) % 3 = 0 is Pistol again. A selection that is not in the list
        // gives -1 and so moves to the first entry. Unknown is always there, so the count is never
        // zero.
        shotController.gunType = owned[(owned.IndexOf(shotController.gunType) + 1) % owned.Count];
        punchbtn?.Symbol?.Texture = shotController.gunType == GunType.Unknown ? punchsprt : shootsprt;
    }

    public void SynchronizeGunSave(GunSaveEntity gunSave) => SynchronizeGunSave(gunSave, shotController.GetLauncher(gunSave.GunType));

    /// <summary>Saves an owned gun's live counts if they have changed.</summary>
    public void SynchronizeGunSave(GunSaveEntity gunSave, WeaponLauncher? launcher)
    {
        if (launcher is not null && gunSave.buyed && (gunSave.ammo, gunSave.ammoReserve) != (launcher.Ammo, launcher.AmmoReserve))
        {
            Store(gunSave, launcher);
        }
    }

    /// <summary>Gives a gun its saved counts.</summary>
    public void SynchronizeWeaponLauncher(GunSaveEntity gunSave, WeaponLauncher? launcher)
    {
        if (launcher is not null)
        {
            (launcher.Ammo, launcher.AmmoReserve) = _lastSynchronized[gunSave.GunType] = (gunSave.ammo, gunSave.ammoReserve);
        }
    }

    public void WhileInTrigger(Collider other)
    {
        // The trigger can report the same item again before its destruction takes effect; IsDoomed
        // keeps it from being collected twice.
        if (other.Object is { Tag: Tags.GunLoad, IsDoomed: false } item && item.GetComponentSafe<CollectableGunLoad>() is { } pickUp)
        {
            AddLoad(pickUp.gunLoad);
            item.Destroy();
            audioSource?.Play();
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (GunSaveEntity gunSave in playerSave.guns.Values)
        {
            gunSave.OnSave += FollowSave;
            SynchronizeWeaponLauncher(gunSave, shotController.GetLauncher(gunSave.GunType));
        }

        // Started last, because OnDestroy takes a running timer as the sign that the listeners are
        // attached and the launchers filled.
        saveSynchronizeTimer.Run(FirstSaveSeconds);
    }

    protected override void OnDestroy()
    {
        // Only a started inventory has listened to the save, or has counts worth keeping.
        if (saveSynchronizeTimer.Running())
        {
            foreach (GunSaveEntity gunSave in playerSave.guns.Values)
            {
                // Detached before the last save, so that this save does not come back through
                // FollowSave and write to a launcher during teardown.
                gunSave.OnSave -= FollowSave;
                SynchronizeGunSave(gunSave);
            }
        }
    }

    protected override void OnFrame()
    {
        MatchModeToSelection();
        if (saveSynchronizeTimer.Done())
        {
            saveSynchronizeTimer.Run(SaveIntervalSeconds);
            foreach (GunSaveEntity gunSave in playerSave.guns.Values)
            {
                SynchronizeGunSave(gunSave);
            }
        }
    }

    private static void Store(GunSaveEntity gunSave, WeaponLauncher launcher)
    {
        (gunSave.ammo, gunSave.ammoReserve) = (launcher.Ammo, launcher.AmmoReserve);
        // When this save reaches FollowSave, the launcher gets back the counts it has just given,
        // and _lastSynchronized takes them over.
        gunSave.Save(includeChildren: true);
    }

    private void MatchModeToSelection()
    {
        if (shotController.gunType == GunType.Unknown)
        {
            shotController.Stop();
            return;
        }

        // The fight is stopped before the mode is read, so if that leaves Default running, the gun
        // mode starts in the same frame. Any other mode holds the gun back, and the next frame
        // asks again.
        if (fightController.Running())
        {
            fightController.Stop();
        }

        if (characterModesHandler.GetRunningMode() == CharacterMode.Default)
        {
            shotController.Run();
        }
    }

    // Picking up money saves every gun too. Counts that nobody has changed are older than the live ones, and would refund shots.
    private void FollowSave(AbstractSaveEntity entity)
    {
        // Suppose the launcher received (10, 20) and has fired down to (7, 20). A save still at
        // (10, 20) is skipped and the shots stay spent; one at (10, 50) is news and overwrites the
        // live counts.
        if (entity is GunSaveEntity gunSave && _lastSynchronized.GetValueOrDefault(gunSave.GunType) != (gunSave.ammo, gunSave.ammoReserve))
        {
            SynchronizeWeaponLauncher(gunSave, shotController.GetLauncher(gunSave.GunType));
        }
    }
}
