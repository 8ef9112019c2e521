/*
 * Plays three code locks in a puzzle level: turning wheels, text fields and a calculator. Each
 * test makes its own PuzzleLevel, opens one container, enters a code through taps or typing and
 * waits for SolvedWait before it asks whether the slot is solved. The tests also cover how each
 * lock reacts when its conditions refuse a right code, and what is left of an entry when the lock
 * is shown again. The helpers at the end turn input into taps and read the displayed text back.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests.Puzzles;

public sealed class CodeLockTests
{
    /// <summary>
    /// The number chooses the container to open and is also the slot under which the solution is
    /// reported.
    /// </summary>
    private const int Wheels = 1;
    private const int Fields = 2;
    private const int Calculator = 3;
    private static readonly string WheelLock = PuzzleLevel.Container(Wheels) + "/lock";
    private static readonly string FieldLock = PuzzleLevel.Container(Fields) + "/lock";
    private static readonly string Keys = PuzzleLevel.Container(Calculator) + "/calculator/keys";

    [Fact]
    public void TurningTheWheelsToTheCodeOpensTheLockAndReportsItsSlot()
    {
        using var level = new PuzzleLevel();
        level.Open(Wheels);
        var taps = level.Played(PuzzleLevel.Tap);
        // Makes 3 + 1 + 4 + 1 = 9 taps, each of which must play the tap sound once.
        TurnWheels(level, 3, 1, 4, 1);

        Assert.Equal(taps + 9, level.Played(PuzzleLevel.Tap));
        // The report is delayed, so the slot is still open right after the last turn.
        Assert.False(level.Solved(Wheels));
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.True(level.Solved(Wheels));
        Assert.Equal(["3", "1", "4", "1", "0"], Digits(level));

        // A solved lock ignores further taps: the first wheel stays at 3.
        level.Host.Tap(WheelLock + "/1");
        Assert.Equal("3", Digits(level)[0]);
        Assert.Empty(level.Host.Errors);
    }

    /// <summary>
    /// The wheel shows the taps modulo ten, so 13 taps end at 3.
    /// </summary>
    [Theory]
    [InlineData(1, "1")]
    [InlineData(9, "9")]
    [InlineData(10, "0")]
    [InlineData(13, "3")]
    public void AWheelOnlyTurnsForwardAndComesRoundAfterTen(int taps, string shown)
    {
        using var level = new PuzzleLevel();
        level.Open(Wheels);
        for (var i = 0; i < taps; i++)
        {
            level.Host.Tap(WheelLock + "/5");
        }
        Assert.Equal(shown, Digits(level)[4]);
    }

    [Fact]
    public void RefusedByItsConditionsTheLockStaysLiveAndOpensOnTheNextTapThatLeavesTheCode()
    {
        using var level = new PuzzleLevel(conditionsMet: false);
        level.Open(Wheels);
        TurnWheels(level, 3, 1, 4, 1);
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.False(level.Solved(Wheels));
        Assert.True(level.Logged("1212"));

        level.MeetConditions();
        // The fifth wheel is not part of the code. Turning it leaves the four right digits in
        // place and still makes the lock check again.
        level.Host.Tap(WheelLock + "/5");
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.True(level.Solved(Wheels));
    }

    [Fact]
    public void ShownAgainTheWheelsStartFromZeroButTheFirstShowingKeepsTheTemplateDigits()
    {
        using var level = new PuzzleLevel();
        level.Open(Wheels);
        TurnWheels(level, 3, 1, 0, 0);
        level.Return(Wheels);
        // Leaving does not clear the wheels; they go back to zero only on the next opening.
        Assert.Equal(["3", "1", "0", "0", "0"], Digits(level));

        level.Open(Wheels);
        Assert.Equal(["0", "0", "0", "0", "0"], Digits(level));
    }

    [Theory]
    [InlineData("12")]
    [InlineData("21")]
    public void TheFieldsOpenWhicheverOfThemEndsEditingLastAndThenTakeNoMoreText(string order)
    {
        using var level = new PuzzleLevel();
        level.Open(Fields);
        var answers = new Dictionary<string, string> { ["1"] = "Moon", ["2"] = "ward 7" };
        // Each character of the order names a field, so both sequences of editing are tried.
        foreach (var field in order.Select(static c => c.ToString()))
        {
            TypeInto(level, field, answers[field]);
        }
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.True(level.Solved(Fields));

        // Once solved, the field must keep its answer whatever is typed.
        TypeInto(level, "1", "x");
        Assert.Equal("Moon", level.Part<TextInput>(FieldLock + "/1").Content);
    }

    /// <summary>
    /// Covers a different case, a trailing space and an empty field: none may pass as equal.
    /// </summary>
    [Theory]
    [InlineData("moon", "ward 7")]
    [InlineData("Moon", "ward 7 ")]
    [InlineData("Moon", "")]
    public void FieldsCompareExactly(string first, string second)
    {
        using var level = new PuzzleLevel();
        level.Open(Fields);
        TypeInto(level, "1", first);
        TypeInto(level, "2", second);
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.False(level.Solved(Fields));
    }

    [Fact]
    public void RefusedByItsConditionsTheFieldLockStaysEditableAndOpensOnTheNextEdit()
    {
        using var level = new PuzzleLevel(conditionsMet: false);
        level.Open(Fields);
        TypeInto(level, "1", "Moon");
        TypeInto(level, "2", "ward 7");
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.False(level.Solved(Fields));

        level.MeetConditions();
        // The third field is not compared, but ending its editing triggers the check that now
        // succeeds.
        TypeInto(level, "3", "anything");
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.True(level.Solved(Fields));
    }

    /// <summary>
    /// The comparison runs at the fourth key, and a wrong code clears the display. With 91234 the
    /// first four keys 9123 are refused and cleared, so only the last 4 remains.
    /// </summary>
    [Theory]
    [InlineData("1234", true, "1234")]
    [InlineData("1235", false, "")]
    [InlineData("123", false, "123")]
    [InlineData("91234", false, "4")]
    public void TheCalculatorComparesOnceTheCodeLengthIsTyped(string keys, bool opens, string shown)
    {
        using var level = new PuzzleLevel();
        level.Open(Calculator);
        level.TapAll(Keys, [.. keys.Select(static c => c.ToString())]);
        level.Host.Advance(PuzzleLevel.SolvedWait);

        Assert.Equal(opens, level.Solved(Calculator));
        Assert.Equal(shown, Display(level));
    }

    [Fact]
    public void TheClearKeyIsSilentAndTheCalculatorStartsEmptyWhenShownAgain()
    {
        using var level = new PuzzleLevel();
        level.Open(Calculator);
        level.TapAll(Keys, "1", "2");
        var taps = level.Played(PuzzleLevel.Tap);
        level.Host.Tap(PuzzleLevel.Container(Calculator) + "/calculator/ReSetBtn");
        Assert.Equal(taps, level.Played(PuzzleLevel.Tap));
        Assert.Equal("", Display(level));

        level.TapAll(Keys, "9", "9");
        // Leaves with 99 typed. If that were kept, the comparison would come after two more keys
        // with 9912, and the right code could not open the lock.
        level.Return(Calculator);
        level.Open(Calculator);
        Assert.Equal("", Display(level));
        level.TapAll(Keys, "1", "2", "3", "4");
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.True(level.Solved(Calculator));
    }

    [Fact]
    public void RefusedByItsConditionsTheCalculatorClearsAsForAWrongCode()
    {
        using var level = new PuzzleLevel(conditionsMet: false);
        level.Open(Calculator);
        level.TapAll(Keys, "1", "2", "3", "4");
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.False(level.Solved(Calculator));
        // The code is right but refused, and it is cleared. It has to be typed again, unlike the
        // wheels and fields, which keep their entry.
        Assert.Equal("", Display(level));
    }

    private static void TurnWheels(PuzzleLevel level, params int[] digits)
    {
        // Taps each wheel as often as its digit says, which is only right while the wheels still
        // show zero. The nodes are named from 1, hence w + 1.
        for (var w = 0; w < digits.Length; w++)
        {
            for (var i = 0; i < digits[w]; i++)
            {
                level.Host.Tap(WheelLock + "/" + (w + 1));
            }
        }
    }

    /// <summary>
    /// Reads all five wheels, so index 0 is the wheel named 1.
    /// </summary>
    private static string[] Digits(PuzzleLevel level) =>
        [.. Enumerable.Range(1, 5).Select(w => level.Part<Text>(WheelLock + "/" + w + "/Text").Content)];

    private static void TypeInto(PuzzleLevel level, string field, string text)
    {
        level.Host.Tap(FieldLock + "/" + field);
        level.Host.Type(text);
        // Submit ends the editing, and that is when the lock compares the fields.
        level.Host.Key(EditKey.Submit);
    }

    private static string Display(PuzzleLevel level) => level.Part<Text>(PuzzleLevel.Container(Calculator) + "/calculator/InputText").Content;
}
