namespace Zelvaro.Engine.Scenes;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>.</summary>
public abstract class Component : SceneEntity
{
    private SceneObject? _object;
    private bool _created;

    public sealed override SceneObject Object =>
        _object ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    public sealed override Transform Transform => Object.Transform;

    /// <summary>The component's own switch. A disabled component still receives messages and contacts.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled on an object that is awake: true from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasBegun { get; set; }

    protected static World World => World.Current;

    protected static Clock Clock => World.Current.Clock;

    /// <summary>Runs a routine up to its first wait now. It stops when the object is deactivated, not when this is disabled.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Scheduler.Start(this, steps);

    public void StopRoutines() => World.Scheduler.StopRoutines(this);

    /// <summary>Makes a call after some game time. It outlasts disabling and deactivation, but not destruction.</summary>
    public void CallAfter(float seconds, Action call) => World.Scheduler.Call(this, call, seconds, null);

    /// <summary>Like <see cref="CallAfter"/>, and then again at every interval.</summary>
    public void CallEvery(float interval, Action call, float firstAfter = 0) => World.Scheduler.Call(this, call, firstAfter, interval);

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => World.Scheduler.CancelCalls(this, call);

    public bool IsCallPending(Action call) => World.Scheduler.IsPending(this, call);

    public override string ToString() => $"{GetType().Name} of '{_object?.Path}'";

    internal void AttachTo(SceneObject owner) =>
        _object = _object is null ? owner : throw new InvalidOperationException($"{this} cannot be added to a second object.");

    /// <summary>Makes whichever of the create, enable and disable calls the current state asks for.</summary>
    internal void Refresh()
    {
        if (_object is null)
        {
            return;
        }

        if (!_created && !IsDestroyed && _object.IsAwake)
        {
            _created = true;
            Call(Callback.Create);
        }

        bool shouldRun = Enabled && !IsDestroyed && _object.IsAwake;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Lifecycle.Join(this);
            Call(Callback.Enable);
        }
        else
        {
            World.Lifecycle.Leave(this);
            Call(Callback.Disable);
        }
    }

    internal override void DestroyNow()
    {
        if (!IsDestroyed)
        {
            Enabled = false;
            NotifyDestroyed();
            MarkDestroyed();
            Object.ComponentList.Remove(this);
        }
    }

    internal void NotifyDestroyed()
    {
        if (_created && !IsDestroyed)
        {
            Call(Callback.Destroy);
        }
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            ReportFailure($"On{callback}", exception);
        }
    }

    /// <summary>Once, when the object first wakes, even if this is disabled. Other components may not have had theirs yet.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or physics step in which this runs.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after all <see cref="OnFrame"/> calls and after animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, at destruction, if <see cref="OnCreate"/> ever ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The object, or one of its ancestors, has moved under another parent while staying awake.</summary>
    protected internal virtual void OnReparented() { }

    /// <summary>The object has moved to another layer.</summary>
    protected internal virtual void OnLayerChanged() { }
}
