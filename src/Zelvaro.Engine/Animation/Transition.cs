namespace Zelvaro.Engine.Animation;

/// <summary>A way from one state to another.</summary>
/// <param name="After">How far the state must have played, where 1 is once through.</param>
/// <param name="Until">How far it may have played at most.</param>
public sealed record Transition(MotionState Target, float FadeSeconds, float After, float Until, Condition[] Conditions)
{
    internal bool IsOpen(float progress, float[] values)
    {
        bool open = progress >= After && progress <= Until;
        for (int i = 0; open && i < Conditions.Length; i++)
        {
            open = Conditions[i].HoldsFor(values);
        }

        return open;
    }
}
