using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// Level 2's content as the game will use it: the level linter finds nothing, the templates use the
/// items of docs/STORY.md, and every item, dialogue, question and hint page of the level has its text
/// in each of the three languages (PanelTextFitTests checks that they fit).
/// </summary>
public sealed class Level2ContentTests() : LevelContentTests(Level2Walkthrough.Level, Items)
{
    /// <summary>The twenty-one items of docs/STORY.md level 2, "Items".</summary>
    public static readonly string[] Items =
    [
        "g2_mugun", "g2_zhiNanZhi", "g2_zhi2", "g2_fuse", "g2_matches", "g2_norYaoshui", "L2_1_tip", "g2_tiphalf", "g2_shuzhi", "g2_bedkey",
        "g2_gentian", "L2_lianaiglzhi", "g2_alprose", "g2_juanZhou", "g2_arnica", "g2_yueliangtishi", "g2_lantern", "g2_cylinder", "g2_zhi3",
        "g2_catchkey", "g2_zhi4",
    ];

    [Fact]
    public void The_templates_use_exactly_the_items_of_the_story()
    {
        Assert.Equal(Items.Order(StringComparer.Ordinal), ItemsOfTemplates());
    }

    [Fact]
    public void The_walkthrough_has_at_least_35_steps_and_uses_every_component_kind_of_the_level()
    {
        Assert.True(Level2Walkthrough.Solution.Steps.Count >= 35, $"{Level2Walkthrough.Solution.Steps.Count} steps");
        var kinds = LevelContentScan.ComponentKinds(Panels());
        Assert.All(
            ["zhi1OBJCC", "common_show_zhi", "g2_juanzhou", "g2_zhinenzhen", "click_by_one_by_g2", "pic_ro", "inputPasword", "putItem_op_canGet", "GetItem_op_more",
             "guiziContl", "BeiNianZou", "L2_openDoor", "scene2Event", "talkAction", "seleAction"],
            kind => Assert.Contains(kind, kinds));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_dialogue_question_and_hint_page_of_the_level_has_its_text(string language)
    {
        LoadTables(language);

        new LevelTexts(Enumerable.Range(21, 9), "02348", 21, ["27", "28", "29", "0"], Enumerable.Range(5, 4))
            .AssertPresent();
    }

    [Theory]
    [InlineData("en", "_u")]
    [InlineData("zh-Hans", "_c")]
    [InlineData("ja", "_r")]
    public void Felixs_letter_has_its_picture_in_each_language(string language, string suffix)
    {
        Host.Device.SystemLanguage = language;

        Assert.Equal(suffix, zhi1OBJCC.LanguageSuffix(DeviceLanguage.Group));
        Assert.True(World.Current.Resources.HasSprite("rj/L2_lianaiglzhi" + suffix), "no letter picture for " + language);
    }

    /// <summary>The level's templates, the close-ups of its carried items and the note close-up.</summary>
    protected override IEnumerable<Node> Panels() =>
        LevelContentScan.Panels(Host, Level2Walkthrough.Level, Directory.EnumerateFiles(Path.Combine(GameHost.GameContent, "ComonPanel"), "Event_g2_*.jsonc")
            .Select(static f => "ComonPanel/" + Path.GetFileNameWithoutExtension(f)).Append("Event_zhi"));
}
