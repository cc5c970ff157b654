namespace Zelvaro.Engine.Animation;

/// <summary>Plays one clip at a time on the parts below its object, for props and weapons. When a clip ends, its last pose stays.</summary>
/// <param name="clips">Everything that it will be asked to play.</param>
public sealed class ClipPlayer(params Clip[] clips) : Animated
{
    private const float UsualFadeSeconds = 0.3f;

    private readonly float[] _speeds = Array.ConvertAll(clips, _ => 1f);
    private readonly FadeStack _playing = new();
    private readonly Queue<(Clip Clip, float FadeSeconds)> _queued = new();

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>A clip that starts by itself whenever the player is enabled.</summary>
    public Clip? Opening { get; init; }

    /// <summary>Whether any clip plays.</summary>
    public bool IsBusy { get; private set; }

    private PoseMixer Mixer => field ??= new PoseMixer(Object, new PartList(clips));

    public Clip this[string name] =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"{this} has no clip '{name}'.");

    public bool IsPlaying(Clip clip) => IsBusy && _playing.Top.Clip == clip;

    public void SetSpeed(Clip clip, float speed) => _speeds[IndexOf(clip)] = speed;

    /// <summary>Cuts to a clip and forgets the queue. One that is playing already goes on.</summary>
    public void Play(Clip clip) => FadeTo(clip, 0);

    /// <summary>Fades into a clip and forgets the queue. One that is playing already goes on.</summary>
    public void FadeTo(Clip clip, float seconds = UsualFadeSeconds)
    {
        _queued.Clear();
        if (!IsPlaying(clip))
        {
            Begin(clip, seconds);
        }
    }

    /// <summary>Fades into a clip when those before it have ended.</summary>
    public void Enqueue(Clip clip, float fadeSeconds = UsualFadeSeconds)
    {
        if (IsBusy)
        {
            _queued.Enqueue((clip, fadeSeconds));
        }
        else
        {
            Begin(clip, fadeSeconds);
        }
    }

    public void Stop()
    {
        IsBusy = false;
        _queued.Clear();
    }

    /// <summary>Stops only if this clip is the one that plays.</summary>
    public void Stop(Clip clip)
    {
        if (IsPlaying(clip))
        {
            Stop();
        }
    }

    /// <summary>Stops, and holds one moment of a clip, 0..1.</summary>
    public void Show(Clip clip, float fraction)
    {
        Stop();
        _playing.Push(clip, 0, []);
        _playing.Top.Progress = fraction;
        Pose();
    }

    protected override void OnCreate() => _ = Mixer;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Opening is not null)
        {
            Play(Opening);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        _playing.Clear();
    }

    private protected override void Advance(float seconds)
    {
        if (!IsBusy)
        {
            return;
        }

        for (int i = 0; i < _playing.Count; i++)
        {
            _playing[i].Advance(seconds, _speeds[IndexOf(_playing[i].Clip!)], [], Object);
        }

        _playing.DropCovered();
        if (IsBusy)
        {
            Pose();
            IsBusy = _playing.Top.Clip!.Loops || _playing.Top.Progress < 1;
        }

        if (!IsBusy && _queued.TryDequeue(out var next))
        {
            Begin(next.Clip, next.FadeSeconds);
        }
    }

    private void Begin(Clip clip, float fadeSeconds)
    {
        _playing.Push(clips[IndexOf(clip)], fadeSeconds, []);
        IsBusy = true;
    }

    private void Pose()
    {
        _playing.AddTo(Mixer, Clock.Now);
        Mixer.EndLayer();
        Mixer.Apply();
    }

    private int IndexOf(Clip clip) =>
        Array.IndexOf(clips, clip) is >= 0 and var index ? index : throw new ArgumentException($"{this} was not given the clip '{clip}'.");
}
