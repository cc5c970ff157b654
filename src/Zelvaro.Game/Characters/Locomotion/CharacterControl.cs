using App.Cameras;
using App.Characters.Animation;
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Physics;

namespace App.Player;

/// <summary>
/// Moves a human. It is told a direction, turns the body that way and picks the gait; on the ground the clips' own travel then
/// moves the body, and in the air forces do.
/// </summary>
public sealed partial class CharacterControl : Component, IRootMover
{
    private const float SprintForward = 2;
    private const float GaitEaseSeconds = 0.1f;
    private const float GroundRayLift = 0.1f;
    private const float RisingGroundRay = 0.15f;
    private const float AirSteeringBelowSpeed = 1;

    /// <summary>The cheap mode for crowds: always grounded, silent, and turned by its navigation agent.</summary>
    public bool optimizedForAI = true;

    /// <summary>Shown while sprinting.</summary>
    public SceneObject? runEffect;
    public LayerSet groundRaycastMask;
    public float maxAirborneMoveForce = 300;
    public float m_MovingTurnSpeed = 360;
    public float m_StationaryTurnSpeed = 180;
    public float m_JumpPower = 12;
    public float m_GravityMultiplier = 2;
    public float m_RunCycleLegOffset = 0.2f;
    public float m_MoveSpeedMultiplier = 1;
    public float m_AnimSpeedMultiplier = 1;
    public float m_GroundCheckDistance = 0.1f;

    /// <summary>Shown to the animator as crouching. The game never sets it; a template may.</summary>
    public bool m_Crouching;

    private RigidBody _body = null!;
    private PlayerAnimatorHandler _animatorHandler = null!;
    private float m_OrigGroundCheckDistance;
    private bool _runButtonHeld;
    private float m_TurnAmount;
    private float m_ForwardAmount;
    private Vector3 m_GroundNormal = Vector3.Up;
    private bool m_IsGrounded;

    /// <summary>Lets a computer-controlled person turn itself.</summary>
    public bool ApplyRotationForAI { get; set; }

    public bool BlockRotation { get; set; }

    /// <summary>Keeps the run key and button from moving a hero who is not under the player's control.</summary>
    public bool BlockRun { get; set; }

    public bool Grounded => m_IsGrounded;

    /// <summary>Whether the hero is sprinting.</summary>
    public bool isRun => !BlockRun && (_runButtonHeld || (Object.Tag == Tags.Player && World.Input.Held(Key.R)));

    private Animator Animator => _animatorHandler.Animator;

    public void OnRunPress() => _runButtonHeld = true;

    public void OnRunRelease() => _runButtonHeld = false;

    /// <param name="move">A world direction, whose length of at most 1 is the share of full speed.</param>
    public void Move(Vector3 move, bool crouch = false, bool jump = false)
    {
        if (isRun && World.Graphics.MainCamera is { } camera)
        {
            move = PlayerCamera.SteeringFrame(camera.Transform) * Vector3.Forward;
        }

        CheckGround();
        move = Transform.DirectionToLocal(move.LimitedTo(1).Across(m_GroundNormal));
        m_TurnAmount = move.IsNear(Vector3.Zero) ? 0 : MathF.Atan2(move.X, move.Z);
        m_ForwardAmount = move.Z;
        if (!BlockRotation && (!optimizedForAI || ApplyRotationForAI))
        {
            Transform.TurnBy(0, Scalar.Mix(m_StationaryTurnSpeed, m_MovingTurnSpeed, m_ForwardAmount) * m_TurnAmount * Clock.Delta, 0);
        }

        if (!Grounded)
        {
            Fly();
        }
        else if (jump && !crouch)
        {
            Jump();
        }
        else if (_body.HasGravity && m_GroundNormal != Vector3.Up)
        {
            // The body has no friction, so that it does not cling to walls; this keeps it from creeping down a roof.
            _body.Accelerate(-PhysicsWorld.Gravity.Across(m_GroundNormal));
        }

        Animate(move.Length());
    }

    /// <summary>Hands the body over to forces until the next <see cref="Move"/> finds ground under it.</summary>
    public void LeaveGround() => m_IsGrounded = Animator.GivesRootMotion = false;

    public bool IsGroundedRaw(out Hit hit) => World.Physics.CastRay(
        new Ray(Transform.Position + Vector3.Up * GroundRayLift, Vector3.Down), m_GroundCheckDistance, out hit, groundRaycastMask, triggers: false);

    public void OnRootMotion(Vector3 step)
    {
        if (Grounded && Clock.Delta > 0 && !_body.Kinematic)
        {
            // A kerb would throw a running body into the air. On foot the ground may lift the body, but gives it no upward speed.
            float rise = _body.HasGravity ? MathF.Min(_body.Velocity.Y, 0) : _body.Velocity.Y;
            _body.Velocity = (step * m_MoveSpeedMultiplier / Clock.Delta) with { Y = rise };
        }
    }

    protected override void OnCreate()
    {
        _body = Require<RigidBody>();
        _animatorHandler = Require<PlayerAnimatorHandler>();
        _body.Frozen = Freeze.Pitch | Freeze.Yaw | Freeze.Roll;
        m_OrigGroundCheckDistance = m_GroundCheckDistance;
    }

    protected override void OnDisable() => runEffect?.Active = false;

    private void CheckGround()
    {
        Hit ground = default;
        m_IsGrounded = optimizedForAI || IsGroundedRaw(out ground);
        m_GroundNormal = Grounded && !optimizedForAI ? ground.Normal : Vector3.Up;
        Animator.GivesRootMotion = Grounded;
        if (Grounded)
        {
            m_GroundCheckDistance = m_OrigGroundCheckDistance;
        }
    }

    private void Jump()
    {
        _body.Velocity = _body.Velocity with { Y = m_JumpPower };
        LeaveGround();
        m_GroundCheckDistance = GroundRayLift;
    }

    private void Fly()
    {
        _body.Accelerate(PhysicsWorld.Gravity * (m_GravityMultiplier - 1));
        if (_body.ForwardSpeed < AirSteeringBelowSpeed)
        {
            _body.ApplyForce(Transform.Forward * maxAirborneMoveForce * m_ForwardAmount);
        }

        m_GroundCheckDistance = _body.Velocity.Y >= 0 ? RisingGroundRay : m_OrigGroundCheckDistance;
    }

    private void Animate(float pace)
    {
        runEffect?.Active = isRun && IsRunning;
        Animator.Ease(HumanParameters.Forward, isRun ? SprintForward : m_ForwardAmount, GaitEaseSeconds, Clock.Delta);
        Animator.Ease(HumanParameters.Turn, m_TurnAmount, GaitEaseSeconds, Clock.Delta);
        Animator.Set(HumanParameters.Crouch, m_Crouching);
        Animator.Set(HumanParameters.OnGround, Grounded || Transform.Parent is not null);
        Animator.Speed = Grounded && pace > 0 ? m_AnimSpeedMultiplier : 1;
        if (!Grounded)
        {
            Animator.Set(HumanParameters.Jump, _body.Velocity.Y);
        }
        else if (!optimizedForAI)
        {
            bool leftLeads = Scalar.Wrap(Animator.Base.Progress + m_RunCycleLegOffset, 1) < 0.5f;
            Animator.Set(HumanParameters.JumpLeg, leftLeads ? m_ForwardAmount : -m_ForwardAmount);
        }

        if (!optimizedForAI)
        {
            AdvanceFootsteps(pace);
        }
    }
}
