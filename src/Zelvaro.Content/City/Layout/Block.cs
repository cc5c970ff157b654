using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Roads;
using Zelvaro.Engine.Navigation;

namespace Zelvaro.Content.City.Layout;

/// <summary>A piece of raised land between the roads, with all that stands on it. Blocks know nothing of each other.</summary>
public sealed class Block(Footprint land, int seed)
{
    /// <summary>The height of pavements, and of all land that is not road.</summary>
    public const float Level = 0.12f;

    /// <summary>How far a kerb slopes back from the road. A square one would launch whoever ran into it.</summary>
    public const float KerbBevel = 0.35f;

    /// <summary>Metres from a street block's middle to the fronts of its buildings.</summary>
    public const float BuildingLine = 32;

    public Footprint Land => land;

    public RandomStream Random { get; } = new(seed);

    /// <summary>Faces that show the <see cref="Facades"/> picture.</summary>
    public Batch Cladding { get; } = new(RoadNetwork.Spacing, () => Facades.Material);

    /// <summary>Plain shapes that make the skyline.</summary>
    public Batch Shell { get; } = new(RoadNetwork.Spacing, () => Material.Plain);

    /// <summary>Plain shapes too small to matter from afar.</summary>
    public Batch Trim { get; } = new(RoadNetwork.Spacing / 2, () => Material.Plain, visibleWithin: 62);

    /// <summary>
    /// Things lower than a bench, such as loungers, reeds and drains, drawn only near by and in squares small enough that the far
    /// end of a street goes without them. They thin out over the last stretch rather than pop.
    /// </summary>
    public Batch Clutter { get; } = new(RoadNetwork.Spacing / 3, () => Material.Plain, visibleWithin: 55, fadeMetres: 20);

    /// <summary>Glass that one sees through, only from close by: the few cases and panes that have something behind them to show.</summary>
    public Batch Glazing { get; } = new(RoadNetwork.Spacing / 2, () => Material.Translucent, visibleWithin: 40, castsShadow: false);

    public Batch[] Batches => [Cladding, Shell, Trim, Clutter, Glazing];

    public List<Paving> Pavings { get; } = [new(Terrain.Pavement, land)];

    /// <summary>Flat roofs, in the town's space, which are laid with the ground's patterns as if they were more ground.</summary>
    public List<(Terrain Terrain, Vector3[] Corners)> RoofDecks { get; } = [];

    public List<Solid> Solids { get; } = [];

    public List<Placement> Placements { get; } = [];

    public List<Place> Places { get; } = [];

    /// <summary>Ground that is taken or must stay open, which trees and street furniture keep off.</summary>
    public List<Footprint> Reserved { get; } = [];

    /// <summary>What is left to see of <see cref="Pavings"/> once the block is finished. No two pieces overlap.</summary>
    public List<Paving> VisiblePavings { get; private set; } = [];

    public Block Finish()
    {
        foreach (Paving later in Pavings)
        {
            VisiblePavings = [.. VisiblePavings.SelectMany(under => under.Shape.Without(later.Shape).Select(rest => under with { Shape = rest })), later];
        }

        Array.ForEach(Batches, batch => batch.Finish());
        return this;
    }

    public Site SiteAt(Vector2 point, float yaw = 0) => new(this, new Pose(point.AtHeight(Level), yaw));
}
