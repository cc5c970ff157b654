using Zelvaro.Engine.Physics.Searching;

namespace Zelvaro.Engine.Physics;

/// <summary>
/// A volume that blocks things or, as a trigger, only notices them. It belongs to the nearest <see cref="RigidBody"/> at or above
/// it, and without one it is static. Its measures are local, so the transform's scale applies.
/// </summary>
public abstract class Collider : Component, ITransformWatcher
{
    private PhysicsWorld? _physics;
    private RigidBody? _body;
    private HashSet<Collider>? _ignored;
    private Vector3 _builtForScale;
    private bool _reshaped = true;
    private bool _awaitsPlacing;

    public Vector3 Center { get; set => SetMeasure(ref field, value); }

    /// <summary>Whether things pass through it and are reported to <see cref="ITriggerBegin"/> and its kin.</summary>
    public bool Trigger
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Rejoin();
            }
        }
    }

    public Surface Surface { get; set; } = Surface.Ordinary;

    /// <summary>The body that it belongs to, or null for a static collider.</summary>
    public RigidBody? Body => _physics is null ? RigidBody.Carrying(Transform) : _body;

    /// <summary>The object of its body, or its own when it is static.</summary>
    public SceneObject BodyObject => Body?.Object ?? Object;

    /// <summary>The world-space box round it; a point while it is switched off.</summary>
    public Box3 Bounds
    {
        get
        {
            _physics?.Index.Refresh();
            Box3 bounds = Box3.Empty;
            for (int i = 0; _physics is not null && i < Pieces.Count; i++)
            {
                bounds = bounds.Including(Pieces[i].Bounds);
            }

            return bounds.IsEmpty ? Box3.Around(Transform.Position, Vector3.Zero) : bounds;
        }
    }

    /// <summary>Orders colliders in the same way in every run.</summary>
    internal int Id { get; private set; }

    /// <summary>The last trigger poll before which it moved or changed; kept by the physics world.</summary>
    internal int MovedInPoll { get; set; }

    internal List<Piece> Pieces { get; } = [];

    internal bool IsSolid => !Trigger && _physics is not null && Pieces.Count > 0;

    /// <summary>Stops, or allows again, contacts and trigger reports between two colliders. It lasts until either is destroyed.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        if (ignore ? (_ignored ??= []).Add(other) : _ignored?.Remove(other) == true)
        {
            other.Ignore(this, ignore);
            Rejoin();
        }
    }

    public bool Ignores(Collider other) => _ignored?.Contains(other) == true;

    void ITransformWatcher.OnMoved() => RequestPlacing();

    /// <summary>Brings the pieces to where the transform is now.</summary>
    internal void Place()
    {
        _awaitsPlacing = false;
        if (_physics is null)
        {
            return;
        }

        Vector3 scale = Transform.Scale;
        if (_reshaped || Vector3.DistanceSquared(scale, _builtForScale) > 1e-8f)
        {
            Rebuild(_physics, scale);
        }

        _physics.NoteMoved(this);
        var pose = new Pose(Transform.PointToWorld(Center.Finite ? Center : default), Transform.Rotation);
        bool moved = Pieces.Count > 0 && Pieces[0].Pose != pose;
        foreach (Piece piece in Pieces)
        {
            _physics.Index.Place(piece, pose);
        }

        if (moved && !Trigger)
        {
            if (_body is null)
            {
                Rejoin();
            }
            else if (_body.Transform != Transform)
            {
                _body.Solver.NoteShift(Pieces[0]);
            }
        }
    }

    /// <summary>Looks for its body again.</summary>
    internal void Rebind()
    {
        RigidBody? body = _physics is null ? null : RigidBody.Carrying(Transform);
        if (body != _body)
        {
            Rejoin();
            _body?.Colliders.Remove(this);
            _body = body;
            _body?.Colliders.Add(this);
        }

        Rejoin();
    }

    /// <summary>Leaves the solver, which drops its contacts, and returns for the next step under the rules that then hold.</summary>
    internal void Rejoin()
    {
        foreach (Piece piece in Pieces)
        {
            _physics?.Simulation.Detach(piece);
        }

        _body?.NoteCollidersChanged();
        _physics?.Enlist(this);
    }

    /// <summary>Adds the convex pieces of this collider at a scale, round its <see cref="Center"/>.</summary>
    private protected abstract void Describe(Vector3 scale, List<Convex> shapes);

    private protected void SetMeasure<T>(ref T measure, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(measure, value))
        {
            measure = value;
            _reshaped = true;
            RequestPlacing();
        }
    }

    protected override void OnEnable()
    {
        _physics = World.Physics;
        Id = Id == 0 ? _physics.NextColliderId() : Id;
        Transform.Watch(this);
        RequestPlacing();
        Rebind();
    }

    protected override void OnDisable()
    {
        Rejoin();
        _physics!.Withdraw(this);
        _physics = null;
        Transform.Unwatch(this);
        Rebind();
    }

    protected override void OnDestroy()
    {
        foreach (Collider other in _ignored ?? Enumerable.Empty<Collider>())
        {
            other._ignored?.Remove(this);
        }
    }

    protected internal override void OnReparented()
    {
        if (_physics is not null && RigidBody.Carrying(Transform) != _body)
        {
            Rebind();
        }
    }

    protected internal override void OnLayerChanged() => Rejoin();

    private void RequestPlacing()
    {
        if (!_awaitsPlacing && _physics is not null)
        {
            _awaitsPlacing = true;
            _physics.Index.PlaceLater(this);
        }
    }

    private void Rebuild(PhysicsWorld physics, Vector3 scale)
    {
        Rejoin();
        physics.Index.Remove(this);
        Pieces.Clear();
        (_reshaped, _builtForScale) = (false, scale);

        List<Convex> shapes = ListPool<Convex>.Rent();
        Describe(scale, shapes);
        if (shapes.Count == 0 || !Center.Finite || !shapes.TrueForAll(static shape => shape.IsUsable))
        {
            Log.Error($"{this} has no usable size and is left out.");
            shapes.Clear();
        }

        foreach (Convex shape in shapes)
        {
            Pieces.Add(new Piece(this, shape));
        }

        ListPool<Convex>.Return(shapes);
    }
}
