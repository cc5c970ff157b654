/*
 * Forwards only onFinish, on the main thread; a missing or non-integer code becomes 0, a missing
 * text an empty string.
 */
using SDK.Common;

namespace SDK.Android;

/// <summary>The library's request listener.</summary>
public sealed class SDKListener(ISDKListener listener) : MainThreadListener
{
    protected override void Forward(string method, object?[] arguments)
    {
        if (method == "onFinish")
        {
            listener.onFinish(arguments.Length > 0 && arguments[0] is int code ? code : 0, Text(arguments, 1));
        }
    }
}
