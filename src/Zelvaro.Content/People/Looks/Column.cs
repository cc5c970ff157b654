namespace Zelvaro.Content.People.Looks;

/// <summary>An upright rounded form, such as a trunk, head or limb, that clothes and marks can be fitted to.</summary>
/// <param name="girths">From the bottom up.</param>
public sealed class Column(int sides, float squareness, params Girth[] girths)
{
    private const float SmoothDegrees = 66;

    public int Sides => sides;

    public IEnumerable<float> Heights => girths.Select(girth => girth.Y);

    public Girth At(float y)
    {
        int upper = Array.FindIndex(girths, 1, girth => girth.Y >= y) is >= 0 and var found ? found : girths.Length - 1;
        var (a, b) = (girths[upper - 1], girths[upper]);
        float share = Scalar.Unmix(a.Y, b.Y, y);
        return new Girth(y, Scalar.Mix(a.Width, b.Width, share), Scalar.Mix(a.Depth, b.Depth, share), Scalar.Mix(a.Z, b.Z, share));
    }

    public Vector3[] Ring(Girth girth) => Outlines.Oval(girth.Width, girth.Depth, sides, squareness).AtY(girth.Y, z: girth.Z);

    /// <summary>The whole form, each face painted by its height and its bearing: 0 in front, 90 on the right, -90 on the left.</summary>
    public Model Build(Func<float, float, Paint?> paintAt) => Build(girths, paintAt);

    /// <summary>Another form with the same cross-section and closed ends.</summary>
    public Model Build(IReadOnlyList<Girth> rings, Func<float, float, Paint?> paintAt) =>
        new Loft([.. rings.Select(Ring)]) { CreaseDegrees = SmoothDegrees }.Build((band, side) => paintAt(
            (rings[Math.Max(band, 0)].Y + rings[Math.Min(band + 1, rings.Count - 1)].Y) / 2,
                Scalar.AngleFromTo(0, 360f * (side + 1) / sides)));

    /// <summary>A belt, cuff or vest that stands a little off the form between two heights.</summary>
    public Model Wrap(Paint paint, float from, float to, float thickness) => Build(
        [.. Heights.Where(y => y > from && y < to).Prepend(from).Append(to).Select(y => At(y).Grown(thickness))], (_, _) => paint);

    /// <summary>The point of the front (1) or back (-1) surface that lies behind a spot of the front view.</summary>
    public Vector3 Surface(float x, float y, float facing = 1, float lift = 0)
    {
        Vector3[] half = Ring(At(y))[..(sides / 2)];
        Vector3[] quarter = facing > 0 ? half : [.. Enumerable.Reverse(half)];
        int outer = Array.FindIndex(quarter, 1, point => point.X >= MathF.Abs(x)) is >= 0 and var found ? found : sides / 4;
        float z = Scalar.Mix(quarter[outer - 1].Z, quarter[outer].Z, Scalar.Unmix(quarter[outer - 1].X, quarter[outer].X, MathF.Abs(x)));
        return new Vector3(x, y, z + facing * lift);
    }

    /// <summary>A small flat mark, convex or star-shaped round its spot, laid on the front (1) or back (-1).</summary>
    public Model Mark(Paint paint, float x, float y, Vector2[] outline, float lift = 0.003f, float facing = 1)
    {
        Vector3 normal = new Vector3(x / At(y).Width, 0.1f, facing).Unit;
        Vertex Corner(Vector2 at) => paint.At(Surface(x + at.X, y + at.Y, facing, lift), normal);
        var mark = new Model();
        mark.AddFace(outline.Length <= 6 ? [.. outline.Select(Corner)] : [Corner(default), .. outline.Select(Corner), Corner(outline[0])]);
        return mark;
    }
}
