/*
 * Builds PNG files in memory, so tests can choose their header fields and image data freely. Make
 * passes compressed scanlines from Pixels to Raw, which writes the signature, header, optional
 * palette, image data and end marker in the order PNG requires, with Chunk framing each block. Raw
 * does not compare its arguments with one another, so a caller can combine a header with image
 * data that contradicts it and still get matching checksums.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace HollowWard.Game.Tests;

/// <summary>Small whole PNG files (one colour, 8-bit RGB) and broken variants of them.</summary>
public static class TestPng
{
    /// <summary>
    /// Depth 8, colour type 2 (RGB) and interlace 0 match the three bytes per pixel that Pixels
    /// writes, so the two must change together.
    /// </summary>
    public static byte[] Make(int width, int height) => Raw(width, height, 8, 2, 0, Pixels(width, height));

    /// <summary>A PNG of the given header fields and image data (the IDAT chunk as given), with right checksums.</summary>
    public static byte[] Raw(int width, int height, byte bitDepth, byte colourType, byte interlace, byte[] imageData, byte[]? palette = null)
    {
        using var file = new MemoryStream();
        file.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        // Bytes 10 and 11, the compression and filter methods, stay zero, which is the one value
        // PNG defines for them.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = bitDepth;
        header[9] = colourType;
        header[12] = interlace;
        Chunk(file, "IHDR", header);
        if (palette is not null)
        {
            Chunk(file, "PLTE", palette);
        }
        Chunk(file, "IDAT", imageData);
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>Scanlines of one colour for 8-bit RGB, each with filter <paramref name="filter"/>, compressed.</summary>
    public static byte[] Pixels(int width, int height, byte filter = 0)
    {
        // One filter byte comes before the pixels: width 2 gives 7 bytes, with the second pixel at
        // 4 to 6. The pixel bytes stay the same whatever the filter is.
        var row = new byte[1 + (3 * width)];
        row[0] = filter;
        for (var x = 0; x < width; x++)
        {
            (row[1 + (3 * x)], row[2 + (3 * x)], row[3 + (3 * x)]) = (0x8C, 0x6B, 0x3A);
        }
        return Compress(Enumerable.Repeat(row, height).SelectMany(static r => r).ToArray());
    }

    public static byte[] Compress(byte[] data)
    {
        using var packed = new MemoryStream();
        // The inner block closes the compressor before the result is read, because the end of the
        // zlib data is written on disposal.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            zlib.Write(data);
        }
        return packed.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        // The length counts the data alone, while the checksum below also covers the four type
        // letters.
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32(typed));
        file.Write(number);
    }

    private static uint Crc32(byte[] bytes)
    {
        // PNG's CRC-32 starts with all bits set, shifts right with the reflected polynomial and
        // inverts the result.
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
            {
                crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
            }
        }
        return ~crc;
    }
}
