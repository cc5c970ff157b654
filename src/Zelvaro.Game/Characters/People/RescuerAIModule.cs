/*
 * Drives the medic frame by frame through one decision: see to a dead person while TargetHealth is
 * set, otherwise look for another at intervals and head back to the ambulance. NavmeshWalker does
 * the walking; this code only sets its target and state. The first patient comes from the
 * ambulance when the module is enabled, later ones from DeathEnemiesMonitor. The animator's Rescue
 * flag doubles as the record that the medic is kneeling, so every way out of the work has to clear
 * it. myVehicle must be set before the module is enabled.
 */
using App.Characters.Animation;
using App.Vehicles;
using App.Vehicles.Drivers;

namespace App.AI;

/// <summary>A medic: walks from its ambulance to someone lying dead, kneels and brings them round, and goes back to drive on.</summary>
public sealed class RescuerAIModule : AbstractAIScript, IResetable
{
    private const float HealSeconds = 5;

    /// <summary>The body comes round this far into the medic's work.</summary>
    private const float ReviveAtProgress = 0.5f;
    private const float RevivedHealth = 0.5f;

    /// <summary>
    /// How near the medic kneels down, on the ground: a little more than the distance at which walkers stop, so that one who
    /// stops short still reaches.
    /// </summary>
    private const float KneelReach = 1;
    private const float SearchDistance = 30;
    private const float CheckSeconds = 3;
    private const float OpenDoorsSeconds = 0.8f;
    private const float TurnDegreesPerSecond = 360;

    public VehicleComponents? myVehicle;

    private readonly DurationTimer healTimer = new();
    private readonly DurationTimer openDoorsTimer = new();
    private readonly DurationTimer checkDeathsTimer = new();
    private PlayerAnimatorHandler animatorHandler = null!;
    private CarDriver carDriver = null!;
    private VehicleHandleSensor vehicleHandleSensor = null!;
    private NavmeshWalker walker = null!;
    private DeathEnemiesMonitor? deathEnemiesMonitor;

    /// <summary>The dead person being seen to.</summary>
    public Health? TargetHealth { get; private set; }

    /// <summary>
    /// Unlike OnDisable, this also forgets the ambulance, so a reused medic needs myVehicle set
    /// again before OnEnable does anything.
    /// </summary>
    public void ResetStates()
    {
        animatorHandler.Rescue = false;
        (TargetHealth, myVehicle) = (null, null);
        StopTimers();
    }

    protected override void OnCreate()
    {
        animatorHandler = RequireOnRoot<PlayerAnimatorHandler>();
        carDriver = RequireOnRoot<CarDriver>();
        vehicleHandleSensor = ComponentsRoot.Object.GetBelow<VehicleHandleSensor>(includeInactive: true)!;
        walker = Require<NavmeshWalker>();
        // Without a monitor Search finds nobody, and the medic treats only the ambulance's own
        // target.
        deathEnemiesMonitor = ServiceLocator.Optional<DeathEnemiesMonitor>();
    }

    protected override void OnEnable()
    {
        if (myVehicle is null)
        {
            return;
        }

        TargetHealth = myVehicle.ambulanceAI?.TargetHealth;
        vehicleHandleSensor.SetTargetHandle(myVehicle.handleTrigger);
        if (TargetHealth is not null)
        {
            GoTo(TargetHealth);
        }
    }

    protected override void OnDisable()
    {
        animatorHandler.Rescue = false;
        TargetHealth = null;
        StopTimers();
    }

    /// <summary>
    /// TargetHealth is tested afresh at each stage because SeeTo may drop or replace it and Search
    /// may fill it, so a change takes effect within the same frame.
    /// </summary>
    protected override void OnFrame()
    {
        if (TargetHealth is not null)
        {
            SeeTo(TargetHealth);
        }

        if (TargetHealth is null && (!checkDeathsTimer.Running() || checkDeathsTimer.Done()))
        {
            // Read before Run restarts the timer. With no timer running this is false, so the
            // first frame without a target only starts the wait and the first search comes 3
            // seconds later.
            bool due = checkDeathsTimer.Done();
            checkDeathsTimer.Run(CheckSeconds);
            if (due)
            {
                Search();
            }
        }

        if (TargetHealth is null)
        {
            ReturnToVehicle();
        }
    }

    private void SeeTo(Health target)
    {
        Transform bone = target.GetTargetBone();
        // Height is left out, since the bone may lie above or below the medic's feet. The Rescue
        // test lets the kneeling start once; without it the timer would restart each frame and
        // never finish.
        if (!animatorHandler.Rescue && bone.Position.Flat.DistanceTo(ComponentsRoot.Position.Flat) <= KneelReach)
        {
            animatorHandler.Rescue = true;
            walker.state = NavmeshWalkerState.Stand;
            healTimer.Run(HealSeconds);
        }

        if (animatorHandler.Rescue)
        {
            Vector3 toBody = (bone.Position - ComponentsRoot.Position).Flat;
            // Scaling by the frame time keeps the turn even: at 50 frames a second a step is at
            // most 7.2 degrees, and a half turn takes half a second.
            ComponentsRoot.Rotation = ComponentsRoot.Rotation.Approach(Quaternion.Facing(toBody), TurnDegreesPerSecond * Clock.Delta);
        }

        // With 5 seconds of work and a share of 0.5, the body revives just after 2.5 seconds. The
        // Dead test keeps health from being reset on each later frame.
        if (target.Dead() && healTimer.GetProgress() > ReviveAtProgress)
        {
            target.ResetHealth(RevivedHealth);
        }

        if (healTimer.Done())
        {
            healTimer.Stop();
            animatorHandler.Rescue = false;
            // Looks for the next patient at once instead of waiting for the check timer; finding
            // none leaves TargetHealth null, which sends the medic back.
            Search();
        }
        else if (!healTimer.Running() && (!target.Dead() || !target.Object.Active))
        {
            TargetHealth = null;
        }
    }

    private void Search()
    {
        TargetHealth = deathEnemiesMonitor?.FindEnemyWithinDistance(ComponentsRoot.Position, SearchDistance);
        if (TargetHealth is not null)
        {
            GoTo(TargetHealth);
        }
    }

    private void GoTo(Health target)
    {
        walker.targetTransform = target.GetTargetBone();
        walker.state = NavmeshWalkerState.Run;
    }

    /// <summary>Walks back to the driver's door and, once the ambulance stands still there, gets in.</summary>
    private void ReturnToVehicle()
    {
        if (!myVehicle.IsAlive())
        {
            return;
        }

        // Runs only when the target changes, so the handle is not set again on each frame of the
        // walk.
        if (walker.targetTransform != myVehicle.handleTrigger)
        {
            walker.targetTransform = myVehicle.handleTrigger;
            walker.state = NavmeshWalkerState.Walk;
            vehicleHandleSensor.SetTargetHandle(myVehicle.handleTrigger);
        }

        if (!carDriver.Runnable(useTargetTrigger: true) || !myVehicle.OpenableVelocity())
        {
            return;
        }

        if (openDoorsTimer.Done())
        {
            walker.state = NavmeshWalkerState.Stand;
            carDriver.Run(onlyThrowOutDriver: true, useTargetTrigger: true, isPassenger: false);
            openDoorsTimer.Stop();
        }
        else
        {
            walker.state = NavmeshWalkerState.Walk;
            // The first frame at the door starts the 0.8 second wait, and later frames leave it
            // running until the branch above sees it done.
            if (!openDoorsTimer.Running())
            {
                openDoorsTimer.Run(OpenDoorsSeconds);
            }
        }
    }

    private void StopTimers()
    {
        healTimer.Stop();
        openDoorsTimer.Stop();
        checkDeathsTimer.Stop();
    }
}
