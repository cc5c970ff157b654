using App.Vehicles.Traffic;
using Zelvaro.Engine.Physics;

namespace App.Vehicles;

// Junctions and the crossings before them are kept clear: a car stops for a signal only where it can still pull up short of
// them, sits out no wait in them once its way is clear, backs off there from a player who stays in its way, and whoever stops
// a car for a job does it outside them.
public sealed partial class AIVehicle
{
    /// <summary>The braking that a car stopping for a signal can count on, in m/s².</summary>
    private const float SignalBraking = 5;

    /// <summary>Seconds of braking before a car in a junction backs off from something that will not move off by itself.</summary>
    private const float StillBrakeSeconds = 1;

    /// <summary>How far outside a junction's clear area a vehicle that is put down next to it stands.</summary>
    private const float SetDownMarginMetres = 0.5f;

    /// <summary>Slower than this, in m/s, a thing in the way stands.</summary>
    private const float StillSpeed = 0.5f;

    private TrafficNodes? _trafficNodes;
    private bool _lookedForTrafficNodes;

    /// <summary>The last probe met something in the way that will not move off by itself.</summary>
    private bool _stillInTheWay;

    private RigidBody? Body => field ??= Get<RigidBody>();

    private Vector3 Tail => 2 * Transform.Position - RayOrigin;

    /// <summary>Whether the nose or the tail is in a junction or on its crossings, where the vehicle must not stand.</summary>
    public bool InKeepClear => KeepsClear(RayOrigin) || KeepsClear(Tail);

    /// <summary>Whether the vehicle is in a junction, or on its crossings, whose light has gone amber: the next green waits for it.</summary>
    private bool ClearsTheJunction => InKeepClear
        && (_trafficNodes!.KeptClearAt(RayOrigin) ?? _trafficNodes.KeptClearAt(Tail)) is { TrafficWaitTimer: < WaysControl.AmberSeconds };

    /// <summary>Whether the nose or the tail is in the junction or on its crossings.</summary>
    public bool InKeepClearOf(WaysControl junction) => junction.KeepsClear(RayOrigin) || junction.KeepsClear(Tail);

    /// <summary>Whether a point lies in a junction or on its crossings.</summary>
    public bool KeepsClear(Vector3 point)
    {
        // A scene without a traffic graph has no junctions, and is searched only once.
        if (!_lookedForTrafficNodes)
        {
            (_trafficNodes, _lookedForTrafficNodes) = (World.Scene.Find<TrafficNodes>(), true);
        }

        return _trafficNodes.IfAlive() is { } graph && graph.KeptClearAt(point) is not null;
    }

    /// <summary>
    /// Moves a vehicle that has just been put down on a waypoint along its length, out of the area of a junction that its nose or
    /// tail reaches into: a long one on the waypoint nearest a junction would otherwise stand on the crossing, and drive on into
    /// the junction whatever its signal says.
    /// </summary>
    public void BackOutOfKeepClear()
    {
        foreach (bool nose in (ReadOnlySpan<bool>)[true, false])
        {
            Vector3 end = nose ? RayOrigin : Tail;
            if (KeepsClear(end) && _trafficNodes!.KeptClearAt(end) is { } junction)
            {
                float into = junction.stopDistance - junction.MetresOut(end) + SetDownMarginMetres;
                Transform.Position -= Transform.Forward.Flat.Unit * (nose ? into : -into);
            }
        }
    }

    /// <summary>
    /// Whether a ray hit what will not move off however long one waits: the street's furniture, a wreck, or a car that nobody
    /// drives, such as one that the player left in the road. People, and vehicles that somebody drives, go on their way.
    /// </summary>
    private static bool WillNotMove(Hit hit) => hit.Object.Layer == Layers.Default && hit.Body is not { Speed: > StillSpeed }
        && hit.Collider.Transform.Root.Object.Get<AIVehicle>() is not { vehicleStatus: VehicleStatus.AI or VehicleStatus.Player };

    /// <summary>
    /// Whether the car can still pull up short of the junction that the signal at this waypoint guards. One that cannot, or is
    /// already on the crossing, goes on through as a driver does on amber, rather than stand there until the next green.
    /// </summary>
    private bool CanStopShortOf(Node node)
    {
        if ((node.nextNodeConnector?.waysControl ?? node.previousNodeConnector?.waysControl) is not { } junction)
        {
            return true;
        }

        float speed = Body?.Speed ?? 0;
        float stopping = speed * RouteSeconds + speed * speed / (2 * SignalBraking);
        return junction.MetresOut(RayOrigin) - stopping >= junction.stopDistance;
    }
}
