/*
 * Plays level 8 by taps and checks the game after each stretch of its solution. Each test makes a
 * LevelPlayer, by playing the earlier levels, from a built save or on a new one, and wraps it in a
 * Level8Walkthrough. It plays all the steps at once, or one part, then taps or a restart of its
 * own, then the other part. IntoTheEnding comes last, since it needs the chapel door open and
 * leaves for the home menu. The player owns the running program, so each test disposes it, and the
 * check of Host.Errors at the end makes any error on the way a failure.
 */
namespace HollowWard.Game.Tests;

/// <summary>
/// Level 8 played through to an ending as docs/STORY.md tells it: entered from level 7's exit with what
/// the earlier levels hand on, with the program restarted on the way and Felix's ladder climbed back to
/// the chapel stair; each of the four endings from the keepsakes and flags the earlier levels leave;
/// and entered from the level select on a new saved game, where the scroll lies by Bram's lantern.
/// </summary>
public sealed class Level8WalkthroughTests
{
    /// <summary>
    /// The lines that close each ending. IntoTheEnding returns the tips in the order read, so these
    /// follow one first line that depends on the ending.
    /// </summary>
    private static readonly string[] TheEnd = ["The snow has stopped falling.", "Behind you, Hollow Ward sleeps at last.", "— The End —"];

    /// <summary>
    /// Here the saved game comes from real play of levels 1 to 7, not from keys set by hand, so
    /// this is the test that notices when an earlier level stops handing on what level 8 needs.
    /// </summary>
    [Fact]
    public void Walkthrough_plays_levels_1_to_7_enters_from_level7s_exit_and_plays_level8_to_its_ending_across_restarts()
    {
        using var p = Level8Walkthrough.ThroughLevels1To7();
        Assert.Equal(Level8Walkthrough.Level, GameManager.cur_level);
        var walk = new Level8Walkthrough(p);
        Assert.Equal("scene1", p.Top);
        Assert.Null(p.Node(LevelPlayer.Panels + "/scene1/btn_9"));
        Assert.True(p.Has("g2_juanZhou"), "Ada's scroll carried in from level 2");
        // The scroll can be had in level 2 or by the lantern; having taken it there must hide it
        // here, or the player could carry two.
        p.OpenSlot(1, 3);
        Assert.False(p.Shown("s1_guizi3", "root/scroll/mask/item"), "no second scroll by the lantern for a player who took it in level 2");
        p.Return();

        p.Play(walk.FirstHalf);
        Assert.True(p.Has("L3_3_riji") && p.Has("L3_3_shizijia") && p.Has("g8_matches") && p.Has("g8_candle"));
        Assert.True(p.Has("g2_juanZhou"), "the scroll hangs over the altar and stays in the bar");
        Assert.False(p.Has("g8_towerkey"), "the tower key stayed in its door");
        Assert.True(p.Done(2, 5), "the tower door open");
        Assert.Contains("My lake picture belongs over the altar. Felix says the altar keeps a secret for whoever hangs it back.", p.LinesRead);

        // The restart ends the running program, so whatever the next checks find must have come
        // back from the saved game.
        p.Restart();
        p.EnterLevel();
        Assert.Null(p.Host.Find(LevelPlayer.Talk));
        p.GoTo(2);
        Assert.True(p.Shown("scene2", "openGuiziRoot/scroll_hung"), "the lake still hangs over the altar");
        // An open door is a button of its own: btn_6 shows in place of btn_5 once slot 5 of scene
        // 2 is done. The chapel door does the same below with btn_10 and btn_20.
        Assert.True(p.Shown("scene2", "btn_6") && !p.Shown("scene2", "btn_5"), "the tower door stays open");
        Assert.False(p.Shown("scene2", "btn_12"), "the crypt gate is still shut");

        p.Play(walk.SecondHalf);
        // Slot 11 of scene 5 is the solution's answer to Ada, the first one, which is why
        // left_name is looked for on the stone after the next restart.
        Assert.True(p.Done(2, 11) && p.Done(5, 11) && p.Done(5, 3) && p.Done(2, 20));
        Assert.Contains("Before you go, leave me something. Anything.", p.LinesRead);
        Assert.Contains("Somebody said it out loud at last.", p.LinesRead);
        Assert.All(new[] { "g8_matches", "g8_candle", "g8_towerkey", "g8_doorkey" }, item => Assert.False(p.Has(item), item + " used up"));

        p.Restart();
        p.EnterLevel();
        Assert.Equal("scene1", p.Top);
        p.GoTo(5);
        Assert.True(p.Shown("scene5", "openGuiziRoot/candle_lit") && p.Shown("scene5", "openGuiziRoot/left_name"), "the candle burns on, her name on the stone");
        p.OpenSlot(5, 1);
        Assert.False(p.Talking || p.Asking, "Ada speaks once");
        p.Return();
        p.GoTo(2);
        Assert.True(p.Shown("scene2", "btn_10") && !p.Shown("scene2", "btn_20"), "the chapel door stays open");

        // The ending is worked out from the keepsakes and flags now saved, because the earlier
        // walkthroughs decide them. Its first line varies with it, so only the lines after that
        // are compared.
        var ending = Level8Walkthrough.EndingDue(p);
        Assert.Equal(TheEnd, walk.IntoTheEnding(ending).Skip(1));
        Assert.Empty(p.Host.Errors);
    }

    /// <summary>The keepsakes and flags the earlier levels leave, and the ending and its first line they lead to.</summary>
    [Theory]
    [InlineData(true, false, false, 2, "You say her name in the empty chapel. She is remembered — but no song answers, and the candles gutter.")]
    [InlineData(true, false, true, 2, "You say her name in the empty chapel. She is remembered — but no song answers, and the candles gutter.")]
    [InlineData(true, true, false, 3, "Her music box plays and the candles stand still. Ada rests; yet down in the valley the world still believes she walked into the snow.")]
    [InlineData(true, true, true, 4, "The song plays, the true record is on its way down the mountain, and the chapel bell rings once for Ada Linden. Bram is waiting at the gate.")]
    [InlineData(false, true, true, 1, "Dawn finds you on the chapel steps with Ada's diary. Hollow Ward keeps everything you did not look for.")]
    public void Walkthrough_to_each_ending_from_what_the_earlier_levels_leave(bool allSecrets, bool musicBox, bool trueRecord, int ending, string firstLine)
    {
        // The keepsakes count first: without them even both flags give ending 1. With them, no
        // music box gives 2 whether or not the true record was sent, the music box alone gives 3,
        // and both give 4.
        using var p = Level8Walkthrough.FromLevel7sExit(allSecrets, musicBox, trueRecord);
        var walk = new Level8Walkthrough(p);
        p.Play(walk.Steps);

        Assert.Equal(new[] { firstLine }.Concat(TheEnd), walk.IntoTheEnding(ending));
        // An ending's entry is one past its number, so ending 4 is looked up as 5.
        Assert.True(WRText.instance!.GetInfo(ending + 1), "the ending's line in the achievements");
        Assert.Empty(p.Host.Errors);
    }

    /// <summary>
    /// The new save has no mark that level 2's scroll was taken, so the one by the lantern must be
    /// there. The same steps serve here as from level 7's exit, and with no keepsakes saved the
    /// ending is 1.
    /// </summary>
    [Fact]
    public void Walkthrough_from_the_level_select_on_a_new_save_finds_the_scroll_by_the_lantern()
    {
        using var p = Level8Walkthrough.NewPlayer();
        p.EnterFromLevelSelect();
        Assert.Empty(p.Items);
        var walk = new Level8Walkthrough(p);

        p.Play(walk.Steps);
        Assert.True(p.Has("g2_juanZhou"), "the scroll from beside Bram's lantern, carried as level 2's");
        walk.IntoTheEnding(1);
        Assert.Empty(p.Host.Errors);
    }

    /// <summary>Each answer at Ada's stone leaves its own token and opens Felix's tin.</summary>
    [Theory]
    [InlineData(1, 11, "left_name")]
    [InlineData(2, 12, "left_page")]
    [InlineData(3, 13, "left_promise")]
    [InlineData(4, 14, "")]
    public void Every_answer_at_the_stone_leaves_its_token_and_opens_the_tin(int answer, int slot, string token)
    {
        // ToTheStone stops after the "niches" step with the candle and matches still in the bar,
        // so the test can light the stone itself and give an answer other than the solution's.
        using var p = Level8Walkthrough.FromLevel7sExit();
        var walk = new Level8Walkthrough(p);
        p.Play(walk.ToTheStone);

        p.OpenSlot(5, 1);
        // The candle has to stand on the stone before the wick can be lit, and time is let pass
        // after each tap so that its effect is in place for the next.
        p.Select("g8_candle");
        p.TapIn("root/candle/click");
        p.Host.Advance(0.6);
        p.Select("g8_matches");
        p.TapIn("root/wick/click");
        p.Host.Advance(0.6);
        p.ReadDialogue();
        p.Host.Advance(0.5);
        Assert.True(p.Asking, "Ada asks for something to keep");
        p.Answer(answer);
        p.ReadDialogue();
        p.Host.Advance(0.6);

        Assert.True(p.Done(5, slot));
        // An answer is saved as slot 10 plus its number, so answer 3 sets slot 13, and the other
        // three slots must stay unset.
        Assert.All(new[] { 11, 12, 13, 14 }.Where(s => s != slot), s => Assert.False(p.Done(5, s)));
        Assert.True(p.Shown("s5_guizi1", "root/tin"), "Felix's tin comes open");
        p.Return();
        // The tokens lie in the room, not in the close view of the stone, so the view is left
        // first. Showing one token must leave the others hidden.
        Assert.All(new[] { "left_name", "left_page", "left_promise" }, h => Assert.Equal(h == token, p.Shown("scene5", "openGuiziRoot/" + h)));
        p.Play(walk.FromTheStone);
        walk.IntoTheEnding(1);
        Assert.Empty(p.Host.Errors);
    }

    /// <summary>Leaving the game while Ada asks must not lose the question: the flame lets her ask again.</summary>
    [Fact]
    public void A_question_cut_off_by_a_restart_is_asked_again_at_a_tap_on_the_flame()
    {
        // The program is stopped after the candle is lit but before an answer is saved. Ada's
        // speech does not start again by itself, so the flame's tap area is the only way back to
        // the question that this test relies on.
        using var p = Level8Walkthrough.FromLevel7sExit();
        var walk = new Level8Walkthrough(p);
        p.Play(walk.ToTheStone);
        p.OpenSlot(5, 1);
        p.Select("g8_candle");
        p.TapIn("root/candle/click");
        p.Host.Advance(0.6);
        p.Select("g8_matches");
        p.TapIn("root/wick/click");
        p.Host.Advance(0.6);
        p.ReadDialogue();
        p.Host.Advance(0.5);
        Assert.True(p.Asking);

        p.Restart();
        p.EnterLevel();
        p.OpenSlot(5, 1);
        Assert.False(p.Talking, "Ada does not speak again by herself");
        Assert.True(p.Shown("s5_guizi1", "root/again"), "the flame is there to hear her again");
        p.TapIn("root/again/click");
        p.ReadDialogue();
        p.Host.Advance(0.5);
        Assert.True(p.Asking, "she asks again");
        p.Answer(2);
        p.ReadDialogue();
        p.Host.Advance(0.6);
        // Answer 2 is saved in slot 12, and from then on the flame's tap area must be gone, or she
        // could be answered twice.
        Assert.True(p.Done(5, 12));
        Assert.False(p.Shown("s5_guizi1", "root/again"), "answered, the flame asks no more");
        p.Return();
        p.Play(walk.FromTheStone);
        walk.IntoTheEnding(1);
        Assert.Empty(p.Host.Errors);
    }
}
