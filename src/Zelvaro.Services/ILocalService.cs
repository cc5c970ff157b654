namespace Zelvaro.Services;

/// <summary>A local service that answers a Java class's static methods by their names.</summary>
public interface ILocalService
{
    /// <summary>Unknown methods fail, as they would on the phone.</summary>
    object? Call(string method, object?[] arguments);
}
