namespace Zelvaro.Content.People.Clips;

/// <summary>How the vehicle drivers carry a person between handle and seat, which the clips for getting in and out allow for.</summary>
internal static class RootSlide
{
    /// <summary>The fade into a vehicle state. Drivers act on a state only once it has faded in.</summary>
    public const float FadeSeconds = 0.11f;

    private const float MetresPerSecond = 3;
    private const float DegreesPerSecond = 250;

    /// <summary>The root's pose at each moment, for a slide that starts at a time.</summary>
    public static Func<float, Pose> Between(Pose from, Pose to, float startSeconds) => seconds =>
    {
        float elapsed = Since(startSeconds, seconds);
        return new Pose(from.Position.Approach(to.Position, MetresPerSecond * elapsed),
            from.Rotation.Approach(to.Rotation, DegreesPerSecond * elapsed));
    };

    /// <summary>How long a driver has been acting. It notices a moment half a frame late, on average.</summary>
    public static float Since(float startSeconds, float seconds) => MathF.Max(seconds - startSeconds - Clock.FrameSeconds / 2, 0);
}
