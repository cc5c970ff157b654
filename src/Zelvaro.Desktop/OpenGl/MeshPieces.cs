namespace Zelvaro.Desktop.OpenGl;

/// <summary>A run of a big mesh's triangles that lie close together, and the box round them.</summary>
internal readonly record struct MeshPiece(int FirstTriangle, int Triangles, Box3 Bounds);

/// <summary>
/// Cuts a big mesh, such as a square of town or the ground, into patches of ground, so that a draw can leave out the patches that
/// lie out of sight. The patches are only a reordering of the triangles: drawn together, they draw the mesh as it was.
/// </summary>
internal static class MeshPieces
{
    /// <summary>Below this, sorting out what shows costs more than drawing it all.</summary>
    private const int LeastTriangles = 1200;

    private const float LeastPieceMetres = 16;
    private const int MostPiecesAcross = 24;

    /// <summary>The mesh's vertices and indices ordered by patch, and the patches; null for a mesh too small to cut.</summary>
    public static (Vertex[] Vertices, int[] Indices, MeshPiece[] Pieces)? Cut(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        int triangles = indices.Length / 3;
        if (triangles < LeastTriangles)
        {
            return null;
        }

        var middles = new Vector3[triangles];
        for (int t = 0; t < triangles; t++)
        {
            middles[t] = (vertices[indices[3 * t]].Position + vertices[indices[3 * t + 1]].Position + vertices[indices[3 * t + 2]].Position) / 3;
        }

        // The grid spans where most triangles lie, so that a sea or a backdrop far round a town does not make its patches huge;
        // the few triangles beyond it join the patches at its edge.
        Box3 bounds = WhereMostLie(middles);
        Vector3 size = bounds.Size;
        float pieceMetres = MathF.Max(LeastPieceMetres, MathF.Max(size.X, size.Z) / MostPiecesAcross);
        (int across, int along) = (Across(size.X, pieceMetres), Across(size.Z, pieceMetres));
        if (across * along < 2)
        {
            return null;
        }

        // Rows run back and forth, so that neighbouring patches are mostly neighbours in the order too.
        int[] patchOf = new int[triangles];
        int[] starts = new int[across * along + 1];
        for (int t = 0; t < triangles; t++)
        {
            Vector3 middle = middles[t];
            int x = Math.Clamp((int)((middle.X - bounds.Min.X) / pieceMetres), 0, across - 1);
            int z = Math.Clamp((int)((middle.Z - bounds.Min.Z) / pieceMetres), 0, along - 1);
            patchOf[t] = z * across + (z % 2 == 0 ? x : across - 1 - x);
            starts[patchOf[t] + 1]++;
        }

        for (int patch = 0; patch < across * along; patch++)
        {
            starts[patch + 1] += starts[patch];
        }

        int[] sorted = new int[indices.Length];
        int[] filled = starts[..^1];
        for (int t = 0; t < triangles; t++)
        {
            int place = 3 * filled[patchOf[t]]++;
            (sorted[place], sorted[place + 1], sorted[place + 2]) = (indices[3 * t], indices[3 * t + 1], indices[3 * t + 2]);
        }

        (Vertex[] reordered, int[] renumbered) = InOrderOfUse(vertices, sorted);
        List<MeshPiece> pieces = [];
        for (int patch = 0; patch < across * along; patch++)
        {
            if (starts[patch + 1] > starts[patch])
            {
                pieces.Add(new MeshPiece(starts[patch], starts[patch + 1] - starts[patch], BoundsOf(reordered, renumbered, starts[patch], starts[patch + 1])));
            }
        }

        return (reordered, renumbered, [.. pieces]);
    }

    /// <summary>The box between the hundredth and the ninety-ninth hundredth of the points along each axis.</summary>
    private static Box3 WhereMostLie(Vector3[] points)
    {
        float[] along = new float[points.Length];
        Vector3 low = default, high = default;
        for (int axis = 0; axis < 3; axis++)
        {
            for (int i = 0; i < points.Length; i++)
            {
                along[i] = points[i][axis];
            }

            Array.Sort(along);
            low[axis] = along[points.Length / 100];
            high[axis] = along[points.Length - 1 - points.Length / 100];
        }

        return new Box3(low, high);
    }

    private static int Across(float metres, float pieceMetres) => Math.Max(1, (int)MathF.Ceiling(metres / pieceMetres));

    /// <summary>Vertices renumbered in the order the triangles first use them, so that each patch reads a short stretch of them.</summary>
    private static (Vertex[] Vertices, int[] Indices) InOrderOfUse(ReadOnlySpan<Vertex> vertices, int[] indices)
    {
        int[] newNumber = new int[vertices.Length];
        Array.Fill(newNumber, -1);
        var reordered = new List<Vertex>(vertices.Length);
        for (int i = 0; i < indices.Length; i++)
        {
            ref int number = ref newNumber[indices[i]];
            if (number < 0)
            {
                number = reordered.Count;
                reordered.Add(vertices[indices[i]]);
            }

            indices[i] = number;
        }

        return ([.. reordered], indices);
    }

    private static Box3 BoundsOf(Vertex[] vertices, int[] indices, int firstTriangle, int endTriangle)
    {
        Box3 box = Box3.Empty;
        for (int i = 3 * firstTriangle; i < 3 * endTriangle; i++)
        {
            box = box.Including(vertices[indices[i]].Position);
        }

        return box;
    }
}
