/*
 * Plays the two sequence locks, the keypad in slot 4 and the lever keypad in slot 5, through real
 * taps. Each test starts its own PuzzleLevel, opens a slot, taps keys by name and advances the
 * clock before checking whether the slot was solved. The keypad opens on 1127 and the lever lock
 * on 2, 1, 3. Besides the sequence rules, the tests follow the feedback over time: key scale,
 * lever angle, sounds and the hold before opening.
 */
using System.Numerics;

namespace HollowWard.Game.Tests.Puzzles;

public sealed class SequenceLockTests
{
    private const int Keypad = 4;
    private const int Lever = 5;
    private static readonly string KeypadKeys = PuzzleLevel.Container(Keypad) + "/keypad/keys";
    private static readonly string LeverView = PuzzleLevel.Container(Lever) + "/lever";

    /// <summary>
    /// A wrong key clears the progress and does not itself count as a new first key. In "11127" the
    /// third 1 is wrong, so 2 and 7 meet an empty start; in "1111127" two more 1s follow the wrong
    /// one and 1127 is complete.
    /// </summary>
    [Theory]
    [InlineData("1127", true)]
    [InlineData("11127", false)]
    [InlineData("1111127", true)]
    [InlineData("1128", false)]
    [InlineData("31127", true)]
    public void TheKeypadOpensOnTheSequenceAndAWrongKeyStartsItAgain(string taps, bool opens)
    {
        using var level = new PuzzleLevel();
        level.Open(Keypad);
        level.TapAll(KeypadKeys, Keys(taps));
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.Equal(opens, level.Solved(Keypad));
    }

    [Fact]
    public void RefusedByItsConditionsTheWholeSequenceMustBeEnteredAgain()
    {
        using var level = new PuzzleLevel(conditionsMet: false);
        level.Open(Keypad);
        level.TapAll(KeypadKeys, Keys("1127"));
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.False(level.Solved(Keypad));
        Assert.True(level.Logged("11"));

        level.MeetConditions();
        // A lone 7 would open the lock if the refused attempt had kept its first three taps.
        level.Host.Tap(KeypadKeys + "/7");
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.False(level.Solved(Keypad));
        level.TapAll(KeypadKeys, Keys("1127"));
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.True(level.Solved(Keypad));
    }

    [Fact]
    public void LeavingTheKeypadHalfwayForgetsTheTapsSoFar()
    {
        using var level = new PuzzleLevel();
        level.Open(Keypad);
        level.TapAll(KeypadKeys, Keys("112"));
        level.Return(Keypad);
        level.Open(Keypad);
        // This 7 would complete 1127 if the earlier 112 were still remembered.
        level.Host.Tap(KeypadKeys + "/7");
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.False(level.Solved(Keypad));
    }

    [Fact]
    public void TheLeverKeypadPopsInSwingsItsLeverOpensAndClosesFromItsBackdrop()
    {
        using var level = new PuzzleLevel();
        level.Open(Lever);
        Assert.Equal(Vector3.One, level.Node(LeverView).LocalScale);

        // Key 2 is the first entry of the sequence as well as the trigger of the swing, so only 1
        // and 3 are still needed below.
        level.Host.Tap(LeverView + "/keys/2");
        level.Host.Advance(0.1);
        Assert.InRange(level.Node(LeverView + "/item").LocalEulerAngles.Z, 10f, 50.955f);
        level.Host.Advance(0.4);
        Assert.Equal(0f, level.Node(LeverView + "/item").LocalEulerAngles.Z, 3);
        level.TapAll(LeverView + "/keys", "1", "3");
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.True(level.Solved(Lever));

        level.Host.TapAt(new Vector2(-400, -300));
        level.Host.Advance(0.5);
        Assert.False(level.Node(LeverView).ActiveSelf);
        level.Return(Lever);
    }

    [Fact]
    public void ALeverKeyTappedAgainWhileItsLeverSwingsIsDroppedSilently()
    {
        using var level = new PuzzleLevel();
        level.Open(Lever);
        level.Host.Tap(LeverView + "/keys/2");
        // The count is taken after the first tap, so an unchanged number means the second tap made
        // no sound.
        var taps = level.Played(PuzzleLevel.Tap);
        level.Host.Tap(LeverView + "/keys/2");
        Assert.Equal(taps, level.Played(PuzzleLevel.Tap));
        level.Host.Advance(0.4);

        // The lock opening here shows that the second 2 was not counted: as a wrong key it would
        // have cleared the first, and 1, 3 alone would not open it.
        level.TapAll(LeverView + "/keys", "1", "3");
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.True(level.Solved(Lever));
    }

    [Fact]
    public void ATappedKeySinksAndAWrongKeyAfterSomeRightOnesBringsEveryKeyUpAgain()
    {
        using var level = new PuzzleLevel();
        level.Open(Keypad);
        var keys = level.Node(KeypadKeys);
        // Key 2 is never tapped in this test, so its scale serves as the resting size for every
        // key.
        var rest = keys.FindChild("2")!.LocalScale;

        level.Host.Tap(KeypadKeys + "/1");
        level.Host.Advance(TapFeedback.PressSeconds / 2);
        Assert.True(keys.FindChild("1")!.LocalScale.X < rest.X);
        Assert.Equal(rest, keys.FindChild("2")!.LocalScale);

        level.Host.Advance(0.3);
        level.Host.Tap(KeypadKeys + "/9");
        // The reset bounce starts after ResetDelay, and half a press later all the keys must be
        // below their resting size at once.
        level.Host.Advance(TapSequence.ResetDelay + (TapFeedback.PressSeconds / 2));
        Assert.All(keys.Children, k => Assert.True(k.LocalScale.X < rest.X, k.Name + " did not come up again"));

        level.Host.Advance(0.3);
        Assert.All(keys.Children, k => Assert.Equal(rest, k.LocalScale));
        // Now no right key has been entered, so the same wrong key must not set off the bounce of
        // all the keys.
        level.Host.Tap(KeypadKeys + "/9");
        level.Host.Advance(TapSequence.ResetDelay + (TapFeedback.PressSeconds / 2));
        Assert.Equal(rest, keys.FindChild("2")!.LocalScale);
    }

    [Fact]
    public void ASolvedKeypadHoldsItsLastKeyWithTheSolvedSoundForAMomentBeforeItOpens()
    {
        using var level = new PuzzleLevel();
        level.Open(Keypad);
        var seven = level.Node(KeypadKeys + "/7");
        var rest = seven.LocalScale;
        level.TapAll(KeypadKeys, Keys("1127"));
        Assert.Equal(1, level.Played(TapFeedback.SolvedClip));

        // Just short of the hold, key 7 is still pressed in and the slot not yet done. The next
        // 0.3 seconds carry the clock 0.2 past the end of the hold.
        level.Host.Advance(baseGuizi.SolvedHoldSeconds - 0.1);
        Assert.False(level.Solved(Keypad));
        Assert.Equal(rest * TapFeedback.PressScale, seven.LocalScale);
        level.Host.Advance(0.3);
        Assert.True(level.Solved(Keypad));
    }

    private static string[] Keys(string taps) => [.. taps.Select(static c => c.ToString())];
}
