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

    private bool _standUpStarted;

    public delegate void OnRaggdolledEventHandler(bool ragdolled);

    /// <summary>"On ragdolled": raised by every assignment of <see cref="Ragdolled"/>, also one that changes nothing.</summary>
    public event OnRaggdolledEventHandler? OnRaggdolled;

    public event Action? OnStandUpDone;

    public RagdollState state { get; private set; }

    /// <summary>True from going limp until standing again. Setting it to false starts getting up.</summary>
    public bool Ragdolled
    {
        get => state != RagdollState.animated || _standUpStarted;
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
        state == RagdollState.blendToAnim || AnimatorHandler.StandUpFromBackState.Running || AnimatorHandler.StandUpFromBellyState.Running;

    public Transform Pelvis => field ??= Animator.FindBone(Bone.Hips) ?? throw new InvalidOperationException($"{Object} has no hips.");

    public RigidBody PelvisBody => field ??= Pelvis.Object.Require<RigidBody>();

    private PlayerAnimatorHandler AnimatorHandler => field ??= Require<PlayerAnimatorHandler>();

    private Animator Animator => AnimatorHandler.Animator;

    private BodyPart[] BodyParts => field ??= [.. Object.Tree().Where(part => part.Tag == Tags.RagdollPart).Select(part => new BodyPart(part))];

    /// <summary>While the parts follow the animation, only the main body collides; the pelvis stays on as a trigger.</summary>
    public void SetKinematic(bool ragdollPartsAreKinematic, bool changeMainComponents)
    {
        foreach (BodyPart part in BodyParts)
        {
            bool isPelvis = part.Transform == Pelvis;
            part.Body.Kinematic = ragdollPartsAreKinematic;
            part.Collider.Trigger = isPelvis && ragdollPartsAreKinematic;
            part.Collider.Enabled = isPelvis || !ragdollPartsAreKinematic;
            if (ragdollPartsAreKinematic && !isPelvis)
            {
                // Joints give a little, and the clips only turn bones.
                part.Transform.LocalPosition = part.RestPosition;
            }
        }

        PelvisBody.Mass = PelvisMass;
        if (changeMainComponents)
        {
            Require<RigidBody>().Kinematic = !ragdollPartsAreKinematic;
            Require<Collider>().Enabled = ragdollPartsAreKinematic;
        }
    }

    public void ResetStates()
    {
        state = RagdollState.animated;
        _standUpStarted = false;
        _lying = null;
        _rememberedPush = 0;
        SetKinematic(true, true);
    }

    protected override void OnCreate() => SetKinematic(true, false);

    protected override void OnFrame()
    {
        if (_standUpStarted && !StandingUp)
        {
            _standUpStarted = false;
            OnStandUpDone?.Invoke();
        }
    }

    private void GoLimp()
    {
        Vector3 momentum = Require<RigidBody>().Velocity;
        state = RagdollState.ragdolled;
        Animator.Enabled = false;
        SetKinematic(false, true);
        SetRagdollVelocity(momentum);
        AddForceBody(_rememberedPush);
    }

    private sealed class BodyPart(SceneObject part)
    {
        public Transform Transform { get; } = part.Transform;

        public RigidBody Body { get; } = part.Require<RigidBody>();

        public Collider Collider { get; } = part.Require<Collider>();

        public Vector3 RestPosition { get; } = part.Transform.LocalPosition;

        /// <summary>How it lay when getting up began: in the world for the pelvis, locally for the others.</summary>
        public Pose Stored { get; set; }
    }
}
