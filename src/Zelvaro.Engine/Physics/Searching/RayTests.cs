/*
 * Gives the entry distance, in lengths of the direction, and the outward normal. A triangle gets a
 * plane test of its own. Any other shape is first tried against its bounding box, which settles
 * the matter for a sharp box and merely rules out misses for the rest before the iterative test.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zelvaro.Engine.Physics.Searching;

/// <summary>Rays against one shape, in the shape's own space. A ray that starts inside misses.</summary>
internal static class RayTests
{
    public static bool Cast(in Convex shape, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (shape.IsTriangle)
        {
            return CastAtTriangle(shape.Points!, origin, direction, out distance, out normal);
        }

        if (!CastAtBox(shape.Extent, origin, direction, out distance, out normal))
        {
            return false;
        }

        // From inside the box the distance is negative, yet the ray may still be outside a rounded
        // shape, so only a sharp box rejects it here.
        if (shape.IsSharpBox)
        {
            return distance >= 0;
        }

        // The iterative test is only exact from nearby, so it starts just outside the shape's box.
        float skipped = MathF.Max(distance - 0.1f, 0);
        bool hit = NarrowPhase.RayCast(shape, origin + direction * skipped, direction, out float rest, out JVector outward);
        (distance, normal) = (skipped + rest, outward);
        return hit && rest > 0 && normal != Vector3.Zero;
    }

    /// <summary>The distance is negative when the ray starts inside.</summary>
    private static bool CastAtBox(Box3 box, Vector3 origin, Vector3 direction, out float enter, out Vector3 normal)
    {
        (enter, normal) = (float.MinValue, Vector3.Zero);
        float leave = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            float toMin = box.Min[axis] - origin[axis], toMax = box.Max[axis] - origin[axis], pace = direction[axis];
            if (MathF.Abs(pace) < 1e-9f)
            {
                leave = toMin > 0 || toMax < 0 ? float.MinValue : leave;
                continue;
            }

            leave = MathF.Min(leave, (pace > 0 ? toMax : toMin) / pace);
            // The last near face passed is the entry, the first far face the exit. With x faces at
            // -1 and 1, a ray from -3 at pace 1 enters at 2 and leaves at 4.
            if ((pace > 0 ? toMin : toMax) / pace is var near && near > enter)
            {
                (enter, normal) = (near, Vector3.Zero);
                normal[axis] = -Scalar.Side(pace);
            }
        }

        return enter <= leave && leave > 0;
    }

    private static bool CastAtTriangle(Vector3[] corners, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Unit;
        float approach = -Vector3.Dot(direction, normal);
        // Only a ray running against the normal can hit, so the order of the corners decides which
        // side is solid.
        distance = approach > 0 ? Vector3.Dot(origin - corners[0], normal) / approach : -1;
        Vector3 point = origin + direction * distance;
        bool hit = distance >= 0;
        for (int i = 0; hit && i < 3; i++)
        {
            // The small slack keeps rays along an edge from slipping through.
            hit = Vector3.Dot(Vector3.Cross(corners[(i + 1) % 3] - corners[i], point - corners[i]), normal) >= -1e-5f;
        }

        return hit;
    }
}
