namespace Zelvaro.Engine.Animation;

/// <summary>One run through a motion.</summary>
internal sealed class Playback
{
    private readonly List<WeightedClip> _clips = new(8);
    private Motion? _motion;
    private bool _mirrored;
    private float _fadeSeconds;
    private float _age;

    public MotionState? State { get; private set; }

    public Clip? Clip => _motion as Clip;

    /// <summary>How far it has played, where 1 is once through. It goes on counting after that.</summary>
    public float Progress { get; set; }

    /// <summary>Seconds for one play, as the clips are weighted now.</summary>
    public float Length { get; private set; } = 1;

    /// <summary>How far it covers what played before it, 0..1.</summary>
    public float Cover => _age >= _fadeSeconds ? 1 : MathF.Max(Scalar.Ease(_age / _fadeSeconds), 1e-6f);

    public void Begin(Motion? motion, float fadeSeconds, float[] values, MotionState? state = null)
    {
        (_motion, _fadeSeconds, _age, Progress, State) = (motion, fadeSeconds, 0, 0, state);
        _mirrored = state?.MirroredBy?.On.HoldsFor(values) ?? false;
        Weigh(values);
    }

    /// <summary>Plays on, sends the cues of the clip that weighs most, and returns the root motion.</summary>
    public Vector3 Advance(float seconds, float speed, float[] values, SceneObject owner)
    {
        Weigh(values);
        float before = Progress;
        Progress += seconds * speed / Length;
        _age += seconds;

        Vector3 travel = default;
        WeightedClip heaviest = default;
        foreach (WeightedClip share in _clips)
        {
            float played = share.Clip.Loops ? Progress - before : Scalar.Saturate(Progress) - Scalar.Saturate(before);
            travel += Sided(share.Clip).Travel * (share.Weight * played);
            heaviest = share.Weight > heaviest.Weight ? share : heaviest;
        }

        heaviest.Clip?.SendCues(owner, before, Progress);
        return travel;
    }

    public void AddTo(PoseMixer mixer, float weight, float ownTime)
    {
        foreach ((Clip clip, float share) in _clips)
        {
            mixer.Add(Sided(clip), clip.FractionAt(clip.KeepsOwnTime ? ownTime / clip.Length : Progress), share * weight);
        }
    }

    private Clip Sided(Clip clip) => _mirrored ? clip.Mirrored : clip;

    private void Weigh(float[] values)
    {
        _clips.Clear();
        _motion?.Weigh(values, 1, _clips);
        float seconds = 0, weight = 0;
        foreach ((Clip clip, float share) in _clips)
        {
            seconds += clip.KeepsOwnTime ? 0 : clip.Length * share;
            weight += clip.KeepsOwnTime ? 0 : share;
        }

        Length = weight > 0 ? seconds / weight : _clips.Count > 0 ? _clips[0].Clip.Length : 1;
    }
}
