namespace App.Vehicles.Traffic;

/// <summary>A road, whose children are its waypoints in driving order. The mode that a junction gave its first waypoint holds for all.</summary>
public sealed class VehiclePath : Component
{
    public Transform? firstNode;

    protected override void OnFirstFrame()
    {
        if (Transform.Children.Count == 0 || Transform.Children[0].Object.Get<Node>() is not { } first)
        {
            return;
        }

        firstNode = first.Transform;
        foreach (Transform child in Transform.Children)
        {
            child.Object.Get<Node>()?.mode = first.mode;
        }
    }
}
