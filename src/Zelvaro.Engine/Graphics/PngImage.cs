/*
 * Turns the bytes of a PNG file into a Texture. Decode wraps Read, which walks the chunks, takes
 * the size and channel count from the header and gathers the compressed data. Inflate unpacks that
 * into filtered rows; Unfilter then undoes each row's prediction, with Paeth for filter 4, and
 * packs the pixels. No state is kept between calls.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Zelvaro.Engine.Graphics;

/// <summary>Reads a picture from outside: 8-bit grey, grey with alpha, RGB or RGBA, not interlaced. Anything else or damaged gives none.</summary>
public static class PngImage
{
    /// <summary>Larger pictures are refused before they are unpacked.</summary>
    public const int MaxSide = 1024;

    private static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        // Read slices by lengths taken from the file, so a negative or overlong one throws an
        // ArgumentOutOfRangeException, which is an ArgumentException and ends here as null.
        try
        {
            return Read(file);
        }
        catch (Exception exception) when (exception is InvalidDataException or ArgumentException or IndexOutOfRangeException or OverflowException)
        {
            return null;
        }
    }

    private static Texture? Read(ReadOnlySpan<byte> file)
    {
        // 33 bytes hold the signature's 8 and a whole header chunk: 4 length, 4 type, 13 data, 4
        // checksum.
        if (file.Length < 33 || !file[..8].SequenceEqual(Signature))
        {
            return null;
        }

        int width = 0, height = 0, channels = 0;
        using var packed = new MemoryStream();
        for (int at = 8; at + 12 <= file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file[at..]);
            ReadOnlySpan<byte> type = file.Slice(at + 4, 4), data = file.Slice(at + 8, length);
            if (type.SequenceEqual("IHDR"u8))
            {
                (width, height) = (BinaryPrimitives.ReadInt32BigEndian(data), BinaryPrimitives.ReadInt32BigEndian(data[4..]));
                // Palette pictures, colour type 3, fall to 0 and are refused below.
                channels = data[9] switch { 0 => 1, 4 => 2, 2 => 3, 6 => 4, _ => 0 };
                if (data[8] != 8 || channels == 0 || data[12] != 0 || width is < 1 or > MaxSide || height is < 1 or > MaxSide)
                {
                    return null;
                }
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                // The compressed stream may be split over several chunks, even in mid-row, so it
                // is joined before unpacking.
                packed.Write(data);
            }
            else if (type.SequenceEqual("IEND"u8))
            {
                break;
            }

            at += 12 + length;
        }

        // Each row has one filter byte before its samples: 2 by 2 pixels in RGB unpack to 2 * (1 +
        // 6) = 14 bytes.
        return channels == 0 ? null : Unfilter(Inflate(packed, height * (1 + width * channels)), width, height, channels);
    }

    private static byte[] Inflate(MemoryStream packed, int size)
    {
        // Writing left the position at the end, where there is nothing to read.
        packed.Position = 0;
        using var inflater = new ZLibStream(packed, CompressionMode.Decompress);
        var rows = new byte[size];
        inflater.ReadExactly(rows);
        return rows;
    }

    private static Texture Unfilter(byte[] rows, int width, int height, int channels)
    {
        int stride = width * channels;
        var line = new byte[stride];
        // Starts as zeros, which is what the first row must see above it; later the two buffers
        // swap after each row.
        var above = new byte[stride];
        var pixels = new uint[width * height];
        for (int y = 0; y < height; y++)
        {
            int start = y * (stride + 1) + 1;
            byte filter = rows[start - 1];
            for (int i = 0; i < stride; i++)
            {
                // Neighbours are the same channel one pixel back, not the previous byte; left of
                // the first pixel counts as 0.
                int left = i >= channels ? line[i - channels] : 0, up = above[i], corner = i >= channels ? above[i - channels] : 0;
                int predicted = filter switch
                {
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, corner),
                    0 => 0,
                    _ => throw new InvalidDataException("Unknown row filter."),
                };
                // The sum wraps at 256, as the filters require: 200 + 100 gives 44.
                line[i] = (byte)(rows[start + i] + predicted);
            }

            for (int x = 0; x < width; x++)
            {
                int p = x * channels;
                (uint r, uint g, uint b, uint a) = channels switch
                {
                    1 => (line[p], line[p], line[p], 255u),
                    2 => (line[p], line[p], line[p], line[p + 1]),
                    3 => (line[p], line[p + 1], line[p + 2], 255u),
                    _ => (line[p], line[p + 1], line[p + 2], line[p + 3]),
                };
                pixels[y * width + x] = r | g << 8 | b << 16 | a << 24;
            }

            (line, above) = (above, line);
        }

        return new Texture(width, height, pixels) { Repeats = false };
    }

    private static int Paeth(int left, int up, int corner)
    {
        // With left 10, up 20 and corner 12 the estimate is 18, so up is nearest. Ties must go to
        // left, then up, or decoded rows drift.
        int estimate = left + up - corner;
        int toLeft = Math.Abs(estimate - left), toUp = Math.Abs(estimate - up), toCorner = Math.Abs(estimate - corner);
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }
}
