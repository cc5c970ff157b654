namespace SDK.Android;

/// <summary>Holds the running activity and the class that shows banners; the banner itself is <see cref="Api.BannerAdControl"/>'s.</summary>
public sealed class BannerControl : Component
{
    public object? activity;

    /// <summary>The Java class that the banner calls go to.</summary>
    public string ads = Utils.AdConfigurationClass;
}
