using App.Vehicles.Traffic;
using Zelvaro.Engine.Physics;

namespace App.Vehicles;

// The traffic brain: it drives from connector to connector along the traffic graph, feels ahead with six short rays, waits,
// honks and backs up, queues behind cars held at a signal, and picks a random exit at every junction.
public sealed partial class AIVehicle
{
    /// <summary>Nearer than this to the player, the brain runs every frame.</summary>
    private const float NearPlayerMetres = 70;
    private const int FarFramesBetweenRuns = 30;
    private const float ProbeSeconds = 0.3f;
    private const float RouteSeconds = 0.25f;

    /// <summary>Seconds of braking in front of an obstacle before backing up.</summary>
    private const float BrakeBeforeReverseSeconds = 3;
    private const float ClearSeconds = 1;

    /// <summary>What something straight ahead adds to the side rays' pushes: it steers the car round it to the right.</summary>
    private const float StraightAheadPush = 5;

    /// <summary>Seconds of backing up from something that held the vehicle where the rays do not see it.</summary>
    private const float BackOffSeconds = 2;
    private const float PlayerBrakeMetres = 5;

    /// <summary>Seconds that a car outside a junction waits for a player in its way before it honks and backs off.</summary>
    private const float PlayerWaitSeconds = 3;

    /// <summary>The space in front of the bumper where a person is looked for, which begins this far behind the probe.</summary>
    private const float ProbeLeadMetres = 0.3f, BumperDepthMetres = 1, BumperWidthMetres = 2.2f;

    private static readonly LayerSet People = LayerSet.Of(Layers.Enemy);
    private const float SlowDownAboveSpeed = 10;
    private const float SteerLimitDegrees = 65;
    private const float TurnSlowDownDegrees = 20;

    private const float TurningThrottleShare = 0.5f;
    private const float MinLaneOffset = 3, MaxLaneOffset = 20;

    /// <summary>The probe rays: where they start across the front, how they splay, how far they reach, and what a hit means.</summary>
    private static readonly (float Side, float Reach, RayRole Role)[] Rays =
    [
        (-1, 7, RayRole.LeftPush),
        (0, 10, RayRole.Straight),
        (1, 7, RayRole.RightPush),
        (-3, 6, RayRole.LeftPush),
        (0, float.NaN, RayRole.Back),
        (3, 6, RayRole.RightPush),
    ];

    /// <summary>When set, the brain steers at it instead of along the route.</summary>
    public Transform? TargetTransform { get; set; }

    /// <summary>The key of the graphics quality among the preferences.</summary>
    public string Quality = "Quality";
    public string Player = Tags.Player;
    public float forwardSpeed = 1;
    public float steerSpeed = 1;

    /// <summary>Metres from the ray origin at which the next connector counts as reached.</summary>
    public float nextNodeDistance = 10;
    public float rayCastLentgh = 1;
    public float rayCastBackLentgh = 1;
    public float rayCastAngle = 1;
    public Transform? raycastPoint;
    public LayerSet layerMask = LayerSet.Of(Layers.Default, Layers.Player, Layers.Enemy);

    /// <summary>Held by a junction's signal.</summary>
    public bool trafficStop;
    public NodeConnector? currentNodeConnector;
    public NodeConnector? lastNodeConnector;
    public NodeConnector? nextNodeConnector;
    public WayMove wayMove = WayMove.Center;

    /// <summary>The waypoint state where the vehicle entered its present road.</summary>
    public string? myStatus;
    public bool oneWay;

    /// <summary>The aim point's offset to the right, in metres.</summary>
    public float widthDistance;
    public float minWidthDistance;
    public float maxWidthDistance;

    /// <summary>Seconds left to wait in front of an obstacle.</summary>
    public float waitingTime;

    /// <summary>The side rays' steering correction, in degrees.</summary>
    public float raycastSteer;
    public float currentFwdSpeed;
    public float stopTimer;
    public float targetAngle;
    public int randomWays;
    public bool wayActive;
    public bool waysActive;

    /// <summary>Dealing with an obstacle: waiting, braking or backing up.</summary>
    public bool RearGear;
    public Transform? player;
    public Node? nodeComponenet;

    /// <summary>Requests from the rays [0] and from the signals [1].</summary>
    public bool[] breakReservations = new bool[2];
    public bool[] slowDownReservations = new bool[2];
    public bool hitting;
    public float RightHitDistance, LeftHitDistance;
    public float hittingTimer;
    public int frames;

    /// <summary>Czech: the player.</summary>
    public SceneObject? hrac;
    public float distance;

    /// <summary>Czech: limit. The brain runs every this many frames.</summary>
    public int omezeni = FarFramesBetweenRuns;

    /// <summary>Twice the stored graphics quality.</summary>
    public int kooficient = 1;

    private readonly DurationTimer raycastTimer = new();

    /// <summary>Game seconds since the brain last ran. Far from the player it skips frames, and makes up their time when it runs.</summary>
    private float _sinceLastRun;
    private readonly DurationTimer aiControlTimer = new();

    /// <summary>Seconds left to back off from something that held the vehicle unseen.</summary>
    private float _backOffSeconds;

    /// <summary>Seconds that the player has stood near the car, holding it up.</summary>
    private float _playerHeldSeconds;

    private readonly List<Collider> _atTheBumper = [];

    /// <summary>The side of the car on which the player stands near it, 1 to the right, -1 to the left, 0 when not near.</summary>
    private float _playerSide;

    /// <summary>The push of something straight ahead, which turns to the other side after each time the car had to back up.</summary>
    private float _straightAheadPush = StraightAheadPush;

    private enum RayRole
    {
        LeftPush,
        Straight,
        RightPush,
        Back,
    }

    /// <summary>One route step: reach the next connector, heed its signal, and go on along the road or out of the junction.</summary>
    public void AIControl()
    {
        (trafficStop, _heldAt) = (false, null);
        breakReservations[1] = slowDownReservations[1] = false;
        if (nextNodeConnector.IfAlive() is { } next && next != currentNodeConnector && RayOrigin.DistanceTo(next.Transform.Position) < nextNodeDistance)
        {
            (currentNodeConnector, _straightAheadPush) = (next, StraightAheadPush);
        }

        if (currentNodeConnector.IfAlive() is not { } current)
        {
            return;
        }

        if (current.waysControl is not { } junction)
        {
            FollowRoad(current);
        }
        else if (!waysActive)
        {
            nextNodeConnector = RandomWay(nextNodeConnector!, junction.ways);
            waysActive = true;
        }
    }

    /// <summary>Picks an exit of a junction other than the way the vehicle came, or, with no other, the way it came.</summary>
    public NodeConnector RandomWay(NodeConnector node, int maxWays)
    {
        NodeConnector result = node;
        if (!wayActive && node.waysControl is { } junction)
        {
            if (maxWays <= 1)
            {
                (randomWays, wayActive) = (1, true);
            }
            else if (PickExit(junction, maxWays) is { } exit)
            {
                result = Enter(junction, exit);
            }
        }

        wayActive = false;
        maxWidthDistance -= 0.1f;
        if (lastNodeConnector.IfAlive() is { } last)
        {
            widthDistanceRefrash(last.node);
        }

        return result;
    }

    /// <summary>Draws a new lane offset: anywhere across a one-way road, in the right-hand lane of a two-way one.</summary>
    public void widthDistanceRefrash(Node? node)
    {
        if (node is null)
        {
            return;
        }

        float width = node.widthDistance;
        if (oneWay)
        {
            if (maxWidthDistance != width)
            {
                maxWidthDistance = width;
                widthDistance = World.Random.Between(-width, width);
            }

            return;
        }

        minWidthDistance = MinLaneOffset;
        if (maxWidthDistance != width)
        {
            maxWidthDistance = Scalar.Clamp(width, MinLaneOffset, MaxLaneOffset);
            widthDistance = World.Random.Between(MinLaneOffset, maxWidthDistance);
        }
    }

    /// <summary>One step of the brain, which far from the player runs only now and then.</summary>
    public void FrameOptimalUpdate()
    {
        if (!AIActive)
        {
            return;
        }

        float delta = _sinceLastRun > 0 ? _sinceLastRun : Clock.Delta;
        _sinceLastRun = 0;
        AIBrake = false;
        if (raycastSteer != 0)
        {
            raycastSteer = Scalar.Mix(raycastSteer, 0, Scalar.Ease(delta * 10));
        }

        if (raycastTimer.Done())
        {
            raycastTimer.Run(ProbeSeconds);
            Probe();
        }

        if (RearGear)
        {
            DealWithObstacle(delta);
        }

        AIBrake = breakReservations[0] || breakReservations[1];
        bool slowDown = slowDownReservations[0] || slowDownReservations[1];
        currentFwdSpeed = Scalar.Clamp(currentFwdSpeed + delta * (slowDown ? -10 : 10), 0, forwardSpeed);

        // Easier on the throttle through a turn and across a junction, or the car swings wide onto the pavement; but one still in
        // a junction once its light has changed clears it briskly for the traffic across, and slows only for the turn itself.
        if (MathF.Abs(targetAngle) > TurnSlowDownDegrees || (AtJunction && !ClearsTheJunction))
        {
            currentFwdSpeed = MathF.Min(currentFwdSpeed, TurningThrottleShare * forwardSpeed);
        }

        if (_closingUp)
        {
            currentFwdSpeed = MathF.Min(currentFwdSpeed, PullUpThrottleShare * forwardSpeed);
        }

        PullUpToSignal();

        // Backing up takes the whole throttle factor: what slows the car, as a red light or the traffic ahead, is about going on,
        // and a car held at the line must still be able to back off from someone at its bumper.
        AIAccel = !AIBrake && !RearGear ? currentFwdSpeed / 50
            : stopTimer < BrakeBeforeReverseSeconds ? 0
            : forwardSpeed / -100;
        raycastSteer = Scalar.Mix(raycastSteer, (RightHitDistance + LeftHitDistance) * 50, Scalar.Ease(delta * 5));
        // Backing up, it swings its nose towards its way on, but away from a player beside it, whom it would pin otherwise.
        float wantedSteer = stopTimer == 0 ? targetAngle / 60 : _playerSide != 0 ? _playerSide : targetAngle / -40;
        AISteer = Scalar.Mix(AISteer, wantedSteer, SteerWeight(delta));
        if (aiControlTimer.Done())
        {
            aiControlTimer.Run(RouteSeconds);
            AIControl();
        }

        Aim();
    }

    private Vector3 RayOrigin => (raycastPoint ?? Transform).Position;

    /// <summary>Heading into a junction, or in it: the way out may turn.</summary>
    private bool AtJunction => currentNodeConnector.IfAlive()?.waysControl is not null || nextNodeConnector.IfAlive()?.waysControl is not null;

    /// <summary>The share of its speed that the brain wants now, 0 to 1: less behind traffic and through turns.</summary>
    public float ThrottleShare => forwardSpeed > 0 ? Scalar.Saturate(currentFwdSpeed / forwardSpeed) : 0;

    /// <summary>
    /// The steering closes the same share of its gap every frame, so a brain that ran after some skipped frames closes it as
    /// often as the frames that it skipped: a far car turns into a corner as soon as a near one does.
    /// </summary>
    private float SteerWeight(float delta) => 1 - MathF.Pow(1 - Scalar.Ease(steerSpeed / 3), delta / Clock.FrameSeconds);

    protected override void OnFirstFrame() => StartBrain();

    protected override void OnFrame() => RunBrain();

    private void StartBrain()
    {
        kooficient = 2 * World.Preferences.ReadInt(Quality);
        hrac = World.Scene.FindTagged(Player);
        player = hrac?.Transform;
        currentFwdSpeed = forwardSpeed;
        AIActive = vehicleStatus == VehicleStatus.AI;
        if (AIActive && currentNodeConnector?.node?.mode == Node.OnWay)
        {
            oneWay = true;
        }

        raycastTimer.FakeDone(ProbeSeconds);
        aiControlTimer.FakeDone(RouteSeconds);
    }

    private void RunBrain()
    {
        _sinceLastRun += Clock.Delta;
        frames++;
        if (frames % omezeni != 0)
        {
            return;
        }

        FrameOptimalUpdate();
        if (hrac.IfAlive() is { } playerObject)
        {
            distance = Transform.Position.DistanceTo(playerObject.Transform.Position);
        }

        omezeni = distance < NearPlayerMetres ? 1 : FarFramesBetweenRuns / Math.Max(1, kooficient);
    }

    private void FollowRoad(NodeConnector current)
    {
        nodeComponenet = current.node;
        widthDistanceRefrash(nodeComponenet);
        if (nodeComponenet is { } node && node.nodeState is { } state && myStatus is not null && state != myStatus
            && node.trafficMode != TrafficMode.Go && CanStopShortOf(node))
        {
            (trafficStop, _heldAt) = (true, node.Transform.Position);
            breakReservations[1] = false;
            PullUpToSignal();
        }

        switch (wayMove)
        {
            case WayMove.Left:
                (lastNodeConnector, nextNodeConnector) = (current, nodeComponenet?.previousNodeConnector);
                break;
            case WayMove.Right:
                (lastNodeConnector, nextNodeConnector) = (current, nodeComponenet?.nextNodeConnector);
                break;
        }

        waysActive = false;
    }

    /// <summary>Draws exits until one is not the way the vehicle came; ways without a connector are never drawn.</summary>
    private NodeConnector? PickExit(WaysControl junction, int maxWays)
    {
        int usable = Math.Min(maxWays, WaysControl.MaxWays);
        int choices = 0, fallback = 0;
        for (int way = 1; way <= usable; way++)
        {
            if (junction.ConnectorOf(way) is { } exit)
            {
                fallback = exit == lastNodeConnector ? way : fallback;
                choices += exit == lastNodeConnector ? 0 : 1;
            }
        }

        if (choices == 0)
        {
            randomWays = fallback;
            return fallback == 0 ? null : junction.ConnectorOf(fallback);
        }

        while (true)
        {
            randomWays = World.Random.Integer(1, usable + 1);
            if (junction.ConnectorOf(randomWays) is { } exit && exit != lastNodeConnector)
            {
                return exit;
            }
        }
    }

    private NodeConnector Enter(WaysControl junction, NodeConnector exit)
    {
        oneWay = junction.ModeOf(randomWays) == 0;
        wayMove = RoadPosition(exit.Object.Name) >= 2 ? WayMove.Left : WayMove.Right;
        myStatus = exit.node?.nodeState;
        wayActive = true;
        return exit;
    }

    /// <summary>Waypoints are named by their place along the road, from 1. A name that is no number counts as 1.</summary>
    private static int RoadPosition(string name) => int.TryParse(name, out int position) ? position : 1;

    private void Probe()
    {
        breakReservations[0] = slowDownReservations[0] = hitting = _stillInTheWay = _closingUp = false;
        RightHitDistance = LeftHitDistance = 0;
        Transform frame = raycastPoint ?? Transform;
        for (int k = 0; k < Rays.Length; k++)
        {
            (float side, float reach, RayRole role) = Rays[k];
            reach = role == RayRole.Back ? -rayCastBackLentgh : reach;
            Vector3 start = frame.PointToWorld(new Vector3(k % 3 - 1, 0, 0));
            Vector3 direction = frame.DirectionToWorld(new Vector3(side * rayCastAngle, 0, reach * rayCastLentgh)).Unit;
            if (CastPastSelf(new Ray(start, direction), MathF.Abs(reach) * rayCastLentgh) is { } hit)
            {
                React(role, hit);
            }
        }

        if (_backOffSeconds > 0)
        {
            hitting = _stillInTheWay = true;
        }

        // Someone pressed against the bumper stands where the rays start, and so is not seen by them: the car stops for them, and
        // if they do not step clear, honks and backs off, so that neither waits for the other for good.
        if (SomeoneAtTheBumper())
        {
            AIBrake = breakReservations[0] = hitting = true;
            MeetObstacle(1, 3, still: false);
        }

        Vector3? playerAt = hrac.IfAlive()?.Transform.Position;
        bool playerNear = playerAt is { } at && RayOrigin.DistanceTo(at) < PlayerBrakeMetres;
        _playerHeldSeconds = playerNear ? _playerHeldSeconds + ProbeSeconds : 0;
        _playerSide = playerNear ? MathF.Sign(Transform.DirectionToLocal(playerAt!.Value - Transform.Position).X) : 0;
        if (playerNear)
        {
            AIBrake = breakReservations[0] = true;

            // It does not wait for the player for good, but honks and backs off as from anything else in its way: at once in a
            // junction, which the traffic needs, and elsewhere once the player has stood there a while.
            if (InKeepClear || _playerHeldSeconds >= PlayerWaitSeconds)
            {
                hitting = true;
                MeetObstacle(2, 5, still: false);
            }
        }
    }

    /// <summary>Whether a person stands in the space just in front of the bumper, across the width of the car.</summary>
    private bool SomeoneAtTheBumper()
    {
        Transform frame = raycastPoint ?? Transform;
        _atTheBumper.Clear();
        World.Physics.FindInBox(new Pose(frame.PointToWorld(new Vector3(0, 0, BumperDepthMetres / 2 - ProbeLeadMetres)), frame.Rotation),
            new Vector3(BumperWidthMetres, 1, BumperDepthMetres), _atTheBumper, People, triggers: false);
        return _atTheBumper.Count > 0;
    }

    /// <summary>The nearest hit of a ray that is not on this vehicle, whose own shell the rays may start near.</summary>
    private Hit? CastPastSelf(Ray ray, float length) =>
        World.Physics.CastRay(ray, length, out Hit hit, layerMask, triggers: false, except: Transform) ? hit : null;

    private void React(RayRole role, Hit hit)
    {
        // Only a vehicle that someone drives is queued behind: one left standing in the road, as a burning car whose driver has
        // fled, is an obstacle to wait at and back away from, or traffic would stand behind it for good.
        if (role != RayRole.Back && hit.Collider.Transform.Root.Object.Get<AIVehicle>() is { } ahead && ahead != this
            && ahead.vehicleStatus is VehicleStatus.AI or VehicleStatus.Player
            && Vector3.Dot(ahead.Transform.Forward, Transform.Forward) > 0.5f)
        {
            FollowInQueue(ahead, hit);
            return;
        }

        switch (role)
        {
            case RayRole.LeftPush:
                LeftHitDistance = 10 - hit.Distance;
                Push(hit, waitFrom: 2);
                break;
            case RayRole.RightPush:
                RightHitDistance = hit.Distance - 10;
                Push(hit, waitFrom: 2.5f);
                break;
            case RayRole.Straight:
                LeftHitDistance = _straightAheadPush;
                if (hit.Distance < 5)
                {
                    MeetObstacle(5, 10, WillNotMove(hit));
                }

                break;
            case RayRole.Back when vehicleSpeed > 0:
                AIBrake = breakReservations[0] = true;
                break;
        }

        hitting = true;
        if (hit.Collider.Transform.Root.Object.Get<AIVehicle>() is { trafficStop: true } held
            && MathF.Abs(Quaternion.Dot(held.Transform.Rotation, Transform.Rotation)) > 0.5f)
        {
            AIBrake = breakReservations[0] = held.AIBrake;
        }
    }

    private void Push(Hit hit, float waitFrom)
    {
        if (vehicleSpeed > SlowDownAboveSpeed)
        {
            slowDownReservations[0] = true;
        }

        if (hit.Distance < 0.5f)
        {
            MeetObstacle(waitFrom, 5, WillNotMove(hit));
        }
    }

    /// <summary>Backs off from something that holds the vehicle where the rays do not see it, as from anything still in its way.</summary>
    public void BackOff()
    {
        _backOffSeconds = BackOffSeconds;
        hitting = true;
        MeetObstacle(0, 0, still: true);
    }

    private void MeetObstacle(float shortestWait, float longestWait, bool still)
    {
        _stillInTheWay |= still;
        if (waitingTime == 0 && !RearGear)
        {
            waitingTime = World.Random.Between(shortestWait, longestWait);
            horn?.Play();
        }

        RearGear = true;
    }

    private void DealWithObstacle(float delta)
    {
        if (waitingTime != 0)
        {
            // The traffic behind and across needs the junction: nobody sits out the rest of a wait there once the way is clear,
            // nor in front of something that will not move off by itself.
            waitingTime = InKeepClear && (!hitting || _stillInTheWay) ? 0 : Scalar.Approach(waitingTime, 0, delta);
        }
        else if (hitting)
        {
            if (_stillInTheWay && InKeepClear)
            {
                stopTimer = MathF.Max(stopTimer, BrakeBeforeReverseSeconds - StillBrakeSeconds);
            }

            if (stopTimer < BrakeBeforeReverseSeconds)
            {
                AIBrake = breakReservations[0] = true;
            }

            _backOffSeconds = stopTimer == BrakeBeforeReverseSeconds ? MathF.Max(0, _backOffSeconds - delta) : _backOffSeconds;
            stopTimer = Scalar.Approach(stopTimer, BrakeBeforeReverseSeconds, delta);
            hittingTimer = 0;
        }
        else
        {
            hittingTimer = Scalar.Approach(hittingTimer, ClearSeconds, delta);
            if (hittingTimer == ClearSeconds)
            {
                // Having had to back up, it tries the other side of what was in its way: the kerb side may have no room.
                _straightAheadPush = stopTimer == BrakeBeforeReverseSeconds ? -_straightAheadPush : _straightAheadPush;
                (stopTimer, RearGear) = (0, false);
            }
        }
    }

    private void Aim()
    {
        Transform? target = TargetTransform.IfAlive() ?? nextNodeConnector.IfAlive()?.Transform;
        if (target is null)
        {
            return;
        }

        Vector3 local = Transform.DirectionToLocal(target.Position - Transform.Position);
        targetAngle = Scalar.Clamp(Scalar.Atan2(local.X + widthDistance, local.Z) + raycastSteer, -SteerLimitDegrees, SteerLimitDegrees);
    }
}
