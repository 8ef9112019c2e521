using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Rules of the tile-swap puzzles <c>pingtuOP</c> and <c>pingtuOP_1</c>.</summary>
public static class SwapTiles
{
    /// <summary>
    /// The solution as <paramref name="count"/> piece numbers; missing entries are 0, which accepts any
    /// piece. A part that is not a number is reported and also accepts any piece.
    /// </summary>
    public static List<int> ParseAnswer(string ansStr, int count, Log log, string owner)
    {
        var parts = ansStr.Split(',');
        var answer = new List<int>(count);
        for (var i = 0; i < count; i++)
        {
            var value = 0;
            if (i < parts.Length && !int.TryParse(parts[i], out value))
            {
                log.Error($"{owner}: ansStr \"{ansStr}\" has the part \"{parts[i]}\", which is not a number");
            }
            answer.Add(value);
        }
        return answer;
    }

    /// <summary>True when every compared position (answer entry not 0) shows its answer piece.</summary>
    public static bool IsSolved(IReadOnlyList<int> shown, IReadOnlyList<int> answer)
    {
        for (var i = 0; i < answer.Count; i++)
        {
            if (answer[i] != 0 && (i >= shown.Count || shown[i] != answer[i]))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Positions 1 .. 3, 4 .. 6 and 7 onwards make the rows of the three-column grid.</summary>
    public static bool SameRow(int a, int b) =>
        (a is >= 1 and <= 3 && b is >= 1 and <= 3) || (a is >= 4 and <= 6 && b is >= 4 and <= 6) || (a >= 7 && b >= 7);

    /// <summary>Next to each other in a row, or one above the other; 3 and 4 or 6 and 7 never are.</summary>
    public static bool AreNeighbours(int a, int b) => SameRow(a, b) ? Math.Abs(a - b) == 1 : Math.Abs(a - b) == 3;
}
