namespace App;

/// <summary>Finds the components of which a scene has one, and tagged objects. What it finds, or misses, holds for the scene.</summary>
public static class ServiceLocator
{
    private static Scene Scene => World.Current.Scene;

    /// <summary>The scene's service of a type; a miss is logged every time and gives null.</summary>
    public static T? Get<T>()
        where T : Component
    {
        T? service = Optional<T>();
        if (service is null)
        {
            Log.Error($"Service '{typeof(T).FullName}' was not found.");
        }

        return service;
    }

    /// <summary>A service that the caller cannot work without.</summary>
    public static T Require<T>()
        where T : Component => Optional<T>() ?? throw new InvalidOperationException($"Service '{typeof(T).FullName}' was not found.");

    /// <summary>A service that some scenes do without.</summary>
    public static T? Optional<T>()
        where T : Component => Scene.Shared.GetOrCreate<Cached<T>>().Service.IfAlive();

    public static SceneObject? GetTaggedObject(string tag)
    {
        SceneObject? found = Scene.FindTagged(tag);
        if (found is null)
        {
            Log.Error($"Game object with tag '{tag}' was not found.");
        }

        return found;
    }

    public static List<SceneObject> GetTaggedObjects(string tag) => Scene.FindAllTagged(tag);

    private sealed class Cached<T>
        where T : Component
    {
        public T? Service { get; } = Scene.Find<T>();
    }
}
