using System.Xml;
using System.Xml.Linq;

namespace HollowWard.Game;

/// <summary>
/// Reads the worksheet "Sheet1" of an XML Spreadsheet 2003 document the way the tables are written:
/// the root is the document's last top-level node; the worksheet is the last child element whose first
/// attribute is "Sheet1"; its rows are the "Row" children of its first child; cells count by position
/// and a cell's value is the inner text of its first child. Never throws; no DTDs, no external entities.
/// </summary>
public static class SpreadsheetXml
{
    public const string SheetName = "Sheet1";

    // Far above any table of the game; stops a damaged file from filling memory.
    private const long MaxCharacters = 32L * 1024 * 1024;

    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = true,
        MaxCharactersInDocument = MaxCharacters,
    };

    public static SpreadsheetSheet Read(string text)
    {
        XDocument doc;
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), Settings);
            doc = XDocument.Load(reader, LoadOptions.SetLineInfo);
        }
        catch (XmlException ex)
        {
            return SpreadsheetSheet.Broken($"not well-formed XML: {ex.Message}");
        }

        if (doc.LastNode is not XElement root)
        {
            return SpreadsheetSheet.NoWorksheet("the document ends with no element");
        }
        var sheet = root.Elements().LastOrDefault(static e => e.FirstAttribute?.Value == SheetName);
        if (sheet is null)
        {
            return SpreadsheetSheet.NoWorksheet($"no worksheet named \"{SheetName}\"");
        }
        if (sheet.FirstNode is not XElement table)
        {
            return SpreadsheetSheet.Found([]);
        }

        var rows = new List<SpreadsheetRow>();
        foreach (var row in table.Elements().Where(static e => e.Name.LocalName == "Row"))
        {
            rows.Add(ReadRow(row, rows.Count + 1));
        }
        return SpreadsheetSheet.Found(rows);
    }

    private static SpreadsheetRow ReadRow(XElement row, int number)
    {
        var cells = new List<string?>();
        var skips = false;
        foreach (var cell in row.Nodes())
        {
            cells.Add(CellValue(cell));
            skips |= cell is XElement e && e.Attributes().Any(static a => a.Name.LocalName == "Index");
        }
        return new SpreadsheetRow(number, ((IXmlLineInfo)row).LineNumber, cells, skips);
    }

    private static string? CellValue(XNode cell) => cell is XElement e
        ? e.FirstNode switch
        {
            XElement data => data.Value,
            XText text => text.Value,
            _ => null,
        }
        : null;
}
