namespace App;

public static class MathHelper
{
    /// <summary>Whether something that happens so many times a minute on average happens in a step of this length.</summary>
    public static bool HitProbabilityPerMinute(float hitPerMinute, float deltaTime) =>
        World.Current.Random.Fraction() <= hitPerMinute / 60 * deltaTime;
}
