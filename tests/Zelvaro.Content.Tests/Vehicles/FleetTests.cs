/*
 * Puts the town's own vehicle templates through the driving checks, where the bare frames of the
 * base class are not enough. One test drives each template by the keys through speed, braking and
 * cornering, one casts rays across the bodies, and one leaves the whole fleet parked while keys
 * are held. Only the driving test calls Take, so only there may Kph and Position be read, as both
 * go through Vehicle.
 */
using App.Vehicles;
using Zelvaro.Content.Vehicles;
using Zelvaro.Content.Vehicles.Bodies;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Tests.Vehicles;

/// <summary>Every car and motorbike of the town, as built, within the figures that the town is tuned to.</summary>
public sealed class FleetTests : DrivingTest
{
    /// <summary>
    /// The theory carries names and looks each template up again with Single, so two templates of
    /// the same name would fail the test.
    /// </summary>
    public static TheoryData<string> Names => [.. Fleet.All.Select(template => template.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ItReachesAHundredStopsWithinFortyFiveMetresTurnsAndStaysUprightOnFullLock(string name)
    {
        Template template = Fleet.All.Single(each => each.Name == name);
        Take(template.Spawn(Pose.Identity).Require<VehicleComponents>());
        Assert.Equal(VehicleStatus.Player, Vehicle.aiVehicle!.vehicleStatus);

        Hold(Key.W);
        // The limit of 14 s lies above the 12 s allowed, so a slightly slow vehicle fails with its
        // measured time instead of a timeout.
        Assert.InRange(RunUntil(() => Kph >= 100, limit: 14), Vehicle.type == VehicleType.Bike ? 3 : 6, 12);
        Vector3 braking = Position;
        Hold(Key.S);
        RunUntil(() => Kph < 1);
        Assert.InRange(braking.DistanceTo(Position), 10, 45);

        SpeedUpTo(20);
        // Worst serves here only to run a callback after each frame, and its result is dropped. W
        // is pressed only below 20 km/h, which holds the speed steady on full lock.
        Worst(2, () =>
        {
            Hold(Kph < 20 ? [Key.W, Key.D] : [Key.D]);
            return 0;
        });
        float yaw = Vehicle.Transform.Angles.Y;
        RunFrames(6);
        // Six frames are a tenth of a second, hence the factor 10. Speed divided by turning rate
        // is the radius: 6 degrees in that time is 1.05 rad/s, which at 20 km/h (5.6 m/s) gives
        // about 5.3 m.
        float radiansPerSecond = Scalar.AngleFromTo(yaw, Vehicle.Transform.Angles.Y) * Scalar.RadiansPerDegree * 10;
        Assert.InRange(Vehicle.Body.Speed / radiansPerSecond, 1.5f, 12);

        SpeedUpTo(60);
        float tilt = Worst(4, () =>
        {
            Hold(Kph < 60 ? [Key.W, Key.D] : [Key.D]);
            return Vehicle.Transform.Up.AngleTo(Vector3.Up);
        });
        Assert.InRange(tilt, 0, 20);
    }

    /// <summary>A van's or a truck's box body stands higher than its bodywork at the seat: the camera and shots once passed through it.</summary>
    [Fact]
    public void ALineAcrossACarMeetsItsBodyAllAlongItAndUpToItsTop()
    {
        (Template Car, CarShape Shape)[] cars = [(Fleet.Hatchback, CarShapes.Hatchback), (Fleet.Estate, CarShapes.Estate),
            (Fleet.PickUp, CarShapes.PickUp), (Fleet.Police, CarShapes.Saloon), (Fleet.Ambulance, CarShapes.Van), (Fleet.FireTruck, CarShapes.FireTruck)];
        for (int i = 0; i < cars.Length; i++)
        {
            cars[i].Car.Spawn(new Pose(new Vector3(i * 12, 0, 0)));
        }

        RunFrames(2);
        Assert.All(cars.Select((car, i) => (car.Car.Name, car.Shape, X: i * 12f)), car =>
        {
            for (float z = car.Shape.Tail + 0.3f; z < car.Shape.Nose - 0.3f; z += 0.4f)
            {
                var across = new Vector3(car.X - 4, car.Shape.TopAt(z) - 0.12f, z);
                // The ray starts 4 m to the left, and the hit must lie before the car's middle, so
                // meeting only the far side counts as a miss. At 8 m long it cannot reach the next
                // car, 12 m away.
                Assert.True(World.Physics.CastRay(new Ray(across, Vector3.Right), 8, out Hit hit, triggers: false) && hit.Point.X < car.X,
                    $"A line across the {car.Name} at {across} misses its body.");
            }
        });
    }

    [Fact]
    public void ParkedTheyStandSwitchedOffAndDeafToTheKeys()
    {
        VehicleComponents[] parked = [.. Fleet.All.Select((template, i) => template.Spawn(new Pose(new Vector3(i * 8, 0, 0))).Require<VehicleComponents>())];
        Hold(Key.W, Key.D);
        RunSeconds(2);
        Assert.All(parked, vehicle =>
        {
            Assert.Equal(VehicleStatus.EmptyOff, vehicle.aiVehicle!.vehicleStatus);
            Assert.InRange(vehicle.Body.Speed, 0, 0.2f);
        });
    }
}
