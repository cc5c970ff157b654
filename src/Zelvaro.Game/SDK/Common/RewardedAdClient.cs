/*
 * Loads and shows rewarded videos, with outcomes reported through RAdListener.
 */
namespace SDK.Common;

public interface RewardedAdClient
{
    void setRewardedVideoListener();

    string getRewardedAdsInfo();

    void loadRewarded();

    void loadAndShowRewarded();

    void showRewarded();
}
