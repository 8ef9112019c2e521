/*
 * Applies a table's row rule to the rows in sheet order and tallies the verdicts in a report; the
 * rule itself writes to the caller's map, so entries taken before a stop stay there.
 */
namespace HollowWard.Game;

/// <summary>Visits a worksheet's rows in order with a table's row rule until the rule ends the reading.</summary>
public static class TableRows
{
    public static TableReadReport Walk(IReadOnlyList<SpreadsheetRow> rows, bool firstRowIsHeading, Func<SpreadsheetRow, RowResult> rule)
    {
        var report = new TableReadReport();
        for (var i = firstRowIsHeading ? 1 : 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var result = rule(row);
            if (result.Note is { } text)
            {
                report.Notes.Add(new RowNote(row, result.Verdict, text));
            }
            switch (result.Verdict)
            {
                case RowVerdict.Taken:
                    report.RowsTaken++;
                    break;
                case RowVerdict.Ended or RowVerdict.Broken:
                    report.Stop = new RowNote(row, result.Verdict, result.Note ?? "");
                    // The stopping row itself is not counted: with 10 rows and a stop at index 3,
                    // 10 - 3 - 1 leaves 6 unread.
                    report.RowsNotRead = rows.Count - i - 1;
                    return report;
            }
        }
        return report;
    }
}
