using Zelvaro.Engine.Animation;

namespace Zelvaro.Content.WeaponRange;

/// <summary>
/// The movements of a weapon in hand, over the parts that every weapon object has below it: "Rig" (the weapon and both hands),
/// "HandLeft", and where a weapon has them "Magazine", "Slide", "Bolt", "Cylinder", "Shield" and "String".
/// </summary>
public static class WeaponClips
{
    public const string Rig = "Rig";
    public const string HandLeft = "HandLeft";
    public const string Magazine = "Magazine";
    public const string Slide = "Slide";
    public const string Bolt = "Bolt";
    public const string Cylinder = "Cylinder";
    public const string Shield = "Shield";
    public const string BowString = "String";

    /// <summary>Comes up from below the view.</summary>
    public static Clip Ready(string name = "ready", float seconds = 0.6f) => new KeyPoses(name)
        .At(0).Move(Rig, 0.02f, -0.28f, -0.08f).Turn(Rig, 50, 10, -15)
        .At(seconds * 0.8f, Easing.Smooth).Move(Rig, 0, 0.006f, 0).Turn(Rig, -2, 0, 0)
        .At(seconds).Rest()
        .Once();

    /// <summary>Goes down out of view, and stays there.</summary>
    public static Clip Hide(string name = "hide", float seconds = 0.45f) => new KeyPoses(name)
        .At(seconds, Easing.Smooth).Move(Rig, 0.02f, -0.3f, -0.08f).Turn(Rig, 55, 10, -15)
        .Once();

    /// <summary>A shot: the muzzle jumps and settles.</summary>
    public static Clip Fire(float seconds, float kick = 1, string name = "fire") => new KeyPoses(name)
        .At(0.025f, Easing.Rush).Move(Rig, 0, 0.006f * kick, -0.035f * kick).Turn(Rig, -7 * kick, 0, 2 * kick).Move(Slide, 0, 0, -0.02f * kick)
        .At(MathF.Max(seconds * 0.45f, 0.03f)).Move(Rig, 0, 0.002f * kick, -0.01f * kick).Turn(Rig, -2 * kick, 0, 0.5f * kick)
        .Move(Slide, 0, 0, 0)
        .At(seconds).Rest()
        .Once();

    /// <summary>The weapon tips over, the magazine drops out and a fresh one goes in by the left hand.</summary>
    public static Clip Reload(float seconds, string name = "reload") => new KeyPoses(name)
        .At(0.15f * seconds).Turn(Rig, 12, -10, 28).Move(Rig, 0.02f, -0.03f, 0)
        .At(0.35f * seconds).Move(Magazine, 0, -0.16f, 0.01f).Move(HandLeft, 0, -0.1f, -0.06f)
        .At(0.45f * seconds).Move(HandLeft, -0.03f, -0.22f, -0.1f)
        .At(0.62f * seconds).Move(Magazine, 0, -0.1f, 0).Move(HandLeft, 0, -0.12f, -0.05f)
        .At(0.78f * seconds, Easing.Rush).Move(Magazine, 0, 0, 0).Move(HandLeft, 0, -0.03f, -0.02f).Turn(Rig, 14, -10, 24)
        .At(0.88f * seconds).Turn(Rig, 4, -3, 8).Move(HandLeft, 0, 0, 0)
        .At(seconds).Rest()
        .Once();

    /// <summary>The left hand works a pump or slide back and forth.</summary>
    public static Clip Pump(float seconds, string name = "pump") => new KeyPoses(name)
        .At(0.35f * seconds, Easing.Rush).Move(HandLeft, 0, 0, -0.08f).Move(Slide, 0, 0, -0.08f).Turn(Rig, -4, 0, -6)
        .At(0.7f * seconds).Move(HandLeft, 0, 0, 0).Move(Slide, 0, 0, 0).Turn(Rig, -1, 0, -2)
        .At(seconds).Rest()
        .Once();

    /// <summary>The bolt goes up, back and home.</summary>
    public static Clip BoltAction(float seconds, string name = "bolt") => new KeyPoses(name)
        .At(0.2f * seconds).Turn(Bolt, 0, 0, -70).Turn(Rig, 3, 0, 10)
        .At(0.45f * seconds, Easing.Rush).Move(Bolt, 0, 0, -0.07f)
        .At(0.65f * seconds).Move(Bolt, 0, 0, 0)
        .At(0.85f * seconds).Turn(Bolt, 0, 0, 0).Turn(Rig, 0, 0, 2)
        .At(seconds).Rest()
        .Once();

    /// <summary>The action opens for loading, or shuts afterwards.</summary>
    public static Clip Open(float seconds, string name) => new KeyPoses(name)
        .At(seconds).Turn(Rig, 10, -18, 32).Move(Rig, 0.02f, -0.03f, 0).Move(Cylinder, 0.04f, 0, 0).Move(HandLeft, 0, -0.04f, -0.03f)
        .Once();

    public static Clip Close(float seconds, string name) => new KeyPoses(name)
        .At(0).Turn(Rig, 10, -18, 32).Move(Rig, 0.02f, -0.03f, 0).Move(Cylinder, 0.04f, 0, 0).Move(HandLeft, 0, -0.04f, -0.03f)
        .At(0.5f * seconds, Easing.Rush).Turn(Rig, -4, 3, -6).Move(Rig, 0, 0, 0).Move(Cylinder, 0, 0, 0).Move(HandLeft, 0, 0, 0)
        .At(seconds).Rest()
        .Once();

    /// <summary>With the action open, the left hand pushes one round in.</summary>
    public static Clip LoadOne(float seconds, string name) => new KeyPoses(name)
        .At(0).Turn(Rig, 10, -18, 32).Move(Rig, 0.02f, -0.03f, 0).Move(Cylinder, 0.04f, 0, 0).Move(HandLeft, 0, -0.04f, -0.03f)
        .At(0.4f * seconds).Move(HandLeft, 0.02f, -0.1f, -0.05f)
        .At(0.75f * seconds, Easing.Rush).Move(HandLeft, 0.01f, -0.02f, -0.02f).Turn(Rig, 11, -18, 33)
        .At(seconds).Turn(Rig, 10, -18, 32).Move(HandLeft, 0, -0.04f, -0.03f)
        .Once();

    /// <summary>A swing from high right across to low left, with a follow-through.</summary>
    public static Clip Swing(float seconds, float side, string name) => new KeyPoses(name)
        .At(0.25f * seconds).Move(Rig, 0.12f * side, 0.12f, -0.08f).Turn(Rig, -35, -30 * side, 25 * side)
        .At(0.42f * seconds, Easing.Rush).Move(Rig, -0.2f * side, -0.06f, 0.16f).Turn(Rig, 45, 55 * side, -35 * side)
        .At(0.65f * seconds).Move(Rig, -0.22f * side, -0.1f, 0.1f).Turn(Rig, 55, 65 * side, -40 * side)
        .At(seconds).Rest()
        .Once();

    /// <summary>A straight thrust.</summary>
    public static Clip Stab(float seconds, string name) => new KeyPoses(name)
        .At(0.25f * seconds).Move(Rig, 0.02f, -0.02f, -0.1f).Turn(Rig, 8, 0, 0)
        .At(0.4f * seconds, Easing.Rush).Move(Rig, -0.04f, 0.04f, 0.28f).Turn(Rig, -6, 6, 0)
        .At(0.65f * seconds).Move(Rig, -0.03f, 0.03f, 0.2f)
        .At(seconds).Rest()
        .Once();

    /// <summary>A slow breathing sway, looped.</summary>
    public static Clip Idle(string name = "idle", float seconds = 2.4f, float reach = 1) => new KeyPoses(name)
        .At(seconds / 4).Move(Rig, 0.004f * reach, -0.008f * reach, 0).Turn(Rig, 1.5f * reach, -1 * reach, 1.5f * reach)
        .At(3 * seconds / 4).Move(Rig, -0.004f * reach, 0.004f * reach, 0).Turn(Rig, -1 * reach, 1 * reach, -1 * reach)
        .At(seconds).Rest()
        .Looped();

    /// <summary>A quick shudder, looped: a motor or a flame under the hand.</summary>
    public static Clip Shudder(string name, float seconds = 0.12f, float reach = 1) => new KeyPoses(name)
        .At(seconds / 3).Move(Rig, 0.003f * reach, 0.004f * reach, -0.004f * reach).Turn(Rig, -1 * reach, 0.5f * reach, 0)
        .At(2 * seconds / 3).Move(Rig, -0.003f * reach, -0.002f * reach, 0.002f * reach).Turn(Rig, 0.5f * reach, -0.5f * reach, 0)
        .At(seconds).Rest()
        .Looped();

    /// <summary>The shield comes up across the view, or goes back down.</summary>
    public static Clip Guard(bool up, float seconds, string name) => up
        ? new KeyPoses(name).At(seconds, Easing.Rush).Move(Shield, 0.12f, 0.1f, 0.05f).Turn(Shield, 0, 20, 0).Move(Rig, -0.02f, -0.06f, -0.04f).Once()
        : new KeyPoses(name).At(0).Move(Shield, 0.12f, 0.1f, 0.05f).Turn(Shield, 0, 20, 0).Move(Rig, -0.02f, -0.06f, -0.04f)
            .At(seconds).Rest().Once();

    /// <summary>The bow comes up and the right hand draws the string back, or lets it down.</summary>
    public static Clip Draw(bool drawing, float seconds, string name)
    {
        var keys = new KeyPoses(name);
        if (!drawing)
        {
            keys.At(0).Move(BowString, 0, 0, -0.32f).Turn(Rig, 0, 0, -8);
        }

        return keys.At(seconds).Move(BowString, 0, 0, drawing ? -0.32f : 0).Turn(Rig, 0, 0, drawing ? -8 : 0).Once();
    }

    /// <summary>A throw: the arm goes back and comes over.</summary>
    public static Clip Throw(float seconds, string name) => new KeyPoses(name)
        .At(0.4f * seconds).Move(Rig, 0.08f, 0.1f, -0.22f).Turn(Rig, -40, -10, 10)
        .At(0.64f * seconds, Easing.Rush).Move(Rig, -0.02f, 0.08f, 0.3f).Turn(Rig, 50, 10, -10)
        .At(0.8f * seconds).Move(Rig, -0.04f, -0.2f, 0.2f).Turn(Rig, 70, 10, -10)
        .At(seconds).Move(Rig, 0, -0.3f, 0).Turn(Rig, 60, 0, 0)
        .Once();

    /// <summary>Nothing in hand: it hangs low.</summary>
    public static Clip Lowered(string name) => new KeyPoses(name)
        .At(0.4f).Move(Rig, 0, -0.2f, -0.05f).Turn(Rig, 40, 0, 0)
        .Once();

    /// <summary>The grip turns over in the hand.</summary>
    public static Clip Flip(float seconds, bool toReverse, string name)
    {
        float from = toReverse ? 0 : 180, to = toReverse ? 180 : 0;
        return new KeyPoses(name)
            .At(0).Turn("Gun", from, 0, 0)
            .At(0.5f * seconds).Turn("Gun", (from + to) / 2, 0, 0).Move(Rig, 0, 0.05f, -0.04f).Turn(Rig, -10, 0, 30)
            .At(seconds).Turn("Gun", to, 0, 0).Move(Rig, 0, 0, 0).Turn(Rig, 0, 0, 0)
            .Once();
    }

    /// <summary>Swings and the way down, for a grip that is held reversed.</summary>
    public static Clip Reversed(Clip clip, string name) => new(name, clip.Length, [.. clip.Tracks, Holding("Gun", 180)]);

    private static ClipTrack Holding(string part, float pitch) => new(part, [new Pose(Vector3.Zero, Quaternion.FromAngles(pitch, 0, 0))]);
}
