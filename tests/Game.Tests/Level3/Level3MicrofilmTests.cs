namespace HollowWard.Game.Tests;

/// <summary>
/// Ada on the microfilm asks her question once: after the answer, and also after a program restart,
/// her words play again when the reader is looked at, but no second question comes and only the
/// first answer's flag and frame stay.
/// </summary>
public sealed class Level3MicrofilmTests
{
    [Fact]
    public void Ada_asks_once_and_a_later_look_at_the_reader_keeps_the_first_answer()
    {
        using var p = Level3Walkthrough.NewPlayer();
        Level3Walkthrough.EnterFromTheLevelSelect(p);
        p.Play(new SolutionWalk(p, Level3Walkthrough.Solution).Through("microfilm"));
        Assert.Equal(1, p.Host.World.Prefs.GetInt("valueKey7", 0));

        p.Restart();
        p.EnterLevel();
        p.OpenSlot(4, 1);
        Assert.True(p.ReadDialogue() > 0, "Ada's words play again");
        p.Host.Advance(1);

        Assert.False(p.Asking, "no second question");
        Assert.True(p.Shown("s4_guizi1", "root/ansA"), "the frame of the first answer stays");
        Assert.Equal([1, 0, 0], new[] { 7, 8, 9 }.Select(k => p.Host.World.Prefs.GetInt("valueKey" + k, 0)));
        Assert.Empty(p.Host.Errors);
    }
}
