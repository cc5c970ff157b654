/*
 * Builds a jump ramp whose toe is at the foot site and which rises along +z to its lip. One side
 * profile gives both the solid and the drawn wedge, so vehicles drive on what is seen. The paint
 * is made flat and tilted onto the slope, while Frame builds the steelwork for one side and is
 * mirrored to the other.
 */
using App;
using Zelvaro.Content.City.Layout;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>A wedge to jump vehicles off, with its run-up and landing kept clear.</summary>
internal static class Ramp
{
    private const float Width = 6, Length = 10, Height = 2.3f;

    public static void Build(Site foot)
    {
        // The toe is buried, so that a wheel meets no edge.
        Vector2[] side = Outlines.Of((-0.4f, -0.4f * Height / Length), (Length, Height), (Length, -0.1f));
        Vector2[] plan = Outlines.Of((-Width / 2, 0), (Width / 2, 0), (Width / 2, Length), (-Width / 2, Length));
        // The solid's corners are the three profile points repeated at both edges. Changing the
        // profile therefore changes collision and looks together.
        foot.Mark(PlaceKind.Ramp).Keep(Solid.Over(foot.Pose, Layers.Default, plan, [.. side.AtX(-Width / 2), .. side.AtX(Width / 2)]));
        // Covers z from -20 to 44, which leaves 20 of run-up before the toe and 34 of landing
        // after the lip at 10.
        foot.At(0, 12).Reserve(Width + 2, 64);
        Model chevron = Shapes.Polygon(Palette.Accent, Outlines.Symmetric((0, 1), (2.2f, -0.4f), (2.2f, -1.3f), (0, 0.1f)).AtY(0.02f));
        // The first model is tilted about its own origin and only then moved to the middle of the
        // slope, at height 1.15 and z = 5; the other order would swing it off the deck.
        foot.Add(Shapes.Profile(Palette.Iron, side, Width)).Add(new Model
        {
            chevron.Row(3, new(0, 0, 2.8f)),
            Shapes.Box(Palette.Accent, 0.25f, 0.08f, Length + 0.2f).At(Width / 2 - 0.1f, 0, 0).AndMirrored(),
        }.Turned(pitch: -Scalar.Atan2(Height, Length)).At(0, Height / 2, Length / 2)).Add(new Model
        {
            Frame().At(Width / 2 + 0.07f, 0, 0).AndMirrored(),
            Shapes.Box(Palette.Steel, Width + 0.3f, 0.14f, 0.2f).At(0, Height - 0.02f, Length - 0.06f),
            Shapes.Box(Palette.Accent, 0.5f, Height - 0.3f, 0.04f).Row(5, new(1.2f, 0, 0)).At(0, (Height - 0.3f) / 2 + 0.05f, Length + 0.03f),
        });
    }

    /// <summary>The steel frame along one side: a foot rail, posts under the deck and braces between them.</summary>
    private static Model Frame()
    {
        const int Bays = 3;
        var frame = new Model { Shapes.Box(Palette.Steel, 0.12f, 0.12f, Length).At(0, 0.06f, Length / 2) };
        for (int post = 1; post <= Bays; post++)
        {
            // The 0.06 is half a post's thickness, so the last one ends flush with the lip. Height
            // follows the slope: post 2 stands at z = 6.61 and is 1.52 high.
            float z = Length * post / Bays - 0.06f, height = z * Height / Length;
            frame.Add(Shapes.Box(Palette.Steel, 0.12f, height, 0.12f).At(0, height / 2, z));
            // Rises from just past the previous post's foot to 0.1 below this post's top. The
            // first brace starts near the toe, where the deck is too low for a post.
            frame.Add(Shapes.Beam(Palette.Steel, new(0, 0.1f, z - Length / Bays + 0.1f), new(0, height - 0.1f, z), 0.08f, 0.08f));
        }

        return frame;
    }
}
