namespace HollowWard.Game;

/// <summary>
/// The 3 x 3 sliding-block board of <c>move_fk</c>: cells 1 .. 9 row by row, block 9 is the empty cell.
/// </summary>
public static class SlidingArrangement
{
    public const int Side = 3;
    public const int Empty = 9;

    /// <summary>
    /// A random arrangement of the blocks 1 .. 9 that can be slid into the solved order and is not
    /// already solved. Half of all orders cannot reach the solution; exchanging two blocks turns such
    /// an order into one that can, so every reachable order stays equally likely.
    /// </summary>
    public static int[] Draw(Func<int, int, int> randomRange)
    {
        while (true)
        {
            var order = Shuffle(randomRange);
            if (!IsSolvable(order))
            {
                SwapFirstTwoBlocks(order);
            }
            if (!IsSolved(order))
            {
                return order;
            }
        }
    }

    /// <summary>
    /// On an odd-width board a move never changes the parity of the number of inverted block pairs
    /// (the empty cell ignored), and the solved order has none; so an order is reachable exactly when
    /// that number is even.
    /// </summary>
    public static bool IsSolvable(IReadOnlyList<int> order)
    {
        var inversions = 0;
        for (var i = 0; i < order.Count; i++)
        {
            for (var j = i + 1; j < order.Count; j++)
            {
                if (order[i] != Empty && order[j] != Empty && order[i] > order[j])
                {
                    inversions++;
                }
            }
        }
        return inversions % 2 == 0;
    }

    public static bool IsSolved(IReadOnlyList<int> order)
    {
        for (var i = 0; i < order.Count; i++)
        {
            if (order[i] != i + 1)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The cell next to (row, column) that holds the empty block, looked for left, right, above and
    /// below, in that order; none when the block is boxed in.
    /// </summary>
    public static (int Row, int Column)? EmptyNeighbour(int[,] grid, int row, int column)
    {
        ReadOnlySpan<(int Dr, int Dc)> around = [(0, -1), (0, 1), (-1, 0), (1, 0)];
        foreach (var (dr, dc) in around)
        {
            var r = row + dr;
            var c = column + dc;
            if (r is >= 0 and < Side && c is >= 0 and < Side && grid[r, c] == Empty)
            {
                return (r, c);
            }
        }
        return null;
    }

    /// <summary>The cell holding <paramref name="block"/>, first in row order; none when it is not on the board.</summary>
    public static (int Row, int Column)? Find(int[,] grid, int block)
    {
        for (var r = 0; r < Side; r++)
        {
            for (var c = 0; c < Side; c++)
            {
                if (grid[r, c] == block)
                {
                    return (r, c);
                }
            }
        }
        return null;
    }

    /// <summary>The cell number, 1 .. 9, of a row and column counted from 0.</summary>
    public static int CellNumber(int row, int column) => (Side * row) + column + 1;

    private static int[] Shuffle(Func<int, int, int> randomRange)
    {
        var order = new int[Side * Side];
        for (var i = 0; i < order.Length; i++)
        {
            order[i] = i + 1;
        }
        for (var i = order.Length - 1; i > 0; i--)
        {
            var j = randomRange(0, i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }
        return order;
    }

    private static void SwapFirstTwoBlocks(int[] order)
    {
        var first = order[0] == Empty ? 1 : 0;
        var second = order[first + 1] == Empty ? first + 2 : first + 1;
        (order[first], order[second]) = (order[second], order[first]);
    }
}
