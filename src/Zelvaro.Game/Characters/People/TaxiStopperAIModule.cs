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

    private NavAgent _agent = null!;
    private CarDriver _carDriver = null!;
    private VehicleHandleSensor _vehicleHandleSensor = null!;
    private NavmeshWalker _walker = null!;
    private Transform? _player;
    private TaxiSpots? _taxiSpots;
    private MissionManager? _missionManager;

    public void ResetStates() => (targetHandle, carRigidbody) = (null, null);

    protected override void OnCreate()
    {
        _agent = RequireOnRoot<NavAgent>();
        _carDriver = RequireOnRoot<CarDriver>();
        _vehicleHandleSensor = ComponentsRoot.Object.GetBelow<VehicleHandleSensor>(includeInactive: true)!;
        _walker = Require<NavmeshWalker>();
        _player = World.Scene.FindTagged(Tags.Player)?.Transform;
        _taxiSpots = ServiceLocator.Optional<TaxiSpots>();
        _missionManager = ServiceLocator.Optional<MissionManager>();
    }

    protected override void OnEnable()
    {
        _walker.state = NavmeshWalkerState.Stand;
        (_walker.chaserTransform, _walker.targetTransform) = (null, targetHandle);
        _vehicleHandleSensor.SetTargetHandle(targetHandle);
    }

    protected override void OnDisable()
    {
        if (_carDriver.Running())
        {
            _carDriver.Stop();
        }
    }

    protected override void OnFrame()
    {
        if (!carRigidbody.IsAlive() || _player is null || _missionManager is null || _taxiSpots is null)
        {
            return;
        }

        bool stale = missionKey != _missionManager.missionKey || missionKey <= 0;
        bool seated = _carDriver.Running();
        if (_player.Position.DistanceTo(carRigidbody.Transform.Position) > GiveUpDistance)
        {
            StopRiding();
            ForgetTaxi();
        }
        else if (!seated && _carDriver.Runnable(useTargetTrigger: true))
        {
            _carDriver.Run(onlyThrowOutDriver: false, useTargetTrigger: true, isPassenger: true);
        }
        else if (seated && !stale)
        {
            if (_taxiSpots is { TargetIsDestination: true, TargetSpot: { } spot } && spot.Transform.Position.DistanceTo(ComponentsRoot.Position) < SpotReach
                && Standing())
            {
                _carDriver.Stop();
                _missionManager.FinishMission(missionKey, true);
            }
        }
        else if (seated)
        {
            _carDriver.Stop();
            ForgetTaxi();
        }
        else if (!stale)
        {
            bool stopsHere = _taxiSpots.TargetSpot is { } spot && spot.Transform.Position.DistanceTo(carRigidbody.Transform.Position) < SpotReach && Standing();
            _walker.state = stopsHere ? NavmeshWalkerState.Walk : NavmeshWalkerState.Stand;
        }
        else
        {
            ForgetTaxi();
        }
    }

    private bool Standing() => carRigidbody!.Speed * Speeds.Kph < StandingKph;

    private void StopRiding()
    {
        if (_carDriver.Running())
        {
            _carDriver.Stop();
        }
    }

    private void ForgetTaxi() => (targetHandle, carRigidbody) = (null, null);
}
