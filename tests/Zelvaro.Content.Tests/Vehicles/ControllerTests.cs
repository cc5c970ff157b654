/*
 * Drives the vehicle controllers with real physics, through keys, on-screen pedals or a computer
 * driver, and checks speed, lean, gears, falls and the camera. A test usually calls Take to get a
 * vehicle with a driver, brings it to a state with Hold, SpeedUpTo or the fields of aiVehicle, and
 * lets RunUntil or RunSeconds advance the world before it reads Vehicle and Driver. The tests that
 * hit a computer rider share RunIntoAComputerRider, which returns the car at the moment the rider
 * is thrown.
 */
using App;
using App.AI;
using App.Vehicles;
using App.Vehicles.Car;
using App.Vehicles.Gearbox;
using App.Vehicles.Street;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Tests.Vehicles;

public sealed class ControllerTests : DrivingTest
{
    [Theory]
    [InlineData("family")]
    [InlineData("small")]
    [InlineData("motorbike")]
    [InlineData("gearbox car")]
    [InlineData("gearbox bike")]
    public void AComputerDriverKeepsItsSpeedStopsBacksUpAndBailsOutOnce(string kind)
    {
        Take(kind, VehicleStatus.AI);
        AIVehicle ai = Vehicle.aiVehicle!;
        ai.AIAccel = 0.02f;
        Assert.InRange(Worst(6, () => Kph), 29, 32);

        // Before a junction the brain wants half its speed, which it brakes down to rather than rolls.
        (ai.currentFwdSpeed, ai.AIAccel) = (ai.forwardSpeed / 2, 0.01f);
        RunUntil(() => Kph < 19, limit: 1.5f);
        Assert.InRange(Worst(3, () => Kph), 13, 19);
        (ai.currentFwdSpeed, ai.AIBrake) = (ai.forwardSpeed, true);
        RunUntil(() => Vehicle.Body.Speed < 0.1f, limit: 1.5f);
        // AIBrake is still set from the stop above, so a negative AIAccel must back the vehicle up
        // in spite of it.
        ai.AIAccel = -0.01f;
        RunUntil(() => Kph < -5, limit: 2);

        // No reverse torque may linger on the wheels that are not driven.
        (ai.AIAccel, ai.AIBrake) = (1, false);
        RunUntil(() => Kph > 25, limit: 2.5f);

        Vehicle.Require<Health>().ApplyDamage(60, DamageTypes.Shot);
        // Several frames pass after the damage so that a driver who bailed out again on each frame
        // would be counted more than once.
        RunFrames(5);
        Assert.Equal(1, Driver.BailOuts);
        // A driver starts with 500, so bailing out costs one point and the 60 points of damage
        // stay with the vehicle.
        Assert.Equal(499, Driver.Require<Health>().GetCurrentHealthNumeric());
    }

    [Fact]
    public void TheOnScreenPedalsDriveUntilAKeyTakesOver()
    {
        GameControl buttons = Scene.Add("Controls").Add(new GameControl { controlMode = ControlMode.touch });
        Take("family");
        // The pedal is pressed once and never released, so the S key below has to override a pedal
        // that is still down.
        buttons.VehicleAccelForward(1);
        RunUntil(() => Kph > 30, limit: 3);
        Hold(Key.S);
        RunFrames(20);
        // While the car still rolls forward S means the brake; only afterwards does it drive
        // backwards, in gear 0.
        Assert.Equal(1, Vehicle.Require<CarController>().BrakeInput);
        RunUntil(() => Kph < -5, limit: 3);
        Assert.Equal(0, Vehicle.aiVehicle!.currentGear);
    }

    [Theory]
    [InlineData("motorbike", 18, false)]
    [InlineData("motorbike", 45, true)]
    [InlineData("motorbike", 120, true)]
    [InlineData("gearbox bike", 90, true)]
    [InlineData("bicycle", 12, false)]
    [InlineData("bicycle", 30, true)]
    public void AWallThrowsTheRiderOnlyAtSpeed(string kind, float kph, bool thrown)
    {
        Take(kind);
        SpeedUpTo(kph);
        Hold();
        // The distance grows with speed: 1.5 m at 12 km/h and 4.2 m at 120. The box is 0.3 m thick
        // and its centre lies 0.15 m further on, so its near face is exactly at this value.
        float wall = Position.Z + 1.2f + kph / 40;
        Scene.Add("Wall", new(0, 0, wall + 0.15f)).Add(new BoxVolume { Size = new(20, 20, 0.3f) });
        Assert.InRange(Worst(1, () => Position.Z), wall - 1.2f, wall - 0.5f);
        Assert.Equal(thrown, Driver.ThrownAt is not null);
        // ThrownAt is a velocity, converted here to km/h. A rider at 45 km/h must fly off at 36 to
        // 49.5. If nobody was thrown, kph takes its place and the check passes by itself.
        Assert.InRange(Driver.ThrownAt?.Z * Speeds.Kph ?? kph, 0.8f * kph, 1.1f * kph);
    }

    [Theory]
    [InlineData("motorbike")]
    [InlineData("gearbox bike")]
    public void AMotorbikeLeansIntoABendAndComesUpAgain(string kind)
    {
        Take(kind);
        Transform frame = Vehicle.Object.FindBelow("Leaning")!.Transform;
        SpeedUpTo(60);
        Hold(Key.W, Key.D);
        RunSeconds(1);
        // The dot product of the frame's up and the vehicle's right is the sine of the lean, so
        // this asks for 15 to 45 degrees to the right, into the bend. The vehicle's own transform
        // is only the reference; the child named Leaning does the tilting.
        Assert.InRange(Vector3.Dot(frame.Up, Vehicle.Transform.Right), Scalar.Sin(15), Scalar.Sin(45));
        Hold();
        RunSeconds(2);
        Assert.InRange(frame.Up.AngleTo(Vector3.Up), 0, 2);
    }

    [Theory]
    [InlineData("gearbox car")]
    [InlineData("gearbox bike")]
    public void AGearboxBoostsUntilItsReserveIsGoneAndSlidesOnTheHandbrake(string kind)
    {
        SkidMarks marks = Scene.Add("Marks").Add<SkidMarks>();
        Take(kind);
        Boost boost = Vehicle.Require<GearboxController>().Boost;
        Hold(Key.W, Key.LeftShift);
        RunUntil(() => boost.shifting);
        Assert.InRange(Kph, 66, 70);
        RunUntil(() => Kph > 100, limit: 1.8f);
        RunUntil(() => boost.Reserve == 0, limit: 5);
        // Left Shift is still held, so an empty reserve must keep the boost off for the whole 0.8
        // s and not let it flicker back.
        Assert.Equal(0, Worst(0.8f, () => boost.Pushes ? 1 : 0));
        // Hard acceleration in a straight line leaves no marks, so those counted below come from
        // the handbrake slide.
        Assert.Equal(0, marks.Count);

        Hold(Key.W, Key.D, Key.Space);
        RunSeconds(2);
        Assert.True(marks.Count > 10);
    }

    [Fact]
    public void AManualGearboxPassesThroughNeutralAndPausesAfterAnUpShift()
    {
        var box = new Drivetrain(new VehicleControl.CarSetting { automaticGear = false });
        // Each row is a shift up or down, whether to wait before it, and the gear and neutral flag
        // expected afterwards. Neutral is gear 0 with the flag set, so going up from the start
        // takes two shifts to reach gear 1.
        foreach (var (up, wait, gear, neutral) in new[]
        {
            (false, 0, 0, false), (false, 1, 0, false), (true, 1, 0, true), (true, 0, 0, true), (true, 1, 1, false), (true, 1, 2, false),
            (false, 1, 1, false), (false, 1, 0, true),
        })
        {
            // A wait of 1 outlasts the pause after an up shift. The fourth row does not wait, so
            // its shift is refused and the box stays in neutral.
            RunSeconds(1.1f * wait);
            (up ? box.ShiftUp : (Action)box.ShiftDown)();
            Assert.Equal((gear, neutral), (box.Gear, box.NeutralGear));
        }
    }

    [Theory]
    [InlineData("bicycle", 50)]
    [InlineData("gyroboard", 10)]
    public void ACarKnocksAComputerRiderOffWithoutBeingStopped(string kind, float kph)
    {
        VehicleComponents car = RunIntoAComputerRider(kind, kph, Scene.Add("Driver").Transform);
        // The helper returns at the instant of the fall, so a few frames are needed for the
        // rider's vehicle to go back to Free and for the car to show whether it was slowed.
        RunFrames(6);
        Assert.Equal(StreetVehicleMode.Free, Vehicle.streetVehicleModesHelper!.Mode);
        Assert.InRange(car.Body.ForwardSpeed * Speeds.Kph, 0.6f * kph, 1.1f * kph);
    }

    [Theory]
    [InlineData(true, 30, true)]
    [InlineData(true, 12, false)]
    [InlineData(false, 30, false)]
    public void OnlyThePlayerDrivingIntoARiderIsToBlameForTheFall(bool playerDrives, float kph, bool blamed)
    {
        // Only the driver's tag matters here, so the object is put 20 m below the ground, out of
        // the way of the crash.
        SceneObject driver = Scene.Add(new SceneObject("Driver") { Tag = playerDrives ? Tags.Player : Tags.Enemy }, new Pose(Vector3.Down * 20));
        RunIntoAComputerRider("bicycle", kph, driver.Transform);
        Assert.Equal(blamed, Driver.ThrownByPlayer);
    }

    /// <summary>Stops a computer rider on its path and drives a car into it from behind, until the rider is thrown.</summary>
    private VehicleComponents RunIntoAComputerRider(string kind, float kph, Transform driver)
    {
        // The streets and the RandomPositionFinder are in place before the rider is taken, since
        // its vehicle needs somewhere to ride to.
        Scene.Add("Streets").Add(new WalkableGround(new WalkMeshBuilder().Lay(new Rect(-50, -50, 100, 100), 3).Build())).Object.Add<RandomPositionFinder>();
        Take(kind, VehicleStatus.AI);
        StreetVehicleModesHelper modes = Vehicle.streetVehicleModesHelper!;
        Assert.Equal(StreetVehicleMode.Free, modes.Mode);
        modes.SetAIState();
        // Getting 5 m away proves that the rider really rides by itself before it is stopped.
        RunUntil(() => Position.Length() > 5, limit: 5);
        Vehicle.Require<NavAgent>().Speed = 0;
        RunSeconds(2);

        // The car starts behind along the world's axis, not the rider's heading. The part that
        // grows with speed, 1 m at 50 km/h, takes about 0.07 s at any speed.
        VehicleComponents car = Park("family", Position.Flat + Vector3.Back * (3.05f + kph / 50));
        (car.driver, car.aiVehicle!.vehicleStatus) = (driver, VehicleStatus.Player);
        RunFrames(2);
        // The extra 2 km/h make up for what the car loses before the impact.
        car.Body.Velocity = Vector3.Forward * (kph + 2) / Speeds.Kph;
        RunUntil(() => Driver.ThrownAt is not null, limit: 1);
        return car;
    }

    [Fact]
    public void AComputerRidersBicycleTurningAgainstAWallHoldsNobodyNearIt()
    {
        Scene.Add("Streets").Add(new WalkableGround(new WalkMeshBuilder().Lay(new Rect(-50, -50, 100, 100), 3).Build())).Object.Add<RandomPositionFinder>();
        Take("bicycle", VehicleStatus.AI);
        Vehicle.streetVehicleModesHelper!.SetAIState();
        // With the agent's speed at zero the loop below alone moves the bicycle, by setting its
        // position and angles on every frame.
        Vehicle.Require<NavAgent>().Speed = 0;
        // The wall is 15 m wide around x = -7.5, so its face lies at x = 0, only 0.6 m from the
        // middle of the bicycle.
        Scene.Add("Wall", new(-7.5f, 7, 0)).Add(new BoxVolume { Size = new(15, 14, 20) });
        SceneObject walker = Scene.Add("Walker", new(0.75f, 0.9f, 3.45f));
        walker.Add(new CapsuleVolume { Radius = 0.3f, Height = 1.8f });
        RigidBody body = walker.Add(new RigidBody { Mass = 70, Frozen = Freeze.Turning });

        // The rider swings the bicycle round with its front in the wall, while somebody leans on it and then walks off.
        for (int frame = 0; frame < 120; frame++)
        {
            // The walker presses towards the bicycle for 60 frames and then walks away at 3 m/s,
            // keeping its vertical speed so that gravity still acts. Meanwhile the bicycle slides
            // to z = 2.8 by frame 40 and goes on turning, from 250 to 369 degrees.
            body.Velocity = new(0, body.Velocity.Y, frame < 60 ? -0.3f : 3);
            (Vehicle.Transform.Position, Vehicle.Transform.Angles) = (new(0.6f, 0.12f, Math.Min(frame, 40) * 0.07f), new(0, 250 + frame, 0));
            RunFrames();
        }

        Assert.True(walker.Transform.Position.Z > 5, $"the walker was held at {walker.Transform.Position}");
    }

    [Theory]
    [InlineData(50, false)]
    [InlineData(60, true)]
    public void AHeavyHitOnABicyclePassesOnToItsRider(float damage, bool thrown)
    {
        Take("bicycle");
        Vehicle.Require<Health>().ApplyDamage(damage, DamageTypes.Shot);
        // No frame has run since the damage, so the fall must happen within ApplyDamage. A hit of
        // 60 leaves the rider 440 of 500, while one of 50 leaves it unhurt.
        Assert.Equal(thrown, Driver.ThrownAt is not null);
        Assert.Equal(thrown ? 500 - damage : 500, Driver.Require<Health>().GetCurrentHealthNumeric());
    }

    [Fact]
    public void TheCameraKeepsOutOfWallsAndCyclesThroughTheViews()
    {
        Take("family");
        List<Transform> views = Vehicle.cameraViewSetting.cameraViews;
        Transform eye = Scene.Add("Camera").Add(new VehicleCamera { target = Vehicle.Transform, cameraSwitchView = views, lineOfSightMask = LayerSet.All }).Transform;
        Scene.Add("Wall", new(0, 0, -4)).Add(new BoxVolume { Size = new(20, 20, 1) });
        RunSeconds(2);
        Vector3 following = eye.Position;
        // The wall's near face is at z = -3.5, so the camera must stop just in front of it instead
        // of at its usual distance.
        Assert.InRange(following.Z, -3.4f, -3);

        // The positions are copied into a list before the first key press, because following is
        // the place to return to. Having it last shows that the cycle closes after the final view.
        foreach (Vector3 expected in views.Select(view => view.Position).Append(following).ToList())
        {
            World.Input.Feed.SetKey(Key.C, true);
            World.Input.Feed.SetKey(Key.C, false);
            RunSeconds(2);
            AssertNear(expected, eye.Position, 0.05f);
        }
    }
}
