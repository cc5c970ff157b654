using App.Cameras;
using App.Characters.Animation;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Physics;

namespace App.Player;

/// <summary>The rope. It drags a person to the hero, flings a vehicle into the air, and pulls the hero to anything else.</summary>
public sealed class RopeController : Component, ICharacterModule
{
    private const float StartSpeed = 20;
    private const float FastestPull = 50;
    private const float SlowestPull = 8;
    private const float ShortPullMetres = 7;
    private const float ArrivalMetres = 0.5f;
    private const float DraggedToMetres = 1;
    private const float StreakAbovePullSpeed = 35;
    private const float StreakAboveFallSpeed = 12;
    private const float FlingTorquePerDegree = 1000;
    private const float FlingSeconds = 0.2f;

    /// <summary>
    /// A pull that has brought the hero no nearer than this in <see cref="StallSeconds"/> has got as far as it can: something
    /// in the way, such as a ledge overhead, holds the hero short of the point.
    /// </summary>
    private const float StallMetres = 0.1f;
    private const float StallSeconds = 0.5f;

    public float pullToRopeSpeed;

    /// <summary>The speed at which a person is dragged.</summary>
    public float pullRopeSpeed;
    public float maxTargetDistance;
    public SoundSource? ropeAudioSource;
    public Sound[] ropeClips = [];

    /// <summary>Where the rope leaves the hand.</summary>
    public required Transform ropeOuterPosition;

    /// <summary>Air particles: the streaks of a fast pull or fall. Their parent is turned along the way.</summary>
    public required SceneObject partiklyAir;
    public Vector3 landingAirPosition = new(90, 0, 0);

    private PlayerAnimatorHandler animatorHandler = null!;
    private RigidBody _rigidbody = null!;
    private Health hp = null!;
    private LineVisual lineRenderer = null!;
    private VirtualTarget? virtualTarget;
    private Hit hit;
    private float t;

    /// <summary>The nearest that the pull has brought the hero to the point, and for how long it has brought it no nearer.</summary>
    private float _nearest, _stalledSeconds;

    private Vector3 RopeEnd => animatorHandler.PullRope && hit.Object.IsAlive()
        ? hit.Object.Get<Health>()?.GetTargetBone().Position ?? hit.Object.Transform.Position
        : hit.Point;

    public bool TryFindTargetPosition(out Hit hit)
    {
        hit = virtualTarget?.Hit ?? default;
        return virtualTarget is { Hitting: true } && hit.Object.IsAlive() && virtualTarget.Transform.DistanceTo(Transform) < maxTargetDistance;
    }

    public void Run(Hit hit)
    {
        this.hit = hit;
        Run();
    }

    public void Run()
    {
        if (hit.BodyObject.Tag == Tags.Vehicle)
        {
            Fling(hit.Body);
            return;
        }

        animatorHandler.PullRope = hit.Object.Tag == Tags.Enemy;
        animatorHandler.PullToRope = !animatorHandler.PullRope;
        (t, _nearest, _stalledSeconds) = (0, float.MaxValue, 0);
        pullToRopeSpeed = StartSpeed;
        partiklyAir.Active = false;
        lineRenderer.Enabled = true;
        _rigidbody.Velocity = Vector3.Zero;
        _rigidbody.HasGravity = false;
        Transform.FaceLevel(hit.Point);
        ropeAudioSource?.PlayAny(ropeClips);
    }

    public bool Running() => animatorHandler.PullToRope || animatorHandler.PullRope;

    public void Stop()
    {
        animatorHandler.PullToRope = animatorHandler.PullRope = false;
        partiklyAir.Active = lineRenderer.Enabled = false;
        _rigidbody.HasGravity = !animatorHandler.Climb;
    }

    public RopeResult Control(bool ropeButtonPressedDown)
    {
        bool pulling = animatorHandler.PullToRopeState.Running, dragging = animatorHandler.PullRopeState.Running;
        if (!Running() || !(pulling || dragging))
        {
            return default;
        }

        bool arrived = pulling && !ropeButtonPressedDown && (Transform.Position.DistanceTo(hit.Point) < ArrivalMetres || _stalledSeconds >= StallSeconds);
        bool landed = dragging && (!hit.Object.IsAwake || hit.Object.Transform.DistanceTo(Transform) < DraggedToMetres);
        if (ropeButtonPressedDown || arrived || landed)
        {
            Stop();
        }

        return arrived ? new RopeResult(true, hit) : default;
    }

    protected override void OnCreate()
    {
        animatorHandler = Require<PlayerAnimatorHandler>();
        _rigidbody = Require<RigidBody>();
        hp = Require<Health>();
        lineRenderer = Require<LineVisual>();
        virtualTarget = SceneNames.InMenu ? null : ServiceLocator.Get<VirtualTarget>();
    }

    protected override void OnPhysicsStep()
    {
        if (!Running())
        {
            ShowStreakIfFalling();
            return;
        }

        // The rope alone moves the hero; what falling and bumps add would build up unseen and strike when it lets go.
        _rigidbody.Velocity = Vector3.Zero;
        if (hp.Dead() || _rigidbody.Kinematic)
        {
            Stop();
        }
        else if (animatorHandler.PullToRopeState.Running)
        {
            PullHero();
        }
        else if (animatorHandler.PullRopeState.Running && hit.Object.IsAlive())
        {
            Transform victim = hit.Object.Transform;
            victim.Position = victim.Position.Approach(Transform.Position, pullRopeSpeed * Clock.Delta);
        }
    }

    protected override void OnLateFrame()
    {
        if (Running())
        {
            lineRenderer.Join(ropeOuterPosition.DrawnPose.Position, RopeEnd);
        }
    }

    private void Fling(RigidBody? vehicle)
    {
        RandomStream random = World.Random;
        vehicle?.Velocity += new Vector3(random.Spread(2), random.Between(5, 8), random.Spread(2));
        vehicle?.ApplyTorque(random.Rotation().Angles * FlingTorquePerDegree);
        CallAfter(FlingSeconds, Stop);
    }

    private void PullHero()
    {
        float distance = MathF.Max(Transform.Position.DistanceTo(hit.Point), 0.1f);
        (_nearest, _stalledSeconds) = distance < _nearest - StallMetres ? (distance, 0) : (_nearest, _stalledSeconds + Clock.Delta);
        if (distance < ShortPullMetres && t == 0)
        {
            pullToRopeSpeed = SlowestPull;
        }
        else
        {
            t += ShortPullMetres / distance * Clock.Delta;
            pullToRopeSpeed = Scalar.Mix(FastestPull, SlowestPull, t);
            partiklyAir.Transform.Parent?.Face(hit.Point);
            partiklyAir.Active = pullToRopeSpeed > StreakAbovePullSpeed;
        }

        Transform.Position = Transform.Position.Approach(hit.Point, pullToRopeSpeed * Clock.Delta);
    }

    private void ShowStreakIfFalling()
    {
        partiklyAir.Active = !_rigidbody.Kinematic && _rigidbody.Speed > StreakAboveFallSpeed;
        if (partiklyAir.Active)
        {
            partiklyAir.Transform.Parent?.LocalAngles = landingAirPosition;
        }
    }
}
