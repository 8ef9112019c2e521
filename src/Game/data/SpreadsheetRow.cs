namespace HollowWard.Game;

/// <summary>
/// One "Row" of a worksheet: its cells by position (skip indices are not honoured). A cell's value is
/// null when the cell has no data element.
/// </summary>
public sealed class SpreadsheetRow(int number, int line, IReadOnlyList<string?> cells, bool hasSkipIndex)
{
    /// <summary>Position among the worksheet's rows, from 1.</summary>
    public int Number { get; } = number;

    /// <summary>Line of the row element in the file (0 when unknown).</summary>
    public int Line { get; } = line;

    public IReadOnlyList<string?> Cells { get; } = cells;

    /// <summary>Whether a cell carries an ss:Index, which the readers do not follow.</summary>
    public bool HasSkipIndex { get; } = hasSkipIndex;

    /// <summary>The cell's data text, or null when the cell is missing or has no data.</summary>
    public string? Data(int index) => index < Cells.Count ? Cells[index] : null;

    public string Where => Line > 0 ? $"row {Number} (line {Line})" : $"row {Number}";
}
