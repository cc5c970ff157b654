/*
 * Turns Java callback names into calls on the given IAdListener, which MainThreadListener runs on
 * the main thread. Missing or non-string arguments arrive as empty strings, and other method names
 * are ignored.
 */
using SDK.Common;

namespace SDK.Android;

/// <summary>The library's ad listener.</summary>
public sealed class AdListener(IAdListener listener) : MainThreadListener
{
    protected override void Forward(string method, object?[] arguments)
    {
        switch (method)
        {
            case "onLoaded":
                listener.onLoaded(Text(arguments, 0));
                break;
            case "onError":
                listener.onError(Text(arguments, 0), Text(arguments, 1));
                break;
            case "onDismissed":
                listener.onDismissed(Text(arguments, 0));
                break;
        }
    }
}
