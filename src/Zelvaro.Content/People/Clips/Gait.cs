using Zelvaro.Engine.Animation;

namespace Zelvaro.Content.People.Clips;

/// <summary>
/// A way of getting along on foot. A planted foot moves back exactly as fast as the clip travels, so it does not slide. Every gait
/// starts with the left foot in the middle of its stand, which lets any two be mixed.
/// </summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="Seconds">For two steps.</param>
/// <param name="StandShare">The share of that time for which a foot is on the ground.</param>
/// <param name="Strike">How far ahead of the body a foot comes down.</param>
internal sealed record Gait(string Name, float Speed, float Seconds, float StandShare, float Strike)
{
    public static Gait Walk { get; } = new("Walk", 1.5f, 0.98f, 0.58f, 0.34f)
    {
        HipsHeight = 0.932f,
        Bob = 0.022f,
        Sway = 0.018f,
        Lean = 3,
        Twist = 7,
        Track = 0.085f,
        StrikePitch = -20,
        PushPitch = 48,
        AnkleSwing = [(0.3f, new(0.215f, -0.25f, 46)), (0.6f, new(0.135f, 0.08f, 6)), (0.86f, new(0.125f, 0.32f, -14))],
        ArmSwing = 23,
        ArmBack = 4,
        ElbowBend = 22,
        ElbowPump = 11,
    };

    public static Gait Jog { get; } = new("Jog", 3.5f, 0.7f, 0.32f, 0.29f)
    {
        HipsHeight = 0.922f,
        Bob = -0.028f,
        Lean = 9,
        Twist = 10,
        PushPitch = 52,
        AnkleSwing = [(0.26f, new(0.39f, -0.46f, 82)), (0.58f, new(0.29f, -0.03f, 38)), (0.85f, new(0.18f, 0.36f, -8))],
        ArmSwing = 32,
        ArmBack = 14,
        ElbowBend = 80,
        ElbowPump = 12,
    };

    public static Gait Run { get; } = new("Run", 5.4f, 0.63f, 0.245f, 0.3f)
    {
        HipsHeight = 0.905f,
        Bob = -0.032f,
        Lean = 17,
        Twist = 13,
        PushPitch = 58,
        AnkleSwing = [(0.14f, new(0.36f, -0.6f, 92)), (0.36f, new(0.57f, -0.38f, 108)), (0.64f, new(0.43f, 0.2f, 30)),
            (0.86f, new(0.22f, 0.46f, -8))],
        ArmSwing = 48,
        ArmBack = 10,
        ElbowBend = 84,
        ElbowPump = 18,
    };

    public static Gait Sprint { get; } = new("Sprint", 9, 0.5f, 0.19f, 0.29f)
    {
        HipsHeight = 0.885f,
        Bob = -0.028f,
        Lean = 32,
        Twist = 15,
        StrikePitch = 6,
        PushPitch = 62,
        AnkleSwing = [(0.13f, new(0.42f, -0.67f, 105)), (0.36f, new(0.67f, -0.36f, 125)), (0.64f, new(0.5f, 0.3f, 30)),
            (0.86f, new(0.25f, 0.53f, -4))],
        ArmSwing = 66,
        ArmBack = -4,
        ElbowBend = 82,
        ElbowPump = 22,
    };

    public float HipsHeight { get; init; }

    /// <summary>How far the hips rise over a planted foot. A walker vaults over it; a runner sinks into it.</summary>
    public float Bob { get; init; }

    public float Sway { get; init; } = 0.008f;

    /// <summary>How far to its side each foot treads.</summary>
    public float Track { get; init; } = 0.07f;

    public float Lean { get; init; }

    /// <summary>The degrees by which the hips turn with the stride. The shoulders turn against them.</summary>
    public float Twist { get; init; }

    public float StrikePitch { get; init; } = -8;

    public float PushPitch { get; init; }

    /// <summary>The way of the ankle through the air, at shares of the swing: (height, distance ahead, pitch of the foot).</summary>
    public (float Share, Vector3 Ankle)[] AnkleSwing { get; init; } = [];

    public float ArmSwing { get; init; }

    public float ArmBack { get; init; }

    public float ElbowBend { get; init; }

    public float ElbowPump { get; init; }

    /// <param name="bank">The degrees by which it leans into a turn to the right.</param>
    /// <param name="change">Alters every stance, for instance to keep the fists up.</param>
    public Clip ToClip(float bank = 0, Func<Stance, Stance>? change = null)
    {
        Curve swing = SwingCurve();
        string name = Name + (bank == 0 ? "" : "Turning");
        return (HumanClip.Cycle(name, Seconds, phase => (change ?? (it => it))(StanceAt(phase, bank, swing)))
            with
        { Travel = Vector3.Forward * Speed * Seconds }).Looped();
    }

    private Stance StanceAt(float phase, float bank, Curve swing)
    {
        // Positive while the right leg is ahead.
        float stride = Scalar.Sin(phase + (Bob < 0 ? 28 : 0)), overLeft = Scalar.Cos(phase), bounce = Scalar.Cos(2 * phase);
        return Stance.Standing
            .Body(-Sway * overLeft + bank * 0.009f, HipsHeight + Bob * bounce - bank * 0.001f, 0, Lean * 0.65f, -Twist * stride,
                -3 * overLeft - bank)
            .Spine(Lean * 0.35f + Lean * 0.1f * bounce, 2.1f * Twist * stride + bank, 4 * overLeft)
            .Gaze(Lean * 0.25f, bank * 1.8f + stride * 1.5f, -bank * 0.4f)
            .Both((it, side, x) => Step(it, side, Scalar.Wrap(phase / 360 + StandShare / 2 + (x + 1) / 4, 1), swing)
                .Swing(side, -x * ArmSwing * stride - ArmBack, ElbowBend - x * ElbowPump * stride, 9, elbowOut: 6 + ElbowBend * 0.12f)
                .Nudged(Channel.Hand, -x * ElbowBend * 0.0007f * (1 - x * stride) / 2, 0, 0, side));
    }

    /// <param name="time">The share of the cycle since this foot came down.</param>
    private Stance Step(Stance stance, Side side, float time, Curve swing)
    {
        Vector3 ankle = time <= StandShare ? PlantedAnkle(time) : swing.At(time);
        return stance.Ankle(side, (int)side * Track, ankle.X, ankle.Y, ankle.Z);
    }

    private Vector3 PlantedAnkle(float time)
    {
        float share = time / StandShare;
        float pitch = StrikePitch * (1 - Easing.Settle.Apply(share / 0.22f)) + PushPitch * Easing.Rush.Apply(Scalar.Unmix(0.5f, 1, share));
        Vector3 ankle = StanceSolver.AnkleOverSpot(new Vector3(pitch, 0, 0));
        return new Vector3(ankle.Y, Strike - Speed * Seconds * time + ankle.Z, pitch);
    }

    // The swing is joined to a moment of the stand at either end, so that the foot leaves and lands without a jerk.
    private Curve SwingCurve() => new(
    [
        (StandShare - 0.01f, PlantedAnkle(StandShare - 0.01f)),
        (StandShare, PlantedAnkle(StandShare)),
        .. AnkleSwing.Select(key => (float.Lerp(StandShare, 1, key.Share), key.Ankle)),
        (1, PlantedAnkle(0)),
        (1.01f, PlantedAnkle(0.01f)),
    ]);
}
