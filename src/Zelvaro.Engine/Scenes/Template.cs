namespace Zelvaro.Engine.Scenes;

/// <summary>A named recipe for a tree of objects. Every instance is built fresh and bears the template's name.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy that never wakes, for reading the template's values.</summary>
    public SceneObject Sample => field ??= Build();

    /// <summary>A fresh instance, asleep and in no scene, to be adjusted before it is added to one.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(name);
        build(root);
        return root;
    }

    /// <summary>Puts a fresh instance into the running scene at a world pose. It is awake when this returns.</summary>
    public SceneObject Spawn(Pose pose, Transform? parent = null)
    {
        SceneObject instance = Build();
        if (parent is null)
        {
            return World.Current.Scene.Add(instance, pose);
        }

        instance.Transform.Pose = pose;
        instance.Transform.MoveUnder(parent);
        return instance;
    }

    public SceneObject Spawn(Vector3 position, Quaternion rotation) => Spawn(new Pose(position, rotation));

    /// <summary>Puts a fresh instance under a parent, at the template's own local pose.</summary>
    public SceneObject SpawnUnder(Transform parent) => parent.Object.AddChild(Build());

    public override string ToString() => name;
}
