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

    private PlayerAnimatorHandler _animatorHandler = null!;
    private RigidBody _body = null!;
    private Health _health = null!;
    private LineVisual _line = null!;
    private VirtualTarget? _virtualTarget;
    private Hit _hit;
    private float _slowing;

    private Vector3 RopeEnd => _animatorHandler.PullRope && _hit.Object.IsAlive()
        ? _hit.Object.Get<Health>()?.GetTargetBone().Position ?? _hit.Object.Transform.Position
        : _hit.Point;

    public bool TryFindTargetPosition(out Hit hit)
    {
        hit = _virtualTarget?.Hit ?? default;
        return _virtualTarget is { Hitting: true } && hit.Object.IsAlive() && _virtualTarget.Transform.DistanceTo(Transform) < maxTargetDistance;
    }

    public void Run(Hit hit)
    {
        _hit = hit;
        Run();
    }

    public void Run()
    {
        if (_hit.BodyObject.Tag == Tags.Vehicle)
        {
            Fling(_hit.Body);
            return;
        }

        _animatorHandler.PullRope = _hit.Object.Tag == Tags.Enemy;
        _animatorHandler.PullToRope = !_animatorHandler.PullRope;
        _slowing = 0;
        pullToRopeSpeed = StartSpeed;
        partiklyAir.Active = false;
        _line.Enabled = true;
        _body.Velocity = Vector3.Zero;
        _body.HasGravity = false;
        Transform.FaceLevel(_hit.Point);
        ropeAudioSource?.PlayAny(ropeClips);
    }

    public bool Running() => _animatorHandler.PullToRope || _animatorHandler.PullRope;

    public void Stop()
    {
        _animatorHandler.PullToRope = _animatorHandler.PullRope = false;
        partiklyAir.Active = _line.Enabled = false;
        _body.HasGravity = !_animatorHandler.Climb;
    }

    public RopeResult Control(bool ropeButtonPressedDown)
    {
        bool pulling = _animatorHandler.PullToRopeState.Running, dragging = _animatorHandler.PullRopeState.Running;
        if (!Running() || !(pulling || dragging))
        {
            return default;
        }

        bool arrived = pulling && !ropeButtonPressedDown && Transform.Position.DistanceTo(_hit.Point) < ArrivalMetres;
        bool landed = dragging && (!_hit.Object.IsAwake || _hit.Object.Transform.DistanceTo(Transform) < DraggedToMetres);
        if (ropeButtonPressedDown || arrived || landed)
        {
            Stop();
        }

        return arrived ? new RopeResult(true, _hit) : default;
    }

    protected override void OnCreate()
    {
        _animatorHandler = Require<PlayerAnimatorHandler>();
        _body = Require<RigidBody>();
        _health = Require<Health>();
        _line = Require<LineVisual>();
        _virtualTarget = SceneNames.InMenu ? null : ServiceLocator.Get<VirtualTarget>();
    }

    protected override void OnPhysicsStep()
    {
        if (!Running())
        {
            ShowStreakIfFalling();
            return;
        }

        // The rope alone moves the hero; what falling and bumps add would build up unseen and strike when it lets go.
        _body.Velocity = Vector3.Zero;
        if (_health.Dead() || _body.Kinematic)
        {
            Stop();
        }
        else if (_animatorHandler.PullToRopeState.Running)
        {
            PullHero();
        }
        else if (_animatorHandler.PullRopeState.Running && _hit.Object.IsAlive())
        {
            Transform victim = _hit.Object.Transform;
            victim.Position = victim.Position.Approach(Transform.Position, pullRopeSpeed * Clock.Delta);
        }
    }

    protected override void OnLateFrame()
    {
        if (Running())
        {
            _line.Join(ropeOuterPosition.DrawnPose.Position, RopeEnd);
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
        float distance = MathF.Max(Transform.Position.DistanceTo(_hit.Point), 0.1f);
        if (distance < ShortPullMetres && _slowing == 0)
        {
            pullToRopeSpeed = SlowestPull;
        }
        else
        {
            _slowing += ShortPullMetres / distance * Clock.Delta;
            pullToRopeSpeed = Scalar.Mix(FastestPull, SlowestPull, _slowing);
            partiklyAir.Transform.Parent?.Face(_hit.Point);
            partiklyAir.Active = pullToRopeSpeed > StreakAbovePullSpeed;
        }

        Transform.Position = Transform.Position.Approach(_hit.Point, pullToRopeSpeed * Clock.Delta);
    }

    private void ShowStreakIfFalling()
    {
        partiklyAir.Active = !_body.Kinematic && _body.Speed > StreakAboveFallSpeed;
        if (partiklyAir.Active)
        {
            partiklyAir.Transform.Parent?.LocalAngles = landingAirPosition;
        }
    }
}
