using App.Characters.Animation;
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Physics;

namespace App.Player;

/// <summary>Switches a human between the animated body and a limp one, and blends back into getting up.</summary>
public sealed partial class RagdollHelper : Component, IResetable
{
    private const float PelvisMass = 8;

    public float ragdollToAnimationBlendTime = 0.5f;
    public HipsForwardDirection hipsForwardDirection;

    private bool standUpStarted;

    public delegate void OnRaggdolledEventHandler(bool ragdolled);

    /// <summary>"On ragdolled": raised by every assignment of <see cref="Ragdolled"/>, also one that changes nothing.</summary>
    public event OnRaggdolledEventHandler? OnRaggdolled;

    public event Action? OnStandUpDone;

    public RagdollState state { get; private set; }

    /// <summary>True from going limp until standing again. Setting it to false starts getting up.</summary>
    public bool Ragdolled
    {
        get => state != RagdollState.animated || standUpStarted;
        set
        {
            if (value && state == RagdollState.animated)
            {
                GoLimp();
            }
            else if (!value && state == RagdollState.ragdolled)
            {
                BeginStandUp();
            }

            OnRaggdolled?.Invoke(value);
        }
    }

    public bool StandingUp =>
        state == RagdollState.blendToAnim || animatorHandler.StandUpFromBackState.Running || animatorHandler.StandUpFromBellyState.Running;

    public Transform pelvis => field ??= animator.FindBone(Bone.Hips) ?? throw new InvalidOperationException($"{Object} has no hips.");

    public RigidBody PelvisBody => field ??= pelvis.Object.Require<RigidBody>();

    // The main body and collider, which carry the character while it is animated.
    private RigidBody _rigidbody => field ??= Require<RigidBody>();

    private Collider _collider => field ??= Require<Collider>();

    private PlayerAnimatorHandler animatorHandler => field ??= Require<PlayerAnimatorHandler>();

    private Animator animator => animatorHandler.Animator;

    private BodyPart[] bodyParts => field ??= [.. Object.Tree().Where(part => part.Tag == Tags.RagdollPart).Select(part => new BodyPart(part))];

    /// <summary>While the parts follow the animation, only the main body collides; the pelvis stays on as a trigger.</summary>
    public void SetKinematic(bool ragdollPartsAreKinematic, bool changeMainComponents)
    {
        foreach (BodyPart part in bodyParts)
        {
            bool isPelvis = part.transform == pelvis;
            part.rigidbody.Kinematic = ragdollPartsAreKinematic;
            part.collider.Trigger = isPelvis && ragdollPartsAreKinematic;
            part.collider.Enabled = isPelvis || !ragdollPartsAreKinematic;
            if (ragdollPartsAreKinematic && !isPelvis)
            {
                // Joints give a little, and the clips only turn bones.
                part.transform.LocalPosition = part.RestPosition;
            }
        }

        PelvisBody.Mass = PelvisMass;
        if (changeMainComponents)
        {
            _rigidbody.Kinematic = !ragdollPartsAreKinematic;
            _collider.Enabled = ragdollPartsAreKinematic;
        }
    }

    public void ResetStates()
    {
        state = RagdollState.animated;
        standUpStarted = false;
        fixPositionsAfterRagdoll = false;
        dmg = 0;
        SetKinematic(true, true);
    }

    protected override void OnCreate() => SetKinematic(true, false);

    protected override void OnFrame()
    {
        if (standUpStarted && !StandingUp)
        {
            standUpStarted = false;
            OnStandUpDone?.Invoke();
        }
    }

    private void GoLimp()
    {
        Vector3 momentum = _rigidbody.Velocity;
        state = RagdollState.ragdolled;
        animator.Enabled = false;
        SetKinematic(false, true);
        SetRagdollVelocity(momentum);
        AddForceBody(dmg);
    }

    private sealed class BodyPart(SceneObject part)
    {
        public readonly Transform transform = part.Transform;

        public readonly RigidBody rigidbody = part.Require<RigidBody>();

        public readonly Collider collider = part.Require<Collider>();

        public Vector3 RestPosition { get; } = part.Transform.LocalPosition;

        /// <summary>How it lay when getting up began: in the world for the pelvis, locally for the others.</summary>
        public Vector3 storedPosition;
        public Quaternion storedRotation;
    }
}
