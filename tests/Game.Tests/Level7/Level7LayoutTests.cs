/*
 * Checks level 7's places one table row per test case, using the inherited rules unchanged, where
 * level 6 widens two.
 */
namespace HollowWard.Game.Tests;

/// <summary>Level 7's templates against its art (content/game7/layout.json).</summary>
public sealed class Level7LayoutTests() : LevelLayoutTests(Level7Walkthrough.Level)
{
    public static TheoryData<Row> Rows() => RowsOf(Level7Walkthrough.Level);

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_place_of_the_layout_table_lies_over_its_art(Row row) => PlaceLiesOverItsArt(row);
}
