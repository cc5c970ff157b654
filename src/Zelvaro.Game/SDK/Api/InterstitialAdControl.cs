/*
 * Forwards interstitial ad calls to a client and turns the client's callbacks into events. The
 * constructor passes this object to the factory as the listener; results then come back through
 * IAdListener, whose methods raise AdLoaded, AdError or AdDismissed with the placement in param.
 * Subscribe and call setAdListener before loading, or a result may go unheard.
 */
using SDK.Android;
using SDK.Common;

namespace SDK.Api;

/// <summary>Full-screen ads between screens. Only the control that registered itself with <see cref="setAdListener"/> hears results.</summary>
public sealed class InterstitialAdControl : IAdListener
{
    public readonly IntertitialAdClient client;

    public InterstitialAdControl()
    {
        // The empty handlers keep the events from being null, so the callbacks can raise them
        // unchecked. They go in before the factory gets this object, which may call back from then
        // on.
        AdLoaded += static (_, _) => { };
        AdError += static (_, _) => { };
        AdDismissed += static (_, _) => { };
        client = SDKClientFactory.GetIAdClient(this);
    }

    public event EventHandler<AdListenerEventAgr> AdLoaded;

    public event EventHandler<AdListenerEventAgr> AdError;

    public event EventHandler<AdListenerEventAgr> AdDismissed;

    public void setAdListener() => client.setAdListener();

    public void loadAds(string param) => client.loadAds(param);

    public void loadTimeAds() => client.loadAds();

    public void loadAndShowAds(string param) => client.loadAndShowAds(param);

    public void showAds(string param) => client.showAds(param);

    public void showTimeAds() => client.showAds();

    public void showTest(string str) => client.showTest(str);

    void IAdListener.onLoaded(string param) => AdLoaded(this, new AdListenerEventAgr { param = param });

    void IAdListener.onError(string param, string error) => AdError(this, new AdListenerEventAgr { param = param, error = error });

    void IAdListener.onDismissed(string param) => AdDismissed(this, new AdListenerEventAgr { param = param });
}
