namespace Zelvaro.Engine.Navigation;

/// <summary>The cells that lie between an agent and its goal, and the taut line through them.</summary>
internal sealed class Route
{
    // Kept goal first, so that the agent's end grows and shrinks cheaply.
    private readonly List<(NavCell Cell, NavGate Exit)> _legs = new(64);

    public bool Exists => _legs.Count > 0;

    public NavSpot Goal { get; private set; }

    public bool IsBroken => _legs.Exists(static leg => leg.Cell.IsGone);

    public void Clear() => _legs.Clear();

    public void Begin(NavSpot goal)
    {
        _legs.Add(default);
        MoveGoal(goal);
    }

    public void Prepend(NavCell cell, NavGate exit) => _legs.Add((cell, exit));

    /// <summary>Moves the goal within the last cell.</summary>
    public void MoveGoal(NavSpot goal)
    {
        Goal = goal;
        _legs[0] = (goal.Cell, new NavGate(goal.Cell, goal.Point.XZ, goal.Point.XZ));
    }

    /// <summary>
    /// Drops the cells that lie behind a spot, and returns where the rest starts: at the spot, or close by for somebody who has cut a
    /// corner or stepped aside. Null when the spot is not near the route.
    /// </summary>
    public Vector3? CatchUpWith(NavSpot spot)
    {
        const int LegsToRejoin = 8;
        const float Leeway = 1;
        (int Leg, Vector2 Point, float Distance) best = (-1, default, Leeway);
        for (int leg = _legs.Count - 1; leg >= 0 && best.Distance > 0; leg--)
        {
            if (_legs[leg].Cell == spot.Cell || leg >= _legs.Count - LegsToRejoin)
            {
                Vector2 point = _legs[leg].Cell == spot.Cell ? spot.Point.XZ : _legs[leg].Cell.Patch.Shape.Nearest(spot.Point.XZ);
                best = Vector2.Distance(point, spot.Point.XZ) is var distance && distance <= best.Distance ? (leg, point, distance) : best;
            }
        }

        if (best.Leg < 0)
        {
            return null;
        }

        _legs.RemoveRange(best.Leg + 1, _legs.Count - best.Leg - 1);
        return _legs[best.Leg].Cell.Patch.Lift(best.Point);
    }

    /// <summary>Lists the corners of the shortest line from a point in the first cell; the last one is the goal.</summary>
    public void PullTaut(Vector3 start, List<Vector3> corners)
    {
        corners.Clear();
        Vector2 apex = start.XZ;
        for (int leg = _legs.Count - 1; leg >= 0; leg--)
        {
            (apex, leg) = NextCorner(apex, leg);
            corners.Add(_legs[leg].Cell.Patch.Lift(apex));
        }
    }

    /// <summary>Narrows a funnel from a point through gate after gate, until one of its sides crosses the other.</summary>
    private (Vector2 Corner, int Leg) NextCorner(Vector2 apex, int leg)
    {
        // A gate that the apex lies in has been passed, and has no left or right from there.
        while (leg > 0 && Vector2.Distance(Footprint.NearestOnEdge(_legs[leg].Exit.Left, _legs[leg].Exit.Right, apex), apex) < 0.01f)
        {
            leg--;
        }

        (Vector2 Point, int Leg) left = (_legs[leg].Exit.Left, leg), right = (_legs[leg].Exit.Right, leg);
        while (--leg >= 0)
        {
            NavGate gate = _legs[leg].Exit;
            if (Footprint.Cross(right.Point - apex, gate.Right - apex) >= 0)
            {
                if (Footprint.Cross(left.Point - apex, gate.Right - apex) > 0)
                {
                    return left;
                }

                right = (gate.Right, leg);
            }

            if (Footprint.Cross(left.Point - apex, gate.Left - apex) <= 0)
            {
                if (Footprint.Cross(right.Point - apex, gate.Left - apex) < 0)
                {
                    return right;
                }

                left = (gate.Left, leg);
            }
        }

        return (Goal.Point.XZ, 0);
    }
}
