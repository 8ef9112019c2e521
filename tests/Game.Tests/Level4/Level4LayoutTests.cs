using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>Level 4's templates against its art (content/game4/layout.json).</summary>
public sealed class Level4LayoutTests() : LevelLayoutTests(Level4Walkthrough.Level)
{
    public static TheoryData<Row> Rows() => RowsOf(Level4Walkthrough.Level);

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_place_of_the_layout_table_lies_over_its_art(Row row) => PlaceLiesOverItsArt(row);

    /// <summary>The keypad's keys and clear key and the die plate's tile positions are invisible tap areas too.</summary>
    protected override bool IsTapArea(Node node) =>
        base.IsTapArea(node) || node.Name == "ReSetBtn" || node.Parent?.Name is "keys" or "die";
}
