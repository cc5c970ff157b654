/*
 * Builds a hospital on a plot whose origin is the middle of the front edge, with the building
 * towards -z. Build derives two sites, the middle of the facade and the middle of the block, and
 * hangs everything else on those or on the plot itself. Cross supplies both the sign on the facade
 * and the marking on the ground.
 */
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;
using Zelvaro.Content.City.Roads;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>A white slab with a red cross, behind a forecourt where ambulances pull up.</summary>
internal static class Hospital
{
    public const float Width = 34;

    private const float Forecourt = 11, Depth = 17;

    public static void Build(Site plot)
    {
        Site front = plot.At(0, -Forecourt), middle = front.At(0, -Depth / 2);
        Vector2[] plan = Outlines.Rectangle(Width, Depth);
        // The solid wall's height has to equal the storeys stacked after it, a ground floor and
        // five more. The chain climbs as it builds, so its result lies at roof level.
        Site roof = middle.Wall(Width, Walls.GroundFloor + 5 * Walls.Storey, Depth)
            .Storeys(plan, FacadeStyle.Lobby, Palette.Mint, height: Walls.GroundFloor).Ledge(plan, Palette.Red)
            .Storeys(plan, FacadeStyle.Ribbon, Palette.Chalk, 5).FlatRoof(plan, Palette.Teal).Clutter(Width, Depth, Palette.Chalk);
        roof.At(0, Depth / 2 - 2).Add(Signs.Hoarding("HOSPITAL", Palette.Chalk, Palette.Red, 20, 3.4f));
        front.At(0, 0.1f).Up(Walls.GroundFloor).Add(Shapes.Block(Palette.Chalk, 7, 5 * Walls.Storey, 0.2f)).Up(10).Add(Cross(5.4f).At(0, 0, 0.2f));
        front.At(0, 2).Up(3.7f).Add(Shapes.Block(Palette.Chalk, 14, 0.9f, 4)).At(0, 2).Up(0.45f).Sign("EMERGENCY", Palette.Red, Palette.Chalk, 14, 1.1f, farSeen: true);

        plot.Driveway(22, Forecourt - 3);
        front.At(0, 2.2f).Mark(PlaceKind.HospitalSpawn);
        // The cross is laid flat first and then squashed in y, which by then is its thickness.
        plot.At(0, -3.5f, 90).Mark(PlaceKind.AmbulanceDropOff).Trim(Cross(4).Turned(pitch: -90).Scaled(1, 0.1f, 1).At(0, 0.01f, 0))
            .Trim(RoadMarkings.Line(0.18f, 10, Palette.Yellow).At(2.6f, 0, 0).AndMirrored());
        foreach (int side in (int[])[-1, 1])
        {
            plot.At(14.2f * side, -5).Pave(Terrain.Grass, 4.5f, 9).Plant(Plants.Cherry).Scatter(3, 7, 4, 1.4f, Plants.Bush);
            front.At(9 * side, 0.7f).Place(Furniture.Bench);
        }
    }

    /// <summary>
    /// The outline spans 6, from -3 to 3, so dividing by 6 makes size the full width. Depth scales
    /// too: 5.4 gives 0.25 * 0.9 = 0.225.
    /// </summary>
    private static Model Cross(float size) => Shapes.Extrude(
        Paint.Glowing(Palette.Red, 0.5f), Outlines.Symmetric((1, 3), (1, 1), (3, 1), (3, -1), (1, -1), (1, -3)), 0.25f).Scaled(size / 6);
}
