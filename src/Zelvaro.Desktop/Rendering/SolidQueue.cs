using System.Runtime.InteropServices;

namespace Zelvaro.Desktop.Rendering;

/// <summary>Gathers opaque meshes and draws all that share mesh and shading in one call, the nearest groups first.</summary>
internal sealed class SolidQueue(MeshDrawer drawer)
{
    private readonly Dictionary<(object Shape, Shading Shading), Batch> _byKind = [];
    private readonly Stack<Batch> _spare = [];
    private readonly List<Batch> _batches = [];
    private readonly List<Instance> _instances = [];

    /// <summary>Where the next flush matters, which big meshes are cut down to.</summary>
    public Sight Sight { get; } = new();

    /// <param name="presence">Below 1 for a visual that is fading out with distance.</param>
    public void Add(in Placed item, Pass pass, Vector3 eye, float presence = 1)
    {
        var visual = (MeshVisual)item.Visual;
        var shading = Shading.Of(item, pass, presence);

        // A skinned mesh has bones of its own, so it shares its call with nothing.
        ref Batch? batch = ref CollectionsMarshal.GetValueRefOrAddDefault(_byKind, (visual is SkinnedVisual ? visual : visual.Mesh, shading), out _);
        if (batch is null)
        {
            batch = _spare.TryPop(out Batch? spare) ? spare : new Batch();
            (batch.Visual, batch.Shading, batch.Distance, batch.Placement) = (visual, shading, float.MaxValue, item.Matrix);
            _batches.Add(batch);
        }

        // Counting the size puts the ground and the sea last, where what stands on them spares most of their pixels.
        batch.Distance = MathF.Min(batch.Distance, item.Bounds.Center.DistanceTo(eye) + item.Bounds.Size.Length() / 2);
        batch.Instances.Add(Instance.Of(item.Matrix, visual, presence));
    }

    public void Flush()
    {
        _batches.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (Batch batch in _batches)
        {
            _instances.AddRange(batch.Instances);
        }

        drawer.Begin(CollectionsMarshal.AsSpan(_instances));
        int first = 0;
        foreach (Batch batch in _batches)
        {
            drawer.Draw(batch.Visual!, batch.Shading, first, batch.Instances.Count, Sight, batch.Placement);
            first += batch.Instances.Count;
            batch.Instances.Clear();
            (batch.Visual, batch.Shading) = (null, default);
            _spare.Push(batch);
        }

        _byKind.Clear();
        _batches.Clear();
        _instances.Clear();
    }

    private sealed class Batch
    {
        public MeshVisual? Visual { get; set; }

        public Shading Shading { get; set; }

        public float Distance { get; set; }

        /// <summary>Where the first instance stands.</summary>
        public Matrix4x4 Placement { get; set; }

        public List<Instance> Instances { get; } = [];
    }
}
