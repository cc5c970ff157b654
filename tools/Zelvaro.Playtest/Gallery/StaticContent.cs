using System.Reflection;

namespace Zelvaro.Playtest.Gallery;

/// <summary>Lists what content classes offer, so that a sheet shows new pieces without being told of them.</summary>
internal static class StaticContent
{
    /// <summary>Every <typeparamref name="T"/> in the public static properties of some types: as such, first in an array, or within a set.</summary>
    public static IEnumerable<(string Name, T Item)> Of<T>(params Type[] types) => types
        .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
        .SelectMany(property => Within<T>(property.Name, property.GetValue(null)));

    private static IEnumerable<(string, T)> Within<T>(string name, object? value) => value switch
    {
        T item => [(name, item)],
        T[] items => [(name, items[0])],
        _ => (value?.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance) ?? [])
            .SelectMany(property => Within<T>($"{name}.{property.Name}", property.GetValue(value))),
    };
}
