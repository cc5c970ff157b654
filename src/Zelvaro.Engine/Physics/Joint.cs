using Jitter2.Dynamics.Constraints;

namespace Zelvaro.Engine.Physics;

/// <summary>
/// Ties the body on this object to another, at this object's origin, as a limb is tied to the one above it. Limits count from the
/// pose in which the object first wakes. Bodies in one chain of joints pass through each other, and while both ends are kinematic
/// a joint costs nothing.
/// </summary>
public abstract class Joint(RigidBody parent) : Component
{
    private readonly List<Constraint> _constraints = [];
    private RigidBody? _own;
    private Quaternion _restTurn;
    private Vector3 _restPosition;
    private bool _inForce;

    public RigidBody Parent => parent;

    internal void RefreshForce()
    {
        bool inForce = IsRunning && _own is { IsRunning: true } && parent.IsRunning && (_own.IsDynamic || parent.IsDynamic);
        if (inForce == _inForce || _own is null)
        {
            return;
        }

        _inForce = inForce;
        Untie();
        foreach (RigidBody end in (ReadOnlySpan<RigidBody>)[_own, parent])
        {
            end.Solver.Joints.Remove(this);
            if (inForce)
            {
                end.Solver.Joints.Add(this);
            }

            end.NoteCollidersChanged();
        }

        // Animation turns bones but does not place them, so what the fall has stretched is put right here.
        if (!inForce && IsRunning && _own.Kinematic)
        {
            Transform.LocalPosition = _restPosition;
        }
    }

    internal void Untie()
    {
        foreach (Constraint constraint in _constraints)
        {
            constraint.Body1.World.Remove(constraint);
        }

        _constraints.Clear();
    }

    internal void Tie()
    {
        if (_constraints.Count > 0 || _own?.Solver.Twin is not { } own || parent.Solver.Twin is not { } above)
        {
            return;
        }

        Constrain<BallSocket>().Initialize(Transform.Position);

        // The solver measures limits from the pose in which they are made, so for that moment the limb lies at rest.
        Quaternion now = own.Orientation, rest = (Quaternion)above.Orientation * _restTurn;
        own.Orientation = rest;
        AddLimits(rest);
        own.Orientation = now;
        _own.Solver.ChainRoot = parent.Solver.ChainRoot = ChainTop().Solver;
    }

    private protected abstract void AddLimits(Quaternion rest);

    private protected T Constrain<T>()
        where T : Constraint, new()
    {
        T constraint = parent.Solver.Twin!.World.CreateConstraint<T>(parent.Solver.Twin, _own!.Solver.Twin!);
        _constraints.Add(constraint);
        return constraint;
    }

    protected override void OnCreate()
    {
        _own = Require<RigidBody>();
        _restTurn = parent.Transform.Rotation.Inverted * Transform.Rotation;
        _restPosition = Transform.LocalPosition;
        _own.Solver.KnownJoints.Add(this);
        parent.Solver.KnownJoints.Add(this);
    }

    protected override void OnEnable() => _own?.NoteCollidersChanged();

    protected override void OnDisable() => RefreshForce();

    protected override void OnDestroy()
    {
        _own?.Solver.KnownJoints.Remove(this);
        parent.Solver.KnownJoints.Remove(this);
    }

    private RigidBody ChainTop() => parent.Get<Joint>()?.ChainTop() ?? parent;
}
