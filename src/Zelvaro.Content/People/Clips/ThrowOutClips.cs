/*
 * Builds the one-shot clip of a person dragging someone out by the collar. Heave derives each
 * stance from an earlier one, scaled by where the collar is and mirrored by the side of the throw,
 * then keys them from the given start to plain standing. Holding places both hands round a point,
 * which is the collar at first and later a path of its own.
 */
using App.Characters.Animation;
using Zelvaro.Engine.Animation;

namespace Zelvaro.Content.People.Clips;

internal static class ThrowOutClips
{
    /// <summary>Steps in, takes someone by the collar with both hands and hurls them away to one side.</summary>
    public static Clip Heave(string name, Stance start, Vector3 collar, Side towards)
    {
        // A lower collar needs a deeper lean: 6 degrees at a height of 1.45, 19 at 1.225 and 32 at
        // 1.
        float x = (int)towards, heading = collar.Heading, lean = Scalar.Mix(6, 32, Scalar.Unmix(1.45f, 1, collar.Y));
        Vector3 step = collar.Flat * 0.42f;
        // Steps with the foot opposite the throw; negating works because the sides are -1 and 1.
        var lead = (Side)(-(int)towards);
        Stance stepping = start.Body(step.X * 0.3f, 0.93f, step.Z * 0.3f, lean * 0.4f, heading * 0.4f).Spine(4).Gaze(12, heading)
            .Foot(lead, step.X * 0.5f - x * 0.11f, 0.07f, step.Z * 0.5f, -10, heading * 0.5f)
            .Both((it, side, _) => it.Swing(side, 35, 65, 14));
        Stance grab = Holding(stepping.Body(step.X * 0.7f, 0.87f, step.Z * 0.7f, lean, heading * 0.8f).Spine(lean * 0.5f, heading * 0.2f)
            .Foot(lead, step.X - x * 0.11f, 0, step.Z, 0, heading * 0.7f), collar);
        // The body drops back from 0.7 to 0.4 of the step and the hands draw in by 15 percent at
        // the same height, which reads as a pull.
        Stance brace = Holding(grab.Body(step.X * 0.4f, 0.82f, step.Z * 0.4f, lean * 0.9f, heading * 0.7f),
            collar * new Vector3(0.85f, 1, 0.85f));
        // From here the hands leave the collar's position for fixed points on the throwing side.
        Stance swing = Holding(grab.Body(0, 0.86f, 0, 4, x * 18).Spine(6, x * 14).Gaze(10, x * 35), new Vector3(x * 0.25f, 1.15f, 0.38f));
        Stance release = Holding(grab.Body(x * 0.08f, 0.86f, -0.04f, 10, x * 48).Spine(10, x * 42).Gaze(18, x * 95),
            new Vector3(x * 0.72f, 1.05f, -0.14f));
        release = release.Foot(lead, step.X * 0.75f - x * 0.11f, 0, step.Z * 0.75f, 35, x * 15);
        Stance recover = Stance.Standing.Body(x * 0.03f, 0.92f, 0, 4, x * 16).Spine(4, x * 14).Gaze(12, x * 45)
            .Foot(lead, step.X * 0.4f - x * 0.11f, 0.06f, step.Z * 0.4f).Both((it, side, _) => it.Swing(side, 12, 40, 14));
        // The cue comes at 0.58, just before the swing key at 0.6, so the victim is told as the
        // sideways throw gets going.
        return (HumanClip.Keyed(name,
            (0, start), (0.15f, stepping), (0.32f, grab), (0.46f, brace), (0.6f, swing), (0.73f, release), (0.98f, recover),
                (1.15f, Stance.Standing))
            with
        { Cues = [Cue.To<IThrowOutEvents>(0.58f, static it => it.OnThrowOutDriver())] }).Once();
    }

    /// <summary>
    /// The spread turns with the point's heading, so the fists stay side by side across the line of
    /// reach.
    /// </summary>
    private static Stance Holding(Stance stance, Vector3 point) =>
        stance.Both((it, side, x) => it.Hand(side, point + Quaternion.FromYaw(point.Heading) * new Vector3(x * 0.1f, 0, 0)));
}
