namespace Zelvaro.Engine.Navigation;

/// <summary>An A* search over cells that can be left and taken up again. Once its tables have grown it allocates nothing.</summary>
internal sealed class PathSearch
{
    private readonly Dictionary<NavCell, Visit> _visits = new(BySerial.Instance);
    private readonly PriorityQueue<NavCell, float> _open = new();
    private readonly float[] _costs = new float[AreaSet.AreaCount];
    private NavSpot _goal;
    private bool _found;

    public void Begin(NavSpot start, NavSpot goal, WalkMesh mesh, NavAgent? agent)
    {
        for (int area = 0; area < _costs.Length; area++)
        {
            _costs[area] = agent?.CostOf(area) ?? mesh.CostOf(area);
        }

        (_goal, _found) = (goal, false);
        _visits.Clear();
        _open.Clear();
        _visits[start.Cell] = new Visit(null, default, start.Point.XZ, 0);
        _open.Enqueue(start.Cell, 0);
    }

    /// <summary>Looks at as many cells as the budget allows, taking them off it. True when the search has ended, either way.</summary>
    public bool Continue(ref int budget)
    {
        for (; !_found && budget > 0 && _open.TryDequeue(out NavCell? cell, out _); budget--)
        {
            Visit visit = _visits[cell];
            _found = cell == _goal.Cell;
            if (!_found && !visit.Closed)
            {
                _visits[cell] = visit with { Closed = true };
                Expand(cell, visit);
            }
        }

        return _found || _open.Count == 0;
    }

    /// <summary>Writes the result of an ended search into a route, which is left empty when there is no way.</summary>
    public void Deliver(Route route)
    {
        route.Clear();
        if (_found)
        {
            NavCell cell = _goal.Cell;
            route.Begin(_goal);
            for (; _visits[cell] is { From: { } from } visit; cell = from)
            {
                route.Prepend(from, visit.Gate);
            }
        }
    }

    private void Expand(NavCell cell, Visit visit)
    {
        Vector2 goal = _goal.Point.XZ;
        foreach (NavGate gate in cell.Gates)
        {
            Vector2 entry = gate.Passage(visit.Entry, goal);
            float rest = Vector2.Distance(entry, goal);
            float cost = visit.Cost + Vector2.Distance(visit.Entry, entry) * _costs[cell.Patch.Area];
            float estimate = cost + rest * (gate.Into == _goal.Cell ? _costs[gate.Into.Patch.Area] : 1);
            if (!_visits.TryGetValue(gate.Into, out Visit known) || (!known.Closed && estimate < known.Estimate))
            {
                _visits[gate.Into] = new Visit(cell, gate, entry, cost, estimate);
                _open.Enqueue(gate.Into, estimate);
            }
        }
    }

    private sealed class BySerial : IEqualityComparer<NavCell>
    {
        public static readonly BySerial Instance = new();

        public bool Equals(NavCell? x, NavCell? y) => ReferenceEquals(x, y);

        public int GetHashCode(NavCell cell) => cell.Serial;
    }

    private readonly record struct Visit(NavCell? From, NavGate Gate, Vector2 Entry, float Cost, float Estimate = 0, bool Closed = false);
}
