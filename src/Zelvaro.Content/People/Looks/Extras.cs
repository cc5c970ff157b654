/*
 * Makes the accessories that a Look lists. The public methods share one shape, from an Anatomy to
 * a Model, so they can be stored as functions and called by BodyModel once the body is known.
 * Pieces on the trunk are fitted through its Column, by Wrap, Mark, Surface or the Strip helper
 * here, so they follow each build. Dyed parts get their colour only when BodyModel maps the
 * finished model.
 */
using static Zelvaro.Content.People.Looks.Colours;

namespace Zelvaro.Content.People.Looks;

/// <summary>What people wear and carry over their clothes.</summary>
public static class Extras
{
    /// <summary>
    /// A fixed paint rather than a dye, so buckle, badge and chain look the same on each wearer.
    /// </summary>
    private static readonly Paint Gold = Paint.Glossy(0xF2C14E);

    public static Model Cap(Anatomy body) => Anatomy.OnHead(Headwear.Cap(Of(Dye.Accent), Of(Dye.Accent).Darker(0.25f), Sides(body)));

    public static Model Beanie(Anatomy body) => Anatomy.OnHead(Headwear.Beanie(Of(Dye.Accent), Of(Dye.Accent).Darker(0.2f), Sides(body)));

    public static Model SunHat(Anatomy body) => Anatomy.OnHead(Headwear.Brimmed(0xE8CF94, Of(Dye.Accent), 0.21f, 0.11f, 0.85f, Sides(body)));

    /// <summary>
    /// Dyed with the legs colour, so the cap matches the trousers without a setting of its own.
    /// </summary>
    public static Model PoliceCap(Anatomy body) => Anatomy.OnHead(Headwear.PeakedCap(Of(Dye.Legs), 0xF2F2EE, Sides(body)));

    /// <summary>
    /// Coarse bodies get an empty model, as with the chain.
    /// </summary>
    public static Model Sunglasses(Anatomy body) => body.Fine ? Anatomy.OnHead(Eyewear.Shades(0x22242A)) : [];

    /// <summary>A cloth tied over nose and mouth.</summary>
    public static Model Mask(Anatomy body) => Anatomy.OnHead(body.Head.Build(
        [new(1.49f, 0.02f, 0.02f, 0.11f), body.Head.At(1.58f).Grown(0.014f), body.Head.At(1.648f).Grown(0.008f).Bulging(0.02f)],
        (_, _) => Of(Dye.Accent)));

    public static Model Tie(Anatomy body) => Anatomy.OnTrunk(Strip(body, Of(Dye.Accent), 0, 0, 1.13f, 1.5f, 0.036f, 1));

    /// <summary>
    /// The layers must stay in order: the top stands 0.009 off the trunk at this height, the belt
    /// 0.016 and the buckle 0.02. The box at the hip is placed from the trunk's width, so it keeps
    /// to the side of a stout body.
    /// </summary>
    public static Model Belt(Anatomy body) => Anatomy.OnTrunk(new Model
    {
        body.Trunk.Wrap(Of(Dye.Gear), 0.975f, 1.025f, 0.016f),
        body.Trunk.Mark(Gold, 0, 1, Outlines.Rectangle(0.055f, 0.04f), 0.02f),
        Shapes.Box(Of(Dye.Gear), 0.05f, 0.13f, 0.08f).At(body.Trunk.At(0.95f).Width / 2 + 0.02f, 0.95f, 0),
    });

    public static Model Badge(Anatomy body) =>
        Anatomy.OnTrunk(body.Trunk.Mark(Gold, -0.085f, 1.355f, Outlines.Star(5, 0.034f, 0.018f), 0.006f));

    /// <summary>A green cross on the chest and a large one on the back.</summary>
    public static Model MedicCross(Anatomy body) => Anatomy.OnTrunk(new Model
    {
        body.Trunk.Mark(Of(Dye.Accent), -0.085f, 1.35f, Cross(0.034f), 0.007f),
        body.Trunk.Mark(Of(Dye.Accent), 0, 1.17f, Cross(0.066f), 0.012f, facing: -1),
    });

    /// <summary>
    /// Only one half is traced. It ends at x = 0, where its mirror image meets it.
    /// </summary>
    public static Model Chain(Anatomy body) => !body.Fine ? [] : Anatomy.OnTrunk(Shapes.Tube(Gold, 0.008f, 3,
        body.Trunk.Surface(0.07f, 1.49f, lift: 0.006f), body.Trunk.Surface(0.06f, 1.39f, lift: 0.008f),
            body.Trunk.Surface(0, 1.32f, lift: 0.008f)).AndMirrored());

    public static Model Rucksack(Anatomy body) => Anatomy.OnTrunk(new Model
    {
        Shapes.Box(Of(Dye.Accent), 0.26f, 0.33f, 0.14f, body.Fine ? 0.04f : 0).At(body.Trunk.Surface(0, 1.27f, -1, 0.05f)),
        Shapes.Box(Of(Dye.Accent).Darker(0.2f), 0.18f, 0.12f, 0.04f).At(body.Trunk.Surface(0, 1.2f, -1, 0.135f)),
        Strip(body, Of(Dye.Gear), 0.125f, 0.1f, 1.2f, 1.5f, 0.035f, 1).AndMirrored(),
    });

    /// <summary>
    /// The bag hangs at x = 0.14 and height 1, next to the sash's lower end at 0.13 and 1.02; move
    /// them together.
    /// </summary>
    public static Model ShoulderBag(Anatomy body) => Anatomy.OnTrunk(new Model
    {
        Shapes.Box(Of(Dye.Accent), 0.2f, 0.16f, 0.07f, body.Fine ? 0.02f : 0).Turned(yaw: -35).At(body.Trunk.Surface(0.14f, 1, -1, 0.035f)),
        Sash(body, Of(Dye.Gear), 0.026f),
    });

    /// <summary>A strap over the left shoulder and down to the right hip, in front and behind.</summary>
    internal static Model Sash(Anatomy body, Paint paint, float width) =>
        new() { Strip(body, paint, 0.13f, -0.11f, 1.02f, 1.5f, width, 1), Strip(body, paint, 0.13f, -0.11f, 1.02f, 1.5f, width, -1) };

    /// <summary>A ribbon that lies on the front (1) or back (-1) of the trunk.</summary>
    internal static Model Strip(Anatomy body, Paint paint, float bottomX, float topX, float bottom, float top, float width, float facing)
    {
        var strip = new Model();
        // The trunk's own ring heights are added so that the ribbon bends where the surface does
        // instead of cutting through it. The strict comparisons keep an end from appearing twice;
        // bottom must be below top.
        float[] heights = [bottom, .. body.Trunk.Heights.Where(y => y > bottom && y < top), top];
        foreach (var (low, high) in heights.Zip(heights[1..]))
        {
            strip.AddFace(Edge(low, -1), Edge(low, 1), Edge(high, 1), Edge(high, -1));
        }

        return strip;

        // The centre line slants evenly from bottomX to topX: the sash is at x = 0.01 halfway up,
        // at 1.26, and its edges lie half a width to either side. Below 1.1 the lift doubles,
        // because the top stands off the trunk there.
        Vertex Edge(float y, float side) => paint.At(
            body.Trunk.Surface(Scalar.Mix(bottomX, topX, Scalar.Unmix(bottom, top, y)) + side * width / 2, y, facing,
                y < 1.1f ? 0.016f : 0.008f),
            new Vector3(0, Scalar.Unmix(1.3f, 1.5f, y), facing).Unit);
    }

    private static int Sides(Anatomy body) => body.Fine ? 12 : 7;

    /// <summary>
    /// Six corners and their mirror images make twelve. With more than six, Column.Mark fans the
    /// face out from its centre, which this concave outline needs.
    /// </summary>
    private static Vector2[] Cross(float reach)
    {
        float bar = reach * 0.36f;
        return Outlines.Symmetric((bar, reach), (bar, bar), (reach, bar), (reach, -bar), (bar, -bar), (bar, -reach));
    }
}
