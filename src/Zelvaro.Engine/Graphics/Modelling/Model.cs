using System.Collections;

namespace Zelvaro.Engine.Graphics.Modelling;

/// <summary>
/// A mesh in the making. <c>Add</c> grows a model; every other operation returns a changed copy, so a part can be used many times:
/// <code>
/// new Model
/// {
///     Shapes.Box(Oak, 1.6f, 0.06f, 0.8f, bevel: 0.02f).At(0, 0.75f, 0),
///     Shapes.Cylinder(Steel, 0.03f, 0.75f).At(0.7f, 0, 0.3f).AndMirrored().AndTurned(180),
/// }.ToMesh();
/// </code>
/// </summary>
public sealed class Model : IEnumerable<Vertex>
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public int TriangleCount => _indices.Count / 3;

    public Box3 Bounds => _vertices.Aggregate(Box3.Empty, static (box, vertex) => box.Including(vertex.Position));

    public static Model From(Mesh mesh)
    {
        var model = new Model();
        model._vertices.AddRange(mesh.Vertices);
        model._indices.AddRange(mesh.Indices);
        return model;
    }

    /// <summary>Joins a number of parts, each made from its index.</summary>
    public static Model Repeat(int count, Func<int, Model> part) => new() { Enumerable.Range(0, count).Select(part) };

    public void Add(Model part)
    {
        AddIndicesOf(part);
        _vertices.AddRange(part._vertices);
    }

    public void Add(Model part, Pose pose)
    {
        AddIndicesOf(part);
        foreach (Vertex vertex in part._vertices)
        {
            _vertices.Add(vertex with { Position = pose * vertex.Position, Normal = pose.Rotation * vertex.Normal });
        }
    }

    public void Add(IEnumerable<Model> parts)
    {
        foreach (Model part in parts)
        {
            Add(part);
        }
    }

    public int AddVertex(Vertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    /// <summary>Adds a triangle whose corners run clockwise as seen from its front.</summary>
    public void AddTriangle(int a, int b, int c) => _indices.AddRange(a, b, c);

    /// <summary>Adds a convex face. The corners may run either way round: it faces the way that their normals point.</summary>
    public void AddFace(params ReadOnlySpan<Vertex> corners)
    {
        int first = _vertices.Count;
        _vertices.AddRange(corners);
        for (int i = 2; i < corners.Length; i++)
        {
            AddTriangleAlongNormals(first, first + i - 1, first + i);
        }
    }

    /// <summary>Adds a triangle that faces the way its corners' normals point, unless it has no area.</summary>
    public void AddTriangleAlongNormals(int a, int b, int c)
    {
        Vector3 facing = Vector3.Cross(_vertices[b].Position - _vertices[a].Position, _vertices[c].Position - _vertices[a].Position);
        if (facing.LengthSquared() > 1e-18f)
        {
            bool agrees = Vector3.Dot(facing, _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal) >= 0;
            AddTriangle(a, agrees ? b : c, agrees ? c : b);
        }
    }

    public Model At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => At(new Pose(offset, Quaternion.Identity));

    public Model At(Pose pose) => new() { { this, pose } };

    /// <summary>Turned about the origin: roll, then pitch, then yaw.</summary>
    public Model Turned(float pitch = 0, float yaw = 0, float roll = 0) => At(new Pose(default, Quaternion.FromAngles(pitch, yaw, roll)));

    public Model Scaled(float factor) => Scaled(factor, factor, factor);

    public Model Scaled(float x, float y, float z)
    {
        Vector3 scale = new(x, y, z);
        Model scaled = Changed(vertex => vertex with { Position = vertex.Position * scale, Normal = (vertex.Normal / scale).Unit });
        return x * y * z < 0 ? scaled.ReverseWinding() : scaled;
    }

    /// <summary>The mirror image, left for right.</summary>
    public Model Mirrored() => Scaled(-1, 1, 1);

    /// <summary>This together with its mirror image.</summary>
    public Model AndMirrored() => new() { this, Mirrored() };

    /// <summary>This together with a copy turned about the vertical axis.</summary>
    public Model AndTurned(float yaw) => new() { this, Turned(yaw: yaw) };

    /// <summary>Copies spread evenly round the vertical axis.</summary>
    public Model Around(int count) => Repeat(count, i => Turned(yaw: 360f * i / count));

    /// <summary>Copies in a row that is centred on this one.</summary>
    public Model Row(int count, Vector3 step) => Repeat(count, i => At(step * (i - (count - 1) / 2f)));

    public Model InsideOut() => Changed(static vertex => vertex with { Normal = -vertex.Normal }).ReverseWinding();

    public Model TwoSided() => new() { this, InsideOut() };

    public Model Painted(Paint paint) => Changed(paint.Over);

    public Model Painted(Func<Vector3, Paint> paintAt) => Changed(vertex => paintAt(vertex.Position).Over(vertex));

    /// <summary>Darkened towards the bottom, as if less of the sky reached there.</summary>
    public Model ShadedBelow(float fromHeight, float toHeight, float amount) => Changed(vertex =>
        vertex with { Color = Rgba.Unpack(vertex.Color).Darker(amount * Scalar.Unmix(fromHeight, toHeight, vertex.Position.Y)).Packed });

    public Model Skinned(int bone) => Skinned(_ => BoneBlend.Only(bone));

    public Model Skinned(Func<Vector3, BoneBlend> bonesAt) => Changed(vertex => vertex with { Bones = bonesAt(vertex.Position) });

    /// <summary>Squeezes the texture positions into one part of an atlas.</summary>
    public Model Mapped(Rect region) => Changed(vertex => vertex with { Uv = region.At(vertex.Uv) });

    /// <summary>Projects a tiling texture from the three axes, upright on walls.</summary>
    public Model Tiled(float metresPerTile) => Changed(vertex =>
    {
        var (p, n) = (vertex.Position, Vector3.Abs(vertex.Normal));
        Vector2 uv = n.Y > n.X && n.Y > n.Z ? new(p.X, -p.Z) : new(n.X > n.Z ? p.Z : p.X, -p.Y);
        return vertex with { Uv = uv / metresPerTile };
    });

    /// <summary>Bent by moving every point. Normals follow a smooth bend; after a rough one, use <see cref="Faceted"/>.</summary>
    public Model Warped(Func<Vector3, Vector3> move) => Changed(vertex =>
    {
        const float Nudge = 0.01f;
        Vector3 across = vertex.Normal.AnyPerpendicular(), along = Vector3.Cross(vertex.Normal, across), moved = move(vertex.Position);
        Vector3 normal = Vector3.Cross((move(vertex.Position + across * Nudge) - moved).Unit, (move(vertex.Position + along * Nudge) - moved).Unit);
        return vertex with { Position = moved, Normal = normal.Unit == Vector3.Zero ? vertex.Normal : normal.Unit };
    });

    /// <summary>Every triangle lit as a flat facet.</summary>
    public Model Faceted()
    {
        var faceted = new Model();
        for (int i = 0; i < _indices.Count; i += 3)
        {
            var (a, b, c) = (_vertices[_indices[i]], _vertices[_indices[i + 1]], _vertices[_indices[i + 2]]);
            Vector3 normal = Vector3.Cross((b.Position - a.Position).Unit, (c.Position - a.Position).Unit).Unit;
            faceted.AddFace(a with { Normal = normal }, b with { Normal = normal }, c with { Normal = normal });
        }

        return faceted;
    }

    /// <summary>Only the triangles whose centre and mean normal pass a test: for openings, and for faces that nobody sees.</summary>
    public Model Keeping(Func<Vector3, Vector3, bool> keep)
    {
        var kept = new Model();
        var moved = new Dictionary<int, int>();
        for (int i = 0; i < _indices.Count; i += 3)
        {
            var (a, b, c) = (_vertices[_indices[i]], _vertices[_indices[i + 1]], _vertices[_indices[i + 2]]);
            if (keep((a.Position + b.Position + c.Position) / 3, (a.Normal + b.Normal + c.Normal).Unit))
            {
                kept.AddTriangle(Carry(_indices[i]), Carry(_indices[i + 1]), Carry(_indices[i + 2]));
            }
        }

        return kept;

        int Carry(int index) => moved.TryGetValue(index, out int known) ? known : moved[index] = kept.AddVertex(_vertices[index]);
    }

    public Model Changed(Func<Vertex, Vertex> change)
    {
        var copy = new Model();
        copy._indices.AddRange(_indices);
        copy._vertices.Capacity = _vertices.Count;
        _vertices.ForEach(vertex => copy._vertices.Add(change(vertex)));
        return copy;
    }

    public Mesh ToMesh() => new([.. _vertices], [.. _indices]);

    public IEnumerator<Vertex> GetEnumerator() => _vertices.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void AddIndicesOf(Model part)
    {
        int offset = _vertices.Count;
        foreach (int index in part._indices)
        {
            _indices.Add(index + offset);
        }
    }

    private Model ReverseWinding()
    {
        _indices.Reverse();
        return this;
    }
}
