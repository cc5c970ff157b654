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

    private readonly DurationTimer preventInterruptTimer = new();
    private readonly DurationTimer interruptTimer = new();

    private NavAgent? agent;
    private NavObstacle? obstacle;
    private NavmeshWalker? walker;
    private VehicleHandleSensor? vehicleHandleSensor;
    private VehicleSensor? playerCarSensor;
    private Transform? target;
    private NavObstacle? vehicleObstacle;

    /// <summary>The walk has ended, by arrival or by giving up.</summary>
    public event Action? OnReachTargetHandle;

    public bool Navigating { get; private set; }

    /// <summary>Heads for the door of the car or motorbike that the hero's sensor feels nearby.</summary>
    public void NavigateToVehicle()
    {
        if (playerCarSensor?.Components is not { } vehicle)
        {
            return;
        }

        vehicleObstacle = vehicle.GetBelow<NavObstacle>(includeInactive: true);
        vehicleObstacle?.Carves = true;
        NavigateTo(vehicle.handleTrigger);
        vehicleHandleSensor?.SetTargetHandle(vehicle.handleTrigger);
    }

    public void NavigateTo(Transform target)
    {
        Navigating = true;
        this.target = target;
        if (walker is not null)
        {
            (walker.state, walker.targetTransform, walker.Enabled) = (NavmeshWalkerState.RunFast, target, true);
        }

        agent?.Enabled = true;
        obstacle?.Enabled = false;
        Enabled = true;
        preventInterruptTimer.Run(GraceSeconds);
        interruptTimer.Run(GiveUpSeconds);
    }

    /// <summary>Stops the walk; without force, not during the grace time.</summary>
    public void Interrupt(bool force)
    {
        if (!Navigating || (!force && preventInterruptTimer.InProgress()))
        {
            return;
        }

        interruptTimer.Stop();
        Navigating = false;
        target = null;
        vehicleObstacle?.Carves = false;
        walker?.Enabled = false;
        agent?.Enabled = false;
        obstacle?.Enabled = true;
        Enabled = false;
    }

    protected override void OnCreate()
    {
        agent = this.GetComponentSafe<NavAgent>();
        obstacle = Get<NavObstacle>();
        walker = this.GetComponentInChildrenSafe<NavmeshWalker>(includeInactive: true);
        vehicleHandleSensor = this.GetComponentInChildrenSafe<VehicleHandleSensor>();
        playerCarSensor = this.GetComponentInChildrenSafe<VehicleSensor>();
    }

    protected override void OnFrame()
    {
        if (interruptTimer.InProgress() && (target is null || vehicleHandleSensor?.TargetTriggered() != true))
        {
            return;
        }

        Interrupt(force: true);
        OnReachTargetHandle?.Invoke();
    }
}
