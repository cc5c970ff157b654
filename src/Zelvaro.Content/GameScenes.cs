using Zelvaro.Content.AdSamples;
using Zelvaro.Content.City;
using Zelvaro.Content.FrontEnd;
using Zelvaro.Content.LevelMenu;
using Zelvaro.Content.TrafficDemo;
using Zelvaro.Content.Wardrobe;
using Zelvaro.Content.WeaponRange;
using Zelvaro.Content.Workshop;

namespace Zelvaro.Content;

/// <summary>Every scene of the game.</summary>
public static class GameScenes
{
    /// <summary>In build order; the program starts with the first.</summary>
    public static IReadOnlyList<SceneRecipe> All { get; } =
    [
        StartupScene.Recipe,
        MenuScene.Recipe,
        CityScene.Recipe,
        WeaponRangeScene.Recipe,
        LevelMenuScene.Recipe,
        AdSamplesScene.Recipe,
        WardrobeScene.Recipe,
        TrafficDemoScene.Recipe,
        WorkshopScene.Recipe,
        .. LevelScenes.All,
    ];
}
