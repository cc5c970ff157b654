/*
 * Builds the title screen and the popup that lets the player go on without online services. Build
 * draws the widgets first, then gives the popup, its button and the service settings to
 * splPageControl, which runs the start-up from there.
 */
using App;
using App.GUI;
using Zelvaro.Content.Screens;
using Zelvaro.Content.Screens.FrontEnd;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;
using Zelvaro.Services.Settings;

namespace Zelvaro.Content.FrontEnd;

/// <summary>The first screen: the title while the phone's services start, and a way on by hand should they not answer.</summary>
public static class StartupScene
{
    public static SceneRecipe Recipe { get; } = SceneRecipe.Simple(SceneNames.Startup, Build);

    private static void Build(Scene scene)
    {
        // No SDKControl is made here; the menu's own call to Ensure uses the default and makes one
        // if there is still none.
        FrontEndKit.Ensure(scene, startsLibrary: false);
        scene.Add("Camera").Add(new Camera { Backdrop = Backdrop.Color, BackdropColor = Backdrops.DuskTop });
        Widget screen = scene.Add("Screen").AddCanvas();
        screen.AddDusk();
        screen.AddTitle(Spot.Center(0, 110, 700, 150));
        screen.AddText("Sun, sea and trouble", Spot.Center(0, 20, 600, 36), TextStyle.Body.In(Theme.Text.WithAlpha(0.85f)).OverScene);
        screen.AddBusyRing(Spot.Bottom(0, 96, 44, 44));
        screen.AddText("Starting", Spot.Bottom(0, 56, 300, 28), TextStyle.Caption.OverScene, "Status");

        // The control receives this popup's object and its button, so both must exist before it is
        // added.
        Widget popup = screen.AddModal("NetworkPopup");
        Widget dialog = popup.AddDialog("No answer yet", 520, 290);
        dialog.AddText("The game's online services are taking their time. You can play without them.", Spot.Row(84, 80), TextStyle.Body.Wrapped);
        Button start = dialog.AddButton("Start game", Spot.Row(200, 56, sideMargin: 90), icon: Icons.Play, primary: true, key: Key.Enter);

        // Read after Ensure, since installing the bridge loads the settings and stores them for
        // the run; the control then gets the same ones as the ad library.
        ServiceSettings settings = PhoneServices.Settings;
        scene.Add("StartupControl").Add(new splPageControl
        {
            popupNetwork = popup.Object,
            btnStartGame = start,
            adNetworkType = settings.Ads.Network,
            adUnitId = settings.Ads.UnitId,
            analyticsKey = settings.Analytics.Key,
            messagingAppId = settings.Analytics.MessagingAppId,
            apiKey = settings.Analytics.ApiKey,
            rewardedGameId = settings.Ads.RewardedGameId,
        });
        scene.Add("Analytics").Add(new AnalyticsStarter { bindingKey = settings.Analytics.BindingKey });
    }
}
