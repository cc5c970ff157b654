namespace Zelvaro.Engine.Maths;

/// <summary>Arithmetic on single numbers. Angles are in degrees.</summary>
public static class Scalar
{
    public const float RadiansPerDegree = MathF.PI / 180;
    public const float DegreesPerRadian = 180 / MathF.PI;

    /// <summary>Limits a value. Unlike <see cref="Math.Clamp(float, float, float)"/> it tolerates crossed limits.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Saturate(float value) => Clamp(value, 0, 1);

    /// <summary>Linear interpolation with the factor clamped to 0..1.</summary>
    public static float Mix(float from, float to, float factor) => factor >= 1 ? to : from + (to - from) * Saturate(factor);

    /// <summary>Interpolates the short way round.</summary>
    public static float MixAngle(float from, float to, float factor) => from + AngleFromTo(from, to) * Saturate(factor);

    /// <summary>How far <paramref name="value"/> lies between two ends, 0..1; 0 when the ends coincide.</summary>
    public static float Unmix(float from, float to, float value) => from == to ? 0 : Saturate((value - from) / (to - from));

    /// <summary>An S-curve from 0 to 1 with flat ends.</summary>
    public static float Ease(float factor)
    {
        factor = Saturate(factor);
        return factor * factor * (3 - 2 * factor);
    }

    /// <summary>Steps towards a target and lands on it exactly.</summary>
    public static float Approach(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(1, target - value) * maxStep;

    public static float ApproachAngle(float angle, float target, float maxStep)
    {
        float gap = AngleFromTo(angle, target);
        return MathF.Abs(gap) <= maxStep ? target : angle + MathF.CopySign(1, gap) * maxStep;
    }

    /// <summary>Follows a target like a critically damped spring that needs about <paramref name="seconds"/> to get there.</summary>
    public static float Spring(float value, float target, ref float velocity, float seconds, float delta)
    {
        float stiffness = 2 / MathF.Max(seconds, 1e-4f);
        float decay = MathF.Exp(-stiffness * delta);
        float gap = value - target;
        float drift = (velocity + stiffness * gap) * delta;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (gap + drift) * decay;
    }

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>Runs from 0 up to <paramref name="length"/> and back as the value grows.</summary>
    public static float Zigzag(float value, float length) => length - MathF.Abs(Wrap(value, 2 * length) - length);

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float AngleFromTo(float from, float to)
    {
        float turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The nearest whole number; halves go to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>-1 for negative values, otherwise 1.</summary>
    public static float Side(float value) => value < 0 ? -1 : 1;

    public static float Sin(float degrees) => MathF.Sin(degrees * RadiansPerDegree);

    public static float Cos(float degrees) => MathF.Cos(degrees * RadiansPerDegree);

    public static float Tan(float degrees) => MathF.Tan(degrees * RadiansPerDegree);

    public static float Acos(float cosine) => MathF.Acos(Clamp(cosine, -1, 1)) * DegreesPerRadian;

    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * DegreesPerRadian;
}
