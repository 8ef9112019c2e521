namespace HollowWard.Game;

/// <summary>What reading a table file gave: the rows of its "Sheet1", or why there are none.</summary>
public sealed class SpreadsheetSheet
{
    private SpreadsheetSheet(IReadOnlyList<SpreadsheetRow> rows, string? problem, bool isBroken)
    {
        Rows = rows;
        Problem = problem;
        IsBroken = isBroken;
    }

    public IReadOnlyList<SpreadsheetRow> Rows { get; }

    /// <summary>Why no rows were read; null when the worksheet was found.</summary>
    public string? Problem { get; }

    /// <summary>The file is not a readable XML document at all.</summary>
    public bool IsBroken { get; }

    public static SpreadsheetSheet Found(IReadOnlyList<SpreadsheetRow> rows) => new(rows, null, false);

    public static SpreadsheetSheet NoWorksheet(string why) => new([], why, false);

    public static SpreadsheetSheet Broken(string why) => new([], why, true);
}
