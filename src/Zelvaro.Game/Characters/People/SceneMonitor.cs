namespace App.AI;

/// <summary>A scene service that keeps a list of things in the scene for others to ask after, refreshed every few seconds.</summary>
public abstract class SceneMonitor<T> : Component
    where T : Component
{
    private readonly DurationTimer checkTimer = new();
    private readonly List<T> _found = [];

    /// <summary>Seconds between refreshes. The first list is ready only after the first of them.</summary>
    protected abstract float CheckSeconds { get; }

    /// <summary>The first in the list within a distance that is still what it was listed for, not the nearest.</summary>
    protected T? FirstWithin(Vector3 origin, float maxDistance)
    {
        foreach (T item in _found)
        {
            if (item.IsAlive() && StillHolds(item) && PlaceOf(item).DistanceTo(origin) <= maxDistance)
            {
                return item;
            }
        }

        return null;
    }

    protected abstract void Collect(List<T> found);

    protected abstract Vector3 PlaceOf(T item);

    /// <summary>Whether a listed thing is still what it was listed for, as the list may be a few seconds old.</summary>
    protected virtual bool StillHolds(T item) => true;

    protected override void OnCreate() => checkTimer.Run(CheckSeconds);

    protected override void OnFrame()
    {
        if (checkTimer.Done())
        {
            checkTimer.Run(CheckSeconds);
            _found.Clear();
            Collect(_found);
        }
    }
}
