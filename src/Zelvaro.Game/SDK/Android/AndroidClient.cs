using Zelvaro.Engine.Platform;

namespace SDK.Android;

/// <summary>What the Android clients share: the running activity, and static calls to one Java class.</summary>
public abstract class AndroidClient
{
    protected AndroidClient(string javaClass)
    {
        Bridge = World.Current.Host.JavaBridge ?? throw new InvalidOperationException("This device has no Java bridge.");
        activity = Bridge.CurrentActivity;
        ads = javaClass;
    }

    protected object activity { get; }

    /// <summary>The class that this client calls.</summary>
    protected string ads { get; }

    protected IJavaBridge Bridge { get; }

    protected void Call(string method, params object?[] arguments) => Bridge.CallStatic(ads, method, arguments);

    protected T? Call<T>(string method, params object?[] arguments) => Bridge.CallStatic<T>(ads, method, arguments);
}
