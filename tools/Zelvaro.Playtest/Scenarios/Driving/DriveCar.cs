/*
 * Drives the parked car out of its bay and round the square by way of a lamp, then brakes,
 * reverses and leaves the hero on foot. The lamp is chosen before setting off, since its position
 * fixes the points of the route. Each DriveThrough returns the greatest roll of its stretch, and
 * Play carries the greatest of the three to a single check. A second car, spawned beside the bay,
 * is measured before and after to show that it was not pushed.
 */
using App;
using App.Vehicles;
using App.Vehicles.Fire;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Roads;
using Zelvaro.Content.Vehicles;
using Zelvaro.Engine.Input;

namespace Zelvaro.Playtest.Scenarios.Driving;

/// <summary>The hero takes the parked car round the block by the central square, knocks a lamp over, brakes, backs up and gets out.</summary>
public sealed class DriveCar : DrivingScenario
{
    /// <summary>
    /// Half the spacing is the middle of a street, so taking the offset away gives the lane on the
    /// side of the central square.
    /// </summary>
    private const float Lane = RoadNetwork.Spacing / 2 - Road.LaneOffset;
    private const float Side = RoadNetwork.Spacing / 2;

    protected override void Play()
    {
        OpenCity();
        Pose bay = Layout[PlaceKind.ParkedCar];
        // The layout knows the place and not the vehicle, so the nearest vehicle is taken.
        VehicleComponents car = Scene.FindAll<VehicleComponents>().MinBy(vehicle => vehicle.Transform.Position.DistanceTo(bay.Position))!;
        VehicleComponents neighbour = Fleet.Estate.Spawn(bay * new Pose(new Vector3(-7.2f, 0, 0))).Require<VehicleComponents>();
        PlaceHero(bay * new Pose(new Vector3(1.5f, 0, 5), -150));
        // Lets the neighbour come to rest on its wheels before its position is noted; the settling
        // could otherwise use up the 5 cm allowed at the end.
        Pass(0.5f);
        Vector3 neighbourAt = neighbour.Transform.Position;

        GetIn(car);
        Step("seated");
        Check(car.door!.LocalRotation.AngleTo(Quaternion.Identity) < 1, "the door is shut again");
        Check(!SeesWidget(ControlNames.Boost) && !SeesWidget(ControlNames.Handbrake), "a car without a gearbox shows no boost or handbrake");

        BreakableItem lamp = LampBeside(new Vector3(-Lane, 0, 0));
        Vector3 lampAt = lamp.Transform.Position;
        // The last point lies 12 m short of the lamp, so the car is lined up with the lane before
        // it turns towards the lamp.
        float roll = DriveThrough(car, [bay * new Vector3(0, 0, 20), new(8, 0, -Lane), new(-Side + 8, 0, -Lane), new(-Lane, 0, -Side + 10), new(-Lane, 0, lampAt.Z - 12)], 45);
        Step("round the corner");
        // The default reach of 5 would end this stretch further from the lamp. From 3 m, the half
        // second that follows carries the car up to about 5 m on at 40 km/h.
        roll = MathF.Max(roll, DriveThrough(car, [lampAt with { Y = 0 }], 40, reach: 3));
        Pass(0.5f);
        Step("through the lamp");
        Check(lamp.Object.Parent!.FindBelow("Loose") is { Active: true } loose && loose.Transform.Position.DistanceTo(lampAt) > 0.3f, "the lamp is knocked over");
        roll = MathF.Max(roll, DriveThrough(car, [new(-Lane, 0, Side - 12), new(-Side + 10, 0, Lane), new(Side - 10, 0, Lane)], 45));
        CheckBetween("the most that the car rolled in the bends, in degrees", roll, 0, 10);

        Step("braking");
        // Stopping from 45 km/h, or 12.5 m/s, within 20 m takes a mean slowing of about 3.9 m/s².
        CheckBetween("the braking distance from 45 km/h, in metres", Brake(car), 3, 20);
        Hold(Key.S);
        // Speed is signed along the car's nose, so backing up reads as negative.
        Until(() => Kph(car) < -5, 4, "it backs up");
        Step("backing up");
        Release(Key.S);
        Brake(car, Key.W);
        GetOut(car);
        Step("out again");
        CheckBetween("how far the parked neighbour moved, in metres", neighbour.Transform.Position.DistanceTo(neighbourAt), 0, 0.05f);
    }

    /// <summary>A lamp on the pavement by a road, which the car will run into.</summary>
    private BreakableItem LampBeside(Vector3 along)
    {
        // Only the X of the argument counts: the lamp must stand within 8 m of it and between -20
        // and 20 in Z, and the one nearest to Z 0 wins.
        BreakableItem lamp = Scene.FindAll<BreakableItem>()
            .Where(item => item.staticObject && item.Object.Parent?.Name == "Lamp" && MathF.Abs(item.Transform.Position.X - along.X) < 8 && item.Transform.Position.Z is > -20 and < 20)
            .MinBy(item => MathF.Abs(item.Transform.Position.Z))
            ?? throw new ScenarioFailure("There is no lamp by the road.");
        return lamp;
    }
}
