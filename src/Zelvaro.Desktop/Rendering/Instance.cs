using Zelvaro.Desktop.OpenGl;

namespace Zelvaro.Desktop.Rendering;

/// <summary>One copy of a mesh as mesh.vert reads it: the rows of its matrix, and its colour.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint)
{
    private const int Size = 64;
    private const int FirstLocation = 6;

    public static Instance Of(in Matrix4x4 matrix, Visual visual, float presence = 1)
    {
        Rgba tint = visual.Tint * visual.Material.Color;
        return Of(matrix, tint.WithAlpha(tint.A * presence));
    }

    public static Instance Of(in Matrix4x4 matrix, Rgba tint)
    {
        var rows = Matrix4x4.Transpose(matrix);
        return new Instance(rows.X, rows.Y, rows.Z, tint.ToVector());
    }

    /// <summary>Tells the bound vertex array to read instances from the bound buffer, starting at one of them.</summary>
    public static unsafe void Describe(int first)
    {
        for (int row = 0; row < 4; row++)
        {
            Gl.Attribute(FirstLocation + row, 4, Gl.Float, Size, first * Size + row * Size / 4);
            Gl.VertexAttribDivisor(FirstLocation + row, 1);
        }
    }
}
