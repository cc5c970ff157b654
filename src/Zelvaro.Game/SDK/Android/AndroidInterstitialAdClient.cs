/*
 * Sends interstitial requests to Java as static calls that return no result. Outcomes come back
 * through the IAdListener, wrapped in an AdListener.
 */
using SDK.Common;

namespace SDK.Android;

public sealed class AndroidInterstitialAdClient(IAdListener listener) : AndroidClient(Utils.AdConfigurationClass), IntertitialAdClient
{
    /// <summary>
    /// Hands the listener to Java; creating the client alone does not register it.
    /// </summary>
    public void setAdListener() => Call("setAdListener", new AdListener(listener));

    public void loadAds(string param) => Call("loadAds", activity, param);

    public void loadAds() => Call("loadAds", activity);

    public void loadAndShowAds(string param) => Call("loadAndShowAds", activity, param);

    public void showAds(string param) => Call("showAds", activity, param);

    public void showAds() => Call("showAds", activity);

    /// <summary>The phone shows no test notice for interstitials.</summary>
    public void showTest(string str) { }
}
