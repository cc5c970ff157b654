namespace Zelvaro.Engine.Animation;

/// <summary>A layer of a graph, or a named group of states within one.</summary>
public class StateGroup
{
    private readonly string _path;
    private readonly StateGroup? _outer;
    private readonly List<MotionState> _states = [];

    internal StateGroup(string path, StateGroup? outer) => (_path, _outer) = (path, outer);

    /// <summary>Its states and those of its groups. A layer starts in its first.</summary>
    public IReadOnlyList<MotionState> States => _states;

    public StateGroup Group(string name) => new($"{_path}.{name}", this);

    public MotionState State(string name, Motion? motion = null, Parameter? mirroredBy = null)
    {
        var state = new MotionState($"{_path}.{name}", motion) { MirroredBy = mirroredBy };
        for (StateGroup? group = this; group is not null; group = group._outer)
        {
            group._states.Add(state);
        }

        return state;
    }

    /// <summary>Gives every state that the group has so far, other than the target, the same way out.</summary>
    public void AllTo(MotionState target, float fadeSeconds, params Condition[] when)
    {
        foreach (MotionState state in _states.Where(state => state != target))
        {
            state.To(target, fadeSeconds, when);
        }
    }
}
