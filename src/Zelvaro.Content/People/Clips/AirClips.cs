/*
 * Makes the poses of someone off the ground, and the landing that follows. The airborne clips are
 * single stances which Drifting turns into loops of equal length, with limbs that circle more the
 * nearer the body is to a fall; FootStates blends them by climbing speed and leading leg. Land is
 * keyed instead, plays once and ends upright.
 */
using Zelvaro.Engine.Animation;
using static Zelvaro.Content.People.Side;

namespace Zelvaro.Content.People.Clips;

/// <summary>The stages of a jump, which the graph mixes by the speed of climb. A leap is made with the right knee leading.</summary>
internal static class AirClips
{
    public static Clip HopUp => Drifting("HopUp", Stance.Standing.Body(0, 0.96f, 0, 2).Spine(-5).Gaze(-10)
        .Ankle(Left, -0.09f, 0.13f, -0.1f, 50).Ankle(Right, 0.1f, 0.24f, -0.02f, 45)
        .Both((it, side, _) => it.Swing(side, 45, 70, 22, 30)), 0);

    public static Clip HopTop => Drifting("HopTop", Stance.Standing.Body(0, 0.96f, 0, 8).Spine(10).Gaze(8)
        .Ankle(Left, -0.12f, 0.42f, -0.1f, 45).Ankle(Right, 0.13f, 0.52f, 0.1f, 25)
        .Both((it, side, _) => it.Swing(side, 10, 55, 52, 20)), 0.3f);

    /// <summary>
    /// The left foot trails and the right knee leads; FootStates plays the mirrored clip for a leap
    /// off the other leg.
    /// </summary>
    public static Clip LeapUp => Drifting("LeapUp", Stance.Standing.Body(0, 0.96f, 0, 10, -10).Spine(0, 22).Gaze(-6)
        .Ankle(Left, -0.08f, 0.24f, -0.42f, 70).Ankle(Right, 0.1f, 0.56f, 0.26f, 25)
        .Swing(Left, 65, 75, 12).Swing(Right, -55, 45, 18), 0);

    public static Clip LeapTop => Drifting("LeapTop", Stance.Standing.Body(0, 0.96f, 0, 10, -12).Spine(8, 20).Gaze(6)
        .Ankle(Left, -0.1f, 0.58f, -0.46f, 100).Ankle(Right, 0.11f, 0.48f, 0.42f, 5)
        .Swing(Left, 45, 55, 35).Swing(Right, -40, 40, 45), 0.3f);

    public static Clip Fall => Drifting("Fall", Stance.Standing.Body(0, 0.96f, 0, 6).Spine(8).Gaze(20)
        .Ankle(Left, -0.17f, 0.36f, -0.14f, 45).Ankle(Right, 0.17f, 0.22f, 0.14f, 15)
        .Fist(Left, 0.4f, 0.2f, 0.12f, 55).Fist(Right, 0.44f, 0.12f, -0.02f, 55), 1);

    public static Clip Land
    {
        get
        {
            Stance touch = Stance.Standing.Body(0, 0.9f, 0, 8).Spine(6).Gaze(14).Both((it, side, _) => it.Swing(side, 15, 35, 45));
            Stance squat = touch.Body(0, 0.68f, -0.09f, 26).Spine(16).Gaze(18)
                .Both((it, side, _) => it.Swing(side, 45, 40, 22).Knee(side, 10));
            // The hips sink from 0.9 to 0.68 in the first 0.13 seconds, then the body takes the
            // rest of the half second to rise.
            return HumanClip.Keyed("Land", (0, touch), (0.13f, squat), (0.5f, Stance.Standing)).Once();
        }
    }

    /// <summary>
    /// A flail of 0 holds the stance still, while 1 moves a foot by up to 0.04 in height and 0.09
    /// fore and aft. The sign of x sets left against right, and the minus before the hand's sine
    /// sets hands against feet.
    /// </summary>
    private static Clip Drifting(string name, Stance stance, float flail) =>
        HumanClip.Cycle(name, 0.8f, phase => stance.Both((it, side, x) => it
            .Nudged(Channel.Foot, 0, x * flail * 0.04f * Scalar.Cos(phase), x * flail * 0.09f * Scalar.Sin(phase), side)
            .Nudged(Channel.Hand, 0, x * flail * 0.06f * Scalar.Cos(phase), -x * flail * 0.07f * Scalar.Sin(phase), side))).Looped();
}
