/*
 * Keeps a vertex array with its vertex and index buffers, filled either once from a Mesh or again
 * and again from a QuadList through Refill. Both ways pack the vertices in Upload, and both need
 * the array bound before indices are uploaded, because the array remembers its index buffer.
 */
using System.Buffers;

namespace Zelvaro.Desktop.OpenGl;

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint _indices = Gl.Create(Gl.GenBuffers);
    /// <summary>
    /// How many quads the index buffer covers at present; it only grows.
    /// </summary>
    private int _quadRoom;

    /// <summary>An empty mesh, for <see cref="Refill"/>.</summary>
    public GpuMesh()
    {
        Bind();
        // Must precede the description, since each input records the buffer that is bound when it
        // is described.
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        GpuVertex.Describe();
    }

    public GpuMesh(Mesh mesh)
        : this()
    {
        // A null result does not match the pattern, so the mesh then goes up as it is and Pieces
        // stays empty.
        if (MeshPieces.Cut(mesh.Vertices, mesh.Indices) is var (vertices, indices, pieces))
        {
            Upload(vertices, Gl.StaticDraw);
            Gl.Upload<int>(Gl.IndexBuffer, _indices, indices, Gl.StaticDraw);
            Pieces = pieces;
        }
        else
        {
            Upload(mesh.Vertices, Gl.StaticDraw);
            Gl.Upload(Gl.IndexBuffer, _indices, mesh.Indices, Gl.StaticDraw);
        }
    }

    /// <summary>Patches of a big mesh that can be drawn on their own, in order; empty for a small one.</summary>
    public MeshPiece[] Pieces { get; } = [];

    public void Bind() => Gl.BindVertexArray(_array);

    public void Refill(QuadList quads)
    {
        Bind();
        Upload(quads.Corners, Gl.StreamDraw);
        // The indices follow the same pattern for any quads, so they are rebuilt only when the
        // room runs out. A list of 100 makes room for 200, and the next rebuild comes at 201.
        if (quads.Count > _quadRoom)
        {
            _quadRoom = quads.Count * 2;
            ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
            int[] indices = new int[_quadRoom * 6];
            for (int i = 0; i < indices.Length; i++)
            {
                // Index 8 belongs to quad 1: 8 / 6 * 4 = 4, plus pattern[2] = 2, gives corner 6.
                // This needs four corners in a row for each quad.
                indices[i] = i / 6 * 4 + pattern[i % 6];
            }

            Gl.Upload<int>(Gl.IndexBuffer, _indices, indices, Gl.StaticDraw);
        }
    }

    public void Dispose()
    {
        Gl.Release(Gl.DeleteVertexArrays, _array);
        Gl.Release(Gl.DeleteBuffers, _vertices);
        Gl.Release(Gl.DeleteBuffers, _indices);
    }

    private void Upload(ReadOnlySpan<Vertex> vertices, int usage)
    {
        // The rented array may be longer than asked for and hold old data, so only the filled part
        // is uploaded.
        GpuVertex[] packed = ArrayPool<GpuVertex>.Shared.Rent(vertices.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            packed[i] = new GpuVertex(vertices[i]);
        }

        Gl.Upload<GpuVertex>(Gl.ArrayBuffer, _vertices, packed.AsSpan(0, vertices.Length), usage);
        // The driver has copied the data by the time the upload returns, so the array can be
        // reused at once.
        ArrayPool<GpuVertex>.Shared.Return(packed);
    }
}
