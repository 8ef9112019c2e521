namespace HollowWard.Game.Tests;

/// <summary>
/// Level 8's content as the game will use it: the level linter finds nothing, the templates name
/// exactly the items of docs/STORY.md, and every item, dialogue, question, tip and hint page the level
/// uses has its text in each of the three languages, the endings' lines included.
/// </summary>
public sealed class Level8ContentTests() : LevelContentTests(Level8Walkthrough.Level, Items)
{
    /// <summary>The items of docs/STORY.md, level 8 "Items", and Ada's scroll, which the altar hook and the lantern name.</summary>
    public static readonly string[] Items = ["g8_matches", "L3_3_riji", "g8_towerkey", "g8_candle", "L3_3_shizijia", "g8_doorkey", "g2_juanZhou"];

    [Fact]
    public void The_templates_use_exactly_the_items_of_the_story()
    {
        Assert.Equal(Items.Order(StringComparer.Ordinal), ItemsOfTemplates());
    }

    [Fact]
    public void The_solution_has_the_steps_of_the_story_and_its_puzzles_answers()
    {
        var solution = Level8Walkthrough.Solution;

        Assert.True(solution.Steps.Count >= 27, $"the walkthrough has {solution.Steps.Count} steps");
        (string Step, string Solver, string Answer)[] puzzles =
        [
            ("matches", "Fields", Level8Walkthrough.AlmsBoxCode),
            ("crucifix", "InOrder", Level8Walkthrough.Hymn),
            ("crypt gate", "DigitWheels", Level8Walkthrough.CryptCode),
        ];
        foreach (var (step, solver, answer) in puzzles)
        {
            var solve = solution.Steps.Single(s => s.Name == step).Actions.First(static a => a.Solver != "");
            Assert.Equal((solver, answer), (solve.Solver, solve.Answer));
        }
        Assert.Equal(("scene2", 10), (solution.ExitRoom, solution.ExitPlace));
    }

    [Fact]
    public void The_hint_viewer_gives_level8_the_pages_28_and_29()
    {
        var viewer = Host.World.Resources.LoadTemplate("help/helpPanel")!.Root.Components.Single(static c => c.Type == "helpPanel");

        Assert.Equal((28, 29), HintPages.Of(viewer.Fields.Single(static f => f.Key == "levelPages").Value.GetString()!, Level8Walkthrough.Level));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_dialogue_question_tip_room_and_hint_page_of_the_level_has_its_text(string language)
    {
        LoadTables(language);

        foreach (var id in Enumerable.Range(81, 5))
        {
            var lines = talkInfos.getTalkList(id);
            Assert.NotNull(lines);
            Assert.NotEmpty(lines);
            Assert.All(lines, static line => Assert.Matches(@"^[048]\|\S", line));
        }
        var answers = seleInfos.getTalkList(81);
        Assert.NotNull(answers);
        Assert.Equal(["82", "83", "84", "0"], answers.Select(static a => a.Split('|')[0]));
        Assert.All(Enumerable.Range(28, 2), static page => Assert.NotEqual("", readTipData.getInfo(1, page)));
        Assert.All(Enumerable.Range(500, 5), static room => Assert.NotEqual("", otherInfo.getInfo(room)));
        Assert.All(Enumerable.Range(80, 3), static tip => Assert.NotEqual("", GameTIshi.getInfo(tip)));
        Assert.All(Enumerable.Range(2, 9), static tip => Assert.NotEqual("", GameTIshi.getInfo(tip)));
    }
}
