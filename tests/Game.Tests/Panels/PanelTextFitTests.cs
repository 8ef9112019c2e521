/*
 * Builds one theory case per text node, text source and text size, then measures every text of
 * that source against the node's box. Boxes crosses the rows of the parameterless Texts with the
 * two sizes; the test instantiates the template and copies its layout settings. The other Texts
 * switches the device language and reads the source through InLanguage, so the game's own tables
 * supply the words. The language has to be set before a text is read, because the lookups answer
 * for the current device language.
 */
using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// Every text a panel shows, in each of the three languages, fits its box at the size the template gives it, laid out
/// with the atlas of its language, and in large text at the size it is drawn at then (<see cref="TextFit"/>: larger
/// where the box allows).
/// </summary>
public sealed class PanelTextFitTests : IDisposable
{
    /// <summary>
    /// The languages tried for a source unless Texts(string) names a longer list for it.
    /// </summary>
    private static readonly string[] Languages = ["en", "zh-Hans", "ja"];
    private readonly HeadlessHost _host = PanelPlay.StartEmptyGameScene();

    public void Dispose() => _host.Dispose();

    public static TheoryData<string, string, float, string, float> Boxes
    {
        get
        {
            var data = new TheoryData<string, string, float, string, float>();
            // Each row becomes two cases, one at normal size and one at the large size.
            foreach (var scale in new[] { 1f, TextFit.Large })
            {
                foreach (var (template, path, width, texts) in Texts())
                {
                    data.Add(template, path, width, texts, scale);
                }
            }
            return data;
        }
    }

    /// <summary>
    /// Rows come back from TheoryData as object arrays, hence the casts at the end. A node appears
    /// in several rows when it can show different texts, such as the message of saveProblemPanel
    /// with entries 57, 58 and 59.
    /// </summary>
    private static IEnumerable<(string Template, string Path, float Width, string Texts)> Texts() => new TheoryData<string, string, float, string>
    {
        // template, text node, width of the readable area when narrower than the node (0: the node's), texts
        // (the choice table may hold no choices; then there is nothing to fit)
        { "Prefabs/public/talkPanel", "info/Text", 0, "dialogue lines" },
        { "Prefabs/public/talkPanel", "pbj", 262, "speaker names" },
        { "Prefabs/public/selePanel", "info/title", 0, "ui 12" },
        { "Prefabs/public/selePanel", "info/4/Text", 0, "answers" },
        { "Prefabs/public/tipPanel", "info/Text", 0, "tips" },
        { "Prefabs/public/tipPanel_new", "info/Text", 0, "tips" },
        { "Prefabs/public/quitPanel", "root/Text", 0, "ui 140" },
        { "Prefabs/public/quitPanel", "root/Text1", 0, "ui 141" },
        { "Prefabs/public/toBeContinuedPanel", "root/title", 0, "ui 142" },
        { "Prefabs/public/toBeContinuedPanel", "root/Text", 0, "ui 143" },
        { "Prefabs/public/toBeContinuedPanel", "root/return/Text", 0, "ui 144" },
        { "help/helpPanel", "root/infoText", 0, "hint pages" },
        { "Prefabs/public/uiPanel", "itemName/item", 0, "item names" },
        { "help/helpPanel", "root/page/Text", 0, "29/29" },
        { "Prefabs/public/reStartGame", "root/Text", 0, "ui 8" },
        { "Prefabs/public/reStartGame", "root/Text1", 0, "ui 9" },
        { "Prefabs/public/reStartGame", "root/yes/Text", 0, "ui 10" },
        { "Prefabs/public/reStartGame", "root/quxiao/Text", 0, "ui 11" },
        { "Prefabs/public/reData", "root/Text", 0, "ui 36" },
        { "Prefabs/public/messageBoxPanel", "root/message", 0, "locked notice" },
        { "Prefabs/public/NoNetPanel", "root/taitl", 0, "ui 14" },
        { "Prefabs/public/NoNetPanel", "root/miaoshu", 0, "ui 15" },
        { "Prefabs/public/NoNetPanel", "root/121", 0, "ui 16" },
        { "Prefabs/public/NoNetPanel", "root/leaveGame/Text", 0, "ui 55" },
        { "Prefabs/public/ADPanel", "root/title", 0, "ui 53" },
        { "Prefabs/public/ADPanel", "root/info", 0, "video limit" },
        { "Prefabs/public/saveProblemPanel", "root/taitl", 0, "ui 56" },
        { "Prefabs/public/saveProblemPanel", "root/message", 0, "ui 57" },
        { "Prefabs/public/saveProblemPanel", "root/message", 0, "ui 58" },
        { "Prefabs/public/saveProblemPanel", "root/message", 0, "ui 59" },
        { "Prefabs/public/moreGamePanel", "root/biaoti", 0, "ui 44" },
        { "help/helpPanel", "root/infoText", 0, "next-step hints" },
        { "help/helpPanel", "root/whatNow/Text", 0, "ui 145" },
        { "help/helpPanel", "root/whatNow/Text", 0, "ui 157" },
        { "Prefabs/public/backlogPanel", "root/title", 0, "ui 158" },
        { "Prefabs/public/backlogPanel", "root/empty", 0, "ui 159" },
        { "Prefabs/public/voicePanel", "root/textLabel", 0, "ui 160" },
        { "Prefabs/public/voicePanel", "root/textNormal/Text", 0, "ui 161" },
        { "Prefabs/public/voicePanel", "root/textLarge/Text", 0, "ui 162" },
    }.Select(static row => ((string)row[0], (string)row[1], (float)row[2], (string)row[3]));

    [Theory]
    [MemberData(nameof(Boxes))]
    public void TheLongestTextFitsItsBox(string template, string path, float readableWidth, string texts, float scale)
    {
        var panel = _host.World.Instantiate(template, _host.Find(PanelPlay.Hud))!;
        var node = panel.Find(path)!;
        var text = node.GetComponent<Text>()!;
        // Only the width can be narrowed: the speaker name gets 262 whatever its node's width,
        // while a row with 0 keeps the node's own. The height is the node's in both cases.
        var box = node.RectSize with { X = readableWidth > 0 ? readableWidth : node.RectSize.X };
        var settings = new TextLayoutSettings
        {
            FontSize = text.FontSize,
            BoxWidth = box.X,
            BoxHeight = box.Y,
            Wrap = text.Wrap,
            RichText = text.RichText,
            LineSpacing = text.LineSpacing,
        };

        // ToList runs the iterator to its end, so each text is read while its own language is set.
        // From here on the device stays at the last language, which is why the loop below picks
        // the atlas by the language stored with the text.
        var all = Texts(texts).ToList();
        Assert.True(all.Count > 0 || texts == "answers", "no texts for " + texts);
        // An empty text would fit any box, so a missing entry would otherwise pass as a fit.
        Assert.All(all, t => Assert.NotEqual("", t.Text));
        foreach (var (language, t) in all)
        {
            // The layout may exceed the box by half a unit each way, so a width of 262 accepts up
            // to 262.5. The failure message gives the size needed and the line count, enough to
            // see whether to shorten the text or enlarge the box.
            var laid = TextFit.Layout(LanguageAtlases.For(language), t, settings, bestFit: false, scale);
            Assert.True(laid.Width <= box.X + 0.5f && laid.Height <= box.Y + 0.5f,
                $"{language} \"{t}\" needs {laid.Width:0} x {laid.Height:0} ({laid.LineCount} lines) in {box.X:0} x {box.Y:0} at {text.FontSize} (text size x{scale})");
        }
    }

    private IEnumerable<(string Language, string Text)> Texts(string source)
    {
        // These two notices take their words from langChange and RewardVideoTexts rather than the
        // numbered tables, and are tried in four more languages.
        foreach (var language in source is "locked notice" or "video limit" ? ["en", "zh-Hans", "zh-Hant", "ja", "fr", "de", "ko"] : Languages)
        {
            // Set before InLanguage is enumerated, since its queries are lazy and look up each
            // text only as the inner loop asks for it.
            _host.Device.SystemLanguage = language;
            foreach (var t in InLanguage(source))
            {
                yield return (language, t);
            }
        }
    }

    /// <summary>
    /// Turns a source name from the rows into texts in the current language. "ui 140" drops its
    /// first three characters and looks up entry 140. A name that matches no arm is itself the
    /// text, as with "29/29", so a new kind of source needs its own arm above the last one. Speaker
    /// names gain a colon and answers the prefix "4: ", so the measured text includes them.
    /// </summary>
    private static IEnumerable<string> InLanguage(string source) => source switch
    {
        "dialogue lines" => talkInfos.langhuageDire.Keys.SelectMany(id => talkInfos.getTalkList(Number(id))!).Select(AfterBar),
        "speaker names" => new[] { 7, 18, 19, 20, 21, 22, 26, 27 }.Select(static n => otherInfo.getInfo(n) + ":"),
        "answers" => seleInfos.langhuageDire.Keys.SelectMany(id => seleInfos.getTalkList(Number(id))!).Select(static a => "4: " + AfterBar(a)),
        "tips" => GameTIshi.langhuageDire.Keys.Select(id => GameTIshi.getInfo(Number(id))),
        "hint pages" => Enumerable.Range(1, 29).Select(static p => readTipData.getInfo(1, p)),
        "next-step hints" => NextStepHints(),
        "item names" => readItemData.langhuageDire.Keys.Select(readItemData.getInfo),
        "locked notice" => [langChange.text1()],
        "video limit" => [RewardVideoTexts.LimitReached()],
        _ when source.StartsWith("ui ", StringComparison.Ordinal) => [otherInfo.getInfo(Number(source[3..]))],
        _ => [source],
    };

    /// <summary>Every answer "what now?" can give in the levels with a solution, at every grade, from a fresh save.</summary>
    private static IEnumerable<string> NextStepHints()
    {
        readItemData.Load();
        // A level without a solution file is passed over; the general entries at the end are
        // returned regardless.
        foreach (var level in Enumerable.Range(1, 8).Where(static l => File.Exists(Path.Combine(GameHost.GameContent, LevelSolution.PathOf(l) + ".jsonc"))))
        {
            var solution = SolutionWalk.Read(level);
            foreach (var step in solution.Steps)
            {
                // A step inside a close-up is named after the close-up's item, any other step
                // after its room.
                var room = step.CloseUpItem.Length > 0 ? readItemData.getInfo(step.CloseUpItem) : NextStepHint.RoomName(solution, step.Room);
                // The same place name goes into three different sentences, and each has to fit
                // with it filled in.
                yield return otherInfo.getInfo(146).Replace("{0}", room, StringComparison.Ordinal);
                yield return otherInfo.getInfo(147).Replace("{0}", room, StringComparison.Ordinal);
                yield return otherInfo.getInfo(148).Replace("{0}", room, StringComparison.Ordinal);
                // Actions that use no item carry an empty name and give no hint.
                foreach (var item in step.Actions.Select(static a => a.Item).Where(static i => i.Length > 0))
                {
                    yield return otherInfo.getInfo(150).Replace("{0}", readItemData.getInfo(item), StringComparison.Ordinal);
                }
                // Zero means the step has no hint text of its own.
                if (step.HintText > 0)
                {
                    yield return otherInfo.getInfo(step.HintText);
                }
            }
        }
        // These entries are measured as they stand, with nothing filled in.
        foreach (var n in new[] { 149, 151, 152, 153, 154, 155, 156 })
        {
            yield return otherInfo.getInfo(n);
        }
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Keeps what follows the first bar: "7|Hello" gives "Hello". Without a bar IndexOf returns -1,
    /// so the slice starts at 0 and the whole line stays.
    /// </summary>
    private static string AfterBar(string line) => line[(line.IndexOf('|') + 1)..];
}
