/*
 * Decodes small PNG files that File builds in memory, so a test can choose size, depth, colour
 * type and raw rows freely. One picture is compared pixel by pixel, and unsuitable ones have to
 * give null instead of an exception. A separate test checks which addresses the web fetcher
 * accepts.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Net;

namespace Zelvaro.Engine.Tests.Graphics;

public class PngImageTests
{
    [Fact]
    public void A_downloaded_picture_is_read_through_each_row_filter()
    {
        // Two by two, red and green over blue and a near-black clear; the second row is stored against the first ("up").
        byte[] rows = [0, 255, 0, 0, 255, 0, 255, 0, 255, 2, 1, 0, 255, 0, 1, 1, 0, 1];
        // Each row starts with its filter, 0 for none and 2 for up. An up row is added bytewise to
        // the one above, modulo 256: 255, 0, 0, 255 plus 1, 0, 255, 0 gives 0, 0, 255, 255, which
        // is blue.
        Texture? picture = PngImage.Decode(File(width: 2, height: 2, colourType: 6, rows));

        Assert.NotNull(picture);
        Assert.Equal((2, 2), (picture.Width, picture.Height));
        // Red is in the lowest byte and alpha in the highest.
        Assert.Equal([0xFF0000FFu, 0xFF00FF00u, 0xFFFF0000u, 0x00000001u], picture.Pixels.ToArray());
    }

    [Theory]
    [InlineData(16, 6)]
    [InlineData(8, 3)]
    [InlineData(8, 9)]
    public void Pictures_that_are_not_understood_read_as_none(byte depth, byte colourType)
    {
        byte[] file = File(1, 1, colourType, [0, 1, 2, 3, 4], depth);

        Assert.Null(PngImage.Decode(file));
        // The closing chunk takes 12 bytes, so cutting 20 also removes the end of the picture
        // data.
        Assert.Null(PngImage.Decode(file.AsSpan(0, file.Length - 20)));
        Assert.Null(PngImage.Decode("not a picture"u8));
        // One pixel too wide and without any rows.
        Assert.Null(PngImage.Decode(File(PngImage.MaxSide + 1, 1, 6, [])));
    }

    [Theory]
    [InlineData("https://example.org/icon.png", true)]
    [InlineData("http://example.org/icon.png", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("ftp://example.org/icon.png", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("icon.png", false)]
    [InlineData("", false)]
    public async Task Only_web_addresses_are_fetched(string address, bool allowed)
    {
        Assert.Equal(allowed, WebFetch.Allows(address));
        if (!allowed)
        {
            // Only refused addresses are fetched, so the test needs no network.
            Assert.Null(await WebFetch.Fetch(address));
        }
    }

    private static byte[] File(int width, int height, byte colourType, byte[] rows, byte depth = 8)
    {
        using var packed = new MemoryStream();
        // Disposing the stream writes the rest of the compressed data, so this block must end
        // before packed is read.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            zlib.Write(rows);
        }

        // Width, height, depth and colour type fill ten bytes. The last three stay zero: standard
        // compression, standard filtering, no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (depth, colourType);
        using var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        foreach ((string type, byte[] data) in (ReadOnlySpan<(string, byte[])>)[("IHDR", header), ("IDAT", packed.ToArray()), ("IEND", [])])
        {
            var length = new byte[4];
            BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
            file.Write(length);
            file.Write(System.Text.Encoding.ASCII.GetBytes(type));
            file.Write(data);
            // The chunk's checksum, left at zero. If the decoder began to verify it, the pictures
            // built here would no longer decode.
            file.Write([0, 0, 0, 0]);
        }

        return file.ToArray();
    }
}
