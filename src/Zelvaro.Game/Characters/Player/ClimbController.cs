using App.Characters.Animation;
using Zelvaro.Engine.Physics;

namespace App.Player;

/// <summary>Holds the hero to a wall and moves them up and down it, until the wall ends.</summary>
public sealed class ClimbController : Component, ICharacterModule, ITriggerBegin, ITriggerEnd
{
    private const float ForcedHoldSeconds = 0.25f;
    private const float StickDeadZone = 0.1f;

    /// <summary>The height of the normal beyond which a surface is a roof, to be walked on.</summary>
    private const float FlattestWall = 0.5f;
    private static readonly LayerSet Walls = LayerSet.Of(Layers.Climbable);

    /// <summary>
    /// What stands out over the wall within this of the top of the body, such as the slab over a doorway, stops a climb up: the
    /// climber hangs beneath it, still, until told to go down or let go. What stands out within this of the foot of the body,
    /// such as a café's table set out before the wall, is ground to climb down onto.
    /// </summary>
    private const float HeadroomMetres = 0.1f;
    private const float EndProbeShare = 0.8f;
    private static readonly LayerSet Obstacles = LayerSet.Of(Layers.Default, Layers.Climbable);

    public float moveSpeed = 1;
    public float maxHitDistance = 0.3f;

    /// <summary>Presses the body to the wall, and over the edge at the top.</summary>
    public float forwardForce = 1000;
    public required Transform topRayObject;
    public required Transform bottomRayObject;

    private readonly DurationTimer forcedRunTimer = new();
    private PlayerAnimatorHandler animatorHandler = null!;
    private RigidBody _rigidbody = null!;
    private CapsuleVolume? _body;
    private Vector3? _wallNormal;
    private bool notClimb;

    /// <summary>No wall contact has been taken since the climb began.</summary>
    private bool hitCleared => _wallNormal is null;

    public void Run()
    {
        animatorHandler.Climb = true;
        _rigidbody.HasGravity = false;
        _rigidbody.Velocity = Vector3.Zero;
        Require<CharacterControl>().LeaveGround();
    }

    /// <summary>Takes hold where the rope ended, before the probes can feel the wall.</summary>
    public void RunForced(Hit hit)
    {
        _wallNormal = hit.Normal;
        forcedRunTimer.Run(ForcedHoldSeconds);
        Run();
    }

    public bool Running() => animatorHandler.Climb;

    public void Stop()
    {
        if (Running())
        {
            animatorHandler.Climb = animatorHandler.ClimbMove = false;
            _rigidbody.HasGravity = true;
            _wallNormal = null;
            forcedRunTimer.Stop();
        }
    }

    public bool HittingWall() => Hit(topRayObject) || Hit(bottomRayObject);

    public bool Hit(Transform rayObject) => Hit(rayObject, out _);

    public bool Hit(Transform rayObject, out Hit hit) =>
        World.Physics.CastRay(new Ray(rayObject.Position, rayObject.Forward), maxHitDistance, out hit, Walls) && hit.Normal.Y < FlattestWall;

    public void Control(float verticalAxis)
    {
        if (notClimb)
        {
            Stop();
        }

        if (!Running())
        {
            return;
        }

        if (hitCleared && Hit(topRayObject, out Hit wall))
        {
            _wallNormal = wall.Normal;
        }
        if (!animatorHandler.ClimbMachine.RunningNowOrNext && !forcedRunTimer.InProgress())
        {
            return;
        }

        if (verticalAxis > 0 && Capped())
        {
            verticalAxis = 0;
        }

        animatorHandler.ClimbMove = MathF.Abs(verticalAxis) > StickDeadZone;
        animatorHandler.ClimbDirection = verticalAxis;
        Transform.FaceLevel(Transform.Position - (_wallNormal ?? Vector3.Zero));
        _rigidbody.Velocity = _rigidbody.Velocity with { Y = moveSpeed * verticalAxis };
        if (Clock.Delta > 0)
        {
            _rigidbody.ApplyImpulse(Transform.Forward * forwardForce * Clock.Delta);
        }

        if (!forcedRunTimer.InProgress() && !HittingWall())
        {
            Stop();
        }
    }

    /// <summary>
    /// Whether something underfoot leaves the climber no room to go on down. The ground ray from the middle of the body can miss
    /// it, as it does the edge of a table that the feet stand on while the body keeps to the wall.
    /// </summary>
    public bool Floored() => Blocked(down: true);

    /// <summary>Whether something overhead leaves the climber no room to go on up.</summary>
    private bool Capped() => Blocked(down: false);

    private bool Blocked(bool down)
    {
        if ((_body ??= Get<CapsuleVolume>()) is not { } body)
        {
            return false;
        }

        float radius = body.Radius * EndProbeShare;
        Vector3 end = Transform.Position + Vector3.Up * (down ? body.Radius : body.Height - body.Radius);
        return World.Physics.CastSphere(
            new Ray(end, down ? Vector3.Down : Vector3.Up), radius, HeadroomMetres + body.Radius - radius, out _, Obstacles, triggers: false);
    }

    public void OnTriggerBegin(Collider other) => notClimb |= other.Object.Tag == Tags.NotClimb;

    public void OnTriggerEnd(Collider other) => notClimb &= other.Object.Tag != Tags.NotClimb;

    protected override void OnCreate() => (animatorHandler, _rigidbody) = (Require<PlayerAnimatorHandler>(), Require<RigidBody>());
}
