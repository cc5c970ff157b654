namespace Zelvaro.Engine.Scenes;

/// <summary>How to build a scene. The builder yields its progress, 0..1, wherever a gradual load may pause for a frame.</summary>
public sealed record SceneRecipe(string Name, Func<Scene, IEnumerable<float>> Build)
{
    /// <summary>A scene that is small enough to be built in one go.</summary>
    public static SceneRecipe Simple(string name, Action<Scene> build) => new(name, scene =>
    {
        build(scene);
        return [];
    });
}
