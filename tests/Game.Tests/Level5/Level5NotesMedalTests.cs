namespace HollowWard.Game.Tests;

/// <summary>
/// Felix's note is the fifth: taking it with the four notes of levels 2 and 4 in the bar unlocks the
/// notes medal (achievement 0); with Agnes's note missing it does not.
/// </summary>
public sealed class Level5NotesMedalTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Taking_felixs_note_with_the_other_four_unlocks_the_notes_medal(bool agnessNoteCarried)
    {
        using var p = Level5Walkthrough.NewPlayer();
        foreach (var note in Level5Walkthrough.CarriedIn.Where(static n => n.Contains("zhi", StringComparison.Ordinal) && n != Level5Walkthrough.AgnessNote))
        {
            p.Store.saveDontDestoryInventory(note, 2);
        }
        if (agnessNoteCarried)
        {
            p.Store.saveDontDestoryInventory(Level5Walkthrough.AgnessNote, 4);
        }
        Level5Walkthrough.EnterWithNothingCarriedIn(p);
        var walk = new SolutionWalk(p, Level5Walkthrough.Solution);
        p.Play(walk.Through("felix"));
        Assert.True(p.Has("g5_zhi1"));

        Assert.Equal(agnessNoteCarried, WRText.instance!.GetInfo(0));
        Assert.Empty(p.Host.Errors);
    }
}
