namespace Zelvaro.Engine.Platform;

/// <summary>An object that a Java service can call back: the method by its Java name, with its arguments.</summary>
public interface IJavaListener
{
    void Invoke(string method, params object?[] arguments);
}
