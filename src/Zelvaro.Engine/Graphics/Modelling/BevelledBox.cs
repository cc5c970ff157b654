/*
 * Builds a box centred on the origin from its half extents, with four vertices for each of the six
 * faces. Each face is pulled in by the bevel, and its corners are noted by octant and axis. A
 * second pass then closes the gaps with a triangle at each corner and a strip along each edge,
 * reusing those vertices.
 */
namespace Zelvaro.Engine.Graphics.Modelling;

/// <summary>
/// Six faces and, with a bevel, the strips between them. The strips share the faces' corners and normals, so they shade as
/// rounded edges without a single extra vertex.
/// </summary>
internal static class BevelledBox
{
    /// <summary>
    /// Opposite facings sit in pairs in the order x, y, z, because face / 2 has to give the axis.
    /// </summary>
    private static readonly Vector3[] Facings = [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];
    private static readonly Vector2[] CornerUvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    public static Model Build(Paint paint, Vector3 half, float bevel)
    {
        // Leaves at least 2% of the smallest half extent, so that no face shrinks to nothing.
        bevel = MathF.Min(bevel, 0.98f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var model = new Model();
        Span<int> cornerOf = stackalloc int[24];
        for (int face = 0; face < Facings.Length; face++)
        {
            Vector3 normal = Facings[face], up = normal.Y == 0 ? Vector3.Up : Vector3.Forward, right = Vector3.Cross(normal, up);
            foreach (Vector2 uv in CornerUvs)
            {
                Vector3 side = right * (2 * uv.X - 1) + up * (1 - 2 * uv.Y), signs = normal + side;
                // One bit for each positive axis: signs of (1, -1, 1) give octant 5.
                int octant = (signs.X > 0 ? 1 : 0) | (signs.Y > 0 ? 2 : 0) | (signs.Z > 0 ? 4 : 0);
                cornerOf[octant * 3 + face / 2] = model.AddVertex(paint.At(signs * half - side * bevel, normal, uv));
            }

            AddQuad(model, face * 4, face * 4 + 1, face * 4 + 2, face * 4 + 3);
        }

        for (int octant = 0; bevel > 0 && octant < 8; octant++)
        {
            model.AddTriangleAlongNormals(cornerOf[octant * 3], cornerOf[octant * 3 + 1], cornerOf[octant * 3 + 2]);
            for (int axis = 0; axis < 3; axis++)
            {
                // Stepping only from the negative to the positive side gives each of the twelve
                // edges one strip.
                int across = octant | 1 << axis, first = (axis + 1) % 3, second = (axis + 2) % 3;
                if (across != octant)
                {
                    AddQuad(model, cornerOf[octant * 3 + first], cornerOf[octant * 3 + second], cornerOf[across * 3 + second], cornerOf[across * 3 + first]);
                }
            }
        }

        return model;
    }

    private static void AddQuad(Model model, int a, int b, int c, int d)
    {
        model.AddTriangleAlongNormals(a, b, c);
        model.AddTriangleAlongNormals(a, c, d);
    }
}
