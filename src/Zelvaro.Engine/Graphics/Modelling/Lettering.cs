/*
 * Turns text into flat ribbons of triangles. Each character is looked up as strokes, parsed once
 * from a compact table, while a pen moves along the line in grid units. Every stroke becomes a row
 * of mitred vertex pairs, scaled and placed as they are added. Apart from the space, a character
 * without a glyph makes the lookup throw.
 */
namespace Zelvaro.Engine.Graphics.Modelling;

/// <summary>Sign-writer's capitals and figures as flat geometry, which can be merged into a model and stays sharp at any size.</summary>
public static class Lettering
{
    private const float GridHeight = 6, Stroke = 1.15f, Gap = 2.2f, SpaceWidth = 1;

    // Each glyph is strokes of xy points on a grid 4 wide and 6 high.
    private static readonly Dictionary<char, Vector2[][]> Glyphs = """
        A 00 05 16 36 45 40,02 42;B 03 33 44 45 36 06 00 30 41 42 33;C 45 36 16 05 01 10 30 41;D 03 06 36 45 41 30 00 03
        E 46 06 00 40,03 33;F 46 06 00,03 33;G 45 36 16 05 01 10 30 41 43 33;H 00 06,40 46,03 43;I 00 06;J 46 41 30 10 01
        K 00 06,03 13,46 13 40;L 06 00 40;M 00 06,06 23 46,46 40;N 00 06,06 40,40 46;O 20 10 01 05 16 36 45 41 30 20
        P 00 06 36 45 43 32 02;Q 20 10 01 05 16 36 45 41 30 20,22 40;R 00 06 36 45 44 33 03,23 40;S 45 36 16 05 04 13 33 42 41 30 10 01
        T 06 46,26 20;U 06 01 10 30 41 46;V 06 20,20 46;W 06 00,00 23 40,40 46;X 00 46,06 40;Y 06 23 46,23 20;Z 06 46,46 00,00 40
        + 03 43,21 25;$ 45 15 04 13 33 42 31 01,20 26
        0 20 10 01 05 16 36 45 41 30 20;1 16 26 20;2 05 16 36 45 44 00,00 40;3 05 16 36 45 44 33 13,33 42 41 30 10 01;4 06 02 42,30 36
        5 46 06 03 33 42 41 30 10 01;6 45 36 16 05 01 10 30 41 42 33 13 02;7 06 46 20;8 16 36 45 44 33 13 02 01 10 30 41 42 33 13 04 05 16
        9 01 10 30 41 45 36 16 05 04 13 33 44
        """.Split(['\n', ';'], StringSplitOptions.TrimEntries).ToDictionary(glyph => glyph[0], glyph => ParseStrokes(glyph[2..]));

    /// <summary>A line of text centred on the origin that faces +z. Text that would be too wide is made smaller.</summary>
    public static Model Line(Paint paint, string text, float height, float maxWidth = float.PositiveInfinity)
    {
        // Gaps stand only between letters, so the last one is taken off: "HI" is 4 + 2.2 + 0 = 6.2
        // wide.
        float width = text.Sum(letter => WidthOf(letter) + Gap) - Gap;
        // The grid measures the middle of the strokes, so their thickness is added: a height of
        // 0.715 gives a scale of 0.1, unless maxWidth forces a smaller one.
        float scale = MathF.Min(height / (GridHeight + Stroke), maxWidth / (width + Stroke));
        var model = new Model();
        var pen = new Vector2(-width / 2, -GridHeight / 2);
        foreach (char letter in text)
        {
            foreach (Vector2[] stroke in StrokesOf(letter))
            {
                // To a reader in front of the text +x lies to the left, so x is negated.
                AddStroke(model, stroke, point => paint.At(new Vector3(-(pen.X + point.X), pen.Y + point.Y, 0) * scale, Vector3.Forward));
            }

            pen.X += WidthOf(letter) + Gap;
        }

        return model;
    }

    /// <summary>
    /// A point is two digits, x then y, so 46 is (4, 6).
    /// </summary>
    private static Vector2[][] ParseStrokes(string strokes) =>
        [.. strokes.Split(',').Select(stroke => stroke.Split(' ').Select(point => new Vector2(point[0] - '0', point[1] - '0')).ToArray())];

    private static Vector2[][] StrokesOf(char letter) => letter == ' ' ? [] : Glyphs[char.ToUpperInvariant(letter)];

    private static float WidthOf(char letter) => letter == ' ' ? SpaceWidth : StrokesOf(letter).Max(stroke => stroke.Max(point => point.X));

    private static void AddStroke(Model model, Vector2[] points, Func<Vector2, Vertex> place)
    {
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 before = (points[Math.Max(i, 1)] - points[Math.Max(i, 1) - 1]).Unit;
            Vector2 after = i + 1 < points.Length ? (points[i + 1] - points[i]).Unit : before;
            // Lengthened at a bend to keep the ribbon's thickness: 0.575 on a straight run, about
            // 0.81 at a right angle. A stroke must not double back on itself, which would divide
            // by zero.
            Vector2 mitre = (before + after) / (1 + Vector2.Dot(before, after)) * Stroke / 2, side = new(-mitre.Y, mitre.X);

            // Square ends reach as far as the corners do; slanted ones would poke out.
            float overshoot = (i == 0 ? -1 : i == points.Length - 1 ? 1 : 0) * (before.X * before.Y == 0 ? 0.5f : 0.2f) * Stroke;
            Vector2 middle = points[i] + before * overshoot;
            int left = model.AddVertex(place(middle + side)), right = model.AddVertex(place(middle - side));
            if (i > 0)
            {
                // Every point adds exactly two vertices, so the previous pair lies two indices
                // back.
                model.AddTriangleAlongNormals(left - 2, right - 2, right);
                model.AddTriangleAlongNormals(left - 2, right, left);
            }
        }
    }
}
