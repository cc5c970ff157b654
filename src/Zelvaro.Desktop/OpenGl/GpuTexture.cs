namespace Zelvaro.Desktop.OpenGl;

/// <summary>A texture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>Textures are not shrunk below about this many pixels.</summary>
    private const int SmallestReducedSize = 64;

    private readonly int _mostStepsDown;
    private int _stepsDown;

    /// <summary>Uploads a picture with all its smaller sizes.</summary>
    public GpuTexture(Texture texture, bool sharpAtAngles)
    {
        fixed (uint* pixels = texture.Pixels)
        {
            Allocate(texture.Width, texture.Height, Gl.Rgba8, Gl.Rgba, pixels, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        }

        Gl.GenerateMipmap(Gl.Texture2D);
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
