namespace HollowWard.Game.Tests;

public sealed class PngCheckTests
{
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
    };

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
            Assert.True(found?.Contains(problem, StringComparison.Ordinal) == true, $"{what}: {found}");
        }
    }
}
