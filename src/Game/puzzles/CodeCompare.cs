namespace HollowWard.Game;

/// <summary>The comparison every lock and picture puzzle makes: the first N parts against the first N targets.</summary>
public static class CodeCompare
{
    /// <summary>
    /// True when <paramref name="count"/> is between 1 and the number of parts and parts 1 .. count
    /// equal targets 1 .. count; a count outside that range never matches.
    /// </summary>
    public static bool FirstMatch<T>(int count, IReadOnlyList<T> current, IReadOnlyList<T> target)
    {
        if (count < 1 || count > current.Count || count > target.Count)
        {
            return false;
        }
        var same = EqualityComparer<T>.Default;
        for (var i = 0; i < count; i++)
        {
            if (!same.Equals(current[i], target[i]))
            {
                return false;
            }
        }
        return true;
    }
}
