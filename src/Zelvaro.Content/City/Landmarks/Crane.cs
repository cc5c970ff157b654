/*
 * Puts up a crane on four legs, with the site's origin midway between them and the boom running
 * along z. Legs, boom and the house on its tail are separate masses, while the thinner frame,
 * stays, cab and hanging load form one model. All of them take their places from the same four
 * constants, so a new height or reach carries through.
 */
using Zelvaro.Content.City.Layout;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>A quay crane, with its boom out over the water ahead of it.</summary>
internal static class Crane
{
    private const float HalfSpan = 6, Height = 26, Reach = 30, Tail = 14;

    public static void Build(Site site, uint color)
    {
        for (int leg = 0; leg < 4; leg++)
        {
            // Turning before stepping out to the corner makes one offset serve all four legs.
            site.At(0, 0, 90 * leg).At(HalfSpan, HalfSpan).Mass(color, 1.4f, Height + 1.2f, 1.4f).Add(Shapes.Block(Palette.Yellow, 1.6f, 1.2f, 1.6f));
        }

        var peak = new Vector3(0, Height + 12, HalfSpan);
        site.Add(new Model
        {
            Shapes.Box(color, 2 * HalfSpan, 1.1f, 1).Row(2, new(0, 14, 0)).At(0, Height - 6.4f, HalfSpan).Around(4),
            Shapes.Beam(color, new(HalfSpan, 13, -HalfSpan), new(HalfSpan, Height, HalfSpan), 0.6f, 0.6f).AndMirrored(),
            Shapes.Beam(color, new(HalfSpan, Height, HalfSpan), peak, 0.7f, 0.7f).AndMirrored(),
            Shapes.Rod(Palette.Iron, peak, new(0, Height + 1, Reach - 2), 0.14f, 3),
            Shapes.Rod(Palette.Iron, peak, new(0, Height + 1, 1 - Tail), 0.14f, 3),
            Shapes.Box(Palette.Chalk, 2.6f, 2.2f, 3).At(0, Height - 1.4f, 13),
            Shapes.Box(Paint.Glossy(0x2F4A63), 2.7f, 0.9f, 2).At(0, Height - 1.4f, 13.6f),
            Shapes.Rod(Palette.Iron, new(3, 17, 19), new(1, Height, 19), 0.07f, 3).AndMirrored(),
            Shapes.Box(Palette.Yellow, 10, 0.5f, 2.2f).At(0, 17, 19),
        });
        // Centred at z = 8 and 44 m long, the boom covers -14 to 30. Its top at 27.3 is where the
        // house below rests.
        site.At(0, (Reach - Tail) / 2).Up(Height - 0.3f).Mass(Palette.Chalk, 3, 1.6f, Reach + Tail);
        site.At(0, -7).Up(Height + 1.3f).Mass(color, 6, 3.5f, 8);
    }
}
