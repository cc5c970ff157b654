using Zelvaro.Engine.Navigation;

namespace Zelvaro.Content.City.Layout;

/// <summary>The island's outline and the shore that falls from it into the sea. The outline is convex.</summary>
public static class Coast
{
    public const float SeaLevel = -1.2f;
    public const float SeaBed = -5;

    /// <summary>How glossy sand grows for each step of darkening by the water.</summary>
    private const float WetGloss = 0.6f;

    /// <summary>The x of the harbour's straight quay.</summary>
    public const float Quay = 290;

    /// <summary>Where the shore meets the sea bed, as a multiple of its distance to the water's edge.</summary>
    private const float FootReach = (Block.Level - SeaBed) / (Block.Level - SeaLevel);

    // Anticlockwise from the south-west: x, z and the metres from there to the water's edge.
    private static readonly Vector3[] Rough =
    [
        new(-240, -272, 14), new(-150, -284, 30), new(-50, -288, 17), new(60, -288, 20), new(160, -284, 32), new(245, -274, 16),
        new(Quay, -245, 0), new(Quay, -215, 0), new(Quay, -180, 0), new(Quay, 60, 0), new(Quay, 100, 0), new(286, 200, 12),
        new(270, 268, 6), new(190, 284, 16), new(80, 289, 6), new(-60, 290, 18), new(-180, 288, 6), new(-282, 280, 5),
        new(-289, 170, 7), new(-290, 60, 22), new(-289, -50, 8), new(-285, -160, 16), new(-276, -235, 7),
    ];

    private static readonly Vector3[] Points = Rounded(Rounded(Rough));

    public static Footprint Land { get; } = new([.. Points.Select(point => point.AsVector2())]);

    public static int Count => Points.Length;

    /// <summary>A volume whose top lies chest-deep under the sea, for a trigger that drowns whoever touches it.</summary>
    public static Box3 DeepWater { get; } = new(new(-2000, -60, -2000), new(2000, SeaLevel - 1.2f, 2000));

    /// <summary>The shore at one of the outline's corners: a reach of 0 is the top, 1 the water's edge.</summary>
    public static Vector3 ShoreAt(int corner, float reach) =>
        (Points[corner % Count].AsVector2() + Outward(corner) * (Points[corner % Count].Z + 0.05f) * reach)
        .AtHeight(float.Lerp(Block.Level, SeaLevel, reach));

    public static Vector2 Outward(int corner)
    {
        Vector2 along = (Points[(corner + 1) % Count] - Points[(corner + Count - 1) % Count]).AsVector2().Unit;
        return new(along.Y, -along.X);
    }

    /// <summary>The wedges of shore, each as the points of its hull.</summary>
    public static IEnumerable<Vector3[]> Wedges() => Enumerable.Range(0, Count).Where(i => !IsQuay(i) || !IsQuay(i + 1)).Select(i => (Vector3[])
    [
        ShoreAt(i, 0), ShoreAt(i + 1, 0), ShoreAt(i, FootReach), ShoreAt(i + 1, FootReach),
        ShoreAt(i, 0) with { Y = SeaBed - 1 }, ShoreAt(i + 1, 0) with { Y = SeaBed - 1 },
    ]);

    /// <summary>Dry sand, a darker line where the last tide stopped, then wet sand that shines; along the quay, a wall.</summary>
    public static Model Shore()
    {
        var model = new Model();
        (float Reach, float Wetness)[] bands = [(0, 0), (0.45f, 0), (0.5f, 0.2f), (0.55f, 0.12f), (0.7f, 0.24f), (0.9f, 0.34f), (FootReach, 0.4f)];
        for (int i = 0; i < Count; i++)
        {
            for (int band = 1; band < bands.Length; band++)
            {
                model.AddFace(At(i, band - 1), At(i + 1, band - 1), At(i + 1, band), At(i, band));
            }
        }

        return model;

        Vertex At(int corner, int band) => Terrain.Sand.Texture.At(
            (IsQuay(corner) ? Terrain.Concrete : Terrain.Sand).Paint.Darker(bands[band].Wetness) with { Gloss = WetGloss * bands[band].Wetness },
            ShoreAt(corner, bands[band].Reach),
            IsQuay(corner) ? Outward(corner).AtHeight(0) : Vector3.Up);
    }

    public static bool IsQuay(int corner) => Points[corner % Count].Z < 1;

    private static Vector3[] Rounded(Vector3[] ring) =>
        [.. ring.SelectMany((point, i) => new[] { 0.25f, 0.75f }.Select(share => Vector3.Lerp(point, ring[(i + 1) % ring.Length], share)))];
}
