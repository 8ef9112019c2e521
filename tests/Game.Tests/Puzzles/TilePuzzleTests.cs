/*
 * Plays three tile puzzles through a headless level by tapping, then checks the order shown, the
 * outline of the selection, the tap sound and the solved state. A test opens its puzzle on a new
 * PuzzleLevel, taps, and advances the clock where a slide or the solved report needs time before
 * it looks. Node names count positions from 1, while the arrays read back by Shown, Outlined and
 * Arrangement count from 0. NeighbourSwaps and SlidingSolution work out the taps from the order
 * read off the board. On the sliding board 9 stands for the empty cell.
 */
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game.Tests.Puzzles;

public sealed class TilePuzzleTests
{
    private const int Swap = 10;
    private const int Neighbours = 11;
    private const int Sliding = 12;
    private static readonly string SwapTiles = PuzzleLevel.Container(Swap) + "/tiles";
    private static readonly string NeighbourTiles = PuzzleLevel.Container(Neighbours) + "/tiles";
    private static readonly string Board = PuzzleLevel.Container(Sliding) + "/board";

    [Fact]
    public void SwappingTilesIntoTheirPlacesSolvesTheSwapPuzzle()
    {
        using var level = new PuzzleLevel();
        level.Open(Swap);
        Assert.Equal([1, 2, 3, 4], Shown(level, SwapTiles, 4));

        level.TapAll(SwapTiles, "1", "2");
        Assert.Equal([2, 1, 3, 4], Shown(level, SwapTiles, 4));
        // An exchange ends the selection, so the next tap starts a new pair.
        Assert.DoesNotContain(Outlined(level, SwapTiles, 4), static o => o);
        // The second pair turns 2, 1, 3, 4 into 2, 1, 4, 3, the order that counts as solved.
        level.TapAll(SwapTiles, "4", "3");
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.True(level.Solved(Swap));
        Assert.Empty(level.Host.Errors);
    }

    [Fact]
    public void TappingTheSelectedTileAgainDeselectsItWithoutAnExchange()
    {
        using var level = new PuzzleLevel();
        level.Open(Swap);
        // Later counts are compared with this one, so clips played while opening do not matter.
        var taps = level.Played(PuzzleLevel.Tap);
        level.Host.Tap(SwapTiles + "/1");
        Assert.Equal([true, false, false, false], Outlined(level, SwapTiles, 4));
        level.Host.Tap(SwapTiles + "/1");

        Assert.Equal([false, false, false, false], Outlined(level, SwapTiles, 4));
        Assert.Equal([1, 2, 3, 4], Shown(level, SwapTiles, 4));
        Assert.Equal(taps + 2, level.Played(PuzzleLevel.Tap));
    }

    [Fact]
    public void ASolvedSwapPuzzleReportsAgainOnEveryExchangeThatLeavesItSolved()
    {
        using var level = new PuzzleLevel();
        level.Open(Swap);
        level.TapAll(SwapTiles, "1", "2", "4", "3");
        level.Host.Advance(PuzzleLevel.SolvedWait);
        // Wipes the flag set by the first solution, so a 1 read at the end must come from a later
        // report. The four taps that follow are two exchanges of positions 1 and 2: the first
        // breaks the order, the second restores it.
        level.Host.World.Prefs.SetInt("L9_OverGuiZi110", 0);
        level.TapAll(SwapTiles, "1", "2", "1", "2");
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.Equal(1, level.Host.World.Prefs.GetInt("L9_OverGuiZi110", 0));
    }

    [Fact]
    public void ExchangingNeighboursOnlySolvesTheScrambledGrid()
    {
        using var level = new PuzzleLevel();
        level.Open(Neighbours);
        var shown = Shown(level, NeighbourTiles, 9);
        Assert.Equal([9, 8, 5, 4, 1, 7, 6, 3, 2], shown);

        // The pairs are worked out from the starting order alone, so a single refused exchange
        // would put the later ones off.
        foreach (var (a, b) in NeighbourSwaps(shown))
        {
            level.TapAll(NeighbourTiles, a.ToString(), b.ToString());
        }
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.Equal(Enumerable.Range(1, 9), Shown(level, NeighbourTiles, 9));
        Assert.True(level.Solved(Neighbours));
        Assert.DoesNotContain(level.Host.Log.Entries, static e => e.Message.StartsWith("1111----", StringComparison.Ordinal) || e.Message.StartsWith("222----", StringComparison.Ordinal));
    }

    /// <summary>
    /// Consecutive numbers are not enough: 3 ends the first row and 4 begins the second. 1 and 9
    /// differ in row and column, and 1 and 3 share a row but lie two apart. The logged line names
    /// the second tap before the first.
    /// </summary>
    [Theory]
    [InlineData("3", "4", "222----4--3")]
    [InlineData("1", "9", "222----9--1")]
    [InlineData("1", "3", "1111----3--1")]
    public void TilesThatAreNoNeighboursDoNotExchangeAndTheSecondBecomesTheSelection(string first, string second, string line)
    {
        using var level = new PuzzleLevel();
        level.Open(Neighbours);
        var before = Shown(level, NeighbourTiles, 9);
        level.TapAll(NeighbourTiles, first, second);

        Assert.True(level.Logged(line));
        Assert.Equal(before, Shown(level, NeighbourTiles, 9));
        var outlined = Outlined(level, NeighbourTiles, 9);
        // Position i has its flag at index i - 1. The second tap must be the sole outlined
        // position, so the first has lost its outline.
        Assert.Equal([int.Parse(second)], Enumerable.Range(1, 9).Where(i => outlined[i - 1]));
    }

    [Fact]
    public void SlidingTheBlocksIntoOrderSolvesTheBoard()
    {
        using var level = new PuzzleLevel();
        level.Open(Sliding);
        var order = Arrangement(level);
        // A board dealt in order would need no taps, and the rest of the test would prove nothing.
        Assert.False(order.SequenceEqual(Enumerable.Range(1, 9)));

        foreach (var block in SlidingSolution(order)!)
        {
            level.Host.Tap(Board + "/btnRoot/" + block);
            // Gives the slide time to end before the next tap; Arrangement can place a block only
            // when it stands near a marker.
            level.Host.Advance(0.35);
        }
        Assert.Equal(Enumerable.Range(1, 9), Arrangement(level));
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.True(level.Solved(Sliding));
        Assert.Empty(level.Host.Errors);
    }

    [Fact]
    public void ABlockWithNoEmptyNeighbourStaysAndMakesNoSound()
    {
        using var level = new PuzzleLevel();
        level.Open(Sliding);
        var order = Arrangement(level);
        var hole = Array.IndexOf(order, 9);
        // Takes the first cell more than one step from the hole, counting rows plus columns, so
        // diagonal cells qualify. With the hole at 8, cell 0 is 2 + 2 = 4 steps away. The hole
        // itself is 0 steps away and is never picked.
        var far = Enumerable.Range(0, 9).First(c => Math.Abs((c / 3) - (hole / 3)) + Math.Abs((c % 3) - (hole % 3)) > 1);
        var taps = level.Played(PuzzleLevel.Tap);

        level.Host.Tap(Board + "/btnRoot/" + order[far]);
        level.Host.Advance(0.35);
        Assert.Equal(order, Arrangement(level));
        Assert.Equal(taps, level.Played(PuzzleLevel.Tap));
    }

    [Fact]
    public void ABlockTappedTwiceInQuickSuccessionStillLandsOnItsCell()
    {
        using var level = new PuzzleLevel();
        level.Open(Sliding);
        var order = Arrangement(level);
        var block = order[Neighbour(Array.IndexOf(order, 9))];
        level.Host.Tap(Board + "/btnRoot/" + block);
        // No time passes between the two taps, so the second arrives before the first slide has
        // run. The block must end where it began.
        level.Host.Tap(Board + "/btnRoot/" + block);
        level.Host.Advance(0.35);

        Assert.Equal(order, Arrangement(level));
        // Marker 9 moves with the hole, so it must be back on the cell that was empty at the
        // start.
        Assert.Equal(Marker(level, Array.IndexOf(order, 9) + 1), level.Node(Board + "/posRoot/9").LocalPosition);
    }

    [Fact]
    public void EveryShowingOfTheBoardDealsASolvableUnsolvedArrangementWhateverTheRandomSeed()
    {
        using var level = new PuzzleLevel();
        level.Open(Sliding);
        var dealt = new HashSet<string>();
        for (var seed = 0; seed < 200; seed++)
        {
            level.Return(Sliding);
            // The seeded device must be in place before the board opens, because the deal is made
            // on opening.
            level.Host.World.Device = new ManualDevice(seed);
            level.Open(Sliding);
            var order = Arrangement(level);

            Assert.True(SlidingArrangement.IsSolvable(order), $"seed {seed}: {string.Join(",", order)}");
            Assert.False(SlidingArrangement.IsSolved(order));
            // The board's own grid must agree with where the blocks are seen to stand.
            Assert.Equal(order, Grid(level.Part<move_fk>(Board)));
            Assert.Equal(Marker(level, Array.IndexOf(order, 9) + 1), level.Node(Board + "/posRoot/9").LocalPosition);
            dealt.Add(string.Join(",", order));
        }
        // Guards against a deal that ignores the seed; a few of the 200 may coincide.
        Assert.True(dealt.Count > 190);
        Assert.NotNull(SlidingSolution(Arrangement(level)));
    }

    /// <summary>The piece each position shows.</summary>
    private static int[] Shown(PuzzleLevel level, string puzzle, int positions) =>
        [.. Enumerable.Range(1, positions).Select(p => int.Parse(level.Node(puzzle + "/" + p).Children.Single(static c => c.ActiveSelf).Name))];

    /// <summary>
    /// A position counts as outlined when one of its pieces has an enabled outline, whether or not
    /// that piece is the one showing.
    /// </summary>
    private static bool[] Outlined(PuzzleLevel level, string puzzle, int positions) =>
        [.. Enumerable.Range(1, positions).Select(p => level.Node(puzzle + "/" + p).Children.Any(static c => c.GetComponent<Outline>()!.Enabled))];

    /// <summary>Exchanges of neighbours that sort the pieces: each piece goes along its row, then up its column.</summary>
    private static List<(int, int)> NeighbourSwaps(int[] shown)
    {
        var at = (int[])shown.Clone();
        var swaps = new List<(int, int)>();
        // Pieces are placed in rising order, so the cells before the target already hold smaller
        // pieces and the current one is never above its target row. Its path touches no finished
        // cell. In the scrambled grid piece 1 starts at index 4, giving the pairs (5, 4) and (4,
        // 1).
        for (var piece = 1; piece <= 9; piece++)
        {
            var q = Array.IndexOf(at, piece);
            var target = piece - 1;
            while (q % 3 != target % 3)
            {
                var next = q % 3 < target % 3 ? q + 1 : q - 1;
                swaps.Add((q + 1, next + 1));
                (at[q], at[next]) = (at[next], at[q]);
                q = next;
            }
            while (q != target)
            {
                // One row up is index q - 3, which is position q - 2.
                swaps.Add((q + 1, q - 2));
                (at[q], at[q - 3]) = (at[q - 3], at[q]);
                q -= 3;
            }
        }
        return swaps;
    }

    /// <summary>The block on each cell, read from where the eight blocks stand; the cell left over is the empty one, 9.</summary>
    private static int[] Arrangement(PuzzleLevel level)
    {
        // Starts with 9 everywhere, so the cell no block claims keeps the mark of the empty one.
        var order = Enumerable.Repeat(9, 9).ToArray();
        for (var block = 1; block <= 8; block++)
        {
            var p = level.Node(Board + "/btnRoot/" + block).LocalPosition;
            // Single throws unless exactly one marker lies within 1 unit, so a block still between
            // cells fails the test here.
            var cell = Enumerable.Range(1, 9).Single(c => Vector3.Distance(Marker(level, c), p) < 1f);
            order[cell - 1] = block;
        }
        return order;
    }

    /// <summary>Where cell <paramref name="cell"/> is: its marker as the template placed it.</summary>
    private static Vector3 Marker(PuzzleLevel level, int cell) => cell == 9
        ? level.Part<move_fk>(Board).oldPos
        : level.Node(Board + "/posRoot/" + cell).LocalPosition;

    /// <summary>
    /// Flattens the grid row by row: index 5 reads list[1, 2].
    /// </summary>
    private static int[] Grid(move_fk board) => [.. Enumerable.Range(0, 9).Select(c => board.list[c / 3, c % 3])];

    /// <summary>
    /// Picks a cell in the same row: the one to the right, or the one to the left at the row's end,
    /// so 3 gives 4 and 8 gives 7.
    /// </summary>
    private static int Neighbour(int cell) => cell % 3 < 2 ? cell + 1 : cell - 1;

    /// <summary>The blocks to tap, in order, found by a breadth-first search; null when the order cannot be solved.</summary>
    private static List<int>? SlidingSolution(int[] start)
    {
        // Each entry is a single digit, so two different orders cannot give the same key.
        static string Key(int[] o) => string.Join("", o);
        var goal = "123456789";
        // Maps an arrangement to the one it was reached from and the block that moved. The start's
        // Previous is no arrangement's key, which ends the walk back.
        var from = new Dictionary<string, (string Previous, int Block)> { [Key(start)] = ("", 0) };
        var queue = new Queue<int[]>([start]);
        while (queue.TryDequeue(out var order))
        {
            var key = Key(order);
            if (key == goal)
            {
                var taps = new List<int>();
                // Follows the links from the goal to the start, which yields the taps last to
                // first; hence the Reverse. A start already in order gives an empty list.
                for (var k = key; from[k].Previous != ""; k = from[k].Previous)
                {
                    taps.Add(from[k].Block);
                }
                taps.Reverse();
                return taps;
            }
            var hole = Array.IndexOf(order, 9);
            // The cells above and below may fall outside 0 to 8 and are skipped in the loop. The
            // sides need their own test: from hole 3, cell 2 is in range but lies in the row
            // above.
            foreach (var cell in new[] { hole - 3, hole + 3, hole % 3 > 0 ? hole - 1 : -1, hole % 3 < 2 ? hole + 1 : -1 })
            {
                if (cell is < 0 or > 8)
                {
                    continue;
                }
                var next = (int[])order.Clone();
                (next[hole], next[cell]) = (next[cell], next[hole]);
                // Keeps the first way an arrangement was reached. Breadth-first order makes that a
                // shortest one, and refusing repeats lets the search end.
                if (from.TryAdd(Key(next), (key, order[cell])))
                {
                    queue.Enqueue(next);
                }
            }
        }
        // Half of all arrangements cannot reach the goal; for those the queue runs dry after the
        // reachable ones are used up.
        return null;
    }
}
