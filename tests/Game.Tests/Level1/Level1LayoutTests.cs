/*
 * Runs the shared layout checks for level 1, with the inherited placement check once per row of
 * its table.
 */
namespace HollowWard.Game.Tests;

/// <summary>Level 1's templates against its art (content/game1/layout.json).</summary>
public sealed class Level1LayoutTests() : LevelLayoutTests(1)
{
    public static TheoryData<Row> Rows() => RowsOf(1);

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_place_of_the_layout_table_lies_over_its_art(Row row) => PlaceLiesOverItsArt(row);
}
