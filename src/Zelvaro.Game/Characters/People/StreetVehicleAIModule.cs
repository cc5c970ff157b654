using App.Characters.Animation;
using App.Player;
using App.Vehicles;
using App.Vehicles.Drivers;
using App.Vehicles.Street;
using Zelvaro.Engine.Navigation;

namespace App.AI;

/// <summary>Keeps a person on its bicycle or gyroboard, and brings it back onto it after a fall.</summary>
public sealed class StreetVehicleAIModule : AbstractAIScript
{
    /// <summary>A hit on the vehicle this recent throws its rider off.</summary>
    private const float HitOffSeconds = 2;

    /// <summary>After an attack on the rider or the vehicle the person stands dazed this long.</summary>
    private const float DazedSeconds = 5;

    /// <summary>Nearer than this the person stands a fallen vehicle up, and waits this long before getting on.</summary>
    private const float StandUpReach = 1;
    private const float GetOnDelaySeconds = 1;

    private readonly DurationTimer _getInVehicleTimer = new();
    private NavAgent _agent = null!;
    private PlayerAnimatorHandler _animatorHandler = null!;
    private Health _health = null!;
    private BicycleDriver _bicycleDriver = null!;
    private GyroboardDriver _gyroboardDriver = null!;
    private RagdollHelper _ragdollHelper = null!;
    private NavmeshWalker _walker = null!;
    private Health? _myVehicleHealth;
    private VehicleType _myVehicleType;

    /// <summary>The vehicle was gone; the behaviour switch answers with a walk.</summary>
    public event Action? OnLooseVehicle;

    /// <summary>The person's bicycle or gyroboard, set by the spawner.</summary>
    public VehicleComponents? myVehicle { get; set; }

    protected override void OnCreate()
    {
        _agent = RequireOnRoot<NavAgent>();
        _animatorHandler = RequireOnRoot<PlayerAnimatorHandler>();
        _health = RequireOnRoot<Health>();
        _bicycleDriver = RequireOnRoot<BicycleDriver>();
        _gyroboardDriver = RequireOnRoot<GyroboardDriver>();
        _ragdollHelper = RequireOnRoot<RagdollHelper>();
        _walker = Require<NavmeshWalker>();
    }

    protected override void OnEnable()
    {
        foreach (AbstractVehicleDriver driver in (AbstractVehicleDriver[])[_bicycleDriver, _gyroboardDriver])
        {
            driver.BeforeRun += AgentOff;
            driver.AfterStop += AgentOn;
        }
    }

    protected override void OnDisable()
    {
        foreach (AbstractVehicleDriver driver in (AbstractVehicleDriver[])[_bicycleDriver, _gyroboardDriver])
        {
            driver.BeforeRun -= AgentOff;
            driver.AfterStop -= AgentOn;
        }
    }

    protected override void OnFrame()
    {
        if (myVehicle.IfAlive() is not { } vehicle || vehicle.streetVehicleModesHelper is not { } modes)
        {
            Enabled = false;
            OnLooseVehicle?.Invoke();
            return;
        }

        _walker.targetTransform = modes.Mode == StreetVehicleMode.Free ? vehicle.Transform : vehicle.handleTrigger;
        if (_myVehicleHealth.IfAlive() is not { } vehicleHealth || vehicleHealth.Object != vehicle.Object)
        {
            (_myVehicleHealth, _myVehicleType) = (vehicle.Get<Health>(), vehicle.type);
            vehicleHealth = _myVehicleHealth;
        }

        AbstractVehicleDriver driver = _myVehicleType == VehicleType.Gyroboard ? _gyroboardDriver : _bicycleDriver;
        if (driver.Running())
        {
            if (vehicleHealth?.AttackedRecently(HitOffSeconds) == true && (_animatorHandler.UseBicycle || _animatorHandler.UseGyroboard))
            {
                driver.Stop();
                // A knock that leaves the rider dazed for a while; it is nobody's crime.
                _health.ApplyDamage(1, DamageTypes.None);
            }

            return;
        }

        if (vehicleHealth?.AttackedRecently(DazedSeconds) == true || _health.AttackedRecently(DazedSeconds))
        {
            return;
        }

        // Measured on the ground from the person's feet: the behaviour object rides at head height.
        if (!_ragdollHelper.Ragdolled && modes.Mode == StreetVehicleMode.Free
            && (vehicle.Transform.Position - ComponentsRoot.Position).Flat.Length() < StandUpReach)
        {
            // The board or bicycle would fall again before the second is up, and be stood up again: the second runs on.
            modes.SetEmptyStanding();
            if (!_getInVehicleTimer.InProgress())
            {
                _getInVehicleTimer.Run(GetOnDelaySeconds);
            }
        }

        bool mountable = (modes.Mode == StreetVehicleMode.EmptyStanding && !_getInVehicleTimer.InProgress()) || modes.Mode == StreetVehicleMode.Player;
        if (mountable && !_ragdollHelper.Ragdolled && driver.Runnable(useTargetTrigger: false) && vehicle.OpenableVelocity())
        {
            _walker.state = NavmeshWalkerState.Stand;
            driver.Run(onlyThrowOutDriver: false, useTargetTrigger: false, isPassenger: false);
        }
        else
        {
            _walker.state = NavmeshWalkerState.Walk;
        }
    }

    private void AgentOff() => _agent.Enabled = false;

    private void AgentOn() => _agent.Enabled = true;
}
