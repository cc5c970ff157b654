using SDK.Api;

namespace App.GUI;

/// <summary>How a rewarded video ended.</summary>
public enum ShowResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}

/// <summary>The rewarded-video service under the placement "rewardedVideo", with one result for each video shown.</summary>
public static class RewardedVideo
{
    public const string Placement = "rewardedVideo";

    /// <summary>The library's stand-in always has one; a run without the library has none.</summary>
    public static bool IsReady => Control is not null;

    private static RewaredAdControl? Control
    {
        get
        {
            if (ConstantSdk.rewardAds is null && ConstantSdk.sdkControl is not null)
            {
                ConstantSdk.rewardAds = new RewaredAdControl();
                ConstantSdk.rewardAds.setRewardedVideoListener();
            }

            return ConstantSdk.rewardAds;
        }
    }

    /// <summary>Shows a video and hands its result over once, on the main thread.</summary>
    public static void Show(Action<ShowResult> onResult)
    {
        if (Control is not { } control)
        {
            onResult(ShowResult.Failed);
            return;
        }

        var pending = new Pending(control, onResult);
        control.AdRewardedFinish += pending.Finished;
        control.AdRewardedVideoCloseWithoutRewarded += pending.Skipped;
        control.AdRewardedVideoAdFailedToLoad += pending.Failed;
        control.loadAndShowRewarded();
    }

    private sealed class Pending(RewaredAdControl control, Action<ShowResult> onResult)
    {
        public void Finished(object? sender, EventArgs args) => End(ShowResult.Finished);

        public void Skipped(object? sender, EventArgs args) => End(ShowResult.Skipped);

        public void Failed(object? sender, AdListenerEventAgr args) => End(ShowResult.Failed);

        private void End(ShowResult result)
        {
            control.AdRewardedFinish -= Finished;
            control.AdRewardedVideoCloseWithoutRewarded -= Skipped;
            control.AdRewardedVideoAdFailedToLoad -= Failed;
            onResult(result);
        }
    }
}
