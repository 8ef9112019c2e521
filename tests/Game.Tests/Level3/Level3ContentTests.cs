namespace HollowWard.Game.Tests;

/// <summary>
/// Level 3's content as the game will use it: the level linter finds nothing, the templates name
/// exactly the items of docs/STORY.md, and every item, dialogue, question and hint page the level
/// uses has its text in each of the three languages.
/// </summary>
public sealed class Level3ContentTests() : LevelContentTests(Level3Walkthrough.Level, Items)
{
    /// <summary>The nine items of docs/STORY.md, level 3 "Items", and the two the coat holds for a player without level 2's.</summary>
    public static readonly string[] Items =
    [
        "g3_crank", "g3_switchhandle", "g3_opener", "L2_2_bingli", "g3_handwheel", "L2_2_book", "L2_2_xinfeng",
        "g3_grillekey", "g3_dispkey", Level3Walkthrough.Moonglass, Level3Walkthrough.Compass,
    ];

    [Fact]
    public void The_templates_use_exactly_the_items_of_the_story_and_no_accepted_name_lies_inside_another()
    {
        Assert.Equal(Items.Order(StringComparer.Ordinal), ItemsOfTemplates());
        Assert.All(Items, a => Assert.DoesNotContain(Items, b => b != a && b.Contains(a, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_solution_has_the_steps_of_the_story_and_its_puzzles_answers()
    {
        var solution = Level3Walkthrough.Solution;

        Assert.True(solution.Steps.Count >= 35, $"the walkthrough has {solution.Steps.Count} steps");
        var maze = solution.Steps.Single(static s => s.Name == "maze").Actions.Single();
        Assert.Equal(("InOrder", string.Join(",", Level3Walkthrough.Route)), (maze.Solver, maze.Answer));
        var wheels = solution.Steps.Single(static s => s.Name == "case file").Actions[0];
        Assert.Equal(("DigitWheels", Level3Walkthrough.FileNumber), (wheels.Solver, wheels.Answer));
        Assert.Equal(("scene13", 21), (solution.ExitRoom, solution.ExitPlace));
    }

    [Fact]
    public void The_hint_viewer_gives_level3_the_pages_9_to_12()
    {
        var viewer = Host.World.Resources.LoadTemplate("help/helpPanel")!.Root.Components.Single(static c => c.Type == "helpPanel");

        Assert.Equal((9, 12), HintPages.Of(viewer.Fields.Single(static f => f.Key == "levelPages").Value.GetString()!, Level3Walkthrough.Level));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_dialogue_question_tip_room_and_hint_page_of_the_level_has_its_text(string language)
    {
        LoadTables(language);

        foreach (var id in Enumerable.Range(31, 9))
        {
            var lines = talkInfos.getTalkList(id);
            Assert.NotNull(lines);
            Assert.NotEmpty(lines);
            Assert.All(lines, static line => Assert.Matches(@"^[048]\|\S", line));
        }
        var answers = seleInfos.getTalkList(31);
        Assert.NotNull(answers);
        Assert.Equal(["37", "38", "39", "0"], answers.Select(static a => a.Split('|')[0]));
        Assert.All(Enumerable.Range(9, 4), static page => Assert.NotEqual("", readTipData.getInfo(1, page)));
        Assert.All(new[] { 1, 30 }, static tip => Assert.NotEqual("", GameTIshi.getInfo(tip)));
        Assert.All(Enumerable.Range(250, 13), static room => Assert.NotEqual("", otherInfo.getInfo(room)));
    }
}
