/*
 * Assembles a scene for trying out the ad library's calls by hand. Build settles the ad settings
 * and the more-games list first, then makes the screen, and then lets one method fill each page.
 * Each of those methods adds a demo behaviour to its page and subscribes that behaviour's methods
 * to the buttons, so the logic stays in the behaviours. The tab buttons switch between pages by
 * turning the page objects on and off.
 */
using App.GUI;
using App.Levels;
using SDK.Api;
using Zelvaro.Content.FrontEnd;
using Zelvaro.Content.Screens;
using Zelvaro.Content.Screens.FrontEnd;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.AdSamples;

/// <summary>
/// The ad layer's four sample screens against the sample ad library, the sound switch, and the loading paths that the menu does not
/// use, over the harbour at dusk.
/// </summary>
public static class AdSamplesScene
{
    public const string Name = "AdSamples";

    public static SceneRecipe Recipe { get; } = SceneRecipe.Simple(Name, Build);

    private static void Build(Scene scene)
    {
        // The settings are replaced before anything else is built, so that later calls which read
        // them find the sample ads chosen.
        UseSampleAds();
        FrontEndKit.Ensure(scene);
        // A list that is already there is kept; only a missing one is parsed. This has to come
        // before Ads, which copies the names into its captions once and does not look again.
        ConstantSdk.listMoreApp ??= MoreApps.Parse(ConstantSdk.sdkControl?.getMoreApp());
        AdSamplesBackdrop.Add(scene);
        var screen = new AdSamplesScreen(scene);
        // The loader shows its progress on the screen's own bar, so the screen has to exist before
        // this line.
        scene.Add("Services").Add(new SceneLoadManager { loadingUI = screen.Bar });
        screen.ToCity.Object.Add<PlayGameButton>();
        screen.ToMenu.Object.Add<MenuSceneButton>();
        SceneObject switchObject = scene.Add("AudioControl");
        switchObject.Add<AudioControl>();
        // The picture is looked up by the child name "Icon" inside the sound button. If that child
        // were renamed, the lookup would give null and the scene would fail to build here.
        var sound = screen.Sound.Object.Add(new buttongSoundControl
        {
            sprOn = Icons.Sound,
            sprOff = Icons.Muted,
            _img = screen.Sound.Object.FindBelow("Icon")!.Get<Picture>(),
        });
        screen.Sound.Clicked += sound.ClickSound;

        Ads(screen.Pages[0]);
        Level(screen, screen.Pages[1]);
        Rewarded(screen.Pages[2]);
        Reminders(screen.Pages[3]);
        for (int i = 0; i < screen.TabButtons.Length; i++)
        {
            // Each handler needs its own copy of the number. A handler that captured i itself
            // would see the loop's final value, TabButtons.Length, whichever tab was clicked.
            int shown = i;
            screen.TabButtons[i].Clicked += () =>
            {
                for (int page = 0; page < screen.Pages.Length; page++)
                {
                    // Setting all pages, not just the chosen one, also hides the page shown
                    // before: a click on tab 2 turns page 2 on and pages 0, 1 and 3 off.
                    screen.Pages[page].Object.Active = page == shown;
                }
            };
        }
    }

    /// <summary>The samples always run against the library's sample ads and its cross-promotion list.</summary>
    private static void UseSampleAds()
    {
        // Only a host without a Java bridge is switched to sample ads; where there is one, the
        // settings stay as they are.
        if (World.Current.Host.JavaBridge is null)
        {
            // The nested copies change Samples alone and keep the other settings. The property is
            // static, so the change reaches beyond this scene.
            var settings = PhoneServices.Settings;
            PhoneServices.Settings = settings with { Ads = settings.Ads with { Samples = true } };
        }
    }

    private static void Ads(Widget page)
    {
        Label status = AdSamplesScreen.Heading(page, "Interstitials and more", "");
        var demo = page.Object.Add(new DemoScript { statusText = status, storeIds = [.. PhoneServices.Settings.Store.OtherGames] });
        AdSamplesScreen.Add(page, 0, "Game-over ad", Icons.Video).Clicked += demo.gamePlayOnclick;
        AdSamplesScreen.Add(page, 1, "Timed ad", Icons.Clock).Clicked += demo.ShowTimeAds;
        AdSamplesScreen.Add(page, 2, "Log an event", Icons.List).Clicked += demo.LogEventTest;
        AdSamplesScreen.Add(page, 3, "Rate the game", Icons.Star).Clicked += demo.RateGame;
        AdSamplesScreen.Add(page, 4, "Rewarded video", Icons.Gift).Clicked += demo.ShowRewardedAd;
        page.AddText("More games", Spot.Row(278, 30), TextStyle.Caption);
        List<MoreAppObject>? apps = ConstantSdk.listMoreApp;
        // The behaviour's own array sets the number of plates, and icon_mg has to be at least as
        // long as btn_mg. Plates are 156 wide and 170 apart, which puts slots 0, 1 and 2 at -170,
        // 0 and 170 with gaps of 14.
        for (int slot = 0; slot < demo.btn_mg.Length; slot++)
        {
            // A missing or short list falls back to a numbered caption: with two apps listed, slot
            // 2 reads "Game 3".
            string caption = apps is { } list && slot < list.Count ? list[slot].name : $"Game {slot + 1}";
            (Button button, Widget plate) = page.AddPlatedButton($"MoreGame{slot + 1}", Spot.Top((slot - 1) * 170, 314, 156, 80), null, false, null, Theme.ButtonRadius);
            demo.icon_mg[slot] = plate.AddIcon(Icons.Star, Spot.Top(0, 8, 34, 34), Theme.Accent);
            plate.AddText(caption, Spot.Row(46, 26, 6), TextStyle.Caption.In(Theme.Text));
            demo.btn_mg[slot] = button;
        }
    }

    /// <summary>
    /// The four dialogs are made before the behaviour, which is given their scene objects to switch
    /// on and off. The page buttons and the dialog buttons call the same methods, so winning from
    /// the page and replaying from a dialog go through one level object.
    /// </summary>
    private static void Level(AdSamplesScreen screen, Widget page)
    {
        Label status = AdSamplesScreen.Heading(page, "Level 1", "W wins, L loses, Esc pauses.");
        Widget win = screen.Dialog("WinPanel", "Level won"), pause = screen.Dialog("PausePanel", "Paused");
        Widget lose = screen.Dialog("LosePanel", "Level lost"), revive = screen.Dialog("HsPanel", "Keep going?");
        var level = page.Object.Add(new GameManagerDemo
        {
            WinPanel = win.Object,
            PausePanel = pause.Object,
            LosePanel = lose.Object,
            HsPanel = revive.Object,
            _loading = TimedLoading(screen.Canvas),
            statusText = status,
        });
        AdSamplesScreen.Add(page, 0, "Win", Icons.Star, Key.W).Clicked += level.WinCall;
        AdSamplesScreen.Add(page, 1, "Lose", Icons.Close, Key.L).Clicked += level.LoseCall;
        AdSamplesScreen.Add(page, 2, "Replay", Icons.Restart).Clicked += level.Replay;
        AdSamplesScreen.Add(page, 3, "Home", Icons.Home).Clicked += level.Home;

        // The sample has one level, so the next one is this one going on.
        win.AddButton("Next", Spot.Row(104, 54, 60), () =>
        {
            level.Next();
            win.Object.Active = false;
            level.Resume();
        }, Icons.Play, primary: true);
        win.AddButton("Replay", Spot.Row(170, 54, 60), level.Replay, Icons.Restart);
        pause.AddButton("Resume", Spot.Row(104, 54, 60), level.Resume, Icons.Play, primary: true);
        pause.AddButton("Home", Spot.Row(170, 54, 60), level.Home, Icons.Home);
        lose.AddButton("Replay", Spot.Row(104, 54, 60), level.Replay, Icons.Restart, primary: true);
        lose.AddButton("Home", Spot.Row(170, 54, 60), level.Home, Icons.Home);
        revive.AddButton("Revive with a video", Spot.Row(104, 54, 60), level.hs, Icons.Video, primary: true);
        // Refusing the revival counts as losing, by the same call as the Lose button.
        revive.AddButton("No thanks", Spot.Row(170, 54, 60), level.LoseCall, Icons.Close);
    }

    /// <summary>The timed loading screen that the level's Home and Replay wait on.</summary>
    private static LoadingScenesControll TimedLoading(Widget canvas)
    {
        Widget veil = canvas.AddShape("TimedLoading", Spot.Whole, Theme.Veil.WithAlpha(0.92f)).Widget;
        veil.Solid = true;
        veil.AddIcon(Icons.Restart, Spot.Center(0, 40, 64, 64), Theme.Accent, "Spinner").Object.Add<Spinner>();
        veil.AddText("Loading", Spot.Center(0, -30, 400, 50), TextStyle.Title);
        var timed = veil.Object.Add<LoadingScenesControll>();
        // Switched off once it is complete, or it would cover the whole canvas from the start.
        // Whoever holds the returned component has to turn its object on.
        veil.Object.Active = false;
        return timed;
    }

    /// <summary>
    /// Loading and showing have separate buttons so that each step can be tried alone, beside the
    /// single call that does both. The heading's label goes to the script, which can report into
    /// it.
    /// </summary>
    private static void Rewarded(Widget page)
    {
        Label status = AdSamplesScreen.Heading(page, "Rewarded videos", "");
        var rewarded = page.Object.Add(new RewardedScript { txtCheckCompleted = status });
        AdSamplesScreen.Add(page, 0, "Load", Icons.Down).Clicked += rewarded.LoadRewarded;
        AdSamplesScreen.Add(page, 1, "Show", Icons.Video).Clicked += rewarded.ShowRewarded;
        AdSamplesScreen.Add(page, 2, "Load and show", Icons.Play).Clicked += rewarded.LoadAndShowRewarded;
    }

    /// <summary>
    /// The five seconds in the heading are only text. The delay is not set here, so a change to it
    /// has to be made in both places.
    /// </summary>
    private static void Reminders(Widget page)
    {
        Label status = AdSamplesScreen.Heading(page, "Reminders", "Reminders fall due five seconds after they are sent.");
        var push = page.Object.Add(new TestPush { textCallBack = status });
        AdSamplesScreen.Add(page, 0, "Remind me", Icons.Clock).Clicked += push.OnPushClick;
        AdSamplesScreen.Add(page, 1, "Special reminder", Icons.Star).Clicked += push.OnPushSpecialClick;
        AdSamplesScreen.Add(page, 2, "Clear shown", Icons.Close).Clicked += push.OnCalcelDisplay;
        AdSamplesScreen.Add(page, 3, "Cancel planned", Icons.Minus).Clicked += push.OnCancelPlanNoti;
        AdSamplesScreen.Add(page, 4, "Read the callback", Icons.List).Clicked += push.OnGetCallBack;
    }
}
