/*
 * Builds eyewear from swept, extruded and flat shapes, placed by the eye position that HeadModel
 * defines. Pair models the right half and mirrors it, and Shades is a Pair with a set outline and
 * lens. Visor is drawn whole, since its path already runs from one temple to the other.
 */
namespace Zelvaro.Content.People.Looks;

/// <summary>Glasses in the person's space.</summary>
internal static class Eyewear
{
    private const float Ahead = 0.124f;

    /// <summary>Two lenses of one outline, which is drawn for the right eye, in a frame.</summary>
    public static Model Pair(Paint frame, Paint lens, Vector2[] outline, float rim, float depth = 0.008f) => new Model
    {
        new Model
        {
            // The lens is set 0.001 in front of the frame's face, so the two surfaces do not
            // coincide and flicker. The bridge below starts at x = 0, where the mirrored half
            // joins it.
            Shapes.Extrude(frame, outline, depth),
            Shapes.Polygon(lens, Outlines.Inset(outline, rim).AtZ(depth / 2 + 0.001f)).TwoSided(),
        }.Turned(yaw: 9).At(HeadModel.EyeSpread + 0.004f, HeadModel.EyeHeight, Ahead),
        Shapes.Rod(frame, new(0, 1.682f, Ahead + 0.006f), new(0.022f, 1.68f, Ahead + 0.004f), 0.005f, 3),
        Arm(frame),
    }.AndMirrored();

    public static Model Shades(Paint frame) => Pair(frame, Paint.Glossy(0x14161C, 0.9f),
        Outlines.Of((-0.034f, 0.02f), (0.04f, 0.024f), (0.036f, -0.012f), (0.022f, -0.025f), (-0.024f, -0.022f)), rim: 0.006f);

    /// <summary>One band round the eyes.</summary>
    public static Model Visor(Paint frame, Paint glass)
    {
        // The glass leaves out both end points, so the frame alone reaches the temples. It is
        // thicker than the frame, 0.02 against 0.012, and half as tall, so it stands out with a
        // border above and below.
        Vector3[] path = [new(-0.108f, 0, 0.03f), new(-0.09f, 0, 0.098f), new(-0.035f, 0, 0.128f), new(0.035f, 0, 0.128f),
            new(0.09f, 0, 0.098f), new(0.108f, 0, 0.03f)];
        return new Model
        {
            Shapes.Sweep(path, _ => Outlines.Rectangle(0.012f, 0.052f)).Build(frame),
            Shapes.Sweep(path[1..^1], _ => Outlines.Rectangle(0.02f, 0.026f)).Build(glass),
        }.At(0, HeadModel.EyeHeight + 0.002f, 0);
    }

    private static Model Arm(Paint frame) =>
        Shapes.Tube(frame, 0.0055f, 3, new(0.08f, 1.684f, Ahead - 0.006f), new(0.107f, 1.686f, 0.06f), new(0.108f, 1.682f, -0.01f));
}
