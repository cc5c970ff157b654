using App.Vehicles.Car;

namespace App.Vehicles;

/// <summary>
/// Hands the computer driver's wishes to an ordinary car or motorbike, switches the engine sound with the status, and scares the
/// driver out once the vehicle is damaged.
/// </summary>
public abstract class AIVehicleInput : Component
{
    private const float BailOutHealth = 0.9f;

    /// <summary>Kilometres an hour over the wanted speed that are let roll off rather than braked away.</summary>
    private const float OverspeedKph = 3;

    /// <summary>Slower than this the foot brake would put a car into reverse.</summary>
    private const float LeastBrakedKph = 10;

    /// <summary>Given throttle for this long and still slower than <see cref="StuckKph"/>, a vehicle is held by something.</summary>
    private const float StuckSeconds = 1.5f;
    private const float StuckKph = 1;

    /// <summary>Kilometres an hour above which it gives no throttle.</summary>
    public float maxSpeed = 25;

    private CarAudio? carAudio;
    private Health? health;

    /// <summary>"Car driver stopped": the driver has been made to leave, which happens once in a vehicle's life.</summary>
    private bool carDriverStoped;

    private float _pushingSeconds;

    protected AIVehicle Ai => field ??= Require<AIVehicle>();

    protected VehicleComponents Components => field ??= Require<VehicleComponents>();

    /// <summary>
    /// 1 to drive on, -1 to back up, 0 for neither. The speed that the brain wants bounds only going on: a car held at a red
    /// light, which wants none, still backs off from something in its way.
    /// </summary>
    protected int Direction =>
        Ai.AIAccel < 0 ? (Kph > maxSpeed ? 0 : -1) : Kph > maxSpeed * Ai.ThrottleShare || Ai.AIBrake ? 0 : MathF.Sign(Ai.AIAccel);

    /// <summary>Whether to brake down to a lower speed that the brain asks for, as before a junction.</summary>
    protected bool Overspeed => Ai.ThrottleShare > 0 && Kph > MathF.Max(maxSpeed * Ai.ThrottleShare + OverspeedKph, LeastBrakedKph);

    private float Kph => Components.Body.Speed * Speeds.Kph;

    /// <summary>Whether something other than the brain holds the vehicle, as a job that stops it at its work.</summary>
    protected virtual bool HeldBack => false;

    protected abstract void Drive();

    protected override void OnCreate()
    {
        (carAudio, health) = (Get<CarAudio>(), Get<Health>());
        Ai.horn = GetBelow<CarSounds>()?.horn ?? Ai.horn;
    }

    protected override void OnPhysicsStep()
    {
        carAudio?.Enabled = Ai.vehicleStatus != VehicleStatus.EmptyOff;
        if (Ai.vehicleStatus == VehicleStatus.AI)
        {
            Drive();
            WatchForBeingStuck();
        }
    }

    /// <summary>
    /// A vehicle that is given throttle and goes nowhere is held by what its feelers miss, such as a post at a front corner or
    /// a kerb under a wheel, and backs off from it as from anything else in its way.
    /// </summary>
    private void WatchForBeingStuck()
    {
        bool pushing = Direction > 0 && !HeldBack && Kph < StuckKph;
        _pushingSeconds = pushing ? _pushingSeconds + Clock.Delta : 0;
        if (_pushingSeconds >= StuckSeconds)
        {
            _pushingSeconds = 0;
            Ai.BackOff();
        }
    }

    protected override void OnFrame()
    {
        if (Ai.vehicleStatus == VehicleStatus.AI && !carDriverStoped && health?.GetCurrentHealth() < BailOutHealth
            && Components.driver.IfAlive()?.Object is { Tag: not Tags.Player } driver)
        {
            carDriverStoped = true;
            driver.Send(Components, static (IVehicleOccupant it, VehicleComponents vehicle) => it.OnBailOut(vehicle));

            // A scratch, so that the driver reacts as if shot at.
            driver.Get<Health>()?.ApplyDamage(1, DamageTypes.Shot);
        }
    }
}
