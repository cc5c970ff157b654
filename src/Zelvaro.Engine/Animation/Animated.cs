namespace Zelvaro.Engine.Animation;

/// <summary>A component that moves parts of its object in the animation phase: after every frame call, before every late one.</summary>
public abstract class Animated : Component
{
    internal static void AdvanceAll(Roster<Animated> all, float seconds)
    {
        foreach (Animated animated in all)
        {
            try
            {
                animated.Advance(seconds);
            }
            catch (Exception exception)
            {
                animated.ReportFailure("Animation", exception);
            }
        }
    }

    private protected abstract void Advance(float seconds);

    protected override void OnEnable() => World.Animated.Add(this);

    protected override void OnDisable() => World.Animated.Remove(this);
}
