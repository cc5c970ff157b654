/*
 * Makes the loops for hanging on a wall, climbing it, flying towards a rope and hauling on one. Up
 * and Down both come from Scramble, which asks Hold where a hand or foot is in its round of
 * gripping and reaching back. The length of that round is tied to the graph's climbing speed, so
 * speed, Pull and HoldShare have to be changed with each other in mind.
 */
using Zelvaro.Engine.Animation;
using static Zelvaro.Content.People.Side;

namespace Zelvaro.Content.People.Clips;

/// <summary>On a wall and on the rope.</summary>
internal static class ClimbClips
{
    /// <summary>How far ahead of the root the wall is.</summary>
    private const float Wall = 0.3f;

    /// <summary>How far a hand or foot travels down the body while it holds.</summary>
    private const float Pull = 0.62f;

    private const float HoldShare = 0.35f;
    /// <summary>
    /// A grip covers Pull at climbing speed in Pull / ClimbSpeed seconds. That is only HoldShare of
    /// the round, hence the second division; without it a gripping hand would slide on the wall.
    /// </summary>
    private const float CycleSeconds = Pull / HumanGraph.ClimbSpeed / HoldShare;

    public static Clip Hang => HumanClip.Held("ClimbIdle", Stance.Standing.Body(0, 0.9f, -0.04f, 6).Spine(2, 0, -4).Gaze(-22, 14)
        .Both((it, side, _) => it.Knee(side, 32))
        .Ankle(Left, -0.2f, 0.5f, Wall - 0.17f, -15, -20).Ankle(Right, 0.19f, 0.24f, Wall - 0.17f, -5, 20)
        .Hand(Left, new Vector3(-0.3f, 1.52f, Wall - 0.03f), 30, OnWall(Left))
        .Hand(Right, new Vector3(0.26f, 1.86f, Wall - 0.03f), 30, OnWall(Right))).Looped();

    public static Clip Up => Scramble(gaze: -32).Looped();

    /// <summary>
    /// The upward climb played in reverse, made anew so that the gaze can point down instead of up.
    /// </summary>
    public static Clip Down => Scramble(gaze: 28).Backwards("ClimbDown").Looped();

    public static Clip Fly => HumanClip.Cycle("PullToRope", 0.7f, phase => Stance.Standing
        .Body(0, 1, -0.1f, 48, -14, 2 * Scalar.Sin(phase)).Spine(-12, -10).Gaze(-6)
        .Ankle(Left, -0.14f, 0.66f + 0.04f * Scalar.Sin(phase), -0.42f, 100).Ankle(Right, 0.1f, 0.5f - 0.04f * Scalar.Sin(phase), -0.76f, 115)
        .Hand(Right, 0.14f, 1.62f, 0.8f).Swing(Left, -18 + 4 * Scalar.Cos(phase), 30, 28)).Looped();

    public static Clip Haul
    {
        get
        {
            Stance braced = Stance.Standing.Foot(Left, -0.17f, 0, -0.3f, yaw: -40).Foot(Right, 0.14f, 0, 0.3f, -8, 0).Gaze(4);
            Stance reach = braced.Body(0, 0.86f, -0.02f, 6, -28).Spine(6, -8).Hand(Right, 0.1f, 1.25f, 0.66f).Hand(Left, 0.03f, 1.2f, 0.42f);
            Stance heave = braced.Body(0, 0.82f, -0.15f, -12, -34).Spine(-4, -14).Hand(Right, 0.06f, 1.15f, 0.3f)
                .Hand(Left, -0.1f, 1.05f, 0.02f);
            return HumanClip.Keyed("PullRope", (0, reach), (0.22f, heave), (0.6f, reach)).Looped();
        }
    }

    private static Vector3 OnWall(Side side) => new(-80, 0, (int)side * 90);

    private static HumanClip Scramble(float gaze) => HumanClip.Cycle("ClimbMove", CycleSeconds, phase => Stance.Standing
        .Body(0.035f * Scalar.Cos(phase), 0.93f, -0.05f, 7, 0, -7 * Scalar.Cos(phase)).Spine(2, 0, 15 * Scalar.Cos(phase)).Gaze(gaze)
        .Both((it, side, x) =>
        {
            // The right hand shares its phase with the left foot, and the other pair runs 180
            // degrees apart from them, so diagonal limbs grip together.
            var (hand, foot) = (Hold(phase + 90 - x * 90), Hold(phase + 90 + x * 90));
            return it.Knee(side, 34).Ankle(side, x * 0.19f, 0.16f + foot.Y * 0.85f, Wall - 0.17f + foot.Z, 5 - 35 * foot.Y, x * 20)
                .Hand(side, new Vector3(x * 0.28f, 1.33f + hand.Y, Wall - 0.03f + hand.Z), 35, OnWall(side));
        }));

    /// <summary>Down along the wall while it holds, then back up through the air.</summary>
    private static Vector3 Hold(float phase)
    {
        // At time 0.175, half of the hold, the height is 0.31. At 0.675 the limb is halfway back
        // and farthest from the wall, by 0.08.
        float time = Scalar.Wrap(phase / 360, 1), back = Scalar.Unmix(HoldShare, 1, time);
        return new Vector3(0, Pull * (time < HoldShare ? 1 - time / HoldShare : Scalar.Ease(back)), -0.08f * Scalar.Sin(180 * back));
    }
}
