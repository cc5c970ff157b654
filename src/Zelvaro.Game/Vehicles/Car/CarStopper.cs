using App.Vehicles.Motorbike;

namespace App.Vehicles.Car;

/// <summary>Brings a car or motorbike that has lost its driver to rest, and leaves it with its brakes on.</summary>
public sealed class CarStopper : Component
{
    private const float StandingSpeed = 0.1f;

    private bool _stopped;

    /// <summary>Whether the driver's seat is empty.</summary>
    public bool Stopping { get; private set; }

    private VehicleComponents Components => field ??= Require<VehicleComponents>();

    protected override void OnFrame()
    {
        Stopping = !Components.driver.IsAlive();
        if (!Stopping)
        {
            _stopped = false;
        }
        else if (MathF.Abs(Components.Body.ForwardSpeed) >= StandingSpeed)
        {
            Hold(1);
        }
        else if (!_stopped)
        {
            Hold(0);
            Components.Body.Halt();
            _stopped = true;
        }
    }

    private void Hold(float brake)
    {
        Get<CarController>()?.Move(0, 0, 0, brake);
        Get<MotorbikeControl>()?.Control(0, 0, brake, animate: true);
    }
}
