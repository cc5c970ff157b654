namespace Zelvaro.Engine.Maths;

/// <summary>A seeded stream of random numbers (SplitMix64) that is the same on every machine and runtime.</summary>
public sealed class RandomStream(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>A real number in [0, 1].</summary>
    public float Fraction() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>A real number in [min, max].</summary>
    public float Between(float min, float max) => min + (max - min) * Fraction();

    /// <summary>A real number in [-reach, reach].</summary>
    public float Spread(float reach) => Between(-reach, reach);

    /// <summary>A whole number in [min, max); <paramref name="min"/> when that range is empty.</summary>
    public int Integer(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => probability >= 1 || Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Integer(0, items.Count)];

    /// <summary>A point in the disc of radius 1.</summary>
    public Vector2 InDisc()
    {
        float angle = Between(0, 360);
        return new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)) * MathF.Sqrt(Fraction());
    }

    /// <summary>A point in the ball of radius 1.</summary>
    public Vector3 InBall() => Direction() * MathF.Cbrt(Fraction());

    public Vector3 Direction()
    {
        float y = Spread(1), angle = Between(0, 360), radius = MathF.Sqrt(1 - y * y);
        return new(radius * Scalar.Cos(angle), y, radius * Scalar.Sin(angle));
    }

    public Quaternion Rotation() => Quaternion.Facing(Direction(), Direction());

    private ulong Next()
    {
        ulong bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
