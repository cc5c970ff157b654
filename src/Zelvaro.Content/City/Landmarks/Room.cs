using App;
using Zelvaro.Content.City.Layout;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>A ground floor that one can enter: solid walls round a room, with an opening in the middle of the front.</summary>
internal static class Room
{
    public const float WallThickness = 0.6f;

    /// <summary>Whatever stands on it has to be solid, for that is its ceiling.</summary>
    public static void Build(Site front, Vector3 size, float innerWidth, float openingWidth, Paint outside, uint inside)
    {
        float flank = (size.X - innerWidth) / 2, jamb = (innerWidth - openingWidth) / 2;
        foreach (int side in (int[])[-1, 1])
        {
            front.At(side * (size.X - flank) / 2, -size.Z / 2).Mass(outside, flank, size.Y, size.Z);
            front.At(side * (innerWidth - jamb) / 2, -WallThickness / 2).Mass(outside, jamb, size.Y, WallThickness);
        }

        front.At(0, WallThickness / 2 - size.Z).Mass(outside, innerWidth, size.Y, WallThickness);

        // The lining glows a little, in place of lamps.
        float depth = size.Z - 2 * WallThickness;
        front.At(0, -size.Z / 2).Add(Shapes.Floor(Paint.Glowing(0xDDD6C8, 0.6f), size.X, size.Z).InsideOut().At(0, size.Y, 0)).Add(new Model
        {
            Shapes.Block(Paint.Glowing(inside, 0.55f), innerWidth - 0.04f, size.Y, depth - 0.04f).InsideOut().Keeping(IsInnerWall),
            Shapes.Block(outside with { Glow = 0.5f }, innerWidth - 0.1f, 1.1f, depth - 0.1f).InsideOut().Keeping(IsInnerWall),
            Shapes.Box(outside with { Glow = 0.4f }, innerWidth, 0.3f, 0.3f).Row(2, new(0, 0, depth / 3.3f)).At(0, size.Y - 0.1f, 0),
            Shapes.Box(Paint.Glowing(0xFFF6DD), 2.4f, 0.08f, 0.3f).Row(3, new(0, 0, depth / 3.3f)).At(innerWidth / 4, size.Y - 0.05f, 0).AndMirrored(),
        });
    }

    /// <summary>
    /// Keeps the hero from climbing the room's walls from inside, where the ceiling leaves nowhere to climb to: a push on the back
    /// wall would hang him under it. <paramref name="front"/> is the middle of the opening, as in <see cref="Build"/>.
    /// </summary>
    public static void KeepFromClimbing(Scene scene, Pose front, float innerWidth, float height, float innerDepth)
    {
        SceneObject zone = scene.Add(new SceneObject("No Climbing"), front * new Pose(new Vector3(0, height / 2, -WallThickness - innerDepth / 2)));
        zone.Layer = Layers.Sensor;
        zone.Tag = Tags.NotClimb;
        zone.Add(new BoxVolume { Size = new(innerWidth, height, innerDepth), Trigger = true });
    }

    private static bool IsInnerWall(Vector3 middle, Vector3 normal) => normal is { Y: 0, Z: >= 0 };
}
