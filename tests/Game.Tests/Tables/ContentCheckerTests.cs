/*
 * Runs ContentChecker on the game's own content, which must give no problems, and on damaged
 * copies of it, which must give the expected ones. For each test case the constructor copies the
 * Data tables into a new temporary folder, the test changes a table or adds a template there, and
 * Check reads that folder as a content root. Dispose then deletes it. Templates are not copied, so
 * a template test writes its own scene file and can demand exactly one problem, which holds only
 * while the copied tables have none themselves.
 */
using static HollowWard.Game.Tests.SheetXml;

namespace HollowWard.Game.Tests;

public sealed class ContentCheckerTests : IDisposable
{
    /// <summary>
    /// The GUID keeps test cases and parallel runs out of each other's folders, since each one
    /// changes and deletes its own copy.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "hw-check-" + Guid.NewGuid().ToString("N"));

    public ContentCheckerTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "Data"));
        foreach (var file in Directory.GetFiles(Path.Combine(GameHost.GameContent, "Data"), "*.xml"))
        {
            File.Copy(file, Path.Combine(_root, "Data", Path.GetFileName(file)));
        }
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void TheGamesContentBreaksNoRule()
    {
        var report = ContentChecker.Check(GameHost.GameContent);

        // Problems includes warnings as well as errors, so a mere warning in the game's content
        // also fails this test. The message lists them all.
        Assert.True(report.Problems.Count == 0, string.Join("\n", report.Problems));
    }

    /// <summary>Adds rows to a copied table: at the end, or right after its first row.</summary>
    private void AddRows(string table, bool atStart, params string?[][] rows)
    {
        var file = Path.Combine(_root, "Data", table + ".xml");
        var text = File.ReadAllText(file);
        // At the start means just after the first closing Row tag, so the new row becomes row 2
        // and the table's other rows follow it. At the end means just before the last closing
        // Table tag.
        var at = atStart ? text.IndexOf("</Row>", StringComparison.Ordinal) + "</Row>".Length : text.LastIndexOf("</Table>", StringComparison.Ordinal);
        File.WriteAllText(file, text.Insert(at, "\n" + string.Concat(rows.Select(Row))));
    }

    /// <summary>
    /// GameTip uses "美国" where these rows have "USA", so adding them to that table leaves a tip
    /// without its "美国" row. One case below depends on this.
    /// </summary>
    private static string?[][] AllLanguages(string id, string text) => [R("USA", id, text), R("中国", id, text), R("日本", id, text)];

    /// <summary>
    /// Each row gives a table, where to insert, the rows, the level and a pattern for Like. A later
    /// row wins in OtherInfo, so a blank "日本" row after a full set makes text 90 empty, whereas in
    /// itemPro the first row wins. In the dialogue 77 case, AllLanguages supplies the first answer
    /// and three more are appended to reach the required four, so that only the missing dialogue is
    /// at fault.
    /// </summary>
    public static TheoryData<string, bool, string?[][], ProblemLevel, string> TableFaults => new()
    {
        { "OtherInfo", false, [R("USA", "90")], ProblemLevel.Error, "Data/OtherInfo.xml row *: cell 2 is missing or has no data; the game stops reading the table here" },
        { "OtherInfo", true, [R("", "x", "x")], ProblemLevel.Error, "Data/OtherInfo.xml row 2 *: the country cell is empty; the * rows after it are never read" },
        { "OtherInfo", false, [R("USA", "90", "Only English")], ProblemLevel.Error, "UI text 90 has no \"中国\" row" },
        { "OtherInfo", false, [.. AllLanguages("90", "x"), R("日本", "90", " ")], ProblemLevel.Error, "UI text 90 is empty for \"日本\"" },
        { "OtherInfo", false, AllLanguages("07", "x"), ProblemLevel.Error, "UI text \"07\" is never found" },
        { "OtherInfo", false, [R("USA", "1", "again")], ProblemLevel.Warning, "text 1 for \"USA\" is given again; this later row wins" },
        { "OtherInfo", false, [.. AllLanguages("90", "x"), R("US", "90", "x")], ProblemLevel.Warning, "UI text 90: the country word \"US\" is never looked up" },
        { "OtherInfo", false, [R(null, "90", "x")], ProblemLevel.Warning, "passed over: cell 0 has no data" },
        { "GameTip", false, AllLanguages("20", "x"), ProblemLevel.Error, "tip 20 has no \"美国\" row" },
        { "config", false, [R("美国", "1", "30", "x"), R("中国", "1", "30", "x")], ProblemLevel.Error, "game 1 page 30 has no \"日本\" row" },
        { "itemPro", false, [R("L9_lamp", "灯", "", "ランプ")], ProblemLevel.Error, "item \"L9_lamp\" has no English name (cell 2)" },
        { "itemPro", false, [R("g2_zhi2", "again", "again", "again")], ProblemLevel.Warning, "passed over: item \"g2_zhi2\" is listed again; the first row wins" },
        { "talkInfoData", false, AllLanguages("90", "no speaker"), ProblemLevel.Error, "dialogue 90 \"USA\": line 1 \"no speaker\" is not speaker number|text" },
        { "talkInfoData", false, [R("USA", "90", "0|a", "0|b"), R("中国", "90", "0|a"), R("日本", "90", "0|a")], ProblemLevel.Warning, "dialogue 90 has a different number of lines per language" },
        { "talkInfoData", false, AllLanguages("90", "12|who"), ProblemLevel.Warning, "speaker 12 has no name or portrait rule" },
        { "seleInfo", false, [R("USA", "9", "0|a", "0|b", "0|c"), R("中国", "9", "0|a", "0|b", "0|c", "0|d"), R("日本", "9", "0|a", "0|b", "0|c", "0|d")], ProblemLevel.Error, "choice 9 \"USA\": has 3 answers; a choice needs exactly 4" },
        { "seleInfo", false, [.. AllLanguages("9", "77|follow me").Select(static r => R([.. r, "0|b", "0|c", "0|d"]))], ProblemLevel.Error, "answer 1 leads to dialogue 77, which the dialogue table does not have" },
        { "seleInfo", false, [R("USA", "nine", "0|a")], ProblemLevel.Error, "id \"nine\" is not a whole number; the game stops reading the table here" },
    };

    [Theory]
    [MemberData(nameof(TableFaults))]
    public void EveryKindOfTableFaultIsReported(string table, bool atStart, string?[][] rows, ProblemLevel level, string expected)
    {
        AddRows(table, atStart, rows);

        var report = ContentChecker.Check(_root);

        // Looks for one match and not an exact list, because a single bad row can cause further
        // problems.
        Assert.Contains(report.Problems, p => p.Level == level && Like(p.ToString(), expected));
    }

    /// <summary>
    /// Matches a text against a pattern in which * stands for any run of characters, for parts such
    /// as row numbers that depend on the game's tables. The pieces between the stars are looked up
    /// in order, each from where the piece before it was found. Neither end is anchored, so a
    /// pattern without a star is a plain search.
    /// </summary>
    private static bool Like(string text, string pattern)
    {
        var parts = pattern.Split('*');
        var at = text.IndexOf(parts[0], StringComparison.Ordinal);
        foreach (var part in parts.Skip(1))
        {
            // Must come before the next search, because IndexOf throws on a negative start index.
            // The return below covers a miss on the last piece.
            if (at < 0)
            {
                return false;
            }
            at = text.IndexOf(part, at, StringComparison.Ordinal);
        }
        return at >= 0;
    }

    [Fact]
    public void ACellWithASkipIndexIsFlaggedBecauseTheGameCountsCellsByPosition()
    {
        var file = Path.Combine(_root, "Data", "GameTip.xml");
        var text = File.ReadAllText(file);
        // Written as raw XML because SheetXml.Row cannot set ss:Index. The third cell claims
        // column 4, while counting by position makes it the third.
        File.WriteAllText(file, text.Insert(text.LastIndexOf("</Table>", StringComparison.Ordinal), """
            <Row><Cell><Data>美国</Data></Cell><Cell><Data>40</Data></Cell><Cell ss:Index="4"><Data>x</Data></Cell></Row>
            """));

        var report = ContentChecker.Check(_root);

        Assert.Contains(report.Problems, static p => p.Level == ProblemLevel.Warning && p.Text.StartsWith("a cell has ss:Index", StringComparison.Ordinal));
    }

    /// <summary>
    /// An empty string writes an empty file, which is not well-formed XML; null deletes the file.
    /// </summary>
    [Theory]
    [InlineData("OtherInfo", "", "Data/OtherInfo.xml: not well-formed XML")]
    [InlineData("OtherInfo", "<Workbook><Worksheet Name=\"Sheet2\"/></Workbook>", "Data/OtherInfo.xml: no worksheet named \"Sheet1\"")]
    [InlineData("GameTip", null, "Data/GameTip.xml: the table is missing")]
    public void AnUnreadableTableIsAnError(string table, string? text, string expected)
    {
        var file = Path.Combine(_root, "Data", table + ".xml");
        if (text is null)
        {
            File.Delete(file);
        }
        else
        {
            File.WriteAllText(file, text);
        }

        var report = ContentChecker.Check(_root);

        Assert.Contains(report.Errors, p => p.ToString().Contains(expected, StringComparison.Ordinal));
        // A table that cannot be read yields no entries, so the ones the game uses must be
        // reported as well as the fault in the file itself.
        Assert.Contains(report.Errors, p => p.Text.Contains("is used by the game but has no rows", StringComparison.Ordinal));
    }

    [Fact]
    public void EntriesTheCodeAsksForMustExist()
    {
        var file = Path.Combine(_root, "Data", "OtherInfo.xml");
        // Replaces the whole table, leaving UI text 1 as its only entry, so 35 must be reported as
        // missing.
        File.WriteAllText(file, Of(R("country", "id", "text"), R("USA", "1", "only one")));
        File.WriteAllText(Path.Combine(_root, "Data", "itemPro.xml"), Of(R("L1_key", "钥匙", "Key", "鍵")));

        var report = ContentChecker.Check(_root);

        Assert.Contains(report.Errors, static p => p.Text == "UI text 35 is used by the game but has no rows");
        Assert.Contains(report.Errors, static p => p.Text == "item \"g5_zhi1\" is used by the game but has no row");
        // The space after the 1 keeps ids such as 10 from matching. Text 1 has only a "USA" row
        // here and may cause other errors, so only the "used by" kind is ruled out.
        Assert.DoesNotContain(report.Errors, static p => p.Text.StartsWith("UI text 1 ", StringComparison.Ordinal) && p.Text.Contains("used by", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row pairs component JSON with the end of the expected message. levelPages has one
    /// comma-separated entry per level and an empty entry is passed over: in "1-4,,28-31" level 3
    /// asks for pages 28 to 31, and 30 and 31 are missing. The lockedTip row holds three
    /// components, of which only the one with tip 77 may be reported.
    /// </summary>
    public static TheoryData<string, string> TemplateFaults => new()
    {
        { """{ "type": "talkAction", "talkID": 99 }""", "(talkAction.talkID): the dialogue table has no dialogue 99" },
        { """{ "type": "seleAction", "SeleID": 42 }""", "(seleAction.SeleID): the choice table has no choice 42" },
        { """{ "type": "seleOBJ", "sele1TextID": 23, "sele2TextID": 900 }""", "(seleOBJ.sele2TextID): the UI text table has no text 900" },
        { """{ "type": "UiTextLabel", "number": 901 }""", "(UiTextLabel.number): the UI text table has no text 901" },
        { """{ "type": "addCJ", "index": 7 }""", "(addCJ.index): there is no achievement line 7 (0 to 6)" },
        { """{ "type": "helpPanel", "levelPages": "1-4,,28-31" }""", "(helpPanel.levelPages): level 3: the hint table has no page 30, 31" },
        { """{ "type": "helpPanel", "levelPages": "1-4,6-5" }""", "(helpPanel.levelPages): level 2: \"6-5\" is not a page or a range first-last" },
        { """{ "type": "open_guizi", "lockedTip": 0 }, { "type": "open_guizi", "lockedTip": 2 }, { "type": "putItem_op", "lockedTip": 77 }""", "(putItem_op.lockedTip): the tip table has no tip 77, so the place's locked answer would show an empty line" },
        { """{ "type": "GetItem_op", "GetItemName1": "g2_zhi2", "GetItemName2": "L9_nothing" }""", "(GetItem_op.GetItemName2): the item table has no \"L9_nothing\"" },
        { """{ "type": "GetItemNode", "useItems": "g2_mugun,,L9_a,L9_b" }""", "(GetItemNode.useItems): the item table has no \"L9_a\", \"L9_b\"" },
        { """{ "type": "addItemByLoad", "st1": "L9_c" }""", "(addItemByLoad.st1): the item table has no \"L9_c\"" },
    };

    [Theory]
    [MemberData(nameof(TemplateFaults))]
    public void TemplatesNamingEntriesNoTableHasAreReportedWithFileNodeAndField(string component, string expected)
    {
        var folder = Path.Combine(_root, "game9", "scene");
        Directory.CreateDirectory(folder);
        // With two dollar signs only double braces insert a value, so the single braces stay as
        // JSON. The leading comment line also checks that comments in a template are accepted.
        File.WriteAllText(Path.Combine(folder, "scene1.jsonc"), $$"""
            // a scene with one configured object
            { "name": "scene1", "children": [ { "name": "btns", "children": [ { "name": "btn_3", "components": [ {{component}} ] } ] } ] }
            """);

        var report = ContentChecker.Check(_root);

        // Single fails on a second problem, so valid entries in the same component must stay
        // unreported.
        Assert.Equal("error: game9/scene/scene1.jsonc node scene1/btns/btn_3 " + expected, Assert.Single(report.Problems).ToString());
    }
}
