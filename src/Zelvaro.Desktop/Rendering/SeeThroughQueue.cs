/*
 * Queues see-through things for one camera and draws them back to front, so that nearer ones blend
 * over farther ones. The Add methods store an entry with its shading, instance and distance;
 * texts, effects and blobs also write quads to one shared list and remember their range in it.
 * Flush sorts the entries, uploads instances and quads, draws the entries in runs and clears the
 * lists for the next camera.
 */
using System.Runtime.InteropServices;
using Zelvaro.Desktop.OpenGl;
using Zelvaro.Desktop.Painting;
using Zelvaro.Engine.Graphics.Particles;

namespace Zelvaro.Desktop.Rendering;

/// <summary>Gathers glass, effects and lettering and draws them from the farthest to the nearest.</summary>
internal sealed class SeeThroughQueue(MeshDrawer drawer, Typeface typeface)
{
    private readonly List<Entry> _entries = [];
    private readonly List<Instance> _instances = [];
    private readonly QuadList _quads = new();
    private readonly GpuMesh _quadMesh = new();
    private readonly Lettering _lettering = new(typeface);

    public void Add(in Placed item, Pass pass, Pose eye)
    {
        Visual visual = item.Visual;
        var shading = Shading.Of(item, pass);
        int firstQuad = _quads.Count;
        if (visual is QuadVisual changing)
        {
            changing.WriteQuads(_quads, eye);
        }
        else if (visual is TextVisual text)
        {
            _lettering.Write(text, _quads, eye);
            shading = shading with { Texture = _lettering.Texture, Features = shading.Features | ShaderFeatures.Textured, Mirrored = false };
        }

        float distance = SortingDistance(item, eye.Position);
        // Quads are already written in world space, so they get the identity matrix, while meshes
        // still need their own.
        var instance = Instance.Of(visual is MeshVisual ? item.Matrix : Matrix4x4.Identity, visual);
        _entries.Add(new Entry(visual as MeshVisual, shading, instance, distance, _entries.Count, firstQuad, _quads.Count - firstQuad));
    }

    /// <summary>Adds the blobs, under everything else.</summary>
    public void Add(BlobShadows blobs, World world, Vector3 eye)
    {
        int firstQuad = _quads.Count;
        blobs.Write(world, _quads, eye);
        var shading = Shading.Of(BlobShadows.Material, Pass.Unshadowed);
        var instance = Instance.Of(Matrix4x4.Identity, Rgba.White);
        _entries.Add(new Entry(null, shading, instance, float.MaxValue, _entries.Count, firstQuad, _quads.Count - firstQuad));
    }

    public void Flush()
    {
        // List.Sort does not keep ties in place, so Order settles them; otherwise things at equal
        // distances could swap between frames and flicker.
        _entries.Sort(static (a, b) => a.Distance == b.Distance ? a.Order - b.Order : b.Distance.CompareTo(a.Distance));
        // Instances are copied after sorting, so an entry's index is also its instance's index;
        // entries without quads keep their slot too.
        foreach (Entry entry in _entries)
        {
            _instances.Add(entry.Instance);
        }

        _quadMesh.Refill(_quads);
        drawer.Begin(CollectionsMarshal.AsSpan(_instances));
        for (int first = 0, run; first < _entries.Count; first += run)
        {
            Entry entry = _entries[first];
            run = RunFrom(first);
            if (entry.Solid is not null)
            {
                drawer.Draw(entry.Solid, entry.Shading, first, run);
            }
            else if (entry.Quads > 0)
            {
                drawer.DrawQuads(_quadMesh, entry.Shading, first, entry.FirstQuad, entry.Quads);
            }
        }

        _entries.Clear();
        _instances.Clear();
        _quads.Clear();
    }

    private static float SortingDistance(in Placed item, Vector3 eye)
    {
        // The clouds of one effect would keep changing places, so they go by their emitters.
        if (item.Visual is ParticleEmitter emitter)
        {
            // A higher Order counts as nearer: at a distance of 10, order 5 gives 9.95 and is
            // drawn over order 0.
            return emitter.Transform.Position.DistanceTo(eye) - emitter.Style.Order * 0.01f;
        }

        // Marks and waters lie under whatever else is see-through, however near their middle is.
        Vector3 size = item.Bounds.Size;
        // A box of 10 by 0.1 by 10 has a diagonal of about 14.1; its height is under a twentieth
        // of that, so about 7.1 is added to its distance.
        return item.Bounds.Center.DistanceTo(eye) + (size.Y < 0.05f * size.Length() ? size.Length() / 2 : 0);
    }

    /// <summary>How many entries in a row can share the call of the first.</summary>
    private int RunFrom(int first)
    {
        Entry entry = _entries[first];
        int end = first + 1;
        // Joining neighbours alone keeps the sorted order. Skinned visuals stay single because
        // each needs its own bones, and quads because their Solid is null.
        while (end < _entries.Count && entry.Solid is { } solid and not SkinnedVisual
            && _entries[end].Solid?.Mesh == solid.Mesh && _entries[end].Shading == entry.Shading)
        {
            end++;
        }

        return end - first;
    }

    private readonly record struct Entry(MeshVisual? Solid, Shading Shading, Instance Instance, float Distance, int Order, int FirstQuad, int Quads);
}
