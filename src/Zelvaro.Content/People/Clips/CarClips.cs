/*
 * Makes the clips for opening a car door, getting in, driving, riding, flying, getting out and
 * closing up, from a handful of shared stances. Clips that follow one another meet in the same
 * stance, so changing AtOpenDoor or Seated alters several joins at once. GetIn and GetOut also
 * slide the root between handle and seat, and carry the stance at the handle into the seat's space
 * with At. Cues tell an ICarDoorEvents receiver when the door is to move.
 */
using App.Characters.Animation;
using Zelvaro.Engine.Animation;
using static Zelvaro.Content.People.Side;

namespace Zelvaro.Content.People.Clips;

/// <summary>
/// In and out through the driver's door of a <see cref="CarFit"/>. Clips outside the car are written in the handle's space, the others
/// in the seat's. Their moments match the shares of each state at which the car driver swings the door and moves the root.
/// </summary>
internal static class CarClips
{
    /// <summary>
    /// The ground in the seat's space, whose zero is the cabin floor; feet still outside the car
    /// are put at about this height.
    /// </summary>
    private const float Ground = -CarFit.FloorAboveGround;
    private const float CrossingSeconds = 1.1f;
    private const float SlideStart = 0.3f * CrossingSeconds;
    private const float SquaringDegreesPerSecond = 500;

    /// <summary>
    /// The hips come to 0.33, a height that Drive and Pilot repeat as a plain number, so a change
    /// to the cushion has to be carried over to them.
    /// </summary>
    private static readonly Stance Seated = Stance.Standing.Body(0, CarFit.CushionHeight + 0.1f, 0, -20).Spine(10).Gaze(2)
        .Both((it, side, x) => it.Foot(side, x * 0.14f, 0, CarFit.Pedals.Z + HumanSkeleton.AnkleToHeel, -35, x * 6)
            .Hand(side, x * 0.13f, 0.5f, 0.26f).Palm(side, 60));

    private static readonly Stance AtClosedDoor =
        Stance.Standing.Body(-0.03f, 0.93f, 0.03f, 8, 6).Spine(8, 6).Gaze(22, -22).Hand(Left, DoorPull(0));

    private static readonly Stance AtOpenDoor = Stance.Standing.Body(-0.03f, 0.93f, -0.03f, 2, -14, 3).Spine(4, -18, 6).Gaze(12, -22)
        .Hand(Left, DoorPull(1)).Swing(Right, 12, 35, 12);

    private static readonly Stance BesideSill = Stance.Standing.Body(-0.86f, 0.68f, -0.3f, 12, 50).Spine(10, -5).Gaze(20, 55)
        .Foot(Left, -0.9f, Ground + 0.03f, -0.08f, 0, 30).Foot(Right, -0.97f, Ground, -0.66f, 30, 85).Swing(Left, 40, 45, 20)
        .Swing(Right, 30, 60, 15);

    private static readonly Stance Ducking = Stance.Standing.Body(-0.56f, 0.5f, -0.1f, 22, 14).Spine(24, 0, -10).Gaze(24, 20)
        .Foot(Left, -0.84f, Ground, 0.02f, 0, 10).Foot(Right, -0.28f, 0.12f, 0.28f, -5, 25)
        .Hand(Right, CarFit.WheelCentre).Hand(Left, -0.85f, 0.68f, 0.32f);

    private static readonly Stance OneFootOut = Seated.Body(-0.14f, 0.35f, 0, -4, -16).Spine(20, 0, -3).Gaze(14, -12)
        .Foot(Left, -0.56f, 0.08f, 0.34f, 0, -25).Foot(Right, 0.06f, 0, 0.6f, -15).Hand(Right, CarFit.WheelCentre).Swing(Left, 25, 60, 30);

    private static readonly Stance ReachingOut =
        Seated.Body(-0.04f, 0.33f, 0, -8, -6, 10).Spine(16, -4, 14).Gaze(8, -45).Hand(Left, -0.78f, 0.62f, 0.32f);

    private static readonly Stance HoldingDoor = Seated.Spine(12, -6).Gaze(6, -20).Hand(Left, -0.42f, 0.58f, 0.22f);

    public static Clip Drive => HumanClip.Cycle("SittingInCar", 5, phase =>
        HumanClip.Breathing(Seated.Body(0, 0.33f, 0, -16).Spine(13), 2 * phase).Gaze(2, 6 * Scalar.Sin(phase)).Both((it, side, x) =>
        {
            // x is -1 for the left hand and 1 for the right. The x * 20 sets the hands as mirror
            // images on the tilted rim, while the sine turns both the same way by up to 4 degrees,
            // so they steer together.
            Vector3 rim = Quaternion.FromAngles(20, 0, x * 20 + 4 * Scalar.Sin(phase)) * new Vector3(x * CarFit.WheelRadius, 0, 0);
            return it.Hand(side, CarFit.WheelCentre + rim, 20, new Vector3(-20, -x * 10, x * 25));
        })).Looped();

    public static Clip Ride => HumanClip.Held("SittingAsPassenger", Seated).Looped();

    public static Clip Pilot => HumanClip.Held("SittingInHelicopter", Seated.Body(0, 0.33f, 0, -12).Spine(13).Gaze(6)
        .Hand(Right, CarFit.Stick, 20, Vector3.Zero).Hand(Left, -0.3f, 0.4f, 0.2f)).Looped();

    /// <summary>
    /// The hand keeps to the closed door's grip until 0.41. The cue at 0.39 therefore starts the
    /// door just before the hand sets off for the open door's grip, which it reaches at 0.58.
    /// </summary>
    public static Clip OpenDoor => (HumanClip.Keyed("OpenCarDoor",
        (0, Stance.Standing), (0.28f, AtClosedDoor), (0.41f, AtClosedDoor.Spine(6, 2).Hand(Left, DoorPull(0))),
        (0.58f, AtOpenDoor), (0.68f, AtOpenDoor))
        with
    { Cues = [Opens(0.39f)] }).Once();

    public static Clip ThrowOut =>
        ThrowOutClips.Heave("ThrowOutOfCar", AtOpenDoor, CarFit.Handle.Inverted * new Vector3(-0.2f, 0.8f, -0.05f), Right);

    public static Clip GetIn
    {
        get
        {
            Func<float, Pose> slide = RootSlide.Between(CarFit.Handle, Pose.Identity, SlideStart);
            HumanClip clip = HumanClip.Keyed("GetInCar",
                (0, AtOpenDoor.At(CarFit.Handle)), (0.28f, BesideSill), (0.56f, Ducking), (0.84f, OneFootOut), (CrossingSeconds, Seated));
            // Only the position of the slide is kept. The rotation comes from Squaring, so the
            // turn towards the front keeps its own time.
            return (clip with { RootAt = seconds => slide(seconds) with { Rotation = Squaring(seconds) } }).Once();
        }
    }

    /// <summary>
    /// Here the cue falls at the end of the pull, when the hand has come in from ReachingOut to
    /// HoldingDoor.
    /// </summary>
    public static Clip CloseFromInside => (HumanClip.Keyed("CloseCarDoorFromInside",
        (0, Seated), (0.24f, ReachingOut), (0.3f, ReachingOut), (0.48f, HoldingDoor), (0.6f, HoldingDoor))
        with
    { Cues = [Closes(0.48f)] }).Once();

    /// <summary>
    /// Passes through the stances of GetIn in reverse, after a push on the door, and ends where
    /// CloseFromOutside begins.
    /// </summary>
    public static Clip GetOut => (HumanClip.Keyed("GetOutOffCar",
        (0, Seated), (0.11f, HoldingDoor), (0.25f, ReachingOut), (0.42f, OneFootOut), (0.66f, Ducking), (0.88f, BesideSill),
        (CrossingSeconds, AtOpenDoor.At(CarFit.Handle)))
        with
    { RootAt = RootSlide.Between(Pose.Identity, CarFit.Handle, SlideStart), Cues = [Opens(0.14f)] }).Once();

    public static Clip CloseFromOutside => (HumanClip.Keyed("CloseCarDoor",
        (0, AtOpenDoor), (0.11f, AtOpenDoor), (0.31f, AtClosedDoor), (0.6f, Stance.Standing))
        with
    { Cues = [Closes(0.31f)] }).Once();

    /// <summary>
    /// The 90 degrees between handle and seat take 0.18 seconds at this speed.
    /// </summary>
    private static Quaternion Squaring(float seconds) =>
        CarFit.Handle.Rotation.Approach(Quaternion.Identity, SquaringDegreesPerSecond * RootSlide.Since(RootSlide.FadeSeconds, seconds));

    /// <summary>
    /// Swings the grip about the hinge in the seat's space, then carries it into the handle's,
    /// where the stances at the door are written. A share of 0 gives about (-0.3, 0.92, 0.43),
    /// ahead and to the left of someone facing the car.
    /// </summary>
    private static Vector3 DoorPull(float openShare) =>
        CarFit.Handle.Inverted
        * (CarFit.DoorHinge + Quaternion.FromYaw(CarFit.DoorOpenDegrees * openShare) * (CarFit.DoorPull - CarFit.DoorHinge));

    private static Cue Opens(float seconds) => Cue.To<ICarDoorEvents>(seconds, static it => it.OnOpenDoor());

    private static Cue Closes(float seconds) => Cue.To<ICarDoorEvents>(seconds, static it => it.OnCloseDoor());
}
