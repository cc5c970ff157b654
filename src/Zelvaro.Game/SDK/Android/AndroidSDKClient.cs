/*
 * Starts the Java ad library and passes the game's requests to it. Start-up, pause and resume go
 * to the application class, event logging and initializeAppX to the tracking class, and the rest
 * through Call to the ad configuration class. startSDK and initSDK hand over the same proxy, so
 * both report to one ISDKListener.
 */
using SDK.Common;

namespace SDK.Android;

public sealed class AndroidSDKClient(ISDKListener listener) : AndroidClient(Utils.AdConfigurationClass), SDKClient
{
    private const string sdk = Utils.ApplicationClass;
    private const string fb_tracking = Utils.TrackingClass;

    /// <summary>
    /// Bound to the world that is current when the client is made; callbacks run in that world's
    /// frames.
    /// </summary>
    private readonly SDKListener _proxy = new(listener);

    public void startSDK() => Bridge.CallStatic(sdk, "start", activity, Utils.ApplicationCode, _proxy);

    /// <summary>
    /// The application code precedes the activity here, the reverse of start; the order must match
    /// the Java method.
    /// </summary>
    public void initSDK(string flurryId, string firebaseAppId, string firebaseKey) =>
        Bridge.CallStatic(sdk, "init", Utils.ApplicationCode, activity, flurryId, firebaseAppId, firebaseKey, _proxy);

    public void initializeAppX(string s1, string s2, string s3, string s4, string s5) =>
        Bridge.CallStatic(fb_tracking, "initializeAppX", activity, s1, s2, s3, s4, s5);

    public void initializeF()
    {
        Bridge.CallStatic(sdk, "initializeF", activity);
        // Written as soon as the bridge call returns, without waiting for a callback.
        Log.Info("Init Facebook Ads Compledted !");
    }

    public void onPause() => Bridge.CallStatic(sdk, "onPause");

    public void onResume() => Bridge.CallStatic(sdk, "onResume");

    public void logEvent(string s1, string s2) => Bridge.CallStatic(fb_tracking, "logEvent", activity, s1, s2);

    public void exitApp() => Call("onBackPress", activity);

    public void showTest(string str) => Call("showTest", activity, str);

    public void showExitAds() => Call("showExitAds", activity);

    public void loadExitAds() => Call("loadExitAds", activity);

    public bool isExitAdLoaded() => Call<bool>("isExitAdLoaded");

    /// <summary>
    /// Passes a null answer on, unlike getRatingDialog, so callers must check for it.
    /// </summary>
    public string? getMoreApp() => Call<string>("getMoreApp", activity);

    public string getRatingDialog() => Call<string>("getRatingDialog", activity) ?? "";

    public void setDefaultAds(string param, string type, string idads, int first, int next, int freAds, int freBottomAds, int back, int color) =>
        Call("setDefaultAds", activity, param, type, idads, first, next, freAds, freBottomAds, back, color);

    /// <summary>
    /// Calls the same Java method as setDefaultAds, with one argument fewer.
    /// </summary>
    public void setDefaultAdsAllParam(string type, string idads, int first, int next, int freAds, int freBottomAds, int back, int color) =>
        Call("setDefaultAds", activity, type, idads, first, next, freAds, freBottomAds, back, color);
}
