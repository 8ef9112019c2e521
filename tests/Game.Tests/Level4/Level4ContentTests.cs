namespace HollowWard.Game.Tests;

/// <summary>
/// Level 4's content as the game will use it: the level linter finds nothing, the templates name
/// exactly the items of docs/STORY.md and use the component kinds the level is built to show, and
/// every item, dialogue, question, room and hint page the level uses has its text in each of the
/// three languages.
/// </summary>
public sealed class Level4ContentTests() : LevelContentTests(Level4Walkthrough.Level, Items)
{
    /// <summary>The ten items of docs/STORY.md, level 4 "Items", and the tonic carried in from level 2 that the dumb-waiter takes.</summary>
    public static readonly string[] Items =
    [
        "L2_guanzi", "g4_officekey", "g4_weight", "g4_lockerkey", "g4_handle", "L2_xinjian", "L2_konggz", Level4Walkthrough.Note,
        "g4_liftkey", "g4_stairkey", Level4Walkthrough.Tonic,
    ];

    [Fact]
    public void The_templates_use_exactly_the_items_of_the_story_and_no_accepted_name_lies_inside_another()
    {
        Assert.Equal(Items.Order(StringComparer.Ordinal), ItemsOfTemplates());
        Assert.All(Items, a => Assert.DoesNotContain(Items, b => b != a && b.Contains(a, StringComparison.Ordinal)));
        Assert.Equal([Level4Walkthrough.Note], Items.Where(static i => i.Contains("zhi", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_level_uses_each_component_kind_it_is_built_to_show()
    {
        var kinds = LevelContentScan.ComponentKinds(Panels());

        Assert.All(new[] { "jisuanqiPassWord", "btnClick_c", "pingtuOP", "addItemByLoad", "putItem_op_new", "putItem_op_3", "talkAction", "seleAction" }, kind => Assert.Contains(kind, kinds));
    }

    [Fact]
    public void The_solution_has_the_steps_of_the_story_and_its_puzzles_answers()
    {
        var solution = Level4Walkthrough.Solution;

        Assert.True(solution.Steps.Count >= 30, $"the walkthrough has {solution.Steps.Count} steps");
        var keypad = solution.Steps.Single(static s => s.Name == "poison cupboard").Actions.Single();
        Assert.Equal(("InOrder", "ReSetBtn,keys/1,keys/9,keys/2"), (keypad.Solver, keypad.Answer));
        Assert.Equal("Swaps", solution.Steps.Single(static s => s.Name == "die plate").Actions.Single().Solver);
        Assert.Equal(("scene5", 21), (solution.ExitRoom, solution.ExitPlace));
    }

    [Fact]
    public void The_hint_viewer_gives_level4_the_pages_13_to_16() => AssertHintPages(13, 16);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_dialogue_question_room_and_hint_page_of_the_level_has_its_text(string language)
    {
        LoadTables(language);

        new LevelTexts(Enumerable.Range(41, 9), "0348", 41, ["42", "43", "44", "0"], Enumerable.Range(13, 4)) { UiTexts = Enumerable.Range(300, 9) }
            .AssertPresent();
    }
}
