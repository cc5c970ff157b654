using App.AI;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;

namespace App;

/// <summary>A place where a taxi customer waits, or where one is set down. Its marker shows while the spot is the job's target.</summary>
public sealed class TaxiSpot : Component
{
    public Transform waiterSpawnPosition = null!;
    public SceneObject? spotObject;
    public EnemyPooler? enemyPooler;
    public Transform? player;

    /// <summary>A pick-up spot; otherwise a destination.</summary>
    public bool isWaiter;
    public RigidBody? vehicleRigidbody;
    public Transform? doorHandle;
    public int missionKey;

    /// <summary>The person produced here for the present job.</summary>
    public TaxiStopperAIModule? WaitingCustomer { get; private set; }

    protected override void OnCreate()
    {
        enemyPooler = ServiceLocator.Optional<EnemyPooler>();
        player = World.Scene.FindTagged(Tags.Player)?.Transform;
    }

    protected override void OnEnable() => spotObject?.Active = true;

    protected override void OnDisable()
    {
        spotObject?.Active = false;
        WaitingCustomer = null;
    }

    protected override void OnFrame()
    {
        if (!isWaiter || WaitingCustomer is not null || enemyPooler?.Pop(EnemyType.Civil) is not { } person)
        {
            return;
        }

        person.Transform.Pose = waiterSpawnPosition.Pose;
        person.Get<NavAgent>()?.Enabled = true;
        TaxiStopperAIModule customer = person.Object.GetBelow<TaxiStopperAIModule>(includeInactive: true)!;
        (customer.targetHandle, customer.carRigidbody, customer.missionKey) = (doorHandle, vehicleRigidbody, missionKey);
        customer.Enabled = true;
        WaitingCustomer = customer;
    }
}
