namespace Zelvaro.Engine.Animation;

/// <summary>Behaviour that hangs on a state of a graph. Animators share it, so it keeps no data of its own.</summary>
public interface IStateWatcher
{
    void OnStateBegan(Animator animator);

    /// <summary>Comes when the state starts to fade, before the next one begins.</summary>
    void OnStateEnded(Animator animator);
}
