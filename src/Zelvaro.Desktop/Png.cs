/*
 * Turns a picture into PNG bytes in memory with raylib and writes them with .NET's own file calls.
 */
using Raylib_cs;

namespace Zelvaro.Desktop;

public static class Png
{
    /// <summary>Writes a picture to a file, making its folder if need be.</summary>
    public static unsafe void Save(Texture picture, string path)
    {
        // A bare file name has an empty folder part, which CreateDirectory refuses, so the path is
        // made full first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        fixed (uint* pixels = picture.Pixels)
        fixed (byte* type = ".png"u8)
        {
            int size;
            byte* file = Raylib.ExportImageToMemory(AsImage(picture, pixels), (sbyte*)type, &size);
            try
            {
                File.WriteAllBytes(path, new ReadOnlySpan<byte>(file, size));
            }
            finally
            {
                // Raylib allocated this memory, so raylib frees it, even when writing fails.
                Raylib.MemFree(file);
            }
        }
    }

    /// <summary>
    /// The image borrows the pixels, so they must stay pinned while it is used.
    /// </summary>
    internal static unsafe Image AsImage(Texture picture, uint* pixels) =>
        new() { Data = pixels, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
}
