/*
 * Tests the real font files of the repository, not fixtures, so a change of texts or tables can
 * fail it without any change of code. FindRepoRoot climbs from the test output to the repository,
 * and ReadAtlas parses an atlas from its content/font folder. The tests then compare the glyphs
 * with the texts to be shown, lay out sample sentences, measure the ink of dashes and look for
 * stray files. The failure messages for missing characters and stray files say what to regenerate
 * or delete.
 */
using System.Text;
using System.Xml.Linq;

namespace HollowWard.Engine.Tests;

/// <summary>
/// The font atlases in content/font (one per language group: main_u Latin, main_c Chinese, main_r Japanese) must
/// read cleanly and carry every character the texts of their language use.
/// </summary>
public class CommittedAtlasTests
{
    /// <summary>
    /// Must stay above FontFolder: static fields are initialised in the order they are written, and
    /// FontFolder is built from this one.
    /// </summary>
    private static readonly string RepoRoot = FindRepoRoot();
    private static readonly string FontFolder = Path.Combine(RepoRoot, "content", "font");

    /// <summary>
    /// MemberData passes whole rows, so both theories take all four values, even one they use only
    /// in a failure message.
    /// </summary>
    public static TheoryData<string, string, int, string> Atlases => new()
    {
        // atlas, face of its glyphs, fewest glyphs, country word of its table rows ("" for every other one)
        { "main_u", "DejaVu Serif", 300, "" },
        { "main_c", "Noto Sans CJK SC", 4000, "中国" },
        { "main_r", "Noto Sans CJK JP", 3000, "日本" },
    };

    [Theory]
    [MemberData(nameof(Atlases))]
    public void The_atlas_reads_without_diagnostics_and_its_pages_exist(string atlas, string face, int fewest, string country)
    {
        var font = ReadAtlas(atlas, out var diagnostics);

        Assert.Empty(diagnostics);
        // The count must be above the number, so main_u with exactly 300 glyphs fails.
        Assert.True(font.Glyphs.Count > fewest, $"only {font.Glyphs.Count} glyphs for {country}");
        // Read from the raw text, so the info line has to be the very start of the file. The
        // closing quote and space make the whole face name count: a longer name that begins the
        // same way does not pass.
        Assert.StartsWith($"info face=\"{face}\" ", File.ReadAllText(Path.Combine(FontFolder, atlas + ".fnt")), StringComparison.Ordinal);
        Assert.All(font.Pages, page => Assert.True(File.Exists(Path.Combine(FontFolder, page)), page));
        Assert.True(File.Exists(Path.Combine(FontFolder, "LICENSE-NotoSansCJK.txt")));
        Assert.True(File.Exists(Path.Combine(FontFolder, "LICENSE-DejaVu.txt")));
    }

    [Theory]
    [MemberData(nameof(Atlases))]
    public void The_atlas_covers_the_built_in_texts_and_the_tables(string atlas, string face, int fewest, string country)
    {
        var font = ReadAtlas(atlas, out _);
        Assert.True(font.Glyphs.Count > fewest, face);
        // These lines are not split by language, so each atlas has to cover them all. Lines
        // starting with # are left out.
        var builtIn = File.ReadLines(Path.Combine(RepoRoot, "tools", "FontGen", "builtin-texts.txt"))
            .Where(line => !line.StartsWith('#'));
        // Without a content/Data folder there are no tables to read, and only the built-in texts
        // are checked.
        var tables = Directory.Exists(Path.Combine(RepoRoot, "content", "Data"))
            ? Directory.EnumerateFiles(Path.Combine(RepoRoot, "content", "Data"), "*.xml").SelectMany(file => TextsOf(file, country))
            : [];

        // Goes by runes, not chars, because glyph ids are whole code points and a surrogate pair
        // must be looked up as one. Control characters need no glyph.
        var missing = builtIn.Concat(tables)
            .SelectMany(text => text.EnumerateRunes())
            .Where(rune => !Rune.IsControl(rune) && !font.TryGetGlyph(rune.Value, out _))
            .Select(rune => rune.ToString())
            .Distinct()
            .ToList();

        Assert.True(missing.Count == 0, "regenerate the atlas (tools/FontGen); missing: " + string.Concat(missing));
    }

    [Theory]
    [InlineData("main_c", "必须先打通上一关")]
    [InlineData("main_r", "私たちは、ハードルを乗り越える必要があります")]
    [InlineData("main_u", "우리는 장애물을 통과해야한다")]
    [InlineData("main_u", "дать  высокую оценку")]
    [InlineData("main_u", "Merci de télécharger nos jeux")]
    public void The_built_in_texts_lay_out_without_fallback_glyphs(string atlas, string text)
    {
        var result = TextLayout.Layout(ReadAtlas(atlas, out _), text, new TextLayoutSettings { FontSize = 40, BoxWidth = 2000 });

        // A missing character shows up in one of two ways: drawn with another glyph, whose id then
        // differs from the code point, or left out, which the count below catches. Spaces get no
        // placement, so they are not counted. The count is in UTF-16 units, so the samples must
        // not contain surrogate pairs.
        Assert.All(result.Placements, p => Assert.Equal(p.CodePoint, p.Glyph.Id));
        Assert.Equal(text.Count(c => c != ' '), result.Placements.Count);
    }

    /// <summary>An atlas of an older format left behind (after a merge, say) would ship unused.</summary>
    [Fact]
    public void The_font_folder_holds_the_three_atlases_and_their_licences_only()
    {
        // The expected names come from the page list of each atlas, so an image that its .fnt no
        // longer names counts as stray. Only extra files are found here, not missing ones, and
        // subfolders are not searched.
        var atlases = new[] { "main_u", "main_c", "main_r" }.Select(a => (Name: a, Font: ReadAtlas(a, out _))).ToList();
        var expected = atlases.SelectMany(a => a.Font.Pages.Append(a.Name + ".fnt").Append(a.Name + ".faces.txt"))
            .Concat(["LICENSE-NotoSansCJK.txt", "LICENSE-DejaVu.txt"]);

        var stray = Directory.EnumerateFiles(FontFolder).Select(Path.GetFileName).Except(expected).ToList();

        Assert.True(stray.Count == 0, "not written by tools/FontGen, delete: " + string.Join(", ", stray));
    }

    /// <summary>Chinese and Japanese set "——" as one unbroken line: each dash's ink reaches past both ends of its advance.</summary>
    [Theory]
    [InlineData("main_c", '—')]
    [InlineData("main_c", '―')]
    [InlineData("main_r", '—')]
    [InlineData("main_r", '―')]
    public void Doubled_dashes_join_in_Chinese_and_Japanese(string atlas, char dash)
    {
        // The glyph rectangle is taken to hold 2 px of padding on each side of the ink. With
        // XOffset -3, Width 46 and XAdvance 40, the ink runs from -1 to 41 and passes at both
        // ends. Ink that just touches 0 and the advance passes too.
        const int Padding = 2;
        Assert.True(ReadAtlas(atlas, out _).TryGetGlyph(dash, out var g));

        Assert.True(g.XOffset + Padding <= 0, $"{atlas} {dash}: ink starts at {g.XOffset + Padding}");
        Assert.True(g.XOffset + g.Width - Padding >= g.XAdvance, $"{atlas} {dash}: ink ends at {g.XOffset + g.Width - Padding} of {g.XAdvance}");
    }

    private static BitmapFont ReadAtlas(string atlas, out IReadOnlyList<string> diagnostics) =>
        BmFontReader.Parse(File.ReadAllText(Path.Combine(FontFolder, atlas + ".fnt")), out diagnostics);

    /// <summary>
    /// The cells of the rows a language reads: rows of its country word, or of any other word for "" (the item
    /// table: the name and the language's column).
    /// </summary>
    private static IEnumerable<string> TextsOf(string xmlFile, string country)
    {
        var document = XDocument.Load(xmlFile);
        // Elements are matched by local name, so an XML namespace on the workbook does not matter.
        // Rows without cells are dropped because the filter below reads cells[0].
        var rows = document.Descendants().Where(e => e.Name.LocalName == "Row")
            .Select(row => row.Elements().Where(e => e.Name.LocalName == "Cell").Select(c => c.Value).ToList())
            .Where(cells => cells.Count > 0);
        if (Path.GetFileName(xmlFile) == "itemPro.xml")
        {
            // In this table the language picks a column, not a row. For "日本" a row of name, a, b,
            // c gives name and c. Skip and Take give nothing for a row that is too short, where an
            // index would throw.
            var column = country switch { "中国" => 1, "日本" => 3, _ => 2 };
            return rows.SelectMany(cells => cells.Take(1).Concat(cells.Skip(column).Take(1)));
        }

        // With "" a row counts unless its first cell is one of the two country words, so a row of
        // headings would count too.
        return rows.Where(cells => country.Length > 0 ? cells[0] == country : cells[0] is not ("中国" or "日本"))
            .SelectMany(cells => cells);
    }

    private static string FindRepoRoot()
    {
        // Parent is null at the root of the drive, which ends the search and leads to the
        // exception.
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
