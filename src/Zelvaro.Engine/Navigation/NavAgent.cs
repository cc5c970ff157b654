namespace Zelvaro.Engine.Navigation;

/// <summary>
/// Plans a way over the navigation mesh and says how to move along it. It either carries its object (<see cref="MovesObject"/>)
/// or follows an object that walks by itself.
/// </summary>
public sealed class NavAgent : Component
{
    private const float FootingReach = 2;

    /// <summary>The highest kerb or step that an agent goes up or down without a ramp.</summary>
    private const float StepMetres = 0.4f;
    private const float GoalReach = 8;
    private const float CornerReach = 0.3f;
    private const float ArrivalReach = 0.1f;

    /// <summary>How hard each metre that it has strayed turns an agent back to its route.</summary>
    private const float RejoinPull = 3;

    private readonly float?[] _costs = new float?[AreaSet.AreaCount];
    private readonly Route _route = new();
    private readonly List<Vector3> _corners = new(32);
    private NavSpot? _footing;
    private (NavGraph? Graph, int Version) _plannedOn;
    private Vector3 _destination;
    private Vector2 _heading;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Metres a second gained or lost in a second.</summary>
    public float Acceleration { get; set; } = 8;

    public float TurnDegreesPerSecond { get; set; } = 360;

    /// <summary>How near to the destination counts as having arrived.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The room that it and other agents leave each other.</summary>
    public float Radius { get; set; } = 0.35f;

    public bool MovesObject { get; set; } = true;

    public bool TurnsObject { get; set; } = true;

    /// <summary>While halted it keeps its path and its <see cref="DesiredVelocity"/>, but neither moves nor turns.</summary>
    public bool Halted { get; set; }

    /// <summary>Where it stands on the mesh. It keeps up with its object by itself, each frame; setting this only does so sooner.</summary>
    public Vector3 Position
    {
        get => _footing?.Point ?? Transform.Position;
        set => StandAt(value);
    }

    /// <summary>
    /// The point last asked for; its own position after the path was cleared. The path ends at the nearest point of the mesh.
    /// There is no path when that is far off or cannot be reached.
    /// </summary>
    public Vector3 Destination
    {
        get => _destination;
        set
        {
            if (!value.Finite)
            {
                Log.Error($"{this} was sent to {value}.");
            }
            else if (IsRunning)
            {
                _destination = value;
                Plan();
            }
        }
    }

    public bool IsOnMesh => _footing is not null;

    public bool HasPath => _route.Exists;

    /// <summary>Whether a long search is still going on. Short ones end before <see cref="Destination"/> has been set.</summary>
    public bool IsPlanning => Navigation.Planner.IsWaiting(this);

    /// <summary>Metres along the path to its end; 0 without one.</summary>
    public float RemainingDistance { get; private set; }

    /// <summary>As long as <see cref="Speed"/>, and zero on arrival or without a path.</summary>
    public Vector3 DesiredVelocity => (_heading * Speed).AtHeight(0);

    /// <summary>How it is moving. It may be set, for instance from root motion.</summary>
    public Vector3 Velocity { get; set => field = value.Finite ? value : field; }

    private static NavigationWorld Navigation => World.Navigation;

    /// <summary>What a metre in an area costs this agent: its own figure, or else the mesh's.</summary>
    public float CostOf(int area) => _costs[area] ?? Navigation.Mesh.CostOf(area);

    /// <summary>Holds from the next search on.</summary>
    public void SetCost(int area, float cost) => _costs[area] = cost >= 0 ? cost : 0;

    public void ClearPath()
    {
        Navigation.Planner.Cancel(this);
        _route.Clear();
        _destination = Position;
        Aim();
    }

    /// <summary>The ends of the search to be made. Without them the agent gives up its path.</summary>
    internal (NavSpot Start, NavSpot Goal)? FindEnds()
    {
        StandAt(Transform.Position);
        if (_footing is { } start && FindGoal() is { } goal)
        {
            return (start, goal);
        }

        _route.Clear();
        Aim();
        return null;
    }

    internal void Receive(PathSearch search)
    {
        search.Deliver(_route);
        _plannedOn = (Navigation.Graph, Navigation.Graph.Version);
        Aim();
    }

    internal void Advance(float delta)
    {
        StandAt(Transform.Position);
        KeepRoute();
        Aim();
        if (_heading != Vector2.Zero)
        {
            Vector2 steered = Avoidance.Steer(this, _heading, Navigation);
            _heading = steered == _heading || !MaySwerve(steered) ? _heading : steered;
        }

        Vector3 wanted = Halted ? Vector3.Zero : DesiredVelocity;
        float brakingSpeed = MathF.Sqrt(2 * Acceleration * RemainingDistance);
        Velocity = Velocity.Approach(wanted.LimitedTo(brakingSpeed), Acceleration * delta);
        if (MovesObject && IsOnMesh && Velocity != Vector3.Zero)
        {
            StandAt(Position + Velocity * delta);
            Transform.Position = Position;
        }

        if (TurnsObject && wanted != Vector3.Zero)
        {
            Transform.Rotation = Transform.Rotation.Approach(Quaternion.FromYaw(wanted.Heading), TurnDegreesPerSecond * delta);
        }
    }

    protected override void OnEnable()
    {
        Navigation.Agents.Add(this);
        StandAt(Transform.Position);
        ClearPath();
    }

    protected override void OnDisable()
    {
        Navigation.Agents.Remove(this);
        (_footing, Velocity) = (null, Vector3.Zero);
        ClearPath();
    }

    private NavSpot? FindGoal() => Navigation.Graph.Nearest(_destination, GoalReach, AreaSet.All, heightWeight: 0);

    /// <summary>Making way is no reason to walk into a wall, or off the pavement into the road.</summary>
    private bool MaySwerve(Vector2 direction) =>
        Navigation.Graph.Nearest(Position + (direction * Radius).AtHeight(0), Radius / 2, AreaSet.All, heightWeight: 0) is { } ahead
        && CostOf(ahead.Cell.Patch.Area) <= MathF.Max(CostOf(_footing!.Value.Cell.Patch.Area), 1);

    private void StandAt(Vector3 point)
    {
        if (_footing is { Cell: { IsGone: false, Patch: var patch } cell } && _plannedOn.Graph == Navigation.Graph
            && patch.Shape.Contains(point.XZ) && patch.Lift(point.XZ).DistanceTo(point) <= FootingReach)
        {
            _footing = new NavSpot(cell, patch.Lift(point.XZ));
        }
        else if (IsRunning)
        {
            // Over a kerb the next surface lies a step lower or higher, and the edge of this one would be nearer.
            _footing = Navigation.Graph.Under(point, StepMetres) ?? Navigation.Graph.Nearest(point, FootingReach, AreaSet.All);
        }
    }

    private void Plan()
    {
        StandAt(Transform.Position);
        if (HasPath && !IsPlanning && _footing is { } footing && FindGoal() is { } goal && goal.Cell == _route.Goal.Cell
            && _route.CatchUpWith(footing) is not null)
        {
            _route.MoveGoal(goal);
            Aim();
        }
        else
        {
            Navigation.Planner.Request(this, Navigation.Graph);
        }
    }

    /// <summary>Searches again when the agent has strayed from its route or the ground under the route has changed.</summary>
    private void KeepRoute()
    {
        (NavGraph Graph, int Version) now = (Navigation.Graph, Navigation.Graph.Version);
        bool broken = _plannedOn != now && (_plannedOn.Graph != now.Graph || _route.IsBroken);
        _plannedOn = now;
        if (HasPath && (broken || (_footing is { } footing && _route.CatchUpWith(footing) is null)))
        {
            _route.Clear();
            Navigation.Planner.Request(this, now.Graph);
        }
    }

    private void Aim()
    {
        (_heading, RemainingDistance) = (Vector2.Zero, 0);
        if (!HasPath || _footing is not { Point: var from } footing || _route.CatchUpWith(footing) is not { } start)
        {
            return;
        }

        _route.PullTaut(start, _corners);
        Vector3? ahead = null;
        Vector3 last = from;
        foreach (Vector3 corner in _corners)
        {
            RemainingDistance += last.DistanceTo(corner);
            ahead ??= RemainingDistance > CornerReach ? corner : null;
            last = corner;
        }

        if (RemainingDistance > MathF.Max(StoppingDistance, ArrivalReach))
        {
            _heading = (((ahead ?? last) - from).XZ.Unit + (start - from).XZ * RejoinPull).Unit;
        }
    }
}
