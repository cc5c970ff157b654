/*
 * Builds a standing wheel with its cabins, a low platform under it and a ticket booth beside it.
 * One face of the wheel is modelled in front of the middle plane and copied by a half turn; the
 * cabins are added outside that copy, so they hang once, between the faces. Rim gives the spokes
 * and the cabins the same points.
 */
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>The big wheel on the beach, which closes the view down one of the main streets.</summary>
internal static class FerrisWheel
{
    /// <summary>
    /// The lowest rim point is 3.5 m up and a cabin hangs 2.4 m below it, which leaves 0.3 m over
    /// the 0.8 m platform.
    /// </summary>
    private const float Radius = 15, Hub = 18.5f;
    private const int Cabins = 14;

    public static void Build(Site site)
    {
        site.Add(new Model
        {
            new Model
            {
                Shapes.Torus(Palette.Chalk, Radius, 0.4f, 2 * Cabins, 3).Turned(pitch: 90),
                Shapes.Torus(Palette.Red, Radius * 0.62f, 0.3f, Cabins, 3).Turned(pitch: 90),
                Model.Repeat(Cabins, i => Shapes.Rod(Palette.Chalk, Vector3.Zero, Rim(i), 0.13f, 3)),
                Shapes.Extrude(Palette.Yellow, Outlines.Star(8, 2.4f, 1.4f), 0.3f).At(0, 0, 1),
                Shapes.Beam(Palette.Lagoon, new(0, 0, 0.5f), new(8, -Hub, 2.6f), 0.7f, 0.7f).AndMirrored(),
            }.At(0, Hub, 1.3f).AndTurned(180),
            Model.Repeat(Cabins, i => Cabin(Palette.Brights[i % Palette.Brights.Length]).At(Rim(i) + Vector3.Up * Hub)),
        });
        site.Mass(Palette.Cream, 18, 0.8f, 9);
        Site booth = site.At(14, 5).Mass(Palette.Red, 2.6f, 2.8f, 2.6f).Add(Furniture.Canopy(Palette.Red, 2.3f, 1.1f, 12).At(0, 3, 0)).At(0, 1.3f);
        booth.Trim(Shapes.Panel(Paint.Glossy(0x2F4A63), 1.8f, 0.9f).At(0, 1.5f, 0.02f)).Up(2.3f).Sign("TICKETS", Palette.Cream, Palette.Red, 2.4f, 0.5f);
    }

    /// <summary>
    /// Angles are in degrees from the top: cabin 0 is at (0, 15) and cabin 7 of 14 at (0, -15).
    /// </summary>
    private static Vector3 Rim(int cabin) => new Vector3(Scalar.Sin(360f * cabin / Cabins), Scalar.Cos(360f * cabin / Cabins), 0) * Radius;

    private static Model Cabin(uint color) => Shapes.Revolve(Outlines.Of((0.7f, -2.4f), (1.15f, -1.5f), (1.05f, -0.7f), (1.25f, -0.7f), (0, 0)), 6)
        .Build((band, _) => band == 1 ? Paint.Glossy(0x9CCBE0) : color);
}
