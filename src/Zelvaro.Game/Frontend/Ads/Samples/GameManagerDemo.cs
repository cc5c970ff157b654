/*
 * Runs a sample level by switching panels and stopping or starting the clock. OnFirstFrame starts
 * the clock, sets up the adverts if the library is there and resets the revive count. WinCall and
 * LoseCall stop the clock and open a panel; hs and Resume start it again. Home and Replay both go
 * through Leave, which hides the banner and loads the scene directly or by way of the loading
 * screen.
 */
using SDK.Api;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The sample level: pause, win and lose, a banner, and one revive for a video in each level.</summary>
public sealed class GameManagerDemo : Component
{
    private const int BannerPosition = 2;

    public static GameManagerDemo? Instance { get => World.Current.Shared.Get<GameManagerDemo>().IfAlive(); private set => World.Current.Shared.Set(value!); }

    public LoadingScenesControll? _loading;
    public SceneObject? WinPanel, PausePanel, LosePanel, HsPanel;
    public InterstitialAdControl? interAdControl;
    public BannerAdControl? bannerAd;
    public string nameMenu = SceneNames.Menu;

    /// <summary>Revives offered in this level: 0 or 1.</summary>
    public int countHS;

    public Label? statusText;

    public void WinCall()
    {
        Clock.Scale = 0;
        WinPanel?.Active = true;
    }

    public void LoseCall()
    {
        Clock.Scale = 0;
        // Without a revive panel the level is lost at once. With one, the first loss offers the
        // revive and sets countHS to 1; the next call closes the offer and shows LosePanel,
        // whether or not the video was watched.
        if (HsPanel is null)
        {
            LosePanel?.Active = true;
        }
        else if (countHS == 0)
        {
            countHS = 1;
            HsPanel.Active = true;
        }
        else
        {
            HsPanel.Active = false;
            LosePanel?.Active = true;
        }
    }

    /// <summary>Revives for a video watched to its end.</summary>
    public void hs()
    {
        if (!RewardedVideo.IsReady)
        {
            return;
        }

        RewardedVideo.Show(result =>
        {
            // A skipped or failed video changes nothing: the clock stays stopped and the offer
            // stays open.
            if (result == ShowResult.Finished)
            {
                Clock.Scale = 1;
                HsPanel?.Active = false;
                SampleStatus.Show(statusText, "Call HS");
            }
        });
    }

    public void Resume()
    {
        Clock.Scale = 1;
        PausePanel?.Active = false;
    }

    public void Next()
    {
        bannerAd?.hideBanner();
        SampleStatus.Show(statusText, "next");
    }

    public void Home() => Leave(nameMenu);

    public void Replay() => Leave(World.Scene.Name);

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        // The clock scale outlives the scene, and Leave or an open panel may have left it at 0.
        Clock.Scale = 1;
        // Without the library both controls stay null, and the later hideBanner calls do nothing.
        if (ConstantSdk.sdkControl is not null)
        {
            bannerAd = new BannerAdControl();
            interAdControl = new InterstitialAdControl();
            interAdControl.setAdListener();
            bannerAd.showBanner(BannerPosition);
        }

        countHS = 0;
    }

    protected override void OnFrame()
    {
        InputWorld input = World.Input;
        if (input.Pressed(Key.Escape) && !World.Ui.ModalHoldsKeys)
        {
            // The first Escape pauses and a second one goes to the menu. The other panels and the
            // loading screen block pausing, so no pause panel opens over them.
            if (PausePanel is { Active: true })
            {
                Home();
            }
            else if (!Shown(WinPanel) && !Shown(LosePanel) && !Shown(HsPanel) && !Shown(_loading?.Object))
            {
                Clock.Scale = 0;
                PausePanel?.Active = true;
            }
        }

        if (input.Pressed(Key.W))
        {
            WinCall();
        }

        if (input.Pressed(Key.L))
        {
            LoseCall();
        }
    }

    private static bool Shown(SceneObject? panel) => panel is { Active: true };

    private void Leave(string scene)
    {
        bannerAd?.hideBanner();
        if (_loading is null)
        {
            World.Scenes.Load(scene);
            return;
        }

        // The target is set before the loading object is activated, so it is in place when that
        // screen starts to run.
        _loading.NextScenes = scene;
        _loading.Object.Active = true;
        Clock.Scale = 0;
    }
}
