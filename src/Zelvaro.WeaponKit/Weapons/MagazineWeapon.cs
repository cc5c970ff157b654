namespace Zelvaro.WeaponKit.Weapons;

/// <summary>A weapon with a magazine that it refills from its own reserve, and the slot in the selector that shows both.</summary>
public abstract class MagazineWeapon : KitWeapon, IAmmoReceiver
{
    /// <summary>Reserve rounds.</summary>
    public int ammo = 200;

    /// <summary>Rounds in the magazine; its value on the first frame is the magazine's size.</summary>
    public int currentammo = 20;
    public int clipSize = 20;
    public Transform? clipShell;
    public Template? shell;
    public Transform? shellPos;
    public float shellejectdelay;
    public Transform? muzzle;

    public virtual void pickAmmo(int inventoryAmmo) => ammo = inventoryAmmo;

    protected override void OnFirstFrame()
    {
        clipSize = currentammo;
        base.OnFirstFrame();
    }

    /// <summary>Registers the reserve on the first draw; on later draws takes over what the slot gathered meanwhile.</summary>
    protected void RegisterReserve()
    {
        if (TakeInventory())
        {
            inventory!.InitCurrentWeaponAmmo(ammo);
        }
        else if (inventory is not null)
        {
            ammo = inventory.ReserveFor(ammo);
        }
    }

    /// <summary>The new magazine is the smaller of its size and the reserve; what was left in it is dropped.</summary>
    protected void Refill()
    {
        int loaded = Math.Min(clipSize, ammo);
        currentammo = loaded;
        ammo -= loaded;
        inventory?.UpdateCurrentWeaponAmmo(ammo);
    }

    /// <summary>Moves up to a number of rounds from the reserve into the magazine.</summary>
    protected void Load(int rounds)
    {
        int moved = Math.Min(rounds, ammo);
        currentammo += moved;
        ammo -= moved;
        inventory?.UpdateCurrentWeaponAmmo(ammo);
    }

    protected void ShowClipShell(bool show)
    {
        if (clipShell is not null)
        {
            clipShell.Object.Active = show;
        }
    }

    protected IEnumerable<Wait> deactivateShell(float waitTime)
    {
        ShowClipShell(false);
        yield return Wait.Seconds(waitTime);
        ShowClipShell(true);
    }

    protected IEnumerable<Wait> ejectshell(float waitTime, Vector3 force, Vector3 torque)
    {
        yield return Wait.Seconds(waitTime);
        EjectCase(shell, shellPos, force, torque);
    }

    /// <summary>One case per empty chamber or barrel, when the delay is over; they just drop.</summary>
    protected IEnumerable<Wait> ejectEmpties(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        for (int i = clipSize - currentammo; i > 0; i--)
        {
            EjectCase(shell, shellPos, Vector3.Zero, Vector3.Zero);
        }
    }

    protected override void AbandonReload() => ShowClipShell(true);
}
