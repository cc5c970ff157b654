namespace Zelvaro.Engine.Navigation;

/// <summary>A patch in a running world, with the gates to its neighbours.</summary>
internal sealed class NavCell(NavPatch patch)
{
    private const float HighestStep = 0.45f;
    private const float NarrowestGate = 0.02f;
    private const float WidestCrack = 4 * Footprint.Tolerance;

    private readonly Rect _reach = patch.Shape.Bounds.Grown(WidestCrack);

    private static int _lastSerial;

    public NavPatch Patch => patch;

    /// <summary>A number of its own, which makes it a quick key in the searches' tables.</summary>
    public int Serial { get; } = Interlocked.Increment(ref _lastSerial);

    public List<NavGate> Gates { get; } = [];

    /// <summary>Carving has replaced it by other cells.</summary>
    public bool IsGone { get; private set; }

    /// <summary>Opens a gate each way if the two share a stretch of edge.</summary>
    public void Join(NavCell other)
    {
        if (!_reach.Overlaps(other._reach))
        {
            return;
        }

        Footprint mine = patch.Shape, theirs = other.Patch.Shape;
        for (int i = 0; i < mine.Count; i++)
        {
            Vector2 start = mine[i], direction = (mine[i + 1] - start).Unit;
            for (int j = 0; j < theirs.Count; j++)
            {
                float from = MathF.Max(Vector2.Dot(theirs[j + 1] - start, direction), 0);
                float to = MathF.Min(Vector2.Dot(theirs[j] - start, direction), Vector2.Distance(start, mine[i + 1]));
                Vector2 right = start + direction * from, left = start + direction * to;
                if (to - from > NarrowestGate && Meets(other, j, left) && Meets(other, j, right))
                {
                    Gates.Add(new NavGate(other, left, right));
                    other.Gates.Add(new NavGate(this, right, left));
                    return;
                }
            }
        }
    }

    public void Remove()
    {
        IsGone = true;
        foreach (NavGate gate in Gates)
        {
            gate.Into.Gates.RemoveAll(static back => back.Into.IsGone);
        }
    }

    private bool Meets(NavCell other, int edge, Vector2 point) =>
        Vector2.Distance(Footprint.NearestOnEdge(other.Patch.Shape[edge], other.Patch.Shape[edge + 1], point), point) < WidestCrack
        && MathF.Abs(patch.Lift(point).Y - other.Patch.Lift(point).Y) <= HighestStep;
}
