using App.Vehicles;
using Zelvaro.Content.Vehicles;
using Zelvaro.Engine.Input;

namespace Zelvaro.Content.Tests.Vehicles;

/// <summary>Every car and motorbike of the town, as built, within the figures that the town is tuned to.</summary>
public sealed class FleetTests : DrivingTest
{
    public static TheoryData<string> Names => [.. Fleet.All.Select(template => template.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ItReachesAHundredStopsWithinFortyFiveMetresTurnsAndStaysUprightOnFullLock(string name)
    {
        Template template = Fleet.All.Single(each => each.Name == name);
        Take(template.Spawn(Pose.Identity).Require<VehicleComponents>());
        Assert.Equal(VehicleStatus.Player, Vehicle.aiVehicle!.vehicleStatus);

        Hold(Key.W);
        Assert.InRange(RunUntil(() => Kph >= 100, limit: 14), Vehicle.type == VehicleType.Bike ? 3 : 6, 12);
        Vector3 braking = Position;
        Hold(Key.S);
        RunUntil(() => Kph < 1);
        Assert.InRange(braking.DistanceTo(Position), 10, 45);

        SpeedUpTo(20);
        Worst(2, () =>
        {
            Hold(Kph < 20 ? [Key.W, Key.D] : [Key.D]);
            return 0;
        });
        float yaw = Vehicle.Transform.Angles.Y;
        RunFrames(6);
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
