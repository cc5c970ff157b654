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
        foot.Mark(PlaceKind.Ramp).Keep(Solid.Over(foot.Pose, Layers.Default, plan, [.. side.AtX(-Width / 2), .. side.AtX(Width / 2)]));
        foot.At(0, 12).Reserve(Width + 2, 64);
        Model chevron = Shapes.Polygon(Palette.Accent, Outlines.Symmetric((0, 1), (2.2f, -0.4f), (2.2f, -1.3f), (0, 0.1f)).AtY(0.02f));
        foot.Add(Shapes.Profile(Palette.Iron, side, Width)).Add(new Model
        {
            chevron.Row(3, new(0, 0, 2.8f)),
            Shapes.Box(Palette.Accent, 0.25f, 0.08f, Length + 0.2f).At(Width / 2 - 0.1f, 0, 0).AndMirrored(),
        }.Turned(pitch: -Scalar.Atan2(Height, Length)).At(0, Height / 2, Length / 2));
    }
}
