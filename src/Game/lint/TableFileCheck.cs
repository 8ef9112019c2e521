namespace HollowWard.Game;

/// <summary>Reads one table file of a content folder with its reader's rules and reports how the rows fared.</summary>
internal static class TableFileCheck
{
    public static void Read(string contentRoot, string tablePath, Func<IReadOnlyList<SpreadsheetRow>, TableReadReport> fill, ContentReport report)
    {
        var file = tablePath + ".xml";
        var full = Path.Combine(contentRoot, file);
        if (!File.Exists(full))
        {
            report.Error(file, "the table is missing");
            return;
        }
        string text;
        try
        {
            text = File.ReadAllText(full);
        }
        catch (IOException ex)
        {
            report.Error(file, "cannot be read: " + ex.Message);
            return;
        }
        var sheet = SpreadsheetXml.Read(text);
        if (sheet.Problem is { } problem)
        {
            report.Error(file, problem);
            return;
        }
        foreach (var row in sheet.Rows.Where(static r => r.HasSkipIndex))
        {
            report.Warning($"{file} {row.Where}", "a cell has ss:Index, which the game ignores: write out every cell up to the last one instead");
        }
        var read = fill(sheet.Rows);
        foreach (var note in read.Notes.Where(static n => n.Verdict is RowVerdict.Taken or RowVerdict.PassedOver))
        {
            report.Warning($"{file} {note.Row.Where}", note.Verdict == RowVerdict.PassedOver ? "passed over: " + note.Text : note.Text);
        }
        if (read.Stop is { } stop)
        {
            if (stop.Verdict == RowVerdict.Broken)
            {
                report.Error($"{file} {stop.Row.Where}", $"{stop.Text}; the game stops reading the table here");
            }
            else if (read.RowsNotRead > 0)
            {
                report.Error($"{file} {stop.Row.Where}", $"{stop.Text}; the {read.RowsNotRead} rows after it are never read");
            }
        }
    }
}
