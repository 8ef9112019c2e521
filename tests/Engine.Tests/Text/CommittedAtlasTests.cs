using System.Text;
using System.Xml.Linq;

namespace HollowWard.Engine.Tests;

/// <summary>The font atlas in content/font must read cleanly and carry every character the texts use.</summary>
public class CommittedAtlasTests
{
    private static readonly string RepoRoot = FindRepoRoot();
    private static readonly string FontFolder = Path.Combine(RepoRoot, "content", "font");

    [Fact]
    public void The_atlas_reads_without_diagnostics_and_its_pages_exist()
    {
        var font = ReadAtlas(out var diagnostics);

        Assert.Empty(diagnostics);
        Assert.True(font.Glyphs.Count > 4000, $"only {font.Glyphs.Count} glyphs");
        Assert.All(font.Pages, page => Assert.True(File.Exists(Path.Combine(FontFolder, page)), page));
        Assert.True(File.Exists(Path.Combine(FontFolder, "LICENSE-NotoSansCJK.txt")));
    }

    [Fact]
    public void The_atlas_covers_the_built_in_texts_and_the_tables()
    {
        var font = ReadAtlas(out _);
        var builtIn = File.ReadLines(Path.Combine(RepoRoot, "tools", "FontGen", "builtin-texts.txt"))
            .Where(line => !line.StartsWith('#'));
        var tables = Directory.Exists(Path.Combine(RepoRoot, "content", "Data"))
            ? Directory.EnumerateFiles(Path.Combine(RepoRoot, "content", "Data"), "*.xml").SelectMany(TextsOf)
            : [];

        var missing = builtIn.Concat(tables)
            .SelectMany(text => text.EnumerateRunes())
            .Where(rune => !Rune.IsControl(rune) && !font.TryGetGlyph(rune.Value, out _))
            .Select(rune => rune.ToString())
            .Distinct()
            .ToList();

        Assert.True(missing.Count == 0, "regenerate the atlas (tools/FontGen); missing: " + string.Concat(missing));
    }

    [Theory]
    [InlineData("必须先打通上一关")]
    [InlineData("우리는 장애물을 통과해야한다")]
    [InlineData("дать  высокую оценку")]
    public void The_built_in_texts_lay_out_without_fallback_glyphs(string text)
    {
        var result = TextLayout.Layout(ReadAtlas(out _), text, new TextLayoutSettings { FontSize = 40, BoxWidth = 2000 });

        Assert.All(result.Placements, p => Assert.Equal(p.CodePoint, p.Glyph.Id));
        Assert.Equal(text.Count(c => c != ' '), result.Placements.Count);
    }

    private static BitmapFont ReadAtlas(out IReadOnlyList<string> diagnostics) =>
        BmFontReader.Parse(File.ReadAllText(Path.Combine(FontFolder, "main.fnt")), out diagnostics);

    private static IEnumerable<string> TextsOf(string xmlFile)
    {
        var document = XDocument.Load(xmlFile);
        return document.DescendantNodes().OfType<XText>().Select(t => t.Value)
            .Concat(document.Descendants().Attributes().Select(a => a.Value));
    }

    private static string FindRepoRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "HollowWard.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("HollowWard.slnx not found above " + AppContext.BaseDirectory);
    }
}
