using System.Globalization;

namespace HollowWard.Game;

/// <summary>
/// Which hint pages belong to which level, as the hint viewer's template lists them: one entry per
/// level from level 1, "first-last" (or one page), separated by commas; an empty entry gives a level
/// no pages of its own.
/// </summary>
public static class HintPages
{
    /// <summary>The pages of <paramref name="level"/>, or null when the list names none for it.</summary>
    public static (int First, int Last)? Of(string levelPages, int level)
    {
        var entries = levelPages.Split(',');
        if (level < 1 || level > entries.Length)
        {
            return null;
        }
        var bounds = entries[level - 1].Split('-');
        if (bounds.Length is < 1 or > 2 || !Page(bounds[0], out var first))
        {
            return null;
        }
        var last = first;
        if (bounds.Length == 2 && (!Page(bounds[1], out last) || last < first))
        {
            return null;
        }
        return (first, last);
    }

    /// <summary>
    /// Where the viewer opens: the page last turned to while it is one of the level's own, otherwise
    /// the level's first page; in a level without pages of its own, the page last turned to.
    /// </summary>
    public static int StartPage(string levelPages, int level, int remembered) =>
        Of(levelPages, level) is { } own && (remembered < own.First || remembered > own.Last) ? own.First : remembered;

    private static bool Page(string text, out int page) =>
        int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out page) && page >= 1;
}
