/*
 * Forwards start-up, analytics, exit ad and cross-promotion calls to an SDKClient from the
 * factory, and raises onFinish when that client reports through ISDKListener. The package name and
 * the links take another path: they go to the engine's host and its Java bridge, not to the
 * client. Without a bridge, opening a store page or a web address does nothing. Subscribe to
 * onFinish before starting the library, or its result may be missed.
 */
using SDK.Android;
using SDK.Common;

namespace SDK.Api;

/// <summary>The library's start-up, analytics, exit ad, cross-promotion and rating.</summary>
public sealed class SDKControl : ISDKListener
{
    public readonly SDKClient client;
    public string packagename = "";

    public SDKControl()
    {
        // Keeps onFinish from being null before the client, which gets this object as its
        // listener, can report.
        onFinish += static (_, _) => { };
        client = SDKClientFactory.GetISDKClient(this);
    }

    public event EventHandler<SDKInitListenerEventArgs> onFinish;

    public void startSDK() => client.startSDK();

    public void initSDK(string flurryId, string firebaseAppId, string firebaseKey) => client.initSDK(flurryId, firebaseAppId, firebaseKey);

    public void initializeFirebaseTracking(string s1, string s2, string s3, string s4, string s5) => client.initializeAppX(s1, s2, s3, s4, s5);

    public void initializeFacbookAds() => client.initializeF();

    public void OnPause() => client.onPause();

    public void OnResume() => client.onResume();

    public void LogEventFirebase(string s1, string s2) => client.logEvent(s1, s2);

    public void exitApp() => client.exitApp();

    public void showTest(string str) => client.showTest(str);

    public void showExitAds() => client.showExitAds();

    public void loadExitAds() => client.loadExitAds();

    /// <summary>
    /// With DummyClient this is false every time, so code that leaves the game must not depend on
    /// an exit ad becoming ready.
    /// </summary>
    public bool isExitAdsLoad() => client.isExitAdLoaded();

    /// <summary>
    /// Passes on null as well as the empty string that DummyClient returns, so check for both
    /// before parsing the result as JSON.
    /// </summary>
    public string? getMoreApp() => client.getMoreApp();

    public string getRatingDialog() => client.getRatingDialog();

    public void setDefaultAds(string param, string type, string idads, int first, int next, int freAds, int freBottomAds, int back, int color) =>
        client.setDefaultAds(param, type, idads, first, next, freAds, freBottomAds, back, color);

    public void setDefaultAdsAllParam(string type, string idads, int first, int next, int freAds, int freBottomAds, int back, int color) =>
        client.setDefaultAdsAllParam(type, idads, first, next, freAds, freBottomAds, back, color);

    /// <summary>
    /// Asks the host rather than the client or the packagename field, so RateGame has an identifier
    /// with the dummy client too.
    /// </summary>
    public string GetPackageName() => Zelvaro.Engine.Platform.Host.PackageId;

    /// <summary>Opens the store's page of this game.</summary>
    public void RateGame() => OpenStorePage(GetPackageName());

    /// <summary>Opens the store's page of a game.</summary>
    public static void OpenStorePage(string packageId) =>
        World.Current.Host.JavaBridge?.CallStatic(Utils.LinksClass, "openStorePage", packageId);

    /// <summary>Opens a web address; the system refuses all but http and https.</summary>
    public static void OpenUrl(string url) => World.Current.Host.JavaBridge?.CallStatic(Utils.LinksClass, "openUrl", url);

    void ISDKListener.onFinish(int paramInt, string paramString) =>
        onFinish(this, new SDKInitListenerEventArgs { paramInt = paramInt, paramString = paramString });
}
