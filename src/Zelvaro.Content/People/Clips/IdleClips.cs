/*
 * Builds the standing idles and the shuffle for turning on the spot. Relaxed, Ready and HandOnHip
 * only choose a stance and hand it to Idle, which lays breathing, swaying and glances over it;
 * Hailing and TurnRight work out a stance for each phase themselves. The movements run a whole
 * number of times in a cycle, so that the loops close.
 */
using Zelvaro.Engine.Animation;
using static Zelvaro.Content.People.Side;

namespace Zelvaro.Content.People.Clips;

/// <summary>Standing about, and shuffling round on the spot.</summary>
internal static class IdleClips
{
    public static Clip Relaxed => Idle("Idle", Stance.Standing.Foot(Right, 0.125f, 0, 0.03f, yaw: 14), sway: 0.018f, glance: 22);

    /// <summary>
    /// Palm has to follow Swing, because Swing sets the wrist straight again.
    /// </summary>
    public static Clip Ready => Idle("IdleReady", Stance.Standing
        .Body(0, 0.951f, 0, 1, 6).Spine(-4, -2).Gaze(1)
        .Foot(Left, -0.165f, 0, 0.05f, yaw: -8).Foot(Right, 0.17f, 0, -0.07f, yaw: 22)
        .Both((it, side, _) => it.Swing(side, -9, 27, 13, elbowOut: 22).Palm(side, 15)), sway: 0.012f, glance: 14);

    public static Clip HandOnHip => Idle("IdleHandOnHip", Stance.Standing
        .Body(-0.045f, 0.955f, 0, 0, 5, -5).Spine(-2, -4, 8).Gaze(0, 0, -3)
        .Foot(Right, 0.16f, 0, 0.1f, yaw: 24).Hand(Left, new Vector3(-0.2f, 1.01f, 0.04f), elbowOut: 70), sway: 0.006f, glance: 28);

    public static Clip Hailing => HumanClip.Cycle("IdleHailing", 1.3f, phase => Stance.Standing
        .Body(0.02f, 0.955f, 0.02f, 2, -6).Spine(0, -6, 6 + 1.5f * Scalar.Sin(2 * phase)).Gaze(-3, 0, 3)
        .Foot(Left, -0.13f, 0, -0.1f, pitch: 14, yaw: -14)
        .Fist(Right, 0.2f + 0.1f * Scalar.Sin(2 * phase), 0.45f - 0.03f * Scalar.Sin(2 * phase), 0.14f, elbowOut: 60))
        .Looped(keepsOwnTime: true);

    /// <summary>The game turns the body; the feet keep up with it and the head leads.</summary>
    public static Clip TurnRight => HumanClip.Cycle("Turn", 0.62f, phase => Stance.Standing
        .Body(-0.02f * Scalar.Cos(phase), 0.935f, 0, 3, 4).Spine(2, 14).Gaze(2, 36)
        .Both((it, side, x) =>
        {
            // The feet are up by turns, half a cycle each. In the air a foot's yaw goes from -12
            // to 28 degrees, and on the ground it goes back again, against the body's turn to the
            // right.
            float lift = MathF.Max(x * Scalar.Cos(phase), 0), yaw = 8 + x * 20 * Scalar.Sin(phase);
            Vector3 spot = Quaternion.FromYaw(yaw) * new Vector3(x * 0.13f, 0.06f * lift, 0);
            return it.Foot(side, spot.X, spot.Y, spot.Z, 12 * lift, yaw + x * 8).Swing(side, -x * 8, 26, 12);
        })).Looped();

    private static Clip Idle(string name, Stance stance, float sway, float glance)
    {
        Curve look = new((0, default), (100, default), (125, new(1, glance, 0)), (175, new(2, glance, 0)), (205, default),
            (270, default), (292, new(-2, -0.7f * glance, 0)), (330, new(-2, -0.7f * glance, 0)), (360, default));
        // Ten seconds would take 600 samples, but baking stops at 72, one for every 5 degrees of
        // phase, so quick movements added here would come out coarse. The spine rolls against the
        // hips: a sway of 0.018 gives 1.62 degrees at the hips and 2.34 back.
        return HumanClip.Cycle(name, 10, phase => HumanClip.Breathing(stance, 3 * phase)
            .Nudged(Channel.Hips, sway * Scalar.Sin(phase), -0.0015f * (1 - Scalar.Sin(3 * phase)), 0)
            .Nudged(Channel.HipsAngles, 0, 0, 90 * sway * Scalar.Sin(phase))
            .Nudged(Channel.SpineAngles, 0, look.At(phase).Y * 0.2f, -130 * sway * Scalar.Sin(phase))
            .Nudged(Channel.GazeAngles, look.At(phase).X, look.At(phase).Y, 0)).Looped(keepsOwnTime: true);
    }
}
