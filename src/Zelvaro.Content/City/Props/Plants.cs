namespace Zelvaro.Content.City.Props;

/// <summary>Trees and bushes.</summary>
public static class Plants
{
    private const uint Bark = 0x7D5C42;

    public static Prop Lime { get; } = Broadleaf("Lime tree", 0x63A043);

    public static Prop Maple { get; } = Broadleaf("Maple", 0x93B345);

    public static Prop Cherry { get; } = Broadleaf("Cherry tree", 0xF5A5BC);

    public static Prop Cypress { get; } = Tree("Cypress", () => new Model
    {
        Shapes.Cone(Bark, 0.2f, 0.16f, 1.2f, 5),
        Leafy(Shapes.Lathe(0, 6, (0.4f, 0.8f), (1, 2), (0.95f, 3.8f), (0.55f, 6), (0, 7.8f)), 0x3F7D4C, 0.2f),
    }, () => Leafy(Shapes.Lathe(0, 5, (0, 0), (1.1f, 2.4f), (0, 7.8f)), 0x3F7D4C, 0));

    public static Prop Pine { get; } = Tree("Stone pine", () => new Model
    {
        Shapes.Tube(Bark, 0.24f, 5, new(0, 0, 0), new(0.1f, 3.5f, 0), new(0.9f, 7, 0.2f)),
        Shapes.Rod(Bark, new(0.1f, 3.5f, 0), new(-1.5f, 6.2f, -0.4f), 0.15f, 4),
        Clump(0x4C8A4A, 3, 7).Scaled(1, 0.42f, 1).At(1, 7.6f, 0.2f),
        Clump(0x5A9648, 2.2f, 6).Scaled(1, 0.45f, 1).At(-1.7f, 6.6f, -0.5f),
    }, () => FarCrown(0x529049, 3.3f, 1.3f, 7.3f));

    public static Prop Palm { get; } = Tree("Palm", PalmModel, FarPalm);

    /// <summary>
    /// The empty flower model leaves the plain clump of leaves.
    /// </summary>
    public static Prop Bush { get; } = Shrub("Bush", () => []);

    /// <summary>
    /// Each blossom is pushed 0.86 m out and then turned about the bush's middle. Steps of 137
    /// degrees, close to the golden angle, keep the nine from lining up.
    /// </summary>
    public static Prop Oleander { get; } = Shrub("Oleander", () => Model.Repeat(
        9, i => Blossom(i % 3 == 0 ? 0xFFD1DCu : 0xF0628Au).Scaled(1.3f).At(0, 0, 0.86f).Turned(-12 - 8 * i, 137 * i).At(0, 0.45f, 0)));

    /// <summary>
    /// Repeats act as weights: an even pick gives a lime or a maple two times in five each and a
    /// cherry once. It must stay below the trees it lists, or it would hold nulls.
    /// </summary>
    public static Prop[] Broadleaves { get; } = [Lime, Maple, Lime, Maple, Cherry];

    /// <summary>A lumpy ball of leaves, lighter on top.</summary>
    public static Model Clump(uint color, float radius, int sides = 6) => Leafy(Shapes.Sphere(0, radius, sides), color, radius * 0.17f);

    /// <summary>The cheapest upright there is: three sides that meet in a point.</summary>
    public static Model Stem(uint color, float radius, float height) => Shapes.Cone(color, radius * 1.5f, 0, height * 1.1f, 3).Keeping((at, _) => at.Y > 0);

    public static Model Blossom(uint color) => Shapes.Lathe(color, 3, (0, -0.08f), (0.13f, 0), (0, 0.1f));

    /// <summary>Roughens a shape into facets and shades it from a dark underside to a sunny top.</summary>
    public static Model Leafy(Model shape, uint color, float roughness)
    {
        // Measured on the smooth shape that is painted below, so heights run exactly from the low
        // colour to the high one. Roughening comes after and carries the colours along.
        Box3 bounds = shape.Bounds;
        Rgba low = Rgba.Mix(Rgba.Hex(color), Rgba.Hex(0x35506A), 0.25f), high = Rgba.Mix(Rgba.Hex(color), Rgba.Hex(0xFFF6B0), 0.2f);
        return Roughened(shape.Painted(at => Rgba.Mix(low, high, Scalar.Unmix(bounds.Min.Y, bounds.Max.Y, at.Y))), roughness);
    }

    /// <summary>
    /// Facets are made last, from the corners where they have ended up.
    /// </summary>
    public static Model Roughened(Model shape, float metres) =>
        shape.Changed(vertex => vertex with { Position = vertex.Position + Jitter(vertex.Position) * metres }).Faceted();

    /// <summary>
    /// The seed is the position rounded to 5 cm, so corners that coincide move together and no
    /// cracks open between faces. For (0.5, 1, 0) it is 10 + 20 * 401 = 8030.
    /// </summary>
    private static Vector3 Jitter(Vector3 at) => new RandomStream(Scalar.Round(Vector3.Dot(Vector3.Round(at * 20), new(1, 401, 9973)))).Direction();

    private static Prop Broadleaf(string name, uint leaves) => Tree(name, () => BroadleafModel(leaves), () => FarCrown(leaves, 2.4f, 2, 5));

    private static Model BroadleafModel(uint leaves) => new()
    {
        Shapes.Cone(Bark, 0.26f, 0.15f, 4, 5),
        Shapes.Rod(Bark, new(0, 2.4f, 0), new(1.1f, 3.9f, 0.4f), 0.09f, 3),
        Clump(leaves, 1.9f, 7).At(0, 5.3f, 0),
        Clump(leaves, 1.35f, 5).At(1.35f, 4.3f, 0.5f),
        Clump(leaves, 1.3f, 5).At(-1.15f, 4.2f, 0.8f),
        Clump(leaves, 1.25f, 5).At(-0.2f, 4.4f, -1.35f),
    };

    private static Model PalmModel()
    {
        // The lean grows with the square of the step, so the trunk curves from the foot to (1,
        // 7.5, 0), where the fronds are set.
        Vector3[] trunk = [.. Enumerable.Range(0, 6).Select(i => new Vector3(0.04f * i * i, 1.5f * i, 0))];
        return new Model
        {
            Shapes.Sweep(trunk, i => Outlines.Circle(i == 0 ? 0.32f : 0.24f - 0.015f * i, 5), 85).Build((band, _) => band % 2 == 0 ? 0xA8865Cu : 0x97764Fu),
            Model.Repeat(11, i => Frond(i % 2 == 0 ? 0x4F9A45u : 0x74B04Au).Turned(i % 3 * -22 + 14, 360f * i / 11)).At(trunk[^1]),
        };
    }

    /// <summary>
    /// The crown sits at the top of the near palm's trunk, and the straight stem leans 7 degrees to
    /// meet it, so the tree does not jump when the models swap.
    /// </summary>
    private static Model FarPalm() => new()
    {
        Stem(0xA07E55, 0.3f, 8.2f).Turned(roll: -7),
        Model.Repeat(8, i => Shapes.Quad(0x5FA247, new(0, 0, 0), new(-0.6f, 0.7f, 1.6f), new(0, -0.1f, 3.4f), new(0.6f, 0.5f, 1.6f))
            .TwoSided().Turned(i % 2 * -35 + 14, 45 * i)).At(1, 7.5f, 0),
    };

    /// <summary>
    /// The crown is shaped at unit size and then scaled, which scales its roughness too. The stem
    /// runs up into the crown to leave no gap.
    /// </summary>
    private static Model FarCrown(uint leaves, float radius, float halfHeight, float middle) => new()
    {
        Stem(Bark, 0.26f, middle + halfHeight / 2),
        Leafy(Shapes.Lathe(0, 6, (0, -1), (1, -0.45f), (0.75f, 0.55f), (0, 1)), leaves, 0.12f).Scaled(radius, halfHeight, radius).At(0, middle, 0),
    };

    /// <summary>An arching leaf, folded down on both sides of its rib.</summary>
    private static Model Frond(uint color)
    {
        (float Z, float Y, float Half)[] rib = [(0, 0, 0), (1.3f, 0.65f, 0.48f), (2.6f, 0.4f, 0.42f), (3.5f, -0.55f, 0)];
        // The end rings have no width, so the leaf tapers to a point. Elsewhere the edges hang
        // half the half-width below the rib, 0.24 m at the widest.
        Vector3[][] rings = [.. rib.Select(at => Outlines.Of((-at.Half, -at.Half / 2), (0, 0), (at.Half, -at.Half / 2)).AtZ(at.Z, y: at.Y))];
        return new Loft(rings) { Closed = false, CreaseDegrees = 0 }.Build(color).TwoSided();
    }

    private static Prop Tree(string name, Func<Model> model, Func<Model> standIn) =>
        StreetProps.Standing(name, model, radius: 0.28f, height: 3.5f, visibleWithin: 70, standIn);

    /// <summary>
    /// Zero height means no collider, so one can walk through, but Site.Put still reserves a 1.2 m
    /// square for it.
    /// </summary>
    private static Prop Shrub(string name, Func<Model> flowers) => StreetProps.Standing(
        name, () => new Model { Clump(0x4F8F45, 0.95f).Scaled(1, 0.8f, 1).At(0, 0.5f, 0), flowers() }, 0.6f, height: 0, visibleWithin: 75);
}
