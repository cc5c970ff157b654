namespace Zelvaro.Engine.Animation;

public static class Easings
{
    /// <summary>The share of the way that is covered after a share of the time.</summary>
    public static float Apply(this Easing easing, float time)
    {
        time = Scalar.Saturate(time);
        float left = 1 - time;
        return easing switch
        {
            Easing.Smooth => Scalar.Ease(time),
            Easing.Rush => time * time,
            Easing.Settle => 1 - left * left,
            Easing.Overshoot => 1 + left * left * (1.7f - 2.7f * left),
            _ => time,
        };
    }
}
