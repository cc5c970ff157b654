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

    /// <summary>
    /// Nearer than this the person stands a fallen vehicle up, and waits this long before getting on. A bicycle on its side
    /// reaches out well beyond a metre from its middle, where the person walking up to it meets it: a smaller reach had them
    /// push it along the street before them and never get there.
    /// </summary>
    private const float StandUpReach = 1.8f;
    private const float GetOnDelaySeconds = 1;

    private readonly DurationTimer getInVehicleTimer = new();
    private NavAgent agent = null!;
    private PlayerAnimatorHandler animatorHandler = null!;
    private Health health = null!;
    private BicycleDriver bicycleDriver = null!;
    private GyroboardDriver gyroboardDriver = null!;
    private RagdollHelper ragdollHelper = null!;
    private NavmeshWalker walker = null!;
    private Health? myVehicleHealth;
    private VehicleType myVehicleType;

    /// <summary>The vehicle was gone; the behaviour switch answers with a walk.</summary>
    public event Action? OnLooseVehicle;

    /// <summary>The person's bicycle or gyroboard, set by the spawner.</summary>
    public VehicleComponents? myVehicle { get; set; }

    protected override void OnCreate()
    {
        agent = RequireOnRoot<NavAgent>();
        animatorHandler = RequireOnRoot<PlayerAnimatorHandler>();
        health = RequireOnRoot<Health>();
        bicycleDriver = RequireOnRoot<BicycleDriver>();
        gyroboardDriver = RequireOnRoot<GyroboardDriver>();
        ragdollHelper = RequireOnRoot<RagdollHelper>();
        walker = Require<NavmeshWalker>();
    }

    protected override void OnEnable()
    {
        foreach (AbstractVehicleDriver driver in (AbstractVehicleDriver[])[bicycleDriver, gyroboardDriver])
        {
            driver.BeforeRun += AgentOff;
            driver.AfterStop += AgentOn;
        }
    }

    protected override void OnDisable()
    {
        foreach (AbstractVehicleDriver driver in (AbstractVehicleDriver[])[bicycleDriver, gyroboardDriver])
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

        walker.targetTransform = modes.Mode == StreetVehicleMode.Free ? vehicle.Transform : vehicle.handleTrigger;
        if (myVehicleHealth.IfAlive() is not { } vehicleHealth || vehicleHealth.Object != vehicle.Object)
        {
            (myVehicleHealth, myVehicleType) = (vehicle.Get<Health>(), vehicle.type);
            vehicleHealth = myVehicleHealth;
        }

        AbstractVehicleDriver driver = myVehicleType == VehicleType.Gyroboard ? gyroboardDriver : bicycleDriver;
        if (driver.Running())
        {
            if (vehicleHealth?.AttackedRecently(HitOffSeconds) == true && (animatorHandler.UseBicycle || animatorHandler.UseGyroboard))
            {
                driver.Stop();
                // A knock that leaves the rider dazed for a while; it is nobody's crime.
                health.ApplyDamage(1, DamageTypes.None);
            }

            return;
        }

        if (vehicleHealth?.AttackedRecently(DazedSeconds) == true || health.AttackedRecently(DazedSeconds))
        {
            return;
        }

        // Measured on the ground from the person's feet: the behaviour object rides at head height.
        if (!ragdollHelper.Ragdolled && modes.Mode == StreetVehicleMode.Free
            && (vehicle.Transform.Position - ComponentsRoot.Position).Flat.Length() < StandUpReach)
        {
            // The board or bicycle would fall again before the second is up, and be stood up again: the second runs on.
            modes.SetEmptyStanding();
            if (!getInVehicleTimer.InProgress())
            {
                getInVehicleTimer.Run(GetOnDelaySeconds);
            }
        }

        bool mountable = (modes.Mode == StreetVehicleMode.EmptyStanding && !getInVehicleTimer.InProgress()) || modes.Mode == StreetVehicleMode.Player;
        if (mountable && !ragdollHelper.Ragdolled && driver.Runnable(useTargetTrigger: false) && vehicle.OpenableVelocity())
        {
            walker.state = NavmeshWalkerState.Stand;
            driver.Run(onlyThrowOutDriver: false, useTargetTrigger: false, isPassenger: false);
        }
        else
        {
            walker.state = NavmeshWalkerState.Walk;
        }
    }

    private void AgentOff() => agent.Enabled = false;

    private void AgentOn() => agent.Enabled = true;
}
