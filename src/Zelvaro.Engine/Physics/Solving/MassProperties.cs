using Zelvaro.Engine.Physics.Searching;

namespace Zelvaro.Engine.Physics.Solving;

/// <summary>How a body's mass is spread, in its own axes and in metres. A frozen axis has no inverse inertia.</summary>
/// <param name="Extent">The box round the solid colliders.</param>
internal readonly record struct MassProperties(Vector3 Center, Vector3 InverseInertia, Box3 Extent)
{
    /// <summary>Thin limbs between heavy ones shake the solver unless they are given more inertia than their shape has.</summary>
    private const float LeastJointedGyrationSquared = 0.02f;

    public static MassProperties Of(RigidBody body)
    {
        Pose toLocal = body.Transform.Pose.Inverted;
        Box3 extent = Box3.Empty;
        Vector3 moment = default, spread = default;
        float volume = 0;
        foreach (Collider collider in body.Colliders)
        {
            for (int i = 0; collider.IsSolid && i < collider.Pieces.Count; i++)
            {
                // Every piece counts as the box round it, which is near enough for play.
                Piece piece = collider.Pieces[i];
                Box3 box = piece.Shape.BoundsAt(toLocal * piece.Pose);
                float share = box.Size.X * box.Size.Y * box.Size.Z;
                extent = extent.Including(box);
                volume += share;
                moment += box.Center * share;
                spread += (box.Center * box.Center + box.Size * box.Size / 12) * share;
            }
        }

        Vector3 middle = volume > 0 ? moment / volume : default;
        spread = volume > 0 ? spread / volume - middle * middle : new Vector3(1f / 12);
        Vector3 gyration = Vector3.Max(
            new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y),
            new Vector3(body.Solver.Joints.Count > 0 ? LeastJointedGyrationSquared : 1e-5f));
        Vector3 center = body.MassCenter * body.Transform.Scale ?? middle;
        return new(center, FreeAxes(body.Frozen, Freeze.Pitch) / (gyration * body.Mass), extent);
    }

    /// <summary>1 for each of three axes that is free and 0 for each that is frozen, starting at the flag of the x axis.</summary>
    public static Vector3 FreeAxes(Freeze frozen, Freeze x) =>
        new((frozen & x) == 0 ? 1 : 0, ((int)frozen & (int)x << 1) == 0 ? 1 : 0, ((int)frozen & (int)x << 2) == 0 ? 1 : 0);

    /// <summary>The change of angular velocity that a world-space angular impulse makes.</summary>
    public Vector3 Respond(Quaternion rotation, Vector3 impulse) => rotation * (InverseInertia * (rotation.Inverted * impulse));
}
