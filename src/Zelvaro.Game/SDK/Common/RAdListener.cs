namespace SDK.Common;

/// <summary>Hears rewarded videos ("R" for rewarded).</summary>
public interface RAdListener
{
    void onRewarded();

    void onRewardedVideoAdLoaded();

    void onVideoCloseWithOutRewarded();

    void onRewardedVideoAdFailedToLoad(string param);
}
