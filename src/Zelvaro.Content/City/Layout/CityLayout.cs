using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Districts;
using Zelvaro.Content.City.Roads;
using Zelvaro.Engine.Navigation;

namespace Zelvaro.Content.City.Layout;

/// <summary>
/// The island as data, the same at every start. Meshes, colliders, the navigation mesh, the traffic graph and the map all come
/// from it. It is worked out once and never changes, so every world shares it.
/// </summary>
public sealed class CityLayout
{
    private static readonly Lazy<Task<CityLayout>> Planning = new(() => Task.Run(() => new CityLayout()));

    private readonly ILookup<PlaceKind, Pose> _places;

    private CityLayout()
    {
        Task<Material> facades = Task.Run(() => Facades.Material);
        Blocks = [.. Zoning.Plots(Roads).AsParallel().AsOrdered().Select(plot => plot().Finish())];
        _places = Blocks.SelectMany(block => block.Places).ToLookup(place => place.Kind, place => place.Pose);
        Task<WalkMesh> walkMesh = Task.Run(() => CityNavigation.Build(this));
        Ground = GroundMeshes.Build(this);
        WalkMesh = walkMesh.Result;
        facades.Wait();
    }

    /// <summary>The layout; the first call waits for it.</summary>
    public static CityLayout Island => Planning.Value.Result;

    public RoadNetwork Roads { get; } = new();

    public IReadOnlyList<Block> Blocks { get; }

    public WalkMesh WalkMesh { get; }

    public IReadOnlyList<(Mesh Mesh, Material Material)> Ground { get; }

    public IEnumerable<Solid> Solids => Blocks.SelectMany(block => block.Solids);

    public IEnumerable<Paving> Pavings => Blocks.SelectMany(block => block.Pavings);

    public IEnumerable<Paving> VisiblePavings => Blocks.SelectMany(block => block.VisiblePavings);

    public IEnumerable<(Terrain Terrain, Vector3[] Corners)> RoofDecks => Blocks.SelectMany(block => block.RoofDecks);

    public IEnumerable<Placement> Placements => Blocks.SelectMany(block => block.Placements);

    /// <summary>The one place of a kind.</summary>
    public Pose this[PlaceKind kind] => _places[kind].Single();

    /// <summary>Starts the work on other threads, so that it is done by the time the city is wanted.</summary>
    public static void Prepare() => _ = Planning.Value;

    /// <summary>Where a car pulls up for somebody at a taxi spot, facing the way that traffic goes there.</summary>
    public static Pose KerbsideOf(Pose taxiSpot) => taxiSpot * new Pose(new(0, -Block.Level, 4), 90);

    /// <summary>Every place of a kind, always in the same order.</summary>
    public IReadOnlyList<Pose> All(PlaceKind kind) => [.. _places[kind]];
}
