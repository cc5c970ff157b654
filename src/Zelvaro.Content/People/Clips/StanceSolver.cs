/*
 * Turns a stance, which gives hips, spine, gaze, hands and feet, into a pose for each bone. Solve
 * runs the trunk first, then each side's arm and leg, because a bone's position comes from its
 * parent's finished pose in the shared _bones array. Limbs are solved backwards from where the
 * wrist or ankle must be: Bend finds the elbow or knee between, then turns both bones to fit.
 * Change afterwards rewrites the result relative to rest, for storing in a clip.
 */
using Zelvaro.Engine.Animation;

namespace Zelvaro.Content.People.Clips;

/// <summary>Works out where every bone lies in a <see cref="Stance"/>.</summary>
internal sealed class StanceSolver
{
    /// <summary>
    /// In degrees. A foot pitched further than this takes its toes along for the rest.
    /// </summary>
    private const float MostToeBend = 60;
    /// <summary>
    /// Height of the foot's spot, above or below the ground, at which the toes stop flattening
    /// against it.
    /// </summary>
    private const float ToesTouchBelow = 0.06f;

    /// <summary>
    /// Indexed by the number of the bone, so the order of HumanSkeleton.Bones must match the values
    /// of the enum.
    /// </summary>
    private static readonly Pose[] LocalRests = [.. HumanSkeleton.Bones.Select(HumanSkeleton.LocalRest)];

    // An arm that reaches down and forwards has its elbow down and back; any other reach carries that with it.
    private static readonly Vector3 EasyReach = new(0, -0.6f, 0.8f);
    /// <summary>
    /// At right angles to EasyReach (0.48 - 0.48 = 0), so turning both together keeps the elbow's
    /// direction square to the reach.
    /// </summary>
    private static readonly Vector3 EasyElbow = new(0, -0.8f, -0.6f);

    /// <summary>
    /// Filled parent before child; a slot holds nothing useful until its bone has been turned.
    /// </summary>
    private readonly Pose[] _bones = new Pose[LocalRests.Length];
    private readonly Stance _stance;

    private StanceSolver(Stance stance) => _stance = stance;

    /// <summary>The bones' poses in the stance's space, in the order of <see cref="Bone"/>.</summary>
    public static Pose[] Solve(Stance stance)
    {
        var solver = new StanceSolver(stance);
        solver.SolveTrunk();
        foreach (Side side in (ReadOnlySpan<Side>)[Side.Left, Side.Right])
        {
            solver.SolveArm(side);
            solver.SolveLeg(side);
        }

        return solver._bones;
    }

    /// <summary>A bone's pose relative to its rest pose, as a clip stores it.</summary>
    public static Pose Change(Pose[] bones, Bone bone)
    {
        Pose rest = LocalRests[(int)bone];
        // Only the root stores a shift. Any other bone keeps its rest distance from its parent, so
        // its rotation beyond the parent's and its own rest is enough.
        return HumanSkeleton.ParentOf(bone) is { } parent
            ? new Pose(default, (bones[(int)parent].Rotation * rest.Rotation).Inverted * bones[(int)bone].Rotation)
            : new Pose(bones[(int)bone].Position - rest.Position, rest.Rotation.Inverted * bones[(int)bone].Rotation);
    }

    /// <summary>Where a shoulder is before it shrugs.</summary>
    public static Vector3 Shoulder(Pose chest, Side side) =>
        chest * (HumanSkeleton.Rest(Bone.ArmLeft.On(side)).Position - HumanSkeleton.Rest(Bone.Chest).Position);

    /// <summary>The ankle of a foot that has rolled onto its ball or heel, from the spot that it stood flat on.</summary>
    public static Vector3 AnkleOverSpot(Vector3 angles)
    {
        // A positive pitch rolls onto the ball, 0.13 ahead of the ankle, any other onto the heel,
        // 0.06 behind it.
        Vector3 pivot = Vector3.Forward * (angles.X > 0 ? HumanSkeleton.AnkleToBall : -HumanSkeleton.AnkleToHeel);
        // The pivot is only yawed, so it stays on the ground while the ankle swings about it. At
        // zero pitch the pivot cancels out and leaves the ankle 0.09 above the spot, so changing
        // pivots there causes no jump.
        return Quaternion.FromYaw(angles.Y) * pivot + Quaternion.FromAngles(angles) * (Vector3.Up * HumanSkeleton.AnkleHeight - pivot);
    }

    private void SolveTrunk()
    {
        // Gaze is an angle in the stance's space, not on top of the chest, so the head keeps its
        // aim however the trunk leans.
        Quaternion hips = Quaternion.FromAngles(_stance[Channel.HipsAngles]), gaze = Quaternion.FromAngles(_stance[Channel.GazeAngles]);
        Quaternion chest = hips * Quaternion.FromAngles(_stance[Channel.SpineAngles]);
        // The hips rest at -90 degrees about x, unlike the rest of the trunk, so that rest turn
        // has to be multiplied in here.
        _bones[(int)Bone.Hips] = new Pose(_stance[Channel.Hips], hips * LocalRests[(int)Bone.Hips].Rotation);
        Turn(Bone.Waist, Quaternion.Mix(hips, chest, 0.5f));
        Turn(Bone.Chest, chest);
        Turn(Bone.Neck, Quaternion.Mix(chest, gaze, 0.45f));
        Turn(Bone.Head, gaze);
    }

    private void SolveArm(Side side)
    {
        Pose chest = _bones[(int)Bone.Chest];
        Vector3 reach = _stance[Channel.Hand, side], wrist = _stance[Channel.Wrist, side];
        // The collar helps with high and far reaches: a reach.Y of 0.2 is halfway from -0.1 to 0.5
        // and shrugs by 9 degrees.
        float shrug = 18 * Scalar.Unmix(-0.1f, 0.5f, reach.Y), thrust = 16 * Scalar.Unmix(0.3f, 0.6f, reach.Z);
        Turn(Bone.CollarLeft.On(side), chest.Rotation * Quaternion.FromAngles(0, -(int)side * thrust, (int)side * shrug));

        Vector3 elbow =
            Quaternion.About(reach, (int)side * _stance[Channel.Splay, side].X) * (Quaternion.Between(EasyReach, reach) * EasyElbow);
        // The goal is measured from the shoulder before its shrug, while Bend starts from the
        // shrugged joint. The collar therefore moves the shoulder without moving the hand.
        Bend(Bone.ArmLeft.On(side), Shoulder(chest, side) + chest.Rotation * reach, chest.Rotation * elbow, foldsForwards: true);
        Bone hand = Bone.HandLeft.On(side);
        // The wrist vector is an axis whose length is the angle. The forearm is found as hand - 1,
        // which relies on the order of the enum.
        Turn(hand, _bones[(int)hand - 1].Rotation * LocalRests[(int)hand].Rotation * Quaternion.About(wrist, wrist.Length()));
    }

    private void SolveLeg(Side side)
    {
        Vector3 spot = _stance[Channel.Foot, side], angles = _stance[Channel.FootAngles, side], hips = _stance[Channel.HipsAngles];
        Vector3 ankle = spot + AnkleOverSpot(angles);
        // The knee points mostly where the foot does: with hips at 0 and foot at 30 degrees it
        // faces 21, before splay.
        float kneeYaw = float.Lerp(hips.Y, angles.Y, 0.7f) + (int)side * _stance[Channel.Splay, side].Y;
        Bone thigh = Bone.ThighLeft.On(side);
        // For a leg straight down, this cross product points ahead of the knee's yaw. It stays
        // square to the leg when the leg is lifted.
        Bend(thigh, ankle, Vector3.Cross(ankle - JointOf(thigh), Quaternion.FromYaw(kneeYaw) * Vector3.Right), foldsForwards: false);

        // On the ground a foot pitched 35 degrees bends its toes back by 35, which leaves them
        // flat; at 80 they bend 60 and keep 20. With the spot 0.03 up, the bend halves.
        float toeBend = Scalar.Clamp(angles.X, 0, MostToeBend) * Scalar.Unmix(ToesTouchBelow, 0, MathF.Abs(spot.Y));
        Turn(Bone.FootLeft.On(side), Quaternion.FromAngles(angles));
        Turn(Bone.ToesLeft.On(side), Quaternion.FromAngles(angles with { X = angles.X - toeBend }));
    }

    private void Bend(Bone upper, Vector3 goal, Vector3 bulge, bool foldsForwards)
    {
        Vector3 root = JointOf(upper);
        // A bone's length is its child's distance at rest, so the three bones of a limb must be
        // consecutive in the enum.
        float upperLength = LocalRests[(int)upper + 1].Position.Length(), lowerLength = LocalRests[(int)upper + 2].Position.Length();
        Vector3 joint = Limbs.JointBetween(root, goal, upperLength, lowerLength, bulge);
        // Elbows bulge backwards and knees forwards; the sign makes up for that, so both kinds of
        // limb hinge about the same x axis. The bulge must not be parallel to the line to the
        // goal, or no hinge is left.
        Vector3 hinge = Vector3.Cross(bulge.Unit, (goal - root).Unit) * (foldsForwards ? -1 : 1);
        Turn(upper, Quaternion.Facing(Vector3.Cross(joint - root, hinge), root - joint));
        // Comes after the upper bone, whose new pose decides where this one starts.
        Turn(upper + 1, Quaternion.Facing(Vector3.Cross(goal - joint, hinge), joint - goal));
    }

    /// <summary>
    /// Throws for the hips, which have no parent; SolveTrunk places them directly.
    /// </summary>
    private Vector3 JointOf(Bone bone) => _bones[(int)HumanSkeleton.ParentOf(bone)!.Value] * LocalRests[(int)bone].Position;

    private void Turn(Bone bone, Quaternion rotation) => _bones[(int)bone] = new Pose(JointOf(bone), rotation);
}
