using App;
using App.AI;
using App.Cameras;
using App.Utilities;
using App.Vehicles;
using App.Vehicles.Traffic;
using Zelvaro.Content.Characters;
using Zelvaro.Content.City;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.People.Looks;
using Zelvaro.Content.Screens;
using Zelvaro.Content.Screens.Hud;
using Zelvaro.Content.Vehicles;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.TrafficDemo;

/// <summary>
/// The island with none of its own population: the stand-alone traffic manager and its spawner, which goes about with the hero, put
/// drivers on the roads round them and walkers on the squares, with a read-out of the counts.
/// </summary>
public static class TrafficDemoScene
{
    public const string Name = "TrafficDemo";

    /// <summary>Pixels from the top of the window to the manager's read-out.</summary>
    private const float ReadOutTop = HudSpots.VitalsHeight + Theme.Margin;

    public static SceneRecipe Recipe { get; } = new(Name, Build);

    private static IEnumerable<float> Build(Scene scene)
    {
        foreach (float progress in CityScene.BuildGround(scene))
        {
            yield return 0.8f * progress;
        }

        var setup = new PlayerSetup(scene, CityLayout.Island[PlaceKind.Start]);
        setup.Services.Add<RandomPositionFinder>();
        setup.Services.Add<DeathEnemiesMonitor>();
        setup.Services.Add<InactiveInstantiate>();
        setup.Services.Add(new CrimeManager { criminalityTresholds = [.. Population.StarThresholds] });
        CityScreens.Add(scene, setup);

        scene.Add("AI Manager").Add(new AIContoller
        {
            playerCamera = setup.Camera.Get<PlayerCamera>(),
            vehicleCamera = setup.Camera.Get<VehicleCamera>(),
            vehiclesTemplates = [.. Fleet.OrdinaryCars, Fleet.Taxi, Fleet.Roadster],
            humansTemplates = [.. Cast.Civilians.Select(Pedestrian.Civilian)],
            readOutTop = ReadOutTop,
        });
        // On the right, under the stars: the read-out on the left is drawn in pixels, which the HUD's spots are not.
        Widget hint = setup.Hud.Shared.AddGlass("RestartHint", Spot.TopRight(Theme.Margin, Theme.Margin + 96, 300, 32), Theme.PanelRadius);
        hint.AddText("Tap R, standing still, to start again", Spot.Inset(12, 0, 12, 0), TextStyle.Caption.Sized(15).In(Theme.Text).Left);
        setup.Hero.Root.Add<CreateAI>();
        yield return 1;
    }
}
