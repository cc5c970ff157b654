namespace SDK.Api;

/// <summary>The facade's instances for the whole run of the game. They belong to the world, so that worlds side by side do not share them.</summary>
public static class ConstantSdk
{
    /// <summary>Made by the start-up screen, before anything else uses it.</summary>
    public static SDKControl? sdkControl { get => State.SdkControl; set => State.SdkControl = value; }

    /// <summary>The cross-promotion list; null until the library has given one.</summary>
    public static List<MoreAppObject>? listMoreApp { get => State.ListMoreApp; set => State.ListMoreApp = value; }

    public static RewaredAdControl? rewardAds { get => State.RewardAds; set => State.RewardAds = value; }

    public static string IDRewarded { get => State.IdRewarded; set => State.IdRewarded = value; }

    private static Holder State => World.Current.Shared.GetOrCreate<Holder>();

    private sealed class Holder
    {
        public SDKControl? SdkControl;
        public List<MoreAppObject>? ListMoreApp;
        public RewaredAdControl? RewardAds;
        public string IdRewarded = "";
    }
}
