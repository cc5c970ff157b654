using System.Runtime.InteropServices;

namespace Zelvaro.Engine.Graphics;

/// <summary>Quads on their way to be drawn: four corners each, clockwise from the front.</summary>
public sealed class QuadList
{
    private readonly List<Vertex> _corners = [];

    public ReadOnlySpan<Vertex> Corners => CollectionsMarshal.AsSpan(_corners);

    public int Count => _corners.Count / 4;

    public void Clear() => _corners.Clear();

    public void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        _corners.Add(a);
        _corners.Add(b);
        _corners.Add(c);
        _corners.Add(d);
    }

    /// <summary>Adds a card that reaches from its centre to either side by two vectors and shows a part of the texture.</summary>
    public void AddCard(Vector3 center, Vector3 right, Vector3 up, Rect uv, Rgba color, Vector3 normal)
    {
        uint packed = color.Packed;
        Add(
            new Vertex(center - right + up, normal, uv.Min, packed),
            new Vertex(center + right + up, normal, uv.At(Vector2.UnitX), packed),
            new Vertex(center + right - up, normal, uv.Max, packed),
            new Vertex(center - right - up, normal, uv.At(Vector2.UnitY), packed));
    }

    /// <summary>Adds the piece of a band between two of its edges. The texture's width runs along the band.</summary>
    public void AddBand(in BandEdge from, in BandEdge to) =>
        Add(from.Corner(-1), to.Corner(-1), to.Corner(1), from.Corner(1));
}
