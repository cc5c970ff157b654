using Zelvaro.Engine.Physics.Searching;
using Zelvaro.Engine.Physics.Solving;

namespace Zelvaro.Engine.Physics;

/// <summary>
/// The world's physics: which layers meet, and the questions that can be put to the colliders. Queries see every transform as it
/// is now, see all layers and triggers unless told otherwise, and allocate nothing. Lists handed in are cleared first.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly uint[] _layersMet = [.. Enumerable.Repeat(uint.MaxValue, 32)];
    private readonly TriggerWatch _triggers;
    private int _lastColliderId;

    internal PhysicsWorld()
    {
        _triggers = new TriggerWatch(this);
        Simulation = new Simulation(this, _triggers);
    }

    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal ColliderIndex Index { get; } = new();

    internal Simulation Simulation { get; }

    internal Roster<Wheel> Wheels { get; } = new();

    /// <summary>Decides whether two layers collide and set off each other's triggers. At first all do.</summary>
    public void SetLayersMeet(int a, int b, bool meet)
    {
        if (LayersMeet(a, b) != meet)
        {
            _layersMet[a] ^= 1u << b;
            _layersMet[b] ^= a == b ? 0 : 1u << a;
            Simulation.DropContacts();
            _triggers.NoteAllMoved();
        }
    }

    /// <summary>Makes a layer meet just these layers.</summary>
    public void SetLayersMet(int layer, LayerSet met)
    {
        for (int other = 0; other < _layersMet.Length; other++)
        {
            SetLayersMeet(layer, other, met.Contains(other));
        }
    }

    public bool LayersMeet(int a, int b) => (_layersMet[a] >> b & 1) != 0;

    /// <summary>The first collider along a ray, leaving out any at or below <paramref name="except"/>. One that the ray starts in does not count.</summary>
    public bool CastRay(Ray ray, float distance, out Hit hit, LayerSet? layers = null, bool triggers = true, Transform? except = null) =>
        Index.CastRay(ray, distance, new Filter(layers, triggers, Except: except), out hit);

    /// <summary>The first collider between two points.</summary>
    public bool CastLine(Vector3 from, Vector3 to, out Hit hit, LayerSet? layers = null, bool triggers = true) =>
        CastRay(new Ray(from, to - from), from.DistanceTo(to), out hit, layers, triggers);

    /// <summary>Every collider along a ray, nearest first.</summary>
    public void CastRayThrough(Ray ray, float distance, List<Hit> hits, LayerSet? layers = null, bool triggers = true) =>
        Index.CastRayThrough(ray, distance, new Filter(layers, triggers), hits);

    /// <summary>The first collider that a ball meets on its way along a ray. One that it touches at the start does not count.</summary>
    public bool CastSphere(Ray ray, float radius, float distance, out Hit hit, LayerSet? layers = null, bool triggers = true) =>
        Index.Sweep(Convex.Ball(radius), new Pose(ray.Origin), ray.Direction, distance, new Filter(layers, triggers), out hit);

    /// <summary>Every collider that a ball meets on its way along a ray, nearest first.</summary>
    public void CastSphereThrough(Ray ray, float radius, float distance, List<Hit> hits, LayerSet? layers = null, bool triggers = true) =>
        Index.SweepThrough(Convex.Ball(radius), new Pose(ray.Origin), ray.Direction, distance, new Filter(layers, triggers), hits);

    /// <summary>Every collider that reaches into a ball, oldest first.</summary>
    public void FindInSphere(Vector3 center, float radius, List<Collider> found, LayerSet? layers = null, bool triggers = true) =>
        Index.FindOverlaps(Convex.Ball(radius), new Pose(center), new Filter(layers, triggers), found);

    /// <summary>Every collider that reaches into a box, oldest first.</summary>
    public void FindInBox(Pose center, Vector3 size, List<Collider> found, LayerSet? layers = null, bool triggers = true) =>
        Index.FindOverlaps(new Convex(size / 2, 0), center, new Filter(layers, triggers), found);

    public bool AnyInSphere(Vector3 center, float radius, LayerSet? layers = null, bool triggers = true) =>
        Index.FindOverlaps(Convex.Ball(radius), new Pose(center), new Filter(layers, triggers), null);

    public bool AnyInBox(Pose center, Vector3 size, LayerSet? layers = null, bool triggers = true) =>
        Index.FindOverlaps(new Convex(size / 2, 0), center, new Filter(layers, triggers), null);

    public void Dispose() => Simulation.Dispose();

    internal LayerSet LayersMetBy(int layer) => new(_layersMet[layer]);

    internal int NextColliderId() => ++_lastColliderId;

    internal void NoteMoved(Collider collider) => _triggers.NoteMoved(collider);

    internal void Enlist(Collider collider)
    {
        _triggers.NoteMoved(collider);
        _triggers.Watch(collider, collider.Trigger);
        Simulation.NoteStatic(collider);
    }

    internal void Withdraw(Collider collider)
    {
        _triggers.NoteMoved(collider);
        _triggers.Watch(collider, false);
        Index.Remove(collider);
    }

    internal void Step()
    {
        Index.Refresh();
        Simulation.Step();
        _triggers.Poll();
        _triggers.Report();
        Simulation.Contacts.Report();
    }
}
