using SDK.Common;

namespace SDK.Android;

/// <summary>Builds the clients. They are always the Android ones: a desktop puts its stand-ins behind the Java bridge instead.</summary>
public static class SDKClientFactory
{
    public static SDKClient GetISDKClient(ISDKListener listener) => new AndroidSDKClient(listener);

    public static IntertitialAdClient GetIAdClient(IAdListener listener) => new AndroidInterstitialAdClient(listener);

    public static BannerAdClient GetIAdBannerClient() => new AndroidBannerAdClient();

    public static RewardedAdClient GetRewardedAdClient(RAdListener listener) => new AndroidRewaredAdClient(listener);
}
