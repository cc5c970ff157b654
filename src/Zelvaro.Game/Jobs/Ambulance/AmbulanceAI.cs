using App.AI;
using App.Vehicles;
using App.Vehicles.Car;
using App.Vehicles.Drivers;
using Zelvaro.Engine.Navigation;

namespace App;

/// <summary>An ambulance in traffic: it makes for someone lying dead nearby, pulls up beside them and lets its medic out.</summary>
public sealed class AmbulanceAI : Component
{
    private const float CheckSeconds = 6;
    private const float SearchDistance = 50;

    /// <summary>How long it may try to reach the body before it pulls up wherever it is.</summary>
    private const float ApproachSeconds = 12;

    /// <summary>Nearer than this to the body, it pulls up.</summary>
    private const float PullUpDistance = 13;
    private const float BrakeSeconds = 5;
    private const float GetOutSeconds = 3;

    public VehicleComponents vehicleComponents = null!;
    public AIVehicle ai = null!;
    public AICarControl aICarControl = null!;
    public DeathEnemiesMonitor? deathEnemiesMonitor;

    private readonly DurationTimer getOutOffCarTimer = new();
    private readonly DurationTimer checkDeathsTimer = new();
    private readonly DurationTimer brakeTimer = new();
    private NavObstacle? _obstacle;

    /// <summary>The body that it makes for; its medic goes to it.</summary>
    public Health? TargetHealth { get; private set; }

    protected override void OnCreate()
    {
        vehicleComponents = Require<VehicleComponents>();
        ai = Require<AIVehicle>();
        aICarControl = Require<AICarControl>();
        deathEnemiesMonitor = ServiceLocator.Optional<DeathEnemiesMonitor>();
        checkDeathsTimer.Run(CheckSeconds);
        _obstacle = Object.GetBelow<NavObstacle>();
    }

    protected override void OnFrame()
    {
        // Standing empty while its medic is out, it is a hole in the walkers' ground, so that the medic walks round it to the door.
        if (_obstacle is not null && ai.vehicleStatus is VehicleStatus.EmptyOff or VehicleStatus.AI)
        {
            _obstacle.Carves = ai.vehicleStatus == VehicleStatus.EmptyOff;
        }

        if (ai.vehicleStatus != VehicleStatus.AI)
        {
            return;
        }

        if (checkDeathsTimer.Done())
        {
            checkDeathsTimer.Run(CheckSeconds);
            Search();
        }

        // A body that has got up again is no reason to stop, nor to send the medic out once more.
        bool waiting = TargetHealth.IsAlive() && TargetHealth.Dead();
        if (TargetHealth.IsAlive() && !waiting && ai.TargetTransform == TargetHealth.GetTargetBone())
        {
            ai.TargetTransform = null;
        }

        // It never pulls up in a junction or on a crossing, but a little farther on.
        if (waiting && !ai.InKeepClear && (brakeTimer.Done()
            || (!getOutOffCarTimer.Running() && TargetHealth!.GetTargetBone().Position.DistanceTo(Transform.Position) < PullUpDistance)))
        {
            brakeTimer.Stop();
            aICarControl.ForceBrake(BrakeSeconds);
            getOutOffCarTimer.Run(GetOutSeconds);
        }

        if (getOutOffCarTimer.Done())
        {
            getOutOffCarTimer.Stop();
            if (waiting && vehicleComponents.driver.IfAlive()?.Object.Get<CarDriver>() is { } medic)
            {
                medic.Stop();
            }
        }
    }

    /// <summary>Keeps a body that still lies dead in the street; otherwise looks for the first in the list within reach.</summary>
    private void Search()
    {
        if (!(TargetHealth.IsAlive() && TargetHealth.Dead() && TargetHealth.Transform.Parent is null))
        {
            TargetHealth = deathEnemiesMonitor?.FindEnemyWithinDistance(Transform.Position, SearchDistance);
            ai.TargetTransform = TargetHealth?.GetTargetBone();
            if (TargetHealth is null)
            {
                brakeTimer.Stop();
            }
            else
            {
                brakeTimer.Run(ApproachSeconds);
            }

            getOutOffCarTimer.Stop();
        }
    }
}
