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
        AssertPuzzleAnswers(
            solution,
            ("matches", "Fields", Level8Walkthrough.AlmsBoxCode),
            ("crucifix", "InOrder", Level8Walkthrough.Hymn),
            ("crypt gate", "DigitWheels", Level8Walkthrough.CryptCode));
        Assert.Equal(("scene2", 10), (solution.ExitRoom, solution.ExitPlace));
    }

    [Fact]
    public void The_hint_viewer_gives_level8_the_pages_28_and_29() => AssertHintPages(28, 29);

    /// <summary>Also the lines of the four endings (tips 2 to 10), which the chapel door shows.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_dialogue_question_tip_room_hint_page_and_ending_line_has_its_text(string language)
    {
        LoadTables(language);

        new LevelTexts(Enumerable.Range(81, 5), "048", 81, ["82", "83", "84", "0"], Enumerable.Range(28, 2))
        {
            UiTexts = Enumerable.Range(500, 5),
            Tips = Enumerable.Range(80, 3).Concat(Enumerable.Range(2, 9)),
        }.AssertPresent();
    }
}
