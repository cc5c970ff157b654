/*
 * Fills its list with the scene's waypoints on its first frame, replacing whatever was set before.
 */
namespace App.Utilities;

public sealed class WaypointManager : Component
{
    public List<Waypoint> Waypoints = [];

    protected override void OnFirstFrame() => Waypoints = World.Scene.FindAll<Waypoint>();
}
