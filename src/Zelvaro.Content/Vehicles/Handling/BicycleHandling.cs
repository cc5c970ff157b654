/*
 * Turns a few riding figures into a working bicycle on a given frame. Fit lays down the common
 * street-vehicle parts first, then adds two wheel colliders, a controller each for player and
 * computer, and an animator for the visible parts. Both controllers start disabled, so neither
 * steers until other code enables it.
 */
using App;
using App.Vehicles;
using App.Vehicles.Street;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Vehicles.Handling;

/// <summary>A bicycle: a little faster than a sprint, and at home on the pavement.</summary>
public sealed record BicycleHandling : IBikeHandling
{
    public static BicycleHandling Town { get; } = new();

    /// <summary>From a standstill, in m/s². Pedalling backwards brakes as hard.</summary>
    public float Acceleration { get; init; } = 5.5f;

    public float TopKph { get; init; } = 38;

    /// <summary>Of a computer rider, in m/s.</summary>
    public float StrollSpeed { get; init; } = 4;

    public VehicleComponents Fit(SceneObject root, BikeFrame frame)
    {
        root.Tag = Tags.Bicycle;
        // Drag times top speed comes to 0.9 of the acceleration: 38 km/h is about 10.6 m/s, so
        // 4.95 / 10.6 gives roughly 0.47.
        float drag = 0.9f * Acceleration / (TopKph / Speeds.Kph);
        VehicleComponents vehicle = StreetFittings.Fit(root, VehicleType.Bicycle, Tags.BicycleCollider, frame.Shell, drag, StrollSpeed);
        Wheel front = StreetFittings.Wheel(root, "Front", Fittings.Hub(frame.FrontWheel), frame.WheelRadius, 2, Fittings.Forgiving(1.7f, 0.3f));
        // The rear tyre grips harder than the front, 2.6 against 1.7, so the front slides first.
        Wheel back = StreetFittings.Wheel(root, "Rear", Fittings.Hub(frame.RearWheel), frame.WheelRadius, 2, Fittings.Forgiving(2.6f, 0.15f));
        vehicle.streetVehicleModesHelper!.wheelHubs = [front, back];

        // Torque is mass times acceleration times wheel radius, halved between the two wheels.
        float torque = Acceleration * StreetFittings.RiddenMass * frame.WheelRadius / 2;
        root.Add(new PlayerBicycleController
        {
            Enabled = false,
            frontWheel = front,
            backWheel = back,
            motorPower = torque,
            breakTorque = torque,
            maxSteerAngle = 22,
        });
        root.Add(new AIBicycleController { Enabled = false });
        // The frame must have a crank, or this throws.
        root.Add(new BicycleAnimator
        {
            wheelDiameter = frame.WheelRadius,
            pedalsRatio = 0.36f,
            frontWheel = Spinner(frame.FrontWheel),
            backWheel = Spinner(frame.RearWheel),
            pedals = Spinner(frame.Crank ?? throw new ArgumentException("A bicycle needs a crank.", nameof(frame))),
            handles = frame.Handlebar.Transform,
        });
        return vehicle;
    }

    private static RotateObject Spinner(SceneObject part) => part.Add(new RotateObject { axis = Vector3.Right });
}
