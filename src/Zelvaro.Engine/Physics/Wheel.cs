using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Physics.Solving;

namespace Zelvaro.Engine.Physics;

/// <summary>
/// A sprung wheel of the nearest body above it. Its transform marks the hub of the vehicle at rest: the springs are preloaded with
/// their share of the weight, so a model stands as it was built whatever its mass and springs.
/// </summary>
public sealed class Wheel : Component
{
    private WheelSet? _set;

    public Wheel() => Tyre = new Tyre(this);

    public float Radius { get; set => field = Sound(value, field, 0.01f); } = 0.33f;

    /// <summary>Of the marks that it leaves.</summary>
    public float Width { get; set; } = 0.22f;

    /// <summary>Kilograms. It only makes the wheel slower to spin up and down.</summary>
    public float Mass { get; set => field = Sound(value, field, 0.01f); } = 20;

    /// <summary>The whole stroke of the suspension in metres, half of it above the rest position and half below.</summary>
    public float Travel { get; set => field = Sound(value, field, 0); } = 0.3f;

    /// <summary>Newtons for each metre.</summary>
    public float Spring { get; set => field = Sound(value, field, 0); } = 35000;

    /// <summary>Newtons for each metre a second.</summary>
    public float Damper { get; set => field = Sound(value, field, 0); } = 3500;

    /// <summary>How much of the true leverage the tyre has to roll and pitch the body: 1 is all of it, 0 keeps the body level.</summary>
    public float Leverage { get; set => field = Sound(value, field, 0); } = 0.6f;

    /// <summary>The force that holds a freely rolling wheel back, as a share of the weight that it carries.</summary>
    public float RollingResistance { get; set => field = Sound(value, field, 0); } = 0.02f;

    public GripCurve ForwardGrip { get; set; } = GripCurve.Rolling;

    public GripCurve SideGrip { get; set; } = GripCurve.Cornering;

    /// <summary>Newton-metres; positive drives forwards.</summary>
    public float Drive { get; set => field = Sound(value, field); }

    /// <summary>Newton-metres.</summary>
    public float Brake { get; set => field = Sound(value, field, 0); }

    /// <summary>Degrees; positive steers right.</summary>
    public float Steer { get; set => field = Sound(value, field); }

    /// <summary>Null while it is in the air.</summary>
    public Tread? Tread => IsRunning ? Tyre.Tread : null;

    public bool OnGround => Tread is not null;

    public float TurnsPerMinute => Tyre.Spin * 60 / MathF.Tau;

    /// <summary>How far it has rolled round, 0..360.</summary>
    public float SpinDegrees => Tyre.SpinDegrees;

    /// <summary>How far the hub is above its rest position.</summary>
    public float Lift => Tyre.Lift;

    /// <summary>Where a visible wheel belongs: sprung, steered and spun.</summary>
    public Pose Pose => new(Transform.Position + Transform.Up * Lift, Transform.Rotation * Quaternion.FromAngles(SpinDegrees, Steer, 0));

    public RigidBody? Body => RigidBody.Carrying(Transform);

    internal Tyre Tyre { get; }

    /// <summary>Where the skid mark that it is laying ends.</summary>
    internal BandEdge? MarkEnd { get; set; }

    protected override void OnEnable()
    {
        World.Physics.Wheels.Add(this);
        if (Body is { } body)
        {
            _set = body.Solver.Wheels ??= new WheelSet(body);
            _set.Add(this);
        }
    }

    protected override void OnDisable()
    {
        World.Physics.Wheels.Remove(this);
        _set?.Remove(this);
    }

    private float Sound(float value, float old, float least = float.MinValue)
    {
        if (float.IsFinite(value))
        {
            return MathF.Max(value, least);
        }

        Log.Error($"Refused an impossible setting for {this}.");
        return old;
    }
}
