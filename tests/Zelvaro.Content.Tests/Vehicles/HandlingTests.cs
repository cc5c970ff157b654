/*
 * Measures how each kind of running gear drives on the base class's bare frames, with the limits
 * for each kind given as theory rows. Take puts the player on a vehicle and lets it settle, Hold
 * and SpeedUpTo work the keys, and the assertions read the body's motion. The steps within a test
 * build on each other: each starts from the speed, heading and held keys that the last one left.
 */
using App.Vehicles;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Tests.Vehicles;

/// <summary>The figures that make driving fair and fun, measured through the keys.</summary>
public sealed class HandlingTests : DrivingTest
{
    /// <summary>The angle between where it points and where it goes.</summary>
    private float Slide => Vehicle.Body.Speed < 3 ? 0 : Vehicle.Transform.Forward.Flat.AngleTo(Vehicle.Body.Velocity.Flat);

    private float Tilt => Vehicle.Transform.Up.AngleTo(Vector3.Up);

    /// <summary>
    /// The columns are the speed to reach in km/h, the least and most seconds for it, the longest
    /// stopping distance and the widest turning radius. The family car must reach 100 in 8 to 10 s,
    /// stop within 35 m and turn within 8 m.
    /// </summary>
    [Theory]
    [InlineData("small", 100, 9, 11, 35, 7)]
    [InlineData("family", 100, 8, 10, 35, 8)]
    [InlineData("van", 100, 10, 12, 40, 9)]
    [InlineData("pick-up", 100, 8, 10, 40, 10)]
    [InlineData("sports", 100, 6, 7.5f, 32, 8)]
    [InlineData("police", 100, 6.5f, 8, 33, 8)]
    [InlineData("ambulance", 100, 10, 12, 42, 10)]
    [InlineData("fire truck", 100, 11, 12, 45, 12)]
    [InlineData("gearbox car", 100, 6, 7, 33, 10)]
    [InlineData("motorbike", 100, 5, 6.5f, 30, 6)]
    [InlineData("gearbox bike", 100, 4.5f, 6, 32, 6)]
    [InlineData("bicycle", 30, 2, 5, 6, 6)]
    [InlineData("gyroboard", 22, 1.5f, 3, 4, 4)]
    public void ItAcceleratesStopsReversesAndTurnsWithinItsFigures(
        string kind, float kph, float leastSeconds, float mostSeconds, float stoppingMetres, float turningMetres)
    {
        Take(kind);
        Hold(Key.W);
        Assert.InRange(RunUntil(() => Kph >= kph), leastSeconds, mostSeconds);
        // Only W has been held, so any sideways drift comes from the vehicle itself.
        Assert.Equal(0, Position.X, 0.2f);

        Vector3 braking = Position;
        Hold(Key.S);
        RunUntil(() => Kph < 1);
        // A third of the limit is the least distance allowed, so brakes that bite too hard fail
        // too: 35 m gives a range of about 11.7 to 35 m.
        Assert.InRange(braking.DistanceTo(Position), stoppingMetres / 3, stoppingMetres);
        // S stays held after the stop, so the same key must go over from braking to reverse within
        // 3 s.
        RunUntil(() => Kph < -6, limit: 3);

        SpeedUpTo(20);
        Worst(2, () =>
        {
            Hold(Kph < 20 ? [Key.W, Key.D] : [Key.D]);
            return 0;
        });
        float yaw = Vehicle.Transform.Angles.Y;
        RunFrames(6);
        float radiansPerSecond = Scalar.AngleFromTo(yaw, Vehicle.Transform.Angles.Y) * Scalar.RadiansPerDegree * 10;
        Assert.InRange(Vehicle.Body.Speed / radiansPerSecond, 1.5f, turningMetres);
    }

    [Theory]
    [InlineData("small", 110)]
    [InlineData("family", 125)]
    [InlineData("van", 110)]
    [InlineData("pick-up", 115)]
    [InlineData("sports", 175)]
    [InlineData("police", 150)]
    [InlineData("ambulance", 120)]
    [InlineData("fire truck", 115)]
    [InlineData("gearbox car", 160)]
    [InlineData("motorbike", 125)]
    [InlineData("gearbox bike", 160)]
    [InlineData("bicycle", 34)]
    [InlineData("gyroboard", 24)]
    public void ItForgivesKerbsFullLockAndSlalomsNearItsTopSpeed(string kind, float kph)
    {
        Take(kind);
        SpeedUpTo(kph);
        SceneObject pavement = Scene.Add("Pavement", Position.Flat + Vector3.Forward * 8, new(0, 50, 0));
        // The profile is a kerb 0.15 m high with sloping edges 0.25 m deep. Its copy at X = -30
        // stretches it into a slab 60 m long, which lies at an angle to the vehicle's path.
        Vector3[] section = [new(30, 0, 0), new(30, 0.15f, 0.25f), new(30, 0.15f, 5), new(30, 0, 5.25f)];
        pavement.Add(new HullVolume([.. section, .. section.Select(point => point with { X = -30 })]));
        // The lower bound proves that the vehicle really climbed the kerb, and the upper one that
        // it was not launched by it.
        Assert.InRange(Worst(2.5f, () => Position.Y), 0.05f, 0.45f);
        Assert.InRange(Scalar.AngleFromTo(0, Vehicle.Transform.Angles.Y), -5, 5);
        Assert.Null(Driver.ThrownAt);
        pavement.Destroy();

        foreach (var (keys, seconds) in new (Key[], float)[] { ([Key.W, Key.D], 3), ([Key.W, Key.A], 0.8f), ([Key.D], 0.8f), ([Key.S, Key.A], 0.3f) })
        {
            Hold(keys);
            // One limit covers both measures: a slide may reach 30 degrees, but a tilt, counted
            // four times, only 7.5.
            Assert.InRange(Worst(seconds, () => MathF.Max(Slide, 4 * Tilt)), 0, 30);
        }
    }

    [Theory]
    [InlineData("family")]
    [InlineData("gearbox car")]
    [InlineData("motorbike")]
    [InlineData("gearbox bike")]
    public void AParkedOneIgnoresTheKeysAndAnAbandonedOneStopsUpright(string kind)
    {
        // Stands 20 m to the side with the same running gear, so it would move as well if it
        // listened to the keys held for the other.
        VehicleComponents parked = Park(kind, new(20, 0, 0));
        Take(kind);
        SpeedUpTo(60);
        Assert.InRange(Vehicle.aiVehicle!.vehicleSpeed, 40, 62);
        Assert.InRange(Vehicle.aiVehicle.currentGear, 2, 4);
        AssertNear(new(20, 0, 0), parked.Transform.Position, 0.02f);
        Assert.True(parked.Body.IsResting);

        (Vehicle.driver, Vehicle.aiVehicle.vehicleStatus) = (null, VehicleStatus.EmptyOff);
        // W is still held from SpeedUpTo, so the vehicle must come to rest from 60 km/h although
        // the key for driving on is down.
        RunUntil(() => Vehicle.Body.IsResting, limit: 6);
        Assert.InRange(Tilt, 0, 1);
        Assert.Equal(0, Vehicle.aiVehicle.vehicleSpeed, 0.5f);
    }
}
