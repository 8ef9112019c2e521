/*
 * Checks the outline tool through its two stages, LetterSpec.Read and LetterOutlines.Write. Two
 * tests give it the committed spec: one compares the text written with the committed file, the
 * other parses it and looks at each line. The other two give it a broken spec and a face the font
 * lacks, and expect an InvalidDataException that names the trouble.
 */
using HollowWard.GlyphPaths;

namespace HollowWard.Tools.Tests;

/// <summary>The outlined lines of Felix's letter are exactly what the outline tool writes from their
/// spec, and a spec the tool cannot serve says what is wrong with it.</summary>
public sealed class LetterOutlineTests : IDisposable
{
    private static readonly string Spec = Path.Combine(RepoRoot.Path, "tools", "art", "level2", "letter.json");
    private static readonly string Committed = Path.Combine(RepoRoot.Path, "tools", "art", "level2", "letter_glyphs.json");

    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own name; only ABrokenSpecIsNamed
    /// writes the file.
    /// </summary>
    private readonly string _temp = Path.Combine(Path.GetTempPath(), "hollowward-letter-" + Guid.NewGuid().ToString("N") + ".json");

    [Fact]
    public void CommittedOutlinesMatchTheirSpec()
    {
        var written = LetterOutlines.Write(LetterSpec.Read(Spec));
        Assert.True(written == File.ReadAllText(Committed),
            "tools/art/level2/letter_glyphs.json differs from its spec; rerun "
            + "dotnet run --project tools/GlyphPaths -- tools/art/level2/letter.json tools/art/level2/letter_glyphs.json");
    }

    [Fact]
    public void EveryLineHasAnOutlineAndAWidth()
    {
        var spec = LetterSpec.Read(Spec);
        using var doc = System.Text.Json.JsonDocument.Parse(LetterOutlines.Write(spec));
        foreach (var (group, language) in spec.Languages)
        {
            var lines = doc.RootElement.GetProperty("languages").GetProperty(group).EnumerateArray().ToList();
            // Counted first, since the check below would pass on an empty list.
            Assert.Equal(language.Lines.Count, lines.Count);
            Assert.All(lines, line =>
            {
                // SVG path data has to begin with a move, so an empty outline fails here too.
                Assert.StartsWith("M", line.GetProperty("d").GetString());
                Assert.True(line.GetProperty("width").GetDouble() > 0);
            });
        }
    }

    /// <summary>
    /// The first spec has no size; the second has one, but its language gives only a font.
    /// </summary>
    [Theory]
    [InlineData("""{ "languages": {} }""", "needs \"size\" and \"languages\"")]
    [InlineData("""{ "size": 30, "languages": { "c": { "font": "x.ttc" } } }""", "language \"c\" needs")]
    public void ABrokenSpecIsNamed(string json, string message)
    {
        File.WriteAllText(_temp, json);
        var error = Assert.Throws<InvalidDataException>(() => LetterSpec.Read(_temp));
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void AFaceTheFontDoesNotHoldIsNamed()
    {
        var spec = new LetterSpec(30, new Dictionary<string, LetterLanguage>
        {
            ["c"] = new("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", "No Such Face", ["字"]),
        });
        // The spec was built in memory, past Read, so the error must come from Write.
        var error = Assert.Throws<InvalidDataException>(() => LetterOutlines.Write(spec));
        Assert.Contains("No Such Face", error.Message);
    }

    public void Dispose()
    {
        if (File.Exists(_temp))
        {
            File.Delete(_temp);
        }
    }
}
