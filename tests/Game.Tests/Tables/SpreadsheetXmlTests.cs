/*
 * Checks how SpreadsheetXml.Read turns spreadsheet XML into a sheet of numbered rows, and what it
 * reports when it cannot. Each test hands over a document, mostly the shared Head completed with
 * its own markup, and looks at the rows, Problem and IsBroken. A Problem without IsBroken means
 * the document was readable but had no wanted worksheet; IsBroken marks text that was refused.
 */
using static HollowWard.Game.Tests.SheetXml;

namespace HollowWard.Game.Tests;

public sealed class SpreadsheetXmlTests
{
    private static IEnumerable<string?[]> Cells(SpreadsheetSheet sheet) => sheet.Rows.Select(static r => r.Cells.ToArray());

    [Fact]
    public void RowsAreTheRowChildrenOfTheWorksheetsFirstChildWithCellsByPosition()
    {
        var xml = Head + """
            <Worksheet ss:Name="Sheet1">
              <Table>
                <Column ss:Width="40"/>
                <Row><Cell><Data>a</Data></Cell><Cell/><Cell><Data></Data></Cell><Cell>bare</Cell></Row>
                <NotARow><Cell><Data>x</Data></Cell></NotARow>
                <Row><Cell ss:Index="3"><Data>skip index is not followed</Data></Cell></Row>
                <Row><Cell><Data ss:Type="String" xmlns="http://www.w3.org/TR/REC-html40"><B>rich</B> text&#10;two lines</Data></Cell></Row>
              </Table>
              <Table><Row><Cell><Data>second table is not read</Data></Cell></Row></Table>
            </Worksheet>
            </Workbook>
            """;

        var sheet = SpreadsheetXml.Read(xml);

        Assert.Null(sheet.Problem);
        // A cell without content is null, but an empty Data element is an empty string, and text
        // directly in a cell counts as data. The cell with ss:Index 3 still lands at position 0.
        Assert.Equal([R("a", null, "", "bare"), R("skip index is not followed"), R("rich text\ntwo lines")], Cells(sheet));
        // NotARow takes no number, so the Row after it is 2.
        Assert.Equal([1, 2, 3], sheet.Rows.Select(static r => r.Number));
        Assert.Equal([false, true, false], sheet.Rows.Select(static r => r.HasSkipIndex));
        Assert.True(sheet.Rows[0].Line > 0);
    }

    /// <summary>
    /// Neither the element's name nor the attribute's name counts, only the value of the first
    /// attribute, and a later match replaces an earlier one.
    /// </summary>
    [Theory]
    [InlineData("""<Worksheet ss:Name="Sheet1">A</Worksheet><Worksheet ss:Name="Sheet1">B</Worksheet>""", "B")]
    [InlineData("""<Worksheet ss:Name="Sheet1">A</Worksheet><Worksheet ss:Name="Sheet2">B</Worksheet>""", "A")]
    [InlineData("""<Worksheet x="Sheet1" ss:Name="Other">A</Worksheet>""", "A")]
    [InlineData("""<Worksheet>A</Worksheet><Styles ss:ID="Sheet1">B</Styles>""", "B")]
    public void TheWorksheetIsTheLastChildWhoseFirstAttributeIsSheet1(string worksheets, string expected)
    {
        // Each letter between tags grows into a one-cell table, so the value read tells which
        // element was chosen.
        var xml = Head + worksheets.Replace(">A<", "><Table><Row><Cell><Data>A</Data></Cell></Row></Table><", StringComparison.Ordinal)
            .Replace(">B<", "><Table><Row><Cell><Data>B</Data></Cell></Row></Table><", StringComparison.Ordinal) + "</Workbook>";

        Assert.Equal(expected, SpreadsheetXml.Read(xml).Rows.Single().Data(0));
    }

    /// <summary>
    /// The value is compared with its case, and a match in the second attribute does not count.
    /// </summary>
    [Theory]
    [InlineData("""<Worksheet ss:Name="sheet1"><Table/></Worksheet>""")]
    [InlineData("""<Worksheet Name="Sheet2" ss:Name="Sheet1"><Table/></Worksheet>""")]
    [InlineData("<Worksheet><Table/></Worksheet>")]
    public void WithoutASheet1WorksheetNothingIsRead(string worksheet)
    {
        var sheet = SpreadsheetXml.Read(Head + worksheet + "</Workbook>");

        Assert.Empty(sheet.Rows);
        Assert.False(sheet.IsBroken);
        Assert.Contains("Sheet1", sheet.Problem);
    }

    [Fact]
    public void TheRootIsTheLastTopLevelNode()
    {
        var sheet = SpreadsheetXml.Read(Of(R("x")) + "<!-- comments are ignored -->");

        Assert.Equal("x", sheet.Rows.Single().Data(0));
    }

    /// <summary>
    /// Both DTD forms, an inline entity and an outside file, are refused as such, while an
    /// undeclared entity makes the text malformed.
    /// </summary>
    [Theory]
    [InlineData("<Workbook><Worksheet ss:Name=\"Sheet1\">", "not well-formed")]
    [InlineData("", "not well-formed")]
    [InlineData("<!DOCTYPE Workbook [<!ENTITY big \"lots\">]><Workbook/>", "DTD")]
    [InlineData("<!DOCTYPE Workbook SYSTEM \"file:///etc/passwd\"><Workbook/>", "DTD")]
    [InlineData("<Workbook>&undefined;</Workbook>", "not well-formed")]
    public void BrokenOrUnsafeDocumentsAreRefusedWithAReason(string xml, string reason)
    {
        var sheet = SpreadsheetXml.Read(xml);

        Assert.True(sheet.IsBroken);
        Assert.Empty(sheet.Rows);
        Assert.Contains(reason, sheet.Problem);
    }
}
