namespace Zelvaro.Engine.Navigation;

/// <summary>A box that agents steer round. One that carves also takes its ground out of the mesh, so that paths avoid it.</summary>
public sealed class NavObstacle : Component
{
    private const float StillMetres = 0.2f;
    private const float StillDegrees = 5;
    private const float SettleSeconds = 0.4f;

    private (NavGraph Graph, Footprint Shape)? _hole;
    private Pose _restingPose;
    private float _restedSeconds;

    public Vector3 Center { get; set; }

    /// <summary>Width, height and length in metres. The object's scale does not apply.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The hole opens at once, closes while the object moves, and opens again when it has come to rest.</summary>
    public bool Carves
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Restart();
            }
        }
    }

    internal bool HasHole => _hole is not null;

    internal Pose Pose => new(Transform.Pose * Center, Transform.Forward.Heading);

    /// <summary>The point of the box's outline on the map that is nearest to a point outside it.</summary>
    internal Vector3 Nearest(Vector3 point)
    {
        Pose pose = Pose;
        return pose * Box3.Around(Vector3.Zero, Size).Nearest(pose.Inverted * point);
    }

    internal void Advance(float delta)
    {
        if (!Carves)
        {
            return;
        }

        Pose pose = Pose;
        _restedSeconds += delta;
        if (pose.Position.DistanceTo(_restingPose.Position) > StillMetres || pose.Rotation.AngleTo(_restingPose.Rotation) > StillDegrees)
        {
            (_restingPose, _restedSeconds) = (pose, 0);
            Fill();
        }
        else if (_restedSeconds >= SettleSeconds && _hole?.Graph != World.Navigation.Graph)
        {
            Carve();
        }
    }

    protected override void OnEnable()
    {
        World.Navigation.Obstacles.Add(this);
        Restart();
    }

    protected override void OnDisable()
    {
        World.Navigation.Obstacles.Remove(this);
        Fill();
    }

    private void Restart()
    {
        Fill();
        if (Carves && IsRunning)
        {
            Carve();
        }
    }

    private void Carve()
    {
        _restingPose = Pose;
        var shape = Footprint.Box(_restingPose, Size.XZ + new Vector2(2 * WalkMesh.Clearance));
        if (!shape.IsEmpty)
        {
            _hole = (World.Navigation.Graph, shape);
            World.Navigation.Graph.Carve(shape);
        }
    }

    private void Fill()
    {
        _hole?.Graph.Fill(_hole.Value.Shape);
        _hole = null;
    }
}
