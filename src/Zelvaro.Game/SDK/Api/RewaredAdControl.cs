/*
 * Forwards rewarded video calls to a client and turns the client's callbacks into events. The
 * constructor passes this object to the factory as the listener, and the RAdListener methods raise
 * the matching event. Subscribe and call setRewardedVideoListener before loading or showing, or a
 * result may go unheard.
 */
using SDK.Android;
using SDK.Common;

namespace SDK.Api;

/// <summary>Rewarded videos ("Rewared" is misspelt). Results arrive on the main thread.</summary>
public sealed class RewaredAdControl : RAdListener
{
    public readonly RewardedAdClient client;

    public RewaredAdControl()
    {
        // An empty handler per event means that the callbacks never meet a null delegate, even if
        // the client reports as soon as the factory has made it.
        AdRewardedVideoAdFailedToLoad += static (_, _) => { };
        AdRewardedFinish += static (_, _) => { };
        AdRewardedVideoAdLoaded += static (_, _) => { };
        AdRewardedVideoCloseWithoutRewarded += static (_, _) => { };
        client = SDKClientFactory.GetRewardedAdClient(this);
    }

    public event EventHandler<AdListenerEventAgr> AdRewardedVideoAdFailedToLoad;

    public event EventHandler AdRewardedFinish;

    public event EventHandler AdRewardedVideoAdLoaded;

    public event EventHandler AdRewardedVideoCloseWithoutRewarded;

    public void setRewardedVideoListener() => client.setRewardedVideoListener();

    public string getRewardedAdsInfo() => client.getRewardedAdsInfo();

    public void loadRewarded() => client.loadRewarded();

    public void loadAndShowRewarded() => client.loadAndShowRewarded();

    public void showRewarded() => client.showRewarded();

    void RAdListener.onRewarded() => AdRewardedFinish(this, EventArgs.Empty);

    void RAdListener.onRewardedVideoAdLoaded() => AdRewardedVideoAdLoaded(this, EventArgs.Empty);

    void RAdListener.onVideoCloseWithOutRewarded() => AdRewardedVideoCloseWithoutRewarded(this, EventArgs.Empty);

    /// <summary>
    /// The one callback here with data: param goes into the event, while error is left at its
    /// default.
    /// </summary>
    void RAdListener.onRewardedVideoAdFailedToLoad(string param) =>
        AdRewardedVideoAdFailedToLoad(this, new AdListenerEventAgr { param = param });
}
