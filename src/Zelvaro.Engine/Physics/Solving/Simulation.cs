/*
 * Runs the physics step around a Jitter2 world. Colliders without a body and changed bodies queue
 * up through NoteStatic and NoteChanged until Step hands them over, passes body state to the
 * twins, runs the solver and reads the results back. During the run the solver calls back: Filter
 * decides which pairs may meet, and the substep hooks apply forces and gather contacts for the
 * bodies in _moving, which the first substep fills and the later ones reuse.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Zelvaro.Engine.Physics.Searching;
using TwinBody = Jitter2.Dynamics.RigidBody;

namespace Zelvaro.Engine.Physics.Solving;

/// <summary>
/// Drives the solver. Changes to bodies and colliders are collected and handed over just before a step, and only what can push or
/// be pushed is in the solver at all.
/// </summary>
internal sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    private const int Substeps = 4;

    /// <summary>
    /// SolverBody and Tyre integrate with this, so it has to match the solver's SubstepCount; both
    /// derive from Substeps.
    /// </summary>
    public const float SubstepSeconds = Clock.PhysicsStep / Substeps;

    private readonly PhysicsWorld _physics;
    private readonly ProjectileSweep _projectiles;
    private readonly Roster<Collider> _changedStatics = new();
    private readonly Roster<SolverBody> _changedBodies = new();
    private readonly List<SolverBody> _moving = [];
    private int _substep;

    public Simulation(PhysicsWorld physics, TriggerWatch triggers)
    {
        _physics = physics;
        _projectiles = new ProjectileSweep(physics, triggers, Contacts);
        Solver = new Jitter2.World { SolveMode = SolveMode.Deterministic, SubstepCount = Substeps, BroadPhaseFilter = this };
        Solver.PreSubStep += _ => BeginSubstep();
        Solver.PostSubStep += _ => EndSubstep();
    }

    public Jitter2.World Solver { get; }

    public ContactWatch Contacts { get; } = new();

    /// <summary>The bodies that have a twin in the solver.</summary>
    public Roster<SolverBody> Bodies { get; } = new();

    public int StepCount { get; private set; }

    public void NoteStatic(Collider collider) => _changedStatics.Add(collider);

    public void NoteChanged(SolverBody body) => _changedBodies.Add(body);

    /// <summary>Puts a piece on a body in the solver, or moves it there. <paramref name="frame"/> is that body's world pose.</summary>
    public void Attach(Piece piece, TwinBody twin, in Pose frame)
    {
        // A triangle already has its shape from SolverTriangle.Fit, with corners in world space,
        // so it takes no offset.
        if (!piece.Shape.IsTriangle)
        {
            ((SolverShape)(piece.SolverShape ??= new SolverShape(piece))).Offset = frame.Inverted * piece.Pose;
        }

        // A piece already on a twin only gets its new offset, and a triangle that Fit left without
        // a shape is skipped.
        if (piece.SolverShape is { RigidBody: null } shape)
        {
            // SolverBody.SetUp sets mass and inertia itself, so adding a shape must not recompute
            // them.
            twin.AddShape(shape, MassInertiaUpdateMode.Preserve);
            Contacts.Register(piece);
        }
    }

    public void Detach(Piece piece)
    {
        if (piece.SolverShape is { RigidBody: { } twin } shape)
        {
            Contacts.Forget(piece);
            twin.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    /// <summary>Makes every contact pass the filter again.</summary>
    public void DropContacts()
    {
        foreach (SolverBody body in Bodies)
        {
            body.Owner.Colliders.ForEach(static collider => collider.Rejoin());
        }
    }

    public void Step()
    {
        // SolverBody.EndStep compares this with its own count to run once a step, though children
        // also call it on their parents.
        StepCount++;
        // Creates and removes twins, so it must precede the loop below, where BeginStep relies on
        // a twin.
        HandOverChanges();
        foreach (SolverBody body in Bodies)
        {
            body.BeginStep(_projectiles);
        }

        _substep = 0;
        Solver.Step(Clock.PhysicsStep, multiThread: false);
        foreach (SolverBody body in Bodies)
        {
            body.EndStep();
        }

        _projectiles.DeliverBlows();
    }

    /// <summary>
    /// A collider without a body yields null, which CanPush counts as immovable: a body frozen
    /// along all axes against a wall gives false, and the pair is dropped.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        Collider a = ((ISolverShape)proxyA).Collider, b = ((ISolverShape)proxyB).Collider;
        SolverBody? first = a.Body?.Solver, second = b.Body?.Solver;
        return _physics.LayersMeet(a.Object.Layer, b.Object.Layer) && !a.Ignores(b) && SolverBody.CanPush(first, second)
            && !(first is not null && second is not null && first.IsOneWith(second));
    }

    public void Dispose() => Solver.Dispose();

    private void HandOverChanges()
    {
        foreach (Collider collider in _changedStatics)
        {
            // Removal happens during enumeration, which Roster has to allow; a List would throw.
            _changedStatics.Remove(collider);
            // The collider may have lost its solidity or gained a body since it was noted.
            if (collider is { IsSolid: true, Body: null })
            {
                AttachStatic(collider);
            }
        }

        // A joint changes the bodies at both of its ends, so joints go first.
        foreach (SolverBody body in _changedBodies)
        {
            body.RefreshJoints();
        }

        foreach (SolverBody body in _changedBodies)
        {
            body.SetUp();
        }

        // SetUp unties joints, so tying waits until the whole batch has been set up.
        foreach (SolverBody body in _changedBodies)
        {
            _changedBodies.Remove(body);
            body.Joints.ForEach(static joint => joint.Tie());
        }
    }

    private void AttachStatic(Collider collider)
    {
        // Must come before Attach, which makes no shape for a triangle.
        if (collider is MeshVolume)
        {
            SolverTriangle.Fit(collider);
        }

        foreach (Piece piece in collider.Pieces)
        {
            Attach(piece, Solver.NullBody, Pose.Identity);
        }
    }

    private void BeginSubstep()
    {
        // Only now is it settled which bodies this step has woken.
        if (_substep++ == 0)
        {
            _moving.Clear();
            foreach (SolverBody body in Bodies)
            {
                if (body.Owner.IsDynamic && body.Twin!.IsActive)
                {
                    _moving.Add(body);
                    body.Wheels?.FindGround(_physics);
                }
            }
        }

        foreach (SolverBody body in _moving)
        {
            body.ApplyForces();
        }
    }

    private void EndSubstep()
    {
        foreach (SolverBody body in _moving)
        {
            Contacts.Gather(body);
        }
    }
}
