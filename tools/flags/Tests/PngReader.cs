/*
 * Decodes a PNG into its size and RGBA bytes, failing the running test at the first field outside
 * the expected layout. Read splits the file into checksummed chunks, takes the size from the
 * header, inflates the image data and undoes each row's filter, with Paeth predicting for type 4.
 * Rows are decoded from the top down, because a filter may need the finished row above.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Lexigrow.Flags.Tests;

/// <summary>Reads back the PNG layout the tool writes (8-bit RGBA, one IDAT, any row filter), checking every field on the way.</summary>
internal static class PngReader
{
    public static (int Width, int Height, byte[] Rgba) Read(byte[] file)
    {
        Assert.Equal([137, 80, 78, 71, 13, 10, 26, 10], file[..8]);

        var chunks = new List<(string Type, byte[] Data)>();
        var pos = 8;
        while (pos < file.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(pos));
            // The checksum covers type and data but not the length, so these two are sliced
            // together.
            var typeAndData = file.AsSpan(pos + 4, 4 + length);
            var crc = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(pos + 8 + length));
            Assert.Equal(crc, Crc32.Compute(typeAndData));
            chunks.Add((Encoding.ASCII.GetString(typeAndData[..4]), typeAndData[4..].ToArray()));
            pos += 12 + length;
        }
        Assert.Equal(file.Length, pos);
        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(c => c.Type));
        Assert.Empty(chunks[2].Data);

        var header = chunks[0].Data;
        Assert.Equal(13, header.Length);
        var width = BinaryPrimitives.ReadInt32BigEndian(header);
        var height = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4));
        Assert.Equal([8, 6, 0, 0, 0], header[8..]);

        using var inflated = new MemoryStream();
        using (var zlib = new ZLibStream(new MemoryStream(chunks[1].Data), CompressionMode.Decompress))
        {
            zlib.CopyTo(inflated);
        }
        var raw = inflated.ToArray();
        var stride = width * 4;
        // One filter byte precedes each row: a 3 x 2 picture inflates to 2 * (12 + 1) = 26 bytes.
        Assert.Equal(height * (stride + 1), raw.Length);

        var rgba = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var line = raw.AsSpan((y * (stride + 1)) + 1, stride);
            var row = rgba.AsSpan(y * stride, stride);
            var above = y > 0 ? rgba.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (var i = 0; i < stride; i++)
            {
                // The left neighbour is the same channel one pixel, so 4 bytes, back; neighbours
                // outside the picture count as 0.
                int left = i >= 4 ? row[i - 4] : 0;
                int up = above[i];
                int upLeft = i >= 4 ? above[i - 4] : 0;
                // The sum wraps modulo 256, as the filters require: 250 + 10 becomes 4.
                row[i] = (byte)(line[i] + filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"row {y} has the unknown filter type {filter}"),
                });
            }
        }
        return (width, height, rgba);
    }

    // the predictor of filter type 4: whichever neighbour is closest to left + up - upLeft
    private static int Paeth(int left, int up, int upLeft)
    {
        var estimate = left + up - upLeft;
        var (toLeft, toUp, toUpLeft) = (Math.Abs(estimate - left), Math.Abs(estimate - up), Math.Abs(estimate - upLeft));
        // Ties prefer left, then up: for 12, 9 and 10 the estimate is 11, the distances are 1, 2
        // and 1, and left wins.
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }
}
