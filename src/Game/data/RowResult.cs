namespace HollowWard.Game;

/// <summary>A row rule's verdict with the reason, or a note on a taken row (a duplicate key).</summary>
public readonly record struct RowResult(RowVerdict Verdict, string? Note)
{
    public static RowResult Taken { get; } = new(RowVerdict.Taken, null);

    public static RowResult TakenWithNote(string note) => new(RowVerdict.Taken, note);

    public static RowResult PassedOver(string why) => new(RowVerdict.PassedOver, why);

    public static RowResult Ended(string why) => new(RowVerdict.Ended, why);

    public static RowResult Broken(string why) => new(RowVerdict.Broken, why);

    /// <summary>The rule for a cell that a row must have: missing or without data breaks the reading.</summary>
    public static RowResult? Require(SpreadsheetRow row, params ReadOnlySpan<int> cells)
    {
        foreach (var i in cells)
        {
            if (row.Data(i) is null)
            {
                return Broken($"cell {i} is missing or has no data");
            }
        }
        return null;
    }
}
