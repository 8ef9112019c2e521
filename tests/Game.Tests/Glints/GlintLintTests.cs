namespace HollowWard.Game.Tests.Glints;

/// <summary>
/// The linter's glint check over the glint fixture level (level 19): clean as it is; a glint without
/// anything it marks, or marking something the level never hides, is reported in a copy.
/// </summary>
public sealed class GlintLintTests : IDisposable
{
    private const int Level = 19;
    private const string Scene1 = "game19/scene/scene1.jsonc";

    private static readonly string Source = Path.Combine(GameHost.FixtureContent, "game19");

    private readonly string _copy = Path.Combine(Path.GetTempPath(), "hw-glint-" + Guid.NewGuid().ToString("N"));

    public GlintLintTests()
    {
        foreach (var file in Directory.EnumerateFiles(Source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(_copy, "game19", Path.GetRelativePath(Source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public void Dispose() => Directory.Delete(_copy, recursive: true);

    private ContentReport Lint() => LevelLinter.Check([_copy, GameHost.GameContent], Level);

    [Fact]
    public void TheFixtureLevelIsClean()
    {
        var report = Lint();

        Assert.True(report.Problems.Count == 0, string.Join("\n", report.Lines));
    }

    /// <summary>A file of the copy, the text to replace in it, the replacement, and the line the report must hold.</summary>
    public static TheoryData<string, string, string, string> Faults => new()
    {
        // A glint picture that names nothing it marks.
        {
            Scene1, ", { \"type\": \"Glint\", \"marks\": [ \"getItemRoot/L1_newspaper\" ] }", "",
            "error: game19/scene/scene1 node scene1/cabinetGlint: shows the glint game1/obj/s1_glint but has no Glint naming what it marks, so it stays after the place is used up"
        },
        { Scene1, "\"marks\": [ \"btn_2\" ]", "\"marks\": [ ]", "error: game19/scene/scene1 node scene1/boardGlint (Glint.marks): marks nothing, so it never goes" },
        {
            Scene1, "{ \"type\": \"Picture\", \"Sprite\": \"game1/obj/s1_glint\" }, { \"type\": \"Glint\", \"marks\": [ \"btn_3\" ] }", "{ \"type\": \"Glint\", \"marks\": [ \"btn_3\" ] }",
            "error: game19/scene/scene1 node scene1/tileGlint: has a Glint but no picture of its own to show or hide"
        },
        // Marks a slot no completion hides, and an item copy no pickup takes.
        {
            Scene1, "\"marks\": [ \"btn_2\" ]", "\"marks\": [ \"btn_1\" ]",
            "error: game19/scene/scene1 node scene1/boardGlint (Glint.marks): marks scene1/btn_1, which nothing in the level hides when it is done, so the glint would stay"
        },
        {
            "game19/scene/s1_guizi3.jsonc", "\"Overed_Dont_Open_guizi\": \"3\",", "",
            "error: game19/scene/scene1 node scene1/tileGlint (Glint.marks): marks scene1/btn_3, which nothing in the level hides when it is done, so the glint would stay"
        },
        {
            "game19/scene/s1_guizi1.jsonc", "\"itemPathInscene\": \"getItemRoot/\",", "",
            "error: game19/scene/scene1 node scene1/cabinetGlint (Glint.marks): marks scene1/getItemRoot/L1_newspaper, which nothing in the level hides when it is done, so the glint would stay"
        },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void ABrokenGlintIsReportedWhereItIs(string file, string find, string replace, string expected)
    {
        var path = Path.Combine(_copy, file);
        var text = File.ReadAllText(path);
        Assert.Contains(find, text);
        File.WriteAllText(path, text.Replace(find, replace, StringComparison.Ordinal));

        var lines = Lint().Lines.ToList();

        Assert.True(lines.Contains(expected), "expected\n  " + expected + "\nin\n  " + string.Join("\n  ", lines));
    }
}
