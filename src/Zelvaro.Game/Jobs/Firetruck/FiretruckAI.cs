using App.AI;
using App.Vehicles;
using App.Vehicles.Car;
using App.Vehicles.Fire;

namespace App;

/// <summary>A fire truck in traffic: it makes for a fire nearby, stops beside it and sprays it until it is out.</summary>
public sealed class FiretruckAI : Component
{
    private const float CheckSeconds = 2;
    private const float SearchDistance = 50;

    /// <summary>Nearer than this, the truck stops and sprays.</summary>
    public const float SprayDistance = 15;
    private const float BrakeSeconds = 2;

    public AIVehicle ai = null!;
    public AICarControl aiCarControl = null!;
    public TankTowerControl towerControl = null!;
    public Cannon cannon = null!;
    public FiresMonitor? firesMonitor;

    private readonly DurationTimer checkFiresTimer = new();

    public FireManager? TargetFire { get; private set; }

    protected override void OnCreate()
    {
        ai = Require<AIVehicle>();
        aiCarControl = Require<AICarControl>();
        towerControl = Object.GetBelow<TankTowerControl>(includeInactive: true)!;
        cannon = Object.GetBelow<Cannon>(includeInactive: true)!;
        firesMonitor = ServiceLocator.Optional<FiresMonitor>();
        checkFiresTimer.Run(CheckSeconds);
    }

    protected override void OnPhysicsStep()
    {
        if (ai.vehicleStatus != VehicleStatus.AI)
        {
            if (towerControl.currentState == TankTowerState.Target)
            {
                towerControl.currentState = TankTowerState.Home;
                cannon.Clear();
            }

            return;
        }

        if (checkFiresTimer.Done())
        {
            checkFiresTimer.Run(CheckSeconds);
            if (!TargetFire.IsAlive() || !TargetFire.IsInFire())
            {
                TargetFire = firesMonitor?.FindFireWithinDistance(Transform.Position, SearchDistance);
                ai.TargetTransform = TargetFire?.Transform;
            }
        }

        if (TargetFire.IsAlive())
        {
            bool near = TargetFire.Transform.Position.DistanceTo(Transform.Position) < SprayDistance;

            // It sprays as it rolls through a junction, and pulls up only once it is out of everybody's way, unless the fire is
            // in the junction itself, which is then blocked anyway and can be reached from nowhere else.
            if (near && (!ai.InKeepClear || ai.KeepsClear(TargetFire.Transform.Position)))
            {
                aiCarControl.ForceBrake(BrakeSeconds);
            }

            cannon.Control(near);
            towerControl.targetTransform = TargetFire.Transform;
            towerControl.currentState = TankTowerState.Target;
        }
        else
        {
            cannon.Clear();
        }
    }
}
