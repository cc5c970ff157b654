namespace App;

/// <summary>Lends out the items that were placed under it. Idle ones wait under an inactive holder, where they cost nothing.</summary>
public class Pooler<T> : Component
    where T : Component
{
    private readonly HashSet<T> _allItems = [];
    private readonly List<T> _pooledItems = [];
    private Transform _parentForUnused = null!;

    public IReadOnlyCollection<T> AllItems => _allItems;

    public IReadOnlyList<T> PooledItems => _pooledItems;

    public bool OwningItem(T item) => _allItems.Contains(item);

    public bool IsEmpty() => _pooledItems.Count == 0;

    public void Push(T item)
    {
        if (!_pooledItems.Contains(item))
        {
            _pooledItems.Add(item);
        }

        item.Transform.MoveUnder(_parentForUnused);
    }

    /// <summary>Any idle item, now a root of the scene; null when there is none.</summary>
    public virtual T? Pop()
    {
        if (IsEmpty())
        {
            return null;
        }

        T item = World.Random.Pick(_pooledItems);
        _pooledItems.Remove(item);
        item.Transform.MoveUnder(null);
        return item;
    }

    protected override void OnCreate()
    {
        _parentForUnused = Object.AddChild(new SceneObject("PooledItems") { Active = false }).Transform;
        foreach (T item in GetAllBelow<T>())
        {
            _allItems.Add(item);
            Push(item);
        }
    }
}
