using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zelvaro.Engine.Physics.Searching;

/// <summary>One convex part of a collider, where its transform last put it.</summary>
internal sealed class Piece(Collider collider, Convex shape) : IDynamicTreeProxy, IRayCastable
{
    private readonly Convex _shape = shape;

    public Collider Collider => collider;

    public ref readonly Convex Shape => ref _shape;

    public Pose Pose { get; set; }

    public Box3 Bounds { get; set; }

    /// <summary>The box under which the index lists it: roomier than <see cref="Bounds"/>, and empty while it is not listed.</summary>
    public Box3 Berth { get; set; } = Box3.Empty;

    /// <summary>Its twin in the solver, while it is solid.</summary>
    public RigidBodyShape? SolverShape { get; set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(Berth.Min, Berth.Max);

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        Quaternion toLocal = Pose.Rotation.Inverted;
        bool hit = RayTests.Cast(Shape, toLocal * ((Vector3)origin - Pose.Position), toLocal * (Vector3)direction, out lambda, out Vector3 outward);
        normal = Pose.Rotation * outward;
        return hit;
    }

    public bool Overlaps(in Convex other, in Pose at, in Box3 otherBounds)
    {
        var (part, pose) = PartNear(otherBounds);
        return NarrowPhase.Overlap(other, part, at.Rotation, pose.Rotation, at.Position, pose.Position);
    }

    /// <summary>How far, and which way, another shape has to move to come clear of this one.</summary>
    public bool Repels(in Convex other, in Pose at, in Box3 otherBounds, out Vector3 escape)
    {
        var (part, pose) = PartNear(otherBounds);
        bool overlaps = NarrowPhase.MprEpa(
            part, other, pose.Rotation, at.Rotation, pose.Position, at.Position, out _, out _, out JVector normal, out float depth);
        escape = (Vector3)normal * depth;
        return overlaps && depth > 0 && escape.Finite;
    }

    /// <summary>Where a shape that moves within <paramref name="path"/> first meets this one, unless it touches it at the start.</summary>
    public bool Stops(in Convex other, in Pose from, Vector3 direction, in Box3 path, out Hit hit)
    {
        var (part, pose) = PartNear(path);
        bool met = NarrowPhase.Sweep(
            part, other, pose.Rotation, from.Rotation, pose.Position, from.Position, JVector.Zero, direction,
            out JVector point, out _, out JVector normal, out float distance);
        hit = new Hit(collider, point, normal, distance);
        return met && distance > 0 && hit.Normal != Vector3.Zero;
    }

    /// <summary>The iterative tests lose their precision on a slab the size of the city, so they get only the part that matters.</summary>
    private (Convex Part, Pose Pose) PartNear(in Box3 region)
    {
        const float LargeMetres = 8;
        const float MarginMetres = 2;

        if (!Shape.IsSharpBox || Shape.Core.LengthSquared() < LargeMetres * LargeMetres)
        {
            return (Shape, Pose);
        }

        Box3 local = region.Transformed(Pose.Inverted.Matrix).Grown(MarginMetres);
        var part = new Box3(Shape.Extent.Nearest(local.Min), Shape.Extent.Nearest(local.Max));
        return (new Convex(part.Size / 2, 0), Pose with { Position = Pose * part.Center });
    }
}
