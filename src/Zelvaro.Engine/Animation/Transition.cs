namespace Zelvaro.Engine.Animation;

/// <summary>A way from one state to another.</summary>
/// <param name="After">How far the state must have played, where 1 is once through.</param>
public sealed record Transition(MotionState Target, float FadeSeconds, float After, Condition[] Conditions)
{
    internal bool IsOpen(float progress, float[] values)
    {
        bool open = progress >= After;
        for (int i = 0; open && i < Conditions.Length; i++)
        {
            open = Conditions[i].HoldsFor(values);
        }

        return open;
    }
}
