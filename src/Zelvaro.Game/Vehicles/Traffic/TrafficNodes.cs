namespace App.Vehicles.Traffic;

/// <summary>Every waypoint of the traffic graph, for the spawners.</summary>
public sealed class TrafficNodes : Component
{
    public Node[] nodes = [];

    public Node GetRandomNode() => World.Random.Pick(nodes);

    protected override void OnCreate()
    {
        nodes = [.. GetAllBelow<Node>(includeInactive: true)];
        if (nodes.Length == 0)
        {
            Log.Error("No node found!");
        }
    }
}
