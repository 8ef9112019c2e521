/*
 * Walks the chunks once, joins the data of the IDAT chunks into one stream, and then inflates that
 * stream to compare it with the row lengths that Header works out from the IHDR fields. The first
 * problem found ends the check and is returned as text for the log. PngCheck.Problem calls this
 * after it has matched the signature and limited both sides to 1 to 1024; neither is tested again
 * here, and the size arithmetic relies on that limit. The checksum table is the only state kept
 * between calls.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace HollowWard.Game;

/// <summary>
/// Decodes a PNG's chunks and image data as far as a decoder could fail: every chunk whole and with
/// its checksum, a valid header, a palette where one is needed, and compressed data that inflates to
/// exactly the scanlines the header announces, each with a known filter. Unfiltering the pixels after
/// that cannot fail, so a picture that passes can be drawn.
/// </summary>
internal static class PngImageData
{
    private const int FirstChunk = 8;

    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>Null when the picture decodes; otherwise what is wrong with it.</summary>
    public static string? Problem(ReadOnlySpan<byte> bytes)
    {
        // One zlib stream may be spread over several IDAT chunks, so their data is joined before
        // anything is inflated.
        var compressed = new MemoryStream();
        Header? header = null;
        var palette = false;
        var ended = false;
        var idatEnded = false;
        // Only IEND ends the walk. Each other round returns or moves at on by 12 or more, so the
        // loop cannot stall.
        for (var at = FirstChunk; !ended; )
        {
            // The smallest chunk takes 12 bytes: length, type and checksum, 4 each.
            if (bytes.Length - at < 12)
            {
                return "a PNG cut off inside its chunks";
            }
            var length = BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]);
            // The uint and the int are compared as long, so a huge length cannot turn negative,
            // and past this test the casts to int are exact. With 57 bytes and at 33, a chunk may
            // hold up to 57 - 33 - 12 = 12 data bytes.
            if (length > bytes.Length - at - 12)
            {
                return "a PNG with a chunk longer than the file";
            }
            // The checksum covers type and data but not the length field, so the slice starts at
            // the type.
            var typed = bytes.Slice(at + 4, 4 + (int)length);
            if (Crc(typed) != BinaryPrimitives.ReadUInt32BigEndian(bytes[(at + 8 + (int)length)..]))
            {
                return $"a PNG whose {Name(typed)} chunk is damaged (checksum)";
            }
            var data = typed[4..];
            var name = Name(typed);
            // Four letters, the third upper case (its lower-case bit is reserved).
            if (!name.All(char.IsAsciiLetter) || !char.IsAsciiLetterUpper(name[2]))
            {
                return "a PNG with a chunk that has no valid name";
            }
            if (idatEnded && name == "IDAT")
            {
                return "a PNG whose image data is split by other chunks";
            }
            // Set after the test above, so IDAT, tEXt, IDAT fails at the third chunk. Empty IDAT
            // chunks leave the stream empty and do not count as a start.
            idatEnded |= compressed.Length > 0 && name != "IDAT";
            switch (name)
            {
                case "IHDR" when header is null && at == FirstChunk:
                    // A header that is not 13 bytes long reads as null, passes this case and is
                    // reported after the loop.
                    header = Header.Read(data);
                    if (header?.Problem() is { } problem)
                    {
                        return problem;
                    }
                    break;
                case "IHDR":
                    return "a PNG with a second header chunk";
                case "PLTE" when compressed.Length > 0:
                    return "a PNG with its palette after its image data";
                case "PLTE":
                    // Three bytes per colour and at most 256 colours give 768. An unusable palette
                    // is only noted here, because it matters for colour type 3 alone.
                    palette = length is > 0 and <= 768 && length % 3 == 0;
                    break;
                case "IDAT":
                    compressed.Write(data);
                    break;
                case "IEND":
                    ended = true;
                    break;
                // A lower-case first letter marks a chunk that may be skipped: tEXt matches no
                // case and the walk goes on.
                case var _ when char.IsAsciiLetterUpper(name[0]):
                    // An unknown chunk a decoder may not skip.
                    return $"a PNG with the unknown critical chunk {name}";
            }
            // A 13-byte IHDR at 8 puts the next chunk at 8 + 12 + 13 = 33.
            at += 12 + (int)length;
        }
        if (header is null)
        {
            return "a PNG without its header chunk";
        }
        if (header.ColourType == 3 && !palette)
        {
            return "a palette PNG without a usable palette";
        }
        return compressed.Length == 0 ? "a PNG without image data" : ScanlineProblem(header, compressed);
    }

    /// <summary>Inflates the image data and checks it holds the announced scanlines, each with filter 0 to 4.</summary>
    private static string? ScanlineProblem(Header header, MemoryStream compressed)
    {
        var expected = header.ScanlineBytes();
        var rows = header.Rows().GetEnumerator();
        // Writing left the position at the end, where inflating would find nothing.
        compressed.Position = 0;
        try
        {
            using var inflate = new ZLibStream(compressed, CompressionMode.Decompress);
            var buffer = new byte[64 * 1024];
            long total = 0;
            long nextFilter = 0;
            int read;
            while ((read = inflate.Read(buffer)) > 0)
            {
                // Tested before the filters: inflating stops within one buffer of the announced
                // size however far the data would expand, and rows below cannot run out, since its
                // lengths add up to expected.
                if (total + read > expected)
                {
                    return "a PNG whose image data is longer than its size";
                }
                // nextFilter counts from the start of the inflated data, so subtracting total
                // gives the place in this buffer. With 13-byte rows and reads of 20 and 19 bytes,
                // the first read covers filters 0 and 13, and the second finds filter 26 at
                // buffer[6].
                while (nextFilter < total + read)
                {
                    if (buffer[nextFilter - total] > 4)
                    {
                        return "a PNG with an unknown scanline filter";
                    }
                    rows.MoveNext();
                    nextFilter += rows.Current;
                }
                total += read;
            }
            return total == expected ? null : "a PNG whose image data is shorter than its size";
        }
        catch (InvalidDataException)
        {
            return "a PNG whose image data cannot be decompressed";
        }
    }

    /// <summary>
    /// Latin-1 turns each byte into one character, so the name has exactly four and odd bytes
    /// remain visible to the letter test.
    /// </summary>
    private static string Name(ReadOnlySpan<byte> typed) => Encoding.Latin1.GetString(typed[..4]);

    /// <summary>
    /// The standard CRC-32, one byte per table lookup, starting from all ones and inverted at the
    /// end.
    /// </summary>
    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return ~crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            // Each entry is its index after eight single-bit steps. For 128, seven shifts leave 1
            // and the eighth gives 0xEDB88320.
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }

    private sealed record Header(int Width, int Height, int BitDepth, int ColourType, int Compression, int Filter, int Interlace)
    {
        /// <summary>
        /// The fields follow the byte order of the chunk: two big-endian sides, then five single
        /// bytes.
        /// </summary>
        public static Header? Read(ReadOnlySpan<byte> data) => data.Length != 13 ? null : new Header(
            BinaryPrimitives.ReadInt32BigEndian(data), BinaryPrimitives.ReadInt32BigEndian(data[4..]), data[8], data[9], data[10], data[11], data[12]);

        public string? Problem()
        {
            // An unknown colour type gets an empty list, so no bit depth is accepted for it.
            var depths = ColourType switch
            {
                0 => new[] { 1, 2, 4, 8, 16 },
                3 => [1, 2, 4, 8],
                2 or 4 or 6 => [8, 16],
                _ => [],
            };
            return !depths.Contains(BitDepth) ? $"a PNG with colour type {ColourType} and bit depth {BitDepth}, which do not go together"
                : Compression != 0 || Filter != 0 || Interlace > 1 ? "a PNG with an unknown compression, filter or interlace method"
                : null;
        }

        /// <summary>The bytes of each scanline, its filter byte included, in the order they come.</summary>
        public IEnumerable<long> Rows()
        {
            foreach (var (width, height) in Passes())
            {
                for (var y = 0; y < height; y++)
                {
                    yield return 1 + RowBytes(width);
                }
            }
        }

        public long ScanlineBytes() => Passes().Sum(p => p.Height * (1 + RowBytes(p.Width)));

        /// <summary>
        /// Rows are padded to whole bytes: 10 pixels of 1 bit in one channel take (10 + 7) / 8 = 2
        /// bytes.
        /// </summary>
        private long RowBytes(long width) => ((width * BitDepth * Channels()) + 7) / 8;

        /// <summary>
        /// Colour type 3 stores one palette index per pixel, hence one channel.
        /// </summary>
        private int Channels() => ColourType switch { 2 => 3, 4 => 2, 6 => 4, _ => 1 };

        /// <summary>The sub-images of the picture: one, or the seven of Adam7 interlacing (empty ones left out).</summary>
        private IEnumerable<(long Width, long Height)> Passes()
        {
            if (Interlace == 0)
            {
                yield return (Width, Height);
                yield break;
            }
            int[] startX = [0, 4, 0, 2, 0, 1, 0], startY = [0, 0, 4, 0, 2, 0, 1], stepX = [8, 8, 4, 4, 2, 2, 1], stepY = [8, 8, 8, 4, 4, 2, 2];
            for (var p = 0; p < 7; p++)
            {
                // Rounds (Width - start) / step up. In the second pass a width of 5 gives (5 - 4 +
                // 7) / 8 = 1 column, and a width of 4 gives 7 / 8 = 0.
                var w = (Width - startX[p] + stepX[p] - 1) / stepX[p];
                var h = (Height - startY[p] + stepY[p] - 1) / stepY[p];
                // An empty pass has no rows in the data, not even filter bytes; keeping one of
                // width 0 would add a byte per row to the expected size.
                if (w > 0 && h > 0)
                {
                    yield return (w, h);
                }
            }
        }
    }
}
