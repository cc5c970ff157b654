namespace Zelvaro.Engine.Navigation;

/// <summary>
/// Finds agents their routes. A short one is found at once, so that an agent can chase a moving target; long ones wait their
/// turn and share a fixed amount of work in each frame.
/// </summary>
internal sealed class PathPlanner
{
    private const int CellsAtOnce = 200;
    private const int CellsPerFrame = 1500;

    /// <summary>Metres that a destination may move without its long search starting over, which might never end.</summary>
    private const float Drift = 3;

    private readonly PathSearch _quick = new(), _slow = new();
    private readonly List<NavAgent> _waiting = [];
    private (NavAgent Agent, NavGraph Graph, int Version)? _inHand;
    private Vector3 _destinationInHand;

    public bool IsWaiting(NavAgent agent) => _waiting.Contains(agent);

    public void Request(NavAgent agent, NavGraph graph)
    {
        int budget = CellsAtOnce;
        if (!Begin(_quick, agent, graph))
        {
            Cancel(agent);
        }
        else if (_quick.Continue(ref budget))
        {
            Cancel(agent);
            agent.Receive(_quick);
        }
        else if (!IsWaiting(agent))
        {
            _waiting.Add(agent);
        }
    }

    public void Cancel(NavAgent agent)
    {
        _waiting.Remove(agent);
        _inHand = _inHand?.Agent == agent ? null : _inHand;
    }

    public void Work(NavGraph graph)
    {
        for (int budget = CellsPerFrame; budget > 0 && _waiting.Count > 0;)
        {
            NavAgent agent = _waiting[0];
            if (_inHand != (agent, graph, graph.Version) || agent.Destination.DistanceTo(_destinationInHand) > Drift)
            {
                (_inHand, _destinationInHand) = ((agent, graph, graph.Version), agent.Destination);
                if (!Begin(_slow, agent, graph))
                {
                    Cancel(agent);
                    continue;
                }
            }

            if (_slow.Continue(ref budget))
            {
                Cancel(agent);
                agent.Receive(_slow);
            }
        }
    }

    private static bool Begin(PathSearch search, NavAgent agent, NavGraph graph)
    {
        if (agent.FindEnds() is not var (start, goal))
        {
            return false;
        }

        search.Begin(start, goal, graph.Mesh, agent);
        return true;
    }
}
