/*
 * Passes rewarded-video callbacks to an RAdListener on the main thread, choosing by the Java
 * method's name. The spelling of each case must match that name exactly, or the callback is
 * dropped silently.
 */
using SDK.Common;

namespace SDK.Android;

/// <summary>The library's rewarded-video listener.</summary>
public sealed class AdRewardedListener(RAdListener listener) : MainThreadListener
{
    protected override void Forward(string method, object?[] arguments)
    {
        switch (method)
        {
            case "onRewarded":
                listener.onRewarded();
                break;
            case "onRewardedVideoAdLoaded":
                listener.onRewardedVideoAdLoaded();
                break;
            case "onVideoCloseWithOutRewarded":
                listener.onVideoCloseWithOutRewarded();
                break;
            // Only this case carries an argument, the error text.
            case "onRewardedVideoAdFailedToLoad":
                listener.onRewardedVideoAdFailedToLoad(Text(arguments, 0));
                break;
        }
    }
}
