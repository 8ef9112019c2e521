namespace HollowWard.Game.Tests.Linting;

/// <summary>
/// The linter keeps the HUD clear (Fixtures/game20): a tap area under the inventory bar, one shown
/// later under the item name line and a close-up picture under the bar are reported where they are;
/// a slot and a close-up frame clear of the HUD are not. Level 1 passes it with every other check of
/// the linter (LevelLinterTests).
/// </summary>
public sealed class HudSafeAreaLintTests
{
    [Fact]
    public void Tap_areas_and_close_up_pictures_under_the_HUD_are_errors_and_nothing_else_is()
    {
        var report = LevelLinter.Check([GameHost.FixtureContent, GameHost.GameContent], 20);

        Assert.Equal(
        [
            "error: game20/scene/scene1 node scene1/door: the tap area (x 450..590, y -110..190) lies under the HUD's itemRoot (x 464..584, y -328..272); keep it clear of the HUD",
            "error: game20/scene/scene1 node scene1/hatch: the tap area (x -80..80, y -330..-270) lies under the HUD's item name line (x -400..400, y -332..-276); keep it clear of the HUD",
            "error: game20/scene/s1_guizi1 node s1_guizi1/root/label: the picture (x 380..480, y -50..50) lies under the HUD's itemRoot (x 464..584, y -328..272); keep it clear of the HUD",
        ], report.Lines);
    }
}
