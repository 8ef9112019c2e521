/*
 * Turns the rows that RowsOf gives for level 5 into separate theory cases, each checked by the
 * inherited PlaceLiesOverItsArt.
 */
namespace HollowWard.Game.Tests;

/// <summary>Level 5's templates against its art (content/game5/layout.json).</summary>
public sealed class Level5LayoutTests() : LevelLayoutTests(Level5Walkthrough.Level)
{
    public static TheoryData<Row> Rows() => RowsOf(Level5Walkthrough.Level);

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_place_of_the_layout_table_lies_over_its_art(Row row) => PlaceLiesOverItsArt(row);
}
