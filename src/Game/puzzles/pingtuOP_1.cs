using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The swap puzzle on a three-column grid, starting scrambled, where only neighbouring positions
/// (side by side in a row, or one above the other) exchange.
/// </summary>
public class pingtuOP_1 : pingtuOP
{
    private static readonly int[] Scrambled = [9, 8, 5, 4, 1, 7, 6, 3, 2];

    protected override int StartPiece(int position) => position <= Scrambled.Length ? Scrambled[position - 1] : position;

    protected override bool MayExchange(int tapped, int selected)
    {
        if (SwapTiles.AreNeighbours(tapped, selected))
        {
            return true;
        }
        World.Log.Info((SwapTiles.SameRow(tapped, selected) ? "1111----" : "222----") + tapped + "--" + selected);
        return false;
    }
}
