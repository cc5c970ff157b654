using System.Runtime.InteropServices;
using Zelvaro.Engine.Graphics;

namespace Zelvaro.Engine.Ui;

/// <summary>
/// One frame of the interface, back to front, as alpha-blended triangles of either winding and lines of text. Everything is in
/// pixels from the bottom left of the window. Edges come with their own soft rim, so the host needs no anti-aliasing.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = [];
    private readonly List<UiVertex> _vertices = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>What is added from now on is cut to this rectangle.</summary>
    internal Rect? Clip { get; set; }

    internal void Clear()
    {
        _commands.Clear();
        _vertices.Clear();
        Clip = null;
    }

    internal void AddText(in TextRun run) => _commands.Add(new DrawCommand(Clip, null, 0, 0, run));

    internal void AddTriangles(Texture? texture, params ReadOnlySpan<UiVertex> corners)
    {
        if (_commands is [.., { Text: null } last] && last.Texture == texture && last.Clip == Clip)
        {
            _commands[^1] = last with { VertexCount = last.VertexCount + corners.Length };
        }
        else
        {
            _commands.Add(new DrawCommand(Clip, texture, _vertices.Count, corners.Length, null));
        }

        _vertices.AddRange(corners);
    }

    internal void AddQuad(Texture? texture, UiVertex a, UiVertex b, UiVertex c, UiVertex d) => AddTriangles(texture, a, b, c, a, c, d);
}
