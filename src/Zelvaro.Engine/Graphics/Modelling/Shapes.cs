namespace Zelvaro.Engine.Graphics.Modelling;

/// <summary>The solids and faces that models are put together from. Sizes are in metres.</summary>
public static class Shapes
{
    /// <summary>A box centred on the origin, with its edges cut off by <paramref name="bevel"/>.</summary>
    public static Model Box(Paint paint, float width, float height, float depth, float bevel = 0) =>
        Box(paint, new Vector3(width, height, depth), bevel);

    /// <inheritdoc cref="Box(Paint, float, float, float, float)"/>
    public static Model Box(Paint paint, Vector3 size, float bevel = 0) => BevelledBox.Build(paint, size / 2, bevel);

    /// <summary>A box that stands on the origin.</summary>
    public static Model Block(Paint paint, float width, float height, float depth, float bevel = 0) =>
        Box(paint, width, height, depth, bevel).At(0, height / 2, 0);

    /// <summary>A block that narrows, or widens, from its base (width, depth) to its top.</summary>
    public static Model Taper(Paint paint, Vector2 bottom, Vector2 top, float height, Vector2 topShift = default) =>
        new Loft(Outlines.Rectangle(bottom.X, bottom.Y).AtY(0), Outlines.Rectangle(top.X, top.Y).AtY(height, topShift.X, topShift.Y))
        { CreaseDegrees = 0 }.Build(paint);

    /// <summary>A cylinder that stands on the origin.</summary>
    public static Model Cylinder(Paint paint, float radius, float height, int sides = 10, float bevel = 0) => bevel > 0
        ? Lathe(paint, sides, (radius - bevel, 0), (radius, bevel), (radius, height - bevel), (radius - bevel, height))
        : Cone(paint, radius, radius, height, sides);

    /// <summary>A cone, pointed or cut off, that stands on the origin.</summary>
    public static Model Cone(Paint paint, float bottomRadius, float topRadius, float height, int sides = 10) =>
        Lathe(paint, sides, (bottomRadius, 0), (topRadius, height));

    /// <summary>A ball centred on the origin.</summary>
    public static Model Sphere(Paint paint, float radius, int sides = 10) =>
        Revolve(Outlines.Arc(default, radius, -90, 90, Math.Max(sides / 2 + 1, 3)), sides, 85).Build(paint);

    /// <summary>The upper half of a ball, standing on the origin.</summary>
    public static Model Dome(Paint paint, float radius, int sides = 10) =>
        Revolve(Outlines.Arc(default, radius, 0, 90, Math.Max(sides / 3, 2)), sides, 85).Build(paint);

    /// <summary>An upright capsule centred on the origin; its height includes the round ends.</summary>
    public static Model Capsule(Paint paint, float radius, float height, int sides = 10)
    {
        Vector2 end = new(0, MathF.Max(height / 2 - radius, 0));
        return Revolve([.. Outlines.Arc(-end, radius, -90, 0, 3), .. Outlines.Arc(end, radius, 0, 90, 3)], sides, 85).Build(paint);
    }

    /// <summary>A ring that lies flat round the origin.</summary>
    public static Model Torus(Paint paint, float radius, float thickness, int sides = 16, int tubeSides = 6)
    {
        Vector3[] section = Outlines.Circle(thickness / 2, tubeSides).AtZ(0, x: radius);
        Vector3[][] rings = [.. Enumerable.Range(0, sides + 1).Select(i => Array.ConvertAll(section, p => Quaternion.FromYaw(360f * i / sides) * p))];
        return new Loft(rings) { CreaseDegrees = 85, CapStart = false, CapEnd = false }.Build(paint);
    }

    /// <summary>A profile of (radius, height) points turned about the vertical axis, with both ends closed.</summary>
    public static Model Lathe(Paint paint, int sides, params (float Radius, float Height)[] profile) =>
        Revolve(Outlines.Of(profile), sides, sides < 6 ? 50 : 62).Build(paint);

    /// <summary>The loft behind <see cref="Lathe"/>, for painting band by band.</summary>
    public static Loft Revolve(IEnumerable<Vector2> profile, int sides, float creaseDegrees = 50) =>
        new([.. profile.Select(point => Outlines.Circle(point.X < 1e-6f ? 0 : point.X, sides).AtY(point.Y))]) { CreaseDegrees = creaseDegrees };

    /// <summary>A front view (x, y) given a depth, centred on z.</summary>
    public static Model Extrude(Paint paint, IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        Vector2[] face = Outlines.Inset(outline, bevel);
        float half = depth / 2;
        Vector3[][] rings = bevel > 0
            ? [face.AtZ(-half), outline.AtZ(bevel - half), outline.AtZ(half - bevel), face.AtZ(half)]
            : [outline.AtZ(-half), outline.AtZ(half)];
        return new Loft(rings) { CreaseDegrees = 35 }.Build(paint);
    }

    /// <summary>A side view (z, y) given a width, centred on x.</summary>
    public static Model Profile(Paint paint, IReadOnlyList<Vector2> outline, float width, float bevel = 0) =>
        Extrude(paint, outline, width, bevel).Turned(yaw: -90);

    /// <summary>A ground plan (x, z) raised to a height, standing on the origin.</summary>
    public static Model Prism(Paint paint, IReadOnlyList<Vector2> plan, float height, float bevel = 0) =>
        Extrude(paint, plan, height, bevel).Turned(pitch: 90).At(0, height / 2, 0);

    /// <summary>A straight round bar between two points.</summary>
    public static Model Rod(Paint paint, Vector3 from, Vector3 to, float radius, int sides = 6) => Tube(paint, radius, sides, from, to);

    /// <summary>A straight rectangular bar between two points.</summary>
    public static Model Beam(Paint paint, Vector3 from, Vector3 to, float width, float height, float bevel = 0) =>
        Box(paint, width, height, from.DistanceTo(to), bevel).At(new Pose((from + to) / 2, Quaternion.Facing(to - from)));

    /// <summary>A round bar bent along a path.</summary>
    public static Model Tube(Paint paint, float radius, int sides, params Vector3[] path) =>
        Sweep(path, _ => Outlines.Circle(radius, sides), 85).Build(paint);

    /// <summary>A cross-section, which may differ for each point's index, carried along a path without twisting.</summary>
    public static Loft Sweep(IReadOnlyList<Vector3> path, Func<int, Vector2[]> sectionAt, float creaseDegrees = 50)
    {
        var rings = new Vector3[path.Count][];
        var frame = Quaternion.Facing(path[1] - path[0]);
        for (int i = 0; i < path.Count; i++)
        {
            Vector3 direction = (path[i] - path[Math.Max(i - 1, 0)]).Unit + (path[Math.Min(i + 1, path.Count - 1)] - path[i]).Unit;
            frame = Quaternion.Between(frame * Vector3.Forward, direction) * frame;
            var pose = new Pose(path[i], frame);
            rings[i] = Array.ConvertAll(sectionAt(i).AtZ(0), point => pose * point);
        }

        return new Loft(rings) { CreaseDegrees = creaseDegrees };
    }

    /// <summary>An upright rectangle centred on the origin that faces +z and shows a whole texture the right way round.</summary>
    public static Model Panel(Paint paint, float width, float height)
    {
        float x = width / 2, y = height / 2;
        return Quad(paint, new(x, y, 0), new(-x, y, 0), new(-x, -y, 0), new(x, -y, 0));
    }

    /// <summary>A level rectangle centred on the origin that faces up; the top of its texture lies towards +z.</summary>
    public static Model Floor(Paint paint, float width, float depth)
    {
        float x = width / 2, z = depth / 2;
        return Quad(paint, new(-x, 0, z), new(x, 0, z), new(x, 0, -z), new(-x, 0, -z));
    }

    /// <summary>A face whose corners, seen from the front, run clockwise from the top left. It shows a whole texture.</summary>
    public static Model Quad(Paint paint, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Vector3 normal = Vector3.Cross((c - a).Unit, (d - b).Unit).Unit;
        var model = new Model();
        model.AddFace(paint.At(a, normal, new(0, 0)), paint.At(b, normal, new(1, 0)), paint.At(c, normal, new(1, 1)), paint.At(d, normal, new(0, 1)));
        return model;
    }

    /// <summary>A flat face, convex or not, whose corners run clockwise as seen from the front.</summary>
    public static Model Polygon(Paint paint, params Vector3[] corners)
    {
        var model = new Model();
        Vector3 area = corners.Select((p, i) => Vector3.Cross(p - corners[0], corners[(i + 1) % corners.Length] - corners[0])).Aggregate(Vector3.Add);
        if (area.LengthSquared() < 1e-18f)
        {
            return model;
        }

        var normal = Vector3.Normalize(area);
        Quaternion flatten = Quaternion.Facing(normal).Inverted;
        Array.ForEach(corners, corner => model.AddVertex(paint.At(corner, normal)));
        foreach (var (a, b, c) in Outlines.Triangulate(Array.ConvertAll(corners, corner => (flatten * corner).AsVector2())))
        {
            model.AddTriangleAlongNormals(a, b, c);
        }

        return model;
    }
}
