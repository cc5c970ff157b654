/*
 * Shows a banner at a numbered position and hides it again.
 */
namespace SDK.Common;

public interface BannerAdClient
{
    void showBanner(int position);

    void hideBanner();
}
