using Zelvaro.Engine.Animation;

namespace Zelvaro.Content.People.Clips;

/// <summary>Turns stances into a clip.</summary>
internal sealed record HumanClip(string Name, float Seconds, Func<float, Stance> StanceAt)
{
    private const float SamplesPerSecond = 60;
    private const int MostSamples = 72;

    public Cue[] Cues { get; init; } = [];

    public Vector3 Travel { get; init; }

    /// <summary>
    /// For a clip during which the game carries the person's root along: where the root is in the stances' space at each moment.
    /// The clip takes that out again, so that feet stay planted while the root slides.
    /// </summary>
    public Func<float, Pose>? RootAt { get; init; }

    /// <summary>A clip that flows through stances at given seconds.</summary>
    public static HumanClip Keyed(string name, params (float Seconds, Stance Stance)[] keys)
    {
        Curve[] curves = [.. Enumerable.Range(0, Stance.ChannelCount).Select(channel =>
            new Curve(Array.ConvertAll(keys, key => (key.Seconds, key.Stance[channel]))))];
        return new HumanClip(name, keys[^1].Seconds, seconds => new Stance(Array.ConvertAll(curves, curve => curve.At(seconds))));
    }

    /// <summary>A clip made from a phase that runs once round, in degrees.</summary>
    public static HumanClip Cycle(string name, float seconds, Func<float, Stance> stanceAt) =>
        new(name, seconds, time => stanceAt(360 * time / seconds));

    /// <summary>One stance, kept alive by breathing.</summary>
    public static HumanClip Held(string name, Stance stance) => Cycle(name, 3.2f, phase => Breathing(stance, phase));

    public static Stance Breathing(Stance stance, float phase) => stance
        .Nudged(Channel.SpineAngles, -1.3f * Scalar.Sin(phase), 0, 0)
        .Nudged(Channel.GazeAngles, -0.8f * Scalar.Sin(phase - 40), 0, 0);

    public HumanClip Backwards(string name) => new(name, Seconds, time => StanceAt(Seconds - time));

    public Clip Once() => Bake(loops: false, keepsOwnTime: false);

    public Clip Looped(bool keepsOwnTime = false) => Bake(loops: true, keepsOwnTime);

    private Clip Bake(bool loops, bool keepsOwnTime)
    {
        int steps = Math.Min(Scalar.Round(Seconds * SamplesPerSecond), MostSamples);
        ClipTrack[] tracks = [.. HumanSkeleton.Bones.Select(bone => new ClipTrack(bone.ToString(), new Pose[steps + 1]))];
        for (int step = 0; step <= steps; step++)
        {
            float time = Seconds * step / steps;
            Pose[] bones = StanceSolver.Solve(StanceAt(time));
            if (RootAt?.Invoke(time).Inverted is { } toRoot)
            {
                bones = Array.ConvertAll(bones, bone => toRoot * bone);
            }

            for (int bone = 0; bone < tracks.Length; bone++)
            {
                tracks[bone].Samples[step] = StanceSolver.Change(bones, (Bone)bone);
            }
        }

        return new Clip(Name, Seconds, tracks) { Loops = loops, KeepsOwnTime = keepsOwnTime, Travel = Travel, Cues = Cues };
    }
}
