/*
 * Answers the library's calls with a log line or a fixed value. It holds no listener, so
 * SDKControl.onFinish is not raised from here, and start-up must be able to go on without it.
 */
namespace SDK.Common;

/// <summary>For runs without the library: it only logs. Keys and identifiers are never written to the log.</summary>
public sealed class DummyClient : SDKClient
{
    public DummyClient() => Log.Info("Created DummyClient");

    public void startSDK() => Log.Info("Dummy start SDK");

    public void initSDK(string flurryId, string firebaseAppId, string firebaseKey) => Log.Info("Dummy init SDK");

    public void initializeAppX(string s1, string s2, string s3, string s4, string s5) => Log.Info("Dummy initialize tracking");

    public void initializeF() => Log.Info("Dummy initialize second network");

    public void onPause() => Log.Info("Dummy pause");

    public void onResume() => Log.Info("Dummy resume");

    public void logEvent(string s1, string s2) => Log.Info($"Dummy log event {s1} {s2}");

    /// <summary>
    /// Logs and returns: the game keeps running after this call.
    /// </summary>
    public void exitApp() => Log.Info("Dummy exit app");

    public void showTest(string str) => Log.Info($"Dummy show test {str}");

    public void showExitAds() => Log.Info("Dummy show exit ads");

    public void loadExitAds() => Log.Info("Dummy load exit ads");

    /// <summary>
    /// False whatever loadExitAds was asked before, since nothing is loaded.
    /// </summary>
    public bool isExitAdLoaded()
    {
        Log.Info("Dummy Load exit ads false !");
        return false;
    }

    /// <summary>
    /// Empty rather than null, and not a JSON array either: a caller must test for it before
    /// parsing.
    /// </summary>
    public string getMoreApp() => "";

    public string getRatingDialog() => "";

    /// <summary>
    /// The log line leaves out idads, which holds identifiers; keep it out when changing the
    /// message.
    /// </summary>
    public void setDefaultAds(string param, string type, string idads, int first, int next, int freAds, int freBottomAds, int back, int color) =>
        Log.Info($"Dummy Set Ads Default- Param= {param} Type= {type}");

    public void setDefaultAdsAllParam(string type, string idads, int first, int next, int freAds, int freBottomAds, int back, int color) =>
        Log.Info($"Dummy Set Ads Default With All Param- Type= {type}");
}
