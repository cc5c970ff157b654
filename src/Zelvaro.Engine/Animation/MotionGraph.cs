namespace Zelvaro.Engine.Animation;

/// <summary>
/// What an <see cref="Animator"/> can do: parameters, and layers of states with the ways between them. It is written once and then
/// shared; it must not change after an animator has used it.
/// </summary>
public sealed class MotionGraph
{
    private readonly Dictionary<Symbol, Parameter> _parameters = [];
    private readonly List<MotionLayer> _layers = [];

    public IReadOnlyCollection<Parameter> Parameters => _parameters.Values;

    public IReadOnlyList<MotionLayer> Layers => _layers;

    public IEnumerable<MotionState> States => _layers.SelectMany(static layer => layer.States);

    internal PartList Parts => field ?? LazyInitializer.EnsureInitialized(ref field, ListParts);

    public Parameter Number(Symbol name, float initial = 0) => Declare(name, ParameterKind.Number, initial);

    public Parameter Flag(Symbol name, bool initial = false) => Declare(name, ParameterKind.Flag, initial ? 1 : 0);

    public Parameter Signal(Symbol name) => Declare(name, ParameterKind.Signal, 0);

    public MotionLayer Layer(string name)
    {
        _layers.Add(new MotionLayer(name));
        return _layers[^1];
    }

    public Parameter? FindParameter(Symbol name) => _parameters.GetValueOrDefault(name);

    private Parameter Declare(Symbol name, ParameterKind kind, float initial)
    {
        var parameter = new Parameter(name, kind, _parameters.Count, initial);
        _parameters.Add(name, parameter);
        return parameter;
    }

    private PartList ListParts() => new(States.SelectMany(state =>
        (state.Motion?.Clips ?? []).SelectMany(clip => state.MirroredBy is null ? [clip] : new[] { clip, clip.Mirrored })));
}
