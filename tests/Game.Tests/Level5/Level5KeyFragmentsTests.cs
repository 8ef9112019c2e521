namespace HollowWard.Game.Tests;

/// <summary>
/// The three fragments of the workshop key go together on the anvil close-up in any order, one selected
/// at a time. Laid pieces are not saved: after a restart all three are still in the bar and start again
/// from none. With all three the pieces leave the bar and the whole key stays, also after a restart.
/// </summary>
public sealed class Level5KeyFragmentsTests
{
    [Fact]
    public void The_fragments_go_together_in_any_order_and_a_restart_loses_no_piece()
    {
        using var p = Level5Walkthrough.NewPlayer();
        Level5Walkthrough.EnterWithNothingCarriedIn(p);
        var walk = new SolutionWalk(p, Level5Walkthrough.Solution);
        p.Play(walk.Through("fragment III"));
        Assert.All(Level5Walkthrough.Fragments, f => Assert.True(p.Has(f)));

        p.GoTo(3);
        p.Select("L5_suiTie3");
        p.Host.Advance(0.8);
        Assert.Equal("Event_tieSui", p.Top);
        p.Select("L5_suiTie1");
        p.Host.Advance(0.3);
        Assert.True(p.Shown("Event_tieSui", "root/L5_suiTie3") && p.Shown("Event_tieSui", "root/L5_suiTie1"));
        Assert.False(p.Shown("Event_tieSui", "root/L5_suiTie2") || p.Shown("Event_tieSui", "key"));

        p.Restart();
        p.EnterLevel();
        Assert.All(Level5Walkthrough.Fragments, f => Assert.True(p.Has(f)));
        p.Select("L5_suiTie2");
        p.Host.Advance(0.8);
        Assert.Equal(["L5_suiTie2"], Laid(p));
        p.Select("L5_suiTie3");
        p.Host.Advance(0.3);
        p.Select("L5_suiTie1");
        p.Host.Advance(1);

        Assert.True(p.Shown("Event_tieSui", "key"));
        Assert.True(p.Has(Level5Walkthrough.Key));
        Assert.All(Level5Walkthrough.Fragments, f => Assert.DoesNotContain(f, p.Items));
        p.Return();
        p.Restart();
        p.EnterLevel();
        Assert.True(p.Has(Level5Walkthrough.Key), "the whole key is kept");
        p.Play(walk.Steps);
        walk.Leave();
        Assert.Empty(p.Host.Errors);
    }

    private static IEnumerable<string> Laid(LevelPlayer p) =>
        p.Node(LevelPlayer.Panels + "/Event_tieSui/root")!.Children.Where(static c => c.ActiveSelf).Select(static c => c.Name);
}
