/*
 * Receives interstitial results, which InterstitialAdControl turns into events.
 */
namespace SDK.Common;

public interface IAdListener
{
    void onLoaded(string param);

    void onError(string param, string error);

    void onDismissed(string param);
}
