namespace Zelvaro.Engine.Animation;

/// <summary>A movement of named parts that never changes, so any number of objects can play it. <see cref="KeyPoses"/> writes one.</summary>
public sealed class Clip(string name, float length, ClipTrack[] tracks) : Motion
{
    public string Name => name;

    /// <summary>In seconds, at normal speed.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public ClipTrack[] Tracks => tracks;

    public bool Loops { get; init; }

    /// <summary>In a blend, it keeps its own time instead of falling in step with the others: a slow idle beside a quick walk.</summary>
    public bool KeepsOwnTime { get; init; }

    /// <summary>Root motion: how far one play carries the object, in its own space and at an even pace.</summary>
    public Vector3 Travel { get; init; }

    public Cue[] Cues { get; init; } = [];

    /// <summary>The same clip with left and right exchanged.</summary>
    public Clip Mirrored => field ??= new Clip($"{name} mirrored", Length, Array.ConvertAll(tracks, static track => track.Mirror()))
    {
        Loops = Loops,
        KeepsOwnTime = KeepsOwnTime,
        Travel = Travel with { X = -Travel.X },
        Cues = Cues,
    };

    public override IEnumerable<Clip> Clips => [this];

    public override string ToString() => name;

    internal override void Weigh(float[] values, float weight, List<WeightedClip> result) => result.Add(new WeightedClip(this, weight));

    /// <summary>The place in the clip, 0..1, after a number of plays.</summary>
    internal float FractionAt(float progress) => Loops ? Scalar.Wrap(progress, 1) : Scalar.Saturate(progress);

    /// <summary>Sends the cues that lie in (from, to], both counted in plays. A cue at the very start belongs to the first step.</summary>
    internal void SendCues(SceneObject target, float from, float to)
    {
        foreach (Cue cue in Cues)
        {
            float first = Scalar.Clamp(cue.Seconds / Length, 1e-6f, 1);
            float due = Loops ? first + MathF.Floor(to - first) : first;
            if (from < due && due <= to)
            {
                cue.Deliver(target);
            }
        }
    }
}
