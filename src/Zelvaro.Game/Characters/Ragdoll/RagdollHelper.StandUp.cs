using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Physics;

namespace App.Player;

public partial class RagdollHelper
{
    private readonly List<Hit> _below = [];
    private float _standUpBegan;

    /// <summary>Where the body lay, until the root has been brought there.</summary>
    private (Vector3 Hips, Vector3 FeetToHead)? _lying;

    protected override void OnLateFrame()
    {
        if (state != RagdollState.blendToAnim)
        {
            return;
        }

        if (_lying is var (hips, feetToHead))
        {
            _lying = null;
            MoveRootUnder(hips, feetToHead);
        }

        float limpness = Scalar.Saturate(1 - (Clock.Now - _standUpBegan) / ragdollToAnimationBlendTime);
        foreach (BodyPart part in BodyParts)
        {
            if (part.Transform == Pelvis)
            {
                part.Transform.Pose = Pose.Mix(part.Transform.Pose, part.Stored, limpness);
            }
            else
            {
                part.Transform.LocalRotation = Quaternion.Mix(part.Transform.LocalRotation, part.Stored.Rotation, limpness);
            }
        }

        state = limpness == 0 ? RagdollState.animated : state;
    }

    private void BeginStandUp()
    {
        _lying = (Pelvis.Position, FeetToHead());
        foreach (BodyPart part in BodyParts)
        {
            part.Stored = part.Transform == Pelvis ? part.Transform.Pose : part.Transform.LocalPose;
        }

        bool onBack = Pelvis.Up.Y < 0 == (hipsForwardDirection == HipsForwardDirection.Up);
        state = RagdollState.blendToAnim;
        _standUpStarted = true;
        _standUpBegan = Clock.Now;
        SetKinematic(true, true);
        Animator.Enabled = true;
        (onBack ? AnimatorHandler.StandUpFromBackState : AnimatorHandler.StandUpFromBellyState).RunPrompt();
    }

    /// <summary>The root stayed behind when the body flew. Puts it where the clip's first pose lies as the limp body did.</summary>
    private void MoveRootUnder(Vector3 lyingHips, Vector3 lyingFeetToHead)
    {
        Animator.PoseNow();
        Transform.Rotation = Quaternion.FromYaw(Transform.Angles.Y + lyingFeetToHead.Heading - FeetToHead().Heading);
        Transform.Position = (Transform.Position + lyingHips - Pelvis.Position) with { Y = GroundHeightBelow(lyingHips) };
        Require<RigidBody>().Velocity = Vector3.Zero;
    }

    private float GroundHeightBelow(Vector3 point)
    {
        World.Physics.CastRayThrough(new Ray(point, Vector3.Down), MathF.Max(point.Y, 0) + 1, _below, triggers: false);
        foreach (Hit hit in _below)
        {
            if (!hit.Collider.Transform.IsWithin(Transform))
            {
                return MathF.Max(hit.Point.Y, 0);
            }
        }

        return 0;
    }

    private Vector3 FeetToHead() => PositionOf(Bone.Head) - (PositionOf(Bone.FootLeft) + PositionOf(Bone.FootRight)) / 2;

    private Vector3 PositionOf(Bone bone) => Animator.FindBone(bone)!.Position;
}
