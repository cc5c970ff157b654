/*
 * Assembles the head from the skull column, the features on it and the hair from HairModel. A fine
 * body gets the full Face with a nose, any other just two dark rectangles for eyes. Features are
 * placed through the head column's Mark and Surface, so they follow its shape.
 */
using static Zelvaro.Content.People.Looks.Colours;

namespace Zelvaro.Content.People.Looks;

/// <summary>Skull, face and hair, in the person's space.</summary>
internal static class HeadModel
{
    public const float EyeHeight = 1.672f;
    public const float EyeSpread = 0.043f;

    private const float MouthHeight = 1.594f;

    /// <summary>
    /// A beard is no mesh of its own: skull below 1.618, within a bearing of 100 either way, takes
    /// the hair dye.
    /// </summary>
    public static Model Build(Look look, Anatomy body) => new()
    {
        body.Head.Build((y, bearing) => Of(look.Bearded && y < 1.618f && MathF.Abs(bearing) < 100 ? Dye.Hair : Dye.Skin)),
        body.Fine
            ? Face(look, body.Head)
            : body.Head.Mark(0x3A2C28, EyeSpread, EyeHeight, Outlines.Rectangle(0.026f, 0.022f), 0.006f).AndMirrored(),
        HairModel.Build(look.Hair, body),
    };

    private static Model Face(Look look, Column head)
    {
        bool woman = look.Physique.IsWoman;
        // Frown lowers the brow's inner end: 0.007 when the idle is Ready, while -0.001 lifts it
        // slightly.
        float brow = woman ? 0.005f : 0.009f, frown = look.Idle == IdleKind.Ready ? 0.007f : -0.001f;
        Paint lips = woman ? Rgba.Hex(0xB5484F) : Of(Dye.Skin).Darker(look.Bearded ? 0.05f : 0.45f);
        // This is one side only, mirrored below. The lips therefore start and end at x = 0, where
        // the two halves meet.
        Model half = new()
        {
            head.Mark(0xF7F3EA, EyeSpread, EyeHeight, Outlines.Oval(0.04f, 0.025f, 6), 0.0025f),
            head.Mark(0x2A211F, EyeSpread - 0.002f, EyeHeight, Outlines.Oval(0.02f, 0.025f, 6), 0.004f),
            head.Mark(0x2A211F, EyeSpread, EyeHeight + 0.01f,
                Outlines.Of((-0.02f, -0.003f), (0.022f, -0.003f), (woman ? 0.028f : 0.016f, 0.004f), (-0.014f, 0.004f)), 0.0045f),
            head.Mark(Of(Dye.Hair).Darker(0.25f), EyeSpread, EyeHeight + 0.027f,
                Outlines.Of((-0.022f, -frown), (0.024f, 0), (0.018f, brow), (-0.022f, brow - frown)), 0.004f),
            head.Mark(lips, 0, MouthHeight,
                Outlines.Of((0, 0.002f), (0.027f, 0.006f), (0.016f, woman ? -0.005f : -0.002f), (0, woman ? -0.008f : -0.004f)), 0.003f),
            Shapes.Profile(Of(Dye.Skin).Darker(0.06f), Outlines.Oval(0.032f, 0.052f, 5), 0.016f).Turned(yaw: -20).At(0.098f, 1.655f, -0.002f),
        };
        return new Model { half.AndMirrored(), Nose(head, woman ? 0.8f : 1) };
    }

    /// <summary>
    /// Two triangles share the edge from tip to wing, and mirroring makes four. Size scales how far
    /// the tip stands out and how wide the wings lie: 0.8 gives 0.0216 and 0.0152.
    /// </summary>
    private static Model Nose(Column head, float size)
    {
        Vector3 bridge = head.Surface(0, EyeHeight + 0.004f), under = head.Surface(0, 1.618f);
        Vector3 tip = head.Surface(0, 1.63f, lift: 0.027f * size), wing = head.Surface(0.019f * size, 1.625f);
        return new Model { Shapes.Polygon(Of(Dye.Skin), bridge, tip, wing),
            Shapes.Polygon(Of(Dye.Skin).Darker(0.15f), tip, under, wing) }.AndMirrored();
    }
}
