using System.Text.Json;
using App.GUI;
using App.SaveSystem;

namespace App.Tests.Frontend;

/// <summary>
/// What lies on disk at any moment is what a killed game comes back to. While a purchase or a deposit is made and saved, another thread
/// reads the files over and over, as the next start would; every reading must hold the money and the goods together.
/// </summary>
public sealed class PurchaseDurabilityTests : WorldTest
{
    private const string ScoreKey = "SaveRoot>playerSave|Param:score", ArmourKey = "SaveRoot>playerSave|Param:armor";
    private const int Cash = 1000, Price = 400;

    private readonly DirectoryInfo _folder;

    public PurchaseDurabilityTests()
        : this(Directory.CreateTempSubdirectory("zelvaro-durability-"))
    {
    }

    private PurchaseDurabilityTests(DirectoryInfo folder)
        : base(new WorldOptions { DataFolder = folder.FullName }) => _folder = folder;

    public static TheoryData<string> Purchases => ["armour", "hat", "deposit"];

    [Theory]
    [MemberData(nameof(Purchases))]
    public void Money_is_never_taken_on_disk_without_the_goods(string purchase)
    {
        SceneObject services = Scene.Add("Services");
        services.Add(new ConfigContainer { gameConfig = new(GameTitle.Pemblo) });
        services.Add<SaveEntities>();
        var hats = services.Add(new HatShop { HatList = [Scene.Add("Bare"), Scene.Add("Cap")], PriceList = [0, Price] });
        var bank = services.Add<ATMcontrol>();
        var armour = services.AddChild("Armour").Add(new GunShopItem { isArmor = true, price = Price });
        RunFrames();
        PlayerSaveEntity save = SaveEntities.Player;
        save.score = Cash;
        Wallet.Commit(save);
        // The money before the purchase must be on disk first; a busy machine may take a while to write it.
        RunAtPace(10, until: () => Reading(_folder) is { } before && Int(before, ScoreKey) == Cash);

        var readings = new List<Dictionary<string, JsonElement>>();
        using var stop = new CancellationTokenSource();
        var reader = new Thread(() => ReadUntil(_folder, stop.Token, readings));
        reader.Start();
        RunFrames(5);
        switch (purchase)
        {
            case "armour":
                armour.Buy();
                break;
            case "hat":
                hats.NextHat();
                hats.BuyHat();
                break;
            default:
                bank.guitien();
                break;
        }

        RunAtPace(2.5f);
        stop.Cancel();
        reader.Join();

        Assert.NotEmpty(readings);
        Assert.Contains(readings, reading => Int(reading, ScoreKey) == Cash);
        Assert.Contains(readings, reading => Int(reading, ScoreKey) != Cash);
        foreach (Dictionary<string, JsonElement> reading in readings)
        {
            int score = Int(reading, ScoreKey);
            bool goods = purchase switch
            {
                "armour" => Float(reading, ArmourKey) >= 1,
                "hat" => Text(reading, HatShop.UnlockHat).Split(',').Contains("1"),
                _ => Int(reading, ATMcontrol.DepositKey) == Cash,
            };
            int paid = purchase == "deposit" ? Cash : Price;
            Assert.True(goods ? score == Cash - paid : score == Cash, $"On disk: {score} money, goods {goods}.");
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        _folder.Delete(recursive: true);
    }

    /// <summary>The store writes by the clock on the wall, so these frames take their real time.</summary>
    private void RunAtPace(float seconds, Func<bool>? until = null)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < seconds && until?.Invoke() != true)
        {
            RunFrames();
            Thread.Sleep(TimeSpan.FromSeconds(Clock.FrameSeconds));
        }
    }

    /// <summary>Reads the file as a start would, the backup when the file is missing or damaged, until told to stop.</summary>
    private static void ReadUntil(DirectoryInfo folder, CancellationToken stop, List<Dictionary<string, JsonElement>> readings)
    {
        while (!stop.IsCancellationRequested)
        {
            if (Reading(folder) is { } reading)
            {
                readings.Add(reading);
            }
        }
    }

    /// <summary>One reading of the file as a start would make it, or none when neither the file nor its backup can be read now.</summary>
    private static Dictionary<string, JsonElement>? Reading(DirectoryInfo folder)
    {
        foreach (string name in (string[])["preferences.json", "preferences.backup.json"])
        {
            try
            {
                return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(Path.Combine(folder.FullName, name)))!;
            }
            catch (Exception exception) when (exception is IOException or JsonException)
            {
            }
        }

        return null;
    }

    private static int Int(Dictionary<string, JsonElement> reading, string key) =>
        reading.TryGetValue(key, out JsonElement value) ? value.GetProperty("int").GetInt32() : 0;

    private static float Float(Dictionary<string, JsonElement> reading, string key) =>
        reading.TryGetValue(key, out JsonElement value) ? value.GetProperty("float").GetSingle() : 0;

    private static string Text(Dictionary<string, JsonElement> reading, string key) =>
        reading.TryGetValue(key, out JsonElement value) ? value.GetProperty("string").GetString() ?? "" : "";
}
