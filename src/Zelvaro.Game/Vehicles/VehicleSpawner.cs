/*
 * Stocks the streets with vehicles by polling on two timers. Every 0.7 seconds TrySpawn draws a
 * kind by weight, checks the cap and the driver pool, has TryFindPosition pick a waypoint through
 * ValidateNode, and lets InstantiateVehicle place, aim and man the vehicle. SpawnCarInFire takes
 * the same last two steps from outside the timer, with a random waypoint and no driver. Both
 * routes raise the shared counts themselves, and CountVehicles replaces those counts with a fresh
 * count of the scene every 2.6 seconds. OnCreate must have run first, since it fetches the pools,
 * templates, waypoints and player.
 */
using App.AI;
using App.Vehicles.Drivers;
using App.Vehicles.Motorbike;
using App.Vehicles.Traffic;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;

namespace App.Vehicles;

/// <summary>Which pool a spawned vehicle's driver comes from, or that it burns with nobody in it.</summary>
public enum VehicleSpawnType
{
    Default = 0,
    InFire = 1,
    Police = 2,
    Ambulance = 3,
    /// <summary>
    /// Drawn from its own templates, yet manned from the civil pool just like Default.
    /// </summary>
    Firetruck = 4,
}

/// <summary>
/// Keeps traffic driving around the player: it puts a vehicle of a kind drawn by weight on a traffic waypoint in a ring round the
/// player, hands it to the traffic brain and seats a driver from the pools.
/// </summary>
public sealed class VehicleSpawner : Component
{
    public const float CheckInterval = 0.7f;
    public const float VehicleCountInterval = 2.6f;

    /// <summary>
    /// The weights are widths of bands on one scale that adds up to 180, so a normal car comes up
    /// in 60 of 180 draws, or in 60 of 140 while bikes are left out.
    /// </summary>
    public const float NormalCarProbability = 60;
    public const float SuperSportProbability = 5;
    public const float PoliceProbability = 10;
    public const float TaxiProbability = 15;
    public const float RescuerProbability = 25;
    public const float FiretruckProbability = 25;
    public const float BikeProbability = 40;

    /// <summary>How far round the player waypoints are sought.</summary>
    private const float NodeSearchRadius = 100;

    /// <summary>The ring's inner edge, as a share of its outer one.</summary>
    private const float InnerRingShare = 0.67f;

    /// <summary>Nothing is put down this near to a person, the player or another vehicle.</summary>
    private const float ElbowRoom = 20;

    /// <summary>A car is set on fire no nearer a junction than this beyond its keep-clear area, so that a truck can stop to spray it from either side.</summary>
    private const float FireRoomMetres = 15;

    /// <summary>
    /// Applies only at the moment of spawning; InstantiateVehicle then sets the height to that of
    /// the road hit.
    /// </summary>
    private const float AboveGround = 0.5f;

    /// <summary>The ray that finds the road starts this far above the waypoint, so that it meets asphalt level with it.</summary>
    private const float RayStartAbove = 3;

    private const int FireAttempts = 20;

    /// <summary>
    /// This and the next two tables are indexed by the quality setting, 0 to 2. Bikes count towards
    /// the vehicle limit as well as their own.
    /// </summary>
    private static readonly int[] MaxVehicleCounts = [4, 7, 18];
    private static readonly int[] MaxBikeCounts = [1, 2, 3];
    private static readonly int[] MaxDistances = [50, 80, 110];
    private static readonly string[] BlockingTags =
        [Tags.Enemy, Tags.Vehicle, Tags.VehicleCollider, Tags.Player, Tags.BicycleCollider, Tags.GyroboardCollider];

    /// <summary>
    /// This and the bike limit hold only when the stored quality is outside 0 to 2; otherwise
    /// OnCreate overwrites them.
    /// </summary>
    public int maxVehicleCount = 15;
    public int maxBikeCount = 2;

    /// <summary>The outer edge of the ring in which vehicles are put down.</summary>
    public int maxDistance;

    private readonly DurationTimer checkTimer = new();
    private readonly DurationTimer vehicleCountTimer = new();
    /// <summary>
    /// Must stay apart from _nearby: TryFindPosition is still looping over this list while
    /// ValidateNode clears and refills the other.
    /// </summary>
    private readonly List<Collider> _found = [];
    private readonly List<Collider> _nearby = [];
    private EnemyPooler enemyPooler = null!;
    private VehicleTemplatesAsset vehicleTemplates = null!;
    private TrafficNodes? trafficNodes;
    private Transform? playerTransform;
    private int vehicleCount, bikeCount;

    /// <summary>The quality setting, 0 to 2, that the limits were taken from.</summary>
    private int optimalNum;

    /// <summary>
    /// Rises with each spawn but falls only at a recount, so it can lag behind removed vehicles by
    /// up to one count interval.
    /// </summary>
    public int VehicleCount => vehicleCount;

    public int BikeCount => bikeCount;

    /// <summary>A car on fire, with nobody in it, on a waypoint at least so far from a point. Null when no waypoint would do.</summary>
    public SceneObject? SpawnCarInFire(Vector3 origin, float minimalDistance)
    {
        if (trafficNodes is null || vehicleTemplates.templates.Length == 0)
        {
            return null;
        }

        // The draws are independent and may repeat a waypoint, so null can come back even though a
        // fitting one exists.
        for (int attempt = 0; attempt < FireAttempts; attempt++)
        {
            Node node = trafficNodes.GetRandomNode();
            if (node.Transform.Position.DistanceTo(origin) >= minimalDistance && trafficNodes.KeptClearAt(node.Transform.Position, FireRoomMetres) is null
                && ValidateNode(node, out Hit hit))
            {
                // The limit is not checked for a burning car, but the car counts against it and so
                // leaves less room for ordinary traffic.
                vehicleCount++;
                return InstantiateVehicle(World.Random.Pick(vehicleTemplates.templates), VehicleSpawnType.InFire, node, hit);
            }
        }

        return null;
    }

    /// <summary>
    /// Takes the first waypoint that fits, in the order the physics query returns them, not the
    /// nearest or a random one. Needs a live player, which OnFrame checks beforehand.
    /// </summary>
    public bool TryFindPosition(out Node? node, out Hit hit)
    {
        Vector3 player = playerTransform!.Position;
        _found.Clear();
        World.Physics.FindInSphere(player, NodeSearchRadius, _found, LayerSet.Of(Layers.Node));
        foreach (Collider collider in _found)
        {
            float distance = collider.Transform.Position.DistanceTo(player);
            // With a maxDistance of 50 the ring runs from 33.5 to 50 metres.
            if (distance >= InnerRingShare * maxDistance && distance <= maxDistance
                && collider.Get<Node>() is { } candidate && ValidateNode(candidate, out hit))
            {
                node = candidate;
                return true;
            }
        }

        (node, hit) = (null, default);
        return false;
    }

    /// <summary>
    /// On success the hit is the road under the waypoint, which InstantiateVehicle needs for the
    /// height. The checks before the ray leave it at its default.
    /// </summary>
    public bool ValidateNode(Node? node, out Hit hit)
    {
        hit = default;
        if (node is null)
        {
            return false;
        }

        // Nothing is put down in a junction or on a crossing, where it would stand in everybody's way from the start.
        Vector3 at = node.Transform.Position;
        if (trafficNodes?.KeptClearAt(at) is not null)
        {
            return false;
        }

        _nearby.Clear();
        World.Physics.FindInSphere(at, ElbowRoom, _nearby);
        foreach (Collider collider in _nearby)
        {
            // The root's tag is tested too, because the collider found may be an untagged part of
            // a tagged person or vehicle.
            if (BlockingTags.Contains(collider.Object.Tag) || BlockingTags.Contains(collider.Transform.Root.Object.Tag))
            {
                return false;
            }
        }

        // With no solid ground of the default layer below, the waypoint is refused.
        return World.Physics.CastRay(new Ray(at + Vector3.Up * RayStartAbove, Vector3.Down), float.PositiveInfinity, out hit,
            LayerSet.Of(Layers.Default), triggers: false);
    }

    /// <summary>
    /// Expects a node and hit that ValidateNode accepted, and leaves the counts to the caller. A
    /// two-way node also needs the player's transform.
    /// </summary>
    public SceneObject InstantiateVehicle(Template template, VehicleSpawnType type, Node node, Hit hit)
    {
        SceneObject vehicle = template.Spawn(new Pose(hit.Point + Vector3.Up * AboveGround));
        AIVehicle ai = vehicle.Require<AIVehicle>();
        ai.currentNodeConnector = node.Get<NodeConnector>();
        float offset;
        Transform? facing;
        if (node.mode != Node.TwoWay)
        {
            (ai.wayMove, ai.myStatus, ai.nextNodeConnector) = (WayMove.Right, Node.PreviousPoint, node.nextNodeConnector);
            facing = node.nextNodeConnector?.Transform;
            // On a one-way road the vehicle lands anywhere within half the width distance to
            // either side of the middle.
            offset = World.Random.Between(-node.widthDistance, node.widthDistance) * 0.5f;
        }
        else
        {
            Vector3 player = playerTransform!.Position;
            bool previousNearer = node.previousNodeConnector is { } previous && node.nextNodeConnector is { } next
                && previous.Transform.Position.DistanceTo(player) < next.Transform.Position.DistanceTo(player);
            // Normally heads for the neighbour nearer the player; a draw of 0 turns it the other
            // way. With the previous waypoint nearer, a draw of 2 gives false == true's opposite
            // case, Left, facing the previous one, while 0 gives Right, facing the next. If either
            // neighbour is missing, previousNearer is false.
            if (previousNearer == (World.Random.Integer(0, 3) == 0))
            {
                (ai.wayMove, ai.myStatus, ai.nextNodeConnector) = (WayMove.Right, Node.PreviousPoint, node.previousNodeConnector);
                facing = node.nextNodeConnector?.Transform;
            }
            else
            {
                (ai.wayMove, ai.myStatus, ai.nextNodeConnector) = (WayMove.Left, Node.NextPoint, node.nextNodeConnector);
                facing = node.previousNodeConnector?.Transform;
            }

            // Measured along the vehicle's own right, so opposite directions end up on opposite
            // sides of the road.
            offset = node.widthDistance;
        }

        if (facing is not null)
        {
            vehicle.Transform.FaceLevel(facing.Position);
        }

        // Must follow the turn above, since the sideways shift uses the vehicle's right.
        // BackOutOfKeepClear comes after it because the shift settles where the vehicle stands.
        vehicle.Transform.Position = (vehicle.Transform.Position + vehicle.Transform.Right * offset) with { Y = hit.Point.Y };
        ai.BackOutOfKeepClear();
        DistanceDespawner despawner = DistanceDespawner.OnVehicle(vehicle);
        if (type == VehicleSpawnType.InFire)
        {
            // A burning car stays however far away the player goes, as far as this despawner is
            // concerned.
            despawner.Enabled = false;
            Health health = vehicle.Require<Health>();
            // Takes half of the full health, so 50 of 100. The early return leaves the car without
            // a driver or the AI status.
            health.ApplyDamage(health.maxHealth / 2, 0);
            return vehicle;
        }

        ai.vehicleStatus = VehicleStatus.AI;
        // Must match the Has checks in TrySpawn, or a vehicle could be approved on one pool and
        // manned from another.
        EnemyType pool = type switch { VehicleSpawnType.Ambulance => EnemyType.Rescuer, VehicleSpawnType.Police => EnemyType.Police, _ => EnemyType.Civil };
        if (enemyPooler.Pop(pool) is { } person)
        {
            VehicleComponents components = vehicle.Require<VehicleComponents>();
            // Switched off before seating, so that navigation does not steer somebody who sits in
            // a vehicle.
            person.Get<NavAgent>()?.Enabled = false;
            if (type == VehicleSpawnType.Ambulance)
            {
                person.Object.GetBelow<RescuerAIModule>(includeInactive: true)?.myVehicle = components;
            }

            // Goes by the vehicle's own type, because bikes are spawned as Default and the spawn
            // type cannot tell them from cars.
            AbstractVehicleDriver driver = components.type == VehicleType.Bike ? person.Require<BikeDriver>() : person.Require<CarDriver>();
            driver.RunDirectlySitting(components);
        }

        return vehicle;
    }

    protected override void OnCreate()
    {
        enemyPooler = ServiceLocator.Require<EnemyPooler>();
        vehicleTemplates = ServiceLocator.Require<TemplatesContainer>().vehicleTemplates;
        trafficNodes = World.Scene.Find<TrafficNodes>();
        playerTransform = World.Scene.FindTagged(Tags.Player)?.Transform;
        optimalNum = World.Preferences.ReadInt("Quality");
        // For quality 1 this gives 7 vehicles, 2 bikes and 80 metres. Any other number leaves the
        // three fields as they were set.
        if (optimalNum is >= 0 and <= 2)
        {
            (maxVehicleCount, maxBikeCount, maxDistance) = (MaxVehicleCounts[optimalNum], MaxBikeCounts[optimalNum], MaxDistances[optimalNum]);
        }
    }

    protected override void OnFirstFrame()
    {
        // The check timer starts as done, so the first attempt need not wait, while the first
        // recount comes a full interval later.
        checkTimer.FakeDone(CheckInterval);
        vehicleCountTimer.Run(VehicleCountInterval);
    }

    protected override void OnFrame()
    {
        if (!playerTransform.IsAlive())
        {
            return;
        }

        if (checkTimer.Done())
        {
            checkTimer.Run(CheckInterval);
            TrySpawn();
        }

        if (vehicleCountTimer.Done())
        {
            vehicleCountTimer.Run(VehicleCountInterval);
            CountVehicles();
        }
    }

    private void TrySpawn()
    {
        // At the bike limit the draw stops at 140, where the bike band begins. The bands end at
        // 60, 65, 75, 90, 115, 140 and 180, the running sums of the weights; those from 75 on are
        // written as numbers and must be kept in step with the constants. A draw of 70 gives
        // police.
        float r = World.Random.Between(0, bikeCount < maxBikeCount ? 180 : 140);
        (Template[] group, VehicleSpawnType type, bool bike) = r switch
        {
            <= NormalCarProbability => (vehicleTemplates.templates, VehicleSpawnType.Default, false),
            <= NormalCarProbability + SuperSportProbability => (vehicleTemplates.superSportTemplates, VehicleSpawnType.Default, false),
            <= 75 => (vehicleTemplates.policeTemplates, VehicleSpawnType.Police, false),
            <= 90 => (vehicleTemplates.taxiTemplates, VehicleSpawnType.Default, false),
            <= 115 => (vehicleTemplates.ambulanceTemplates, VehicleSpawnType.Ambulance, false),
            <= 140 => (vehicleTemplates.firetruckTemplates, VehicleSpawnType.Firetruck, false),
            _ => (vehicleTemplates.bikeTemplates, VehicleSpawnType.Default, true),
        };
        // An empty group ends this attempt without a second draw; the next check draws afresh.
        if (group.Length == 0)
        {
            return;
        }

        Template template = World.Random.Pick(group);
        bool hasDriver = type switch
        {
            VehicleSpawnType.Police => enemyPooler.HasPolices(),
            VehicleSpawnType.Ambulance => enemyPooler.HasRescuers(),
            _ => enemyPooler.HasCiviles(),
        };
        // The position search comes last, so its physics queries run only when there is room and a
        // driver.
        if (vehicleCount < maxVehicleCount && hasDriver && TryFindPosition(out Node? node, out Hit hit))
        {
            // Counted at once, because several checks fall between two recounts and would
            // otherwise overshoot the limits.
            bikeCount += bike ? 1 : 0;
            InstantiateVehicle(template, type, node!, hit);
            vehicleCount++;
        }
    }

    /// <summary>
    /// Starts from zero, so vehicles that have gone drop out. Everything tagged as a vehicle
    /// counts, whoever put it there.
    /// </summary>
    private void CountVehicles()
    {
        (vehicleCount, bikeCount) = (0, 0);
        foreach (SceneObject vehicle in World.Scene.FindAllTagged(Tags.Vehicle))
        {
            vehicleCount++;
            bikeCount += vehicle.Get<MotorbikeControl>() is null ? 0 : 1;
        }
    }
}
