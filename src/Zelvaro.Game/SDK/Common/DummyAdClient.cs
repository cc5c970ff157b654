/*
 * Logs interstitial calls and does nothing else. It takes no listener and makes no callback, so a
 * control on top of it raises neither AdLoaded, AdError nor AdDismissed, and game flow must not
 * hang on one of them.
 */
namespace SDK.Common;

/// <inheritdoc cref="DummyClient"/>
public sealed class DummyAdClient : IntertitialAdClient
{
    public DummyAdClient() => Log.Info("Created DummyAdClient");

    public void setAdListener() => Log.Info("Dummy set ad listener");

    public void loadAds(string param) => Log.Info("Dummy load ad with activity, param = " + param);

    public void loadAds() => Log.Info("Dummy load ad with activity");

    public void loadAndShowAds(string param) => Log.Info("Dummy load and show ad with activity, param = " + param);

    public void showAds(string param) => Log.Info("Dummy show ad with activity, param = " + param);

    public void showAds() => Log.Info("Dummy show ad with activity");

    public void showTest(string str) => Log.Info("Dummy show test " + str);
}
