namespace App.Characters.Animation;

/// <summary>Lets each of an action's animation events act once per run, however often its clip is entered.</summary>
public sealed class AnimatorEventBugFix(int size)
{
    private readonly bool[] eventFired = new bool[size];

    /// <summary>Begins a new run.</summary>
    public void Clear() => Array.Clear(eventFired);

    /// <summary>True only the first time in a run.</summary>
    public bool SetFiredAndTest(int eventIndex)
    {
        bool first = !eventFired[eventIndex];
        eventFired[eventIndex] = true;
        return first;
    }
}
