namespace HollowWard.Game;

/// <summary>How the rows of one table were read: what was taken, passed over, and where reading stopped.</summary>
public sealed class TableReadReport
{
    public List<RowNote> Notes { get; } = [];

    public int RowsTaken { get; set; }

    /// <summary>The row that ended or broke the reading; null when every row was visited.</summary>
    public RowNote? Stop { get; set; }

    /// <summary>Rows after the stop that were never read.</summary>
    public int RowsNotRead { get; set; }

    public bool IsBroken => Stop?.Verdict == RowVerdict.Broken;
}
