namespace HollowWard.Game.Tests;

/// <summary>
/// The porter's ledger reads only by the archive hall's green lamp: opened from the bar in the hall or
/// over one of the hall's close-ups (the desk under the lamp, the memorial board) its night entry shows and
/// the board's ledger truth is known; in any other room the page is too dark.
/// </summary>
public sealed class Level3LedgerTests : IDisposable
{
    private const string Ledger = "L2_2_book";
    private readonly LevelPlayer _p = Level3Walkthrough.NewPlayer();

    public Level3LedgerTests()
    {
        Level3Walkthrough.EnterFromTheLevelSelect(_p);
        _p.Play(new SolutionWalk(_p, Level3Walkthrough.Solution).Through("ledger"));
    }

    public void Dispose() => _p.Dispose();

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, true)]
    [InlineData(1, 5, true)]
    [InlineData(6, 0, false)]
    [InlineData(6, 1, false)]
    [InlineData(4, 0, false)]
    public void The_ledger_reads_only_in_the_archive_hall(int scene, int slot, bool readable)
    {
        _p.ClearOverlays();
        if (slot == 0)
        {
            _p.GoTo(scene);
        }
        else
        {
            _p.OpenSlot(scene, slot);
        }
        _p.Select(Ledger);
        _p.Host.Advance(0.8);

        Assert.Equal("Event_book", _p.Top);
        Assert.Equal(readable, _p.Shown("Event_book", "root/page/ok"));
        Assert.Equal(!readable, _p.Shown("Event_book", "root/page/nor"));
        var hall = PanelManager.GetInstance().GetPanel("scene1")!.GetComponent<scenePanel_common>()!;
        Assert.Equal(readable, hall.isOver12);
        Assert.False(_p.Done(1, 12), "the ledger's truth is never saved");
        Assert.Empty(_p.Host.Errors);
    }

    [Fact]
    public void The_ledger_read_at_the_memorial_board_lights_its_flame_when_the_board_is_seen_again()
    {
        _p.Play(new SolutionWalk(_p, Level3Walkthrough.Solution).Through("empty sconces"));
        _p.OpenSlot(1, 5);
        Assert.False(_p.Shown("s1_guizi5", "root/candles/1"), "the ledger's flame is dark");
        Assert.True(_p.Shown("s1_guizi5", "root/candles/2") && _p.Shown("s1_guizi5", "root/candles/3") && _p.Shown("s1_guizi5", "root/candles/4"));

        _p.Select(Ledger);
        _p.Host.Advance(0.8);
        Assert.True(_p.Shown("Event_book", "root/page/ok"));
        _p.Return();
        _p.Host.Advance(0.5);

        Assert.Equal("s1_guizi5", _p.Top);
        Assert.True(_p.Shown("s1_guizi5", "root/candles/1"), "the ledger's flame lights");
        Assert.True(_p.Done(1, 5), "the board burns");
        Assert.True(_p.Shown("s1_guizi5", "root/drawer"), "its drawer opens");
        Assert.Empty(_p.Host.Errors);
    }
}
