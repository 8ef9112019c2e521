namespace HollowWard.Game.Tests;

/// <summary>
/// Felix at his bench asks once why Sam has come. Each of the first three answers has its consequence:
/// its own words and picture and its valueKey; only the first brings his chalk cross onto the loose board
/// in his nook, and his pose of that answer takes the place of his shadow at work, so after a restart he
/// neither speaks nor asks again. Silence sets nothing and leaves him at work, speaking but not asking.
/// </summary>
public sealed class Level5FelixTests
{
    [Theory]
    [InlineData(1, "ansA", "I made her a music box and never finished it. It's behind my cot. Finish it for her.", true)]
    [InlineData(2, "ansB", "She never woke. I carried her to the chapel myself and laid her under the floor.", false)]
    [InlineData(3, "ansC", "The shadow straightens, and the stool is empty.", false)]
    [InlineData(4, "ansD", "You've her eyes. Why have you come?", false)]
    public void Each_answer_has_its_own_consequence_and_the_question_comes_once(int answer, string picture, string line, bool cross)
    {
        using var p = Level5Walkthrough.NewPlayer();
        Level5Walkthrough.EnterWithNothingCarriedIn(p);
        p.OpenSlot(1, 2);
        Assert.True(p.ReadDialogue() > 0);
        Assert.True(p.Asking);
        p.Answer(answer);
        p.ReadDialogue();
        p.Host.Advance(0.5);

        Assert.Contains(line, p.LinesRead);
        Assert.Equal([answer == 1, answer == 2, answer == 3], new[] { 51, 52, 53 }.Select(k => p.Host.World.Prefs.GetInt("valueKey" + k, 0) == 1));
        Assert.True(p.Shown("s1_guizi2", "root/" + picture));
        Assert.Equal(answer == 4, p.Shown("s1_guizi2", "root/felix"));
        p.GoTo(6);
        Assert.Equal(cross, p.Shown("scene6", "btn_11/crossKeeper/cross"));

        p.Restart();
        p.EnterLevel();
        p.OpenSlot(1, 2);
        Assert.Equal(answer == 4, p.ReadDialogue() > 0);
        p.Host.Advance(1);
        Assert.False(p.Asking, "no second question");
        Assert.True(p.Shown("s1_guizi2", "root/" + picture), "the first answer's picture stays");
        Assert.Empty(p.Host.Errors);
    }
}
