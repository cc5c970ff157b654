using App;
using App.AI;
using Zelvaro.Content.Characters;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Roads;
using Zelvaro.Content.Vehicles;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.City;

/// <summary>The island with everything that lives on it.</summary>
public static class CityScene
{
    public const string Name = SceneNames.City;

    /// <summary>How long a load that goes over several frames waits for the town's preparation before it lets a frame be drawn.</summary>
    private const int WaitMilliseconds = 15;

    public static SceneRecipe Recipe { get; } = new(Name, Build);

    /// <summary>
    /// What stands by the central square for the player to take at the start. Read when the town is built, since the templates
    /// are made on first use and the build order is listed at launch.
    /// </summary>
    private static (Template Template, PlaceKind Bay)[] Parked =>
    [
        (Fleet.Saloon, PlaceKind.ParkedCar),
        (Fleet.Roadster, PlaceKind.ParkedMotorbike),
        (StreetFleet.CityBicycle, PlaceKind.ParkedBicycle),
        (StreetFleet.Gyroboard, PlaceKind.ParkedGyroboard),
    ];

    /// <summary>What every scene on the island stands on: the island itself, the traffic graph over its streets and the skid marks.</summary>
    public static IEnumerable<float> BuildGround(Scene scene)
    {
        FrontEnd.FrontEndKit.Ensure(scene);
        foreach (float progress in Island.Build(scene))
        {
            yield return progress;
        }

        TrafficGraph.Add(scene, CityLayout.Island.Roads);
        scene.Add("Skid Marks").Add<SkidMarks>();
    }

    private static IEnumerable<float> Build(Scene scene)
    {
        // The town's plan, people and vehicles are made on other threads from the time the menu is up. They are waited for here,
        // behind the loading screen, so that play does not meet them half made.
        for (Task preparing = Preparation.Start(); !preparing.Wait(WaitMilliseconds);)
        {
            yield return 0;
        }

        foreach (float progress in BuildGround(scene))
        {
            yield return 0.7f * progress;
        }

        foreach ((Template template, PlaceKind bay) in Parked)
        {
            // Taken away as traffic is once the player has gone far enough, and until then a car that burns is one for the fire trucks.
            DistanceDespawner.OnVehicle(scene.Add(template, CityLayout.Island[bay]));
        }

        Landmarks.GarageWorks.Add(scene, CityLayout.Island.All(PlaceKind.Garage));
        Vehicles.Aircraft.Gunships.Add(scene);
        Vehicles.Aircraft.Helicopters.Place(scene, CityLayout.Island[PlaceKind.Helipad]);
        var setup = new PlayerSetup(scene, CityLayout.Island[PlaceKind.Start]);
        Hints.Add(scene, setup.Hud);
        Population.Add(scene, setup.Services, setup.Hero.Root);
        Jobs.Add(scene, setup);
        CityScreens.Add(scene, setup);
        yield return 1;
    }
}
