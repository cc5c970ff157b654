/*
 * Brings a limp body back to its feet. BeginStandUp records how the body lies, enables the
 * animator and starts a get-up clip; OnLateFrame then mixes that record into the bones' pose with
 * falling weight until state becomes animated. Its first pass also moves the root to the body.
 */
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Physics;

namespace App.Player;

public partial class RagdollHelper
{
    private readonly List<Hit> _below = [];
    private float ragdollingEndTime;

    /// <summary>The root has yet to be brought to where the body lay.</summary>
    private bool fixPositionsAfterRagdoll;

    // Where the body lay when getting up began.
    private Vector3 ragdolledHipPosition, ragdolledHeadPosition, ragdolledFeetPosition;

    protected override void OnLateFrame()
    {
        if (state != RagdollState.blendToAnim)
        {
            return;
        }

        if (fixPositionsAfterRagdoll)
        {
            fixPositionsAfterRagdoll = false;
            MoveRootUnder();
        }

        // Falls from 1 to 0 over the blend time: with a blend of 0.5 s, it is 0.8 at 0.1 s after
        // the start.
        float limpness = Scalar.Saturate(1 - (Clock.Now - ragdollingEndTime) / ragdollToAnimationBlendTime);
        foreach (BodyPart part in bodyParts)
        {
            // The pelvis was stored in world space, so it holds its place though the root has
            // moved; the other parts follow it by local rotation.
            if (part.transform == pelvis)
            {
                part.transform.Pose = Pose.Mix(part.transform.Pose, new Pose(part.storedPosition, part.storedRotation), limpness);
            }
            else
            {
                part.transform.LocalRotation = Quaternion.Mix(part.transform.LocalRotation, part.storedRotation, limpness);
            }
        }

        state = limpness == 0 ? RagdollState.animated : state;
    }

    private void BeginStandUp()
    {
        (ragdolledHipPosition, ragdolledHeadPosition, ragdolledFeetPosition) = (pelvis.Position, PositionOf(Bone.Head), FeetPosition());
        fixPositionsAfterRagdoll = true;
        // Must be read before the animator is enabled below, or the clip's pose could replace the
        // limp one.
        foreach (BodyPart part in bodyParts)
        {
            (part.storedPosition, part.storedRotation) = part.transform == pelvis
                ? (part.transform.Position, part.transform.Rotation)
                : (part.transform.LocalPosition, part.transform.LocalRotation);
        }

        // With the hips set to Up, an up axis pointing down means lying on the back; with Down, it
        // means the belly.
        bool onBack = pelvis.Up.Y < 0 == (hipsForwardDirection == HipsForwardDirection.Up);
        state = RagdollState.blendToAnim;
        standUpStarted = true;
        ragdollingEndTime = Clock.Now;
        SetKinematic(true, true);
        animator.Enabled = true;
        (onBack ? animatorHandler.StandUpFromBackState : animatorHandler.StandUpFromBellyState).RunPrompt();
    }

    /// <summary>The root stayed behind when the body flew. Puts it where the clip's first pose lies as the limp body did.</summary>
    private void MoveRootUnder()
    {
        animator.PoseNow();
        Vector3 lyingFeetToHead = ragdolledHeadPosition - ragdolledFeetPosition;
        // Turned first, since turning the root shifts the pelvis that the next line measures. A
        // root at 30 degrees, a body lying at 100 and a clip at 40 give 90.
        Transform.Rotation = Quaternion.FromYaw(Transform.Angles.Y + lyingFeetToHead.Heading - FeetToHead().Heading);
        Transform.Position = (Transform.Position + ragdolledHipPosition - pelvis.Position) with { Y = GroundHeightBelow(ragdolledHipPosition) };
        _rigidbody.Velocity = Vector3.Zero;
    }

    private float GroundHeightBelow(Vector3 point)
    {
        // From a height of 3 the ray is 4 long and ends at -1. Hits on the hero's own colliders
        // are skipped, and the result is never below 0.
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

    private Vector3 FeetToHead() => PositionOf(Bone.Head) - FeetPosition();

    private Vector3 FeetPosition() => (PositionOf(Bone.FootLeft) + PositionOf(Bone.FootRight)) / 2;

    private Vector3 PositionOf(Bone bone) => animator.FindBone(bone)!.Position;
}
