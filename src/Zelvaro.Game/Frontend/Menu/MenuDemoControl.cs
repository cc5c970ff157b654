using SDK.Api;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The menu's own controller: banner, cross-promotion slots, the back key and rating.</summary>
public sealed class MenuDemoControl : Component
{
    private const int BannerPosition = 2;

    public string NextScenes = SceneNames.City;
    public BannerAdControl? bannerAd;

    /// <summary>The quit panel with more games, shown on the back key when no exit ad is ready.</summary>
    public SceneObject? MoreGameQuit;

    /// <summary>The cross-promotion slots: slot 1 on the first and fourth, 2 on the second and fifth, 3 on the third and sixth.</summary>
    public Button?[] btn_mg = new Button?[6];

    /// <summary>The slots' pictures, in the order of <see cref="btn_mg"/>; they keep what they show until an icon has come.</summary>
    public Picture?[] icon_mg = new Picture?[6];

    public string package1 = "";
    public string package2 = "";
    public string package3 = "";

    /// <summary>The panel in front of which the back key works; the key belongs to whatever lies over it.</summary>
    public SceneObject? MenuPanel;

    /// <summary>Whether the menu panel was up in the last frame; the back key that has just brought it back from a shop is spent.</summary>
    private bool _menuBefore;

    public void Play()
    {
        bannerAd?.hideBanner();
        World.Scenes.Load(NextScenes);
    }

    public void Rate() => ConstantSdk.sdkControl?.RateGame();

    /// <summary>Quits the game.</summary>
    public void QQQQQ() => World.Host.Quit();

    public void OnClickMoregame(string url) => SDKControl.OpenUrl(url);

    protected override void OnFirstFrame()
    {
        Clock.Scale = 1;
        if (ConstantSdk.sdkControl is not null)
        {
            bannerAd = new BannerAdControl();
            bannerAd.showBanner(BannerPosition);
        }

        string[] fallbacks = [package1, package2, package3];
        List<MoreAppObject>? apps = ConstantSdk.listMoreApp;
        for (int slot = 0; slot < 3; slot++)
        {
            // A short list leaves the later slots to their fallback.
            MoreAppObject? app = apps is { } list && slot < list.Count ? list[slot] : null;
            string fallback = fallbacks[slot];
            if (app is not null)
            {
                CrossPromotionIcon.Fetch(this, app, icon_mg[slot], icon_mg[slot + 3]);
            }

            foreach (Button? button in new[] { btn_mg[slot], btn_mg[slot + 3] })
            {
                if (button is null)
                {
                    continue;
                }

                button.Clicked += app is null ? () => SDKControl.OpenStorePage(fallback) : () => OnClickMoregame(app.url);
                if (app is not null && button.Get<Label>() is { } caption)
                {
                    caption.Text = app.name;
                }
            }
        }
    }

    protected override void OnFrame()
    {
        bool menu = MenuPanel is not { IsAwake: false }, menuBefore = _menuBefore;
        _menuBefore = menu;
        if (!World.Input.Pressed(Key.Escape) || World.Ui.ModalHoldsKeys || !menu || !menuBefore || MoreGameQuit is { IsAwake: true })
        {
            return;
        }

        if (ConstantSdk.sdkControl?.isExitAdsLoad() == true)
        {
            ConstantSdk.sdkControl.showExitAds();
            return;
        }

        ConstantSdk.sdkControl?.showTest("Khong load dc exit ads");
        if (MoreGameQuit is not null)
        {
            MoreGameQuit.Active = true;
        }
        else
        {
            QQQQQ();
        }
    }
}
