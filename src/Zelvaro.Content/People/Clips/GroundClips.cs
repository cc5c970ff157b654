/*
 * Builds the clips for getting up from the back or the belly and for pressing on a chest. Each
 * getting-up clip derives its stances one from another, so whatever a step leaves alone carries
 * over from the stance it started from. HumanClip.Keyed runs curves through them, and both clips
 * pass through Rising on the way to Stance.Standing. Hands are stored relative to the chest, so
 * they are placed again once the body has moved.
 */
using Zelvaro.Engine.Animation;
using static Zelvaro.Content.People.Side;

namespace Zelvaro.Content.People.Clips;

/// <summary>Getting up off the ground, and kneeling on it.</summary>
internal static class GroundClips
{
    private static readonly Stance Rising = Stance.Standing.Body(0, 0.78f, -0.08f, 30).Spine(16).Gaze(14)
        .Both((it, side, _) => it.Swing(side, 35, 30, 14));

    public static Clip StandUpFromBack
    {
        get
        {
            Stance lying = Stance.Standing.Body(0, 0.12f, -0.42f, -90).Gaze(-85)
                .Both((it, side, x) => it.Foot(side, x * 0.16f, 0, 0.56f, -70, x * 12).Hand(side, x * 0.38f, 0.04f, -0.34f, 60));
            // The left foot stays out at 0.56 while the right is drawn in to 0.1; the sitting
            // stance brings the left in after it.
            Stance propped = lying.Body(0, 0.12f, -0.42f, -62).Spine(30).Gaze(-5).Foot(Right, 0.125f, 0, 0.1f, -15, 9)
                .Both((it, side, x) => it.Hand(side, x * 0.33f, 0.04f, -0.52f, 20));
            Stance sitting = propped.Body(0, 0.13f, -0.41f, -25, -8).Spine(40).Gaze(12)
                .Both((it, side, x) => it.Foot(side, x * 0.115f, 0, -0.01f, yaw: x * 9).Knee(side, 18))
                .Hand(Left, -0.32f, 0.04f, -0.5f).Hand(Right, 0.2f, 0.52f, 0.08f);
            Stance squat = sitting.Body(-0.02f, 0.36f, -0.27f, 28, -8, 8).Spine(30).Gaze(22).Hand(Left, -0.34f, 0.08f, -0.18f)
                .Hand(Right, 0.18f, 0.6f, 0.42f);
            return HumanClip.Keyed("StandUpFromBack",
                (0, lying), (0.2f, lying), (0.52f, propped), (0.82f, sitting), (1.1f, squat), (1.4f, Rising), (1.75f, Stance.Standing)).Once();
        }
    }

    public static Clip StandUpFromBelly
    {
        get
        {
            Stance lying = Stance.Standing.Body(0, 0.13f, -0.2f, 90).Gaze(70)
                .Both((it, side, x) => Planted(it.Ankle(side, x * 0.13f, 0.13f, -1.05f, 105), side));
            // Planted runs again because the chest has risen: this keeps the fists on the same
            // spot of the floor.
            Stance pushed = lying.Body(0, 0.27f, -0.24f, 72).Spine(-10).Gaze(45).Both((it, side, _) => Planted(it, side));
            Stance kneeling = lying.Body(0, 0.5f, -0.36f, 80).Spine(10).Gaze(55)
                .Both((it, side, x) => Planted(it.Ankle(side, x * 0.12f, 0.15f, -0.72f, 85), side));
            // Only the right foot comes forward. The left keeps its place from kneeling and trails
            // until the Rising key draws it up to -0.32.
            Stance lunge = kneeling.Body(0, 0.52f, -0.3f, 42).Spine(18).Gaze(25).Foot(Right, 0.115f, 0, -0.01f, yaw: 9)
                .Hand(Right, 0.15f, 0.56f, 0.1f, 50).Hand(Left, -0.28f, 0.25f, 0.12f);
            return HumanClip.Keyed("StandUpFromBelly",
                (0, lying), (0.2f, lying), (0.5f, pushed), (0.8f, kneeling), (1.08f, lunge),
                (1.38f, Rising.Foot(Left, -0.115f, 0.06f, -0.32f, 40)), (1.58f, Stance.Standing.Body(0, 0.92f, -0.02f, 8)),
                    (1.75f, Stance.Standing)).Once();
        }
    }

    /// <summary>On both knees, pressing on the chest of someone who lies just ahead.</summary>
    public static Clip Rescue => HumanClip.Cycle("Rescue", 0.55f, phase =>
    {
        // Goes from 0 at phase 0 to 1 at 180 and back to 0 at 360, so the loop closes. At 0.55 s a
        // cycle this makes about 109 presses a minute.
        float press = 0.5f - 0.5f * Scalar.Cos(phase);
        return Stance.Standing.Body(0, 0.48f - 0.015f * press, 0.05f, 42 + 5 * press).Spine(20 + 3 * press).Gaze(48 + 5 * press)
            .Both((it, side, x) => it.Ankle(side, x * 0.13f, 0.15f, -0.3f, 85).Knee(side, 8)
                .Hand(side, new Vector3(x * 0.01f, 0.26f + x * 0.015f - 0.06f * press, 0.55f), 20, new Vector3(25, -x * 30, x * 90)));
    }).Looped();

    /// <summary>
    /// Call it after Body and Spine, since Hand works out the arm from where the chest is at that
    /// moment.
    /// </summary>
    private static Stance Planted(Stance stance, Side side) =>
        stance.Hand(side, new Vector3((int)side * 0.3f, 0.03f, 0.24f), 25, new Vector3(10, 0, (int)side * 90));
}
