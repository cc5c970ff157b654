namespace App.Vehicles.Traffic;

/// <summary>What a computer driver aims at: a waypoint, or a junction when it has a <see cref="WaysControl"/>.</summary>
public sealed class NodeConnector : Component
{
    public WaysControl? waysControl;
    public Node? node;

    public bool IsJunction => waysControl is not null;

    protected override void OnCreate() => (waysControl, node) = (Get<WaysControl>(), Get<Node>());
}
