using App.AI;
using App.GUI;
using App.Vehicles;
using App.Vehicles.Fire;

namespace App;

/// <summary>
/// Offers the player who drives a fire truck a job: a car burns somewhere far off, and the player drives there and puts it out
/// before the time runs out. The farther the fire, the more it pays and the more time it gives.
/// </summary>
public sealed class FiretruckDispatching : Component
{
    private const float OrderSeconds = 4;

    /// <summary>The fire is set at least this far from the truck.</summary>
    public const float MinimalFireDistance = 200;

    /// <summary>Farther than this from the truck, the player has given the job up.</summary>
    public const float LeaveDistance = 30;

    public AIVehicle ai = null!;
    public VehicleSpawner? vehicleSpawner;
    public MissionManager? missionManager;
    public Health? playerHealth;
    public FireManager? targetFireManager;

    /// <summary>A job of this truck runs.</summary>
    public bool isTargeted;
    public int missionKey = -1;

    private readonly DurationTimer orderTimer = new();

    /// <summary>The pay for a fire so far away: a coin for every 6.25 units.</summary>
    public static int FireReward(float distance) => (int)MathF.Ceiling(distance / 5 * 0.8f);

    /// <summary>The time given: half a minute for each started 167 units, and half a minute more.</summary>
    public static float FireSeconds(float distance) => MathF.Ceiling(distance / 100 * 0.6f) * 30 + 30;

    public void AbortMission()
    {
        missionManager?.FinishMission(missionKey, false);
        isTargeted = false;
    }

    protected override void OnCreate()
    {
        ai = Require<AIVehicle>();
        vehicleSpawner = ServiceLocator.Optional<VehicleSpawner>();
        missionManager = ServiceLocator.Optional<MissionManager>();
        playerHealth = World.Scene.FindTagged(Tags.Player)?.Get<Health>();
    }

    protected override void OnDisable()
    {
        if (isTargeted)
        {
            AbortMission();
        }
    }

    protected override void OnFrame()
    {
        if (missionManager is null || vehicleSpawner is null)
        {
            return;
        }

        WatchJob(missionManager);
        if (ai.vehicleStatus != VehicleStatus.Player)
        {
            orderTimer.Stop();
            return;
        }

        if (orderTimer.Done())
        {
            Offer(missionManager, vehicleSpawner);
        }

        if (!orderTimer.Running() && !targetFireManager.IsAlive())
        {
            orderTimer.Run(OrderSeconds);
        }

        if (targetFireManager.IsAlive() && !targetFireManager.IsInFire())
        {
            missionManager.FinishMission(missionKey, true);
            isTargeted = false;
        }
    }

    /// <summary>A job is lost when its car is gone, when the player dies or walks off, or when another job has taken its place.</summary>
    private void WatchJob(MissionManager missions)
    {
        if (isTargeted && (!targetFireManager.IsAlive() || playerHealth is null || playerHealth.Dead()))
        {
            AbortMission();
        }

        if (isTargeted && playerHealth is not null && playerHealth.Transform.Position.DistanceTo(Transform.Position) > LeaveDistance)
        {
            AbortMission();
        }

        if (isTargeted && !missions.CompareMission(missionKey))
        {
            AbortMission();
        }
    }

    private void Offer(MissionManager missions, VehicleSpawner spawner)
    {
        if (spawner.SpawnCarInFire(Transform.Position, MinimalFireDistance)?.Get<FireManager>() is not { } fire)
        {
            orderTimer.Run(OrderSeconds);
            return;
        }

        isTargeted = true;
        orderTimer.Stop();
        targetFireManager = fire;
        missionKey = missions.StartMission("Extinguish the fire.", ReleaseFire);
        missions.SetMapTarget(missionKey, fire.Transform.Position, TargetCursorType.Fire);
        float distance = Transform.Position.DistanceTo(fire.Transform.Position);
        missions.SetRewards(missionKey, FireReward(distance));
        missions.SetRemainTime(missionKey, FireSeconds(distance));
    }

    /// <summary>However the job ends, the burning car is left to the despawner again.</summary>
    private void ReleaseFire()
    {
        if (targetFireManager.IsAlive())
        {
            targetFireManager.Get<DistanceDespawner>()?.Enabled = true;
        }

        targetFireManager = null;
    }
}
