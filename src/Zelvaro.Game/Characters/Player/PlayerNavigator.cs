using App.AI;
using App.Vehicles.Drivers;
using Zelvaro.Engine.Navigation;

namespace App.Player;

/// <summary>Walks the hero round to the door of a nearby vehicle, to get in on arrival. Any input after a moment's grace stops it.</summary>
public sealed class PlayerNavigator : Component
{
    /// <summary>Input this soon after the start is taken as left over from the press that started the walk.</summary>
    private const float GraceSeconds = 0.5f;
    private const float GiveUpSeconds = 20;

    private readonly DurationTimer _preventInterruptTimer = new();
    private readonly DurationTimer _interruptTimer = new();

    private NavAgent? _agent;
    private NavObstacle? _obstacle;
    private NavmeshWalker? _walker;
    private VehicleHandleSensor? _vehicleHandleSensor;
    private VehicleSensor? _playerCarSensor;
    private Transform? _target;
    private NavObstacle? _vehicleObstacle;

    /// <summary>The walk has ended, by arrival or by giving up.</summary>
    public event Action? OnReachTargetHandle;

    public bool Navigating { get; private set; }

    /// <summary>Heads for the door of the car or motorbike that the hero's sensor feels nearby.</summary>
    public void NavigateToVehicle()
    {
        if (_playerCarSensor?.Components is not { } vehicle)
        {
            return;
        }

        _vehicleObstacle = vehicle.GetBelow<NavObstacle>(includeInactive: true);
        _vehicleObstacle?.Carves = true;
        NavigateTo(vehicle.handleTrigger);
        _vehicleHandleSensor?.SetTargetHandle(vehicle.handleTrigger);
    }

    public void NavigateTo(Transform target)
    {
        Navigating = true;
        _target = target;
        if (_walker is not null)
        {
            (_walker.state, _walker.targetTransform, _walker.Enabled) = (NavmeshWalkerState.RunFast, target, true);
        }

        _agent?.Enabled = true;
        _obstacle?.Enabled = false;
        Enabled = true;
        _preventInterruptTimer.Run(GraceSeconds);
        _interruptTimer.Run(GiveUpSeconds);
    }

    /// <summary>Stops the walk; without force, not during the grace time.</summary>
    public void Interrupt(bool force)
    {
        if (!Navigating || (!force && _preventInterruptTimer.InProgress()))
        {
            return;
        }

        _interruptTimer.Stop();
        Navigating = false;
        _target = null;
        _vehicleObstacle?.Carves = false;
        _walker?.Enabled = false;
        _agent?.Enabled = false;
        _obstacle?.Enabled = true;
        Enabled = false;
    }

    protected override void OnCreate()
    {
        _agent = this.GetComponentSafe<NavAgent>();
        _obstacle = Get<NavObstacle>();
        _walker = this.GetComponentInChildrenSafe<NavmeshWalker>(includeInactive: true);
        _vehicleHandleSensor = this.GetComponentInChildrenSafe<VehicleHandleSensor>();
        _playerCarSensor = this.GetComponentInChildrenSafe<VehicleSensor>();
    }

    protected override void OnFrame()
    {
        if (_interruptTimer.InProgress() && (_target is null || _vehicleHandleSensor?.TargetTriggered() != true))
        {
            return;
        }

        Interrupt(force: true);
        OnReachTargetHandle?.Invoke();
    }
}
