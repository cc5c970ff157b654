/*
 * Pairs the model of each small fixed piece with the box that stands for it in collisions, for
 * Site to merge into a block and make solid. The pieces are built once, when the type is first
 * used, and the same instance serves each copy. Parasols and canopies are bare models without a
 * box, and Site.Shade works out a parasol's camera solid from the measurements kept here.
 */
namespace Zelvaro.Content.City.Props;

/// <summary>A small fixed thing that is merged into its block's mesh, and the size of the box that one bumps into.</summary>
public sealed record Furniture(Model Model, Vector3 Size)
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay above Planters, which would
    /// otherwise convert a null array.
    /// </summary>
    private static readonly uint[] Blossoms = [0xF26D7D, 0xFAD35B, 0xFFFFFF, 0xC77DD6];

    /// <summary>
    /// The box stops at 0.5 m, about the seat, though the iron ends rise to 0.9 m behind it.
    /// </summary>
    public static Furniture Bench { get; } = new(
        new Model
        {
            Shapes.Box(Palette.Timber, 1.9f, 0.06f, 0.48f).At(0, 0.45f, 0.04f),
            Shapes.Box(Palette.Timber, 1.9f, 0.15f, 0.05f).Row(2, new(0, 0.2f, -0.04f)).At(0, 0.74f, -0.25f),
            Shapes.Profile(Palette.Iron, Outlines.Of((0.25f, 0), (0.22f, 0.42f), (-0.22f, 0.42f), (-0.31f, 0.9f), (-0.35f, 0)), 0.07f)
                .At(0.78f, 0, 0).AndMirrored(),
        },
        new(1.9f, 0.5f, 0.6f));

    /// <summary>
    /// One planter for each blossom colour, in the same order. The five flowers run from x = -0.54
    /// to 0.54, 0.92 m up in the middle and 0.82 m at the ends, and zigzag 0.15 m to either side.
    /// </summary>
    public static Furniture[] Planters { get; } = Array.ConvertAll(Blossoms, blossom => new Furniture(
        new Model
        {
            Shapes.Taper(Palette.Terracotta, new(1.4f, 0.55f), new(1.6f, 0.7f), 0.5f),
            Plants.Clump(Palette.Leaf, 0.5f, 5).Scaled(1.6f, 0.7f, 0.7f).At(0, 0.62f, 0),
            Model.Repeat(5, i => Plants.Blossom(blossom).At(0.27f * i - 0.54f, 0.92f - 0.05f * MathF.Abs(i - 2), i % 2 * 0.3f - 0.15f)),
        },
        new(1.6f, 0.95f, 0.7f)));

    /// <summary>
    /// The chair is moved out before it is turned, so the turn swings it round the table onto the x
    /// axis, and the mirrored copy faces it. That is why the box is longer along x.
    /// </summary>
    public static Furniture CafeTable { get; } = new(
        new Model
        {
            Shapes.Lathe(Palette.Chalk, 7, (0.04f, 0), (0.04f, 0.7f), (0.42f, 0.72f), (0.42f, 0.76f)),
            Shapes.Profile(Palette.Lagoon, Outlines.Of((0.2f, 0), (0.2f, 0.46f), (-0.16f, 0.46f), (-0.22f, 0.88f), (-0.26f, 0), (0, 0.38f)), 0.4f)
                .At(0, 0, -0.72f).Turned(yaw: 90).AndMirrored(),
        },
        new(1.9f, 0.76f, 0.8f));

    public static Furniture Produce { get; } = new(
        new Model
        {
            Shapes.Block(Palette.Timber, 2.1f, 0.62f, 0.8f),
            Model.Repeat(3, i => Shapes.Taper(new uint[] { 0xE8562F, 0x8CBF3F, 0xF7B733 }[i], new(0.6f, 0.7f), new(0.35f, 0.3f), 0.24f)
                .At(0.68f * (i - 1), 0.62f, 0)),
        },
        new(2.1f, 0.8f, 0.8f));

    public static Furniture Bollard { get; } = new(
        Shapes.Lathe(Palette.Iron, 6, (0.24f, 0), (0.18f, 0.4f), (0.3f, 0.48f), (0.2f, 0.62f)), new(0.45f, 0.6f, 0.45f));

    /// <summary>
    /// The third crate stands on the 1.3 m one and reaches 2.2 m, but the box covers the lower
    /// layer alone.
    /// </summary>
    public static Furniture Crates { get; } = new(
        new Model
        {
            Crate(1.3f).At(-0.7f, 0, 0),
            Crate(1.1f).Turned(yaw: 12).At(0.7f, 0, 0),
            Crate(0.9f).Turned(yaw: 30).At(-0.6f, 1.3f, 0),
        },
        new(2.7f, 1.3f, 1.3f));

    /// <summary>
    /// Moving before turning sets the drums 0.4 m from the middle, 120 degrees apart.
    /// </summary>
    public static Furniture Drums { get; } = new(
        Model.Repeat(3, i => Shapes.Cylinder(Paint.Glossy(Palette.Brights[i], 0.4f), 0.33f, 0.95f, 8).At(0, 0, 0.4f).Turned(yaw: 120 * i)),
        new(1.3f, 0.95f, 1.3f));

    /// <summary>
    /// Only the pole is solid, since the plate hangs overhead.
    /// </summary>
    public static Furniture TaxiSign { get; } = new(
        new Model
        {
            Shapes.Cylinder(Palette.Iron, 0.05f, 2.5f, 5),
            Shapes.Box(Palette.Yellow, 1.1f, 0.5f, 0.1f).At(0, 2.7f, 0),
            Lettering.Line(Palette.Iron, "TAXI", 0.28f).At(0, 2.7f, 0.06f).AndTurned(180),
        }.Turned(yaw: 90),
        new(0.12f, 2.5f, 0.12f));

    /// <summary>
    /// At the default radius the rim is at 2.1 m, the foot of the skirt at 1.95 m and the peak at
    /// 2.65 m. Site.Shade reads these too, so the cloth and its camera solid change together.
    /// </summary>
    public const float ParasolRadius = 1.5f, ParasolHeight = 2.1f, ParasolRise = 0.55f;

    /// <summary>A striped sunshade on a pole.</summary>
    public static Model Parasol(uint color, float radius = ParasolRadius) => new()
    {
        Shapes.Cylinder(Palette.Chalk, 0.035f, 2.6f, 4),
        Canopy(color, radius, ParasolRise, 8).At(0, ParasolHeight, 0),
    };

    /// <summary>How deep the skirt of a cone of cloth hangs below its rim, for each metre of the cone's radius.</summary>
    public const float SkirtPerRadius = 0.1f;

    /// <summary>A striped cone with a short skirt, seen from both sides.</summary>
    public static Model Canopy(uint color, float radius, float height, int sides) =>
        new Loft(Outlines.Circle(radius, sides).AtY(-SkirtPerRadius * radius), Outlines.Circle(radius, sides).AtY(0), Outlines.Circle(0, sides).AtY(height))
        { CapStart = false, CreaseDegrees = 0 }.Build((_, side) => side % 2 == 0 ? color : Palette.Chalk).TwoSided();

    /// <summary>
    /// The bands are 0.05 m wider than the crate, so they stand out from its sides instead of lying
    /// in the same plane.
    /// </summary>
    private static Model Crate(float size) => new()
    {
        Shapes.Block(0xC99C62, size, size, size),
        Shapes.Box(Palette.Timber, size + 0.05f, 0.14f, size + 0.05f).Row(2, new(0, size - 0.2f, 0)).At(0, size / 2, 0),
    };
}
