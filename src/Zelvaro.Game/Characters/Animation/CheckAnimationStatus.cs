using Zelvaro.Engine.Animation;

namespace App.Characters.Animation;

/// <summary>Keeps a flag up while its state plays.</summary>
public sealed class CheckAnimationStatus : IStateWatcher
{
    public static readonly Symbol PlayingAnim = "PlayingAnim";

    public void OnStateBegan(Animator animator) => animator.Set(PlayingAnim, true);

    public void OnStateEnded(Animator animator) => animator.Set(PlayingAnim, false);
}
