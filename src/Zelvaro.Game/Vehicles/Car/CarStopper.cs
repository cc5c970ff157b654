using App.Vehicles.Motorbike;

namespace App.Vehicles.Car;

/// <summary>Brings a car or motorbike that has lost its driver to rest, and leaves it with its brakes on.</summary>
public sealed class CarStopper : Component
{
    private const float StandingSpeed = 0.1f;

    /// <summary>"Stopped": the vehicle has been put to rest.</summary>
    private bool stoped;

    /// <summary>Whether the driver's seat is empty.</summary>
    public bool Stopping { get; private set; }

    private VehicleComponents Components => field ??= Require<VehicleComponents>();

    private CarController? carController => Get<CarController>();

    private MotorbikeControl? motorbikeControl => Get<MotorbikeControl>();

    protected override void OnFrame()
    {
        Stopping = !Components.driver.IsAlive();
        if (!Stopping)
        {
            stoped = false;
        }
        else if (MathF.Abs(Components.Body.ForwardSpeed) >= StandingSpeed)
        {
            Hold(1);
        }
        else if (!stoped)
        {
            Hold(0);
            Components.Body.Halt();
            stoped = true;
        }
    }

    private void Hold(float brake)
    {
        carController?.Move(0, 0, 0, brake);
        motorbikeControl?.Control(0, 0, brake, animate: true);
    }
}
