using Zelvaro.Engine.Animation;

namespace Zelvaro.Content.People.Clips;

/// <summary>
/// A whole-body pose, told as a puppeteer would: where hips, hands and feet are, and how the back bends. Every change gives a copy.
/// Feet stay where they are put, while hands go with the chest, so bend the body first and place the hands after.
/// </summary>
internal sealed class Stance
{
    private const int ChannelsPerSide = Channel.Splay - Channel.Foot + 1;
    public const int ChannelCount = (int)Channel.Foot + 2 * ChannelsPerSide;

    private readonly Vector3[] _values;

    public Stance(Vector3[] values) => _values = values;

    public static Stance Standing { get; } = new Stance(new Vector3[ChannelCount])
        .Body(0, 0.957f, 0).Both((it, side, x) => it.Foot(side, x * 0.115f, 0, -0.01f, yaw: x * 9).Swing(side, -3, 17, 9));

    public Vector3 this[int index] => _values[index];

    public Vector3 this[Channel channel, Side side = Side.Left] => _values[IndexOf(channel, side)];

    /// <summary>Where the hips are and how they are turned. Positive pitch leans forwards, positive roll to the left.</summary>
    public Stance Body(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        With(Channel.Hips, new(x, y, z)).With(Channel.HipsAngles, new(pitch, yaw, roll));

    /// <summary>How the chest is turned against the hips.</summary>
    public Stance Spine(float pitch, float yaw = 0, float roll = 0) => With(Channel.SpineAngles, new(pitch, yaw, roll));

    /// <summary>Where the head points, whatever the body does.</summary>
    public Stance Gaze(float pitch, float yaw = 0, float roll = 0) => With(Channel.GazeAngles, new(pitch, yaw, roll));

    /// <summary>A foot by the spot that it would stand flat on. Positive pitch rolls it onto the ball, negative onto the heel.</summary>
    public Stance Foot(Side side, float x, float y, float z, float pitch = 0, float yaw = 0) =>
        With(Channel.Foot, new(x, y, z), side).With(Channel.FootAngles, new(pitch, yaw, 0), side);

    /// <summary>A foot in the air, by its ankle.</summary>
    public Stance Ankle(Side side, float x, float y, float z, float pitch = 0, float yaw = 0)
    {
        Vector3 spot = new Vector3(x, y, z) - StanceSolver.AnkleOverSpot(new Vector3(pitch, yaw, 0));
        return Foot(side, spot.X, spot.Y, spot.Z, pitch, yaw);
    }

    public Stance Knee(Side side, float outDegrees) => With(Channel.Splay, this[Channel.Splay, side] with { Y = outDegrees }, side);

    /// <summary>A free arm, by the degrees that it swings forwards, bends at the elbow and lifts away from the body.</summary>
    public Stance Swing(Side side, float forward, float bend, float away, float elbowOut = 8)
    {
        Vector3 reach = Quaternion.FromAngles(-forward, 0, 0) * Vector3.Down * HumanSkeleton.UpperArm
            + Quaternion.FromAngles(-forward - bend, 0, 0) * Vector3.Down * HumanSkeleton.Forearm;
        return Arm(side, Quaternion.FromAngles(0, 0, (int)side * away) * reach, elbowOut);
    }

    /// <summary>A free arm, by where its wrist is from the shoulder: outwards, up and forwards.</summary>
    public Stance Fist(Side side, float outwards, float up, float forward, float elbowOut = 15) =>
        Arm(side, new Vector3((int)side * outwards, up, forward), elbowOut);

    /// <inheritdoc cref="Hand(Side, Vector3, float, Vector3?)"/>
    public Stance Hand(Side side, float x, float y, float z, float elbowOut = 25) => Hand(side, new Vector3(x, y, z), elbowOut);

    /// <summary>Puts a fist on a point, and turns it to given angles or leaves the wrist straight.</summary>
    public Stance Hand(Side side, Vector3 point, float elbowOut = 25, Vector3? angles = null)
    {
        Pose[] bones = StanceSolver.Solve(this);
        Vector3 shoulder = StanceSolver.Shoulder(bones[(int)Bone.Chest], side);
        Quaternion turn = angles is { } given ? Quaternion.FromAngles(given) : Quaternion.Facing(point - shoulder);
        Stance reaching = Arm(side, bones[(int)Bone.Chest].Rotation.Inverted * (point - turn * Limbs.Grip - shoulder), elbowOut);
        if (angles is null)
        {
            return reaching;
        }

        Quaternion wrist = StanceSolver.Solve(reaching)[(int)Bone.HandLeft.On(side)].Rotation.Inverted * turn;
        Vector3 axis = new Vector3(wrist.X, wrist.Y, wrist.Z).Unit * Scalar.Side(wrist.W);
        return reaching.With(Channel.Wrist, axis * wrist.AngleTo(Quaternion.Identity), side);
    }

    /// <summary>Turns a hand about its forearm; positive turns the palm to the back, or down when the arm points forwards.</summary>
    public Stance Palm(Side side, float degrees) => With(Channel.Wrist, Vector3.Forward * ((int)side * degrees), side);

    /// <summary>Makes a change on both sides; it is given the side and the sign of x there.</summary>
    public Stance Both(Func<Stance, Side, float, Stance> change) => change(change(this, Side.Left, -1), Side.Right, 1);

    /// <summary>Adds to a channel: for small movements on top of a pose.</summary>
    public Stance Nudged(Channel channel, float x, float y, float z, Side side = Side.Left) =>
        With(channel, this[channel, side] + new Vector3(x, y, z), side);

    /// <summary>The same stance, taken somewhere else.</summary>
    public Stance At(Pose place)
    {
        float yaw = place.Forward.Heading;
        return With(Channel.Hips, place * this[Channel.Hips]).Nudged(Channel.HipsAngles, 0, yaw, 0).Nudged(Channel.GazeAngles, 0, yaw, 0)
            .Both((it, side, _) => it.With(Channel.Foot, place * this[Channel.Foot, side], side).Nudged(Channel.FootAngles, 0, yaw, 0, side));
    }

    private static int IndexOf(Channel channel, Side side) => (int)channel + (side == Side.Right ? ChannelsPerSide : 0);

    private Stance Arm(Side side, Vector3 reach, float elbowOut) =>
        With(Channel.Hand, reach, side).With(Channel.Wrist, default, side)
            .With(Channel.Splay, this[Channel.Splay, side] with { X = elbowOut }, side);

    private Stance With(Channel channel, Vector3 value, Side side = Side.Left)
    {
        Vector3[] values = [.. _values];
        values[IndexOf(channel, side)] = value;
        return new Stance(values);
    }
}
