/*
 * Builds four free-standing landmarks about the origin of the site each is given. Drawn shapes and
 * solid walls or obstacles are added separately, so a change to a radius or height usually has to
 * be made in both. Lighthouse also hands back a site on its gallery for the caller to use, and Jet
 * shapes the fountain's arcs of water.
 */
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>The round set pieces: fountain, sculpture, bandstand and lighthouse.</summary>
internal static class Monuments
{
    private static readonly Paint Water = Paint.Glossy(0x55C2D0, 0.85f), Spray = Paint.Glowing(0xD8F4FA, 0.55f);

    public static void Fountain(Site site)
    {
        // Runs from the outer foot of the basin up to the top. Band n joins points n and n + 1, so
        // 3, 8 and 11 are the water surfaces of basin, bowl and top; adding a point shifts those
        // numbers.
        Vector2[] profile = Outlines.Of(
            (4.7f, 0), (4.7f, 0.55f), (4.2f, 0.55f), (4.2f, 0.42f), (0.9f, 0.42f), (0.5f, 1.7f), (2.3f, 2.2f), (2.3f, 2.35f), (2.05f, 2.35f),
            (0.4f, 2.3f), (0.25f, 3.3f), (1.1f, 3.65f), (0, 3.7f));
        site.Wall(Outlines.Circle(4.7f, 16), 0.5f).Wall(Outlines.Circle(0.9f, 8), 3.6f).Add(new Model
        {
            Shapes.Revolve(profile, 16, 30).Build((band, _) => band is 3 or 8 or 11 ? Water : Palette.Cream),
            Shapes.Lathe(Spray, 5, (0.06f, 3.7f), (0.2f, 4.9f), (0, 5.2f)),
        });
        // The eight lower jets fall from the bowl's rim at 2.2 to radius 3.2 in the basin; the six
        // upper ones fall from the top spray to radius 1.6 in the bowl.
        site.Trim(Jet(2.2f, 2.35f, 1, 0.42f).Around(8)).Trim(Jet(0.1f, 4.6f, 1.5f, 2.3f).Around(6));
    }

    /// <summary>A sail and a ring on a plinth.</summary>
    public static void Sculpture(Site site) => site.Mass(Palette.Slate, 3, 0.9f, 3).Up(0.9f).Obstacle(1, 5, 1).Add(new Model
    {
        Shapes.Extrude(Paint.Glossy(site.Random.Pick<uint>([Palette.Red, Palette.Lagoon])), Outlines.Of((-1, 0), (1.3f, 0), (1.1f, 3), (-0.9f, 7), (-0.2f, 3)), 0.4f, 0.08f),
        Shapes.Torus(Paint.Glossy(Palette.Yellow), 1.9f, 0.36f, 16, 5).Turned(20, 0, 25).At(0, 3, 0),
    }.Turned(yaw: 40));

    public static void Bandstand(Site site)
    {
        site.Add(Furniture.Canopy(Palette.Lagoon, 6.4f, 2.6f, 16).At(0, 4.6f, 0)).Add(Signs.Flag(Palette.Yellow, 3).At(0, 7, 0));
        for (int i = 0; i < 8; i++)
        {
            // Turns first and steps out second, so the 5.2 is along the turned axis. The half step
            // of 22.5 degrees leaves a gap, not a post, straight ahead on each axis.
            site.At(0, 0, 45 * i + 22.5f).At(0, 5.2f).Add(Shapes.Lathe(Palette.Chalk, 6, (0.3f, 0), (0.15f, 1), (0.13f, 5))).Obstacle(0.35f, 4.5f, 0.35f);
        }
    }

    /// <summary>Returns a free spot on its gallery.</summary>
    public static Site Lighthouse(Site site)
    {
        const float Radius = 3.6f, Band = 5, Height = 5 * Band;
        // The 14 sides match those of the revolved shell below, so the solid wall follows what is
        // drawn.
        Vector2[] plan = Walls.RoundPlan(Radius, 14);
        site.Wall(plan, Height).Add(new Model
        {
            Shapes.Revolve(Enumerable.Range(0, 6).Select(i => new Vector2(Radius, i * Band)), 14).Build((band, _) => band % 2 == 0 ? Palette.Chalk : Palette.Red),
            Shapes.Box(Paint.Glossy(0x2F4A63), 0.8f, 1.3f, 0.2f).Row(4, new(0, Band, 0)).At(0, 15, Radius - 0.12f).AndTurned(180),
            Shapes.Block(Palette.Navy, 1.4f, 2.4f, 0.3f).At(0, 0, Radius - 0.12f),
        });
        // The deck reaches from 2 inside the tower's edge to 0.8 outside it, so its inner edge at
        // 1.6 is hidden under the lantern, whose radius is 1.8. Lantern band 1, from 1.4 to 3.6
        // high, is the lit glass.
        Site gallery = site.Up(Height).Wall(Outlines.Circle(1.8f, 8), 4).Add(new Model
        {
            Walls.Moulding(Palette.Iron, plan, (0, -1), (0.8f, -0.2f), (0.8f, 0.03f), (-2, 0.03f)),
            Shapes.Torus(Palette.Iron, Radius + 0.7f, 0.1f, 14, 3).At(0, 1, 0),
            Shapes.Block(Palette.Iron, 0.08f, 1, 0.08f).At(0, 0, Radius + 0.7f).Around(14),
            Shapes.Revolve(Outlines.Of((1.8f, 0), (1.8f, 1.4f), (1.7f, 3.6f), (2.2f, 3.6f), (1.2f, 5), (0, 5.6f)), 8)
                .Build((band, _) => band == 1 ? Paint.Glowing(0xFFE9A8) : band < 1 ? Palette.Chalk : Palette.Red),
        });
        // Lies between the lantern wall at 1.8 and the rail at 4.3; keep it between them if either
        // changes.
        return gallery.At(0, 2.7f);
    }

    /// <summary>
    /// Samples five points, t = 0 to 1. Height falls with t squared, and the added hump is zero at
    /// both ends, so the jet starts and lands exactly where asked. For the lower jets t = 0.5 gives
    /// 1.87 + 0.3 = 2.17 at radius 2.7.
    /// </summary>
    private static Model Jet(float startRadius, float startHeight, float reach, float endHeight) => Shapes.Tube(Spray, 0.05f, 3,
        [.. Enumerable.Range(0, 5).Select(i => i / 4f).Select(t => new Vector3(0, float.Lerp(startHeight, endHeight, t * t) + 1.2f * t * (1 - t), startRadius + reach * t))]);
}
