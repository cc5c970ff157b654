namespace SDK.Android;

/// <summary>The Java classes of the ad library and the notification plug-in. They belong to those libraries.</summary>
public static class Utils
{
    public const string ApplicationClass = "games.zelvaro.ads.AdsApplication";
    public const string AdConfigurationClass = "games.zelvaro.ads.AdsConfig";
    public const string TrackingClass = "games.zelvaro.ads.Tracking";
    public const string AnalyticsBindingClass = "games.zelvaro.analytics.Binding";
    public const string RewardedVideoClass = "games.zelvaro.ads.RewardedVideo";
    public const string NotificationClass = "games.zelvaro.notify.NotificationUtil";

    /// <summary>Addresses for the system to open: a web page, or the store's page of a game.</summary>
    public const string LinksClass = "games.zelvaro.platform.Links";

    /// <summary>What the library knows this game by.</summary>
    public const int ApplicationCode = 183;
}
