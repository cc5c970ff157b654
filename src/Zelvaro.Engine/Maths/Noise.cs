namespace Zelvaro.Engine.Maths;

/// <summary>Repeatable noise: the same point always gives the same value, in 0..1.</summary>
public static class Noise
{
    /// <summary>An unrelated value for every grid cell.</summary>
    public static float Cell(int x, int y, int seed = 0)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFFFF) / (float)0xFFFFFF;
    }

    /// <summary>Soft blobs about one unit across. With a <paramref name="period"/> the pattern tiles.</summary>
    public static float Smooth(float x, float y, int seed = 0, int period = 0)
    {
        int left = (int)MathF.Floor(x), low = (int)MathF.Floor(y);
        float across = Scalar.Ease(x - left), along = Scalar.Ease(y - low);
        return float.Lerp(
            float.Lerp(Corner(left, low), Corner(left + 1, low), across),
            float.Lerp(Corner(left, low + 1), Corner(left + 1, low + 1), across),
            along);

        float Corner(int i, int j) =>
            period > 0 ? Cell((i % period + period) % period, (j % period + period) % period, seed) : Cell(i, j, seed);
    }

    /// <summary>Several layers of <see cref="Smooth"/>, each twice as fine and half as strong.</summary>
    public static float Layered(float x, float y, int layers, int seed = 0, int period = 0)
    {
        float sum = 0, total = 0;
        for (int layer = 0; layer < layers; layer++)
        {
            int scale = 1 << layer;
            sum += Smooth(x * scale, y * scale, seed + layer, period * scale) / scale;
            total += 1f / scale;
        }

        return sum / total;
    }
}
