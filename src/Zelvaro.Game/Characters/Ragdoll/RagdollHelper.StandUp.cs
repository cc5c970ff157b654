using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Physics;

namespace App.Player;

public partial class RagdollHelper
{
    private readonly List<Hit> _below = [];
    private float ragdollingEndTime;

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

        float limpness = Scalar.Saturate(1 - (Clock.Now - ragdollingEndTime) / ragdollToAnimationBlendTime);
        foreach (BodyPart part in bodyParts)
        {
            if (part.transform == pelvis)
            {
                part.transform.Pose = Pose.Mix(part.transform.Pose, part.Stored, limpness);
            }
            else
            {
                part.transform.LocalRotation = Quaternion.Mix(part.transform.LocalRotation, part.Stored.Rotation, limpness);
            }
        }

        state = limpness == 0 ? RagdollState.animated : state;
    }

    private void BeginStandUp()
    {
        _lying = (pelvis.Position, FeetToHead());
        foreach (BodyPart part in bodyParts)
        {
            part.Stored = part.transform == pelvis ? part.transform.Pose : part.transform.LocalPose;
        }

        bool onBack = pelvis.Up.Y < 0 == (hipsForwardDirection == HipsForwardDirection.Up);
        state = RagdollState.blendToAnim;
        standUpStarted = true;
        ragdollingEndTime = Clock.Now;
        SetKinematic(true, true);
        animator.Enabled = true;
        (onBack ? animatorHandler.StandUpFromBackState : animatorHandler.StandUpFromBellyState).RunPrompt();
    }

    /// <summary>The root stayed behind when the body flew. Puts it where the clip's first pose lies as the limp body did.</summary>
    private void MoveRootUnder(Vector3 lyingHips, Vector3 lyingFeetToHead)
    {
        animator.PoseNow();
        Transform.Rotation = Quaternion.FromYaw(Transform.Angles.Y + lyingFeetToHead.Heading - FeetToHead().Heading);
        Transform.Position = (Transform.Position + lyingHips - pelvis.Position) with { Y = GroundHeightBelow(lyingHips) };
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

    private Vector3 PositionOf(Bone bone) => animator.FindBone(bone)!.Position;
}
