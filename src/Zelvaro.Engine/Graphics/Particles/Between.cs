namespace Zelvaro.Engine.Graphics.Particles;

/// <summary>A number that each particle draws for itself. Written as <c>(0.5f, 2)</c>, or as one number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public static Between operator *(Between range, float factor) => new(range.Min * factor, range.Max * factor);

    public float Draw(RandomStream random) => random.Between(Min, Max);
}
