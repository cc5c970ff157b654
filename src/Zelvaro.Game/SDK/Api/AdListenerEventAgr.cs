namespace SDK.Api;

/// <summary>What an ad callback reports ("Agr" is misspelt).</summary>
public sealed class AdListenerEventAgr : EventArgs
{
    public string adsType = "";
    public string param = "";
    public string error = "";
}
