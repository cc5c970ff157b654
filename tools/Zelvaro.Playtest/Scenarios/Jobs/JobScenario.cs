using App.GUI;
using App.SaveSystem;
using App.Vehicles;
using Zelvaro.Content.City.Roads;
using Zelvaro.Playtest.Scenarios.Driving;

namespace Zelvaro.Playtest.Scenarios.Jobs;

/// <summary>A job of a service vehicle, read off the HUD and driven on the streets.</summary>
public abstract class JobScenario : DrivingScenario
{
    /// <summary>Metres before a junction where the route starts its turn.</summary>
    private const float TurnIn = 8;

    /// <summary>Metres before a junction where the car starts braking for a turn.</summary>
    private const float SlowDown = 30;

    private const float CruiseKph = 55, TurnKph = 24;

    /// <summary>The job's line on the HUD, when it shows.</summary>
    protected string? JobText => MissionPart<MissionLabel>() is { Object.IsAwake: true, label: { } label } ? label.Text : null;

    /// <summary>The countdown, in seconds, when it shows.</summary>
    protected int? Countdown => MissionPart<MissionTimeLabel>() is { Object.IsAwake: true, label.Text: [.. var minutes, ':', _, _] text }
        ? int.Parse(minutes, System.Globalization.CultureInfo.InvariantCulture) * 60 + int.Parse(text[^2..], System.Globalization.CultureInfo.InvariantCulture)
        : null;

    /// <summary>Where the maps mark the job's target, when they do.</summary>
    protected Vector3? MapTarget => Find<MiniMap>() is var map
        && (map.taxiTargetIcon is { Active: true } || map.fireTargetIcon is { Active: true } || map.ambulanceTargetIcon is { Active: true }) ? map.target : null;

    protected int HudMoney => int.Parse(Find<GlobalScoreText>().uiLabel!.Text.Replace(",", "", StringComparison.Ordinal).TrimEnd(' ', '$'), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The money as it is stored, which a new load would read.</summary>
    protected int SavedMoney => World.Preferences.ReadInt($"{SaveEntities.Player.EntityKey}|Param:score");

    private T? MissionPart<T>()
        where T : Component => Find<SharedGui>().missionText?.GetBelow<T>(includeInactive: true);

    protected VehicleComponents ParkAt(Template template, Pose pose)
    {
        VehicleComponents vehicle = template.Spawn(pose).Require<VehicleComponents>();
        Pass(0.5f);
        return vehicle;
    }

    /// <summary>A pose by the kerb of the road nearest to a point, facing the way its traffic goes.</summary>
    protected static Pose KerbNear(Vector3 point)
    {
        (Vector3 from, Vector3 to) = RoadOf(point);
        Vector3 along = (to - from).Unit, on = Nearest(from, to, point);
        return new Pose(on + Right(along) * (Road.HalfWidth - 1.8f), along.Heading);
    }

    protected void Await(string text, float withinSeconds)
    {
        Until(() => JobText == text, withinSeconds, $"the HUD says \"{text}\"");
        Pass(0.1f);
    }

    /// <summary>Drives on the right of the streets to a point, and stops there.</summary>
    protected void DriveTo(VehicleComponents vehicle, Vector3 goal, float reach = 3, Action? eachFrame = null)
    {
        foreach ((Vector3 point, float kph) in Route(vehicle.Transform.Position, vehicle.Transform.Forward, goal))
        {
            DriveThrough(vehicle, [point], kph, reach: 4, eachFrame);
        }

        DriveThrough(vehicle, [goal], 20, reach, eachFrame);
        Brake(vehicle);
    }

    /// <summary>Lane points from one place to another over the junctions: the shortest way by the streets that sets off ahead.</summary>
    protected static List<(Vector3 Point, float Kph)> Route(Vector3 start, Vector3 heading, Vector3 goal)
    {
        RoadNetwork roads = Layout.Roads;
        (Vector3 startFrom, Vector3 startTo) = RoadOf(start);
        (Vector3 goalFrom, Vector3 goalTo) = RoadOf(goal);
        Vector3 first = Nearest(startFrom, startTo, start), last = Nearest(goalFrom, goalTo, goal);
        List<Vector3> nodes = [first, last, .. roads.Junctions.Select(junction => junction.Center)];
        Vector3 ahead = Vector3.Dot(startTo - startFrom, heading) > 0 ? startTo : startFrom;
        // On the same street a goal behind is reached round the block, never by turning round at the junction ahead.
        bool sameStreet = RoadOf(start) == RoadOf(goal);
        List<(int, int)> links = [(0, 2 + Index(ahead)),
            .. ((Vector3[])[goalFrom, goalTo]).Where(end => sameStreet ? end != ahead : OnTheRight(end)).Select(end => (1, 2 + Index(end))),
            .. roads.Roads.Where(road => !OnEither(road)).Select(road => (2 + Index(road.Start.Junction.Center), 2 + Index(road.End.Junction.Center)))];
        if (sameStreet && Vector3.Dot(last - first, heading) > 0)
        {
            links.Add((0, 1));
        }

        List<Vector3> way = Shortest(nodes, links);
        List<(Vector3, float)> lane = [];
        for (int i = 1; i < way.Count; i++)
        {
            Vector3 along = (way[i] - way[i - 1]).Unit, right = Right(along) * Road.LaneOffset;
            if (i < way.Count - 1)
            {
                // Slowing down before a turn, then into the junction and out of it on the lane of the next street, so that no
                // corner is cut over the pavement.
                Vector3 next = (way[i + 1] - way[i]).Unit;
                bool turns = Vector3.Dot(along, next) < 0.9f;
                if (turns && way[i].DistanceTo(way[i - 1]) > 2 * SlowDown)
                {
                    lane.Add((way[i] - along * SlowDown + right, CruiseKph));
                }

                lane.Add((way[i] - along * TurnIn + right, turns ? TurnKph : CruiseKph));
                lane.Add((way[i] + next * TurnIn + Right(next) * Road.LaneOffset, turns ? TurnKph : CruiseKph));
            }
            else
            {
                lane.Add((way[i] + right, CruiseKph));
            }
        }

        return lane;

        // Leaving the first street and coming back into the last one only at their ends leaves out turning round.
        bool OnEither(Road road) => IsRoad(road, startFrom, startTo) || IsRoad(road, goalFrom, goalTo);

        static bool IsRoad(Road road, Vector3 a, Vector3 b) =>
            (road.Start.Junction.Center == a && road.End.Junction.Center == b) || (road.Start.Junction.Center == b && road.End.Junction.Center == a);

        // Arriving with the goal on the right, the car pulls in to the kerb without crossing the road.
        bool OnTheRight(Vector3 from) => Vector3.Dot(Right((last - from).Unit), goal - last) > -1;

        int Index(Vector3 center) => roads.Junctions.ToList().FindIndex(junction => junction.Center == center);
    }

    private static List<Vector3> Shortest(List<Vector3> nodes, List<(int A, int B)> links)
    {
        float[] cost = [.. nodes.Select(_ => float.MaxValue)];
        int[] previous = [.. nodes.Select(_ => -1)];
        HashSet<int> open = [.. Enumerable.Range(0, nodes.Count)];
        cost[0] = 0;
        while (open.Count > 0)
        {
            int here = open.MinBy(node => cost[node]);
            open.Remove(here);
            foreach ((int a, int b) in links)
            {
                int there = a == here ? b : b == here ? a : -1;
                float through = cost[here] + nodes[here].DistanceTo(nodes[Math.Max(there, 0)]);
                if (there >= 0 && through < cost[there])
                {
                    (cost[there], previous[there]) = (through, here);
                }
            }
        }

        List<Vector3> way = [];
        for (int node = 1; node >= 0; node = previous[node])
        {
            way.Insert(0, nodes[node]);
        }

        return way;
    }

    private static (Vector3 From, Vector3 To) RoadOf(Vector3 point)
    {
        Road road = Layout.Roads.Roads.MinBy(road => Nearest(road.Start.Junction.Center, road.End.Junction.Center, point).DistanceTo(point.Flat))!;
        return (road.Start.Junction.Center, road.End.Junction.Center);
    }

    private static Vector3 Nearest(Vector3 from, Vector3 to, Vector3 point)
    {
        Vector3 along = to - from;
        float share = Scalar.Saturate(Vector3.Dot(point.Flat - from, along) / along.LengthSquared());
        return from + along * share;
    }

    private static Vector3 Right(Vector3 along) => new(along.Z, 0, -along.X);
}
