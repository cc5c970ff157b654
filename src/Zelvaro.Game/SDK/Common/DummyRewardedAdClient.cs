/*
 * Logs rewarded video calls without calling back, so no reward, load or failure event follows from
 * here. The ad information is an empty string, not null.
 */
namespace SDK.Common;

/// <inheritdoc cref="DummyClient"/>
public sealed class DummyRewardedAdClient : RewardedAdClient
{
    public DummyRewardedAdClient() => Log.Info("Created DummyRewardedClient");

    public void setRewardedVideoListener() => Log.Info("Dummy set rewarded video listener");

    public string getRewardedAdsInfo() => "";

    public void loadRewarded() => Log.Info("Dummy load rewarded");

    public void loadAndShowRewarded() => Log.Info("Dummy load and show rewarded");

    public void showRewarded() => Log.Info("Dummy show rewarded");
}
