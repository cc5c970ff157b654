/*
 * Lays out a helicopter pad centred on the given site. Build reserves a 30 m square and paints the
 * markings inside it, then stands the windsock mast, the bowser with its extinguisher and the sign
 * outside that square. The two furniture pieces are made once, when the class is initialised, and
 * Build only places them.
 */
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>A painted pad at ground level, with nothing tall near it.</summary>
internal static class Helipad
{
    /// <summary>
    /// Static initialisers run in textual order, so this has to stay above Bowser and Extinguisher,
    /// whose wheels read it; below them they would get its default value.
    /// </summary>
    private static readonly Paint Rubber = Paint.Glossy(0x23262A, 0.2f);

    /// <summary>A fuel tank on a two-axle trailer, along x, with its hose reel at the back.</summary>
    private static Furniture Bowser { get; } = new(
        new Model
        {
            Shapes.Capsule(Paint.Glossy(Palette.Red, 0.6f), 0.6f, 3.2f, 10).Turned(roll: 90).At(0, 1.25f, 0),
            Shapes.Box(Palette.Chalk, 2.2f, 0.18f, 0.02f).At(0, 1.35f, 0.6f).AndTurned(180),
            Shapes.Box(Palette.Iron, 3, 0.12f, 0.9f).At(0, 0.66f, 0),
            Shapes.Cylinder(Rubber, 0.32f, 0.2f, 8).Turned(roll: 90).At(0.1f, 0.32f, 0).At(0.55f, 0, 0).AndMirrored().Row(2, new(0, 0, 1.8f)).Turned(yaw: 90),
            Shapes.Beam(Palette.Iron, new(1.5f, 0.6f, 0), new(2.4f, 0.35f, 0), 0.08f, 0.08f),
            Shapes.Torus(Paint.Glossy(0x2A2D31, 0.3f), 0.28f, 0.12f, 8, 4).Turned(roll: 90).At(-1.6f, 1, 0),
        },
        new(4.8f, 1.9f, 1.3f));

    /// <summary>A red fire extinguisher on a trolley.</summary>
    private static Furniture Extinguisher { get; } = new(
        new Model
        {
            Shapes.Capsule(Paint.Glossy(Palette.Red, 0.6f), 0.22f, 1.1f, 8).At(0, 0.72f, 0),
            Shapes.Cylinder(Palette.Iron, 0.05f, 0.12f, 5).At(0, 1.27f, 0),
            Shapes.Box(Palette.Iron, 0.5f, 0.05f, 0.45f).At(0, 0.1f, 0),
            Shapes.Cylinder(Rubber, 0.14f, 0.06f, 6).Turned(roll: 90).At(0.03f, 0.14f, 0).At(0.25f, 0, 0).AndMirrored(),
            Shapes.Tube(Palette.Iron, 0.02f, 4, new(0, 1.2f, 0.12f), new(0, 1.1f, 0.3f), new(0, 0.5f, 0.3f)),
        },
        new(0.6f, 1.3f, 0.6f));

    public static void Build(Site site)
    {
        // The markings lie 0.015 to 0.02 above the paving, so that they are not in the same plane
        // as it. The letter is made upright, hence the pitch of -90.
        site.Reserve(30, 30).Pave(Terrain.Forecourt, Outlines.Rectangle(26, 26, 5)).Mark(PlaceKind.Helipad).Add(new Model
        {
            Walls.Moulding(Palette.Accent, Walls.RoundPlan(9, 28), (0.7f, 0.02f), (0, 0.02f)),
            Lettering.Line(Palette.Chalk, "H", 9).Turned(pitch: -90).At(0, 0.02f, 0),
            Walls.Moulding(Palette.Chalk, Outlines.Inset(Outlines.Rectangle(26, 26, 5), 0.5f), (0.35f, 0.015f), (0, 0.015f)),
        });
        site.Trim(Shapes.Dome(Paint.Glowing(0x7DF0A8), 0.18f, 5).At(0, 0, 12).Around(12));
        // Six points give five bands, red at both ends, narrowing from 0.42 to 0.17 over a length
        // of 2.5. A pitch of 90 would lay the sock level; 100 lets it droop.
        site.At(17, -12).Obstacle(0.2f, 6, 0.2f).Add(new Model
        {
            Shapes.Cylinder(Palette.Steel, 0.08f, 6, 5),
            Shapes.Revolve(Enumerable.Range(0, 6).Select(i => new Vector2(0.42f - 0.05f * i, 0.5f * i)), 6)
                .Build((band, _) => band % 2 == 0 ? Palette.Red : Palette.Chalk).Turned(100, 60).At(0, 5.7f, 0),
        });
        // The second offset is measured in the bowser's turned frame: 6 along its length, beyond
        // the drawbar that ends at 2.4. Moving the bowser takes the extinguisher along.
        site.At(-19, -7, 90).Place(Bowser).At(6, 0.6f).Place(Extinguisher);
        site.At(-19, 14).Obstacle(7, 2.8f, 0.4f).Add(Signs.Hoarding("HELIPORT", Palette.Iron, Palette.Accent, 8, 1.8f));
    }
}
