namespace Zelvaro.Engine.Animation;

/// <summary>Holds while a parameter lies strictly between two values.</summary>
public readonly record struct Condition(Parameter Parameter, float Min, float Max)
{
    internal bool HoldsFor(float[] values) => values[Parameter.Index] > Min && values[Parameter.Index] < Max;
}
