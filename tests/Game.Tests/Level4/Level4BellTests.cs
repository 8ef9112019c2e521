namespace HollowWard.Game.Tests;

/// <summary>
/// Agnes's voice at the hatch asks her question once: after the answer, and also after a program
/// restart, the bell's words play again at the first look in a run, but no second question comes and
/// only the first answer's flag and picture stay.
/// </summary>
public sealed class Level4BellTests
{
    [Fact]
    public void Agnes_asks_once_and_a_later_look_at_the_counter_keeps_the_first_answer()
    {
        using var p = Level4Walkthrough.NewPlayer();
        Level4Walkthrough.EnterFromTheLevelSelect(p);
        p.Play(new SolutionWalk(p, Level4Walkthrough.Solution).Through("bell"));
        Assert.Equal(1, p.Host.World.Prefs.GetInt("valueKey43", 0));

        p.Restart();
        p.EnterLevel();
        p.OpenSlot(1, 1);
        Assert.True(p.ReadDialogue() > 0, "the bell's words play again");
        p.Host.Advance(1);

        Assert.False(p.Asking, "no second question");
        Assert.True(p.Shown("s1_guizi1", "root/ansC"), "the firm's card stays under the hatch");
        Assert.False(p.Shown("s1_guizi1", "root/ansA") || p.Shown("s1_guizi1", "root/ansB") || p.Shown("s1_guizi1", "root/ansD"));
        Assert.Equal([0, 0, 1], new[] { 41, 42, 43 }.Select(k => p.Host.World.Prefs.GetInt("valueKey" + k, 0)));
        Assert.Empty(p.Host.Errors);
    }
}
