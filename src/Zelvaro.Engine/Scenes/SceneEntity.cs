namespace Zelvaro.Engine.Scenes;

/// <summary>
/// An object or one of its components. Both answer the same questions about the object: where it is, what it carries, and
/// who in its family receives a message. Lookups take classes and interfaces alike.
/// </summary>
public abstract class SceneEntity
{
    /// <summary>The object itself, or the one that carries this component.</summary>
    public abstract SceneObject Object { get; }

    public abstract Transform Transform { get; }

    /// <summary>Whether destruction has been asked for. The thing stays alive until the frame ends.</summary>
    public bool IsDoomed { get; private set; }

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame. An object takes its components and children with it.</summary>
    public void Destroy()
    {
        if (!IsDoomed && !IsDestroyed)
        {
            IsDoomed = true;
            World.Current.Lifecycle.Doom(this);
        }
    }

    public void DestroyAfter(float seconds) => World.Current.Scheduler.Call(this, Destroy, seconds, null);

    /// <summary>The object's first component of a type, enabled or not.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in Object.ComponentList)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the object cannot work without.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Object.Path}' has no {typeof(T).Name}.");

    /// <summary>The first match on this object or, depth first, below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        T? match = Get<T>();
        for (int i = 0; match is null && i < Transform.Children.Count; i++)
        {
            SceneObject child = Transform.Children[i].Object;
            match = includeInactive || child.Active ? child.GetBelow<T>(includeInactive) : null;
        }

        return match;
    }

    /// <summary>The first match on this object or its ancestors.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetAbove<T>();

    public List<T> GetAll<T>()
        where T : class => [.. Object.ComponentList.OfType<T>()];

    /// <summary>Every match on this object and below it.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        CollectBelow(matches, includeInactive);
        return matches;
    }

    /// <summary>Adds every match on this object and below it to a list, which hot paths can reuse.</summary>
    public void CollectBelow<T>(List<T> matches, bool includeInactive = false)
        where T : class
    {
        foreach (Component component in Object.ComponentList)
        {
            if (component is T match)
            {
                matches.Add(match);
            }
        }

        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Object is var child && (includeInactive || child.Active))
            {
                child.CollectBelow(matches, includeInactive);
            }
        }
    }

    /// <summary>
    /// Delivers a message to every component that implements <typeparamref name="T"/>, disabled ones too, on objects that are
    /// awake: <c>door.Send&lt;IOpenable&gt;(static it => it.Open())</c>. Returns whether anything received it.
    /// </summary>
    public bool Send<T>(Action<T> deliver, Reach reach = Reach.Object)
        where T : class => Send(deliver, static (T receiver, Action<T> action) => action(receiver), reach);

    /// <summary>
    /// Delivers a message with a value and without allocating:
    /// <c>target.Send(amount, static (IDamageable it, float amount) => it.Damage(amount))</c>.
    /// </summary>
    public bool Send<T, TValue>(TValue value, Action<T, TValue> deliver, Reach reach = Reach.Object)
        where T : class
    {
        bool received = false;
        List<Component> components = Object.ComponentList;
        for (int i = 0, count = Object.IsAwake ? components.Count : 0; i < count && i < components.Count; i++)
        {
            if (components[i] is T receiver)
            {
                received = true;
                try
                {
                    deliver(receiver, value);
                }
                catch (Exception exception)
                {
                    ReportFailure(typeof(T).Name, exception);
                }
            }
        }

        if (reach == Reach.Above && Transform.Parent is { } parent)
        {
            received |= parent.Object.Send(value, deliver, reach);
        }

        for (int i = 0; reach == Reach.Below && i < Transform.Children.Count; i++)
        {
            received |= Transform.Children[i].Object.Send(value, deliver, reach);
        }

        return received;
    }

    internal abstract void DestroyNow();

    internal void ReportFailure(string during, Exception exception) => Log.Error($"{during} failed on {this}.", exception);
}
