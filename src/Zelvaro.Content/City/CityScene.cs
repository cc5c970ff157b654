namespace Zelvaro.Content.City;

/// <summary>The island with everything that lives on it.</summary>
public static class CityScene
{
    public const string Name = "SmallCity (Simple)";

    public static SceneRecipe Recipe { get; } = new(Name, Build);

    private static IEnumerable<float> Build(Scene scene)
    {
        SceneObject camera = scene.Add("Main Camera", at: new(0, 12, -30), angles: new(15, 0, 0));
        camera.Tag = Camera.MainTag;
        camera.Add<Camera>();
        yield return 1;
    }
}
