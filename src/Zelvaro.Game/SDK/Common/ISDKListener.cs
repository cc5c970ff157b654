/*
 * Receives the library's finish report, which SDKControl raises as an event.
 */
namespace SDK.Common;

public interface ISDKListener
{
    void onFinish(int paramInt, string paramString);
}
