using App.GUI;
using App.SaveSystem;
using App.Vehicles.Drivers;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Physics;
using Zelvaro.Engine.Ui;

namespace App;

/// <summary>
/// Sits on the player and keeps the job list: five kinds of deed to do a number of times, and the bitcoins to find. A finished list
/// starts the next one with every target doubled, five lists in all; after the fifth, the last bitcoin ends the game.
/// </summary>
public sealed partial class PlayerMonitor : Component, ITriggerBegin
{
    public const string CoinTag = "coin";
    public const int LastList = 5;

    private const float LineNoticeSeconds = 2, ListNoticeSeconds = 4, NextListDelay = 2, FinishDelay = 2, CoinRemovalDelay = 1;

    /// <summary>The bonus of a finished line is this many coins times 2 to 5.</summary>
    private const int BonusUnit = 50;

    /// <summary>The part of the score that the result screen leaves out: what the player started with.</summary>
    private const int StartingScore = 100;

    public CarDriver? carDriver;
    public BikeDriver? bikeDriver;
    public BicycleDriver? bicycleDriver;
    public GyroboardDriver? gyroboardDriver;
    public PlayerSaveEntity? playerSave;
    public GameConfigAsset? gameConfig;

    public Label? coiny, Gangster, streetCop, car, bike, vehicle;

    /// <summary>Next level (Czech): the notice of a finished line or list.</summary>
    public Label? dalsiLevel;

    /// <summary>Coins (Czech, doubled): bitcoins found.</summary>
    public int coinyy;
    public int coinyyMax = 31;
    public bool coinyyBool;

    /// <summary>End (Czech): the end of the game has been set off.</summary>
    public bool konec;
    public int questCounter;

    public readonly JobLine carN = new("carN", "STEAL CAR", 3), bikeN = new("bikeN", "STEAL BIKE", 2),
        vehicN = new("vehicN", "DESTROY VEHICLE", 3), gang = new("gang", "GANGSTER KILLED", 3), cop = new("cop", "STREET COP KILLED", 3);

    private JobLine[] Lines => [carN, bikeN, vehicN, gang, cop];

    // Whether each line is complete.
    public bool carNBool => carN.done;

    public bool bikeNBool => bikeN.done;

    public bool vehicNBool => vehicN.done;

    public bool gangBool => gang.done;

    public bool copBool => cop.done;

    /// <summary>How far the player is from a point.</summary>
    public float GetDistance(Vector3 positionFrom) => Transform.Position.DistanceTo(positionFrom);

    /// <summary>Whether the player is seated on or in any vehicle but the helicopter.</summary>
    public bool SittingInVehicle() => Array.Exists(Drivers, driver => driver.SittingInVehicle);

    private AbstractVehicleDriver[] Drivers => field ??=
        [.. new AbstractVehicleDriver?[] { carDriver, bikeDriver, bicycleDriver, gyroboardDriver }.OfType<AbstractVehicleDriver>()];

    /// <summary>Whether the player's car, the one in use or the last one, is a fire truck: the vehicle panel then shows the water button.</summary>
    public bool UsingFiretruck() => carDriver?.Vehicle is { playerFiretruckControl: not null };

    /// <summary>Adds (Czech) a stolen car.</summary>
    public void pridateCar() => Count(carN, car);

    public void pridateBike() => Count(bikeN, bike);

    public void pridateVehicle() => Count(vehicN, vehicle);

    public void pridateGang() => Count(gang, Gangster);

    public void pridateCop() => Count(cop, streetCop);

    public void OnTriggerBegin(Collider other)
    {
        if (other.Object.Tag != CoinTag)
        {
            return;
        }

        SceneObject coin = other.Object;
        SceneObject bitcoin = coin.Parent ?? coin;
        CallAfter(CoinRemovalDelay, bitcoin.Destroy);
        coin.Get<Zelvaro.Engine.Audio.SoundSource>()?.Play();
        foreach (MeshVisual look in coin.GetAllBelow<MeshVisual>())
        {
            look.Enabled = false;
        }

        other.Enabled = false;
        if (coinyy < coinyyMax)
        {
            coinyy++;
            World.Preferences.WriteInt(CoinsKey, World.Preferences.ReadInt(CoinsKey) + 1);
            ShowCoins();
        }
    }

    public void RewardMission()
    {
        if (gameConfig?.title != GameTitle.Pemblo || playerSave is null)
        {
            return;
        }

        playerSave.AddMoney(World.Random.Integer(100, 300) / BonusUnit * BonusUnit);
        playerSave.Save(includeChildren: true);
    }

    /// <summary>Marks every line whose count has reached its target as done.</summary>
    public void checkingBool()
    {
        foreach (JobLine line in Lines)
        {
            line.done = line.count == line.target;
        }

        coinyyBool = coinyy == coinyyMax;
    }

    public void dalsiLevelHide() => dalsiLevel?.Object.Active = false;

    public void NextLevel()
    {
        Log.Info("complatemission, cho phan thuong");
        CancelCalls(dalsiLevelHide);
        ShowNotice($"Job list {questCounter} Completed", ListNoticeSeconds);
    }

    public void GameFinish()
    {
        if (ServiceLocator.Optional<UiManagerNewforGamePlay>() is { } ui)
        {
            ui.earnedtext?.Text = ui.moneycollect.ToString(System.Globalization.CultureInfo.InvariantCulture);
            ui.missionfail?.Active = true;
            int score = playerSave?.score ?? 0;
            ui.deadscore?.Text = score > StartingScore ? (score - StartingScore).ToString(System.Globalization.CultureInfo.InvariantCulture) : "0";
        }

        playerSave?.Save(includeChildren: true);
        Clock.Scale = 0;
    }

    protected override void OnCreate()
    {
        carDriver = Get<CarDriver>();
        bikeDriver = Get<BikeDriver>();
        bicycleDriver = Get<BicycleDriver>();
        gyroboardDriver = Get<GyroboardDriver>();
        if (SceneNames.InMenu)
        {
            return;
        }

        playerSave = SaveEntities.Player;
        gameConfig = ServiceLocator.Optional<ConfigContainer>()?.gameConfig;
        Load();
    }

    protected override void OnFrame()
    {
        if (konec || SceneNames.InMenu)
        {
            return;
        }

        if (questCounter < LastList && AllLinesDone())
        {
            questCounter++;
            World.Preferences.WriteInt(ListKey, questCounter);
            if (questCounter < LastList)
            {
                StartNextList();
            }

            CallAfter(NextListDelay, NextLevel);
        }

        if (questCounter >= LastList && coinyy >= coinyyMax)
        {
            konec = true;
            CallAfter(FinishDelay, GameFinish);
        }
    }

    private bool AllLinesDone()
    {
        foreach (JobLine line in Lines)
        {
            if (!line.done)
            {
                return false;
            }
        }

        return true;
    }

    private void Count(JobLine line, Label? text)
    {
        if (line.done || SceneNames.InMenu)
        {
            return;
        }

        if (line.count < line.target)
        {
            line.count++;
            World.Preferences.WriteInt(line.Key, line.count);
            Show(line, text);
        }

        if (line.count == line.target)
        {
            line.done = true;
            ShowNotice($"Job {line.Text(line.count)} Completed", LineNoticeSeconds);
            RewardMission();
        }
    }

    private void StartNextList()
    {
        foreach (JobLine line in Lines)
        {
            line.target *= 2;
            line.done = false;
            World.Preferences.WriteInt(line.MaxKey, line.target);
        }

        ShowLines();
    }

    private void ShowNotice(string text, float seconds)
    {
        if (dalsiLevel is null)
        {
            return;
        }

        dalsiLevel.Object.Active = true;
        dalsiLevel.Text = text;
        CancelCalls(dalsiLevelHide);
        CallAfter(seconds, dalsiLevelHide);
    }
}
