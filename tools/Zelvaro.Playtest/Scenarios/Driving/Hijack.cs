/*
 * Plays the same theft twice, with a taxi and then with a motorbike. Take spawns the vehicle,
 * seats a townsperson in it, has the hero throw that person out and ride off, and finally destroys
 * both. DriverOfKind picks the driver component that fits the vehicle, while the inherited Seated
 * and GetOut do the same for the hero.
 */
using App.Player;
using App.Vehicles;
using Zelvaro.Content.Characters;
using Zelvaro.Content.City.Roads;
using Zelvaro.Content.People.Looks;
using Zelvaro.Content.Vehicles;
using Zelvaro.Engine.Input;

namespace Zelvaro.Playtest.Scenarios.Driving;

/// <summary>The hero pulls a driver out of a car, and a rider off a motorbike, and rides away in their place.</summary>
public sealed class Hijack : DrivingScenario
{
    private static readonly Pose Street = new(new Vector3(RoadNetwork.Spacing / 2 + Road.LaneOffset, 0, -10));

    protected override void Play()
    {
        OpenCity();
        // The vehicles are put down in the street for the story, where traffic would otherwise be met inside them.
        QuietTheStreets();
        Take(Fleet.Taxi, "the taxi");
        Take(Fleet.Roadster, "the motorbike");
    }

    private void Take(Template template, string name)
    {
        VehicleComponents vehicle = template.Spawn(Street).Require<VehicleComponents>();
        SceneObject owner = Townsperson.Standing(World.Random.Pick(Cast.Civilians)).Spawn(Street);
        vehicle.aiVehicle!.vehicleStatus = VehicleStatus.AI;
        // Seats the owner at once, with no walk to the door; the status is set to AI beforehand,
        // so the vehicle counts as driven by the computer.
        DriverOfKind(owner, vehicle).RunDirectlySitting(vehicle);
        Pass(0.5f);
        Check(vehicle.driver == owner.Transform, $"somebody sits on {name}");
        // The hero starts 2.4 m to the left, turned by 90 degrees to face the vehicle, a little
        // forward for a bike and a little back for a car.
        PlaceHero(Street * new Pose(new Vector3(-2.4f, 0, vehicle.type == VehicleType.Bike ? 0.8f : -0.5f), 90));

        Tap(Key.F);
        RagdollHelper thrown = owner.Require<RagdollHelper>();
        Until(() => thrown.Ragdolled, 6, $"the hero throws the driver off {name}");
        Step($"pulled off {name}");
        // Looked at as soon as the ragdoll begins, before the body can slide or get up. A parent
        // that is still set would mean that the driver is still carried by the vehicle.
        Check(owner.Transform.Parent is null && owner.Transform.Position.DistanceTo(vehicle.handleTrigger.Position) < 1.5f,
            "the driver lands beside the door");
        // There is no second press: the one tap of F covers both throwing the driver out and
        // taking the seat.
        Until(() => Seated(vehicle), 8, $"the hero takes {name}");
        Step($"on {name}");
        Vector3 from = vehicle.Transform.Position;
        HoldFor(2, Key.W);
        Check(vehicle.Transform.Position.DistanceTo(from) > 5, $"the hero drives away on {name}");
        Brake(vehicle);
        GetOut(vehicle);
        // The next vehicle is spawned at the same pose, so this one and its owner must be gone by
        // then.
        vehicle.Object.Destroy();
        owner.Destroy();
        Pass(0.2f);
    }

    private static App.Vehicles.Drivers.AbstractVehicleDriver DriverOfKind(SceneObject person, VehicleComponents vehicle) =>
        vehicle.type == VehicleType.Bike ? person.Require<App.Vehicles.Drivers.BikeDriver>() : person.Require<App.Vehicles.Drivers.CarDriver>();
}
