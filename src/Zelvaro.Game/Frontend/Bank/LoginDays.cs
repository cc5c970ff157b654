using System.Globalization;

namespace App.GUI;

/// <summary>The seven steps of the login reward, as the store keeps them. Damaged entries are read round, never thrown on.</summary>
public static class LoginDays
{
    public const int Steps = 7;

    /// <summary>The day numbers in the stored list, skipping pieces that are not numbers.</summary>
    public static List<int> Parse(string list)
    {
        var days = new List<int>();
        foreach (string piece in list.Split(','))
        {
            if (int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out int day))
            {
                days.Add(day);
            }
        }

        return days;
    }

    /// <summary>Whether a stored list of owned indices holds an index, compared as text.</summary>
    public static bool Owns(string list, int index)
    {
        string wanted = index.ToString(CultureInfo.InvariantCulture);
        foreach (string piece in list.Split(','))
        {
            if (piece == wanted)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The stored list of owned indices; one that does not exist yet starts with the free item.</summary>
    public static string OwnedList(string key) => World.Current.Preferences.Contains(key) ? World.Current.Preferences.ReadString(key) : "0";

    public static void AddOwned(string key, int index) =>
        World.Current.Preferences.WriteString(key, OwnedList(key) + "," + index.ToString(CultureInfo.InvariantCulture));

    /// <summary>A stored date, or none when a part is missing or damaged.</summary>
    public static DateOnly? ReadDate(string day, string month, string year) =>
        int.TryParse(day, NumberStyles.Integer, CultureInfo.InvariantCulture, out int d)
        && int.TryParse(month, NumberStyles.Integer, CultureInfo.InvariantCulture, out int m)
        && int.TryParse(year, NumberStyles.Integer, CultureInfo.InvariantCulture, out int y)
        && y is >= 1 and <= 9999 && m is >= 1 and <= 12 && d >= 1 && d <= DateTime.DaysInMonth(y, m)
            ? new DateOnly(y, m, d)
            : null;
}
