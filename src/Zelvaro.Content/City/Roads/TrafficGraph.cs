using App;
using App.Vehicles.Traffic;
using Zelvaro.Content.City.Props;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.City.Roads;

/// <summary>
/// Lays the waypoints that computer drivers follow over the streets: a chain of them along each road and a signal-controlled
/// connector in the middle of each junction, and hands each traffic light the waypoint whose signal it shows.
/// </summary>
public static class TrafficGraph
{
    public const string Name = "Traffic";

    /// <summary>
    /// A road's last waypoint lies this far from the middle of its junction, a little behind the stop line. A car heeds the signal
    /// from some metres before it, which leaves room to pull up at the line from traffic speed rather than on the crossing.
    /// </summary>
    private const float EndNodeMetres = RoadEnd.StopDistance + 2;
    private const float NodeSpacingMetres = 20;

    /// <summary>What a waypoint allows as a lane offset: enough to keep right, not so much as to touch the kerb.</summary>
    private const float NodeHalfWidth = 3.2f;
    private const float NodeSensorRadius = 1;
    private const float GreenSeconds = 12;

    /// <summary>How far from where a light post stands its road end may be found.</summary>
    private const float LightMatchMetres = 0.1f;

    public static void Add(Scene scene, RoadNetwork network)
    {
        SceneObject root = scene.Add(Name);
        root.Add<TrafficNodes>();
        Dictionary<Junction, NodeConnector> junctions = network.Junctions.ToDictionary(junction => junction, junction => AddJunction(root, junction));
        Dictionary<RoadEnd, NodeConnector> ends = [];
        for (int i = 0; i < network.Roads.Count; i++)
        {
            Road road = network.Roads[i];
            List<NodeConnector> nodes = AddRoad(root, $"Road {i + 1}", road, junctions[road.Start.Junction], junctions[road.End.Junction]);
            (ends[road.Start], ends[road.End]) = (nodes[0], nodes[^1]);
        }

        foreach (Junction junction in network.Junctions)
        {
            WireWays(junctions[junction].Require<WaysControl>(), junction, ends);
        }

        WireLights(scene, network, ends);
    }

    private static NodeConnector AddJunction(SceneObject root, Junction junction)
    {
        SceneObject holder = root.AddChild("Junction", junction.Center);
        holder.Add(new WaysControl
        {
            ways = junction.Ends.Count,
            TCActive = junction.HasSignals,
            TrafficTime = GreenSeconds,
            TrafficWays = 2,

            // Traffic keeps the box and the crossings clear; a bend of the ring road has neither.
            stopDistance = junction.HasSignals ? RoadEnd.KeepClearDistance : 0,
        });
        return holder.Add<NodeConnector>();
    }

    private static List<NodeConnector> AddRoad(SceneObject root, string name, Road road, NodeConnector from, NodeConnector to)
    {
        SceneObject path = root.AddChild(name);
        path.Add<VehiclePath>();
        Vector3 first = road.Start.Junction.Center - road.Start.Inward * EndNodeMetres;
        Vector3 last = road.End.Junction.Center - road.End.Inward * EndNodeMetres;
        int spans = Math.Max(Scalar.Round(first.DistanceTo(last) / NodeSpacingMetres), 1);
        List<NodeConnector> connectors = [];
        List<Node> nodes = [];
        for (int i = 0; i <= spans; i++)
        {
            SceneObject waypoint = path.AddChild($"{i + 1}", Vector3.Lerp(first, last, (float)i / spans));
            waypoint.Layer = Layers.Node;
            waypoint.Add(new SphereVolume { Radius = NodeSensorRadius, Trigger = true });
            nodes.Add(waypoint.Add(new Node
            {
                widthDistance = NodeHalfWidth,
                parentPath = name,
                firistNode = i == 0,
                lastNode = i == spans,
            }));
            connectors.Add(waypoint.Add<NodeConnector>());
        }

        for (int i = 0; i < nodes.Count; i++)
        {
            nodes[i].previousNodeConnector = i > 0 ? connectors[i - 1] : from;
            nodes[i].nextNodeConnector = i < nodes.Count - 1 ? connectors[i + 1] : to;
            nodes[i].previousNode = nodes[i].previousNodeConnector!.Transform;
            nodes[i].nextNode = nodes[i].nextNodeConnector!.Transform;
        }

        return connectors;
    }

    /// <summary>Lists the road ends of a junction as its ways: those across the island go green together, then those along it.</summary>
    private static void WireWays(WaysControl control, Junction junction, Dictionary<RoadEnd, NodeConnector> ends)
    {
        NodeConnector?[] ways = new NodeConnector?[WaysControl.MaxWays];
        for (int way = 0; way < junction.Ends.Count && way < WaysControl.MaxWays; way++)
        {
            RoadEnd end = junction.Ends[way];
            ways[way] = ends[end];
            int group = MathF.Abs(end.Inward.X) > MathF.Abs(end.Inward.Z) ? 0 : 1;
            control.trafficNumbers[group] |= 1 << way;
        }

        (control.nodeConnector1, control.nodeConnector2, control.nodeConnector3, control.nodeConnector4) = (ways[0], ways[1], ways[2], ways[3]);
        (control.way1Mode, control.way2Mode, control.way3Mode, control.way4Mode) =
            (ModeOf(ways[0]), ModeOf(ways[1]), ModeOf(ways[2]), ModeOf(ways[3]));

        static int ModeOf(NodeConnector? way) => way is null ? 0 : (int)WaysControl.WayMode.Side;
    }

    private static void WireLights(Scene scene, RoadNetwork network, Dictionary<RoadEnd, NodeConnector> ends)
    {
        List<RoadEnd> lit = [.. network.Ends.Where(end => end.Junction.HasSignals)];
        foreach (SceneObject post in scene.Roots.SelectMany(block => block.Tree()).Where(item => item.Name == TrafficLightPost.Name))
        {
            if (lit.Find(end => end.Light.Position.DistanceTo(post.Transform.Position) < LightMatchMetres) is { } end)
            {
                post.Add(new TrafficLight
                {
                    currentNode = ends[end].Transform,
                    redLight = post.FindBelow(TrafficLightPost.Red),
                    yellowLight = post.FindBelow(TrafficLightPost.Yellow),
                    greenLight = post.FindBelow(TrafficLightPost.Green),
                });
            }
        }
    }
}
