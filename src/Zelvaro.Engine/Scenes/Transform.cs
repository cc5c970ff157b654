namespace Zelvaro.Engine.Scenes;

/// <summary>Where an object is, and its place in the tree. World values are worked out when they are read.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private List<ITransformWatcher>? _watchers;
    private Pose _local = Pose.Identity;
    private Pose _world;
    private Vector3 _worldScale;
    private bool _stale = true;
    private StepSmoothing.Track? _track;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => _children;

    public Pose LocalPose
    {
        get => _local;
        set
        {
            if (!value.Position.Finite || !(value.Rotation.LengthSquared() is > 1e-6f and < float.MaxValue))
            {
                Log.Error($"Refused the pose {value.Position}, {value.Rotation} for {Object}.");
                return;
            }

            // Products of rotations drift off unit length; a clean one is kept to the bit.
            bool drifted = MathF.Abs(value.Rotation.LengthSquared() - 1) > 1e-5f;
            _local = drifted ? value with { Rotation = Quaternion.Normalize(value.Rotation) } : value;
            MarkStale();
        }
    }

    public Vector3 LocalPosition { get => _local.Position; set => LocalPose = _local with { Position = value }; }

    public Quaternion LocalRotation { get => _local.Rotation; set => LocalPose = _local with { Rotation = value }; }

    /// <summary>Local pitch, yaw and roll; they read back in 0..360.</summary>
    public Vector3 LocalAngles { get => LocalRotation.Angles; set => LocalRotation = Quaternion.FromAngles(value); }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    } = Vector3.One;

    public Pose Pose
    {
        get
        {
            Resolve();
            return _world;
        }
        set => LocalPose = Parent is null ? value : new(Parent.PointToLocal(value.Position), Parent.Rotation.Inverted * value.Rotation);
    }

    public Vector3 Position { get => Pose.Position; set => LocalPosition = Parent?.PointToLocal(value) ?? value; }

    public Quaternion Rotation { get => Pose.Rotation; set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value; }

    /// <summary>World pitch, yaw and roll; they read back in 0..360.</summary>
    public Vector3 Angles { get => Rotation.Angles; set => Rotation = Quaternion.FromAngles(value); }

    /// <summary>The product of the scales down to here. Nothing is ever sheared.</summary>
    public Vector3 Scale
    {
        get
        {
            Resolve();
            return _worldScale;
        }
    }

    public Vector3 Forward { get => Rotation * Vector3.Forward; set => Rotation = Quaternion.Facing(value); }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Matrix4x4 Matrix => Matrix4x4.CreateScale(Scale) * Pose.Matrix;

    /// <summary>Set on what moves in physics steps, so that it and its children are drawn between the last two steps.</summary>
    public bool Smoothed
    {
        get => _track is not null;
        set
        {
            if (value != Smoothed)
            {
                _track?.Follow(false);
                _track = value ? new StepSmoothing.Track(this) : null;
                RefreshSmoothing();
            }
        }
    }

    /// <summary>Where the object is drawn. Whatever follows it in frame time, such as a camera, should follow this.</summary>
    public Pose DrawnPose
    {
        get
        {
            for (Transform? mover = this; mover is not null; mover = mover.Parent)
            {
                if (mover._track is { } track)
                {
                    return track.Lag() * Pose;
                }
            }

            return Pose;
        }
    }

    public Matrix4x4 DrawnMatrix => Matrix4x4.CreateScale(Scale) * DrawnPose.Matrix;

    public Vector3 PointToWorld(Vector3 local) => Pose * (local * Scale);

    public Vector3 PointToLocal(Vector3 world) => Unscale(DirectionToLocal(world - Position), Scale);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    public float DistanceTo(Transform other) => Position.DistanceTo(other.Position);

    /// <summary>Moves along the object's own axes.</summary>
    public void MoveBy(Vector3 localOffset) => Position += Rotation * localOffset;

    /// <summary>Turns about the object's own axes.</summary>
    public void TurnBy(float pitch, float yaw, float roll) => LocalRotation *= Quaternion.FromAngles(pitch, yaw, roll);

    /// <summary>Swings position and rotation about an axis through a world point.</summary>
    public void Orbit(Vector3 center, Vector3 axis, float degrees)
    {
        var turn = Quaternion.About(axis, degrees);
        Pose = new Pose(center + turn * (Position - center), turn * Rotation);
    }

    /// <summary>Points the forward axis at a world point; does nothing when it is already there.</summary>
    public void Face(Vector3 point, Vector3? up = null)
    {
        if (!point.IsNear(Position))
        {
            Rotation = Quaternion.Facing(point - Position, up ?? Vector3.Up);
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Changes the parent; with none the object becomes a root of its scene. It wakes or sleeps before this returns.</summary>
    public void MoveUnder(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Object.IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsWithin(this) || !parent.IsAlive()))
        {
            throw new InvalidOperationException($"{Object} cannot move under {parent.Object}.");
        }

        var (pose, scale, scene, wasAwake) = (Pose, Scale, Root.Object.RootOf, Object.IsAwake);
        Unlink();
        Parent = parent;
        parent?._children.Add(this);
        MarkStale();
        if (parent is null)
        {
            scene?.Link(Object);
        }

        if (keepWorldPose)
        {
            Pose = pose;
            LocalScale = Unscale(scale, parent?.Scale ?? Vector3.One);
        }

        Object.RefreshWakefulness();
        if (wasAwake)
        {
            Object.NotifyReparented();
        }
    }

    /// <summary>Makes this the last of its siblings, which for widgets means in front of them.</summary>
    public void MoveToEnd()
    {
        if (Parent?._children.Remove(this) == true)
        {
            Parent._children.Add(this);
        }
    }

    internal void Unlink()
    {
        Resolve();
        Parent?._children.Remove(this);
        Object.RootOf?.Unlink(Object);
        Parent = null;
    }

    internal void Watch(ITransformWatcher watcher) => (_watchers ??= []).Add(watcher);

    internal void Unwatch(ITransformWatcher watcher) => _watchers?.Remove(watcher);

    internal void RefreshSmoothing() => _track?.Follow(Object.IsAwake);

    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        new(scale.X == 0 ? 0 : value.X / scale.X, scale.Y == 0 ? 0 : value.Y / scale.Y, scale.Z == 0 ? 0 : value.Z / scale.Z);

    private void MarkStale()
    {
        if (_stale)
        {
            return;
        }

        _stale = true;
        for (int i = 0; i < _watchers?.Count; i++)
        {
            _watchers[i].OnMoved();
        }

        foreach (Transform child in _children)
        {
            child.MarkStale();
        }
    }

    private void Resolve()
    {
        if (!_stale)
        {
            return;
        }

        _stale = false;
        _world = Parent is null ? _local : new Pose(Parent.PointToWorld(_local.Position), Parent._world.Rotation * _local.Rotation);
        _worldScale = Parent is null ? LocalScale : Parent._worldScale * LocalScale;
    }
}
