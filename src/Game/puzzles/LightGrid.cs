namespace HollowWard.Game;

/// <summary>The 3 x 3 light grid of <c>change_color_9gge</c>: cells 1 2 3 / 4 5 6 / 7 8 9.</summary>
public static class LightGrid
{
    /// <summary>The cells a tap on cell <paramref name="k"/> toggles: itself, then above, left, right and below where they exist.</summary>
    public static IReadOnlyList<int> Toggled(int k)
    {
        var cells = new List<int> { k };
        if (k >= 4)
        {
            cells.Add(k - 3);
        }
        if (k is not (1 or 4 or 7))
        {
            cells.Add(k - 1);
        }
        if (k is not (3 or 6 or 9))
        {
            cells.Add(k + 1);
        }
        if (k <= 6)
        {
            cells.Add(k + 3);
        }
        return cells;
    }

    /// <summary>Whether a cell shows its part of the solution: every light on except the dark centre "5".</summary>
    public static bool ShowsTarget(string cell, bool lit) => cell == "5" ? !lit : lit;
}
