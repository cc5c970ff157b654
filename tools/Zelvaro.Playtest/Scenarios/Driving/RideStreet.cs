using App.GUI;
using App.Vehicles;
using App.Vehicles.Drivers;
using App.Vehicles.Street;
using Zelvaro.Content.City.Layout;
using Zelvaro.Engine.Input;

namespace Zelvaro.Playtest.Scenarios.Driving;

/// <summary>The hero rides the bicycle and the gyroboard parked by the central square, and leaves each standing.</summary>
public sealed class RideStreet : DrivingScenario
{
    protected override void Play()
    {
        OpenCity();
        Ride(PlaceKind.ParkedBicycle, VehicleType.Bicycle, "bicycle", new Pose(new Vector3(-1.2f, 0, -0.8f), 40), Key.D, topKph: 15);
        Ride(PlaceKind.ParkedGyroboard, VehicleType.Gyroboard, "gyroboard", new Pose(new Vector3(0.3f, 0, -1.3f), -10), Key.A, topKph: 12);
    }

    /// <param name="start">Where the hero stands, by the vehicle's handle.</param>
    private void Ride(PlaceKind bay, VehicleType kind, string name, Pose start, Key turn, float topKph)
    {
        Pose at = Layout[bay];
        VehicleComponents vehicle = Scene.FindAll<VehicleComponents>().Where(it => it.type == kind).MinBy(it => it.Transform.Position.DistanceTo(at.Position))!;
        Check(vehicle.Transform.Position.DistanceTo(at.Position) < 2, $"a {name} stands in its place");
        StreetVehicleModesHelper modes = vehicle.streetVehicleModesHelper!;
        AbstractVehicleDriver rider = kind == VehicleType.Bicycle ? Hero.Require<BicycleDriver>() : Hero.Require<GyroboardDriver>();
        PlaceHero(vehicle.Transform.Pose * start);
        LookAt(vehicle.Transform.Position + Vector3.Up);

        Tap(Key.F);
        Until(() => rider.SittingInVehicle && modes.Mode == StreetVehicleMode.Player && vehicle.driver == Hero.Transform, 12, $"the hero gets on the {name}");
        Check(Find<PanelsManager>().ActivePanel?.GetPanelType() == PanelType.Bicycle, "the bicycle panel is up");
        Step($"on the {name}");

        Vector3 from = vehicle.Transform.Position;
        float fastest = 0;
        Pass(3, () =>
        {
            SetKey(Key.W, true);
            fastest = MathF.Max(fastest, Kph(vehicle));
        });
        SetKey(turn, true);
        float yaw = vehicle.Transform.Angles.Y;
        Pass(1.2f, () => fastest = MathF.Max(fastest, Kph(vehicle)));
        Release(turn, Key.W);
        Step($"riding the {name}");
        CheckBetween($"the {name}'s top speed in three seconds, in km/h", fastest, topKph * 0.6f, topKph * 2.5f);
        CheckBetween($"how far the {name} turned, in degrees", MathF.Abs(Scalar.AngleFromTo(yaw, vehicle.Transform.Angles.Y)), 10, 180);
        Check(vehicle.Transform.Position.DistanceTo(from) > 8, $"the {name} rides on");
        Check(vehicle.Transform.Up.AngleTo(Vector3.Up) < 15, $"the {name} stays upright");
        Check(rider.SittingInVehicle, $"the hero is still on the {name}");
        Hold(Key.S);
        Reaches(() => Kph(vehicle) < 2, 5);
        Release(Key.S);

        Tap(Key.F);
        Until(() => !rider.Running() && HeroStands, 8, $"the hero gets off the {name}");
        Check(vehicle.driver is null && modes.Mode is StreetVehicleMode.EmptyStanding or StreetVehicleMode.Free, $"the {name} is left riderless");
        Step($"off the {name}");
    }
}
