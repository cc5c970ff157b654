namespace App;

/// <summary>Lends out the items that were placed under it. Idle ones wait under an inactive holder, where they cost nothing.</summary>
public class Pooler<T> : Component
    where T : Component
{
    private readonly HashSet<T> allItems = [];
    private readonly List<T> pooledItems = [];
    private Transform parentForUnused = null!;

    public IReadOnlyCollection<T> AllItems => allItems;

    public IReadOnlyList<T> PooledItems => pooledItems;

    public bool OwningItem(T item) => allItems.Contains(item);

    public bool IsEmpty() => pooledItems.Count == 0;

    public void Push(T item)
    {
        if (!pooledItems.Contains(item))
        {
            pooledItems.Add(item);
        }

        item.Transform.MoveUnder(parentForUnused);
    }

    /// <summary>Any idle item, now a root of the scene; null when there is none.</summary>
    public virtual T? Pop()
    {
        if (IsEmpty())
        {
            return null;
        }

        T item = World.Random.Pick(pooledItems);
        pooledItems.Remove(item);
        item.Transform.MoveUnder(null);
        return item;
    }

    protected override void OnCreate()
    {
        parentForUnused = Object.AddChild(new SceneObject("PooledItems") { Active = false }).Transform;
        foreach (T item in GetAllBelow<T>())
        {
            allItems.Add(item);
            Push(item);
        }
    }
}
