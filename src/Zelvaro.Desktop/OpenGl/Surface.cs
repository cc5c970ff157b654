/*
 * Wraps a framebuffer that draws into a texture, with an optional second framebuffer that takes
 * four samples per pixel. Drawing goes to Target. With multisampling, Finish has to run before
 * Picture shows the result, while without it the drawing lands in Picture directly and Finish does
 * nothing. Read calls Finish itself, then fetches the pixels and turns the rows over.
 */
namespace Zelvaro.Desktop.OpenGl;

/// <summary>An off-screen picture to draw into, with depth. Its rows run from the bottom up.</summary>
internal sealed unsafe class Surface : IDisposable
{
    private const int SamplesPerPixel = 4;

    private readonly uint _plain = Gl.Create(Gl.GenFramebuffers);
    private readonly uint _multisampled;
    private readonly List<uint> _buffers = [];

    public Surface(int width, int height, bool multisampled)
    {
        // A picture may first be asked for in the middle of drawing something else, which must then go on where it was.
        uint interrupted;
        Gl.GetIntegerv(Gl.BoundFramebuffer, &interrupted);
        (Width, Height) = (width, height);
        Picture = GpuTexture.ForColor(width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, _plain);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Picture.Id, 0);
        if (multisampled)
        {
            // The field is assigned before AttachBuffer runs, since AttachBuffer looks at
            // IsMultisampled to choose the number of samples.
            Gl.BindFramebuffer(Gl.Framebuffer, _multisampled = Gl.Create(Gl.GenFramebuffers));
            AttachBuffer(Gl.ColorAttachment, Gl.Rgba8);
        }

        // Depth joins the framebuffer bound last, which is the one that Target names.
        AttachBuffer(Gl.DepthAttachment, Gl.Depth24);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColorBit);
        // New storage has undefined contents, so the cleared colour is carried through to Picture
        // before anyone draws.
        Finish();
        Gl.BindFramebuffer(Gl.Framebuffer, interrupted);
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsMultisampled => _multisampled != 0;

    /// <summary>What has been drawn, as of the last <see cref="Finish"/>.</summary>
    public GpuTexture Picture { get; }

    public DrawTarget Target => new(IsMultisampled ? _multisampled : _plain, Width, Height);

    /// <summary>
    /// With multisampling this leaves the two framebuffers bound for reading and drawing, so a
    /// caller that goes on drawing must bind its target again.
    /// </summary>
    public void Finish()
    {
        if (IsMultisampled)
        {
            Gl.BindFramebuffer(Gl.ReadFramebuffer, _multisampled);
            Gl.BindFramebuffer(Gl.DrawFramebuffer, _plain);
            // Blending the samples into one pixel requires source and destination rectangles of
            // the same size.
            Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
        }
    }

    /// <summary>Fetches the picture from the graphics card, made opaque.</summary>
    public Texture Read()
    {
        Finish();
        uint[] rows = new uint[Width * Height], pixels = new uint[rows.Length];
        // Finish may have left the multisampled framebuffer bound for reading, and ReadPixels
        // cannot read from that.
        Gl.BindFramebuffer(Gl.Framebuffer, _plain);
        fixed (uint* first = rows)
        {
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);
        }

        for (int i = 0; i < pixels.Length; i++)
        {
            // OpenGL's first row is the bottom one. In a picture 2 wide and 3 high, pixel 0 comes
            // from rows[4], the start of the last row fetched.
            pixels[i] = rows[(Height - 1 - i / Width) * Width + i % Width] | 0xFF000000;
        }

        return new Texture(Width, Height, pixels) { Repeats = false };
    }

    public void Dispose()
    {
        Gl.Release(Gl.DeleteFramebuffers, _plain);
        // Without multisampling this is 0, a name that OpenGL ignores when deleting.
        Gl.Release(Gl.DeleteFramebuffers, _multisampled);
        _buffers.ForEach(static buffer => Gl.Release(Gl.DeleteRenderbuffers, buffer));
        Picture.Dispose();
    }

    private void AttachBuffer(int attachment, int storage)
    {
        uint buffer = Gl.Create(Gl.GenRenderbuffers);
        _buffers.Add(buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, IsMultisampled ? SamplesPerPixel : 0, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }
}
