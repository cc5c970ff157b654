using Zelvaro.Engine.Animation;

namespace App.Characters.Animation;

/// <summary>One state of an animator, by its full path.</summary>
public sealed class AnimatorState(string name, Animator animator, int layerIndex)
{
    private readonly Symbol _path = name;

    public int hash => _path.Hash;

    public string Path => _path.Text;

    /// <summary>Whether it plays. During a fade this holds for the state that is being left.</summary>
    public bool Running => Layer.State.Path == _path;

    /// <summary>Whether it is fading in.</summary>
    public bool RunningNext => Layer.NextState?.Path == _path;

    public bool RunningNowOrNext => Running || RunningNext;

    /// <summary>How far it has played, where 1 is once through; 0 unless it is <see cref="Running"/>.</summary>
    public float Progress => Running ? Layer.Progress : 0;

    private AnimatorLayer Layer => animator.Layers[layerIndex];

    /// <summary>Jumps into the state without a fade.</summary>
    public void RunPrompt() => Layer.JumpTo(_path);

    /// <param name="transitionDuration">The length of the fade, as a share of the length of the state that is left.</param>
    public void RunCross(float transitionDuration) => Layer.FadeTo(_path, transitionDuration);
}
