namespace HollowWard.Game.Tests.Linting;

/// <summary>
/// The level linter over its own small level (LintFixtures/game12, level 12, with its own item table
/// and icons over the game's content): clean as it is, and each kind of fault made in a copy is reported.
/// </summary>
public sealed class LevelLinterTests : IDisposable
{
    private const int Level = 12;
    private const string Cabinet = "game12/scene/s1_guizi3.jsonc";
    private const string Scene1 = "game12/scene/scene1.jsonc";
    private const string Solution = "game12/solution.jsonc";

    private static readonly string Source = Path.Combine(AppContext.BaseDirectory, "LintFixtures");

    private readonly string _copy = Path.Combine(Path.GetTempPath(), "hw-lint-" + Guid.NewGuid().ToString("N"));

    public LevelLinterTests()
    {
        foreach (var file in Directory.EnumerateFiles(Source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(_copy, Path.GetRelativePath(Source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public void Dispose() => Directory.Delete(_copy, recursive: true);

    private ContentReport Lint() => LevelLinter.Check([_copy, GameHost.GameContent], Level);

    [Fact]
    public void TheTestLevelIsClean()
    {
        var report = Lint();

        Assert.True(report.Problems.Count == 0, string.Join("\n", report.Lines));
    }

    /// <summary>A file of the copy, the text to replace in it (or null to delete the file), the replacement, and a line the report must hold.</summary>
    public static TheoryData<string, string?, string, string> Faults => new()
    {
        // A template that is not valid JSON, and one that a panel builds on is gone.
        { "game12/scene/s2_guizi4.jsonc", "\"anchor\": \"stretch\",", "\"anchor\": \"stretch\"", "error: game12/scene/s2_guizi4: template 'game12/scene/s2_guizi4': not valid JSON" },
        { "game12/parts/return.jsonc", null, "", "error: game12/scene/s1_guizi3: template 'game12/scene/s1_guizi3': node 's1_guizi3/return': cannot use template 'game12/parts/return'" },
        // A slot opens a panel the level does not have, by name and by default.
        { Scene1, "\"str1\": \"scene2\"", "\"str1\": \"scene3\"", "error: game12/scene/scene1 node scene1/btn_1 (scenePanel_common.str1): slot 1 opens \"scene3\", but there is no template game12/scene/scene3" },
        { "game12/scene/s2_guizi4.jsonc", null, "", "error: game12/scene/scene2 node scene2/btn_4 (scenePanel_common.str4): slot 4 opens its default panel \"s2_guizi4\", but there is no template game12/scene/s2_guizi4" },
        // Node paths: a node reference, a container path, a scene copy of a taken item, a slot button, a picture of a put item.
        { Cabinet, "\"完成后要打开的OBJ\": \"drawer\"", "\"完成后要打开的OBJ\": \"drawr\"", "template 'game12/scene/s1_guizi3': node 's1_guizi3/door': open_guizi.完成后要打开的OBJ: no node 'drawr'" },
        { Cabinet, "\"guiziPath\": \"openGuiziRoot/lint_cab\"", "\"guiziPath\": \"openGuiziRoot/lint_box\"", "error: game12/scene/s1_guizi3 node s1_guizi3/door (open_guizi.guiziPath): \"openGuiziRoot/lint_box\" is not a node of scene1" },
        { Cabinet, "\"itemPathInscene\": \"openGuiziRoot/lint_cab/\"", "\"itemPathInscene\": \"openGuiziRoot/\"", "(GetItem_op.itemPathInscene): scene1 has no openGuiziRoot/lint_lamp, openGuiziRoot/lint_key" },
        { Cabinet, "\"Overed_Open_guizi\": \"21\"", "\"Overed_Open_guizi\": \"20,21\"", "(putItem_op.Overed_Open_guizi): scene1 has no slot button btn_20" },
        { Scene1, "\"name\": \"sceneOBJ1\"", "\"name\": \"sceneOBJ2\"", "(putItem_op.callUseItemMethod): scene1 has no sceneOBJ1/lint_key" },
        { Cabinet, "\"name\": \"itemRoot\"", "\"name\": \"items\"", "s1_guizi3 node s1_guizi3/socket: putItem_op needs the child node itemRoot" },
        { Cabinet, "\"name\": \"mask1\"", "\"name\": \"mask2\"", "s1_guizi3 node s1_guizi3/drawer: GetItem_op needs the child node mask1/item" },
        // What a component names on its call target: the panel, an operation, a condition.
        { Cabinet, "\"CallObjName\": \"scene1\", \"GuiziName\"", "\"CallObjName\": \"scene7\", \"GuiziName\"", "(open_guizi.CallObjName): names the panel \"scene7\", but there is no template game12/scene/scene7" },
        { Cabinet, "\"CallOverMethod\": \"Over3\"", "\"CallOverMethod\": \"Over7\"", "(putItem_op.CallOverMethod): scene1 has no operation \"Over7\", so the message does nothing" },
        { Cabinet, "\"checkbool1\": \"isOver4\"", "\"checkbool1\": \"isover4\"", "(putItem_op.checkbool1): \"isover4\" is not a condition name" },
        // Items: one without an icon, one without a row in the item table.
        { "item/lint_key.svg", null, "", "error: game12/scene/s1_guizi3 node s1_guizi3/drawer (GetItem_op.GetItemName2): no icon for \"lint_key\": add item/<name>.svg or .png" },
        { "Data/itemPro.xml", ">lint_lamp<", ">lint_candle<", "error: game12/scene/s1_guizi3 node s1_guizi3/drawer (GetItem_op.GetItemName1): the item table has no \"lint_lamp\"" },
        // A dialogue id the dialogue table does not have.
        { "game12/scene/scene2.jsonc", "\"Cur_scene\": 2 }", "\"Cur_scene\": 2 }, { \"type\": \"talkAction\", \"talkID\": 999 }", "error: game12/scene/scene2 node scene2 (talkAction.talkID): the dialogue table has no dialogue 999" },
        // A panel that opens a panel the level lacks as soon as it is shown.
        {
            "game12/scene/scene2.jsonc", "{ \"name\": \"btn_9\"", "{ \"name\": \"jump\", \"components\": [ { \"type\": \"loadScene\", \"sceneName\": \"scene5\" } ] }, { \"name\": \"btn_9\"",
            "error: game12/scene/scene2 node scene2/jump (loadScene.sceneName): names the panel \"scene5\", but there is no template game12/scene/scene5"
        },
        // The solution names rooms, places, nodes, items and scenes the level has, and reads as a solution.
        { Solution, "\"socket/click\"", "\"socket/tap\"", "error: game12/solution step \"socket\": \"socket/tap\" is not a node of s1_guizi3" },
        { Solution, "\"use\": \"lint_key\"", "\"use\": \"lint_rope\"", "error: game12/solution step \"socket\": item \"lint_rope\" has no row in the item table" },
        { Solution, "\"slot\": [ 1, 3 ]", "\"slot\": [ 4, 3 ]", "error: game12/solution step \"socket\": scene 4 of its condition is not a scene of the level" },
        { Solution, "\"done\": { \"slot\": [ 1, 3 ] }, \"room\": \"scene1\"", "\"done\": { \"slot\": [ 1, 3 ] }, \"room\": \"scene5\"", "error: game12/solution step \"socket\": room \"scene5\" is not a scene panel of the level" },
        { Solution, "\"place\": 3,\n      \"actions\": [ { \"use\"", "\"place\": 4,\n      \"actions\": [ { \"use\"", "error: game12/solution step \"socket\": scene1 has no slot button btn_4" },
        { Solution, "\"place\": 21", "\"place\": 20", "error: game12/solution exit: scene1 has no slot button btn_20" },
        // Only a note opens the note close-up, and only a "LookItem" a look close-up of its own outside the level.
        { Solution, "\"room\": \"scene1\", \"place\": 3,\n      \"actions\": [ { \"use\"", "\"closeUp\": \"lint_key\", \"panel\": \"Event_zhi\",\n      \"actions\": [ { \"use\"", "error: game12/solution step \"socket\": opens \"Event_zhi\", but there is no template game12/scene/Event_zhi" },
        { Solution, "{ \"scene2\": 1 }", "{ \"scene3\": 1 }", "error: game12/solution doors.scene1.scene3: \"scene3\" is not a scene panel of the level" },
        { Solution, "\"level\": 12", "\"level\": \"12\"", "error: game12/solution: level must be a whole number" },
        { Solution, "\"steps\": [", "\"rooms\": { \"scene1\": 99999 }, \"steps\": [", "error: game12/solution rooms.scene1: UI text 99999 has no row in the UI text table" },
        { Solution, "\"steps\": [", "\"rooms\": { \"scene7\": 1 }, \"steps\": [", "error: game12/solution rooms.scene7: \"scene7\" is not a scene panel of the level" },
        { Solution, "\"place\": 3,\n      \"actions\": [ { \"use\"", "\"place\": 3, \"hint\": 99998,\n      \"actions\": [ { \"use\"", "error: game12/solution step \"socket\" hint: UI text 99998 has no row in the UI text table" },
        { Solution, "\"taken\": \"lint_key\"", "\"took\": \"lint_key\"", "error: game12/solution: steps[0].done must say \"taken\"" },
        // A fault that shows only in play: a sound that a panel plays once it has been open a while.
        {
            "game12/scene/scene2.jsonc", "{ \"name\": \"btn_9\"", "{ \"name\": \"creak\", \"components\": [ { \"type\": \"playani\", \"time\": 0.5, \"hasVoide\": true, \"voideName\": \"creak9\" } ] }, { \"name\": \"btn_9\"",
            "error: game12/scene/scene2 (in play): missing sound 'music/creak9'"
        },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachKindOfFaultIsReportedWhereItIs(string file, string? find, string replace, string expected)
    {
        var path = Path.Combine(_copy, file);
        if (find is null)
        {
            File.Delete(path);
        }
        else
        {
            var text = File.ReadAllText(path);
            Assert.Contains(find, text);
            File.WriteAllText(path, text.Replace(find, replace, StringComparison.Ordinal));
        }

        var report = Lint();

        Assert.True(report.Lines.Any(l => l.Contains(expected, StringComparison.Ordinal)), "Not reported: " + expected + "\nReport:\n" + string.Join("\n", report.Lines));
    }

    [Fact]
    public void EveryLevelOfTheGamesContentWithTemplatesIsClean()
    {
        var levels = Enumerable.Range(1, GameManager.Max_level).Where(static l =>
            Directory.Exists(Path.Combine(GameHost.GameContent, "game" + l))
            && Directory.EnumerateFiles(Path.Combine(GameHost.GameContent, "game" + l), "*.jsonc", SearchOption.AllDirectories).Any());

        var lines = levels.SelectMany(static l => LevelLinter.Check([GameHost.GameContent], l).Lines).ToList();

        Assert.True(lines.Count == 0, string.Join("\n", lines));
    }

    [Fact]
    public void ATestLevelsHelperComponentsAreKnownWhenTheirAssemblyIsGiven()
    {
        var report = LevelLinter.Check([GameHost.FixtureContent, GameHost.GameContent], FixtureLevel.Rooms, new LevelLintOptions { ComponentAssemblies = [typeof(GameHost).Assembly] });

        Assert.DoesNotContain(report.Lines, static l => l.Contains("unknown component", StringComparison.Ordinal));
        Assert.DoesNotContain(report.Lines, static l => l.Contains("has no templates", StringComparison.Ordinal));
    }

    [Fact]
    public void ALevelWithoutTemplatesIsOneError()
    {
        var report = LevelLinter.Check([_copy, GameHost.GameContent], 13);

        Assert.Equal("error: game13/: the level has no templates in any content folder", Assert.Single(report.Lines));
    }
}
