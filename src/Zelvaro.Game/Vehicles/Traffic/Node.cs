namespace App.Vehicles.Traffic;

/// <summary>A waypoint of a road, with the signal that a junction writes into it.</summary>
public sealed class Node : Component
{
    public const string NextPoint = "NextPoint";
    public const string PreviousPoint = "PreviousPoint";
    public const string TwoWay = "TwoWay";

    /// <summary>The junction's word for a one-way road.</summary>
    public const string OnWay = "OnWay";
    public const string OneWay = "OneWay";

    public Transform? previousNode, nextNode;

    /// <summary>The previous waypoint's connector, or the junction's before a road's first waypoint.</summary>
    public NodeConnector? previousNodeConnector;

    /// <summary>The next waypoint's connector, or the junction's after a road's last waypoint.</summary>
    public NodeConnector? nextNodeConnector;

    /// <summary>Half the road's width here, in metres.</summary>
    public float widthDistance = 5;
    public TrafficMode trafficMode = TrafficMode.Go;

    /// <summary><see cref="NextPoint"/> at the last waypoint before a junction, else <see cref="PreviousPoint"/>.</summary>
    public string? nodeState;
    public string mode = OneWay;

    /// <summary>The road's name, for messages.</summary>
    public string parentPath = "";

    /// <summary>First waypoint of its road.</summary>
    public bool firistNode;
    public bool lastNode;

    /// <summary>A junction's signal cycle writes this waypoint's signal.</summary>
    public bool trafficNode;

    protected override void OnCreate()
    {
        if (previousNodeConnector is null)
        {
            Log.Error($"previousNode is missing on : {parentPath} Node {Object.Name}");
        }

        if (nextNodeConnector is null)
        {
            Log.Error($"NextNode is missing on : {parentPath} Node {Object.Name}");
            return;
        }

        nodeState = nextNodeConnector.Get<WaysControl>() is null ? PreviousPoint : NextPoint;
    }
}
