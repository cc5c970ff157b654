using Zelvaro.Engine.Storage;
using Zelvaro.Engine.Ui;

namespace App;

public sealed partial class PlayerMonitor
{
    private const string CoinsKey = "coiny", ListKey = "questCounter";

    /// <summary>One line of the job list: a count towards a target, stored under its key.</summary>
    public sealed class JobLine(string key, string title, int firstTarget)
    {
        public int count;
        public int target;
        public bool done;

        public string Key => key;

        public string MaxKey => key + "Max";

        public int FirstTarget { get; } = firstTarget;

        public string Text(int shown) => $"{title}: {shown}/{target}";
    }

    /// <summary>
    /// Reads the list back. A fifth list that was finished stays finished, and so does a line whose count reached its target, so
    /// that no notice or bonus comes twice; with every bitcoin found as well, the game counts as ended.
    /// </summary>
    private void Load()
    {
        Preferences store = World.Preferences;
        if (!store.Contains(CoinsKey))
        {
            store.WriteInt(CoinsKey, 0);
            foreach (JobLine line in Lines)
            {
                store.WriteInt(line.MaxKey, line.FirstTarget);
            }
        }

        coinyy = Math.Min(store.ReadInt(CoinsKey), coinyyMax);
        foreach (JobLine line in Lines)
        {
            line.target = store.ReadInt(line.MaxKey, line.FirstTarget);
            line.count = store.ReadInt(line.Key);
        }

        questCounter = Math.Min(store.ReadInt(ListKey), LastList);
        ShowCoins();
        ShowLines();
        checkingBool();
        dalsiLevelHide();
        konec = questCounter >= LastList && coinyy >= coinyyMax;
    }

    private void ShowCoins() => coiny?.Text = $"NUMBER OF BITCOINS: {coinyy}/{coinyyMax}";

    private void ShowLines()
    {
        Show(carN, car);
        Show(bikeN, bike);
        Show(vehicN, vehicle);
        Show(gang, Gangster);
        Show(cop, streetCop);
    }

    private static void Show(JobLine line, Label? text) => text?.Text = line.Text(line.count);
}
