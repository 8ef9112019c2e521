/*
 * Builds spreadsheet XML from the inside out: Row renders cells, Worksheet wraps rows in a named
 * table, and Workbook joins worksheets, with Of as the short form for one sheet named Sheet1.
 */
using System.Security;

namespace HollowWard.Game.Tests;

/// <summary>Writes small XML Spreadsheet 2003 documents for tests: a null cell is a cell without data.</summary>
public static class SheetXml
{
    /// <summary>
    /// Leaves the Workbook element open; the Workbook method closes it.
    /// </summary>
    public const string Head = """
        <?xml version="1.0" encoding="UTF-8"?>
        <Workbook xmlns="urn:schemas-microsoft-com:office:spreadsheet" xmlns:ss="urn:schemas-microsoft-com:office:spreadsheet">
        """;

    public static string Of(params string?[][] rows) => Workbook(Worksheet("Sheet1", rows));

    public static string Workbook(params string[] worksheets) => Head + "\n" + string.Concat(worksheets) + "</Workbook>\n";

    public static string Worksheet(string name, string?[][] rows) =>
        $"<Worksheet ss:Name=\"{name}\"><Table><Column ss:Width=\"80\"/>\n{string.Concat(rows.Select(Row))}</Table></Worksheet>\n";

    /// <summary>
    /// Escaping keeps text with &amp; or &lt; well-formed. An empty string still writes a Data
    /// element, unlike null.
    /// </summary>
    public static string Row(string?[] cells) =>
        "<Row>" + string.Concat(cells.Select(static c => c is null ? "<Cell/>" : $"<Cell><Data ss:Type=\"String\">{SecurityElement.Escape(c)}</Data></Cell>")) + "</Row>\n";

    /// <summary>A row: the cells in order.</summary>
    public static string?[] R(params string?[] cells) => cells;
}
