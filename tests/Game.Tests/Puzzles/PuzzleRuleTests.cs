/*
 * Checks the puzzles' rules as plain functions, without starting a level: code comparison,
 * sequence parsing, light toggling, tile answers and neighbours, and the step cycles of wheels,
 * discs, sliders and the maze facing. The tests that parse text also pass a Log, because bad input
 * is reported there instead of being thrown. The cycle tests feed each result back in as the next
 * input, as repeated taps would.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests.Puzzles;

public sealed class PuzzleRuleTests
{
    /// <summary>
    /// With count 3 the differing fourth part is ignored, while count 4 reaches it. A count of 0,
    /// or of 9 over eight parts, gives false even though all the parts agree.
    /// </summary>
    [Theory]
    [InlineData(3, "1,2,3,0", "1,2,3,9", true)]
    [InlineData(4, "1,2,3,0", "1,2,3,9", false)]
    [InlineData(1, "5", "5", true)]
    [InlineData(0, "5", "5", false)]
    [InlineData(9, "1,1,1,1,1,1,1,1", "1,1,1,1,1,1,1,1", false)]
    [InlineData(2, "1,3", "1,2", false)]
    public void OnlyTheFirstCountPartsAreComparedAndACountOutOfRangeNeverMatches(int count, string current, string target, bool match) =>
        Assert.Equal(match, CodeCompare.FirstMatch(count, current.Split(','), target.Split(',')));

    /// <summary>
    /// A leading zero makes no difference, but text that is not a number matches nothing, not even
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("7", "7", true)]
    [InlineData("07", "7", true)]
    [InlineData("7", "8", false)]
    [InlineData("x", "x", false)]
    [InlineData("", "", false)]
    public void SequenceEntriesAndKeysAreComparedAsNumbers(string entry, string key, bool match) =>
        Assert.Equal(match, TapSequence.Matches(entry, key));

    /// <summary>
    /// The unusable part stays in the result, so later entries keep their places. Empty text gives
    /// an empty array, not the single empty string that string.Split would return.
    /// </summary>
    [Theory]
    [InlineData("1,b,3", new[] { "1", "b", "3" }, "\"b\"")]
    [InlineData("", new string[0], "no sequence")]
    public void ASequenceThatCannotWorkIsReported(string text, string[] parts, string reported)
    {
        using var log = new Log();
        Assert.Equal(parts, TapSequence.Split(text, log, "lock"));
        Assert.Contains(reported, Assert.Single(log.Entries).Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Neighbours outside the three by three grid are left out: light 3 has none above or to its
    /// right, which leaves itself, 2 and 6. Light 6 must not reach 7, which starts the next row.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1, 2, 4 })]
    [InlineData(3, new[] { 3, 2, 6 })]
    [InlineData(5, new[] { 5, 2, 4, 6, 8 })]
    [InlineData(7, new[] { 7, 4, 8 })]
    [InlineData(6, new[] { 6, 3, 5, 9 })]
    [InlineData(9, new[] { 9, 6, 8 })]
    public void ALightTogglesItselfThenAboveLeftRightBelow(int k, int[] cells) => Assert.Equal(cells, LightGrid.Toggled(k));

    /// <summary>
    /// The result always has count entries here: short lists are filled up with 0 and surplus
    /// entries dropped without an error. An entry that is not a number also becomes 0, but is
    /// logged.
    /// </summary>
    [Theory]
    [InlineData("1,2,3", 16, 0, new[] { 1, 2, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData("9,8,7,6,5,4,3,2,1,10", 4, 0, new[] { 9, 8, 7, 6 })]
    [InlineData("1,x,3", 3, 1, new[] { 1, 0, 3 })]
    public void TheSolutionListHasOneEntryPerPositionAndMissingEntriesAcceptAnyPiece(string ans, int count, int errors, int[] expected)
    {
        using var log = new Log();
        Assert.Equal(expected, SwapTiles.ParseAnswer(ans, count, log, "tiles"));
        Assert.Equal(errors, log.Entries.Count);
    }

    /// <summary>
    /// Consecutive numbers are not enough: 3 and 4, or 6 and 7, lie in different rows of three.
    /// </summary>
    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(2, 1, true)]
    [InlineData(3, 4, false)]
    [InlineData(6, 7, false)]
    [InlineData(1, 4, true)]
    [InlineData(6, 9, true)]
    [InlineData(1, 9, false)]
    [InlineData(1, 3, false)]
    [InlineData(8, 9, true)]
    public void SwapNeighboursShareARowSideBySideOrAColumn(int a, int b, bool neighbours) =>
        Assert.Equal(neighbours, SwapTiles.AreNeighbours(a, b));

    [Theory]
    [InlineData(9, 0)]
    [InlineData(0, 1)]
    [InlineData(4, 5)]
    public void AWheelTurnsForwardOnly(int digit, int next) => Assert.Equal(next, StepCycles.NextDigit(digit));

    /// <summary>
    /// The number of steps is 360 divided by the size of the angle, whatever its sign, so -45 gives
    /// 8. Each step is recorded before moving on, and the last move must land on 0 again.
    /// </summary>
    [Theory]
    [InlineData(90f, 4)]
    [InlineData(60f, 6)]
    [InlineData(-45f, 8)]
    public void ADiscGoesRoundInAFullCircleOfSteps(float jiaodu, int steps)
    {
        var seen = new List<int>();
        var step = 0;
        for (var i = 0; i < steps; i++)
        {
            seen.Add(step);
            step = StepCycles.NextDiscStep(step, jiaodu);
        }
        Assert.Equal(Enumerable.Range(0, steps), seen);
        Assert.Equal(0, step);
    }

    [Theory]
    [InlineData(3, 0, new[] { 1, 2, 1, 0, 1, 2 })]
    [InlineData(2, 0, new[] { 1, 0, 1, 0 })]
    [InlineData(4, 3, new[] { 2, 1, 0, 1, 2, 3, 2 })]
    public void ASliderBouncesBetweenItsEnds(int levelCount, int start, int[] visits)
    {
        // The direction is kept between calls, because a middle position alone does not tell which
        // way to go. Starting at the top end with down still false must turn round at once: from 3
        // of four positions to 2.
        var down = false;
        var position = start;
        var seen = new List<int>();
        foreach (var _ in visits)
        {
            position = StepCycles.NextSliderPosition(position, ref down, levelCount);
            seen.Add(position);
        }
        Assert.Equal(visits, seen);
    }

    [Theory]
    [InlineData(2, true, 1)]
    [InlineData(1, true, 4)]
    [InlineData(4, false, 1)]
    [InlineData(2, false, 3)]
    public void TheMazeFacingWrapsWithinFourDirections(int fx, bool towardsLower, int turned) =>
        Assert.Equal(turned, StepCycles.TurnFacing(fx, towardsLower));
}
