namespace Zelvaro.Engine;

/// <summary>At most one object of each type. State kept here ends with its owner, which a static field would not.</summary>
public sealed class TypeMap : IDisposable
{
    private readonly Dictionary<Type, object> _items = [];

    public void Set<T>(T item)
        where T : class => _items[typeof(T)] = item;

    public T? Get<T>()
        where T : class => (T?)_items.GetValueOrDefault(typeof(T));

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been provided.");

    public T GetOrCreate<T>()
        where T : class, new() => Get<T>() ?? (T)(_items[typeof(T)] = new T());

    public void Dispose()
    {
        foreach (IDisposable item in _items.Values.OfType<IDisposable>().Distinct())
        {
            item.Dispose();
        }

        _items.Clear();
    }
}
