/*
 * Moves its object at a steady speed from one child of the waypoint object to the next, a physics
 * step at a time. `_targetWaypoint` only counts up, and reaching the end of the children destroys
 * the object. Without a waypoint object, or with no children under it, the rider stays where it
 * is.
 */
namespace App.Utilities;

/// <summary>Visits the children of the object named "Waypoints" in order, and is gone after the last.</summary>
public sealed class WaypointRider : Component
{
    private const float ArrivalMetres = 0.1f;

    public float movementSpeed = 3;

    private int _targetWaypoint;
    private Transform? _waypoints;

    protected override void OnFirstFrame()
    {
        _waypoints = World.Scene.FindNamed("Waypoints")?.Transform;
        Transform.Smoothed = true;
    }

    protected override void OnPhysicsStep()
    {
        if (_waypoints is null || _targetWaypoint >= _waypoints.Children.Count)
        {
            return;
        }

        Vector3 target = _waypoints.Children[_targetWaypoint].Position, way = target - Transform.Position;
        if (way.Length() >= ArrivalMetres)
        {
            Transform.Position = Transform.Position.Approach(target, movementSpeed * Clock.Delta);
        }
        else if (++_targetWaypoint == _waypoints.Children.Count)
        {
            Object.Destroy();
            return;
        }

        // Covers half of the remaining turn at each step, so an 80-degree corner leaves 40, then
        // 20.
        Transform.Rotation = Quaternion.Mix(Transform.Rotation, Quaternion.Facing(way), 0.5f);
    }
}
