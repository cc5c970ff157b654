using Zelvaro.Content.City.Layout;
using Zelvaro.Content.People;
using Zelvaro.Content.Vehicles;

namespace Zelvaro.Content;

/// <summary>
/// Starts making, on other threads, what the town would otherwise build while the player waits: the island's plan, the people's
/// clips and meshes and the vehicles' bodies. The program starts it at launch, so that it runs while the start-up screen and the
/// menu are up.
/// </summary>
public static class Preparation
{
    private static readonly Lazy<Task> Work = new(() =>
    {
        CityLayout.Prepare();
        return Task.WhenAll(Humans.Prepare(), Task.Run(() => Fleet.All), Task.Run(() => StreetFleet.Bicycles), Task.Run(() => CityLayout.Island));
    });

    /// <summary>Ends when the island and the vehicles are ready.</summary>
    public static Task Start() => Work.Value;
}
