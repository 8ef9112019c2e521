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
