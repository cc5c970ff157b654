using System.Globalization;
using App;
using App.Vehicles;
using Zelvaro.Content.TrafficDemo;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Input;
using Zelvaro.Playtest.Scenarios.People;

namespace Zelvaro.Playtest.Scenarios.Side;

/// <summary>
/// The stand-alone traffic: drivers appear on the roads round the hero but never in sight, drive off, walkers turn up on the squares,
/// the read-out counts them up to the limits; R runs, and a tap of it standing still starts the demo again from nothing.
/// </summary>
public sealed class TrafficDemo : CityScenario
{
    private const int Limit = 8;

    private readonly Dictionary<SceneObject, Vector3> _firstSeen = [];

    protected override void Play()
    {
        Open(TrafficDemoScene.Name);
        Pass(0.3f);
        Step("the traffic demo");
        CheckSees("FPS: ");
        Until(() => Counted("Max Vehicles: ") == Limit, 20, "the read-out counts eight vehicles made", Watch);
        CheckSees($"Max Vehicles: {Limit}/{Limit}");
        Check(TrafficWatch.Traffic(Scene).Count == Limit, $"all eight have a computer driver, but {TrafficWatch.Traffic(Scene).Count} have");
        Pass(20, Watch);
        Step("twenty seconds of traffic");
        int moved = _firstSeen.Count(seen => seen.Key.IsAlive() && seen.Key.Transform.Position.DistanceTo(seen.Value) > 30);
        CheckBetween("vehicles that drove off", moved, Limit / 2, Limit);
        Check(Scene.FindAllTagged(Tags.Vehicle).Count == Limit, "no vehicle beyond the limit was made");

        Until(() => Counted("Max Humans: ") >= 3, 10, "walkers are put down on the squares", Watch);
        Step("walkers about");
        CheckBetween("the frame rate on the read-out, at 60 frames a second", float.Parse(ReadOut("FPS: "), CultureInfo.InvariantCulture), 59, 61);

        // R is also the run key: a run, which has a direction, goes on in the same demo.
        Scene before = Scene;
        Vector3 from = Hero.Transform.Position;
        Hold(Key.W, Key.R);
        Pass(1.5f);
        Release(Key.W, Key.R);
        Pass(1);
        Check(Scene == before && !World.Scenes.IsLoading, "running with R leaves the demo going");
        CheckBetween("metres run with R held", Hero.Transform.Position.Flat.DistanceTo(from.Flat), 5, 20);

        CheckSees("Tap R, standing still, to start again");
        Tap(Key.R);
        Until(() => Scene != before && !World.Scenes.IsLoading, 20, "a tap of R, standing still, starts the demo again");
        Pass(0.2f);
        Check(Counted("Max Humans: ") <= 1 && Counted("Max Vehicles: ") < Limit, "the counts start again from nothing");
        Step("started again");
    }

    /// <summary>What the read-out shows after a label.</summary>
    private string ReadOut(string label) => World.Ui.Overlay.Texts.FirstOrDefault(text => text.StartsWith(label, StringComparison.Ordinal))?[label.Length..]
        ?? throw new ScenarioFailure($"Expected '{label}' on the read-out.");

    /// <summary>The first of a count on the read-out: "3/8" gives 3.</summary>
    private int Counted(string label) => int.Parse(ReadOut(label).Split('/')[0], CultureInfo.InvariantCulture);

    /// <summary>Notes where each vehicle first shows, and fails on one that appears where the camera sees it.</summary>
    private void Watch()
    {
        Camera camera = World.Graphics.MainCamera!;
        foreach (SceneObject vehicle in Scene.FindAllTagged(Tags.Vehicle))
        {
            if (vehicle.Get<VehicleComponents>() is { } components && _firstSeen.TryAdd(vehicle, vehicle.Transform.Position))
            {
                Vector3 screen = camera.WorldToScreen(components.Transform.Position);
                bool inSight = screen.Z > 0 && screen.X is > 0 and < 1280 && screen.Y is > 0 and < 720;
                Check(!inSight, $"no vehicle appears in sight, but {vehicle.Name} did at {vehicle.Transform.Position}");
            }
        }
    }
}
