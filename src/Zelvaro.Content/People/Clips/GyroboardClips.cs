/*
 * Builds the clips for riding a gyroboard, for stepping on and off it and for throwing someone
 * off. Heights count from the deck, so a foot on the deck is at 0 and one beside it at Ground.
 * StepUp gives the step before it is baked; GetOn plays it forwards and GetOff backwards, each
 * with its own RootAt, so that the feet hold while the root slides.
 */
using Zelvaro.Engine.Animation;
using static Zelvaro.Content.People.Side;

namespace Zelvaro.Content.People.Clips;

/// <summary>Up onto a gyroboard from behind and down again, written in the deck's space.</summary>
internal static class GyroboardClips
{
    private const float StepSeconds = 0.7f;
    private const float Ground = -GyroboardFit.DeckAboveGround;

    private static readonly Stance Balanced = Stance.Standing.Body(0, 0.915f, -0.03f, 8).Spine(0).Gaze(3)
        .Both((it, side, x) => it.Foot(side, x * GyroboardFit.FootSpread, 0, -0.06f, yaw: x * 4).Swing(side, 2, 32, 20, 20));

    public static Clip Stand => HumanClip.Cycle("StandingOnGyroboard", 2.6f, phase => Balanced
        .Nudged(Channel.Hips, 0.018f * Scalar.Sin(phase), 0.006f * Scalar.Sin(2 * phase), 0)
        .Nudged(Channel.SpineAngles, 0, 3 * Scalar.Cos(phase), 3 * Scalar.Sin(phase))).Looped();

    public static Clip GetOn => (StepUp with { RootAt = RootSlide.Between(GyroboardFit.Handle, Pose.Identity, RootSlide.FadeSeconds) }).Once();

    /// <summary>
    /// Backwards does not carry RootAt over, so the slide is set after it. It starts at 0.28 s,
    /// shortly before the left foot reaches the ground at 0.7 - 0.34 = 0.36 s.
    /// </summary>
    public static Clip GetOff =>
        (StepUp.Backwards("GetOffGyroboard") with { RootAt = RootSlide.Between(Pose.Identity, GyroboardFit.Handle, 0.4f * StepSeconds) })
            .Once();

    public static Clip ThrowOut => ThrowOutClips.Heave("ThrowOffGyroboard", Stance.Standing, new Vector3(0, 1.45f, 0.55f), Left);

    private static HumanClip StepUp
    {
        get
        {
            Stance behind = Stance.Standing.At(GyroboardFit.Handle);
            Stance lifting = behind.Body(-0.04f, Ground + 0.94f, -0.48f, 6).Gaze(28).Foot(Right, 0.15f, 0.08f, -0.3f).Swing(Left, 18, 30, 16);
            // The right foot already stands on the deck while the left still pushes off from the
            // ground, heel up.
            Stance oneUp = lifting.Body(0.04f, Ground + 0.94f, -0.28f, 14).Foot(Right, GyroboardFit.FootSpread, 0, -0.06f, yaw: 4)
                .Foot(Left, -0.115f, Ground, -0.56f, 35).Both((it, side, _) => it.Swing(side, 10, 30, 32));
            Stance following = oneUp.Body(0.06f, 0.9f, -0.1f, 12).Gaze(16).Foot(Left, -0.16f, 0.07f, -0.26f, 20);
            return HumanClip.Keyed("GetOnGyroboard", (0, behind), (0.17f, lifting), (0.34f, oneUp), (0.52f, following),
                (StepSeconds, Balanced));
        }
    }
}
