/*
 * Notes which people and moving things a camera shows, then lays one soft card on the ground
 * beneath each. Consider merges the boxes of visuals under the same root transform into _casters;
 * Write finds the ground below each root, adds a card whose strength depends on height and
 * distance, and empties the notes for the next round.
 */
using System.Runtime.InteropServices;
using Zelvaro.Engine.Graphics.Modelling;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Desktop.Rendering;

/// <summary>
/// A soft dark patch on the ground under every person and everything that physics moves. It stands in for the sun's shadow on low
/// quality, and otherwise, fainter, for the sky light that they keep off the ground.
/// </summary>
internal sealed class BlobShadows
{
    private const float ReachMetres = 55, HighestMetres = 5, LiftMetres = 0.02f, MarginMetres = 0.4f, SmallestMetres = 0.5f;
    private const float AloneOpacity = 0.62f, BesideSunOpacity = 0.34f;

    /// <summary>A person's patch, whatever their limbs are doing.</summary>
    private static readonly Vector3 BodySize = new(0.4f, 1.6f, 0.4f);

    private readonly Dictionary<Transform, Box3> _casters = [];
    private readonly List<Hit> _hits = [];

    public static Material Material { get; } = Material.Effect with { Texture = Paint() };

    /// <summary>Takes note of a visual that a camera shows.</summary>
    public void Consider(in Placed item, Vector3 eye)
    {
        if (!item.CastsShadow || item.Bounds.Center.DistanceTo(eye) > ReachMetres)
        {
            return;
        }

        Transform root = item.Visual.Transform.Root;
        // Other visuals, such as scenery whose root is not smoothed, get no patch.
        if (item.Visual is SkinnedVisual || root.Smoothed)
        {
            // Boxes are kept in the root's own space, so that parts merge into one box that turns
            // with the root; Write brings it back with the pose.
            Matrix4x4 toRoot = root.DrawnPose.Inverted.Matrix;
            Box3 local = item.Visual is SkinnedVisual
                ? Box3.Around(Vector3.Transform(item.Bounds.Center, toRoot), BodySize)
                : ((MeshVisual)item.Visual).Mesh.Bounds.Transformed(item.Matrix * toRoot);
            ref Box3 whole = ref CollectionsMarshal.GetValueRefOrAddDefault(_casters, root, out bool known);
            // A new entry starts as a default box, which must be replaced rather than merged, or
            // it would pull the origin in.
            whole = known ? whole.Including(local) : local;
        }
    }

    /// <summary>Writes the patches of what has been noted, and forgets it.</summary>
    public void Write(World world, QuadList quads, Vector3 eye)
    {
        foreach ((Transform root, Box3 bounds) in _casters)
        {
            Pose pose = root.DrawnPose;
            Vector3 center = pose * bounds.Center, size = bounds.Size;
            // The size test uses the box's diagonal: a cube of 0.2 m has one of about 0.35 m and
            // is skipped. The ray starts at the centre, so half the height is added to look 5 m
            // below the underside.
            if (size.Length() > SmallestMetres && FindGround(world, root, center, size.Y / 2 + HighestMetres) is { } ground)
            {
                // The factors multiply. An underside 2.5 m up halves the strength, and distance
                // from the eye fades it between 44 m and 55 m, so that patches do not vanish
                // abruptly at the limit.
                float opacity = (world.Graphics.Quality.SunShadows ? BesideSunOpacity : AloneOpacity)
                    * Scalar.Unmix(HighestMetres, 0, ground.Distance - size.Y / 2)
                    * Scalar.Unmix(ReachMetres, 0.8f * ReachMetres, center.DistanceTo(eye));
                var flat = Quaternion.Facing(pose.Forward.Across(ground.Normal), ground.Normal);
                // The small lift keeps the card from flickering against the ground, and the margin
                // leaves room for the soft edge: a caster 1 m wide reaches 0.9 m to each side.
                quads.AddCard(
                    ground.Point + ground.Normal * LiftMetres,
                    flat * Vector3.Right * (size.X / 2 + MarginMetres),
                    flat * Vector3.Forward * (size.Z / 2 + MarginMetres),
                    Rect.Unit,
                    Rgba.Hex(0x101828, opacity),
                    ground.Normal);
            }
        }

        _casters.Clear();
    }

    private static Texture Paint() => new Painter(64, 64, Rgba.White.WithAlpha(0)).Shade(new Rect(0, 0, 64, 64), point =>
    {
        Vector2 offset = Vector2.Abs(point / 32 - Vector2.One);
        // Cubes instead of squares give a shape between a circle and a square. Halfway to the side
        // the value is 0.5, and at the side it is 1, past the 0.98 where the patch ends.
        float squarish = MathF.Cbrt(offset.X * offset.X * offset.X + offset.Y * offset.Y * offset.Y);
        return Rgba.White.WithAlpha(Scalar.Ease(Scalar.Unmix(0.98f, 0.35f, squarish)));
    }).ToTexture(repeats: false);

    private Hit? FindGround(World world, Transform caster, Vector3 from, float depth)
    {
        world.Physics.CastRayThrough(new Ray(from, Vector3.Down), depth, _hits, triggers: false);
        Hit? ground = null;
        for (int i = 0; ground is null && i < _hits.Count; i++)
        {
            // The ray starts inside the caster, so hits on its own parts are passed over. If
            // nothing else is hit, the result is null and no patch is written.
            ground = _hits[i].Object.Transform.Root == caster ? null : _hits[i];
        }

        _hits.Clear();
        return ground;
    }
}
