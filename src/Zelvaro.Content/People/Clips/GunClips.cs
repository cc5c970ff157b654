/*
 * Builds the looping aim, the shot and the reload for a way of holding a gun. All three start from
 * Aiming, and the shot and the reload end there too, so they meet the aim at phase 0 without a
 * jump. The hold decides the stances, while the kind only goes into the clip's name.
 */
using Zelvaro.Engine.Animation;
using static Zelvaro.Content.People.Side;

namespace Zelvaro.Content.People.Clips;

/// <summary>The upper body behind a gun.</summary>
internal static class GunClips
{
    public static Clip Aim(string kind, GunHold hold) =>
        HumanClip.Cycle($"Aim{kind}", 3.2f, phase => Aiming(hold, lean: -0.8f * Scalar.Sin(phase))).Looped();

    public static Clip Shot(string kind, GunHold hold)
    {
        float rise = hold == GunHold.Pistol ? 14 : hold == GunHold.Minigun ? 1 : 4;
        return HumanClip.Keyed($"Shot{kind}",
            (0, Aiming(hold)), (0.04f, Aiming(hold, lean: -3.5f, new Vector3(0, rise * 0.002f, -0.05f), -rise)), (0.22f, Aiming(hold))).Once();
    }

    public static Clip Reload(string kind, GunHold hold)
    {
        Vector3 drawnIn = new(0, -0.08f, hold == GunHold.Pistol ? -0.2f : -0.03f);
        // Reckoned from the right fist after the gun is drawn in, so that the left hand meets the
        // gun where it then is.
        Vector3 magazine = hold.RightFist + drawnIn + new Vector3(-0.03f, -0.08f, 0.08f);
        Stance tilted = Aiming(hold, 2, drawnIn, -24).Gaze(20, 8);
        return HumanClip.Keyed($"Reload{kind}",
            (0, Aiming(hold)),
            (0.18f, tilted.Hand(Left, magazine)),
            (0.42f, tilted.Hand(Left, -0.15f, 1, 0.12f)),
            (0.66f, tilted.Hand(Left, magazine - Vector3.Up * 0.08f)),
            (0.74f, Aiming(hold, 1, drawnIn + Vector3.Up * 0.02f, -28).Gaze(16, 8).Hand(Left, magazine + Vector3.Up * 0.03f)),
            (1, Aiming(hold))).Once();
    }

    /// <summary>
    /// The fists go to given points after the spine is bent, so a change of lean moves the chest
    /// and leaves the gun still. The shift moves both fists alike.
    /// </summary>
    private static Stance Aiming(GunHold hold, float lean = 0, Vector3 shift = default, float pitch = 0) => Stance.Standing
        .Spine(hold.LeanDegrees + lean, hold.TwistDegrees).Gaze(3, 2, -hold.TwistDegrees * 0.15f)
        .Hand(Right, hold.RightFist + shift, 28, new Vector3(pitch, 0, 0))
        .Hand(Left, hold.LeftFist + shift, 15, new Vector3(pitch - 10, 35, hold == GunHold.Pistol ? 0 : 45));
}
