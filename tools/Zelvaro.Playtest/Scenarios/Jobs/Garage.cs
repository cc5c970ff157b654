using App.SaveSystem;
using App.Vehicles;
using App.Vehicles.Garages;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.Vehicles;
using Zelvaro.Engine.Input;
using Zelvaro.Playtest.Scenarios.Driving;

namespace Zelvaro.Playtest.Scenarios.Jobs;

/// <summary>
/// The hero drives a car into a garage, walks away, and finds the car inside again after the game was restarted; driven out and
/// left in the street, it goes as any other car does.
/// </summary>
public sealed class Garage : DrivingScenario
{
    protected override void Play()
    {
        OpenCity();
        // The garage is what matters here, and street life looks after the traffic, so none comes by.
        QuietTheStreets();
        Pose front = Layout.All(PlaceKind.Garage)[0];
        GarageDoors doors = Doors(front);
        VehicleComponents car = Fleet.MintHatchback.Spawn(front * new Pose(new Vector3(0, 0, 16), 180)).Require<VehicleComponents>();
        PlaceHero(front * new Pose(new Vector3(-2.2f, 0, 17), 180));
        Pass(0.5f);
        GetIn(car);
        Check(doors.State == GarageDoorsState.Closed, "the garage is shut");

        DriveThrough(car, [front * new Vector3(0, 0, 5)], 12, reach: 1.5f);
        Check(doors.State is GarageDoorsState.Opening or GarageDoorsState.Opened, "the doors open for the hero's car");
        Brake(car);
        Until(() => doors.State == GarageDoorsState.Opened, 8, "the doors are fully open");
        Step("doors open");
        DriveThrough(car, [front * new Vector3(0, 0, -5.5f)], 8, reach: 1.2f);
        Brake(car);
        GetOut(car);
        Step("parked inside");

        RunTo(front * new Vector3(0, 0, 6));
        Check(SeesWidget("GarageDoorsButton"), "the garage button is offered on the apron");
        RunTo(front * new Vector3(0, 0, 30), within: 1);
        Until(() => doors.State == GarageDoorsState.Closed, 10, "the doors close behind the hero");
        Pass(0.2f);
        Check(!car.IsAlive(), "the car is put away");
        Step("walked away");

        Stage.Restart();
        OpenCity();
        front = Layout.All(PlaceKind.Garage)[0];
        doors = Doors(front);
        PlaceHero(front * new Pose(new Vector3(-1, 0, 6), 180));
        Until(() => SeesWidget("GarageDoorsButton"), 2, "the garage button is offered again");
        Tap(Key.E);
        Until(() => Parked(front) is not null, 1, "the car is back in the garage as soon as the doors start to open");
        Until(() => doors.State == GarageDoorsState.Opened, 8, "the doors open");
        Step("after a restart");
        // The restart brought the traffic back.
        QuietTheStreets();
        Check(Parked(front)!.Get<App.VehicleTemplateId>()!.tid == "car_hatchback_mint", "it is the same model of car");
        Check(!SaveEntities.Player.garages[0].vehicleInside, "the garage's record is empty while the car is out");

        // Out of the garage it is a car like any other: left far behind in the street, it is taken away.
        VehicleComponents kept = Parked(front)!.Require<VehicleComponents>();
        RunTo(front * new Vector3(-1, 0, -2), within: 1);
        GetIn(kept);
        DriveThrough(kept, [front * new Vector3(0, 0, 18), front * new Vector3(40, 0, 19)], 25, reach: 3);
        Brake(kept);
        GetOut(kept);
        Step("left in the street");
        RunTo(front * new Vector3(0, 0, 18), within: 1.5f);
        RunTo(front * new Vector3(-40, 0, 18), within: 1.5f);
        Step("walked off");
        Check(!kept.IsAlive(), "the car left behind is gone");
    }

    private GarageDoors Doors(Pose front) => Scene.FindAll<GarageDoors>().MinBy(door => door.Transform.Position.DistanceTo(front.Position))!;

    private SceneObject? Parked(Pose front) => Scene.FindAll<VehicleComponents>()
        .FirstOrDefault(vehicle => vehicle.Transform.Position.DistanceTo(front * new Vector3(0, 0, -6.3f)) < 3)?.Object;
}
