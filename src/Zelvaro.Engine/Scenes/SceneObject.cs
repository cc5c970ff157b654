namespace Zelvaro.Engine.Scenes;

/// <summary>
/// A named node with a transform and components. A new one is asleep, so a tree can be built and wired whole; it wakes when it
/// joins a running scene, as a root or under a parent.
/// </summary>
public sealed class SceneObject : SceneEntity
{
    public const string NoTag = "";

    private bool _tearingDown;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public override SceneObject Object => this;

    public override Transform Transform { get; }

    public string Name { get; set; }

    public string Tag
    {
        get;
        set
        {
            if (IsAwake && field != value)
            {
                World.Current.Tagged.Note(this, field, awake: false);
                World.Current.Tagged.Note(this, value, awake: true);
            }

            field = value;
        }
    } = NoTag;

    public int Layer
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)value, 31u);
            bool changed = field != value;
            field = value;
            for (int i = 0; changed && IsAwake && i < ComponentList.Count; i++)
            {
                ComponentList[i].OnLayerChanged();
            }
        }
    }

    /// <summary>The object's own switch. See <see cref="IsAwake"/> for its effect together with the ancestors'.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshWakefulness();
        }
    } = true;

    /// <summary>Whether this and all its ancestors are active in a running scene.</summary>
    public bool IsAwake { get; private set; }

    /// <summary>Marks a root that moves on to the next scene when one is loaded.</summary>
    public bool SurvivesLoads { get; set; }

    public SceneObject? Parent => Transform.Parent?.Object;

    public SceneObject Root => Transform.Root.Object;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public IReadOnlyList<Component> Components => ComponentList;

    internal List<Component> ComponentList { get; } = [];

    /// <summary>The scene that lists this object as a root.</summary>
    internal Scene? RootOf { get; set; }

    private bool ShouldBeAwake => Active && !_tearingDown && (Parent?.IsAwake ?? RootOf is { IsRunning: true });

    /// <summary>Adds a component that has been set up already. On an object that is awake it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        ComponentList.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds an empty child on this object's layer, at a local position and local angles.</summary>
    public SceneObject AddChild(string name, Vector3 at = default, Vector3 angles = default)
    {
        var child = new SceneObject(name) { Layer = Layer };
        child.Transform.LocalPose = new Pose(at, Quaternion.FromAngles(angles));
        return AddChild(child);
    }

    /// <summary>Adopts a tree, keeping its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.MoveUnder(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>The first descendant with a name, depth first, active or not.</summary>
    public SceneObject? FindBelow(string name)
    {
        SceneObject? match = null;
        for (int i = 0; match is null && i < Transform.Children.Count; i++)
        {
            SceneObject child = Transform.Children[i].Object;
            match = child.Name == name ? child : child.FindBelow(name);
        }

        return match;
    }

    /// <summary>This object and all its descendants, parents first, active or not.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> tree = [];
        CollectTree(tree);
        return tree;
    }

    public override string ToString() => $"'{Path}'";

    /// <summary>Wakes the tree or puts it to sleep. All flags change before any callback runs, so callbacks see a settled tree.</summary>
    internal void RefreshWakefulness()
    {
        if (IsAwake != ShouldBeAwake)
        {
            List<SceneObject> changed = ListPool<SceneObject>.Rent();
            MarkWakefulness(changed);
            NotifyWakefulness(changed);
            ListPool<SceneObject>.Return(changed);
        }
    }

    internal void MarkWakefulness(List<SceneObject> changed)
    {
        if (IsAwake == ShouldBeAwake)
        {
            return;
        }

        IsAwake = !IsAwake;
        World.Current.Tagged.Note(this, Tag, IsAwake);
        changed.Add(this);
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Object.MarkWakefulness(changed);
        }
    }

    internal static void NotifyWakefulness(List<SceneObject> changed)
    {
        World.Current.Scheduler.StopRoutinesOfSleepers();
        foreach (SceneObject member in changed)
        {
            member.Transform.RefreshSmoothing();
            for (int i = 0; i < member.ComponentList.Count; i++)
            {
                member.ComponentList[i].Refresh();
            }
        }
    }

    internal void NotifyReparented()
    {
        for (int i = 0; IsAwake && i < ComponentList.Count; i++)
        {
            ComponentList[i].OnReparented();
        }

        for (int i = 0; IsAwake && i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Object.NotifyReparented();
        }
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed || _tearingDown)
        {
            return;
        }

        // Whatever is moved out of the tree while it is being disabled survives it.
        _tearingDown = true;
        RefreshWakefulness();
        List<SceneObject> tree = Tree();
        List<Component> components = GetAllBelow<Component>(includeInactive: true);
        components.ForEach(static component => component.NotifyDestroyed());
        components.ForEach(static component => component.MarkDestroyed());
        tree.ForEach(static member => member.IsDestroyed = member._tearingDown = true);
        Transform.Unlink();
    }

    private void CollectTree(List<SceneObject> tree)
    {
        tree.Add(this);
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Object.CollectTree(tree);
        }
    }
}
