/*
 * Paints the noise texture once, on first use, and hands out the same one afterwards. Paint goes
 * over the pixels with coordinates from 0 up to but not including 1 and packs four noise values
 * into each, mixing coarse and fine Bubbles for the puffs.
 */
namespace Zelvaro.Desktop.Rendering;

/// <summary>The tiling noise that the shaders share: cloud shapes in red, their puffs in green, wave slopes in blue and alpha.</summary>
internal static class NoiseMap
{
    private const int Size = 256;

    public static Texture Texture => field ??= Paint();

    private static Texture Paint()
    {
        uint[] pixels = new uint[Size * Size];
        for (int i = 0; i < pixels.Length; i++)
        {
            float x = i % Size / (float)Size, y = i / Size / (float)Size;
            float puffs = 0.68f * Bubbles(x, y, 9) + 0.32f * Bubbles(x, y, 23);
            pixels[i] = new Rgba(Layered(x, y, 8, 3, 11), puffs, Layered(x, y, 16, 2, 37), Layered(x, y, 16, 2, 51)).Packed;
        }

        return new Texture(Size, Size, pixels);
    }

    /// <summary>Round humps that meet in creases.</summary>
    private static float Bubbles(float x, float y, int across)
    {
        var point = new Vector2(x, y) * across;
        float nearest = 1;
        for (int i = 0; i < 9; i++)
        {
            int column = (int)point.X + i % 3 - 1, row = (int)point.Y + i / 3 - 1;
            // Cells wrap round so that the pattern tiles: with 9 across, column -1 takes its point
            // from column 8, while the distance still uses -1.
            int cell = (column + across) % across + (row + across) % across * across;
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, new Vector2(column + Noise.Cell(cell, 0), row + Noise.Cell(cell, 1))));
        }

        return 1 - nearest;
    }

    private static float Layered(float x, float y, int blobs, int layers, int seed) => Noise.Layered(x * blobs, y * blobs, layers, seed, blobs);
}
