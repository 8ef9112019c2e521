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
    public void The_hint_viewer_gives_level3_the_pages_9_to_12() => AssertHintPages(9, 12);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_dialogue_question_tip_room_and_hint_page_of_the_level_has_its_text(string language)
    {
        LoadTables(language);

        new LevelTexts(Enumerable.Range(31, 9), "048", 31, ["37", "38", "39", "0"], Enumerable.Range(9, 4)) { UiTexts = Enumerable.Range(250, 13), Tips = [1, 30] }
            .AssertPresent();
    }
}
