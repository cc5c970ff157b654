/*
 * Takes a taxi customer through one mission, choosing a single branch per frame from the distance
 * to the taxi, whether the customer is seated and whether missionKey is still current.
 * NavmeshWalker walks to the door handle, CarDriver does the boarding and leaving, and TaxiSpots
 * tells which spot counts. Forgetting the taxi clears carRigidbody, after which OnFrame does
 * nothing until a new one is set. targetHandle has to be set before enabling, as OnEnable hands it
 * to the walker and the sensor.
 */
using App.Vehicles;
using App.Vehicles.Drivers;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;

namespace App.AI;

/// <summary>A taxi customer: waits at the spot, boards the player's taxi when it stops there, and gets out at the destination.</summary>
public sealed class TaxiStopperAIModule : AbstractAIScript, IResetable
{
    /// <summary>Farther than this from the player, the taxi is given up.</summary>
    private const float GiveUpDistance = 30;

    /// <summary>Within this distance of a spot, and slower than <see cref="StandingKph"/>, the taxi counts as stopped there.</summary>
    private const float SpotReach = 10;
    private const float StandingKph = 4;

    public Transform? targetHandle;
    public RigidBody? carRigidbody;
    public int missionKey;

    private NavAgent agent = null!;
    private CarDriver carDriver = null!;
    private VehicleHandleSensor vehicleHandleSensor = null!;
    private NavmeshWalker walker = null!;
    private Transform? player;
    private TaxiSpots? taxiSpots;
    private MissionManager? missionManager;

    /// <summary>
    /// Clears the same two fields as ForgetTaxi, leaving missionKey as it is.
    /// </summary>
    public void ResetStates() => (targetHandle, carRigidbody) = (null, null);

    protected override void OnCreate()
    {
        agent = RequireOnRoot<NavAgent>();
        carDriver = RequireOnRoot<CarDriver>();
        vehicleHandleSensor = ComponentsRoot.Object.GetBelow<VehicleHandleSensor>(includeInactive: true)!;
        walker = Require<NavmeshWalker>();
        player = World.Scene.FindTagged(Tags.Player)?.Transform;
        taxiSpots = ServiceLocator.Optional<TaxiSpots>();
        missionManager = ServiceLocator.Optional<MissionManager>();
    }

    protected override void OnEnable()
    {
        // Starts standing with the handle already as target, so switching the state to Walk is
        // enough to send the customer to the door.
        walker.state = NavmeshWalkerState.Stand;
        (walker.chaserTransform, walker.targetTransform) = (null, targetHandle);
        vehicleHandleSensor.SetTargetHandle(targetHandle);
    }

    /// <summary>
    /// A customer switched off while seated leaves the seat first.
    /// </summary>
    protected override void OnDisable()
    {
        if (carDriver.Running())
        {
            carDriver.Stop();
        }
    }

    protected override void OnFrame()
    {
        if (!carRigidbody.IsAlive() || player is null || missionManager is null || taxiSpots is null)
        {
            return;
        }

        // The customer belongs to one mission: with missionKey 4 and the manager at 5 it is stale,
        // and a key of 0 or less is stale even when both match.
        bool stale = missionKey != missionManager.missionKey || missionKey <= 0;
        bool seated = carDriver.Running();
        // Tested first, so distance ends the ride whether the customer is seated, walking or
        // waiting.
        if (player.Position.DistanceTo(carRigidbody.Transform.Position) > GiveUpDistance)
        {
            StopRiding();
            ForgetTaxi();
        }
        else if (!seated && carDriver.Runnable(useTargetTrigger: true))
        {
            carDriver.Run(onlyThrowOutDriver: false, useTargetTrigger: true, isPassenger: true);
        }
        else if (seated && !stale)
        {
            // The spot must be the destination, since the pick-up spot could otherwise end the
            // ride where it began. The customer's own position is measured here, as it rides
            // along.
            if (taxiSpots is { TargetIsDestination: true, TargetSpot: { } spot } && spot.Transform.Position.DistanceTo(ComponentsRoot.Position) < SpotReach
                && Standing())
            {
                carDriver.Stop();
                missionManager.FinishMission(missionKey, true);
            }
        }
        else if (seated)
        {
            // The mission changed during the ride, so the customer gets out without FinishMission
            // being called.
            carDriver.Stop();
            ForgetTaxi();
        }
        else if (!stale)
        {
            // Decided anew each frame, so a taxi that pulls away makes the customer stand again.
            // The taxi's position is measured here, because the customer is still on foot.
            bool stopsHere = taxiSpots.TargetSpot is { } spot && spot.Transform.Position.DistanceTo(carRigidbody.Transform.Position) < SpotReach && Standing();
            walker.state = stopsHere ? NavmeshWalkerState.Walk : NavmeshWalkerState.Stand;
        }
        else
        {
            ForgetTaxi();
        }
    }

    /// <summary>
    /// Needs carRigidbody to be set, which OnFrame checks before calling. The limit of 4 km/h is
    /// about 1.1 metres a second.
    /// </summary>
    private bool Standing() => carRigidbody!.Speed * Speeds.Kph < StandingKph;

    private void StopRiding()
    {
        if (carDriver.Running())
        {
            carDriver.Stop();
        }
    }

    private void ForgetTaxi() => (targetHandle, carRigidbody) = (null, null);
}
