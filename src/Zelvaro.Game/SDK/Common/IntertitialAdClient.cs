namespace SDK.Common;

/// <summary>Interstitial ads ("Intertitial" is misspelt), by placement name.</summary>
public interface IntertitialAdClient
{
    void setAdListener();

    void loadAds(string param);

    void loadAds();

    void loadAndShowAds(string param);

    void showAds(string param);

    void showAds();

    void showTest(string str);
}
