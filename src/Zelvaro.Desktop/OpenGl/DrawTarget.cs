namespace Zelvaro.Desktop.OpenGl;

/// <summary>Somewhere to draw: the window, a surface or a shadow map.</summary>
internal readonly unsafe record struct DrawTarget(uint Framebuffer, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public static DrawTarget OfWindow(int width, int height) => new(0, width, height);

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Draws into a part of it, given in fractions, which is first cleared of depth and, if there is one, to a colour.</summary>
    public void Begin(Rect part, Rgba? color)
    {
        int left = Scalar.Round(part.X * Width), bottom = Scalar.Round(part.Y * Height);
        int width = Math.Max(Scalar.Round(part.Max.X * Width) - left, 0), height = Math.Max(Scalar.Round(part.Max.Y * Height) - bottom, 0);
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport(left, bottom, width, height);
        Gl.Scissor(left, bottom, width, height);
        Gl.Switch(Gl.ScissorTest, part != Rect.Unit);
        Gl.DepthMask(1);
        if (color is { } fill)
        {
            Gl.ClearColor(fill.R * fill.A, fill.G * fill.A, fill.B * fill.A, fill.A);
        }

        Gl.Clear(color is null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
        Gl.Disable(Gl.ScissorTest);
    }
}
