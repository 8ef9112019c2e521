namespace HollowWard.Game.Tests;

/// <summary>Level 6's templates against its art (content/game6/layout.json).</summary>
public sealed class Level6LayoutTests() : LevelLayoutTests(Level6Walkthrough.Level)
{
    public static TheoryData<Row> Rows() => RowsOf(Level6Walkthrough.Level);

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_place_of_the_layout_table_lies_over_its_art(Row row) => PlaceLiesOverItsArt(row);
}
