namespace App.Vehicles.Traffic;

/// <summary>
/// A junction of up to four road ends. Its signal cycle gives each group of ways green in turn, with amber on all of them between,
/// while the player is near enough to see it.
/// </summary>
public sealed class WaysControl : Component
{
    public const int MaxWays = 4;

    /// <summary>Seconds of amber between two greens.</summary>
    public const float AmberSeconds = 3;

    /// <summary>Farther from the player, every signal keeps its state.</summary>
    private const float CycleRange = 300;

    /// <summary>
    /// The longest that the next green waits, after the amber, for traffic still crossing the box to clear it. Something stuck
    /// there must not hold every way for good.
    /// </summary>
    public const float LongestClearingSeconds = 10;

    /// <summary>How far from the middle the area kept clear reaches across a way, as a share of how far it reaches along it.</summary>
    private const float RoadWidthShare = 1.25f;

    public enum WayMode
    {
        Side = 1,
        Center = 2,
    }

    /// <summary>The ways in use, 1 to 4.</summary>
    public int ways = 1;

    /// <summary>The signal cycle runs.</summary>
    public bool TCActive;

    /// <summary>The group that is green now, from 1.</summary>
    public int TrafficNumber = 1;

    /// <summary>Per group, a mask of its ways: bit j is way j + 1.</summary>
    public int[] trafficNumbers = new int[3];

    /// <summary>Seconds of green per group.</summary>
    public float TrafficTime;
    public int TrafficWays = 2;

    /// <summary>Each way's <see cref="WayMode"/>; 0 is not set.</summary>
    public int way1Mode, way2Mode, way3Mode, way4Mode = (int)WayMode.Side;

    /// <summary>The connectors of the road-end waypoints, one for each way.</summary>
    public NodeConnector? nodeConnector1, nodeConnector2, nodeConnector3, nodeConnector4;
    public string[] trafficMode = ["Way1", "Way2", "Way3", "Way4"];
    public float TrafficTimer;
    public float TrafficWaitTimer = AmberSeconds;

    /// <summary>
    /// Metres round the middle that traffic keeps clear: the box where the roads cross and the crossings before it. Nobody waits
    /// for the signal, pulls up or is set down inside it, and a vehicle that finds itself there drives out.
    /// </summary>
    public float stopDistance = 4;
    public Transform? playerTransform;
    public Node?[] waysConnected = new Node?[MaxWays];

    /// <summary>Seconds that the next green has waited for the box to clear.</summary>
    private float _clearingSeconds;

    private readonly List<SceneObject> _vehicles = [];

    public NodeConnector? ConnectorOf(int way) => way switch
    {
        1 => nodeConnector1,
        2 => nodeConnector2,
        3 => nodeConnector3,
        4 => nodeConnector4,
        _ => null,
    };

    public int ModeOf(int way) => way switch
    {
        1 => way1Mode,
        2 => way2Mode,
        3 => way3Mode,
        4 => way4Mode,
        _ => 0,
    };

    /// <summary>
    /// Whether a point lies in the area that traffic keeps clear, or within a margin of it: round the middle, and out along the
    /// ways as far across them as the road is wide, so that a vehicle at the side of the road is no farther out than one on its
    /// middle.
    /// </summary>
    public bool KeepsClear(Vector3 point, float margin = 0)
    {
        float reach = stopDistance + margin, fromMiddle = (point - Transform.Position).Flat.Length();
        return fromMiddle < reach || (fromMiddle < RoadWidthShare * reach && MetresOut(point) < reach);
    }

    /// <summary>Metres out from the middle along the way that the point lies on, or from the middle while no way is known.</summary>
    public float MetresOut(Vector3 point)
    {
        Vector3 offset = (point - Transform.Position).Flat;
        float along = float.NegativeInfinity;
        foreach (Node? end in waysConnected)
        {
            along = end is null ? along : MathF.Max(along, Vector3.Dot(offset, (end.Transform.Position - Transform.Position).Flat.Unit));
        }

        return float.IsNegativeInfinity(along) ? offset.Length() : along;
    }

    /// <summary>Writes the signal of every grouped way.</summary>
    public void TrafficController()
    {
        for (int group = 0; group < trafficNumbers.Length; group++)
        {
            for (int way = 0; way < MaxWays; way++)
            {
                if ((trafficNumbers[group] & (1 << way)) != 0 && waysConnected[way] is { } node)
                {
                    node.trafficMode = TrafficWaitTimer < AmberSeconds ? TrafficMode.Wait
                        : group == TrafficNumber - 1 ? TrafficMode.Go
                        : TrafficMode.Stop;
                    node.trafficNode = true;
                }
            }
        }
    }

    /// <summary>
    /// Whether the amber goes on a little, because a computer-driven vehicle that came through at the end of the last green is
    /// still in the box or on a crossing, where the traffic across would meet it. It waits no longer than a bound.
    /// </summary>
    private bool WaitsForTheBox()
    {
        _clearingSeconds += Clock.Delta;
        if (_clearingSeconds >= LongestClearingSeconds)
        {
            return false;
        }

        _vehicles.Clear();
        World.Scene.CollectAwakeTagged(Tags.Vehicle, _vehicles);
        foreach (SceneObject vehicle in _vehicles)
        {
            if (vehicle.Get<AIVehicle>() is { vehicleStatus: VehicleStatus.AI } ai && ai.InKeepClearOf(this))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnCreate()
    {
        playerTransform = ServiceLocator.GetTaggedObject(Tags.Player)?.Transform;
        for (int way = 1; way <= Math.Min(ways, MaxWays); way++)
        {
            ConnectorOf(way)?.Require<Node>().mode = ModeOf(way) == (int)WayMode.Side ? Node.TwoWay : Node.OnWay;
        }
    }

    protected override void OnFirstFrame()
    {
        for (int way = 1; way <= MaxWays; way++)
        {
            waysConnected[way - 1] = ConnectorOf(way)?.Get<Node>();
        }

        TrafficWaitTimer = AmberSeconds;
        if (TCActive)
        {
            TrafficTimer = TrafficTime;
            TrafficController();
        }
    }

    protected override void OnFrame()
    {
        if (!TCActive || playerTransform.IfAlive() is not { } player || player.Position.DistanceTo(Transform.Position) > CycleRange)
        {
            return;
        }

        TrafficTimer = Scalar.Approach(TrafficTimer, 0, Clock.Delta);
        if (TrafficTimer == 0)
        {
            TrafficWaitTimer = Scalar.Approach(TrafficWaitTimer, 0, Clock.Delta);
            if (TrafficWaitTimer == 0 && !WaitsForTheBox())
            {
                TrafficNumber = TrafficNumber >= TrafficWays ? 1 : TrafficNumber + 1;
                TrafficTimer = TrafficTime;
                TrafficWaitTimer = AmberSeconds;
                _clearingSeconds = 0;
            }
        }

        TrafficController();
    }
}
