namespace Zelvaro.Engine.Navigation;

/// <summary>The walkable ground of the scene, and everything that moves over it or stands in the way.</summary>
public sealed class NavigationWorld
{
    private readonly NavGraph _nowhere = new(WalkMesh.Empty);
    private Scene? _searchedScene;

    /// <summary>The mesh that the scene's <see cref="WalkableGround"/> supplies; empty without one.</summary>
    public WalkMesh Mesh => Graph.Mesh;

    internal NavGraph Graph => Ground?.Graph ?? _nowhere;

    /// <summary>Resolves on first use, so that agents can find their feet before the ground's own turn to wake has come.</summary>
    internal WalkableGround? Ground
    {
        get => field = field.IsAlive() && field.Object.IsAwake ? field : FindGround();
        set;
    }

    internal PathPlanner Planner { get; } = new();

    internal Roster<NavAgent> Agents { get; } = new();

    internal Roster<NavObstacle> Obstacles { get; } = new();

    /// <summary>The nearest point of the mesh that is within reach and in one of some areas (by default, in any).</summary>
    public Vector3? Nearest(Vector3 point, float reach, AreaSet? areas = null) => Graph.Nearest(point, reach, areas ?? AreaSet.All)?.Point;

    /// <summary>The corners of the cheapest way between two points near the mesh, or none. It searches to the end: not for every frame.</summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to, float reach = 1)
    {
        List<Vector3> corners = [];
        if (Graph.Nearest(from, reach, AreaSet.All) is { } start && Graph.Nearest(to, reach, AreaSet.All) is { } goal)
        {
            var (search, route, budget) = (new PathSearch(), new Route(), int.MaxValue);
            search.Begin(start, goal, Mesh, null);
            search.Continue(ref budget);
            search.Deliver(route);
            route.PullTaut(start.Point, corners);
        }

        return corners;
    }

    internal void Advance(float delta)
    {
        foreach (NavObstacle obstacle in Obstacles)
        {
            obstacle.Advance(delta);
        }

        if (Agents.Count > 0)
        {
            Planner.Work(Graph);
        }

        foreach (NavAgent agent in Agents)
        {
            agent.Advance(delta);
        }
    }

    private WalkableGround? FindGround()
    {
        // One look for each scene: ground that comes later announces itself.
        Scene scene = World.Current.Scene;
        bool looked = _searchedScene == scene;
        _searchedScene = scene.IsRunning ? scene : null;
        return looked ? null : scene.Find<WalkableGround>();
    }
}
