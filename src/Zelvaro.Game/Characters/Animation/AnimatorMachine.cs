namespace App.Characters.Animation;

/// <summary>The states that together make one activity. Each question holds when it holds for any of them.</summary>
public sealed class AnimatorMachine(params AnimatorState[] states)
{
    public bool Running => Array.Exists(states, static state => state.Running);

    public bool RunningNext => Array.Exists(states, static state => state.RunningNext);

    public bool RunningNowOrNext => Array.Exists(states, static state => state.RunningNowOrNext);
}
