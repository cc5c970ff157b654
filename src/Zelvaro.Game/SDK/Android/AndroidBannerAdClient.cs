/*
 * Shows and hides the banner through static Java calls that carry the running activity.
 */
using SDK.Common;

namespace SDK.Android;

public sealed class AndroidBannerAdClient() : AndroidClient(Utils.AdConfigurationClass), BannerAdClient
{
    public void showBanner(int position) => Call("showBanner", activity, position);

    public void hideBanner() => Call("hideBanner", activity);
}
