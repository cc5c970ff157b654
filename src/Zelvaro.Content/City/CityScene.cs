using App;
using Zelvaro.Content.Characters;
using Zelvaro.Content.City.Layout;

namespace Zelvaro.Content.City;

/// <summary>The island with everything that lives on it.</summary>
public static class CityScene
{
    public const string Name = SceneNames.City;

    public static SceneRecipe Recipe { get; } = new(Name, Build);

    private static IEnumerable<float> Build(Scene scene)
    {
        FrontEnd.FrontEndKit.Ensure(scene);
        foreach (float progress in Island.Build(scene))
        {
            yield return 0.7f * progress;
        }

        Hints.Add(scene);
        CityScreens.Add(scene, new PlayerSetup(scene, CityLayout.Island[PlaceKind.Start]));
        yield return 1;
    }
}
