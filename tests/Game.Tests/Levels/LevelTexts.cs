namespace HollowWard.Game.Tests;

/// <summary>
/// The texts a level's story gives it, by table id: its dialogues (each line spoken by one of <see cref="Speakers"/>),
/// its question and the dialogue each answer leads to, its hint pages, and its UI texts and tips.
/// </summary>
public sealed record LevelTexts(IEnumerable<int> Dialogues, string Speakers, int Choice, string[] Answers, IEnumerable<int> HintPages)
{
    public IEnumerable<int> UiTexts { get; init; } = [];

    public IEnumerable<int> Tips { get; init; } = [];

    /// <summary>Fails unless every one of these texts is in the tables loaded now (one language).</summary>
    public void AssertPresent()
    {
        foreach (var id in Dialogues)
        {
            var lines = talkInfos.getTalkList(id);
            Assert.NotNull(lines);
            Assert.NotEmpty(lines);
            Assert.All(lines, line => Assert.Matches($@"^[{Speakers}]\|\S", line));
        }
        var answers = seleInfos.getTalkList(Choice);
        Assert.NotNull(answers);
        Assert.Equal(Answers, answers.Select(static a => a.Split('|')[0]));
        Assert.All(HintPages, static page => Assert.NotEqual("", readTipData.getInfo(1, page)));
        Assert.All(UiTexts, static text => Assert.NotEqual("", otherInfo.getInfo(text)));
        Assert.All(Tips, static tip => Assert.NotEqual("", GameTIshi.getInfo(tip)));
    }
}
