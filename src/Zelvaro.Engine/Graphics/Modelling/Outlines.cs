namespace Zelvaro.Engine.Graphics.Modelling;

/// <summary>Closed flat figures, as cross-sections for lofts and extrusions. They may run either way round.</summary>
public static class Outlines
{
    /// <summary>An outline written as pairs: <c>Outlines.Of((0, 0), (1, 0), (0, 2))</c>.</summary>
    public static Vector2[] Of(params (float X, float Y)[] points) => Array.ConvertAll(points, point => new Vector2(point.X, point.Y));

    public static Vector2[] Circle(float radius, int sides = 12) => Oval(2 * radius, 2 * radius, sides);

    /// <summary>An ellipse that grows squarer as <paramref name="squareness"/> goes from 0 towards 1.</summary>
    public static Vector2[] Oval(float width, float height, int sides = 12, float squareness = 0) =>
    [
        .. Enumerable.Range(0, sides).Select(i => 360 * (i + 0.5f) / sides).Select(angle => new Vector2(
            width / 2 * SignedPower(Scalar.Sin(angle), 1 - squareness),
            height / 2 * SignedPower(Scalar.Cos(angle), 1 - squareness))),
    ];

    /// <summary>A centred rectangle. With one corner step its corners are cut off, with more they are round.</summary>
    public static Vector2[] Rectangle(float width, float height, float cornerRadius = 0, int cornerSteps = 1)
    {
        Vector2 inner = new Vector2(width, height) / 2 - new Vector2(cornerRadius);
        Vector2[] corners = [inner, new(-inner.X, inner.Y), -inner, new(inner.X, -inner.Y)];
        return cornerRadius <= 0 ? corners : [.. corners.SelectMany((at, i) => Arc(at, cornerRadius, 90 * i, 90 * i + 90, cornerSteps))];
    }

    /// <summary>Points along a circle, both ends included. 0 degrees is along x, 90 along y.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.Lerp(fromDegrees, toDegrees, (float)i / steps))
            .Select(angle => center + radius * new Vector2(Scalar.Cos(angle), Scalar.Sin(angle))),
    ];

    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
    [
        .. Enumerable.Range(0, 2 * points)
            .Select(i => (i % 2 == 0 ? outerRadius : innerRadius) * new Vector2(Scalar.Sin(180f * i / points), Scalar.Cos(180f * i / points))),
    ];

    /// <summary>The whole of a figure from its right half. Points on the axis are not doubled.</summary>
    public static Vector2[] Symmetric(params (float X, float Y)[] half) =>
        Of([.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y))]);

    /// <summary>The area, positive when the outline runs from x towards y.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    /// <summary>The outline with every edge moved inwards, or outwards by a negative distance.</summary>
    public static Vector2[] Inset(IReadOnlyList<Vector2> outline, float distance)
    {
        float inwards = distance * Scalar.Side(SignedArea(outline));
        return
        [
            .. outline.Select((point, i) =>
            {
                Vector2 before = (point - outline[(i + outline.Count - 1) % outline.Count]).Unit;
                Vector2 after = (outline[(i + 1) % outline.Count] - point).Unit;
                Vector2 mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.25f);
                return point + new Vector2(-mitre.Y, mitre.X) * inwards;
            }),
        ];
    }

    /// <summary>Cuts a figure, convex or not, into triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        float turn = Scalar.Side(SignedArea(outline));
        List<int> left = [.. Enumerable.Range(0, outline.Count)];
        for (int at = 0, misses = 0; left.Count > 2; at++)
        {
            at %= left.Count;
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            // A figure that crosses itself may have no ear; after a whole round any corner will do.
            if (IsEar(outline[a], outline[b], outline[c]) || ++misses > left.Count)
            {
                yield return (a, b, c);
                left.RemoveAt(at);
                misses = 0;
            }
        }

        bool IsEar(Vector2 a, Vector2 b, Vector2 c) => turn * Cross(b - a, c - b) > 0 && !left.Select(i => outline[i]).Any(p =>
            p != a && p != b && p != c && turn * Cross(b - a, p - a) >= 0 && turn * Cross(c - b, p - b) >= 0 && turn * Cross(a - c, p - c) >= 0);
    }

    /// <summary>Lays an outline flat at a height, its y along z: a ring for something that stands upright.</summary>
    public static Vector3[] AtY(this IEnumerable<Vector2> outline, float y, float x = 0, float z = 0) =>
        [.. outline.Select(point => new Vector3(point.X + x, y, point.Y + z))];

    /// <summary>Stands an outline up at a depth: a ring for something that lies along z.</summary>
    public static Vector3[] AtZ(this IEnumerable<Vector2> outline, float z, float x = 0, float y = 0) =>
        [.. outline.Select(point => new Vector3(point.X + x, point.Y + y, z))];

    /// <summary>Stands an outline up as a side view, its x along z: a ring for something that lies along x.</summary>
    public static Vector3[] AtX(this IEnumerable<Vector2> outline, float x, float y = 0, float z = 0) =>
        [.. outline.Select(point => new Vector3(x, point.Y + y, point.X + z))];

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static float SignedPower(float value, float power) =>
        MathF.Abs(value) < 1e-6f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), power), value);
}
