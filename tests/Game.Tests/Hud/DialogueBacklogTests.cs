/*
 * Reads dialogue through a LevelPlayer and compares the backlog's row nodes with the lines that
 * the player recorded. The panel is reached by a direct Open call, by the HUD button or by the log
 * button on the dialogue panel. Each opening is followed by 0.6 of game time before rows or
 * buttons are examined.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>The backlog of lines read in this level: opened from the dialogue panel and the HUD, newest at the bottom, scrollable.</summary>
public sealed class DialogueBacklogTests : IDisposable
{
    private const string Backlog = GameManager.HudRoot + "/backlogPanel";
    private const string List = Backlog + "/root/list";
    private readonly LevelPlayer _p = Level1Walkthrough.NewPlayer();

    public void Dispose() => _p.Dispose();

    [Fact]
    public void Before_anything_is_said_the_backlog_says_so()
    {
        // The level is not entered here, so no line has been read and the "empty" node has to
        // stand in for the rows.
        Assert.NotNull(DialogueBacklogPanel.Open());
        _p.Host.Advance(0.6);
        Assert.NotNull(_p.Host.Find(Backlog + "/root/empty"));
        Assert.Empty(Rows());
    }

    [Fact]
    public void The_lines_read_are_listed_oldest_first_with_the_newest_at_the_bottom_edge()
    {
        _p.EnterLevel();
        Assert.Equal(8, _p.ReadDialogue());
        OpenFromHud();

        var rows = Rows();
        // Named speakers are named: "Sister Agnes: Hush now, …".
        Assert.Equal(_p.LinesRead.Count, rows.Count);
        // Zip stops at the shorter sequence, so the counts are compared first. EndsWith leaves
        // room for a speaker's name in front of the line.
        Assert.All(_p.LinesRead.Zip(rows), pair => Assert.EndsWith(pair.First, pair.Second.GetComponent<Text>()!.Content, StringComparison.Ordinal));
        Assert.Contains(rows, static r => r.GetComponent<Text>()!.Content.StartsWith("Sister Agnes: ", StringComparison.Ordinal));
        Assert.Null(_p.Host.Find(Backlog + "/root/empty"));
        var list = _p.Host.Find(List)!.WorldBounds;
        Assert.Equal(list.YMin, rows[^1].WorldBounds.YMin, 1f);
        Assert.True(rows[0].WorldBounds.YMax > list.YMax, "eight lines overflow the list, so the oldest is scrolled out of sight");
        // Y grows upwards, so each row's lower edge must lie above the upper edge of the next.
        // Eight rows make seven such pairs.
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.True(pair.First.WorldBounds.YMin > pair.Second.WorldBounds.YMax, "rows overlap"));
    }

    [Fact]
    public void Up_and_down_scroll_by_a_page_within_the_lines()
    {
        _p.EnterLevel();
        _p.ReadDialogue();
        OpenFromHud();
        var content = _p.Host.Find(List + "/content")!;
        var bottom = content.LocalPosition.Y;

        _p.Tap(Backlog + "/root/up");
        Assert.True(content.LocalPosition.Y < bottom, "up shows older lines");
        // Ten more taps overshoot on purpose: the oldest row must stop level with the top edge of
        // the list. The ten taps down test the other end in the same way.
        for (var i = 0; i < 10; i++)
        {
            _p.Tap(Backlog + "/root/up");
        }
        Assert.Equal(_p.Host.Find(List)!.WorldBounds.YMax, Rows()[0].WorldBounds.YMax, 1f);

        for (var i = 0; i < 10; i++)
        {
            _p.Tap(Backlog + "/root/down");
        }
        Assert.Equal(bottom, content.LocalPosition.Y, 1f);
    }

    [Fact]
    public void The_dialogue_panel_opens_it_over_itself_and_its_close_leaves_the_dialogue_where_it_was()
    {
        _p.EnterLevel();
        _p.Host.RunUntil(() => _p.Host.IsTappable(LevelPlayer.Talk + "/next"), 5);
        var line = _p.Host.Find(LevelPlayer.Talk + "/info/Text")!.GetComponent<Text>()!.Content;
        _p.Tap(LevelPlayer.Talk + "/log");
        _p.Host.Advance(0.6);
        // The line on display already counts as read, so it is the single row.
        Assert.Equal([line], Rows().Select(static r => r.GetComponent<Text>()!.Content));

        _p.Tap(Backlog + "/root/close");
        _p.Host.Advance(0.6);
        Assert.Null(_p.Host.Find(Backlog));
        Assert.True(_p.Host.IsTappable(LevelPlayer.Talk + "/next"));
        // Still eight lines, so opening and closing the backlog used none of them up.
        Assert.Equal(8, _p.ReadDialogue());
    }

    [Theory]
    [InlineData("zh-Hans")]
    [InlineData("ja")]
    public void Lines_read_in_one_language_are_listed_in_the_language_of_the_moment(string language)
    {
        _p.EnterLevel();
        _p.ReadDialogue();
        // The switch comes after reading and before opening, so rows stored as finished text would
        // still show the first language.
        _p.Host.Device.SystemLanguage = language;
        OpenFromHud();
        var rows = Rows().Select(static r => r.GetComponent<Text>()!.Content).ToList();
        Assert.Equal(8, rows.Count);
        Assert.DoesNotContain(rows, r => _p.LinesRead.Contains(r));
        // The spoken text follows the first '|', so "a|b" gives "b". Without a '|', IndexOf
        // returns -1 and the slice starts at 0, keeping the whole entry.
        Assert.Equal(talkInfos.getTalkList(1)![0][(talkInfos.getTalkList(1)![0].IndexOf('|') + 1)..], rows[0]);
    }

    private void OpenFromHud()
    {
        _p.ClearOverlays();
        // A tappable settings button means that the button bar is folded away, and the backlog
        // button sits on that bar. It is unfolded first and given time to slide in.
        if (_p.Host.IsTappable(LevelPlayer.Hud + "/Button_setting"))
        {
            _p.Tap(LevelPlayer.Hud + "/Button_setting");
            _p.Host.Advance(0.6);
        }
        _p.Tap(LevelPlayer.Hud + "/mask/root2/backlog");
        _p.Host.Advance(0.6);
    }

    private List<Node> Rows() => _p.Host.Find(List + "/content")?.Children.Where(static c => c.ActiveSelf).ToList() ?? [];
}
