/*
 * Tries out the library's rewarded videos: OnFirstFrame creates the shared control and its
 * handlers, the three button methods drive it, and the events report back in txtCheckCompleted.
 */
using SDK.Api;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The sample screen of the library's own rewarded videos.</summary>
public sealed class RewardedScript : Component
{
    public Label? txtCheckCompleted;

    public void LoadRewarded() => ConstantSdk.rewardAds?.loadRewarded();

    public void ShowRewarded() => ConstantSdk.rewardAds?.showRewarded();

    public void LoadAndShowRewarded() => ConstantSdk.rewardAds?.loadAndShowRewarded();

    protected override void OnFirstFrame()
    {
        txtCheckCompleted?.Text = "AAAAAAAAA";
        Log.Info("Khoi tao va set event rewared");
        if (ConstantSdk.sdkControl is null)
        {
            return;
        }

        var rewarded = new RewaredAdControl();
        // Shared with RewardedVideo, which creates a control only when this is null and so goes on
        // to use this one. The button methods read it at each click and do nothing while it is
        // null.
        ConstantSdk.rewardAds = rewarded;
        rewarded.setRewardedVideoListener();
        rewarded.AdRewardedVideoAdFailedToLoad += (_, failed) =>
        {
            Log.Info("Load Admob video fail");
            txtCheckCompleted?.Text = "Load Admob video fail" + failed.error;
        };
        rewarded.AdRewardedVideoAdLoaded += (_, _) => SampleStatus.Show(txtCheckCompleted, "Load Admob video completed");
        rewarded.AdRewardedVideoCloseWithoutRewarded += (_, _) => txtCheckCompleted?.Text = "Closed Video ads.";
        // Reports the finished video only; no money or item is given here.
        rewarded.AdRewardedFinish += (_, _) =>
        {
            txtCheckCompleted?.Text = "XEM xong Video Ads ";
            Log.Info("Xem xong video - Show phần thưởng");
        };
    }
}
