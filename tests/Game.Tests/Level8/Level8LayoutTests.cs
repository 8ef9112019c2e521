using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>Level 8's templates against its art (content/game8/layout.json).</summary>
public sealed class Level8LayoutTests() : LevelLayoutTests(Level8Walkthrough.Level)
{
    public static TheoryData<Row> Rows() => RowsOf(Level8Walkthrough.Level);

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_place_of_the_layout_table_lies_over_its_art(Row row) => PlaceLiesOverItsArt(row);

    /// <summary>The alms box's "lid" holds the matches, not the tap areas another level's lid has.</summary>
    protected override bool IsTapArea(Node node) => base.IsTapArea(node) && node.Parent?.Name != "lid";

    /// <summary>Also the fields of the alms box padlock and the final door's threshold, which is tapped on its picture.</summary>
    protected override bool IsTappablePicture(Node node) =>
        base.IsTappablePicture(node) || node.GetComponent<TextInput>() is not null || node.GetComponent<enterOverDoor>() is not null;
}
