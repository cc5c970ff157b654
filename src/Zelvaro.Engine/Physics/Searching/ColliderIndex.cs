/*
 * Keeps the pieces of colliders in a bounding-box tree and answers ray, sweep and overlap queries
 * from it. Moved colliders wait in a queue until the next refresh, which has each of them place
 * its pieces; ray casts refresh directly, sweeps and overlaps by way of Near. The tree only
 * proposes candidates by their boxes, and the exact shape and the filter then decide. Queries
 * share scratch lists and the current ray filter, so one must finish before the next begins.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zelvaro.Engine.Physics.Searching;

/// <summary>
/// Finds colliders by place. It is kept apart from the solver, so that triggers cost the solver nothing and a moved transform shows
/// in the very next query.
/// </summary>
internal sealed class ColliderIndex
{
    private const float FarthestMetres = 1e5f;

    /// <summary>How far something that moves may go before it has to be listed anew.</summary>
    private const float SlackMetres = 0.6f;

    /// <summary>
    /// Turns down every pair, since the tree is used here for queries alone.
    /// </summary>
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<Collider> _moved = [];
    private readonly List<IDynamicTreeProxy> _listed = [];
    private readonly List<Piece> _near = [];
    private readonly List<Hit> _hits = [];
    private readonly DynamicTree.RayCastFilterPre _raySees;
    private Filter _rayFilter;

    /// <summary>
    /// Made once and reading the filter from a field, so that a ray cast needs no new closure.
    /// </summary>
    public ColliderIndex() => _raySees = proxy => _rayFilter.Sees(((Piece)proxy).Collider);

    public void PlaceLater(Collider collider) => _moved.Add(collider);

    public void Refresh()
    {
        // Placing a collider must not queue another, because a list may not change while it is
        // enumerated.
        foreach (Collider collider in _moved)
        {
            collider.Place();
        }

        _moved.Clear();
    }

    public void Place(Piece piece, in Pose pose)
    {
        piece.Pose = pose with { Position = Vector3.Clamp(pose.Position, new(-FarthestMetres), new(FarthestMetres)) };
        Box3 bounds = piece.Bounds = piece.Shape.BoundsAt(piece.Pose);
        // An empty berth means that the piece is not in the tree. The first listing is tight; only
        // a piece that later leaves its berth gets slack, after which small moves change its pose
        // and bounds but leave the tree alone.
        if (piece.Berth.IsEmpty)
        {
            piece.Berth = bounds;
            _tree.AddProxy(piece, active: false);
        }
        else if (!piece.Berth.Contains(bounds.Min) || !piece.Berth.Contains(bounds.Max))
        {
            piece.Berth = bounds.Grown(SlackMetres);
            _tree.Update(piece);
        }
    }

    public void Remove(Collider collider)
    {
        foreach (Piece piece in collider.Pieces)
        {
            if (!piece.Berth.IsEmpty)
            {
                _tree.RemoveProxy(piece);
                piece.Berth = Box3.Empty;
            }
        }
    }

    /// <summary>The pieces whose boxes reach into a region. The list is only good until the next search.</summary>
    public List<Piece> Near(in Box3 region, in Filter filter)
    {
        Refresh();
        _listed.Clear();
        _near.Clear();
        if (region.Size.Finite)
        {
            _tree.Query(_listed, new JBoundingBox(region.Min, region.Max));
        }

        foreach (IDynamicTreeProxy proxy in _listed)
        {
            var piece = (Piece)proxy;
            // The listed box may be wider than the piece by the slack, so the current bounds are
            // tested again. Boxes that merely touch still count as near.
            bool apart = Vector3.GreaterThanAny(piece.Bounds.Min, region.Max) || Vector3.LessThanAny(piece.Bounds.Max, region.Min);
            if (!apart && filter.Sees(piece.Collider))
            {
                _near.Add(piece);
            }
        }

        return _near;
    }

    public bool CastRay(Ray ray, float distance, in Filter filter, out Hit hit)
    {
        Refresh();
        (_rayFilter, hit) = (filter, default);
        if (!IsSound(ray, ref distance)
            || !_tree.RayCast(ray.Origin, ray.Direction, distance, _raySees, null, out var proxy, out JVector normal, out float along))
        {
            return false;
        }

        hit = new Hit(((Piece)proxy!).Collider, ray.At(along), normal, along);
        return true;
    }

    public void CastRayThrough(Ray ray, float distance, in Filter filter, List<Hit> hits)
    {
        Refresh();
        hits.Clear();
        _listed.Clear();
        if (IsSound(ray, ref distance))
        {
            _tree.Query(_listed, ray.Origin, ray.Direction);
        }

        foreach (IDynamicTreeProxy proxy in _listed)
        {
            var piece = (Piece)proxy;
            // The tree query takes no length, so hits beyond the distance are dropped here.
            if (filter.Sees(piece.Collider) && piece.RayCast(ray.Origin, ray.Direction, out JVector normal, out float along) && along <= distance)
            {
                hits.Add(new Hit(piece.Collider, ray.At(along), normal, along));
            }
        }

        hits.Sort(NearestFirst);
    }

    public bool Sweep(in Convex shape, in Pose from, Vector3 direction, float distance, in Filter filter, out Hit hit)
    {
        SweepThrough(shape, from, direction, distance, filter, _hits);
        hit = _hits.Count > 0 ? _hits[0] : default;
        return _hits.Count > 0;
    }

    public void SweepThrough(in Convex shape, in Pose from, Vector3 direction, float distance, in Filter filter, List<Hit> hits)
    {
        hits.Clear();
        if (!IsSound(new Ray(from.Position, direction), ref distance))
        {
            return;
        }

        Box3 start = shape.BoundsAt(from);
        // Covers the start, the end and all between: a ball of radius 0.5 going 10 along X from
        // the origin gives X from -0.5 to 10.5. A slanting path gets a roomier box, so each piece
        // is still tested by itself.
        Box3 path = start.Including(Box3.Around(start.Center + direction * distance, start.Size));
        foreach (Piece piece in Near(path, filter))
        {
            if (piece.Stops(shape, from, direction, path, out Hit hit) && hit.Distance <= distance)
            {
                hits.Add(hit);
            }
        }

        hits.Sort(NearestFirst);
    }

    /// <summary>Whether anything overlaps a shape. With a list it goes on to find them all.</summary>
    public bool FindOverlaps(in Convex shape, in Pose at, in Filter filter, List<Collider>? found)
    {
        found?.Clear();
        Box3 bounds = shape.BoundsAt(at);
        foreach (Piece piece in Near(bounds, filter))
        {
            // A collider with one piece cannot turn up twice, which spares it the search through
            // the list. One with several is skipped once any piece has put it there.
            if ((piece.Collider.Pieces.Count == 1 || found?.Contains(piece.Collider) != true) && piece.Overlaps(shape, at, bounds))
            {
                if (found is null)
                {
                    return true;
                }

                found.Add(piece.Collider);
            }
        }

        found?.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        // Without a list, getting this far means that nothing overlapped, and null compares as
        // false.
        return found?.Count > 0;
    }

    /// <summary>
    /// Equal distances fall back on the id, because the sort is not stable: at distance 2, collider
    /// 3 comes before collider 7.
    /// </summary>
    private static Comparison<Hit> NearestFirst { get; } = static (a, b) => (a.Distance, a.Collider.Id).CompareTo((b.Distance, b.Collider.Id));

    private static bool IsSound(Ray ray, ref float distance)
    {
        // An infinite distance becomes the farthest one, while NaN stays NaN and fails the
        // comparison below, as do zero and negative lengths.
        distance = MathF.Min(distance, FarthestMetres);
        return distance > 0 && ray.Origin.Finite && ray.Direction.Finite && ray.Direction != Vector3.Zero;
    }
}
