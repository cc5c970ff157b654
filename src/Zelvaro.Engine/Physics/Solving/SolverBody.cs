using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Zelvaro.Engine.Physics.Searching;
using TwinBody = Jitter2.Dynamics.RigidBody;

namespace Zelvaro.Engine.Physics.Solving;

/// <summary>
/// Keeps a body, its transform and its twin in the solver in step. Between steps the truth lies here and in the transform; the twin
/// has its origin at the centre of mass, and exists only while the body can push or be pushed.
/// </summary>
internal sealed class SolverBody(RigidBody owner) : ITransformWatcher
{
    private const float RestingSpeed = 0.12f;
    private const float RestingSpin = 0.3f;
    private const float RestAfterSeconds = 0.6f;
    private const float TopSpeed = 1000;
    private const float TopSpin = 25;
    private const float JointedAngularDrag = 3;

    /// <summary>Above these speeds the solver looks ahead for contacts, which costs time and takes the bounce out of them.</summary>
    private const float LookAheadSpeed = 18, JointedLookAheadSpeed = 4;

    /// <summary>A kinematic body that goes farther in one step has been put there, and must not bat things out of its way.</summary>
    private const float LongestKinematicStride = 1.5f;

    private Simulation? _simulation;
    private MassProperties _mass;
    private Vector3 _freeToMove;
    private Vector3? _rebound;
    private bool _moved;
    private bool _smoothed;
    private int _endedStep;

    public RigidBody Owner => owner;

    public TwinBody? Twin { get; private set; }

    /// <summary>During a step this keeps the value from before it.</summary>
    public Vector3 Velocity { get; set; }

    public Vector3 AngularVelocity { get; set; }

    public Vector3 Acceleration { get; set; }

    public Vector3 AngularAcceleration { get; set; }

    /// <summary>The joints at either end of which this body is, while they are in force.</summary>
    public List<Joint> Joints { get; } = [];

    /// <summary>All joints that name this body, in force or not.</summary>
    public List<Joint> KnownJoints { get; } = [];

    /// <summary>The body at the top of its chain of joints.</summary>
    public SolverBody? ChainRoot { get; set; }

    public WheelSet? Wheels { get; set; }

    public bool IsResting => owner.IsDynamic && Twin is { IsActive: false } && Velocity == Vector3.Zero && !_moved;

    /// <summary>Where the transform wants the twin.</summary>
    public Pose Frame => owner.Transform.Pose with { Position = owner.Transform.Pose * _mass.Center };

    public void OnMoved() => _moved = true;

    public void Enter(Simulation simulation)
    {
        _simulation = simulation;
        RequestSetUp();
    }

    public void Leave()
    {
        RefreshJoints();
        RemoveTwin();
        Halt();
        _simulation = null;
    }

    public void Halt() => Velocity = AngularVelocity = Acceleration = AngularAcceleration = Vector3.Zero;

    public void RequestSetUp()
    {
        _simulation?.NoteChanged(this);

        // A seated rider has to be drawn with its vehicle from this very frame on.
        bool smoothed = _simulation is not null && owner.IsDynamic;
        if (smoothed != _smoothed)
        {
            owner.Transform.Smoothed = _smoothed = smoothed;
        }
    }

    /// <summary>Hears that a collider below the body has moved, which matters only if it has moved relative to the body.</summary>
    public void NoteShift(Piece piece)
    {
        if (piece.SolverShape is SolverShape { RigidBody: not null } shape)
        {
            Pose expected = Frame * shape.Offset;
            if (expected.Position.DistanceTo(piece.Pose.Position) > 0.005f || MathF.Abs(Quaternion.Dot(expected.Rotation, piece.Pose.Rotation)) < 0.9999f)
            {
                owner.NoteCollidersChanged();
            }
        }
    }

    /// <summary>Whether two bodies pass through each other: parts of one ragdoll, or a vehicle and what rides on it.</summary>
    public bool IsOneWith(SolverBody other) => (ChainRoot is not null && ChainRoot == other.ChainRoot) || RidesOn(other) || other.RidesOn(this);

    /// <summary>
    /// A body that may not move along any axis, as a bicycle that a computer rider takes along its path, is as immovable in the
    /// solver as a wall. Between two such things no push can be solved, and the solver comes back without a number for the pair.
    /// </summary>
    public bool IsHeldInPlace => owner.IsDynamic && (owner.Frozen & Freeze.Moving) == Freeze.Moving;

    /// <summary>Whether the solver can keep the two apart: unless one is held in place, the other is free to move.</summary>
    public static bool CanPush(SolverBody? first, SolverBody? second) =>
        !(first is { IsHeldInPlace: true } && IsImmovable(second) || second is { IsHeldInPlace: true } && IsImmovable(first));

    private static bool IsImmovable(SolverBody? body) => body is null or { IsHeldInPlace: true } or { Owner.Kinematic: true };

    public void RefreshJoints() => KnownJoints.ForEach(static joint => joint.RefreshForce());

    public void SetUp()
    {
        if (_simulation is null || !(owner.IsDynamic || Joints.Count > 0 || owner.Colliders.Exists(static collider => collider.IsSolid)))
        {
            RemoveTwin();
            return;
        }

        TwinBody twin = Twin ?? CreateTwin(_simulation);
        _mass = owner.MassProperties;
        _freeToMove = MassProperties.FreeAxes(owner.Frozen, Freeze.MoveX);
        Vector3 inertia = _mass.InverseInertia;
        twin.MotionType = owner.Kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        twin.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, 1 / owner.Mass, setAsInverse: true);
        twin.AllowedMotion = owner.Kinematic ? MotionAxes.All : MotionAxes.Angular
            | (_freeToMove.X > 0 ? MotionAxes.LinearX : 0) | (_freeToMove.Y > 0 ? MotionAxes.LinearY : 0) | (_freeToMove.Z > 0 ? MotionAxes.LinearZ : 0);
        Teleport(Frame);
        AttachColliders(_simulation, twin);
        Joints.ForEach(static joint => joint.Untie());
        Wheels?.ShareLoad();
    }

    public void BeginStep(ProjectileSweep projectiles)
    {
        TwinBody twin = Twin!;
        if (owner.Kinematic)
        {
            ChaseTransform(twin);
            return;
        }

        bool disturbed = _moved || Acceleration != Vector3.Zero || AngularAcceleration != Vector3.Zero || Wheels?.WantsToRoll == true;
        if (_moved)
        {
            FollowTransform(twin);
        }

        Quaternion rotation = twin.Orientation;
        Velocity = (Velocity * _freeToMove).LimitedTo(TopSpeed);
        if ((owner.Frozen & Freeze.Turning) != 0)
        {
            AngularVelocity = rotation * (rotation.Inverted * AngularVelocity * MassProperties.FreeAxes(owner.Frozen, Freeze.Pitch));
        }

        if (disturbed || Velocity.DistanceTo(twin.Velocity) > 1e-3f || AngularVelocity.DistanceTo(twin.AngularVelocity) > 1e-3f)
        {
            twin.SetActivationState(true);
        }

        bool swept = Joints.Count == 0 && Wheels is null && ProjectileSweep.Suits(owner);
        _rebound = swept ? projectiles.Fly(this) : null;
        twin.EnableCcd = !swept && Velocity.Length() > (Joints.Count > 0 ? JointedLookAheadSpeed : LookAheadSpeed);
        twin.Data.Velocity = _rebound is null ? Velocity : Vector3.Zero;
        twin.Data.AngularVelocity = AngularVelocity.LimitedTo(TopSpin);
    }

    /// <summary>One substep of gravity, forces, drag and wheels. The solver's own forces would act a step late.</summary>
    public void ApplyForces()
    {
        const float Seconds = Simulation.SubstepSeconds;

        ref RigidBodyData data = ref Twin!.Data;
        Vector3 velocity = data.Velocity, spin = data.AngularVelocity;
        velocity += (Acceleration + (owner.HasGravity ? PhysicsWorld.Gravity : default)) * Seconds;
        spin += AngularAcceleration * Seconds;
        Wheels?.Roll(new Pose(data.Position, data.Orientation), _mass, ref velocity, ref spin);
        data.Velocity = (velocity * _freeToMove / (1 + owner.Drag * Seconds)).LimitedTo(TopSpeed);
        data.AngularVelocity = (spin / (1 + MathF.Max(owner.AngularDrag, Joints.Count > 0 ? JointedAngularDrag : 0) * Seconds)).LimitedTo(TopSpin);
    }

    public void EndStep()
    {
        if (owner.Kinematic || Twin is not { } twin || _endedStep == _simulation!.StepCount)
        {
            return;
        }

        // Moving a parent drags its children along, so parents go first.
        _endedStep = _simulation.StepCount;
        for (RigidBody? above = RigidBody.Carrying(owner.Transform.Parent); above is not null; above = RigidBody.Carrying(above.Transform.Parent))
        {
            above.Solver.EndStep();
        }

        if (!twin.IsActive || !IsFinite(twin))
        {
            // Should the solver come back without a number for a body held to few axes, the body stays where it was, at rest, rather
            // than vanish or carry the values into all it touches (see CanPush for the pair that did it).
            if (!IsFinite(twin))
            {
                Teleport(Frame);
            }

            twin.Data.Velocity = twin.Data.AngularVelocity = JVector.Zero;
        }

        (Velocity, AngularVelocity) = (_rebound ?? twin.Velocity, twin.AngularVelocity);
        Acceleration = AngularAcceleration = Vector3.Zero;
        if (twin.IsActive || _moved)
        {
            Quaternion rotation = twin.Orientation;
            owner.Transform.Pose = new Pose((Vector3)twin.Position - rotation * _mass.Center, rotation);
            ListenForMoves();
        }
    }

    private static bool IsFinite(TwinBody twin) =>
        float.IsFinite(((Vector3)twin.Position).LengthSquared() + ((Vector3)twin.Velocity).LengthSquared() + ((Vector3)twin.AngularVelocity).LengthSquared()
            + ((Quaternion)twin.Orientation).LengthSquared());

    public void Teleport(in Pose frame)
    {
        Twin!.Position = frame.Position;
        Twin.Orientation = frame.Rotation;
        ListenForMoves();
    }

    private bool RidesOn(SolverBody other) => owner.Kinematic && owner.Transform.IsWithin(other.Owner.Transform);

    /// <summary>A transform announces a change only after it has been read.</summary>
    private void ListenForMoves()
    {
        _ = owner.Transform.Pose;
        _moved = false;
    }

    /// <summary>Characters and bikes nudge their pose all the time; that must not cost them their contacts.</summary>
    private void FollowTransform(TwinBody twin)
    {
        Pose frame = Frame;
        if (frame.Position.DistanceTo(twin.Position) < 0.1f && MathF.Abs(Quaternion.Dot(frame.Rotation, twin.Orientation)) > 0.99f)
        {
            (twin.Data.Position, twin.Data.Orientation, _moved) = (frame.Position, frame.Rotation, false);
        }
        else
        {
            Teleport(frame);
        }
    }

    /// <summary>Gives the twin the velocity that brings it to the transform within this step, so that it pushes what is in its way.</summary>
    private void ChaseTransform(TwinBody twin)
    {
        Pose frame = Frame;
        Vector3 stride = frame.Position - (Vector3)twin.Position;
        Quaternion turn = frame.Rotation * ((Quaternion)twin.Orientation).Inverted;
        Vector3 halfTurn = new Vector3(turn.X, turn.Y, turn.Z) * Scalar.Side(turn.W);
        if (stride.Length() > LongestKinematicStride || halfTurn.Length() > 0.3f)
        {
            Teleport(frame);
            stride = halfTurn = Vector3.Zero;
        }

        twin.Velocity = stride.Length() > 1e-3f ? stride / Clock.PhysicsStep : Vector3.Zero;
        twin.AngularVelocity = halfTurn.Length() > 1e-4f ? 2 * halfTurn / Clock.PhysicsStep : Vector3.Zero;
    }

    private void AttachColliders(Simulation simulation, TwinBody twin)
    {
        twin.Restitution = 0;
        foreach (Collider collider in owner.Colliders)
        {
            if (collider is { IsSolid: true, Pieces: [{ Shape.IsTriangle: false } piece] })
            {
                simulation.Attach(piece, twin, Frame);
                twin.Restitution = MathF.Max(twin.Restitution, collider.Surface.Against(default).Bounce);
            }
            else if (collider.IsSolid)
            {
                Log.Error($"{collider} cannot be part of a body.");
            }
        }
    }

    private TwinBody CreateTwin(Simulation simulation)
    {
        Twin = simulation.Solver.CreateRigidBody();
        Twin.Tag = this;
        Twin.AffectedByGravity = false;
        Twin.Damping = (0, 0);
        Twin.DeactivationThreshold = (RestingSpin, RestingSpeed);
        Twin.DeactivationTime = TimeSpan.FromSeconds(RestAfterSeconds);
        Twin.BeginCollide += simulation.Contacts.SetSurface;
        simulation.Bodies.Add(this);
        owner.Transform.Watch(this);
        return Twin;
    }

    private void RemoveTwin()
    {
        if (Twin is null || _simulation is null)
        {
            return;
        }

        foreach (Collider collider in owner.Colliders)
        {
            collider.Pieces.ForEach(_simulation.Detach);
        }

        _simulation.Solver.Remove(Twin);
        _simulation.Bodies.Remove(this);
        owner.Transform.Unwatch(this);
        Twin = null;
    }
}
