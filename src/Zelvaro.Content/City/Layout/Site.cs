using App;
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Props;
using Zelvaro.Engine.Navigation;

namespace Zelvaro.Content.City.Layout;

/// <summary>
/// A spot in a block to build at. Sizes and models are in its own space; a building's site lies in the middle of its front, with
/// +z towards the street. What is seen and what is solid are described side by side, so they cannot drift apart.
/// </summary>
public readonly record struct Site(Block Block, Pose Pose)
{
    public RandomStream Random => Block.Random;

    public Site At(float x, float z, float yaw = 0) => this with { Pose = Pose * new Pose(new(x, 0, z), yaw) };

    public Site Up(float metres) => this with { Pose = Pose * new Pose(new(0, metres, 0)) };

    /// <summary>The middle of one side of a rectangle round this site, facing out. Side 0 is the front, then clockwise.</summary>
    public Site Side(int side, float width, float depth) => At(0, 0, 90 * side).At(0, (side % 2 == 0 ? depth : width) / 2);

    /// <inheritdoc cref="Block.Shell"/>
    public Site Add(Model model) => Merge(Block.Shell, model);

    /// <inheritdoc cref="Block.Trim"/>
    public Site Trim(Model model) => Merge(Block.Trim, model);

    /// <inheritdoc cref="Block.Clutter"/>
    public Site Dress(Model model) => Merge(Block.Clutter, model);

    /// <inheritdoc cref="Block.Glazing"/>
    public Site Glaze(Model model) => Merge(Block.Glazing, model);

    /// <inheritdoc cref="Block.Cladding"/>
    public Site Clad(Model model) => Merge(Block.Cladding, model);

    /// <summary>Makes a box solid and climbable.</summary>
    public Site Wall(float width, float height, float depth) => Box(Layers.Climbable, new(width, height, depth));

    /// <summary>Makes a convex ground plan, raised to a height, solid and climbable.</summary>
    public Site Wall(Vector2[] plan, float height) => Keep(Solid.Over(Pose, Layers.Climbable, plan, [.. plan.AtY(0), .. plan.AtY(height)]));

    /// <summary>Makes a box solid that is too small or thin to climb.</summary>
    public Site Obstacle(float width, float height, float depth) => Box(Layers.Default, new(width, height, depth));

    /// <summary>Makes the hull of some points over a convex ground plan solid to the camera alone.</summary>
    public Site Canopy(Vector2[] plan, Vector3[] points) => Keep(Solid.Over(Pose, Layers.Canopy, plan, points));

    /// <summary>
    /// Makes the cloth of a parasol standing on this site solid to the camera, so that a camera that swings behind one stops in
    /// front of it or slides beneath it rather than filling the view with cloth. The room is the cone down to the foot of its
    /// skirt, so that the camera does not end up among the skirt or look over it at somebody beneath; that still leaves the pivot
    /// over their head clear of it. It is kept off the ground, so that nobody is kept off the ground beneath.
    /// </summary>
    public Site Shade(float radius = Furniture.ParasolRadius)
    {
        const float Base = 2;
        Vector2[] plan = Outlines.Circle(radius, 8);
        float skirt = Furniture.ParasolHeight - Furniture.SkirtPerRadius * radius - Base;
        Up(Base).Canopy(plan, [.. plan.AtY(skirt), .. plan.AtY(Furniture.ParasolHeight - Base), new(0, Furniture.ParasolHeight + Furniture.ParasolRise - Base, 0)]);
        return this;
    }

    /// <summary>
    /// Makes a slab over a doorway solid, too thin to climb: a climber coming up the wall beneath stops under it. To the camera it
    /// is an overhang as well, as broad as a building's end, which it does not go round out of the hero's sight.
    /// </summary>
    public Site Overhang(float width, float height, float depth) => Obstacle(width, height, depth).Box(Layers.Canopy, new(width, height, depth));

    /// <summary>A plain box that is both seen and climbable.</summary>
    public Site Mass(Paint paint, float width, float height, float depth) => Add(Shapes.Block(paint, width, height, depth)).Wall(width, height, depth);

    public Site Keep(Solid solid)
    {
        Block.Solids.Add(solid);
        if (solid.IsInTheWay)
        {
            Block.Reserved.Add(solid.Footprint);
        }

        return this;
    }

    public Site Pave(Terrain terrain, float width, float depth) => Pave(terrain, Outlines.Rectangle(width, depth));

    /// <summary>Paves as much of a convex plan as lies on the block.</summary>
    public Site Pave(Terrain terrain, Vector2[] plan)
    {
        Pose pose = Pose;
        if (new Footprint([.. plan.AtY(0).Select(point => (pose * point).XZ)]).ClippedTo(Block.Land) is { IsEmpty: false } shape)
        {
            Block.Pavings.Add(new(terrain, shape));
        }

        return this;
    }

    /// <summary>Lays a flat roof of a plan at the site's height, in a ground pattern, so that it is not a bare sheet of colour.</summary>
    public Site RoofDeck(Terrain terrain, Vector2[] plan)
    {
        Pose pose = Pose;
        Block.RoofDecks.Add((terrain, [.. plan.AtY(0).Select(point => pose * point)]));
        return this;
    }

    /// <summary>A walkway on piles, level with the land and free to reach beyond it.</summary>
    public Site Jetty(Terrain terrain, float width, float length)
    {
        const float Thickness = 1;
        Block.Pavings.Add(new(terrain, Footprint.Box(Pose, new(width, length))));
        Up(-Thickness).Obstacle(width, Thickness, length);
        return Add(Walls.Moulding(Palette.Timber, Outlines.Rectangle(width, length), (0, -0.4f), (0, 0)))
            .Add(Shapes.Cylinder(0x6B5440, 0.25f, 2.4f, 5).At(width / 2 - 0.3f, -2.5f, 0).AndMirrored().Row((int)(length / 6), new(0, 0, 6)));
    }

    /// <inheritdoc cref="Block.Reserved"/>
    public Site Reserve(float width, float depth)
    {
        Block.Reserved.Add(Footprint.Box(Pose, new(width, depth)));
        return this;
    }

    /// <summary>Whether a square round the site is on the block and not reserved.</summary>
    public bool IsFree(float size) => Block.Land.Contains(Pose.Position.XZ) && !Block.Reserved.Exists(Footprint.Box(Pose, new(size)).Overlaps);

    /// <summary>Stands a prop here, unless there is no room for it.</summary>
    public Site Put(Prop prop, float scale = 1)
    {
        if (IsFree(2 * prop.Radius))
        {
            Block.Placements.Add(new(prop, Pose, scale));
            Reserve(2 * prop.Radius, 2 * prop.Radius);
        }

        return this;
    }

    /// <summary>Puts a tree or a bush, turned and sized by chance.</summary>
    public Site Plant(Prop plant) => At(0, 0, Random.Between(0, 360)).Put(plant, Random.Between(0.85f, 1.2f));

    /// <summary>Sets down a piece of furniture, unless there is no room for it.</summary>
    public Site Furnish(Furniture piece) => IsFree(MathF.Max(piece.Size.X, piece.Size.Z)) ? Place(piece) : this;

    /// <summary>Sets down a piece of furniture wherever this is.</summary>
    public Site Place(Furniture piece) => Trim(piece.Model).Obstacle(piece.Size.X, piece.Size.Y, piece.Size.Z);

    public Site Mark(PlaceKind kind)
    {
        Block.Places.Add(new(kind, Pose));
        return this;
    }

    private Site Box(int layer, Vector3 size) => Keep(new Solid(Pose, layer, size) { Footprint = Footprint.Box(Pose, size.XZ) });

    private Site Merge(Batch into, Model model)
    {
        into.Add(model, Pose);
        return this;
    }
}
