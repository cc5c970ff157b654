using System.Buffers;

namespace Zelvaro.Desktop.OpenGl;

/// <summary>A texture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>Textures are not shrunk below about this many pixels.</summary>
    private const int SmallestReducedSize = 64;

    private readonly int _mostStepsDown;
    private int _stepsDown;

    /// <summary>
    /// Uploads a picture with all its smaller sizes. They are made here rather than by the graphics card, which on a software
    /// renderer does it by drawing, and so must first finish whatever the frame has drawn so far.
    /// </summary>
    public GpuTexture(Texture texture, bool sharpAtAngles)
    {
        fixed (uint* pixels = texture.Pixels)
        {
            Allocate(texture.Width, texture.Height, Gl.Rgba8, Gl.Rgba, pixels, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        }

        UploadSmallerSizes(texture);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapLinear);
        if (sharpAtAngles)
        {
            Gl.TexParameteri(Gl.Texture2D, Gl.Anisotropy, 8);
        }

        _mostStepsDown = BitOperations.Log2((uint)(Math.Min(texture.Width, texture.Height) / SmallestReducedSize));
    }

    private GpuTexture(int width, int height, int storage, int format) => Allocate(width, height, storage, format, null, Gl.ClampToEdge);

    public uint Id { get; } = Gl.Create(Gl.GenTextures);

    public static GpuTexture ForColor(int width, int height) => new(width, height, Gl.Rgba8, Gl.Rgba);

    /// <summary>A depth texture whose samples answer whether a point is lit.</summary>
    public static GpuTexture ForShadows(int size)
    {
        var texture = new GpuTexture(size, size, Gl.Depth24, Gl.DepthComponent);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        return texture;
    }

    public void Bind(int slot = ShaderProgram.PictureSlot, int stepsDown = 0)
    {
        Gl.BindTextureTo(slot, Id);
        stepsDown = Math.Min(stepsDown, _mostStepsDown);
        if (stepsDown != _stepsDown)
        {
            Gl.TexParameteri(Gl.Texture2D, Gl.BaseLevel, _stepsDown = stepsDown);
        }
    }

    public void Dispose() => Gl.Release(Gl.DeleteTextures, Id);

    /// <summary>Each size averages the squares of two by two pixels of the one before, down to a single pixel.</summary>
    private static void UploadSmallerSizes(Texture texture)
    {
        int width = texture.Width, height = texture.Height;
        uint[] larger = ArrayPool<uint>.Shared.Rent(width * height), smaller = ArrayPool<uint>.Shared.Rent(Math.Max(width * height / 4, 1));
        texture.Pixels.CopyTo(larger);
        for (int level = 1; width > 1 || height > 1; level++)
        {
            int nextWidth = Math.Max(width / 2, 1), nextHeight = Math.Max(height / 2, 1);
            for (int y = 0; y < nextHeight; y++)
            {
                int row = Math.Min(2 * y, height - 1) * width, nextRow = Math.Min(2 * y + 1, height - 1) * width;
                for (int x = 0; x < nextWidth; x++)
                {
                    int left = Math.Min(2 * x, width - 1), right = Math.Min(2 * x + 1, width - 1);
                    smaller[y * nextWidth + x] = Average(larger[row + left], larger[row + right], larger[nextRow + left], larger[nextRow + right]);
                }
            }

            fixed (uint* pixels = smaller)
            {
                Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, nextWidth, nextHeight, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
            }

            (larger, smaller, width, height) = (smaller, larger, nextWidth, nextHeight);
        }

        ArrayPool<uint>.Shared.Return(larger);
        ArrayPool<uint>.Shared.Return(smaller);
    }

    private static uint Average(uint a, uint b, uint c, uint d)
    {
        uint evenBytes = (a & 0x00FF00FF) + (b & 0x00FF00FF) + (c & 0x00FF00FF) + (d & 0x00FF00FF) + 0x00020002;
        uint oddBytes = ((a >> 8) & 0x00FF00FF) + ((b >> 8) & 0x00FF00FF) + ((c >> 8) & 0x00FF00FF) + ((d >> 8) & 0x00FF00FF) + 0x00020002;
        return ((evenBytes >> 2) & 0x00FF00FF) | (((oddBytes >> 2) & 0x00FF00FF) << 8);
    }

    private void Allocate(int width, int height, int storage, int format, void* pixels, int wrap)
    {
        Bind();
        Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, format, Gl.UnsignedByte, pixels);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
    }
}
