namespace Zelvaro.Content.City;

/// <summary>The island with everything that lives on it.</summary>
public static class CityScene
{
    public const string Name = "SmallCity (Simple)";

    public static SceneRecipe Recipe { get; } = new(Name, Build);

    private static IEnumerable<float> Build(Scene scene)
    {
        foreach (float progress in Island.Build(scene))
        {
            yield return 0.9f * progress;
        }

        SceneObject camera = scene.Add("Main Camera", at: new(0, 2.4f, -31));
        camera.Tag = Camera.MainTag;
        camera.Add<Camera>();
        yield return 1;
    }
}
