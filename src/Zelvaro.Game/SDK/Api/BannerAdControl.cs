/*
 * Passes banner requests to its own client, whose construction throws without a Java bridge.
 */
using SDK.Android;
using SDK.Common;

namespace SDK.Api;

public sealed class BannerAdControl
{
    public readonly BannerAdClient client = SDKClientFactory.GetIAdBannerClient();

    public void showBanner(int position) => client.showBanner(position);

    public void hideBanner() => client.hideBanner();
}
