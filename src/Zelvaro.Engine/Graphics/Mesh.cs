namespace Zelvaro.Engine.Graphics;

/// <summary>
/// Triangles that never change, so any number of objects and worlds can share them. A triangle (a, b, c) faces along
/// (b - a) × (c - a): seen from the front, its corners run clockwise.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Box3 Bounds { get; } = vertices.Aggregate(Box3.Empty, static (box, vertex) => box.Including(vertex.Position));
}
