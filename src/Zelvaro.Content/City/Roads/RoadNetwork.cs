namespace Zelvaro.Content.City.Roads;

/// <summary>The streets: a grid round five by five blocks, less the one street that would cut the park in two.</summary>
public sealed class RoadNetwork
{
    public const float Spacing = 90;

    /// <summary>Metres from the origin to the outer kerb of the ring road.</summary>
    public const float OuterKerb = (Lines - 1) * Spacing / 2 + Road.HalfWidth;

    private const int Lines = 6;

    private static readonly (int Column, int Row) WestOfThePark = (0, 3);

    public RoadNetwork()
    {
        Junction[] junctions = [.. Enumerable.Range(0, Lines * Lines).Select(i => new Junction(new(LineAt(i % Lines), 0, LineAt(i / Lines))))];
        List<Road> roads = [];
        for (int i = 0; i < junctions.Length; i++)
        {
            if (i % Lines < Lines - 1 && (i % Lines, i / Lines) != WestOfThePark)
            {
                roads.Add(new Road(junctions[i], junctions[i + 1]));
            }

            if (i / Lines < Lines - 1)
            {
                roads.Add(new Road(junctions[i], junctions[i + Lines]));
            }
        }

        (Junctions, Roads) = (junctions, roads);
    }

    /// <summary>The square that holds all the asphalt.</summary>
    public static Rect Extent => Rect.Around(Vector2.Zero, new Vector2(2 * OuterKerb));

    public IReadOnlyList<Junction> Junctions { get; }

    public IReadOnlyList<Road> Roads { get; }

    public IEnumerable<RoadEnd> Ends => Junctions.SelectMany(junction => junction.Ends);

    private static float LineAt(int index) => (index - (Lines - 1) / 2f) * Spacing;
}
