/*
 * Runs a test screen whose buttons call the advert library and whose label reports what came of
 * it. OnFirstFrame builds the interstitial control, attaches its handlers, asks for the game-over
 * placement and wires the cross-promotion buttons. The loaded event later sets isLoaded, which
 * gamePlayOnclick checks before it shows anything. OnFrame turns Escape into the exit ad or a
 * plain quit. Messages pass through Status, so they reach both the log and statusText.
 */
using SDK.Api;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The sample screen of interstitials, cross-promotion, rating, the exit ad and event logging.</summary>
public sealed class DemoScript : Component
{
    public const string GameOver = "game_over";

    public InterstitialAdControl? interAdControl;

    /// <summary>Whether the game-over interstitial has loaded.</summary>
    public bool isLoaded;

    /// <summary>The three cross-promotion buttons, each with its picture.</summary>
    public Button?[] btn_mg = new Button?[3];
    public Picture?[] icon_mg = new Picture?[3];

    /// <summary>The store ids that the buttons open when the library gives no list.</summary>
    public string[] storeIds = [];

    public Label? statusText;

    public void gamePlayOnclick()
    {
        if (isLoaded)
        {
            interAdControl?.showAds(GameOver);
        }
        else
        {
            Status("Load Ads Game_over error ");
        }
    }

    public void ShowTimeAds() => interAdControl?.showTimeAds();

    public void LogEventTest() => ConstantSdk.sdkControl?.LogEventFirebase("Level_10", "Play_game");

    public void RateGame()
    {
        ConstantSdk.sdkControl?.LogEventFirebase("Rate_button", "Click_button");
        ConstantSdk.sdkControl?.RateGame();
    }

    public void ShowRewardedAd()
    {
        if (RewardedVideo.IsReady)
        {
            RewardedVideo.Show(HandleShowResult);
        }
    }

    /// <summary>
    /// Called back by RewardedVideo once the video has ended; the default case stands for Finished,
    /// the one value of ShowResult not named above it.
    /// </summary>
    public void HandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                Status("The ad failed to be shown.", isError: true);
                break;
            case ShowResult.Skipped:
                Status("The ad was skipped before reaching the end.");
                break;
            default:
                Status("The ad was successfully shown.");
                break;
        }
    }

    public void OnClickMoregame(string url) => SDKControl.OpenUrl(url);

    protected override void OnFirstFrame()
    {
        isLoaded = false;
        string rating = ConstantSdk.sdkControl?.getRatingDialog() ?? "";
        Status(rating != "" ? "Content Rate : " + rating : "Không ép rate");
        interAdControl = new InterstitialAdControl();
        interAdControl.setAdListener();
        // Or-ing keeps the flag once it is set, so a later load event for another placement can't
        // clear it. The handlers are attached before loadAds so that no early answer is missed.
        interAdControl.AdLoaded += (_, loaded) => isLoaded |= loaded.param == GameOver;
        interAdControl.AdError += (_, failed) => Status("Load ads error " + failed.error);
        interAdControl.loadAds(GameOver);
        List<MoreAppObject>? apps = ConstantSdk.listMoreApp;
        // Replaces the rating line on the label; the log keeps both. A missing list counts as 0.
        Status("Moregame " + (apps?.Count ?? 0));
        WireCrossPromotion(apps);
    }

    protected override void OnFrame()
    {
        if (!World.Input.Pressed(Key.Escape) || World.Ui.ModalHoldsKeys)
        {
            return;
        }

        // Without the library control the comparison with true fails, so Escape still quits the
        // game.
        if (ConstantSdk.sdkControl?.isExitAdsLoad() == true)
        {
            ConstantSdk.sdkControl.showExitAds();
        }
        else
        {
            World.Host.Quit();
        }
    }

    /// <summary>A list shorter than three leaves the later buttons to their store ids.</summary>
    private void WireCrossPromotion(List<MoreAppObject>? apps)
    {
        for (int slot = 0; slot < btn_mg.Length; slot++)
        {
            // With two apps and three buttons, slots 0 and 1 open their app's address, and slot 2
            // gets null here and opens storeIds[2].
            MoreAppObject? app = apps is { } list && slot < list.Count ? list[slot] : null;
            // Declared inside the loop, so each click handler captures the id of its own slot.
            string storeId = slot < storeIds.Length ? storeIds[slot] : "";
            if (app is not null)
            {
                // icon_mg is indexed by button slot, so it must reach at least as far as the slots
                // that have an app.
                CrossPromotionIcon.Fetch(this, app, icon_mg[slot]);
            }

            if (btn_mg[slot] is { } button)
            {
                button.Clicked += app is null ? () => SDKControl.OpenStorePage(storeId) : () => OnClickMoregame(app.url);
            }
        }
    }

    private void Status(string line, bool isError = false) => SampleStatus.Show(statusText, line, isError);
}
