namespace Zelvaro.Desktop.Rendering;

/// <summary>The tiling noise that the shaders share: cloud shapes in red, their fringes in green, wave slopes in blue and alpha.</summary>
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
            pixels[i] = new Rgba(Layered(x, y, 7, 4, 11), Layered(x, y, 12, 3, 23), Layered(x, y, 16, 2, 37), Layered(x, y, 16, 2, 51)).Packed;
        }

        return new Texture(Size, Size, pixels);
    }

    private static float Layered(float x, float y, int blobs, int layers, int seed) => Noise.Layered(x * blobs, y * blobs, layers, seed, blobs);
}
