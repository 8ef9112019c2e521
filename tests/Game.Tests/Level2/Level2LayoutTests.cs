using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>Level 2's templates against its art (content/game2/layout.json).</summary>
public sealed class Level2LayoutTests() : LevelLayoutTests(Level2Walkthrough.Level)
{
    public static TheoryData<Row> Rows() => RowsOf(Level2Walkthrough.Level);

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_place_of_the_layout_table_lies_over_its_art(Row row) => PlaceLiesOverItsArt(row);

    /// <summary>Also the herbarium's plate buttons.</summary>
    protected override bool IsTapArea(Node node) =>
        base.IsTapArea(node) || (node.Parent?.Name == "btn" && node.Parent.Parent?.Name == "plates");

    /// <summary>
    /// Also the close-up "look" of the desk and the wardrobe, the dim screens of the lever and of the
    /// letter, the third item of a shelf, the wind rose's discs and the cabinet's fields.
    /// </summary>
    protected override bool IsTappablePicture(Node node) =>
        base.IsTappablePicture(node)
        || node.Name is "look" or "lever" or "letter"
        || (node.Name == "item" && node.Parent?.Name == "mask2")
        || node.Parent?.Name == "wind"
        || node.GetComponent<TextInput>() is not null;
}
