namespace App.Vehicles.Traffic;

/// <summary>Every waypoint of the traffic graph, for the spawners, and every junction, for whoever must not stand in one.</summary>
public sealed class TrafficNodes : Component
{
    public Node[] nodes = [];
    public WaysControl[] junctions = [];

    public Node GetRandomNode() => World.Random.Pick(nodes);

    /// <summary>The junction whose keep-clear area, or a margin round it, holds the point, or null.</summary>
    public WaysControl? KeptClearAt(Vector3 point, float margin = 0)
    {
        foreach (WaysControl junction in junctions)
        {
            if (junction.KeepsClear(point, margin))
            {
                return junction;
            }
        }

        return null;
    }

    protected override void OnCreate()
    {
        nodes = [.. GetAllBelow<Node>(includeInactive: true)];
        junctions = [.. GetAllBelow<WaysControl>(includeInactive: true)];
        if (nodes.Length == 0)
        {
            Log.Error("No node found!");
        }
    }
}
