using App;
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Playtest.Scenarios.OnFoot;

/// <summary>Finds buildings to try things on, so that a story does not hang on one address.</summary>
internal static class Walls
{
    /// <summary>
    /// A pose on open ground that faces a bare wall of a building of some height, and that height. It stands before the middle of
    /// a wall, or, where a yard's bins or a tree are in the way of every middle, towards one end.
    /// </summary>
    /// <param name="openWidth">How wide the open ground must be: by default room for the hero and for the camera to swing behind them.</param>
    public static (Pose Facing, float Top) Pick(World world, float lowest, float highest, float distance, float openWidth = 5)
    {
        List<(Pose, float)> choices = Choices(world, lowest, highest, distance, openWidth, [0]);
        if (choices.Count == 0)
        {
            choices = Choices(world, lowest, highest, distance, openWidth, [-0.3f, 0.3f]);
        }

        Scenario.Check(choices.Count > 0, $"the city has an open wall of {lowest} to {highest} m");
        return world.Random.Pick(choices);
    }

    /// <summary>
    /// A pose on open ground that faces a board with a climbable wall at it, and nothing lower down in the way; and the height of
    /// the board's middle.
    /// </summary>
    /// <param name="porch">Instead a board that stands out over a porch, with the wall a metre or more behind it.</param>
    public static (Pose Facing, float Height) PickSign(World world, float distance, bool porch = false)
    {
        List<(Pose, float)> choices =
        [
            .. from solid in CityLayout.Island.Solids
               where solid is { Layer: Layers.Canopy, Hull: { Length: 8 } hull } && MathF.Abs(Depth(hull) - Signs.BoardDepth) < 0.01f
               let height = solid.Pose.Position.Y - Block.Level
               where height is > 3 and < 6
               let facing = solid.Pose * new Pose(new Vector3(0, -height, distance), 180)
               where IsClear(world.Physics, facing, distance, 2.4f, height - 1.2f) && HasWall(world.Physics, facing, distance, porch)
               where world.Navigation.Nearest(facing.Position, 0.3f) is not null
               select (facing, height),
        ];
        Scenario.Check(choices.Count > 0, "the city has a board on an open wall");
        return world.Random.Pick(choices);

        static float Depth(Vector3[] hull) => hull.Max(point => point.Z) - hull.Min(point => point.Z);
    }

    /// <summary>A parasol with open ground round it.</summary>
    public static Vector3 PickParasol(World world)
    {
        List<Vector3> choices =
        [
            .. from solid in CityLayout.Island.Solids
               // The room of a parasol's cloth: a ring of eight at the foot of its skirt, another at its rim, and the tip.
               where solid is { Layer: Layers.Canopy, Hull.Length: 17 }
               let foot = solid.Pose.Position with { Y = Block.Level }
               where world.Navigation.Nearest(foot + new Vector3(0, 0, 1.2f), 0.3f) is not null
               select foot,
        ];
        Scenario.Check(choices.Count > 0, "the city has parasols");
        return world.Random.Pick(choices);
    }

    /// <summary>The middle of the front of a kiosk, at its counter, facing out; where there is open ground before it.</summary>
    public static Pose PickKiosk(World world)
    {
        List<Pose> choices =
        [
            .. from solid in CityLayout.Island.Solids
               where solid is { Layer: Layers.Climbable, Hull: null } && solid.Size.DistanceTo(KioskSize) < 0.01f
               let counter = solid.Pose * new Pose(new Vector3(0, 0, KioskSize.Z / 2))
               where world.Navigation.Nearest(counter * new Vector3(0, 0, 1.2f), 0.3f) is not null
               select counter,
        ];
        Scenario.Check(choices.Count > 0, "the city has kiosks");
        return world.Random.Pick(choices);
    }

    /// <summary>How far a café's table stands out from its shop front.</summary>
    public const float CafeTableStandOff = 0.75f;

    /// <summary>The foot of a café table set out before a shop front, facing out, with open ground before it.</summary>
    public static Pose PickCafeTable(World world)
    {
        List<Pose> choices =
        [
            .. from solid in CityLayout.Island.Solids
               where solid is { Layer: Layers.Default, Hull: null } && solid.Size.DistanceTo(Furniture.CafeTable.Size) < 0.01f
               let table = solid.Pose
               where world.Physics.CastRay(new Ray(table * new Vector3(0.5f, 1.8f, 0), -table.Forward), 1, out Hit wall, LayerSet.Of(Layers.Climbable))
                   && MathF.Abs(wall.Distance - CafeTableStandOff) < 0.1f
               where world.Navigation.Nearest(table * new Vector3(0.5f, 0, 7), 0.3f) is not null
                   && !world.Physics.AnyInBox(table * new Pose(new Vector3(0.5f, 1.8f, 3.9f)), new Vector3(0.6f, 0.6f, 5.6f), triggers: false)
               select table,
        ];
        Scenario.Check(choices.Count > 0, "the city has café tables out before shop fronts with open ground");
        return world.Random.Pick(choices);
    }

    /// <summary>The hut of a kiosk, which stands free with its counter on the front.</summary>
    private static readonly Vector3 KioskSize = new(5, 3.3f, 3.5f);

    private static bool HasWall(PhysicsWorld physics, Pose facing, float distance, bool porch) =>
        physics.CastRay(new Ray(facing * new Vector3(0, 1.5f, 0), facing.Forward), distance + 2.5f, out Hit hit, LayerSet.Of(Layers.Climbable))
        && (porch ? hit.Distance > distance + PorchMetres : hit.Distance > distance - 0.5f && hit.Distance < distance + PorchMetres);

    /// <summary>A board that stands out further than this from its wall is over a porch.</summary>
    private const float PorchMetres = 1;

    /// <param name="stations">Where along a wall to stand, as shares of its width from its middle.</param>
    private static List<(Pose, float)> Choices(World world, float lowest, float highest, float distance, float openWidth, float[] stations) =>
    [
        .. from solid in CityLayout.Island.Solids
           where solid is { Layer: Layers.Climbable, Hull: null, IsInTheWay: true, Size: { X: > 7, Z: > 7 } }
           where solid.Top >= lowest && solid.Top <= highest
           from yaw in (int[])[0, 90, 180, 270]
           from along in stations
           let depth = yaw % 180 == 0 ? solid.Size.Z : solid.Size.X
           let width = yaw % 180 == 0 ? solid.Size.X : solid.Size.Z
           let facing = solid.Pose * new Pose(Vector3.Zero, yaw) * new Pose(new Vector3(along * width, 0, -depth / 2 - distance))
           where IsClear(world.Physics, facing, distance, openWidth, solid.Top) && world.Navigation.Nearest(facing.Position, 0.3f) is not null
           select (facing, solid.Top),
    ];

    private static bool IsClear(PhysicsWorld physics, Pose facing, float distance, float width, float top) => !physics.AnyInBox(
        facing * new Pose(new Vector3(0, 0.4f + top / 2, distance / 2 - 2.1f)), new Vector3(width, top, distance + 4), triggers: false);
}
