using App;
using App.Vehicles;
using Zelvaro.Content.Vehicles.Handling;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Tests.Vehicles;

/// <summary>A flat, empty world, and every kind of running gear under a bare frame of the right size.</summary>
public abstract class DrivingTest : WorldTest
{
    protected DrivingTest() => Scene.Add("Ground", new(0, -1, 0)).Add(new BoxVolume { Size = new(4000, 2, 4000) });

    protected VehicleComponents Vehicle { get; private set; } = null!;

    protected Rider Driver { get; private set; } = null!;

    protected float Kph => Vehicle.Body.ForwardSpeed * Speeds.Kph;

    protected Vector3 Position => Vehicle.Transform.Position;

    protected VehicleComponents Park(string kind, Vector3 at = default, float yaw = 0)
    {
        var root = new SceneObject(kind);
        VehicleComponents vehicle = kind switch
        {
            "small" => CarHandling.SmallCar.Fit(root, Car(root, 3.5f, 1.65f, 1.5f, 0.29f)),
            "family" => CarHandling.FamilyCar.Fit(root, Car(root, 4.4f, 1.8f, 1.45f, 0.33f)),
            "van" => CarHandling.Van.Fit(root, Car(root, 4.9f, 1.95f, 2.1f, 0.35f)),
            "pick-up" => CarHandling.PickUp.Fit(root, Car(root, 5, 1.95f, 1.8f, 0.42f)),
            "sports" => CarHandling.SportsCar.Fit(root, Car(root, 4.3f, 1.9f, 1.2f, 0.34f)),
            "police" => CarHandling.PoliceCar.Fit(root, Car(root, 4.7f, 1.85f, 1.45f, 0.34f)),
            "ambulance" => CarHandling.Ambulance.Fit(root, Car(root, 5.6f, 2.1f, 2.6f, 0.38f)),
            "fire truck" => CarHandling.FireTruck.Fit(root, Car(root, 7.5f, 2.4f, 3, 0.5f)),
            "gearbox car" => GearboxCarHandling.Racer.Fit(root, Car(root, 4.4f, 1.95f, 1.2f, 0.35f)),
            "motorbike" => MotorbikeHandling.Roadster.Fit(root, Bike(root, 1.45f, 0.33f)),
            "gearbox bike" => GearboxBikeHandling.Racer.Fit(root, Bike(root, 1.4f, 0.31f)),
            "bicycle" => BicycleHandling.Town.Fit(root, Bike(root, 1.1f, 0.34f)),
            _ => GyroboardHandling.Town.Fit(root, new Box3(new(-0.35f, 0, -0.15f), new(0.35f, 0.22f, 0.15f))),
        };
        root.Add<Health>();
        Scene.Add(root, new Pose(at, yaw));
        return vehicle;
    }

    /// <summary>Puts the player, or a computer driver, on a new vehicle at the origin.</summary>
    protected void Take(string kind, VehicleStatus status = VehicleStatus.Player) => Take(Park(kind), status);

    /// <summary>Puts the player at the controls of a vehicle that stands at the origin.</summary>
    protected void Take(VehicleComponents vehicle, VehicleStatus status = VehicleStatus.Player)
    {
        Vehicle = vehicle;
        Driver = Vehicle.Object.AddChild("Driver").Add<Health>().Object.Add<Rider>();
        Vehicle.driver = Driver.Transform;
        Vehicle.aiVehicle?.vehicleStatus = status;
        if (status == VehicleStatus.AI)
        {
            // The tests give the computer driver's wishes by hand, so the traffic brain is kept out of it once it has woken; a
            // gearbox wakes it again every frame, so it is switched off as well.
            RunFrames();
            Vehicle.aiVehicle?.AIActive = false;
            Vehicle.aiVehicle?.Enabled = false;
        }
        if (status == VehicleStatus.Player)
        {
            Vehicle.streetVehicleModesHelper?.SetPlayerState();
        }

        RunSeconds(0.6f);
    }

    /// <summary>Holds just these keys.</summary>
    protected void Hold(params Key[] keys)
    {
        foreach (Key key in (Key[])[Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift])
        {
            World.Input.Feed.SetKey(key, keys.Contains(key));
        }
    }

    /// <summary>Returns the seconds that it took.</summary>
    protected float RunUntil(Func<bool> done, float limit = 30)
    {
        float start = World.Clock.Now;
        while (!done())
        {
            Assert.True(World.Clock.Now - start < limit, $"Still at {Kph} km/h at {Position} after {limit} s.");
            RunFrames();
        }

        return World.Clock.Now - start;
    }

    /// <summary>Runs for a while and returns the highest value that a measure reached.</summary>
    protected float Worst(float seconds, Func<float> measure) => Enumerable.Range(0, (int)(seconds * 60)).Max(_ =>
    {
        RunFrames();
        return measure();
    });

    protected void SpeedUpTo(float kph)
    {
        Hold(Key.W);
        RunUntil(() => Kph >= kph);
    }

    protected static CarFrame Car(SceneObject root, float length, float width, float height, float radius)
    {
        SceneObject Wheel(float side, float end) => root.AddChild("Wheel", new(side * (width / 2 - 0.15f), radius, end * 0.3f * length));
        var shell = new Box3(new(-width / 2, 0.2f, -length / 2), new(width / 2, height, length / 2));
        return new CarFrame(Wheel(-1, 1), Wheel(1, 1), Wheel(-1, -1), Wheel(1, -1), radius, shell);
    }

    private static BikeFrame Bike(SceneObject root, float wheelbase, float radius)
    {
        SceneObject leaning = root.AddChild("Leaning", new(0, 0, -wheelbase / 2)), handlebar = leaning.AddChild("Handlebar", new(0, 1, wheelbase));
        var shell = new Box3(new(-0.22f, 0, -wheelbase / 2 - radius), new(0.22f, 1, wheelbase / 2 + radius));
        return new BikeFrame(leaning, handlebar, handlebar.AddChild("Front", new(0, radius - 1, 0)), leaning.AddChild("Rear", new(0, radius, 0)), radius, shell)
        {
            Crank = leaning.AddChild("Crank"),
        };
    }

    /// <summary>Notes what the vehicle does to it.</summary>
    protected sealed class Rider : Component, IVehicleOccupant
    {
        public Vector3? ThrownAt { get; private set; }

        public int BailOuts { get; private set; }

        public bool? ThrownByPlayer { get; private set; }

        public void OnThrownOff(VehicleComponents vehicle, Vector3 velocity, bool byPlayer) => (ThrownAt, ThrownByPlayer) = (ThrownAt ?? velocity, ThrownByPlayer ?? byPlayer);

        public void OnBailOut(VehicleComponents vehicle) => BailOuts++;
    }
}
