/*
 * Drives the level through a LevelPlayer and checks the state it leaves: slots done, nodes shown,
 * items in the bar and lines read. A Level6Walkthrough supplies the solution as step lists cut at
 * the telephone and at the lift, so a test can stop there, restart the program or act by hand,
 * then carry on. The order within a test matters, since each check reads what the steps before it
 * left in the same saved game. Every test leaves by the stair door and then expects an empty error
 * list.
 */
namespace HollowWard.Game.Tests;

/// <summary>
/// Level 6 played through to level 7 as docs/STORY.md tells it: entered from level 5's exit with what it
/// hands on, with the program restarted on the way and the private lift ridden back to the office, and
/// entered from the level select on a new saved game, which the level needs nothing carried for. The
/// answer to the computer's question decides flag B, which the chapel door reads.
/// </summary>
public sealed class Level6WalkthroughTests
{
    [Fact]
    public void Walkthrough_enters_from_level5s_exit_and_plays_level6_to_level7_across_restarts()
    {
        // Playing levels 1 to 5 takes longer than starting from AsLevel5sExitLeavesIt, but it
        // checks that level 5's exit really hands on what that ready-made save takes for granted.
        using var p = Level6Walkthrough.ThroughLevels1To5();
        var walk = new Level6Walkthrough(p);
        Assert.Equal("scene1", p.Top);
        Assert.Null(p.Node(LevelPlayer.Panels + "/scene1/btn_9"));
        // Both sides are sorted, so the order in the bar is free. The names are level 2's eight
        // items, stick included, plus g4_zhi2 and g5_zhi1: ten in all.
        Assert.Equal(Level6Walkthrough.CarriedIn(stickKept: true).Order(StringComparer.Ordinal), p.Items.Order(StringComparer.Ordinal));
        Assert.True(p.Host.World.Prefs.GetInt("L5_OverGuiZi610", 0) == 1, "level 5's walkthrough mends the music box (flag A)");

        p.Play(walk.FirstHalf);
        Assert.True(p.Done(1, 14), "the torn letter put together");
        Assert.True(p.Done(1, 3), "the number dialled and the voice heard");
        Assert.Contains("Crane kept a file on his computer. Send it to me, and I will tell you how his stair door opens.", p.LinesRead);
        Assert.True(p.Has("L6_suipian") && p.Has("L6_dianhuahaoma") && p.Has("g6_strongkey"));
        Assert.False(p.Has("g6_deskkey"), "the desk key stayed in the drawer's lock");

        // From here the checks hold for what the saved game brings back, not for what was still in
        // memory.
        p.Restart();
        p.EnterLevel();
        Assert.Null(p.Host.Find(LevelPlayer.Talk));
        Assert.True(p.Shown("scene1", "openGuiziRoot/desk_open"), "Crane's drawer still open");
        Assert.True(p.Has("g6_strongkey"));
        p.OpenSlot(1, 3);
        Assert.True(p.Shown("s1_guizi3", "root/dial"), "the dial stays, to call again");
        Assert.False(p.Talking, "the voice does not start again by itself");
        Assert.False(p.Shown("s1_guizi3", "root/voice"));
        Assert.True(p.Shown("s1_guizi3", "root/handset"), "the handset replays the voice");
        p.Return();

        // Both lists start at the level's first step, so skipping as many steps as FirstHalf has
        // leaves those after the telephone, up to and including the lift.
        p.Play(walk.ToTheSending.Skip(walk.FirstHalf.Count));
        Assert.Equal("scene1", p.Top);
        Assert.True(p.Done(5, 3), "the lift rode down");
        Assert.True(p.Has("g6_disk"), "the lift keeps what was found");
        // Either sign will do: the place is shown in the room, or the store reports the key as put
        // in.
        Assert.True(p.Shown("scene2", "btn_5") || p.Store.GetPutItemState("g6_strongkey", 2, Level6Walkthrough.Level), "the strongroom stays open");

        p.Play(walk.FromTheSending);
        Assert.True(p.Done(1, 2), "the night log sent: flag B");
        Assert.False(p.Done(1, 13));
        Assert.True(p.Done(1, 12), "the telephone rang back");
        Assert.True(p.Done(5, 20), "the stair door open");
        Assert.Contains("His stair door: the year he took the ward. One, nine, eight, one.", p.LinesRead);
        Assert.All(new[] { "g6_deskkey", "g6_strongkey", "g6_safekey", "g6_privkey", "g6_disk" }, item => Assert.False(p.Has(item), item + " used up"));
        Assert.True(p.Has("g2_juanZhou"), "the scroll travels on to the chapel");

        // This restart comes after the call back, so the saved game must bring back the telephone
        // of slot 12 and not that of slot 3.
        p.Restart();
        p.EnterLevel();
        Assert.False(p.Shown("scene1", "btn_3"), "the silent telephone gave way to the one that rang");
        Assert.True(p.Shown("scene1", "btn_12"));
        Assert.False(p.Shown("scene1", "openGuiziRoot/ringing"), "the bell is quiet once the call back was heard");
        p.OpenSlot(1, 12);
        // Two seconds give a call that started again time to show; checked at once, Talking could
        // be false just because nothing had begun yet.
        p.Host.Advance(2);
        Assert.False(p.Talking, "a view built after the call does not ring again");
        Assert.True(p.Shown("s1_guizi12", "root/pad") && p.Shown("s1_guizi12", "root/handset"), "the desk pad keeps the code");
        p.Return();
        p.OpenSlot(1, 2);
        Assert.False(p.Shown("s1_guizi2", "root/sent"), "the sent card popped up once");
        Assert.True(p.Shown("s1_guizi2", "root/sentLog"), "the screen still shows what was sent");
        p.GoTo(5);
        Assert.True(p.Shown("scene5", "btn_21"), "the stair door stays open after a restart");
        Assert.False(p.Shown("scene5", "btn_20"));
        walk.LeaveByTheStairDoor();
        Assert.Empty(p.Host.Errors);
    }

    [Fact]
    public void Walkthrough_from_the_level_select_on_a_new_save_needs_nothing_carried()
    {
        using var p = Level6Walkthrough.NewPlayer();
        p.EnterFromLevelSelect();
        Assert.Empty(p.Items);
        var walk = new Level6Walkthrough(p);

        p.Play(walk.Steps);
        Assert.True(p.Done(3, 2), "Crane's dossier read");
        // The counterpart is in the flag B test, where the notes are carried in and the same call
        // gives true.
        Assert.False(WRText.instance!.GetInfo(0), "without the five notes the dossier counts nothing");
        walk.LeaveByTheStairDoor();
        Assert.Empty(p.Host.Errors);
    }

    /// <summary>Each answer of choice 61: whether the true record goes down the line (flag B).</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_file_sent_decides_flag_B_and_every_answer_leads_on_to_the_stair_door(int answer, bool trueRecordSent)
    {
        // Answers 1 and 3 run with the music box unmended, 2 and 4 with it mended, so the level is
        // finished both with and without flag A. Without the stick the bar starts with nine items
        // instead of ten.
        using var p = Level6Walkthrough.FromLevel5sExit(musicBoxMended: answer % 2 == 0, stickKept: false);
        var walk = new Level6Walkthrough(p);
        p.Play(walk.ToTheSending);

        // The disk is given by hand because the walkthrough's steps bring their own answer, the
        // one that sets slot 2.
        p.OpenSlot(1, 2);
        p.Select("g6_disk");
        p.TapIn("root/drive/click");
        p.Host.Advance(1);
        Assert.True(p.Asking, "the disk's two files ask which one to send");
        p.Answer(answer);
        p.ReadDialogue();
        p.Host.Advance(0.6);

        Assert.Equal(trueRecordSent, p.Done(1, 2));
        Assert.Equal(!trueRecordSent, p.Done(1, 13));
        p.Return();
        Assert.True(p.Shown("scene1", "openGuiziRoot/ringing") && p.Shown("scene1", "btn_12"), "the telephone rings back");
        Assert.False(p.Shown("scene1", "btn_3"));
        Assert.True(WRText.instance!.GetInfo(0), "the five notes came in from level 5");
        // These steps cover the sending too, although it is already done. For answers 2 and 4 a
        // replayed question would set slot 2, which the next check would catch.
        p.Play(walk.FromTheSending);
        Assert.Equal(trueRecordSent, p.Done(1, 2));
        walk.LeaveByTheStairDoor();
        Assert.Empty(p.Host.Errors);
    }

    [Fact]
    public void A_restart_while_the_disk_asks_which_file_to_send_asks_again_and_the_level_goes_on()
    {
        using var p = Level6Walkthrough.FromLevel5sExit();
        var walk = new Level6Walkthrough(p);
        p.Play(walk.ToTheSending);
        p.OpenSlot(1, 2);
        p.Select("g6_disk");
        p.TapIn("root/drive/click");
        p.Host.Advance(1);
        Assert.True(p.Asking, "the disk's two files ask which one to send");

        p.Restart();
        p.EnterLevel();
        // The disk is not selected again: it went into the drive before the restart, so opening
        // the computer must be enough to bring the question back.
        p.OpenSlot(1, 2);
        p.Host.Advance(1);
        Assert.True(p.Asking, "the disk in the drive asks again");
        p.Answer(1);
        p.ReadDialogue();
        p.Host.Advance(0.6);
        p.Return();
        // The whole solution is played from its first step over a half-finished level, so this
        // also needs Play to cope with steps that are already done.
        p.Play(walk.Steps);

        Assert.True(p.Done(1, 2), "the night log was sent after the restart");
        walk.LeaveByTheStairDoor();
        Assert.Empty(p.Host.Errors);
    }
}
