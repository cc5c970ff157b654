using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>A painted pad at ground level, with nothing tall near it.</summary>
internal static class Helipad
{
    public static void Build(Site site)
    {
        site.Reserve(30, 30).Pave(Terrain.Forecourt, Outlines.Rectangle(26, 26, 5)).Mark(PlaceKind.Helipad).Add(new Model
        {
            Walls.Moulding(Palette.Accent, Walls.RoundPlan(9, 28), (0.7f, 0.02f), (0, 0.02f)),
            Lettering.Line(Palette.Chalk, "H", 9).Turned(pitch: -90).At(0, 0.02f, 0),
        });
        site.Trim(Shapes.Dome(Paint.Glowing(0x7DF0A8), 0.18f, 5).At(0, 0, 12).Around(12));
        site.At(17, -12).Obstacle(0.2f, 6, 0.2f).Add(new Model
        {
            Shapes.Cylinder(Palette.Steel, 0.08f, 6, 5),
            Shapes.Revolve(Enumerable.Range(0, 6).Select(i => new Vector2(0.42f - 0.05f * i, 0.5f * i)), 6)
                .Build((band, _) => band % 2 == 0 ? Palette.Red : Palette.Chalk).Turned(100, 60).At(0, 5.7f, 0),
        });
        site.At(-19, 14).Obstacle(7, 2.8f, 0.4f).Add(Signs.Hoarding("HELIPORT", Palette.Iron, Palette.Accent, 8, 1.8f));
    }
}
