using System.Globalization;
using Zelvaro.Engine.Storage;

namespace App.GUI;

/// <summary>The level menu's own stored values; it shares none with the rest of the game.</summary>
public static class LevelMenuKeys
{
    /// <summary>Set once the first-run values are written.</summary>
    public const string FirstRun = "ad";
    public const string ShowToast = "showToast";
    public const string RemindValue = "remindValue";

    /// <summary>The level chosen last, 0 to 27.</summary>
    public const string Level = "level";

    /// <summary>Experience points; a thousand make a level.</summary>
    public const string Experience = "xp";
    public const string Money = "money";
    public const string Quality = "SetQualityLevel";

    /// <summary>Which slot the turntable's choice fills ("zmacklytlacitko": the pressed button): 0 first, 1 second, 2 third.</summary>
    public const string SlotBeingChosen = "zmacklytlacitko";

    /// <summary>Cleared at every start of the menu ("ReklamaZacatek": the advert at the start).</summary>
    public const string StartAdvert = "ReklamaZacatek";

    /// <summary>The stored weapon of each slot, first to third.</summary>
    public static readonly string[] Slots = ["firstweapon", "secondweapon", "thirdweapon"];

    /// <summary>The weapons that a fresh store owns and puts in the three slots.</summary>
    public static readonly int[] StartingWeapons = [0, 2, 4];

    public const float StartingExperience = 1000;
    public const int StartingMoney = 4000;

    /// <summary>The key under which 1 marks the weapon with this index as unlocked.</summary>
    public static string Unlocked(int weapon) => weapon.ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes the first-run values together, when they are not there yet.</summary>
    public static void WriteFirstRun(Preferences store)
    {
        if (store.Contains(FirstRun))
        {
            return;
        }

        store.WriteInt(FirstRun, 0);
        store.WriteInt(ShowToast, 0);
        store.WriteInt(RemindValue, 0);
        store.WriteInt(Level, 0);
        store.WriteFloat(Experience, StartingExperience);
        store.WriteInt(Money, StartingMoney);
        store.WriteInt(Quality, 0);
        store.WriteInt(SlotBeingChosen, 0);
        for (int weapon = 0; weapon < GameManager.WeaponCount; weapon++)
        {
            store.WriteInt(Unlocked(weapon), Array.IndexOf(StartingWeapons, weapon) >= 0 ? 1 : 0);
        }

        for (int slot = 0; slot < Slots.Length; slot++)
        {
            store.WriteInt(Slots[slot], StartingWeapons[slot]);
        }
    }
}
