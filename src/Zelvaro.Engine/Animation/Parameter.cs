namespace Zelvaro.Engine.Animation;

/// <summary>A named value that the game writes and a graph reads. Flags and signals are 0 or 1.</summary>
public sealed class Parameter
{
    internal Parameter(Symbol name, ParameterKind kind, int index, float initial) =>
        (Name, Kind, Index, Initial) = (name, kind, index, initial);

    public Symbol Name { get; }

    public ParameterKind Kind { get; }

    public Condition On => Above(0.5f);

    public Condition Off => Below(0.5f);

    internal int Index { get; }

    internal float Initial { get; }

    public Condition Above(float limit) => new(this, limit, float.PositiveInfinity);

    public Condition Below(float limit) => new(this, float.NegativeInfinity, limit);

    public Condition Is(int whole) => new(this, whole - 0.5f, whole + 0.5f);
}
