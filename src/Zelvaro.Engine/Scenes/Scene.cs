namespace Zelvaro.Engine.Scenes;

/// <summary>A set of object trees. It is built asleep and woken as a whole. Searches see only what is awake.</summary>
public sealed class Scene(string name, int index = -1)
{
    private readonly List<SceneObject> _roots = [];

    public string Name => name;

    /// <summary>The place in the build order, or -1.</summary>
    public int Index => index;

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>State that lasts as long as this scene, such as its lighting.</summary>
    public TypeMap Shared { get; } = new();

    internal bool IsRunning { get; private set; }

    /// <summary>Adds a tree as a root. If the scene is running, the tree is awake when this returns.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.MoveUnder(null);
        root.Transform.Unlink();
        Link(root);
        root.RefreshWakefulness();
        return root;
    }

    public SceneObject Add(SceneObject root, Pose pose)
    {
        root.Transform.Pose = pose;
        return Add(root);
    }

    public SceneObject Add(Template template, Pose pose) => Add(template.Build(), pose);

    /// <summary>Adds an empty root.</summary>
    public SceneObject Add(string objectName, Vector3 at = default, Vector3 angles = default) =>
        Add(new SceneObject(objectName), new Pose(at, Quaternion.FromAngles(angles)));

    public SceneObject? FindNamed(string objectName) => Search(objectName, static (it, wanted) => it.Name == wanted, null);

    /// <summary>The first awake object with a tag, in the order of the tree. The index answers at once when it knows only one.</summary>
    public SceneObject? FindTagged(string tag)
    {
        IReadOnlyList<SceneObject> awake = World.Current.Tagged.Awake(tag);
        return awake.Count switch
        {
            0 => null,
            1 => awake[0].Root.RootOf == this ? awake[0] : null,
            _ => Search(tag, static (it, wanted) => it.Tag == wanted, null),
        };
    }

    /// <summary>Adds the awake objects with a tag to a list, in no particular order, from the index rather than the tree.</summary>
    public void CollectAwakeTagged(string tag, List<SceneObject> found)
    {
        foreach (SceneObject member in World.Current.Tagged.Awake(tag))
        {
            if (member.Root.RootOf == this)
            {
                found.Add(member);
            }
        }
    }

    public List<SceneObject> FindAllTagged(string tag)
    {
        List<SceneObject> matches = [];
        Search(tag, static (it, wanted) => it.Tag == wanted, matches);
        return matches;
    }

    public T? Find<T>()
        where T : class => Search("", static (it, _) => it.Get<T>() is not null, null)?.Get<T>();

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        foreach (SceneObject root in _roots)
        {
            if (includeInactive || root.Active)
            {
                root.CollectBelow(matches, includeInactive);
            }
        }

        return matches;
    }

    internal void Link(SceneObject root)
    {
        root.RootOf = this;
        _roots.Add(root);
    }

    internal void Unlink(SceneObject root)
    {
        root.RootOf = null;
        _roots.Remove(root);
    }

    internal void Wake()
    {
        IsRunning = true;
        List<SceneObject> woken = [];
        _roots.ForEach(root => root.MarkWakefulness(woken));
        SceneObject.NotifyWakefulness(woken);
    }

    /// <summary>Ends this scene and passes its marked roots, still awake, to the next one.</summary>
    internal void HandOverTo(Scene next)
    {
        DestroyRoots(static root => !root.SurvivesLoads);
        _roots.ForEach(root => root.RootOf = next);
        next._roots.InsertRange(0, _roots);
        _roots.Clear();
        Shared.Dispose();
    }

    internal void DestroyEverything()
    {
        DestroyRoots(static _ => true);
        Shared.Dispose();
    }

    // Destruction callbacks may add roots, so the list is asked again each time.
    private void DestroyRoots(Predicate<SceneObject> which)
    {
        while (_roots.FindLast(which) is { } root)
        {
            root.DestroyNow();
        }
    }

    /// <summary>Returns the first match or, when given a list, collects them all.</summary>
    private SceneObject? Search(string key, Func<SceneObject, string, bool> matches, List<SceneObject>? all)
    {
        SceneObject? first = null;
        for (int i = 0; first is null && i < _roots.Count; i++)
        {
            first = Visit(_roots[i]);
        }

        return first;

        SceneObject? Visit(SceneObject candidate)
        {
            if (!candidate.IsAwake)
            {
                return null;
            }

            SceneObject? found = null;
            if (matches(candidate, key))
            {
                all?.Add(candidate);
                found = all is null ? candidate : null;
            }

            for (int i = 0; found is null && i < candidate.Transform.Children.Count; i++)
            {
                found = Visit(candidate.Transform.Children[i].Object);
            }

            return found;
        }
    }
}
