/*
 * Feeds PngCheck.Problem whole, damaged and mismatched pictures and compares its verdict. A null
 * expectation means the picture passes; otherwise the text is a fragment that the reported problem
 * must contain.
 */
namespace HollowWard.Game.Tests;

public sealed class PngCheckTests
{
    /// <summary>
    /// Raw takes width, height, bit depth, colour type, interlacing and image data, so the data
    /// length must match the header. A row is one filter byte plus its pixels rounded up to whole
    /// bytes: 16-bit grey, 3 wide, is 1 + 6 = 7, and 1-bit grey, 9 wide, is 1 + 2 = 3. The
    /// interlaced 3 x 3 picture needs 33 bytes, so the 30 of a plain layout are too few.
    /// </summary>
    public static TheoryData<string, byte[], string?> Pictures() => new()
    {
        { "a whole small picture", TestPng.Make(8, 8), null },
        { "the largest allowed", TestPng.Make(PngCheck.MaxSide, 1), null },
        { "too wide", TestPng.Make(PngCheck.MaxSide + 1, 1), "at most" },
        { "too tall", TestPng.Make(1, PngCheck.MaxSide + 1), "at most" },
        { "no pixels", TestPng.Make(0, 4), "0 x 4" },
        { "cut off", TestPng.Make(8, 8)[..^6], "end chunk" },
        { "a web page", "<html><body>moved</body></html>......................."u8.ToArray(), "not a PNG" },
        { "empty", [], "not a PNG" },
        { "a signature and nothing sane after it", [.. TestPng.Make(8, 8)[..8], .. new byte[40]], "header chunk" },
        { "image data that is not compressed data", TestPng.Raw(8, 8, 8, 2, 0, [.. Enumerable.Range(0, 200).Select(static i => (byte)(i * 37))]), "cannot be decompressed" },
        { "too few scanlines", TestPng.Raw(8, 8, 8, 2, 0, TestPng.Pixels(8, 7)), "shorter" },
        { "too many scanlines", TestPng.Raw(8, 8, 8, 2, 0, TestPng.Pixels(8, 9)), "longer" },
        { "an unknown filter", TestPng.Raw(8, 8, 8, 2, 0, TestPng.Pixels(8, 8, filter: 5)), "unknown scanline filter" },
        { "a damaged chunk", Damaged(TestPng.Make(8, 8), 45), "checksum" },
        { "a palette picture without palette", TestPng.Raw(4, 4, 8, 3, 0, TestPng.Compress(new byte[4 * 5])), "without a usable palette" },
        { "a palette picture", TestPng.Raw(4, 4, 8, 3, 0, TestPng.Compress(new byte[4 * 5]), [1, 2, 3]), null },
        { "16-bit grey", TestPng.Raw(3, 2, 16, 0, 0, TestPng.Compress(new byte[2 * 7])), null },
        { "1-bit grey, 9 wide", TestPng.Raw(9, 2, 1, 0, 0, TestPng.Compress(new byte[2 * 3])), null },
        { "colour and depth that do not go together", TestPng.Raw(4, 4, 4, 2, 0, TestPng.Compress(new byte[4 * 7])), "do not go together" },
        // The Adam7 passes of a 3 x 3 picture that hold pixels: 1x1, 1x1, 2x1, 1x2 and 3x1, rows of 1 + 3w bytes.
        { "interlaced", TestPng.Raw(3, 3, 8, 2, 1, TestPng.Compress(new byte[4 + 4 + 7 + 8 + 10])), null },
        { "interlaced, counted as if not", TestPng.Raw(3, 3, 8, 2, 1, TestPng.Compress(new byte[3 * 10])), "shorter" },
    };

    /// <summary>
    /// Flips one bit in the array it is given. Signature and header chunk take 8 + 25 = 33 bytes,
    /// so offset 45 leaves them intact and the damage lies in a later chunk.
    /// </summary>
    private static byte[] Damaged(byte[] png, int at)
    {
        png[at] ^= 0x40;
        return png;
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Only_a_whole_png_of_a_sensible_size_passes(string what, byte[] bytes, string? problem)
    {
        var found = PngCheck.Problem(bytes);
        if (problem is null)
        {
            Assert.Null(found);
        }
        else
        {
            // Comparing with true makes a null result fail too, so a bad picture that passes is
            // caught.
            Assert.True(found?.Contains(problem, StringComparison.Ordinal) == true, $"{what}: {found}");
        }
    }
}
