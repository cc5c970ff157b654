using Zelvaro.Engine.Platform;

namespace Zelvaro.Services;

/// <summary>Stands in for the phone's Java side: each class name is served by a local service.</summary>
public sealed class LocalJavaBridge : IJavaBridge
{
    private readonly Dictionary<string, ILocalService> _classes = [];

    public object CurrentActivity { get; } = new DesktopActivity();

    /// <summary>Has a class's static methods answered by a service.</summary>
    public LocalJavaBridge Serve(string className, ILocalService service)
    {
        _classes[className] = service;
        return this;
    }

    public void CallStatic(string className, string method, params object?[] arguments) => ServiceOf(className).Call(method, arguments);

    public T? CallStatic<T>(string className, string method, params object?[] arguments) =>
        ServiceOf(className).Call(method, arguments) is T result ? result : default;

    private ILocalService ServiceOf(string className) =>
        _classes.GetValueOrDefault(className) ?? throw new InvalidOperationException($"No Java class '{className}' on this device.");

    /// <summary>The desktop's running "activity": the window, as far as the services care.</summary>
    private sealed class DesktopActivity
    {
        public override string ToString() => "desktop";
    }
}
