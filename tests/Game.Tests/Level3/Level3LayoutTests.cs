/*
 * Feeds the layout rows of level 3 to the inherited check, one test case per row, so a failure
 * names its row.
 */
namespace HollowWard.Game.Tests;

/// <summary>Level 3's templates against its art (content/game3/layout.json).</summary>
public sealed class Level3LayoutTests() : LevelLayoutTests(Level3Walkthrough.Level)
{
    public static TheoryData<Row> Rows() => RowsOf(Level3Walkthrough.Level);

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_place_of_the_layout_table_lies_over_its_art(Row row) => PlaceLiesOverItsArt(row);
}
