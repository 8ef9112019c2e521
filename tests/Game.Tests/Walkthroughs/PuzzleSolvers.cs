using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// How a player who knows the answer works a puzzle from whatever state it shows: what the eye reads
/// off the view (lit cells, wheel digits, pieces) decides the taps.
/// </summary>
public static class PuzzleSolvers
{
    /// <summary>The cells of a light grid (<c>change_color_9gge</c>) to tap so that every light but the centre is on, given which are lit now.</summary>
    public static IReadOnlyList<int> LightGridTaps(Func<int, bool> isLit)
    {
        for (var presses = 0; presses < 1 << 9; presses++)
        {
            var open = Enumerable.Range(1, 9).ToDictionary(static k => k, isLit);
            var taps = Enumerable.Range(1, 9).Where(k => (presses & (1 << (k - 1))) != 0).ToList();
            foreach (var k in taps)
            {
                foreach (var cell in LightGrid.Toggled(k))
                {
                    open[cell] = !open[cell];
                }
            }
            if (open.All(static c => LightGrid.ShowsTarget(c.Key.ToString(CultureInfo.InvariantCulture), c.Value)))
            {
                return taps;
            }
        }
        throw new InvalidOperationException("the light grid has no solution");
    }

    /// <summary>How often to turn each digit wheel (<c>inputNumbPassWord</c>, forward only) to go from <paramref name="shown"/> to <paramref name="code"/>.</summary>
    public static int[] WheelTurns(IReadOnlyList<int> shown, string code) =>
        [.. code.Select((c, i) => ((c - '0') - shown[i] + 10) % 10)];

    /// <summary>How often to tap a disc (<c>pic_ro</c>, a quarter turn a tap) turned <paramref name="degrees"/> about z to stand at quarter <paramref name="step"/>.</summary>
    public static int DiscTurns(float degrees, int step)
    {
        var now = ((int)MathF.Round(degrees / 90f) % 4 + 4) % 4;
        return (step - now + 4) % 4;
    }

    /// <summary>
    /// Pairs of positions (tap the first, then the second) that put piece n on position n, swapping only
    /// neighbours of the three-column grid (<c>pingtuOP_1</c>); <paramref name="pieces"/> holds the piece of positions 1 to 9.
    /// </summary>
    public static IReadOnlyList<(int From, int To)> NeighbourSwaps(IReadOnlyList<int> pieces)
    {
        var at = pieces.ToArray();
        var swaps = new List<(int, int)>();
        for (var target = 1; target <= 9; target++)
        {
            var pos = Array.IndexOf(at, target) + 1;
            foreach (var next in PathTo(pos, target))
            {
                swaps.Add((pos, next));
                (at[pos - 1], at[next - 1]) = (at[next - 1], at[pos - 1]);
                pos = next;
            }
        }
        return swaps;
    }

    /// <summary>The piece each position of a swap puzzle shows: the number of its one shown child.</summary>
    public static int[] PiecesShown(Node puzzle) =>
        [.. Enumerable.Range(1, 9).Select(p => int.Parse(puzzle.FindChild(p.ToString(CultureInfo.InvariantCulture))!.Children.Single(static c => c.ActiveSelf).Name, CultureInfo.InvariantCulture))];

    /// <summary>
    /// The blocks of a sliding-block puzzle (<c>move_fk</c>) on the cells 1 to 9 as the eye sees them: each
    /// block's number by the cell it stands nearest, <see cref="SlidingArrangement.Empty"/> on the empty cell.
    /// The cells are the columns of markers 1 to 3 and the rows of markers 1, 4 and 7.
    /// </summary>
    public static int[] BlocksShown(Node puzzle)
    {
        var markers = puzzle.FindChild("posRoot")!;
        float At(int marker, bool x) => x ? markers.FindChild(marker.ToString(CultureInfo.InvariantCulture))!.LocalPosition.X : markers.FindChild(marker.ToString(CultureInfo.InvariantCulture))!.LocalPosition.Y;
        float[] columns = [At(1, true), At(2, true), At(3, true)];
        float[] rows = [At(1, false), At(4, false), At(7, false)];
        var cells = Enumerable.Repeat(SlidingArrangement.Empty, 9).ToArray();
        foreach (var block in puzzle.FindChild("btnRoot")!.Children)
        {
            var pos = block.LocalPosition;
            var column = Array.IndexOf(columns, columns.MinBy(c => MathF.Abs(c - pos.X)));
            var row = Array.IndexOf(rows, rows.MinBy(r => MathF.Abs(r - pos.Y)));
            cells[(row * 3) + column] = int.Parse(block.Name, CultureInfo.InvariantCulture);
        }
        return cells;
    }

    /// <summary>The blocks to tap, in order, that slide <paramref name="cells"/> (cells 1 to 9) into 1 .. 8 and the empty cell last; the fewest taps.</summary>
    public static IReadOnlyList<int> SlidingBlockTaps(IReadOnlyList<int> cells)
    {
        var start = string.Concat(cells);
        var goal = string.Concat(Enumerable.Range(1, 9));
        var came = new Dictionary<string, (string From, int Block)> { [start] = ("", 0) };
        var queue = new Queue<string>([start]);
        while (queue.Count > 0 && !came.ContainsKey(goal))
        {
            var state = queue.Dequeue();
            var hole = state.IndexOf('9', StringComparison.Ordinal);
            foreach (var next in new[] { hole - 3, hole + 3, hole % 3 > 0 ? hole - 1 : -1, hole % 3 < 2 ? hole + 1 : -1 })
            {
                if (next is < 0 or > 8)
                {
                    continue;
                }
                var board = state.ToCharArray();
                (board[hole], board[next]) = (board[next], board[hole]);
                var moved = new string(board);
                if (came.TryAdd(moved, (state, state[next] - '0')))
                {
                    queue.Enqueue(moved);
                }
            }
        }
        Assert.True(came.ContainsKey(goal), $"the blocks {start} cannot be slid into order");
        var taps = new List<int>();
        for (var at = goal; at != start; at = came[at].From)
        {
            taps.Add(came[at].Block);
        }
        taps.Reverse();
        return taps;
    }

    /// <summary>How often to tap slider <paramref name="slider"/> (from 1) of a slider puzzle to bring it to notch <paramref name="notch"/>, from where it stands and the way it moves.</summary>
    public static int SliderTaps(SliderPuzzle puzzle, int slider, int notch)
    {
        var type = puzzle.GetType();
        var position = (int)type.GetField("lock" + slider.ToString(CultureInfo.InvariantCulture))!.GetValue(puzzle)!;
        var towardsStart = (bool)type.GetField("up" + slider.ToString(CultureInfo.InvariantCulture))!.GetValue(puzzle)!;
        var taps = 0;
        for (; position != notch; taps++)
        {
            Assert.True(taps < 2 * puzzle.levelCount, $"slider {slider} never reaches notch {notch}");
            position = StepCycles.NextSliderPosition(position, ref towardsStart, puzzle.levelCount);
        }
        return taps;
    }

    /// <summary>
    /// Pairs of positions (tap the first, then the second) that put tile n of the picture on position n
    /// when any two positions can be swapped (<c>pingtuOP</c>); <paramref name="tiles"/> holds the tile
    /// each position 1 to 9 shows.
    /// </summary>
    public static IReadOnlyList<(int From, int To)> Swaps(IReadOnlyList<int> tiles)
    {
        var at = tiles.ToArray();
        var swaps = new List<(int, int)>();
        for (var target = 1; target <= at.Length; target++)
        {
            var pos = Array.IndexOf(at, target) + 1;
            if (pos != target)
            {
                swaps.Add((target, pos));
                (at[pos - 1], at[target - 1]) = (at[target - 1], at[pos - 1]);
            }
        }
        return swaps;
    }

    /// <summary>The tile of the picture each position of a swap puzzle shows, read off the number that ends its shown piece's picture.</summary>
    public static int[] TilesShown(Node puzzle) =>
        [.. Enumerable.Range(1, 9).Select(p =>
        {
            var path = puzzle.FindChild(p.ToString(CultureInfo.InvariantCulture))!.Children.Single(static c => c.ActiveSelf).GetComponent<Picture>()!.SpritePath;
            return int.Parse(path.AsSpan(path.LastIndexOf('_') + 1), CultureInfo.InvariantCulture);
        })];

    /// <summary>
    /// Steps from position <paramref name="from"/> to <paramref name="to"/> that never pass a position
    /// before <paramref name="to"/> (those are already in place): first along the row, then up.
    /// </summary>
    private static IEnumerable<int> PathTo(int from, int to)
    {
        var (row, col) = ((from - 1) / 3, (from - 1) % 3);
        var (toRow, toCol) = ((to - 1) / 3, (to - 1) % 3);
        while (col != toCol)
        {
            col += col < toCol ? 1 : -1;
            yield return (row * 3) + col + 1;
        }
        while (row != toRow)
        {
            row--;
            yield return (row * 3) + col + 1;
        }
    }
}
