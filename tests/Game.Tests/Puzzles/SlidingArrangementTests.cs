/*
 * Checks the order of a three by three sliding puzzle, where 9 marks the empty cell and an order
 * lists the cells row by row. The solvability rule and the random draw are compared with
 * ReachableFromSolved, which finds every order that real moves can produce. Key packs an order
 * into one integer so that sets can hold it. Fixed seeds and scripted random answers make each run
 * repeatable.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests.Puzzles;

public sealed class SlidingArrangementTests
{
    /// <summary>
    /// The 9 is left out of the count, so moving it alone through the order changes nothing.
    /// Exchanging 7 and 8 gives one inverted pair, which is odd; the blocks 8 down to 1 give 28,
    /// which is even.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 }, true)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 8, 7, 9 }, false)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 9, 8 }, true)]
    [InlineData(new[] { 9, 1, 2, 3, 4, 5, 6, 7, 8 }, true)]
    [InlineData(new[] { 8, 7, 6, 5, 4, 3, 2, 1, 9 }, true)]
    [InlineData(new[] { 2, 1, 3, 4, 5, 6, 7, 8, 9 }, false)]
    public void SolvableExactlyWhenAnEvenNumberOfBlockPairsIsInverted(int[] order, bool solvable) =>
        Assert.Equal(solvable, SlidingArrangement.IsSolvable(order));

    [Fact]
    public void SolvabilityAgreesWithASearchOverEveryReachableOrder()
    {
        var reachable = ReachableFromSolved();
        // Half of the 9! = 362,880 orders can be reached.
        Assert.Equal(181_440, reachable.Count);
        var random = new Random(7);
        for (var i = 0; i < 2_000; i++)
        {
            var order = Enumerable.Range(1, 9).OrderBy(_ => random.Next()).ToArray();
            Assert.Equal(reachable.Contains(Key(order)), SlidingArrangement.IsSolvable(order));
        }
    }

    [Fact]
    public void ManySeedsGiveOnlySolvableUnsolvedOrdersSpreadOverTheBoard()
    {
        var reachable = ReachableFromSolved();
        var emptyCells = new HashSet<int>();
        var distinct = new HashSet<int>();
        for (var seed = 0; seed < 3_000; seed++)
        {
            var device = new ManualDevice(seed);
            var order = SlidingArrangement.Draw(device.RandomRange);

            Assert.Equal(Enumerable.Range(1, 9), order.Order());
            Assert.Contains(Key(order), reachable);
            Assert.False(SlidingArrangement.IsSolved(order));
            emptyCells.Add(Array.IndexOf(order, 9));
            distinct.Add(Key(order));
        }
        // The empty cell must turn up in all nine places. Even draws from 181,439 unsolved orders
        // would repeat only about 25 times in 3,000, so 2,900 leaves room for chance.
        Assert.Equal(9, emptyCells.Count);
        Assert.True(distinct.Count > 2_900);
    }

    [Theory]
    // Fisher-Yates from the last cell down: answer i keeps every block in place.
    [InlineData(new[] { 8, 6, 6, 5, 4, 3, 2, 1 }, new[] { 2, 1, 3, 4, 5, 6, 8, 7, 9 })]
    [InlineData(new[] { 8, 7, 6, 5, 4, 3, 2, 1, 7, 7, 6, 5, 4, 3, 2, 1 }, new[] { 1, 2, 3, 4, 5, 6, 7, 9, 8 })]
    [InlineData(new[] { 0, 7, 6, 5, 4, 3, 2, 1 }, new[] { 9, 3, 2, 4, 5, 6, 7, 8, 1 })]
    public void AnUnreachableShuffleHasTwoBlocksExchangedAndTheSolvedOrderIsDrawnAgain(int[] answers, int[] expected)
    {
        // The requested range is ignored, so the answers must stand in call order. Too few make
        // Dequeue throw and leftovers fail the Empty check, which fixes the number of draws: eight
        // per shuffle, sixteen when the solved order is rejected.
        var queue = new Queue<int>(answers);
        var order = SlidingArrangement.Draw((_, _) => queue.Dequeue());

        Assert.Empty(queue);
        Assert.Equal(expected, order);
    }

    /// <summary>
    /// In the sixth case the 9 is the third cell and the asked cell the fourth: next to each other
    /// in the flat order, but in different rows, so nothing is found. Diagonal cells do not count
    /// either.
    /// </summary>
    [Theory]
    [InlineData("123/956/784", 1, 1, "1,0")]
    [InlineData("123/956/784", 0, 0, "1,0")]
    [InlineData("123/956/784", 2, 0, "1,0")]
    [InlineData("123/956/784", 0, 1, "")]
    [InlineData("123/596/784", 1, 0, "1,1")]
    [InlineData("129/456/783", 1, 0, "")]
    [InlineData("129/456/783", 1, 2, "0,2")]
    public void TheEmptyCellIsLookedForBesideAboveAndBelowWithoutWrappingRound(string rows, int row, int column, string expected)
    {
        var grid = new int[3, 3];
        var lines = rows.Split('/');
        for (var r = 0; r < 3; r++)
        {
            for (var c = 0; c < 3; c++)
            {
                grid[r, c] = lines[r][c] - '0';
            }
        }
        var found = SlidingArrangement.EmptyNeighbour(grid, row, column);
        // The positional pattern does not match null, so a missing neighbour becomes the empty
        // string.
        Assert.Equal(expected, found is var (er, ec) ? $"{er},{ec}" : "");
    }

    /// <summary>
    /// The nine digits are read as one decimal number; the largest, 987654321, still fits an int.
    /// </summary>
    private static int Key(IReadOnlyList<int> order) => order.Aggregate(0, static (k, v) => (k * 10) + v);

    private static HashSet<int> ReachableFromSolved()
    {
        var start = new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 };
        var seen = new HashSet<int> { Key(start) };
        var queue = new Queue<int[]>([start]);
        while (queue.TryDequeue(out var order))
        {
            var hole = Array.IndexOf(order, 9);
            // Moves off the top or bottom fall outside 0 to 8 by themselves. Sideways moves need
            // the column test, since index 2 plus 1 would otherwise land in the next row.
            foreach (var next in new[] { hole - 3, hole + 3, hole % 3 > 0 ? hole - 1 : -1, hole % 3 < 2 ? hole + 1 : -1 })
            {
                if (next is < 0 or > 8)
                {
                    continue;
                }
                // Each move works on a copy, because the other moves from this order still need it
                // unchanged.
                var moved = (int[])order.Clone();
                (moved[hole], moved[next]) = (moved[next], moved[hole]);
                // Add returns false for an order already seen, so each one is queued once and the
                // search ends.
                if (seen.Add(Key(moved)))
                {
                    queue.Enqueue(moved);
                }
            }
        }
        return seen;
    }
}
