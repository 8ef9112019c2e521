namespace HollowWard.Game.Tests;

/// <summary>
/// Level 7's content as the game will use it: the level linter finds nothing, the templates name
/// exactly the items of docs/STORY.md, and every item, dialogue, question and hint page the level
/// uses has its text in each of the three languages.
/// </summary>
public sealed class Level7ContentTests() : LevelContentTests(Level7Walkthrough.Level, Items)
{
    /// <summary>The six items of docs/STORY.md, level 7 "Items".</summary>
    public static readonly string[] Items = ["L3_kong", "L3_bolisuip", "g7_postkey", "g7_spanner", "g7_oilcan", "g7_wheel"];

    [Fact]
    public void The_templates_use_exactly_the_items_of_the_story_and_no_accepted_name_lies_inside_another()
    {
        Assert.Equal(Items.Order(StringComparer.Ordinal), ItemsOfTemplates());
        Assert.All(Items, a => Assert.DoesNotContain(Items, b => b != a && b.Contains(a, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_solution_has_the_steps_of_the_story_and_its_puzzles_answers()
    {
        var solution = Level7Walkthrough.Solution;

        Assert.True(solution.Steps.Count >= 20, $"the walkthrough has {solution.Steps.Count} steps");
        AssertPuzzleAnswers(
            solution,
            ("spanner", "InOrder", Level7Walkthrough.LockerOrder),
            ("valve wheel", "DigitWheels", Level7Walkthrough.CabinetCode));
        Assert.Equal(("scene5", 21), (solution.ExitRoom, solution.ExitPlace));
    }

    [Fact]
    public void The_hint_viewer_gives_level7_the_pages_25_to_27() => AssertHintPages(25, 27);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_dialogue_question_tip_room_and_hint_page_of_the_level_has_its_text(string language)
    {
        LoadTables(language);

        new LevelTexts([5, 71, 72, 73, 74], "078", 71, ["73", "74", "73", "74"], Enumerable.Range(25, 3)) { UiTexts = Enumerable.Range(450, 5), Tips = [70, 72, 73, 74, 75] }
            .AssertPresent();
    }
}
