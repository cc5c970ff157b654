using App;
using App.Vehicles;
using App.Vehicles.Street;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Vehicles.Handling;

/// <summary>A gyroboard: as fast backwards as forwards, and it turns on the spot.</summary>
public sealed record GyroboardHandling
{
    /// <summary>Of the one unseen wheel that it runs on. It is larger than the model's, to take kerbs.</summary>
    private const float WheelRadius = 0.25f;

    public static GyroboardHandling Town { get; } = new();

    /// <summary>From a standstill, in m/s².</summary>
    public float Acceleration { get; init; } = 7;

    public float TopKph { get; init; } = 27;

    public float TurnDegreesPerSecond { get; init; } = 130;

    /// <summary>Of a computer rider, in m/s.</summary>
    public float StrollSpeed { get; init; } = 3;

    /// <summary>Gives a root that is still asleep all that makes it ride. The root stands on the ground, inside the board's box.</summary>
    public VehicleComponents Fit(SceneObject root, Box3 shell)
    {
        root.Tag = Tags.Gyroboard;
        float drag = 0.93f * Acceleration / (TopKph / Speeds.Kph);
        VehicleComponents vehicle = StreetFittings.Fit(root, VehicleType.Gyroboard, Tags.GyroboardCollider, shell, drag, StrollSpeed);
        Wheel wheel = StreetFittings.Wheel(root, "Wheel", shell.Center with { Y = WheelRadius }, WheelRadius, 1, Fittings.Forgiving(2.5f, 0.2f));
        vehicle.streetVehicleModesHelper!.wheelHubs = [wheel, null];
        root.Add(new PlayerGyroboardController
        {
            Enabled = false,
            wheel = wheel,
            motorPower = Acceleration * StreetFittings.RiddenMass * WheelRadius,
            rotationSpeed = TurnDegreesPerSecond,
        });
        root.Add(new AIGyroboardController { Enabled = false });
        return vehicle;
    }
}
