using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.WeaponKit.Inventory;

/// <summary>The kit's inventory: one weapon per slot, exactly one of them shown, a reserve of rounds per slot and the grenades.</summary>
public sealed class weaponselector : Component
{
    private const int GrenadesAtStart = 10;
    private const float SwitchSeconds = 0.5f;
    private const float HideSeconds = 0.15f;

    public int currentWeapon;
    public SceneObject[] Weapons = [];
    public bool[] HaveWeapons = [];

    /// <summary>Reserve rounds per slot; -1 hides the ammunition text.</summary>
    public int[] WeaponsAmmo = [];

    public int grenade;

    /// <summary>Level time of the last grenade throw, written by the weapons.</summary>
    public float lastGrenade;

    public float selectInterval = 2;
    public float nextselect = 2;
    public int previousWeapon;
    public Sound? switchsound;
    public SoundSource? myaudioSource;

    /// <summary>Cycling allowed; a reload clears it.</summary>
    public bool canswitch;

    /// <summary>Set by the body every frame: true while it climbs a ladder.</summary>
    public bool hideweapons;
    public bool oldhideweapons;
    public Label? ammotext;
    public Label? grenadetext;
    public int currentammo = 10;
    public SceneObject? AIM;
    public int oldAmmo = -1;
    public int oldTotalAmmo = -1;

    /// <summary>Slots whose weapon has registered its reserve, so that a later draw takes over what was picked up meanwhile.</summary>
    private bool[] _registered = [];

    public SceneObject Shown => Weapons[currentWeapon];

    public void showAIM(bool show)
    {
        if (AIM is not null)
        {
            AIM.Active = show;
        }
    }

    /// <summary>A weapon's first draw adds its own reserve to its slot.</summary>
    public void InitCurrentWeaponAmmo(int amount)
    {
        if (WeaponsAmmo.Length == 0)
        {
            WeaponsAmmo = new int[Weapons.Length];
        }

        WeaponsAmmo[currentWeapon] += amount;
        _registered[currentWeapon] = true;
    }

    public void UpdateCurrentWeaponAmmo(int amount) => WeaponsAmmo[currentWeapon] = amount;

    /// <summary>
    /// What a drawn weapon should hold in reserve: its slot, which takes in pick-ups made while it was hidden. A slot that has never
    /// been registered, or that hides its text, leaves the weapon's own count.
    /// </summary>
    public int ReserveFor(int weaponOwnAmmo) =>
        _registered[currentWeapon] && WeaponsAmmo[currentWeapon] >= 0 ? WeaponsAmmo[currentWeapon] : weaponOwnAmmo;

    public void PickAmmo(int weaponNumber, int amountAmmo)
    {
        WeaponsAmmo[weaponNumber] += amountAmmo;
        if (weaponNumber == currentWeapon)
        {
            int reserve = WeaponsAmmo[weaponNumber];
            KitMessages.SendRequired<IAmmoReceiver>(Weapons[weaponNumber], it => it.pickAmmo(reserve), "pickAmmo");
        }
    }

    public bool IsSlot(int weaponNumber) => weaponNumber >= 0 && weaponNumber < Weapons.Length;

    public void playSwithSound() => myaudioSource?.PlayOnce(switchsound);

    public IEnumerable<Wait> selectWeapon(int index)
    {
        SceneObject old = Weapons[previousWeapon];
        old.Send(static (IRetractable it) => it.doRetract(), Reach.Below);
        yield return Wait.Seconds(SwitchSeconds);
        old.Active = false;
        Weapons[index].Active = true;
        Weapons[index].Send(static (IRearmable it) => it.doNormal(), Reach.Below);
    }

    public IEnumerable<Wait> hidecurrentWeapon(int index)
    {
        Weapons[index].Send(static (IRetractable it) => it.doRetract(), Reach.Below);
        yield return Wait.Seconds(HideSeconds);
        Weapons[index].Active = false;
        oldhideweapons = hideweapons;
    }

    public IEnumerable<Wait> unhidecurrentWeapon(int index)
    {
        yield return Wait.Seconds(HideSeconds);
        Weapons[index].Active = true;
        Weapons[index].Send(static (IRearmable it) => it.doNormal(), Reach.Below);
        oldhideweapons = hideweapons;
    }

    protected override void OnCreate()
    {
        Array.ForEach(Weapons, static weapon => weapon.Active = false);
        (grenade, currentWeapon, canswitch) = (GrenadesAtStart, 0, true);
        HaveWeapons = new bool[Weapons.Length];
        Array.Fill(HaveWeapons, true);
        _registered = new bool[Weapons.Length];
        if (WeaponsAmmo.Length == 0)
        {
            WeaponsAmmo = new int[Weapons.Length];
        }
    }

    protected override void OnFirstFrame() => StartRoutine(selectWeapon(currentWeapon));

    protected override void OnFrame()
    {
        ShowCounts();
        Cycle();
        if (hideweapons != oldhideweapons)
        {
            StartRoutine(hideweapons ? hidecurrentWeapon(currentWeapon) : unhidecurrentWeapon(currentWeapon));
        }
    }

    private void ShowCounts()
    {
        int total = WeaponsAmmo[currentWeapon];
        if (currentammo != oldAmmo || total != oldTotalAmmo)
        {
            (oldAmmo, oldTotalAmmo) = (currentammo, total);
            if (ammotext is not null)
            {
                ammotext.Text = total == -1 ? "" : $"{currentammo} / {total}";
            }
        }

        if (grenadetext is not null)
        {
            grenadetext.Text = grenade.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private void Cycle()
    {
        float wheel = World.Input.Axis(DesktopInput.CycleWeapons);
        int step = wheel > 0 || World.Input.Pressed(DesktopInput.CycleWeapons) ? 1 : wheel < 0 ? -1 : 0;
        if (step == 0 || Clock.Now <= nextselect || !canswitch || hideweapons)
        {
            return;
        }

        nextselect = Clock.Now + selectInterval;
        int next = step > 0 ? NextOwned() : PreviousOwned();
        (previousWeapon, currentWeapon) = (currentWeapon, next);
        if (previousWeapon != currentWeapon)
        {
            playSwithSound();
            StartRoutine(selectWeapon(currentWeapon));
        }
    }

    private int NextOwned()
    {
        for (int slot = currentWeapon + 1; slot < Weapons.Length; slot++)
        {
            if (HaveWeapons[slot])
            {
                return slot;
            }
        }

        return 0;
    }

    private int PreviousOwned()
    {
        for (int slot = currentWeapon == 0 ? Weapons.Length - 1 : currentWeapon - 1; slot >= 0; slot--)
        {
            if (HaveWeapons[slot])
            {
                return slot;
            }
        }

        return 0;
    }
}
