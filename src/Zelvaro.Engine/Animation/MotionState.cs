namespace Zelvaro.Engine.Animation;

/// <summary>One state of a graph: what it plays and the ways out of it, which are tried in the order in which they were added.</summary>
public sealed class MotionState
{
    internal MotionState(Symbol path, Motion? motion) => (Path, Motion) = (path, motion);

    /// <summary>Layer, groups and name, joined by dots.</summary>
    public Symbol Path { get; }

    /// <summary>Without one the state shows the rest pose and counts as a second long.</summary>
    public Motion? Motion { get; }

    public float Speed { get; set; } = 1;

    /// <summary>Has no say in root motion, so a state that fades in over it moves at full pace at once: a runner who lands.</summary>
    public bool Coasts { get; set; }

    /// <summary>A flag that, if it is set when the state begins, makes it play with left and right exchanged.</summary>
    public Parameter? MirroredBy { get; set; }

    public List<IStateWatcher> Watchers { get; } = [];

    public List<Transition> Transitions { get; } = [];

    /// <summary>Leaves as soon as all the conditions hold.</summary>
    public MotionState To(MotionState target, float fadeSeconds, params Condition[] when) => After(0, target, fadeSeconds, when);

    /// <summary>Leaves once it has played this far, where 1 is once through, and all the conditions hold.</summary>
    public MotionState After(float progress, MotionState target, float fadeSeconds, params Condition[] when) =>
        During(progress, float.PositiveInfinity, target, fadeSeconds, when);

    /// <summary>Leaves if all the conditions hold while its progress lies within a stretch.</summary>
    public MotionState During(float from, float until, MotionState target, float fadeSeconds, params Condition[] when)
    {
        Transitions.Add(new Transition(target, fadeSeconds, from, until, when));
        return this;
    }

    public override string ToString() => Path.Text;
}
