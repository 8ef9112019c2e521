namespace HollowWard.Game.Tests.NoDeadEnds;

/// <summary>
/// Room 7's door, unlocked and the program ended before its completion ran: on the next start the
/// owed completion opens the doorway of the first scene panel at once, so the player is not shut in.
/// </summary>
public sealed class OwedDoorTests : IDisposable
{
    private readonly LevelPlayer _p = Level1Walkthrough.NewPlayer();

    public void Dispose() => _p.Dispose();

    [Fact]
    public void The_doorway_shows_on_the_scene_on_screen_when_the_owed_door_completion_finishes_on_entering()
    {
        var walk = new Level1Walkthrough(_p);
        _p.EnterLevel();
        _p.Play(walk.FirstHalf.Take(3));
        _p.OpenSlot(1, 4);
        _p.Select("L1_newspaper");
        _p.TapInside("gap/click");
        _p.Host.Advance(0.4);
        _p.Select("L1_hairpin");
        _p.TapInside("pin/click");
        _p.Host.Advance(1);
        _p.Select("L1_roomkey");
        _p.TapInside("lock/click");
        Assert.False(_p.Done(1, 4), "the completion waits a moment after the tap");

        _p.Restart();
        _p.EnterLevel();

        Assert.True(_p.Done(1, 4));
        Assert.True(_p.Shown("scene1", "btn_5"), "the doorway out of Room 7 is shown");
        _p.GoTo(2);
        Assert.Equal("scene2", _p.Top);
    }
}
