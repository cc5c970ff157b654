/*
 * Paints a 64 by 64 picture in layers, where later shapes cover earlier ones: the second sea
 * rectangle squares off the rounded top corners of the first. The pixels stay pinned while Raylib
 * reads them through a raw pointer.
 */
using Raylib_cs;
using Zelvaro.Engine.Graphics.Modelling;

namespace Zelvaro.Desktop;

/// <summary>The game's initial over the sun and the sea.</summary>
internal static class WindowIcon
{
    public static unsafe void Apply()
    {
        Texture icon = new Painter(64, 64, Rgba.Clear)
            .Rectangle(2, 2, 60, 60, Rgba.Hex(0xF08A4B), cornerRadius: 13)
            .Disc(new Vector2(32, 36), 21, Rgba.Hex(0xFFC95C))
            .Rectangle(2, 38, 60, 24, Rgba.Hex(0x1B7F96), cornerRadius: 12)
            .Rectangle(2, 38, 60, 12, Rgba.Hex(0x1B7F96))
            .Line(Rgba.White, 7, new(21, 18), new(43, 18), new(21, 47), new(43, 47))
            .ToTexture();
        fixed (uint* pixels = icon.Pixels)
        {
            Raylib.SetWindowIcon(Png.AsImage(icon, pixels));
        }
    }
}
