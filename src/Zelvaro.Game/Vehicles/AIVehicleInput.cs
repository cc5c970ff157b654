using App.Vehicles.Car;

namespace App.Vehicles;

/// <summary>
/// Hands the computer driver's wishes to an ordinary car or motorbike, switches the engine sound with the status, and scares the
/// driver out once the vehicle is damaged.
/// </summary>
public abstract class AIVehicleInput : Component
{
    private const float BailOutHealth = 0.9f;

    /// <summary>Kilometres an hour above which it gives no throttle.</summary>
    public float maxSpeed = 25;

    private CarAudio? _audio;
    private Health? _health;
    private bool _driverHasLeft;

    protected AIVehicle Ai => field ??= Require<AIVehicle>();

    protected VehicleComponents Components => field ??= Require<VehicleComponents>();

    /// <summary>1 to drive on, -1 to back up, 0 for neither.</summary>
    protected int Direction =>
        Components.Body.Speed * Speeds.Kph > maxSpeed || (Ai.AIBrake && Ai.AIAccel >= 0) ? 0 : MathF.Sign(Ai.AIAccel);

    protected abstract void Drive();

    protected override void OnCreate()
    {
        (_audio, _health) = (Get<CarAudio>(), Get<Health>());
        Ai.horn = GetBelow<CarSounds>()?.horn ?? Ai.horn;
    }

    protected override void OnPhysicsStep()
    {
        _audio?.Enabled = Ai.vehicleStatus != VehicleStatus.EmptyOff;
        if (Ai.vehicleStatus == VehicleStatus.AI)
        {
            Drive();
        }
    }

    protected override void OnFrame()
    {
        if (Ai.vehicleStatus == VehicleStatus.AI && !_driverHasLeft && _health?.GetCurrentHealth() < BailOutHealth
            && Components.driver.IfAlive()?.Object is { Tag: not Tags.Player } driver)
        {
            _driverHasLeft = true;
            driver.Send(Components, static (IVehicleOccupant it, VehicleComponents vehicle) => it.OnBailOut(vehicle));

            // A scratch, so that the driver reacts as if shot at.
            driver.Get<Health>()?.ApplyDamage(1, DamageTypes.Shot);
        }
    }
}
