/*
 * Checks the dialogue panel that showTalk opens: who is shown on which side, how a line types
 * itself, and how next and pass lead to the callback. A test seeds rows of the form speaker|text
 * under one fixture id, opens the panel, and then drives simulated time with Advance, Step or
 * ReadLine, so the results depend on the durations given. Part looks up pieces of the panel even
 * while they are hidden. Some tests use the game's own dialogue 1 or an id without rows instead.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class DialoguePanelTests : IDisposable
{
    private const int Fixture = 90;
    private readonly HeadlessHost _host = PanelPlay.StartEmptyGameScene();

    public void Dispose() => _host.Dispose();

    private static GameManager Game => GameManager.GetInstance();

    /// <summary>
    /// Includes inactive nodes, since next, pass and the name label are hidden at times. An empty
    /// path yields the panel node itself, which one test uses to reach its component.
    /// </summary>
    private Node Part(string path) => _host.World.Find(PanelPlay.Talk + "/" + path, includeInactive: true)!;

    private float X(string portrait) => Part(portrait).LocalPosition.X;

    /// <summary>
    /// Returns null while the label node is inactive, so a text left over from an earlier speaker
    /// does not count as shown.
    /// </summary>
    private string? Label => Part("pbj").ActiveSelf ? Part("pbj").GetComponent<Text>()!.Content : null;

    private string? OtherPicture => Part("other").GetComponent<Image>()!.Sprite?.Path;

    private IEnumerable<string> Warnings => _host.Log.Entries.Where(static e => e.Level == LogLevel.Warning).Select(static e => e.Message);

    /// <summary>The label a speaker gets: UI text <paramref name="number"/> with a colon; null: hidden.</summary>
    private static string? Name(int? number, bool colon = true) => number is { } n ? otherInfo.getInfo(n) + (colon ? ":" : "") : null;

    /// <summary>
    /// Speaker 0 brings in the player's portrait and 8 moves both out; the other speakers bring in
    /// the second portrait with a label. The prefix is read as a number, so 03 gives avatar_3.
    /// Speaker 12 has no picture and falls back to UI text 7 without a colon.
    /// </summary>
    public static TheoryData<string, float, float, int?, bool, string?> Speakers => new()
    {
        // line, player portrait x, other portrait x, UI text of the label (null: hidden), label with colon, other portrait's picture
        { "0|I have to get out.", readMessagePanel.AvatarInX, readMessagePanel.OtherOutX, null, true, null },
        { "8|Dust turns in the light.", readMessagePanel.AvatarOutX, readMessagePanel.OtherOutX, null, true, null },
        { "1|Hush.", readMessagePanel.AvatarOutX, readMessagePanel.OtherInX, 18, true, "avatar/avatar_1" },
        { "3|You're awake.", readMessagePanel.AvatarOutX, readMessagePanel.OtherInX, 20, true, "avatar/avatar_3" },
        { "7|Not that way.", readMessagePanel.AvatarOutX, readMessagePanel.OtherInX, 20, true, "avatar/avatar_7" },
        { "03|A written zero.", readMessagePanel.AvatarOutX, readMessagePanel.OtherInX, 20, true, "avatar/avatar_3" },
        { "12|Nobody we know.", readMessagePanel.AvatarOutX, readMessagePanel.OtherInX, 7, false, null },
    };

    [Theory]
    [MemberData(nameof(Speakers))]
    public void EachSpeakerPlacesThePortraitsAndNamesThemselves(string line, float avatarX, float otherX, int? name, bool colon, string? picture)
    {
        PanelPlay.SeedDialogue(Fixture, line);
        Game.showTalk(Fixture, null, GameManager.ScenePanelRoot);
        _host.ReadLine();
        // Gives the portraits time to finish sliding before their positions are compared.
        _host.Advance(0.5);

        Assert.Equal(avatarX, X("avatar"), 1);
        Assert.Equal(otherX, X("other"), 1);
        Assert.Equal(Name(name, colon), Label);
        Assert.Equal(picture, OtherPicture);
    }

    [Fact]
    public void AMissingPortraitIsReportedAndTheDialogueGoesOn()
    {
        // The second speaker has no portrait. That must cost no more than a warning in the log:
        // both lines are still read, the callback comes once and no error is written.
        PanelPlay.SeedDialogue(Fixture, "3|First.", "12|Nobody we know.");
        var ended = 0;
        Game.showTalk(Fixture, () => ended++, GameManager.ScenePanelRoot);

        Assert.Equal(["First.", "Nobody we know."], _host.ReadDialogue());
        Assert.Contains("没有找到资源", Warnings);
        Assert.Equal(1, ended);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void TheOtherPortraitSlidesInOnceForTwoLinesThenMakesWayForThePlayerAndTheNarration()
    {
        PanelPlay.SeedDialogue(Fixture, "3|One.", "3|Two.", "0|Three.", "8|Four.");
        Game.showTalk(Fixture, null, GameManager.ScenePanelRoot);

        _host.ReadLine();
        _host.Advance(0.5);
        Assert.Equal((readMessagePanel.AvatarOutX, readMessagePanel.OtherInX), (X("avatar"), X("other")));

        _host.Tap(PanelPlay.Talk + "/next");
        var xs = new List<float>();
        // Samples the portrait after each of 40 steps instead of once at the end, because a
        // portrait that slid out and back in between two lines of the same speaker would otherwise
        // go unnoticed.
        for (var i = 0; i < 40; i++)
        {
            _host.Step();
            xs.Add(X("other"));
        }
        Assert.All(xs, x => Assert.Equal(readMessagePanel.OtherInX, x));
        Assert.Equal("avatar/avatar_3", OtherPicture);

        // Finishes the second line and moves on to the player's line, where the two portraits swap
        // places and the label disappears.
        _host.ReadLine();
        _host.Tap(PanelPlay.Talk + "/next");
        _host.ReadLine();
        _host.Advance(0.5);
        Assert.Equal((readMessagePanel.AvatarInX, readMessagePanel.OtherOutX), (X("avatar"), X("other")));
        Assert.Null(Label);

        _host.Tap(PanelPlay.Talk + "/next");
        _host.ReadLine();
        _host.Advance(0.5);
        Assert.Equal((readMessagePanel.AvatarOutX, readMessagePanel.OtherOutX), (X("avatar"), X("other")));
        Assert.Null(Label);
    }

    [Fact]
    public void ALineOfTwentyCharactersTypesInOneSecondAtTheSpeedOfTheTemplate()
    {
        PanelPlay.SeedDialogue(Fixture, "0|Twenty characters!!");
        Game.showTalk(Fixture, null, GameManager.ScenePanelRoot);
        // Set after the panel opens but before typing begins. At 0.05 seconds a character, 20
        // characters take 1 second.
        Part("").GetComponent<readMessagePanel>()!.speed = 0.05f;
        var text = Part("info/Text").GetComponent<Text>()!;

        // Nothing is typed in the first half second. At 1.4 seconds the line is still incomplete
        // and at 1.55 it is whole, which fits a start near 0.5 plus 1 second of typing.
        _host.Advance(0.5);
        Assert.Equal("", text.Shown());
        _host.Advance(0.9);
        Assert.NotEqual("Twenty characters!!", text.Shown());
        Assert.False(Part("next").ActiveSelf);
        _host.Advance(0.15);
        Assert.Equal("Twenty characters!!", text.Shown());
        Assert.True(_host.IsTappable(PanelPlay.Talk + "/next"));
    }

    /// <summary>
    /// The second value is a stage that must be seen during typing, cut inside a tag pair or right
    /// after a lone bracket. In the third row the bracket before "three" opens no tag and therefore
    /// counts as a visible character.
    /// </summary>
    [Theory]
    [InlineData("Look at the <color=#F2B35A>lamp</color>, <b>now</b>.", "Look at the <color=#F2B35A>l")]
    [InlineData("<size=30>Big</size> news", "<size=30>B")]
    [InlineData("Two < three, <b>really</b>", "Two <")]
    public void MarkupIsAppliedWholeWhileTheLineTypes(string line, string typedOnce)
    {
        PanelPlay.SeedDialogue(Fixture, "0|" + line);
        Game.showTalk(Fixture, null, GameManager.ScenePanelRoot);
        var text = Part("info/Text").GetComponent<Text>()!;
        var shown = new List<string>();
        while (!Part("next").ActiveSelf)
        {
            _host.Step();
            // The content is either still empty or already the full markup line. Typing changes
            // only how much of it shows, so a half-written tag can never reach the text.
            Assert.True(text.Content is "" || text.Content == line, text.Content);
            shown.Add(text.Shown());
        }

        var plain = Plain(line);
        Assert.Equal(plain, shown[^1]);
        // The shown text is passed as the expected start of the full plain line, so each stage
        // must be a prefix of it, the empty one included.
        Assert.All(shown, s => Assert.StartsWith(s, plain, StringComparison.Ordinal));
        // For the first row this looks for "Look at the l", which proves that coloured words are
        // typed letter by letter and do not appear in one piece.
        Assert.Contains(Plain(typedOnce), shown);
    }

    [Fact]
    public void TheWholeLineIsLaidOutWhileItTypesSoItsWordsKeepTheirLines()
    {
        const string line = "The corridor lamp is still warm, so somebody walked past it only a little while ago.";
        PanelPlay.SeedDialogue(Fixture, "0|" + line);
        Game.showTalk(Fixture, null, GameManager.ScenePanelRoot);
        var text = Part("info/Text").GetComponent<Text>()!;
        var visible = new List<int>();
        // Waits until the line has been assigned, because the content is empty while the box opens
        // and the loop below requires the full line from its first pass.
        _host.RunUntil(() => text.Content != "");
        while (!Part("next").ActiveSelf)
        {
            Assert.Equal(line, text.Content);
            visible.Add(text.VisibleCharacters);
            _host.Step();
        }

        Assert.Equal(0, visible[0]);
        // Sorting leaves the list unchanged only if the count never went down.
        Assert.Equal(visible.Order(), visible);
        // The last sample is taken before next appears, so it may fall short of the full length,
        // but it must have passed the halfway point.
        Assert.InRange(visible[^1], line.Length / 2, line.Length);
        // Once typing is over the count is -1 and not the line's length.
        Assert.Equal(-1, text.VisibleCharacters);
    }

    /// <summary>The characters a markup line shows, tags removed.</summary>
    private static string Plain(string markup)
    {
        // Uses the engine's own Text to drop the tags, so expected and actual strings follow the
        // same markup rules. No panel types into this node, so Shown gives the complete line.
        var text = new Node("plain").AddComponent<Text>();
        text.Content = markup;
        return text.Shown();
    }

    [Fact]
    public void PassInTheMiddleOfTypingEndsTheDialogueWithOneCallback()
    {
        PanelPlay.SeedDialogue(Fixture, "3|A long first line that is still being typed when the player skips.", "0|Never shown.");
        var ended = 0;
        Game.showTalk(Fixture, () => ended++, GameManager.ScenePanelRoot);
        // Stops after the box has opened but long before this line could be complete.
        _host.Advance(0.8);

        _host.Tap(PanelPlay.Talk + "/pass");
        // The button disappears with the tap itself, while the callback waits for the closing to
        // finish. That leaves no visible pass button to tap a second time.
        Assert.False(Part("pass").ActiveSelf);
        Assert.Equal(0, ended);
        _host.Advance(0.35);
        Assert.Equal(1, ended);
        Assert.Null(_host.Find(PanelPlay.Talk));
        Assert.Equal(1, _host.Plays(PanelPlay.ButtonSound));
    }

    [Fact]
    public void TheLastNextSlidesThePortraitsOutFadesTheBoxAndThenCallsBack()
    {
        PanelPlay.SeedDialogue(Fixture, "3|Only line.");
        var ended = 0;
        Game.showTalk(Fixture, () => ended++, GameManager.ScenePanelRoot);
        _host.ReadLine();
        var box = Part("info").GetComponent<Image>()!;
        // Kept in a variable because the path no longer resolves once the panel is gone, and the
        // position is read after that.
        var other = Part("other");
        _host.Tap(PanelPlay.Talk + "/next");

        _host.Advance(0.2);
        Assert.InRange(box.Color.A, 0.01f, 0.99f);
        Assert.Equal(0, ended);
        _host.Advance(0.15);
        Assert.Equal(1, ended);
        // The portrait is still between its two positions when the callback arrives, so the fade
        // of the box decides when the dialogue ends, not the longer slide.
        Assert.InRange(other.LocalPosition.X, readMessagePanel.OtherInX + 1, readMessagePanel.OtherOutX - 1);
        Assert.Null(_host.Find(PanelPlay.Talk));
    }

    [Fact]
    public void AMissingDialogueOpensTheBoxWithoutALineAndPassStillEndsIt()
    {
        var ended = 0;
        // Without rows for 4711 there is no line to type, so next never appears and pass is the
        // way out that still leads to the callback.
        Game.showTalk(4711, () => ended++, GameManager.ScenePanelRoot);
        _host.Advance(2);

        Assert.Equal(1f, Part("info").GetComponent<Image>()!.Color.A, 2);
        Assert.Equal("", Part("info/Text").GetComponent<Text>()!.Content);
        Assert.False(Part("next").ActiveSelf);
        _host.Tap(PanelPlay.Talk + "/pass");
        _host.Advance(0.35);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void TheDialogueTakesTheTapsMeantForTheSceneBehindIt()
    {
        // A picture of 1280 by 720 that would take taps itself if the dialogue did not cover it.
        var behind = new Node("behind") { Size = new(1280, 720) };
        behind.SetParent(_host.Find(PanelPlay.PanelRoot));
        behind.AddComponent<Image>();
        Game.showTalk(1, null, GameManager.ScenePanelRoot);
        _host.Step();

        Assert.False(_host.IsTappable(PanelPlay.PanelRoot + "/behind"));
    }

    [Fact]
    public void TheOpeningDialoguePlaysToItsEndByTappingNext()
    {
        var ended = 0;
        Game.showTalk(1, () => ended++, GameManager.ScenePanelRoot);

        var lines = _host.ReadDialogue();

        var table = talkInfos.getTalkList(1)!;
        // Cuts everything up to and including the first bar: in "3|Come" the bar is at index 1, so
        // the text starts at 2. A row without a bar would stay whole, since -1 plus 1 is 0.
        Assert.Equal(table.Select(static l => l[(l.IndexOf('|') + 1)..]), lines);
        Assert.Equal(1, ended);
        // One tap on next per row, the last one included, since that tap closes the dialogue.
        Assert.Equal(table.Count, _host.Plays(PanelPlay.ButtonSound));
        Assert.Empty(_host.Errors);
    }

    [Theory]
    [InlineData("en", "Sister Agnes:")]
    [InlineData("zh-Hans", "艾格尼丝修女：")]
    [InlineData("ja", "シスター・アグネス：")]
    public void ANameEndsInTheColonOfItsLanguageOnThePlateOnThePortraitsSide(string language, string label)
    {
        // Set before the dialogue opens, because the label must come up in this language. English
        // ends it with a narrow colon, Chinese and Japanese with the full-width one.
        _host.Device.SystemLanguage = language;
        // Writes the row for three languages directly under the id as text, so a line exists
        // whichever language the device reports.
        talkInfos.langhuageDire[Fixture.ToString(System.Globalization.CultureInfo.InvariantCulture)] =
            [new() { ["USA"] = ["3|…"], ["中国"] = ["3|…"], ["日本"] = ["3|…"] }];
        Game.showTalk(Fixture, null, GameManager.ScenePanelRoot);
        _host.ReadLine();

        Assert.Equal(label, Label);
        Assert.True(Part("pbj").LocalPosition.X > Part("info").LocalPosition.X, "the plate is not on the right, where the speaker's portrait is");
        Assert.False(Part("return").ActiveSelf, "over the first scene there is nothing to go back to");
        Assert.Null(_host.World.Find(PanelPlay.Talk + "/next/Text", includeInactive: true));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh-Hans")]
    [InlineData("ja")]
    public void TheNameLabelStartsWithTheNarratorsNameInTheDeviceLanguage(string language)
    {
        _host.Device.SystemLanguage = language;
        Game.showTalk(1, null, GameManager.ScenePanelRoot);
        // Read straight after opening, without advancing time, so this is the text the label holds
        // before any speaker has replaced it.
        Assert.Equal(Name(7, colon: false), Part("pbj").GetComponent<Text>()!.Content);
        Assert.NotEqual("", Part("pbj").GetComponent<Text>()!.Content);
    }
}
