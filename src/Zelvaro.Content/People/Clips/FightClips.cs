/*
 * Makes the guard, a three-blow combination and a kick. The clips start from Guard and the two
 * attacks return to it, so they can follow one another without a jump. Cues send the blows to an
 * IFightEvents receiver, timed to the keys where fist or foot arrives; a key that is moved needs
 * its cue moved too. FootStates uses Pauses to leave the combination early and FistsUp to put the
 * same raised fists on a walk.
 */
using App.Characters.Animation;
using Zelvaro.Engine.Animation;
using static Zelvaro.Content.People.Side;

namespace Zelvaro.Content.People.Clips;

/// <summary>Fists and feet, from a guard with the left foot ahead.</summary>
internal static class FightClips
{
    /// <summary>The stretches of <see cref="Punches"/> between its blows, where it can be left.</summary>
    public static readonly (float From, float Until)[] Pauses =
        [(0.3f / PunchSeconds, 0.37f / PunchSeconds), (0.68f / PunchSeconds, 0.76f / PunchSeconds)];

    /// <summary>
    /// Pauses is divided by this length because the graph counts in shares of a clip: 0.3 to 0.37
    /// seconds becomes 0.24 to 0.296.
    /// </summary>
    private const float PunchSeconds = 1.25f;

    private static readonly Stance Guard = FistsUp(Stance.Standing.Body(0, 0.885f, 0, 6, 26).Spine(8, -4).Gaze(7)
        .Foot(Left, -0.14f, 0, 0.2f, yaw: 10).Foot(Right, 0.18f, 0, -0.24f, 14, 40));

    /// <summary>
    /// The sines and cosines run at one or two times the phase. Whole multiples are needed for the
    /// end to meet the start.
    /// </summary>
    public static Clip Idle => HumanClip.Cycle("FightIdle", 1.3f, phase => Guard
        .Nudged(Channel.Hips, 0.012f * Scalar.Sin(phase), 0.014f * Scalar.Cos(2 * phase), 0.015f * Scalar.Sin(phase))
        .Nudged(Channel.SpineAngles, 1.5f * Scalar.Sin(2 * phase), 3 * Scalar.Cos(phase), 0)
        .Both((it, side, x) => it.Nudged(Channel.Hand, 0, 0.012f * Scalar.Sin(2 * phase), x * 0.015f * Scalar.Sin(phase), side))).Looped(true);

    /// <summary>A straight right, a left hook and an uppercut.</summary>
    public static Clip Punches
    {
        get
        {
            Stance coil = Guard.Body(0.01f, 0.87f, -0.03f, 4, 36).Spine(6, 10).Fist(Right, 0.02f, -0.04f, 0.15f, 30);
            // The base of the blows with the right hand: the rear foot has pivoted and the left
            // fist is drawn in to cover. The hook starts from Guard again, which puts that foot
            // back.
            Stance turned = Guard.Foot(Right, 0.18f, 0, -0.24f, 40, 10).Fist(Left, -0.03f, 0, 0.17f);
            Stance straight = turned.Body(-0.02f, 0.875f, 0.11f, 12, -14).Spine(8, -26).Hand(Right, 0.02f, 1.42f, 0.92f, 55).Palm(Right, 40);
            // A small overshoot after the blow, as past and high are for the other two, so that
            // the fist does not stop dead on the key of the hit.
            Stance through = straight.Body(-0.03f, 0.87f, 0.13f, 13, -17).Spine(9, -29);
            Stance wound = turned.Body(-0.04f, 0.85f, 0.05f, 10, -6).Spine(10, -16, 5).Fist(Right, -0.05f, 0, 0.2f)
                .Fist(Left, 0.16f, -0.1f, 0.2f, 55);
            Stance hook = Guard.Body(0.02f, 0.885f, 0.09f, 8, 42).Spine(6, 20, -5).Hand(Left, 0.04f, 1.44f, 0.74f, 85);
            Stance past = hook.Body(0.04f, 0.88f, 0.08f, 8, 50).Spine(8, 30, -6).Hand(Left, 0.26f, 1.4f, 0.58f, 85);
            Stance dip = Guard.Body(0.05f, 0.79f, 0, 14, 40).Spine(14, 12, -8).Fist(Right, 0.05f, -0.36f, 0.14f);
            Stance upper = turned.Body(-0.01f, 0.9f, 0.13f, 5, -12).Spine(0, -22, 5).Hand(Right, 0.03f, 1.45f, 0.66f, 0);
            Stance high = upper.Body(-0.02f, 0.93f, 0.13f, 0, -20).Spine(-7, -28, 8).Gaze(-6).Hand(Right, 0, 1.78f, 0.5f, 0);
            // The pauses fall between through at 0.22 and wound at 0.39, and between past at 0.6
            // and dip at 0.8, so leaving there cuts off no blow that has begun.
            return (HumanClip.Keyed("Punch",
                (0, Guard), (0.07f, coil), (0.16f, straight), (0.22f, through), (0.39f, wound), (0.52f, hook), (0.6f, past),
                (0.8f, dip), (0.92f, upper), (1.01f, high), (PunchSeconds, Guard))
                with
            { Cues = [Blow(0.15f), Blow(0.52f), Blow(0.92f)] }).Once();
        }
    }

    /// <summary>A stamping kick with the right leg.</summary>
    public static Clip Kick
    {
        get
        {
            Stance load = Guard.Body(-0.05f, 0.86f, 0.08f, 12, 22).Foot(Right, 0.18f, 0, -0.24f, 35, 30);
            Stance pivoted = Guard.Foot(Left, -0.14f, 0, 0.2f, yaw: -25);
            Stance chamber =
                pivoted.Body(-0.09f, 0.93f, 0.16f, -8, -8).Spine(16, 10).Ankle(Right, 0.06f, 0.72f, 0.4f, 0).Swing(Right, 0, 85, 22);
            Stance strike = pivoted.Body(-0.08f, 0.93f, 0.3f, -32, -24, 6).Spine(18, 28).Gaze(10).Ankle(Right, 0, 1f, 1.14f, -78)
                .Swing(Right, -35, 50, 28).Fist(Left, 0.04f, -0.04f, 0.26f, 35);
            Stance held = strike.Body(-0.08f, 0.925f, 0.32f, -34, -26, 6).Ankle(Right, 0, 0.97f, 1.16f, -72);
            Stance back = chamber.Body(-0.07f, 0.92f, 0.14f, -4, 4).Ankle(Right, 0.1f, 0.48f, 0.3f, 25);
            // OnKick comes just before the leg is stretched at 0.3, and OffKick once it is drawn
            // back. FootStates may leave at a share of 0.86, about 0.62 seconds, so OffKick has to
            // stay earlier than that.
            return (HumanClip.Keyed("Kick", (0, Guard), (0.08f, load), (0.21f, chamber), (0.3f, strike), (0.38f, held), (0.53f, back),
                (0.72f, Guard))
                with
            { Cues = [Cue.To<IFightEvents>(0.29f, static it => it.OnKick()), Cue.To<IFightEvents>(0.55f, static it => it.OffKick())] }).Once();
        }
    }

    public static Stance FistsUp(Stance stance) => stance.Fist(Left, -0.02f, 0, 0.31f).Fist(Right, -0.08f, -0.01f, 0.2f);

    private static Cue Blow(float seconds) => Cue.To<IFightEvents>(seconds, static it => it.OnPunch());
}
