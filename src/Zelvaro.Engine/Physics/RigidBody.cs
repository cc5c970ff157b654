using Zelvaro.Engine.Physics.Solving;

namespace Zelvaro.Engine.Physics;

/// <summary>
/// Lets the simulation move an object, with the colliders at and below it. To put it somewhere, write its transform. Impulses
/// change the velocity at once; forces act over the next step. A kinematic body takes neither.
/// </summary>
public sealed class RigidBody : Component
{
    private MassProperties? _massProperties;
    private bool _removed;

    public RigidBody() => Solver = new SolverBody(this);

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set => SetUp(ref field, Accepts(value is > 0 and < float.MaxValue, "mass") ? value : field);
    } = 1;

    /// <summary>The local centre of mass; null leaves it in the middle of the solid colliders.</summary>
    public Vector3? MassCenter
    {
        get;
        set => SetUp(ref field, Accepts(value?.Finite ?? true, "centre of mass") ? value : field);
    }

    /// <summary>Whether it follows its transform and is moved by nothing. It still pushes other bodies and sets off triggers.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            if (value)
            {
                Halt();
            }

            bool changes = field != value;
            SetUp(ref field, value);
            if (changes)
            {
                ChangePushability();
            }
        }
    }

    public Freeze Frozen
    {
        get;
        set
        {
            bool held = (field & Freeze.Moving) == Freeze.Moving;
            SetUp(ref field, value);
            if (held != ((value & Freeze.Moving) == Freeze.Moving))
            {
                ChangePushability();
            }
        }
    }

    public bool HasGravity { get; set => SetUp(ref field, value); } = true;

    /// <summary>The share of its velocity that it loses in a second, roughly.</summary>
    public float Drag { get; set => field = Accepts(value >= 0, "drag") ? value : field; }

    public float AngularDrag { get; set => field = Accepts(value >= 0, "angular drag") ? value : field; } = 0.05f;

    /// <summary>Of the centre of mass, in metres a second.</summary>
    public Vector3 Velocity
    {
        get => Solver.Velocity;
        set => Solver.Velocity = Takes(value, "velocity") ? value : Velocity;
    }

    /// <summary>About the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => Solver.AngularVelocity;
        set => Solver.AngularVelocity = Takes(value, "angular velocity") ? value : AngularVelocity;
    }

    public float Speed => Velocity.Length();

    /// <summary>The part of the velocity along the object's forward axis; negative when it goes backwards.</summary>
    public float ForwardSpeed => Vector3.Dot(Velocity, Transform.Forward);

    /// <summary>Whether it has come to rest and costs nothing until something disturbs it.</summary>
    public bool IsResting => Solver.IsResting;

    public Vector3 WorldMassCenter => Transform.Pose * MassProperties.Center;

    internal SolverBody Solver { get; }

    /// <summary>Those of its colliders that are switched on.</summary>
    internal List<Collider> Colliders { get; } = [];

    internal bool IsDynamic => IsRunning && !Kinematic;

    internal MassProperties MassProperties
    {
        get
        {
            if (_massProperties is null)
            {
                World.Physics.Index.Refresh();
            }

            return _massProperties ??= MassProperties.Of(this);
        }
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldMassCenter);

    /// <summary>Newtons, for the length of the next step.</summary>
    public void ApplyForce(Vector3 force) => Accelerate(force / Mass);

    public void ApplyForceAt(Vector3 force, Vector3 point)
    {
        ApplyForce(force);
        ApplyTorque(Vector3.Cross(point - WorldMassCenter, force));
    }

    /// <summary>Like a force, whatever the mass.</summary>
    public void Accelerate(Vector3 acceleration) => Solver.Acceleration += Takes(acceleration, "force") ? acceleration : default;

    /// <summary>Newton-metres about the world's axes, for the length of the next step.</summary>
    public void ApplyTorque(Vector3 torque) => Solver.AngularAcceleration += Takes(torque, "torque") ? Respond(torque) : default;

    /// <summary>Newton-seconds. For a change that is the same whatever the mass, add to <see cref="Velocity"/>.</summary>
    public void ApplyImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void ApplyImpulseAt(Vector3 impulse, Vector3 point)
    {
        ApplyImpulse(impulse);
        ApplyAngularImpulse(Vector3.Cross(point - WorldMassCenter, impulse));
    }

    public void ApplyAngularImpulse(Vector3 impulse) => AngularVelocity += Respond(impulse);

    /// <summary>An explosion whose strength is a force over one step. See <see cref="ApplyBlastImpulse"/>.</summary>
    public void ApplyBlastForce(float force, Vector3 center, float radius, float lift = 0) =>
        ApplyBlastImpulse(force * Clock.PhysicsStep, center, radius, lift);

    /// <summary>
    /// An explosion. It fades linearly to nothing at its radius (a radius of 0 does not fade), and pushes from a point
    /// <paramref name="lift"/> metres below its centre, which throws things upwards.
    /// </summary>
    public void ApplyBlastImpulse(float impulse, Vector3 center, float radius, float lift = 0)
    {
        // Pushing a little off the centre of mass, on the near side, makes things tumble without whirling.
        const float TumbleShare = 0.25f;

        Box3 bounds = Box3.Around(WorldMassCenter, Vector3.Zero);
        foreach (Collider collider in Colliders)
        {
            bounds = collider.Trigger ? bounds : bounds.Including(collider.Bounds);
        }

        Vector3 nearSide = bounds.Nearest(center);
        Vector3 away = (WorldMassCenter - center + Vector3.Up * lift).Unit;
        float strength = impulse * (1 - Scalar.Unmix(0, radius, nearSide.DistanceTo(center)));
        ApplyImpulseAt((away == Vector3.Zero ? Vector3.Up : away) * strength, Vector3.Mix(WorldMassCenter, nearSide, TumbleShare));
    }

    /// <summary>Takes away all motion and pending forces.</summary>
    public void Halt() => Solver.Halt();

    internal static RigidBody? Carrying(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Object.Get<RigidBody>() is { _removed: false } body)
            {
                return body;
            }
        }

        return null;
    }

    internal void NoteCollidersChanged()
    {
        _massProperties = null;
        Solver.RequestSetUp();
    }

    protected override void OnCreate() => RebindColliders();

    protected override void OnEnable() => Solver.Enter(World.Physics.Simulation);

    protected override void OnDisable() => Solver.Leave();

    protected override void OnDestroy()
    {
        _removed = true;
        RebindColliders();
    }

    private Vector3 Respond(Vector3 torque) => MassProperties.Respond(Transform.Rotation, torque);

    private void RebindColliders()
    {
        List<Collider> below = ListPool<Collider>.Rent();
        CollectBelow(below);
        below.ForEach(static collider => collider.OnReparented());
        ListPool<Collider>.Return(below);
    }

    /// <summary>What the solver may keep apart from this body has changed, so its contacts pass the filter again.</summary>
    private void ChangePushability() => Colliders.ForEach(static collider => collider.Rejoin());

    private void SetUp<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            NoteCollidersChanged();
        }
    }

    private bool Takes(Vector3 value, string what) => Accepts(float.IsFinite(value.LengthSquared()), what) && !Kinematic;

    private bool Accepts(bool sound, string what)
    {
        if (!sound)
        {
            Log.Error($"Refused an impossible {what} for {this}.");
        }

        return sound;
    }
}
