/*
 * Answers the solver's geometric queries by taking each into the piece's own space and the result
 * back through Offset, which Simulation.Attach sets.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Zelvaro.Engine.Physics.Searching;

namespace Zelvaro.Engine.Physics.Solving;

/// <summary>A piece of a collider as the solver sees it.</summary>
internal sealed class SolverShape(Piece piece) : RigidBodyShape, ISolverShape
{
    public Collider Collider => piece.Collider;

    /// <summary>Its pose relative to its body's centre of mass.</summary>
    public Pose Offset { get; set; } = Pose.Identity;

    /// <summary>
    /// A direction has no position, so only the rotation is undone for it, while the point found
    /// takes the full offset.
    /// </summary>
    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Offset * piece.Shape.Farthest(Offset.Rotation.Inverted * (Vector3)direction);

    public override void GetCenter(out JVector point)
    {
        piece.Shape.GetCenter(out JVector local);
        point = Offset * (Vector3)local;
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        // Offset applies first, then the body's pose.
        Box3 bounds = piece.Shape.BoundsAt(new Pose(position, orientation) * Offset);
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
