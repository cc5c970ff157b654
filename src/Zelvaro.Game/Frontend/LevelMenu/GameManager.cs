using SDK.Api;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The level menu's state and button handler: coins, level, the weapon slots, quality and the 28 levels.</summary>
public sealed class GameManager : Component
{
    public const int WeaponCount = 23;
    public const int LevelCount = 28;

    /// <summary>The publisher's page in the phone's store.</summary>
    public const string PublisherPage = "market://search?q=pub:Velmora";

    /// <summary>The six level scenes, which the 28 levels take in turn ("Hra": game).</summary>
    public static readonly string[] LevelScenes = ["Hra", "Hra 2", "Hra 3", "Hra 4", "Hra 5", "Hra 6"];

    private const float DegreesPerSpeedSecond = 10;
    private const float PercentPerQualityStep = 20;

    public int Level;
    public int Coins;
    public int CoinsSpent;
    public Transform? ItemSelected;
    public bool TurnTable;
    public float Speed = 10;

    /// <summary>The 23 weapons of the turntable, by index ("zbrane": weapons).</summary>
    public ItemsManager[] zbrane = [];

    /// <summary>Whether the links go to the alternative store.</summary>
    public bool amazon;

    /// <summary>The alternative store's search for the publisher's apps.</summary>
    public string AlternativeStorePage = "";

    /// <summary>The publisher's three social pages.</summary>
    public string[] SocialPages = [];

    /// <summary>The menu's screen roots ("canvasy"): the main one, a second one, and the one that the play button hides.</summary>
    public SceneObject?[] canvasy = [];

    /// <summary>Decorations, one of which is on show ("dino").</summary>
    public SceneObject[] dino = [];

    /// <summary>Whether the decorations are switched off ("vyply": off).</summary>
    public bool dinoVyply;
    public SceneObject? dinoParent;

    /// <summary>The level buttons ("tlacitka": buttons).</summary>
    public SceneObject? tlacitka;

    /// <summary>The weapon buttons ("weapontlacitko").</summary>
    public SceneObject? weapontlacitko;
    public Slider? QualitySlider;
    public Label? percentLabel;

    /// <summary>Two panels that next and previous step between.</summary>
    public SceneObject[] itemy = [];
    public int index;

    protected override void OnCreate()
    {
        LevelMenuKeys.WriteFirstRun(World.Preferences);
        World.Preferences.WriteInt(LevelMenuKeys.StartAdvert, 0);
        float quality = World.Preferences.ReadInt(LevelMenuKeys.Quality);
        QualitySlider?.Value = quality;
        OnQualitySliderChange(quality);
    }

    protected override void OnFirstFrame()
    {
        Clock.Scale = 1;
        Level = (int)(World.Preferences.ReadFloat(LevelMenuKeys.Experience) / 1000);
        if (dino.Length > 0)
        {
            dino[World.Random.Integer(0, dino.Length)].Active = true;
        }

        Coins = World.Preferences.ReadInt(LevelMenuKeys.Money);
        int first = World.Preferences.ReadInt(LevelMenuKeys.Slots[0]);
        int second = World.Preferences.ReadInt(LevelMenuKeys.Slots[1]);
        int third = World.Preferences.ReadInt(LevelMenuKeys.Slots[2]);
        for (int i = 0; i < zbrane.Length; i++)
        {
            zbrane[i].Locked = World.Preferences.ReadInt(LevelMenuKeys.Unlocked(i)) != 1;
            zbrane[i].first = i == first;
            zbrane[i].second = i == second;
            zbrane[i].third = i == third;
        }

        canvasy.ElementAtOrDefault(0)?.Active = true;
        canvasy.ElementAtOrDefault(1)?.Active = false;
    }

    protected override void OnFrame() => RotateCurrentItem();

    /// <summary>Applies a quality step of the slider and shows it as a share: 2 shows "40%".</summary>
    public void OnQualitySliderChange(float val)
    {
        int level = (int)val;
        World.Graphics.Quality.Level = (QualityLevel)Math.Clamp(level, (int)QualityLevel.Low, (int)QualityLevel.High);
        World.Preferences.WriteInt(LevelMenuKeys.Quality, level);
        percentLabel?.Text = $"{MathF.Round(val * PercentPerQualityStep):0}%";
    }

    /// <summary>Stores level <paramref name="level"/> (from 1) and loads its scene.</summary>
    public void StartLevel(int level)
    {
        World.Preferences.WriteInt(LevelMenuKeys.Level, level - 1);
        World.Scenes.Load(SceneFor(level - 1));
    }

    /// <summary>The scene of the level with this index: the six take turns.</summary>
    public static string SceneFor(int levelIndex) => LevelScenes[levelIndex % LevelScenes.Length];

    public void Play()
    {
        weapontlacitko?.Active = false;
        canvasy.ElementAtOrDefault(2)?.Active = false;
        tlacitka?.Active = true;
    }

    public void back()
    {
        weapontlacitko?.Active = true;
        tlacitka?.Active = false;
    }

    public void next() => ShowItem(index + 1);

    public void prev() => ShowItem(index - 1);

    /// <summary>The turntable will fill the first slot ("jedna": one).</summary>
    public void jedna() => World.Preferences.WriteInt(LevelMenuKeys.SlotBeingChosen, 0);

    /// <summary>The turntable will fill the second slot ("dva": two).</summary>
    public void dva() => World.Preferences.WriteInt(LevelMenuKeys.SlotBeingChosen, 1);

    /// <summary>The turntable will fill the third slot ("tri": three).</summary>
    public void tri() => World.Preferences.WriteInt(LevelMenuKeys.SlotBeingChosen, 2);

    /// <summary>Spends coins when there are enough.</summary>
    public bool Purchase(int amount)
    {
        if (Coins - amount < 0)
        {
            return false;
        }

        Coins -= amount;
        CoinsSpent += amount;
        World.Preferences.WriteInt(LevelMenuKeys.Money, Coins);
        return true;
    }

    /// <summary>Gives back what was spent, without storing it.</summary>
    public void ResetPurshase()
    {
        Coins += CoinsSpent;
        CoinsSpent = 0;
    }

    /// <summary>Switches the decorations off or on again ("vypni": switch off); the first call hides them.</summary>
    public void vypniDino()
    {
        bool before = dinoVyply;
        dinoVyply = !dinoVyply;
        dinoParent?.Active = before;
    }

    public void Children(bool state)
    {
        if (Transform.Children.Count > 0)
        {
            Transform.Children[0].Object.Active = state;
        }
    }

    public void RotateCurrentItem()
    {
        if (TurnTable && ItemSelected is not null && ItemSelected.Object.Get<ItemsManager>() is { } item)
        {
            ItemSelected.Orbit(item.BoundsCentre, Vector3.Up, Speed * Clock.Delta * DegreesPerSpeedSecond);
        }
    }

    public void ChangeToScene(string scene) => World.Scenes.Load(scene);

    public void moregames() => SDKControl.OpenUrl(amazon ? AlternativeStorePage : PublisherPage);

    public void exit() => World.Host.Quit();

    public void OpenSocialPage(int page)
    {
        if (page < SocialPages.Length)
        {
            SDKControl.OpenUrl(SocialPages[page]);
        }
    }

    /// <summary>Kept for the scene's buttons; it does nothing.</summary>
    public void SelectedCharacter(Transform character)
    {
    }

    private void ShowItem(int next)
    {
        if (itemy.Length == 0)
        {
            return;
        }

        index = ((next % itemy.Length) + itemy.Length) % itemy.Length;
        foreach (SceneObject item in itemy)
        {
            item.Active = false;
        }

        itemy[index].Active = true;
    }
}
