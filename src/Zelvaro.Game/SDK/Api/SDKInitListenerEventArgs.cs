/*
 * Carries the two values of ISDKListener.onFinish to subscribers of SDKControl.onFinish.
 */
namespace SDK.Api;

public sealed class SDKInitListenerEventArgs : EventArgs
{
    public int paramInt;
    public string paramString = "";
}
