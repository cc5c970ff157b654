/*
 * Logs banner calls and keeps no state, so showing and hiding may come in any order.
 */
namespace SDK.Common;

/// <inheritdoc cref="DummyClient"/>
public sealed class DummyBannerAdClient : BannerAdClient
{
    public DummyBannerAdClient() => Log.Info("Created DummyBannerAdClient");

    public void showBanner(int position) => Log.Info($"Dummy show banner at {position}");

    public void hideBanner() => Log.Info("Dummy hide banner");
}
