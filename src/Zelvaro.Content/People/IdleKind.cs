namespace Zelvaro.Content.People;

/// <summary>The ways of standing about: the values of the animator's "IdleAnimationType".</summary>
public enum IdleKind
{
    Relaxed,
    HandOnHip,

    /// <summary>Feet apart and chest out: the hero, the police.</summary>
    Ready,

    /// <summary>Waving down a taxi.</summary>
    Hailing,
}
