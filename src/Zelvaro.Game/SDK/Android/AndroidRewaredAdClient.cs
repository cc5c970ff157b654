/*
 * Loads and shows rewarded videos through static Java calls, with outcomes reported to the
 * listener that setRewardedVideoListener registers.
 */
using SDK.Api;
using SDK.Common;

namespace SDK.Android;

/// <summary>Rewarded videos ("Rewared" is misspelt).</summary>
public sealed class AndroidRewaredAdClient(RAdListener listener) : AndroidClient(Utils.RewardedVideoClass), RewardedAdClient
{
    public void setRewardedVideoListener() => Call("setRewardedVideoListener", new AdRewardedListener(listener));

    public string getRewardedAdsInfo() => Call<string>("getRewardedAdsInfo", activity) ?? "";

    /// <summary>
    /// The id is read from the current world at each call, so a change applies from the next load.
    /// </summary>
    public void loadRewarded() => Call("loadRewarded", activity, ConstantSdk.IDRewarded);

    public void loadAndShowRewarded() => Call("loadAndShowRewarded", activity, ConstantSdk.IDRewarded);

    public void showRewarded() => Call("showRewarded", activity);
}
