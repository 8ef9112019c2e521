/*
 * Builds six small PNG files, damages copies of them and compares the verdict of PngCheck.Problem
 * with what SkiaRaster.Decode can do. Damage takes one of three routes: raw bytes, inflated
 * scanlines or the chunk list. The last two take the file apart with Chunks and join it again with
 * Build, which writes matching lengths and checksums, so the damage lies deeper than those. Files
 * the check refuses are skipped; files it passes must decode.
 */
using System.Buffers.Binary;
using HollowWard.Desktop.Sprites;
using HollowWard.Engine.Tests;
using HollowWard.Game;

namespace HollowWard.Desktop.Tests;

/// <summary>
/// Seeded damage to real PNG files (made by the same library that draws them): the icon check never
/// throws, and every picture it lets through is one the game's decoder can draw, at the size its
/// header gives.
/// </summary>
[Trait("Category", FuzzInputs.Category)]
public sealed class PngCheckFuzzTests
{
    [Fact]
    public void Every_picture_the_check_passes_decodes()
    {
        // Sizes run from 1 by 1 (i = 0) to 36 by 26 (i = 5).
        var pictures = Enumerable.Range(0, 6).Select(static i => Picture(1 + (i * 7), 1 + (i * 5), i)).ToArray();
        var inputs = FuzzInputs.Count(4000);
        var passed = 0;
        var decoded = 0;
        for (var seed = 0; seed < inputs; seed++)
        {
            // The seed alone decides the picture and its damage, so a seed named in a failure
            // message can be replayed by itself.
            var random = new Random(seed);
            var bytes = Damage(pictures[seed % pictures.Length], random);

            var problem = PngCheck.Problem(bytes);
            if (problem is not null)
            {
                continue;
            }
            passed++;
            try
            {
                var image = SkiaRaster.Decode(new MemoryStream(bytes));
                // Width is at byte 16 and height at byte 20, after 8 bytes of signature, 4 of
                // length and 4 of type.
                Assert.True((image.Width, image.Height) == (BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20))), $"seed {seed}: another size");
                decoded++;
            }
            catch (InvalidDataException ex)
            {
                Assert.Fail($"seed {seed}: passed the check but does not decode ({ex.Message})");
            }
        }
        Assert.Equal(passed, decoded);
        // Keeps the test from proving nothing: of 4000 inputs, 200 to 3800 must pass, so a check
        // that refuses or passes nearly everything fails here.
        Assert.InRange(passed, inputs / 20, inputs - (inputs / 20));
        // Seeds 1473 (a chunk name that is not letters) and 2340 (a reserved bit set in a chunk name) once passed and did not decode.
    }

    private static byte[] Picture(int width, int height, int seed)
    {
        var random = new Random(seed);
        var pixels = new byte[width * height * 4];
        random.NextBytes(pixels);
        for (var i = 3; i < pixels.Length; i += 4)
        {
            pixels[i] = 255;
        }
        return SkiaRaster.EncodePng(new RasterImage(width, height, pixels));
    }

    /// <summary>Damage of one of three kinds: to the raw file, to the image data before compression, or to the chunk list.</summary>
    private static byte[] Damage(byte[] png, Random random) => random.Next(5) switch
    {
        0 or 1 => DamageBytes(png, random),
        2 or 3 => DamageScanlines(png, random),
        _ => DamageChunks(png, random),
    };

    /// <summary>Changed scanline bytes (filters included), cut or lengthened, compressed again into one right chunk.</summary>
    private static byte[] DamageScanlines(byte[] png, Random random)
    {
        var chunks = Chunks(png);
        // The data of all IDAT chunks forms one zlib stream, so it is joined before inflating.
        var raw = Inflate([.. chunks.Where(static c => c.Type == "IDAT").SelectMany(static c => c.Data)]);
        // May make no edit at all. The count is tested each time because a removal can empty the
        // data, and the indexing below needs a byte.
        for (var edits = random.Next(0, 4); edits > 0 && raw.Count > 0; edits--)
        {
            var at = random.Next(raw.Count);
            switch (random.Next(4))
            {
                case 0:
                    // Gives 0 to 6, while PNG defines filter types 0 to 4, so a hit on the first
                    // byte of a scanline may be valid or not.
                    raw[at] = (byte)random.Next(7);
                    break;
                case 1:
                    raw[at] = (byte)random.Next(256);
                    break;
                case 2:
                    raw.RemoveRange(at, Math.Min(random.Next(1, 8), raw.Count - at));
                    break;
                default:
                    raw.InsertRange(at, new byte[random.Next(1, 8)]);
                    break;
            }
        }
        var idat = Deflate(raw.ToArray());
        // IEND is taken out and added again so that it stays behind the new IDAT.
        return Build([.. chunks.Where(static c => c.Type != "IDAT" && c.Type != "IEND"), ("IDAT", idat), ("IEND", [])]);
    }

    /// <summary>Ancillary chunks added or dropped, the image data split over several chunks, or a chunk repeated.</summary>
    private static byte[] DamageChunks(byte[] png, Random random)
    {
        var chunks = Chunks(png);
        // Starts at 1 and ends before the count, so an insertion lands after IHDR and before the
        // last chunk.
        var at = random.Next(1, chunks.Count);
        switch (random.Next(4))
        {
            case 0:
                chunks.Insert(at, ("tEXt", "Comment\0a ward at night"u8.ToArray()));
                break;
            case 1:
                chunks.RemoveAll(static c => c.Type is not ("IHDR" or "IDAT" or "IEND"));
                break;
            // Needs at least 3 bytes of image data, otherwise the default case runs. With 10 bytes
            // the cut is 1 to 9, so neither part is empty.
            case 2 when chunks.FindIndex(static c => c.Type == "IDAT") is var i and >= 0 && chunks[i].Data.Length > 2:
                var data = chunks[i].Data;
                var cut = random.Next(1, data.Length);
                chunks[i] = ("IDAT", data[..cut]);
                chunks.Insert(i + 1, ("IDAT", data[cut..]));
                break;
            default:
                chunks.Insert(at, chunks[random.Next(chunks.Count)]);
                break;
        }
        return Build(chunks);
    }

    private static List<(string Type, byte[] Data)> Chunks(byte[] png)
    {
        var chunks = new List<(string, byte[])>();
        // Starts behind the signature; a chunk takes at least 12 bytes for length, type and
        // checksum. Lengths are used unchecked, so the input must be an undamaged file.
        for (var at = 8; at + 12 <= png.Length;)
        {
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at));
            chunks.Add((System.Text.Encoding.ASCII.GetString(png, at + 4, 4), png[(at + 8)..(at + 8 + length)]));
            at += 12 + length;
        }
        return chunks;
    }

    private static byte[] Build(IEnumerable<(string Type, byte[] Data)> chunks)
    {
        using var file = new MemoryStream();
        file.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        Span<byte> number = stackalloc byte[4];
        foreach (var (type, data) in chunks)
        {
            BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
            file.Write(number);
            // Joined because the checksum covers type and data but not the length.
            byte[] typed = [.. System.Text.Encoding.ASCII.GetBytes(type), .. data];
            file.Write(typed);
            BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
            file.Write(number);
        }
        return file.ToArray();
    }

    private static List<byte> Inflate(byte[] data)
    {
        using var inflate = new System.IO.Compression.ZLibStream(new MemoryStream(data), System.IO.Compression.CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflate.CopyTo(raw);
        return [.. raw.ToArray()];
    }

    private static byte[] Deflate(byte[] raw)
    {
        using var packed = new MemoryStream();
        // Closed before packed is read, since the zlib stream writes its last bytes only on
        // closing.
        using (var zlib = new System.IO.Compression.ZLibStream(packed, System.IO.Compression.CompressionLevel.Fastest))
        {
            zlib.Write(raw);
        }
        return packed.ToArray();
    }

    /// <summary>A few byte edits, a cut, a repeated span; half the time the chunk checksums are made right again.</summary>
    private static byte[] DamageBytes(byte[] png, Random random)
    {
        var bytes = new List<byte>(png);
        for (var edits = random.Next(1, 4); edits > 0; edits--)
        {
            // Starts at 8, so the signature stays whole and the damage falls on the chunks.
            var at = random.Next(8, bytes.Count);
            switch (random.Next(4))
            {
                case 0:
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
                case 1:
                    bytes[at] = (byte)random.Next(256);
                    break;
                case 2:
                    bytes.RemoveRange(at, Math.Min(random.Next(1, 16), bytes.Count - at));
                    break;
                default:
                    // Repeats a span in place: A B C with a span of two at A becomes A B A B C.
                    bytes.InsertRange(at, bytes.GetRange(at, Math.Min(random.Next(1, 16), bytes.Count - at)));
                    break;
            }
        }
        var damaged = bytes.ToArray();
        // Right checksums let the damage reach the checks that lie behind them.
        if (random.Next(2) == 0)
        {
            FixChecksums(damaged);
        }
        return damaged;
    }

    private static void FixChecksums(byte[] png)
    {
        for (var at = 8; at + 12 <= png.Length;)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at));
            // Compared before the cast to int, so a damaged length such as 0xFFFFFFFF ends the
            // walk here and leaves the remaining checksums as they are.
            if (length > png.Length - at - 12)
            {
                return;
            }
            var end = at + 8 + (int)length;
            // For a chunk at 8 with 13 data bytes, the checksum covers bytes 12 to 28 and goes to
            // 29; the next chunk starts at 33.
            BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(end), Crc(png.AsSpan(at + 4, 4 + (int)length)));
            at = end + 4;
        }
    }

    /// <summary>
    /// Computes the CRC-32 that PNG uses, bit by bit: it starts from all ones, takes the low bit
    /// first with the reflected polynomial and inverts the result.
    /// </summary>
    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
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
