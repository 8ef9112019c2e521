namespace HollowWard.Game.Tests;

/// <summary>
/// Level 1's content as the game will use it: the level linter finds nothing, and every item,
/// dialogue, question and hint page the level uses has its text in each of the three languages.
/// </summary>
public sealed class Level1ContentTests() : LevelContentTests(Level1Walkthrough.Level, Items)
{
    /// <summary>The twelve items of docs/STORY.md, "Items".</summary>
    public static readonly string[] Items =
    [
        "L1_1_ruyuanZM", "L1_hairpin", "L1_newspaper", "L1_roomkey", "L1_scrap", "L1_matches",
        "L1_candle", "L1_litcandle", "L1_icemug", "L1_wardkey", "L1_closetkey", "L1_handle",
    ];

    [Fact]
    public void The_templates_use_exactly_the_twelve_items_of_the_story()
    {
        Assert.Equal(Items.Order(StringComparer.Ordinal), ItemsOfTemplates());
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_dialogue_question_and_hint_page_of_the_level_has_its_text(string language)
    {
        LoadTables(language);

        foreach (var id in new[] { 1, 11, 12, 13, 14, 15, 16, 17 })
        {
            var lines = talkInfos.getTalkList(id);
            Assert.NotNull(lines);
            Assert.NotEmpty(lines);
            Assert.All(lines, static line => Assert.Matches(@"^[0348]\|\S", line));
        }
        var answers = seleInfos.getTalkList(11);
        Assert.NotNull(answers);
        Assert.Equal(["13", "14", "15", "0"], answers.Select(static a => a.Split('|')[0]));
        Assert.All(Enumerable.Range(1, 4), static page => Assert.NotEqual("", readTipData.getInfo(1, page)));
    }
}
