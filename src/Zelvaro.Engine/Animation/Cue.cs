namespace Zelvaro.Engine.Animation;

/// <summary>A message that a clip sends to its object when it plays past a moment.</summary>
/// <param name="Seconds">From the start of the clip.</param>
/// <param name="Receiver">The interface that hears it.</param>
public sealed record Cue(float Seconds, Type Receiver, Action<SceneObject> Deliver)
{
    /// <summary><c>Cue.To&lt;IBiter&gt;(0.4f, static it => it.Attack())</c></summary>
    public static Cue To<T>(float seconds, Action<T> deliver)
        where T : class => new(seconds, typeof(T), target => target.Send(deliver));
}
