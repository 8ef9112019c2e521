namespace HollowWard.Game.Tests;

/// <summary>
/// Agnes's note rolled up in the empty jar is taken from the jar's close-up wherever the player opens
/// it, and it is kept as a carried item: it is still in the bar after a restart and travels on.
/// </summary>
public sealed class Level4NoteTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(3)]
    public void The_note_comes_out_of_the_empty_jar_in_any_room_and_is_carried(int room)
    {
        using var p = Level4Walkthrough.NewPlayer();
        Level4Walkthrough.EnterFromTheLevelSelect(p);
        p.Play(new SolutionWalk(p, Level4Walkthrough.Solution).Through("empty jar"));
        p.GoTo(room);

        p.Select("L2_konggz");
        p.Host.Advance(0.8);
        Assert.Equal("Event_konggz", p.Top);
        p.TapInside("lid/click");
        p.Host.Advance(0.6);
        p.TapInside("inside/mask/item");
        p.Host.Advance(1.8);

        Assert.True(p.Has(Level4Walkthrough.Note));
        Assert.Contains(Level4Walkthrough.Note, p.Store.GetDontDestoryInventory(Level4Walkthrough.Level).Split(','));
        p.Restart();
        p.EnterLevel();
        Assert.True(p.Has(Level4Walkthrough.Note));
        Assert.Empty(p.Host.Errors);
    }
}
