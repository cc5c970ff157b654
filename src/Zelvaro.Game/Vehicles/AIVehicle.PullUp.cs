using Zelvaro.Engine.Physics;

namespace App.Vehicles;

// Pulling up: a car held at a red light rolls on to just behind the stop line, and one that comes up behind a standing queue
// closes up to a short gap, rather than stopping wherever it first saw them.
public sealed partial class AIVehicle
{
    /// <summary>
    /// A car held at a signal pulls up with its nose this far past the waypoint where it heeds it, which lies a little behind
    /// the stop line: so it waits a metre or two short of the line.
    /// </summary>
    private const float PastSignalWaypointMetres = 0.5f;

    /// <summary>Metres from the front probe to the tail of the car ahead that a queue keeps.</summary>
    private const float QueueGapMetres = 2;

    /// <summary>The share of its speed at which a car rolls up to a stop line or the end of a queue.</summary>
    private const float PullUpThrottleShare = 0.3f;

    /// <summary>Slower than this, in m/s, the car ahead stands.</summary>
    private const float QueueStandingSpeed = 1;

    /// <summary>The waypoint whose signal holds the car, while it does.</summary>
    private Vector3? _heldAt;

    /// <summary>The last probe found a standing queue ahead, with room to close up.</summary>
    private bool _closingUp;

    /// <summary>Metres that the car needs to stop from its speed, counting the time until the brain looks again.</summary>
    private float StoppingMetres(float seconds)
    {
        float speed = Body?.Speed ?? 0;
        return speed * speed / (2 * SignalBraking) + speed * seconds;
    }

    /// <summary>Seconds until the brain runs again, which far from the player is some frames away.</summary>
    private float SecondsBetweenRuns => omezeni * Clock.FrameSeconds;

    /// <summary>Rolls a car that a signal holds up to the line, slowly, and stops it there; the stop asks the brakes at once.</summary>
    private void PullUpToSignal()
    {
        if (!trafficStop || _heldAt is not { } waypoint)
        {
            return;
        }

        float ahead = Vector3.Dot(waypoint - RayOrigin, Transform.Forward.Flat.Unit) + PastSignalWaypointMetres;
        bool there = ahead <= StoppingMetres(SecondsBetweenRuns);
        slowDownReservations[1] = there;
        currentFwdSpeed = there ? 0 : MathF.Min(currentFwdSpeed, PullUpThrottleShare * forwardSpeed);
        AIBrake |= there;
    }

    /// <summary>
    /// Traffic going the same way is followed, and queued behind when it stands, never swerved round onto the kerb. It closes up
    /// only behind other traffic: the player's vehicle may back up or let the player out at any moment, and is given room.
    /// </summary>
    private void FollowInQueue(AIVehicle ahead, Hit hit)
    {
        hitting = true;
        bool queued = ahead.vehicleStatus == VehicleStatus.AI
            && (ahead.trafficStop || ahead.AIBrake || (ahead.Body?.Speed ?? 0) < QueueStandingSpeed);
        if (hit.Distance < QueueGapMetres + StoppingMetres(ProbeSeconds))
        {
            slowDownReservations[0] = AIBrake = breakReservations[0] = true;
        }
        else if (queued)
        {
            _closingUp = true;
        }
        else
        {
            slowDownReservations[0] = true;
        }
    }
}
