namespace App;

/// <summary>The scene service that reuses instances of templates, such as impact effects.</summary>
public sealed class SmartPooler : Component
{
    private readonly Dictionary<Template, Stack<SceneObject>> pooledObjects = [];

    private Transform InactiveParent => field ??= Object.AddChild(new SceneObject("InactiveParent") { Active = false }).Transform;

    /// <summary>An active instance at a pose. It is placed before it wakes, so that nothing starts where it was last used.</summary>
    public SceneObject Pop(Template template, Pose pose)
    {
        if (!pooledObjects.TryGetValue(template, out Stack<SceneObject>? idle))
        {
            pooledObjects[template] = idle = new();
        }

        SceneObject instance = idle.TryPop(out SceneObject? used) && used.IsAlive() && !used.IsDoomed ? used : Make(template, idle);
        instance.Transform.Pose = pose;
        instance.Transform.MoveUnder(null);
        instance.Require<Poolable>().GetResetor()?.ResetStates();
        return instance;
    }

    private SceneObject Make(Template template, Stack<SceneObject> idle)
    {
        SceneObject instance = template.SpawnUnder(InactiveParent);
        (instance.Get<Poolable>() ?? instance.Add<Poolable>()).Register(idle, InactiveParent);
        return instance;
    }
}
