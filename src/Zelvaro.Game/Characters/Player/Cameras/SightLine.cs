using Zelvaro.Engine.Physics;

namespace App.Cameras;

/// <summary>
/// Feels for how far a camera can go before something would come between it and what it follows. Whatever stands still counts,
/// parked vehicles too, so that the camera never ends inside one or behind it; traffic going by is looked through, or every car
/// that passed would yank the view in and out again.
/// </summary>
public sealed class SightLine(LayerSet mask)
{
    /// <summary>A body faster than this is passing by.</summary>
    public const float PassingMetresPerSecond = 2;

    /// <summary>
    /// A face that the way runs nearly along, met from a hair off it, is not in the way: the ball only grazes it. So the way out over
    /// the shoulder of a climber pressed to a wall is not cut short when the view turns a fraction of a degree towards the wall. Only
    /// a face turned against the way by more than this share stops it.
    /// </summary>
    private const float GrazingShare = 0.02f;

    private readonly List<Hit> _hits = [];

    public LayerSet Mask { get; set; } = mask;

    /// <summary>What never blocks the view of itself: the one followed and whatever they ride or carry.</summary>
    public Transform? Own { get; set; }

    /// <summary>How far a ball of some size gets along a way before it touches something in the way.</summary>
    public float Clear(Vector3 from, Vector3 way, float radius) => Clear(from, way, radius, out _);

    /// <inheritdoc cref="Clear(Vector3, Vector3, float)"/>
    /// <param name="normal">The face that it touches there, pointing out; zero if it gets all the way.</param>
    public float Clear(Vector3 from, Vector3 way, float radius, out Vector3 normal)
    {
        normal = Vector3.Zero;
        float length = way.Length();
        if (length <= 0)
        {
            return 0;
        }

        World.Current.Physics.CastSphereThrough(new Ray(from, way), radius, length, _hits, Mask, triggers: false);
        foreach (Hit hit in _hits)
        {
            if (Blocks(hit) && Vector3.Dot(hit.Normal, way) < -GrazingShare * length)
            {
                normal = hit.Normal;
                return hit.Distance;
            }
        }

        return length;
    }

    /// <summary>As far along a way as a ball of some size gets.</summary>
    public Vector3 Reach(Vector3 from, Vector3 way, float radius) => way.Length() is var length and > 0
        ? from + way * (Clear(from, way, radius) / length)
        : from;

    /// <summary>The share of a way that is clear, 0 to 1.</summary>
    public float ClearShare(Vector3 from, Vector3 way, float radius) => way.Length() is var length and > 0 ? Clear(from, way, radius) / length : 1;

    private bool Blocks(Hit hit) => !(Own.IsAlive() && hit.Object.Transform.IsWithin(Own))
        && (hit.Body is not { } body || body.Speed < PassingMetresPerSecond);
}
