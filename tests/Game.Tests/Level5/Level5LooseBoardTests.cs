namespace HollowWard.Game.Tests;

/// <summary>
/// The loose board behind Felix's cot takes either tool: the pry bar levers it aside and stays in the gap,
/// Wren's stick splits it off and goes on in the bar. Either way the music box shows in the niche, at once
/// and after a restart, and the nook keeps the picture of the tool used.
/// </summary>
public sealed class Level5LooseBoardTests
{
    [Theory]
    [InlineData(Level5Walkthrough.PryBar, "board_open", "board_split")]
    [InlineData(Level5Walkthrough.Stick, "board_split", "board_open")]
    public void Either_tool_takes_the_board_off_and_the_music_box_shows(string tool, string kept, string notKept)
    {
        using var p = Level5Walkthrough.ThroughLevels1To4();
        var walk = new SolutionWalk(p, Level5Walkthrough.Solution);
        p.Play(walk.Through("portrait"));
        Assert.True(p.Has(Level5Walkthrough.PryBar) && p.Has(Level5Walkthrough.Stick));

        p.OpenSlot(6, 11);
        p.Select(tool);
        if (p.Top != "s6_guizi11")
        {
            // The stick shows its own close-up when selected; back from it, it is still held.
            p.Host.Advance(0.8);
            p.Return();
        }
        p.TapInside("board/click");
        p.Host.Advance(1.8);

        Assert.True(p.Done(6, 11));
        Assert.Equal("scene6", p.Top);
        Assert.True(p.Shown("scene6", "btn_10"), "the music box shows in the niche");
        Assert.True(p.Shown("scene6", "openGuiziRoot/" + kept) && !p.Shown("scene6", "openGuiziRoot/" + notKept));
        Assert.True(p.Has(Level5Walkthrough.Stick), "the stick goes on in the bar");
        Assert.DoesNotContain(Level5Walkthrough.PryBar, p.Items);

        p.Restart();
        p.EnterLevel();
        p.GoTo(6);
        Assert.True(p.Shown("scene6", "btn_10"), "still there after a restart");
        Assert.True(p.Shown("scene6", "openGuiziRoot/" + kept) && !p.Shown("scene6", "openGuiziRoot/" + notKept));
        Assert.False(p.Shown("scene6", "btn_11"));
        p.Play(walk.Through("loose board", after: true));
        p.Play(walk.Steps);
        walk.Leave();
        Assert.Empty(p.Host.Errors);
    }

    [Fact]
    public void Without_a_tool_the_board_stays_and_the_music_box_stays_hidden()
    {
        using var p = Level5Walkthrough.NewPlayer();
        Level5Walkthrough.EnterWithNothingCarriedIn(p);
        p.OpenSlot(6, 11);
        p.TapInside("board/click");
        p.Host.Advance(1);
        p.ClearOverlays();

        Assert.False(p.Done(6, 11));
        Assert.True(p.Shown("scene6", "btn_11"));
        Assert.False(p.Shown("scene6", "btn_10"));
        Assert.Empty(p.Host.Errors);
    }
}
