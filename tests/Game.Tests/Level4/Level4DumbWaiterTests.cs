namespace HollowWard.Game.Tests;

/// <summary>
/// Whatever of the three goes down the dumb-waiter — the tonic from level 2, the jar of Somnol or the
/// empty jar — leaves the bar, is saved as put in the compounding room, and the car comes back up with
/// its own picture and words and the back-stair key; the choice holds after a restart and the tray
/// takes nothing more.
/// </summary>
public sealed class Level4DumbWaiterTests
{
    public static TheoryData<int> Choices => new() { 0, 1, 2 };

    [Theory]
    [MemberData(nameof(Choices))]
    public void What_goes_down_the_dumb_waiter_decides_what_comes_back_and_the_stair_key_always_comes(int choice)
    {
        var (item, back, line) = Level4Walkthrough.SentDown[choice];
        using var p = Level4Walkthrough.NewPlayer();
        p.Store.saveDontDestoryInventory(Level4Walkthrough.Tonic, 2);
        Level4Walkthrough.EnterFromTheLevelSelect(p);
        p.Play(new Level4Walkthrough(p).ToTheDumbWaiter);
        Assert.True(p.Has(Level4Walkthrough.Tonic) && p.Has("L2_guanzi") && p.Has("L2_konggz"));

        p.OpenSlot(3, 2);
        p.Select(item);
        p.Host.Advance(0.8);
        if (p.Top != "s3_guizi2")
        {
            p.Return();
            p.Host.Advance(0.4);
        }
        p.TapInside("tray/click");
        p.Host.Advance(0.6);
        p.ReadDialogue();

        Assert.Contains(line, p.LinesRead);
        Assert.True(p.Shown("s3_guizi2", "root/" + back));
        Assert.Equal([item], Level4Walkthrough.SentDown.Select(static s => s.Item).Where(i => p.Put(i, 3)));
        Assert.DoesNotContain(item, p.Items);
        Assert.True(p.Has("g4_stairkey"));
        Assert.True(p.Done(3, 2));

        p.Restart();
        p.EnterLevel();
        p.OpenSlot(3, 2);
        p.ReadDialogue();
        Assert.True(p.Shown("s3_guizi2", "root/" + back), "what came back up stays on the tray");
        Assert.False(p.Shown("s3_guizi2", "root/tray"), "the tray takes nothing more");
        Assert.Equal(1, p.Items.Count(static i => i == "g4_stairkey"));
        Assert.Empty(p.Host.Errors);
    }
}
