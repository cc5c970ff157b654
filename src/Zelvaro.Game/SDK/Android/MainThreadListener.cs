using Zelvaro.Engine.Platform;

namespace SDK.Android;

/// <summary>
/// A proxy for one of the library's Java listeners. The library calls it on its own thread; the game may only act on the main
/// thread, so each call is handed to the world that made the proxy and runs at the start of its next frame.
/// </summary>
public abstract class MainThreadListener : IJavaListener
{
    private readonly World _world = World.Current;

    public void Invoke(string method, params object?[] arguments) => _world.Post(() => Forward(method, arguments));

    protected abstract void Forward(string method, object?[] arguments);

    protected static string Text(object?[] arguments, int index) => index < arguments.Length ? arguments[index] as string ?? "" : "";
}
