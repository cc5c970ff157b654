using Zelvaro.Content.City.Layout;
using Zelvaro.Content.Guns;
using Zelvaro.Content.People;
using Zelvaro.Content.Vehicles;

namespace Zelvaro.Content;

/// <summary>
/// Starts making, on other threads, what would otherwise be built while the player waits. The hero, whom the menu shows, is
/// started at launch; the town's plan, people and vehicles once the menu is up, so that they do not slow the way there, and the
/// town waits for them behind its loading screen.
/// </summary>
public static class Preparation
{
    private static readonly Lazy<Task> Menu = new(() => Task.WhenAll(
        Humans.PrepareHero(), Task.Run(() => Fleet.All), Task.Run(() => StreetFleet.Bicycles), Task.Run(() => Arsenal.All)));

    private static readonly Lazy<Task> Work = new(() =>
    {
        CityLayout.Prepare();
        return Task.WhenAll(Menu.Value, Humans.PrepareCast(), Task.Run(() => CityLayout.Island));
    });

    /// <summary>Ends when the hero is ready for the menu.</summary>
    public static Task StartMenu() => Menu.Value;

    /// <summary>Ends when the hero, the island and the vehicles are ready.</summary>
    public static Task Start() => Work.Value;
}
