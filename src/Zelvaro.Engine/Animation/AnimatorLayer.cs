namespace Zelvaro.Engine.Animation;

/// <summary>Where one animator stands in one layer of its graph.</summary>
public sealed class AnimatorLayer
{
    private readonly Animator _animator;
    private readonly MotionLayer _plan;
    private readonly FadeStack _playing = new();
    private readonly bool[]? _mask;
    private readonly int _waist;
    private readonly int _hips;
    private bool _begun;

    internal AnimatorLayer(Animator animator, MotionLayer plan, string[] parts)
    {
        (_animator, _plan, Weight) = (animator, plan, plan.Weight);
        _mask = plan.Mask is { } mask ? Array.ConvertAll(parts, mask.Contains) : null;
        (_waist, _hips) = (Array.IndexOf(parts, nameof(Bone.Waist)), Array.IndexOf(parts, nameof(Bone.Hips)));
        _playing.Push(plan.States[0].Motion, 0, animator.Values, plan.States[0]);
    }

    public float Weight { get; set => field = Scalar.Saturate(value); }

    /// <summary>The state that plays. During a fade this is still the one that is being left.</summary>
    public MotionState State => Current.State!;

    /// <summary>The state that is fading in, if there is one.</summary>
    public MotionState? NextState => _playing.Count > 1 ? _playing.Top.State : null;

    /// <summary>How far <see cref="State"/> has played, where 1 is once through. It goes on counting after that.</summary>
    public float Progress => Current.Progress;

    private Playback Current => _playing[Math.Max(_playing.Count - 2, 0)];

    /// <summary>Starts a state at once, by its full path.</summary>
    public void JumpTo(Symbol path, float progress = 0)
    {
        if (Find(path) is { } state)
        {
            Enter(state, 0);
            _playing.Top.Progress = progress;
            _animator.PoseClosely();
        }
    }

    /// <summary>Fades into a state, over a share of the length of the one that plays now.</summary>
    public void FadeTo(Symbol path, float shareOfLength)
    {
        if (Find(path) is { } state)
        {
            Enter(state, shareOfLength * _playing.Top.Length);
        }
    }

    /// <summary>Takes the first open way out, plays on, and returns the root motion.</summary>
    internal Vector3 Advance(float seconds)
    {
        TellBegun();
        Playback top = _playing.Top;
        foreach (Transition transition in top.State!.Transitions)
        {
            if (transition.IsOpen(top.Progress, _animator.Values))
            {
                Enter(transition.Target, transition.FadeSeconds);
                break;
            }
        }

        Vector3 travel = default;
        float total = 0;
        for (int i = 0; i < _playing.Count; i++)
        {
            float weight = _playing[i].State!.Coasts ? 0 : _playing.WeightOf(i);
            total += weight;
            travel += _playing[i].Advance(seconds, _playing[i].State!.Speed, _animator.Values, _animator.Object) * weight;
        }

        _playing.DropCovered();
        return total > 0 ? travel / total : travel;
    }

    internal void AddTo(PoseMixer mixer, float ownTime)
    {
        if (Weight > 0)
        {
            _playing.AddTo(mixer, ownTime);
            mixer.EndLayer(Weight, _mask);
            if (_plan.SteadiesWaist)
            {
                mixer.Steady(_waist, _hips, Weight);
            }
        }
    }

    private void Enter(MotionState state, float fadeSeconds)
    {
        List<IStateWatcher> watchers = _playing.Top.State!.Watchers;
        for (int i = 0; _begun && i < watchers.Count; i++)
        {
            watchers[i].OnStateEnded(_animator);
        }

        _playing.Push(state.Motion, fadeSeconds, _animator.Values, state);
        _begun = false;
        TellBegun();
    }

    private void TellBegun()
    {
        if (!_begun)
        {
            _begun = true;
            foreach (IStateWatcher watcher in _playing.Top.State!.Watchers)
            {
                watcher.OnStateBegan(_animator);
            }
        }
    }

    private MotionState? Find(Symbol path)
    {
        for (int i = 0; i < _plan.States.Count; i++)
        {
            if (_plan.States[i].Path == path)
            {
                return _plan.States[i];
            }
        }

        Log.Error($"{_animator} has no state '{path}'.");
        return null;
    }
}
