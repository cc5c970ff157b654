using App.Player;
using App.Vehicles;
using App.Vehicles.Drivers;

namespace App.AI;

/// <summary>Goes for the player with fists, or for the door of the player's vehicle to pull the player out.</summary>
public sealed class FightAIModule : AbstractAIScript
{
    /// <summary>How long the person stands at a still vehicle's door before grabbing it.</summary>
    private const float StreetVehicleGrabSeconds = 0.4f, VehicleGrabSeconds = 0.8f;

    private readonly DurationTimer _openDoorsTimer = new();
    private FightController _fightController = null!;
    private AbstractVehicleDriver[] _drivers = [];
    private AbstractVehicleDriver[] _playerDrivers = [];
    private VehicleHandleSensor _vehicleHandleSensor = null!;
    private AttackZone _attackZone = null!;
    private NavmeshWalker _walker = null!;
    private Transform? _player;

    protected override void OnCreate()
    {
        _fightController = RequireOnRoot<FightController>();
        _attackZone = ComponentsRoot.Object.GetBelow<AttackZone>(includeInactive: true)
            ?? throw new InvalidOperationException($"{ComponentsRoot.Object} has no attack zone.");
        _walker = Require<NavmeshWalker>();
        _player = World.Scene.FindTagged(Tags.Player)?.Transform;
        _drivers = [.. ComponentsRoot.Object.Components.OfType<AbstractVehicleDriver>()];
        _playerDrivers = [.. _player?.Object.Components.OfType<AbstractVehicleDriver>() ?? []];
        _vehicleHandleSensor = ComponentsRoot.Object.GetBelow<VehicleHandleSensor>(includeInactive: true)
            ?? throw new InvalidOperationException($"{ComponentsRoot.Object} has no handle sensor.");
    }

    protected override void OnEnable() => _walker.targetTransform = _player;

    protected override void OnDisable()
    {
        _walker.targetTransform = null;
        _fightController.Stop();
    }

    protected override void OnFrame()
    {
        if (!_player.IsAlive())
        {
            return;
        }

        if (Array.Find(_playerDrivers, driver => driver.SittingInVehicle) is { Vehicle: { } vehicle } playerDriver)
        {
            GoForTheDoor(playerDriver.GetVehicleType(), vehicle);
            return;
        }

        _openDoorsTimer.Stop();
        _walker.targetTransform = _player;
        bool inReach = _attackZone.IsIn;
        if (inReach)
        {
            _fightController.Run();
            _walker.state = NavmeshWalkerState.Stand;
            ComponentsRoot.FaceLevel(_player.Position);
        }
        else
        {
            _walker.state = NavmeshWalkerState.Run;
        }

        _fightController.Control(inReach);
    }

    /// <summary>Runs to the handle of the player's vehicle and, once it stands still there, throws the player out.</summary>
    private void GoForTheDoor(VehicleType kind, VehicleComponents vehicle)
    {
        _walker.targetTransform = vehicle.handleTrigger;
        if (Array.Find(_drivers, driver => driver.GetVehicleType() == kind) is not { } own || own.Running())
        {
            return;
        }

        if (_vehicleHandleSensor.GetTargetHandle() != vehicle.handleTrigger)
        {
            _vehicleHandleSensor.SetTargetHandle(vehicle.handleTrigger);
        }

        if (!own.Runnable(useTargetTrigger: true) || !vehicle.OpenableVelocity())
        {
            _walker.state = NavmeshWalkerState.Run;
            _openDoorsTimer.Stop();
            return;
        }

        if (!_openDoorsTimer.Done())
        {
            _walker.state = NavmeshWalkerState.Run;
            if (!_openDoorsTimer.Running())
            {
                _openDoorsTimer.Run(kind is VehicleType.Bicycle or VehicleType.Gyroboard ? StreetVehicleGrabSeconds : VehicleGrabSeconds);
            }

            return;
        }

        _walker.state = NavmeshWalkerState.Stand;
        _fightController.Stop();
        own.Run(onlyThrowOutDriver: true, useTargetTrigger: true, isPassenger: false);
        _openDoorsTimer.Stop();
    }
}
