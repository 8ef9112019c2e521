namespace HollowWard.Game.Tests;

/// <summary>
/// Level 6's content as the game will use it: the level linter finds nothing, the templates name
/// exactly the items of docs/STORY.md, and every item, dialogue, question and hint page the level
/// uses has its text in each of the three languages.
/// </summary>
public sealed class Level6ContentTests() : LevelContentTests(Level6Walkthrough.Level, Items)
{
    /// <summary>The seven items of docs/STORY.md, level 6 "Items".</summary>
    public static readonly string[] Items = ["L6_suipian", "L6_dianhuahaoma", "g6_deskkey", "g6_strongkey", "g6_safekey", "g6_privkey", "g6_disk"];

    [Fact]
    public void The_templates_use_exactly_the_items_of_the_story_and_no_accepted_name_lies_inside_another()
    {
        Assert.Equal(Items.Order(StringComparer.Ordinal), ItemsOfTemplates());
        Assert.All(Items, a => Assert.DoesNotContain(Items, b => b != a && b.Contains(a, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_solution_has_the_steps_of_the_story_and_its_puzzles_answers()
    {
        var solution = Level6Walkthrough.Solution;

        Assert.True(solution.Steps.Count >= 30, $"the walkthrough has {solution.Steps.Count} steps");
        AssertPuzzleAnswers(
            solution,
            ("letter put together", "NeighbourSwaps", ""),
            ("telephone", "InOrder", Level6Walkthrough.Number),
            ("log-in", "Fields", Level6Walkthrough.LetterCode),
            ("stair door", "DigitWheels", Level6Walkthrough.StairCode));
        Assert.Equal(("scene5", 21), (solution.ExitRoom, solution.ExitPlace));
    }

    [Fact]
    public void The_hint_viewer_gives_level6_the_pages_21_to_24() => AssertHintPages(21, 24);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_dialogue_question_tip_room_and_hint_page_of_the_level_has_its_text(string language)
    {
        LoadTables(language);

        new LevelTexts(Enumerable.Range(61, 6), "089", 61, ["62", "63", "62", "66"], Enumerable.Range(21, 4)) { UiTexts = Enumerable.Range(400, 5), Tips = Enumerable.Range(60, 5) }
            .AssertPresent();
    }
}
