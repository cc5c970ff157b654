/*
 * Decides anew each frame between a fist fight with a player on foot and a run to the handle of
 * the vehicle the player sits in. Both ways steer the NavmeshWalker through its targetTransform
 * and state, so each sets the target again when it takes over. The FightController does the
 * punching, and the person's own driver component for that kind of vehicle does the pulling out.
 * Disabling the module clears the walker's target and stops the fight.
 */
using App.Player;
using App.Vehicles;
using App.Vehicles.Drivers;

namespace App.AI;

/// <summary>Goes for the player with fists, or for the door of the player's vehicle to pull the player out.</summary>
public sealed class FightAIModule : AbstractAIScript
{
    /// <summary>How long the person stands at a still vehicle's door before grabbing it.</summary>
    private const float StreetVehicleGrabSeconds = 0.4f, VehicleGrabSeconds = 0.8f;

    /// <summary>
    /// Measures one unbroken wait at the door. It is stopped whenever the conditions for a grab
    /// fail, so that time from an earlier try is not carried over.
    /// </summary>
    private readonly DurationTimer openDoorsTimer = new();
    private FightController fightController = null!;
    private AbstractVehicleDriver[] drivers = [];
    private AbstractVehicleDriver[] playerDrivers = [];
    private VehicleHandleSensor vehicleHandleSensor = null!;
    private AttackZone attackZone = null!;
    private NavmeshWalker walker = null!;
    private Transform? player;

    protected override void OnCreate()
    {
        fightController = RequireOnRoot<FightController>();
        attackZone = ComponentsRoot.Object.GetBelow<AttackZone>(includeInactive: true)
            ?? throw new InvalidOperationException($"{ComponentsRoot.Object} has no attack zone.");
        walker = Require<NavmeshWalker>();
        // Looked up once, together with the player's drivers below. If no player exists at this
        // moment, playerDrivers stays empty and OnFrame returns at once.
        player = World.Scene.FindTagged(Tags.Player)?.Transform;
        drivers = [.. ComponentsRoot.Object.Components.OfType<AbstractVehicleDriver>()];
        playerDrivers = [.. player?.Object.Components.OfType<AbstractVehicleDriver>() ?? []];
        vehicleHandleSensor = ComponentsRoot.Object.GetBelow<VehicleHandleSensor>(includeInactive: true)
            ?? throw new InvalidOperationException($"{ComponentsRoot.Object} has no handle sensor.");
    }

    protected override void OnEnable() => walker.targetTransform = player;

    protected override void OnDisable()
    {
        walker.targetTransform = null;
        fightController.Stop();
    }

    protected override void OnFrame()
    {
        if (!player.IsAlive())
        {
            return;
        }

        // A driver counts only when it is seated and its Vehicle is not null; otherwise the player
        // is treated as being on foot.
        if (Array.Find(playerDrivers, driver => driver.SittingInVehicle) is { Vehicle: { } vehicle } playerDriver)
        {
            GoForTheDoor(playerDriver.GetVehicleType(), vehicle);
            return;
        }

        openDoorsTimer.Stop();
        walker.targetTransform = player;
        bool inReach = attackZone.IsIn;
        if (inReach)
        {
            fightController.Run();
            walker.state = NavmeshWalkerState.Stand;
            ComponentsRoot.FaceLevel(player.Position);
        }
        else
        {
            walker.state = NavmeshWalkerState.Run;
        }

        // Called out of reach too, with false, so the controller hears that the player has left
        // the attack zone.
        fightController.Control(inReach);
    }

    /// <summary>Runs to the handle of the player's vehicle and, once it stands still there, throws the player out.</summary>
    private void GoForTheDoor(VehicleType kind, VehicleComponents vehicle)
    {
        walker.targetTransform = vehicle.handleTrigger;
        // Without a driver of this kind the person cannot do the grab, and while that driver is
        // running it must not be started again. The walker keeps its last state in both cases.
        if (Array.Find(drivers, driver => driver.GetVehicleType() == kind) is not { } own || own.Running())
        {
            return;
        }

        if (vehicleHandleSensor.GetTargetHandle() != vehicle.handleTrigger)
        {
            vehicleHandleSensor.SetTargetHandle(vehicle.handleTrigger);
        }

        if (!own.Runnable(useTargetTrigger: true) || !vehicle.OpenableVelocity())
        {
            walker.state = NavmeshWalkerState.Run;
            openDoorsTimer.Stop();
            return;
        }

        // The first frame that qualifies starts the timer and later ones return here until it is
        // done. For a bicycle that takes 0.4 seconds, for a car 0.8; one frame in which the
        // vehicle moves too fast starts the count from zero.
        if (!openDoorsTimer.Done())
        {
            walker.state = NavmeshWalkerState.Run;
            if (!openDoorsTimer.Running())
            {
                openDoorsTimer.Run(kind is VehicleType.Bicycle or VehicleType.Gyroboard ? StreetVehicleGrabSeconds : VehicleGrabSeconds);
            }

            return;
        }

        walker.state = NavmeshWalkerState.Stand;
        fightController.Stop();
        own.Run(onlyThrowOutDriver: true, useTargetTrigger: true, isPassenger: false);
        openDoorsTimer.Stop();
    }
}
