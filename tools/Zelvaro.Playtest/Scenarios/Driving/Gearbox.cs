using App;
using App.Vehicles;
using Zelvaro.Content.City.Roads;
using Zelvaro.Content.Vehicles;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Playtest.Scenarios.Driving;

/// <summary>The racer and the racing bike change up through their gears, boost, slide into skid marks and back up in reverse.</summary>
public sealed class Gearbox : DrivingScenario
{
    /// <summary>The lane westwards along the street south of the central square, from well east of it.</summary>
    private static readonly Pose Start = new(new Vector3(130, 0, -RoadNetwork.Spacing / 2 + Road.LaneOffset), 270);

    protected override void Play()
    {
        OpenCity();
        // Each run holds the throttle down the same lane, so a slower vehicle ahead in it would end the boost in a crash.
        QuietTheStreets();
        Try(Fleet.Racer, "racer");
        Try(Fleet.RacingBike, "racing bike");
    }

    private void Try(Template template, string name)
    {
        VehicleComponents vehicle = template.Spawn(Start).Require<VehicleComponents>();
        Check(vehicle.vehicleControl is not null || vehicle.Get<App.Vehicles.Gearbox.BikeControl>() is not null, $"the {name} has a gearbox");
        PlaceHero(Start * new Pose(new Vector3(-2.2f, 0, 0.5f), 90));
        GetIn(vehicle);
        Step($"in the {name}");
        Check(SeesWidget(ControlNames.Boost) && SeesWidget(ControlNames.Handbrake), $"the {name}'s panel has the boost and the handbrake");
        AIVehicle dash = vehicle.aiVehicle!;
        SkidMarks marks = Find<SkidMarks>();

        Hold(Key.W);
        Until(() => dash.currentGear >= 3, 12, $"the {name} changes up into third");
        Step($"the {name} in third");
        float reserve = dash.powerShift, before = Kph(vehicle);
        Hold(Key.LeftShift);
        Pass(1.5f);
        Step($"the {name} boosting");
        Release(Key.LeftShift);
        Check(dash.powerShift < reserve, $"boosting uses up the {name}'s reserve");
        CheckBetween($"the {name}'s gain while boosting, in km/h", Kph(vehicle) - before, 5, 80);

        // Throttle and brake together throw the tail out.
        int marksBefore = marks.Count;
        Hold(Key.Space, Key.D);
        Pass(0.8f);
        Step($"the {name} sliding");
        Release(Key.W, Key.D);
        Until(() => Kph(vehicle) < 1, 8, $"the {name} stops");
        Release(Key.Space);
        Check(marks.Count > marksBefore, $"the {name}'s tyres leave marks");

        Hold(Key.S);
        Until(() => dash.currentGear == 0 && Kph(vehicle) < -3, 6, $"the {name} backs up in reverse");
        Step($"the {name} in reverse");
        Release(Key.S);
        Hold(Key.Space);
        Until(() => MathF.Abs(Kph(vehicle)) < 1, 5, $"the {name} stops again");
        Release(Key.Space);
        GetOut(vehicle);
        vehicle.Object.Destroy();
        Pass(0.2f);
    }
}
