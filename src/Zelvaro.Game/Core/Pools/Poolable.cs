namespace App;

/// <summary>Takes an instance back to the <see cref="SmartPooler"/> that it came from.</summary>
public sealed class Poolable : Component
{
    /// <summary>When above 0, the instance goes back by itself this many seconds after each activation.</summary>
    public float autoPushTime = -1;

    private readonly DurationTimer autoPushTimer = new();
    private Stack<SceneObject>? _poolables;
    private Transform? _inactiveParent;
    private Resetor? resetor;
    private bool resetorSearched;

    public void Register(Stack<SceneObject> poolables, Transform inactiveParent) => (_poolables, _inactiveParent) = (poolables, inactiveParent);

    public Resetor? GetResetor()
    {
        if (!resetorSearched)
        {
            (resetor, resetorSearched) = (Get<Resetor>(), true);
        }

        return resetor;
    }

    /// <summary>Goes back after a time, even if whatever it hangs under has been put away meanwhile.</summary>
    public void PushAfter(float seconds) => CallAfter(seconds, Push);

    /// <summary>Goes back to the pool; an instance that came from none is destroyed.</summary>
    public void Push()
    {
        if (_poolables is null)
        {
            Object.Destroy();
        }
        else if (Transform.Parent != _inactiveParent)
        {
            _poolables.Push(Object);
            Transform.MoveUnder(_inactiveParent);
        }
    }

    protected override void OnEnable()
    {
        if (autoPushTime > 0)
        {
            autoPushTimer.Run(autoPushTime);
        }
    }

    protected override void OnFrame()
    {
        if (autoPushTimer.Done())
        {
            autoPushTimer.Stop();
            Push();
        }
    }
}
