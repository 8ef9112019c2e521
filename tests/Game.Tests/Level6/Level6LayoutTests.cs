using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>Level 6's templates against its art (content/game6/layout.json).</summary>
public sealed class Level6LayoutTests() : LevelLayoutTests(Level6Walkthrough.Level)
{
    public static TheoryData<Row> Rows() => RowsOf(Level6Walkthrough.Level);

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_place_of_the_layout_table_lies_over_its_art(Row row) => PlaceLiesOverItsArt(row);

    /// <summary>Also the positions of the torn letter's pieces.</summary>
    protected override bool IsTapArea(Node node) =>
        base.IsTapArea(node) || (node.Parent?.Name == "pieces" && node.Parent.Parent?.Name == "root");

    /// <summary>Also the fields of the computer's log-in and the cross of its "sent" card.</summary>
    protected override bool IsTappablePicture(Node node) =>
        base.IsTappablePicture(node) || node.GetComponent<TextInput>() is not null || (node.Name == "close" && node.Parent?.GetComponent<close_sc>() is not null);
}
