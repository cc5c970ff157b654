namespace Zelvaro.Engine.Physics;

/// <summary>How a collider rubs and rebounds. Of two that meet, the slipperier weighs more and the bouncier wins.</summary>
public readonly record struct Surface(float Friction, float Bounce = 0)
{
    public static Surface Ordinary => new(0.6f);

    /// <summary>No friction against anything, so that a walking capsule does not cling to walls.</summary>
    public static Surface Slippery => new(0);

    internal Surface Against(Surface other) => new(
        Friction * other.Friction is > 0 and < float.MaxValue and var product ? MathF.Sqrt(product) : 0,
        MathF.Max(Bounce, other.Bounce) is > 0 and var bounce ? MathF.Min(bounce, 1) : 0);
}
