namespace HollowWard.Game.Tests;

/// <summary>
/// Level 5's content as the game will use it: the level linter finds nothing, the templates name
/// exactly the items of docs/STORY.md, and every item, dialogue, question, room and hint page the level
/// uses has its text in each of the three languages.
/// </summary>
public sealed class Level5ContentTests() : LevelContentTests(Level5Walkthrough.Level, Items)
{
    /// <summary>The items of docs/STORY.md, level 5 "Items", and the carried stick that levers the board.</summary>
    public static readonly string[] Items =
    [
        "g5_zhi1", Level5Walkthrough.Rabbit, .. Level5Walkthrough.Fragments, Level5Walkthrough.Key, Level5Walkthrough.PryBar,
        "g5_kindling", "g5_smallkey", "g5_spring", "g5_rag", Level5Walkthrough.Stick,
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
        var solution = Level5Walkthrough.Solution;

        Assert.True(solution.Steps.Count >= 30, $"the walkthrough has {solution.Steps.Count} steps");
        var answers = solution.Steps.SelectMany(static s => s.Actions).Where(static a => a.Solver.Length > 0).ToDictionary(static a => a.Solver, static a => a.Answer);
        Assert.Equal("3,2,1", answers["PictureWheels"]);
        Assert.Equal("0,3,1", answers["Sliders"]);
        Assert.Contains("SlidingBlocks", answers.Keys);
        Assert.Equal(("scene1", 21), (solution.ExitRoom, solution.ExitPlace));
    }

    [Fact]
    public void The_hint_viewer_gives_level5_the_pages_17_to_20() => AssertHintPages(17, 20);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_dialogue_question_room_and_hint_page_of_the_level_has_its_text(string language)
    {
        LoadTables(language);

        new LevelTexts(Enumerable.Range(51, 6), "0468", 51, ["52", "53", "54", "0"], Enumerable.Range(17, 4)) { UiTexts = Enumerable.Range(350, 9) }
            .AssertPresent();
    }
}
