/*
 * Packs a vertex into the 44 bytes that the vertex shader reads, and gives OpenGL the offset of
 * each part, so the order of the fields and the offsets in Describe have to change together.
 */
using System.Runtime.InteropServices;

namespace Zelvaro.Desktop.OpenGl;

/// <summary>A <see cref="Vertex"/> as mesh.vert reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct GpuVertex(in Vertex vertex)
{
    /// <summary>
    /// 12 + 12 + 8 bytes of floats and three words of 4 make 44.
    /// </summary>
    private const int Size = 44;

    private readonly Vector3 _position = vertex.Position;
    private readonly Vector3 _normal = vertex.Normal;
    private readonly Vector2 _uv = vertex.Uv;
    private readonly uint _color = vertex.Color;
    private readonly uint _finish = new Rgba(vertex.Gloss, vertex.Glow, vertex.Bones.SecondShare).Packed;
    /// <summary>
    /// First fills the lowest byte and Second the next: bones 3 and 5 give 0x0503.
    /// </summary>
    private readonly uint _bones = vertex.Bones.First | (uint)vertex.Bones.Second << 8;

    /// <summary>Tells the bound vertex array how to read the bound buffer.</summary>
    public static void Describe()
    {
        Gl.Attribute(0, 3, Gl.Float, Size, 0);
        Gl.Attribute(1, 3, Gl.Float, Size, 12);
        Gl.Attribute(2, 2, Gl.Float, Size, 24);
        Gl.Attribute(3, 4, Gl.UnsignedByte, Size, 32);
        Gl.Attribute(4, 4, Gl.UnsignedByte, Size, 36);
        Gl.Attribute(5, 4, Gl.UnsignedByte, Size, 40);
    }
}
