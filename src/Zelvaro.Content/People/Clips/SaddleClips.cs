/*
 * Builds the clips for sitting on a motorbike or bicycle, for getting on and off and for throwing
 * someone off, shaped by one SaddleFit. Mount gives the movement from the handle to Seated before
 * it is baked; GetOn plays it forwards and GetOff backwards, each with its own RootAt to make up
 * for the root's slide. Gripping goes last on a stance, because hands follow the chest.
 */
using App.Characters.Animation;
using Zelvaro.Engine.Animation;
using static Zelvaro.Content.People.Side;

namespace Zelvaro.Content.People.Clips;

/// <summary>On and off a motorbike or bicycle from its left, written in the seat's space.</summary>
internal sealed class SaddleClips(string name, SaddleFit fit)
{
    private const float MountSeconds = 0.95f;
    private const float SlideStart = 0.4f * MountSeconds;

    /// <summary>
    /// Seated grips already, but breathing moves the chest and the fists with it, so they are put
    /// back on the grips.
    /// </summary>
    public Clip Sit => HumanClip.Cycle($"SittingOn{name}", 3.2f, phase => Gripping(HumanClip.Breathing(Seated, phase))).Looped();

    public Clip GetOn => (Mount with { RootAt = RootSlide.Between(SaddleFit.Handle, Pose.Identity, SlideStart) }).Once();

    public Clip GetOff => (Mount.Backwards($"GetOff{name}") with
    {
        RootAt = RootSlide.Between(Pose.Identity, SaddleFit.Handle, SlideStart),
        Cues = [Cue.To<IDismountEvents>(SlideStart, static it => it.OnGetOffBike())],
    }).Once();

    /// <summary>
    /// The point is chosen in the seat's space; the inverse of Handle takes it into the space of
    /// someone standing at the handle.
    /// </summary>
    public Clip ThrowOut =>
        ThrowOutClips.Heave($"ThrowOff{name}", Stance.Standing,
            SaddleFit.Handle.Inverted * new Vector3(-0.1f, fit.SaddleHeight + 0.48f, 0.25f), Left);

    /// <summary>
    /// The spine bends on top of the hips: a lean of 20 degrees gives 14 at the hips and 11 more
    /// above, so the chest pitches 25.
    /// </summary>
    private Stance Seated => Gripping(Stance.Standing
        .Body(0, fit.SaddleHeight + 0.1f, 0, fit.LeanDegrees * 0.7f).Spine(fit.LeanDegrees * 0.55f).Gaze(fit.LeanDegrees * 0.15f)
        .Both((it, side, x) => it.Knee(side, fit.Rest.X * 60).Ankle(side, x * fit.Rest.X, fit.Rest.Y + 0.08f, fit.Rest.Z - 0.08f, 12, x * 5)));

    private HumanClip Mount
    {
        get
        {
            Stance beside = Stance.Standing.At(SaddleFit.Handle);
            float saddle = fit.SaddleHeight;
            Stance stepping = beside.Body(-0.53f, 0.93f, -0.03f, 12, 10).Spine(8, 8).Gaze(18, 25).Foot(Left, -0.55f, 0.06f, 0)
                .Swing(Left, 35, 35, 0);
            Stance lifting = Gripping(stepping.Body(-0.42f, 0.92f, 0, 32, 14, 4).Spine(10, 10, -10).Foot(Left, -0.38f, 0, 0.06f)
                .Ankle(Right, -0.36f, 0.5f, -0.5f, 60, 10));
            // The right ankle crosses the middle 0.24 above the saddle, while the hips roll to the
            // left, away from the lifted leg.
            Stance over = Gripping(lifting.Body(-0.27f, 0.97f, 0, 52, 16, 22).Spine(-4, -12, -12).Gaze(20, 10).Foot(Left, -0.38f, 0, 0.06f, 25)
                .Ankle(Right, 0, saddle + 0.24f, -0.72f, 100, -10));
            Stance astride = Gripping(over.Body(-0.1f, saddle + 0.14f, 0, fit.LeanDegrees * 0.5f + 22, 6, 10).Spine(8, -4, -8).Gaze(12)
                .Ankle(Left, -0.33f, 0.24f, 0.08f, 35).Ankle(Right, 0.34f, saddle - 0.3f, -0.3f, 55, 5).Knee(Right, 10));
            return HumanClip.Keyed($"GetOn{name}", (0, beside), (0.15f, stepping), (0.32f, lifting), (0.5f, over), (0.7f, astride),
                (MountSeconds, Seated));
        }
    }

    private Stance Gripping(Stance stance) =>
        stance.Both((it, side, x) => it.Hand(side, fit.Grip with { X = x * fit.Grip.X }, 35, SaddleFit.GripAngles(side)));
}
