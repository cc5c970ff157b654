namespace Zelvaro.Engine.Platform;

/// <summary>
/// The way to the phone's own services, which are written in Java: static methods of classes known by name. On a desktop the
/// program puts local stand-ins behind it. The services may answer on threads of their own, through the listeners they are given.
/// </summary>
public interface IJavaBridge
{
    /// <summary>What the phone calls the running activity; the services want it as their first argument.</summary>
    object CurrentActivity { get; }

    /// <summary>Calls a static method. A failure comes back as an exception.</summary>
    void CallStatic(string className, string method, params object?[] arguments);

    /// <summary>Calls a static method that returns a value; the services return null for none.</summary>
    T? CallStatic<T>(string className, string method, params object?[] arguments);
}
