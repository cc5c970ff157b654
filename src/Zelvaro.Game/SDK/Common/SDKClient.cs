namespace SDK.Common;

/// <summary>The library's start-up, analytics and exit calls.</summary>
public interface SDKClient
{
    void startSDK();

    void initSDK(string flurryId, string firebaseAppId, string firebaseKey);

    /// <summary>Starts tracking ("AppX" is the library's name for it).</summary>
    void initializeAppX(string s1, string s2, string s3, string s4, string s5);

    /// <summary>Starts the second ad network ("F" is the library's name for it).</summary>
    void initializeF();

    void onPause();

    void onResume();

    void logEvent(string s1, string s2);

    void exitApp();

    void showTest(string str);

    void showExitAds();

    void loadExitAds();

    bool isExitAdLoaded();

    /// <summary>The cross-promotion list as a JSON array, or null.</summary>
    string? getMoreApp();

    string getRatingDialog();

    void setDefaultAds(string param, string type, string idads, int first, int next, int freAds, int freBottomAds, int back, int color);

    void setDefaultAdsAllParam(string type, string idads, int first, int next, int freAds, int freBottomAds, int back, int color);
}
