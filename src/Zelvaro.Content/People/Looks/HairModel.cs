/*
 * Builds the hair mesh for a style, which HeadModel adds over the skull. Build picks a thickness
 * and six hairline heights per style and hands them to Shell, which lofts rings grown from the
 * head's own cross-sections, so the hair follows whatever skull the body has. Fringe, tail and bun
 * are separate pieces laid over that shell. Lock is also what HeroLook makes its forelock from.
 */
using static Zelvaro.Content.People.Looks.Colours;

namespace Zelvaro.Content.People.Looks;

/// <summary>Hair as a shell over the skull that reaches down to a hairline, with whatever hangs from it.</summary>
internal static class HairModel
{
    private const float Crown = 1.792f;
    private const float Widest = 1.71f;

    private static Paint Hair => Of(Dye.Hair);

    /// <summary>
    /// Bald reaches the default arm and yields an empty model.
    /// </summary>
    public static Model Build(HairStyle style, Anatomy body) => style switch
    {
        HairStyle.Cropped => Shell(body.Head, 0.009f, [1.748f, 1.742f, 1.66f, 1.685f, 1.62f, 1.6f]),
        HairStyle.Parted => new Model { Shell(body.Head, 0.017f, [1.745f, 1.735f, 1.655f, 1.68f, 1.61f, 1.59f]), body.Fine ? Fringe() : [] },
        HairStyle.Curls => Shell(body.Head, 0.046f, [1.738f, 1.728f, 1.67f, 1.66f, 1.62f, 1.6f]),
        HairStyle.Bob => Shell(body.Head, 0.022f, [1.716f, 1.708f, 1.56f, 1.555f, 1.555f, 1.555f], hangs: true),
        HairStyle.Long => Shell(body.Head, 0.02f, [1.752f, 1.705f, 1.53f, 1.49f, 1.43f, 1.4f], hangs: true),
        HairStyle.Ponytail => new Model { Gathered(body), Tail(body.Fine ? 6 : 4) },
        HairStyle.Bun => new Model { Gathered(body), Shapes.Sphere(Hair, 0.056f, body.Fine ? 7 : 4).At(0, 1.8f, -0.09f) },
        _ => [],
    };

    /// <summary>A tuft that tapers along a path.</summary>
    public static Model Lock(Paint paint, float width, float thickness, params Vector3[] path) => Shapes.Sweep(path, i =>
    {
        // The tip is tested first, then the root: a lock 0.1 wide starts at 0.085, is full
        // between, and ends at 0.012.
        float size = i == path.Length - 1 ? 0.12f : i == 0 ? 0.85f : 1;
        return Outlines.Of((0, thickness * size / 2), (width * size / 2, 0), (0, -thickness * size / 2), (-width * size / 2, 0));
    }).Build(paint);

    private static Model Gathered(Anatomy body) => Shell(body.Head, 0.012f, [1.752f, 1.725f, 1.67f, 1.68f, 1.62f, 1.6f]);

    private static Model Fringe() =>
        Lock(Hair, 0.075f, 0.05f, new(-0.065f, 1.775f, 0.06f), new(0, 1.782f, 0.088f), new(0.088f, 1.738f, 0.085f));

    private static Model Tail(int sides)
    {
        // Radii and path are read by the same index, so both need the same length.
        float[] radii = [0.02f, 0.038f, 0.034f, 0.006f];
        Vector3[] path = [new(0, 1.735f, -0.1f), new(0, 1.735f, -0.16f), new(0, 1.64f, -0.185f), new(0, 1.5f, -0.16f)];
        return Shapes.Sweep(path, i => Outlines.Circle(radii[i], sides), 85).Build(Hair);
    }

    /// <param name="hairline">Its heights from the middle of the forehead round to the nape.</param>
    /// <param name="hangs">Whether it falls straight from the widest part of the skull instead of following it.</param>
    private static Model Shell(Column head, float thickness, float[] hairline, bool hangs = false)
    {
        // Both halves of the ring read the hairline from the forehead back. With 12 sides, points
        // 0 and 11 take entry 0 and points 5 and 6 entry 5; with 6 sides, entries 0, 2 and 5 are
        // used. Fewer than 4 sides would divide by zero. Hanging hair borrows the skull's section
        // at Widest but keeps its own height.
        Vector3[] Ring(Func<float, float> heightFrom, float grown, float rise = 0) => [.. Enumerable.Range(0, head.Sides).Select(point =>
        {
            float y = heightFrom(hairline[Math.Min(point, head.Sides - 1 - point) * (hairline.Length - 1) / (head.Sides / 2 - 1)]);
            return head.Ring(head.At(hangs ? MathF.Max(y, Widest) : y).Grown(grown) with { Y = y + rise })[point];
        })];

        // The rings run from a lip inside the skull, round the hem and up to the crown. The third
        // stays above the hem even where the hairline is above Widest: 1.752 gives 1.76, just
        // under the fourth ring at 1.762, so a hairline above 1.754 would fold the shell.
        return new Loft(
            Ring(line => line, hangs ? -0.02f : -0.004f),
            Ring(line => line + 0.004f, MathF.Min(thickness, 0.022f)),
            Ring(line => MathF.Max(Widest, line + 0.008f), thickness),
            Ring(line => 1.762f, thickness, thickness * 0.4f),
            Ring(line => Crown, thickness * 0.6f, thickness))
        { CreaseDegrees = 62, CapStart = false }.Build(Hair).ShadedBelow(1.78f, 1.55f, 0.18f);
    }
}
