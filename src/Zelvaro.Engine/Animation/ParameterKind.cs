namespace Zelvaro.Engine.Animation;

public enum ParameterKind
{
    Number,
    Flag,

    /// <summary>A flag that stays up only until the animator has next looked at it.</summary>
    Signal,
}
