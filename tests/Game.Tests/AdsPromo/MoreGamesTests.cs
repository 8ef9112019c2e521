/*
 * Runs the promotion catalogue from download to tap against a local HTTP server. The constructor
 * fixes the clock, starts the home scene and points moreGameUrl at the server. A test then scripts
 * the server's answers, calls Download, which pumps the host until the manager is done, and
 * inspects the manager, the log, the recorded requests and the data folder. Tests of the panel
 * call OpenPanel after that, because it shows what the download left in the manager. Callback
 * results collect in _answers, which has to be empty before Download can wait for a new one.
 */
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class MoreGamesTests : IDisposable
{
    private const string Panel = "Canvas_scene/homePanel/moreGamePanel";
    private const string Row = Panel + "/root/Scroll View/Viewport/Content";

    private readonly PromoServer _server = new();
    private readonly HeadlessHost _host = GameHost.Start(httpWeb: true);
    private readonly List<bool> _answers = [];

    public MoreGamesTests()
    {
        // The fixed clock makes the time stamp in the request addresses predictable.
        _host.Device.Now = new DateTimeOffset(2025, 11, 7, 15, 4, 9, TimeSpan.FromHours(1));
        _host.StartAtHomeWithoutServices();
        _host.World.Settings.ApplyArguments(["--set", $"moreGameUrl={_server.BaseUrl}/promo"]);
    }

    public void Dispose()
    {
        _host.Dispose();
        _server.Dispose();
    }

    private static MoreGameManager Manager => MoreGameManager.GetInstance();

    /// <summary>
    /// A catalogue line is address, index and a third field, split by bars. In the first row the
    /// entry with 616 is dropped and its icon is not requested, although the server has one. In the
    /// row with "01", "x", "-3" and "../6" those indexes are refused, "e|5" lacks a field, and just
    /// game 4 is left. A game whose icon is missing or unusable is requested but not listed. The
    /// answer is true if at least one icon came, false if none did, and null if there was nothing
    /// to request, when the callback is not run.
    /// </summary>
    public static TheoryData<string, string, int[], string[], bool?> Catalogues() => new()
    {
        // catalogue, icons the server has (index:kind), games listed, icons requested, callback
        { "https://a.example/one|1|700\nhttps://a.example/self|3|616\nhttps://a.example/two|2|701", "1:png,2:png,3:png", [1, 2], ["1", "2"], true },
        { "https://a.example/x|1|700\r\nhttps://a.example/y|1|701\r\nhttps://a.example/z|2|702\n", "1:png,2:png", [1, 2], ["1", "2"], true },
        { "https://a.example/two|2|700\nhttps://a.example/one|1|701", "1:png,2:png", [1, 2], ["1", "2"], true },
        { "https://a.example/one|1|700\nhttps://a.example/two|2|701", "1:png", [1], ["1", "2"], true },
        { "https://a.example/one|1|700\nhttps://a.example/two|2|701", "1:png,2:text", [1], ["1", "2"], true },
        { "https://a.example/one|1|700\nhttps://a.example/two|2|701", "1:png,2:huge", [1], ["1", "2"], true },
        { "https://a.example/one|1|700\nhttps://a.example/two|2|701", "1:png,2:oversize", [1], ["1", "2"], true },
        { "a|01|700\nb|x|701\nc|-3|702\nd|4|703\ne|5\nf|../6|704", "4:png", [4], ["4"], true },
        { "https://a.example/one|1|700\nhttps://a.example/two|2|701", "", [], ["1", "2"], false },
        { "nothing to list here\n\n", "", [], [], null },
    };

    [Theory]
    [MemberData(nameof(Catalogues))]
    public void The_catalogue_lists_each_game_once_and_shows_the_icons_that_came_in_index_order(
        string catalogue, string icons, int[] listed, string[] requested, bool? answer)
    {
        _server.Answer("/promo/config.txt", catalogue);
        foreach (var icon in icons.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var (index, kind) = (icon.Split(':')[0], icon.Split(':')[1]);
            _server.Answer($"/promo/{index}.PNG", Icon(kind));
        }

        // With a null answer there is no callback to wait for, so Download watches isHaveInfo
        // instead.
        Download(expectAnswer: answer is not null);

        Assert.Equal(answer is null ? [] : new[] { answer.Value }, _answers);
        // Both sides are sorted, so the order in which icons are requested does not matter, but an
        // extra or repeated request still fails.
        Assert.Equal(requested.Select(static i => $"/promo/{i}.PNG").Order(), _server.RequestedPaths.Where(static p => p.EndsWith(".PNG", StringComparison.Ordinal)).Order());
        Assert.Equal(listed, Manager.iconInfo.Keys.Order());
        // The cache must hold files for the listed games and nothing else, so a rejected icon may
        // not leave a file behind.
        Assert.Equal(listed.Select(static i => MoreGameManager.IconFileName(i)), CachedIconFiles());
        if (answer == true)
        {
            OpenPanel();
            Assert.Equal(listed.Select(static i => i.ToString()), ShownEntries());
            // The scroll content is as wide as its entries together, so two listed games give
            // twice EntryWidth.
            Assert.Equal(moreGamePanel.EntryWidth * listed.Length, _host.Find(Row)!.Size.X);
        }
    }

    [Fact]
    public void A_skipped_line_or_icon_is_reported_in_the_log()
    {
        // Each problem has its own line: index 1 comes twice, "07" has a leading zero, icon 2 is
        // text, and icon 3 has no answer set, so the server returns 404.
        _server.Answer("/promo/config.txt", "a|1|700\na|1|701\nb|07|702\nc|2|703\nd|3|704").Answer("/promo/1.PNG", Icon("png")).Answer("/promo/2.PNG", Icon("text"));

        Download();

        var warnings = _host.Log.Entries.Where(static e => e.Level == LogLevel.Warning).Select(static e => e.Message).ToList();
        Assert.Contains(warnings, static w => w.Contains("index 1 is listed twice", StringComparison.Ordinal));
        Assert.Contains(warnings, static w => w.Contains("\"07\" is not a positive number", StringComparison.Ordinal));
        Assert.Contains(warnings, static w => w.Contains("icon 2", StringComparison.Ordinal) && w.Contains("not a PNG", StringComparison.Ordinal));
        Assert.Contains(warnings, static w => w.Contains("icon 3", StringComparison.Ordinal) && w.Contains("404", StringComparison.Ordinal));
        // These problems are warnings; the host must not have recorded an error for them.
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_stored_icon_is_the_downloaded_file_in_the_data_folder()
    {
        // Unequal sides make a swap of width and height in NativeSize show up.
        var png = TestPng.Make(64, 48);
        _server.Answer("/promo/config.txt", "https://a.example/one|1|700").Answer("/promo/1.PNG", png);

        Download();

        var file = Path.Combine(_host.DataFolderPath, MoreGameManager.IconFileName(1));
        Assert.Equal(png, File.ReadAllBytes(file));
        Assert.Equal(file, Manager.iconInfo[1].File);
        Assert.Equal(new Vector2(64, 48), Manager.iconInfo[1].NativeSize);
    }

    [Theory]
    [InlineData("/promo")]
    [InlineData("/promo/")]
    public void Requests_join_the_server_address_with_one_slash_and_a_minutes_first_time_stamp(string basePath)
    {
        // Replaces the address set in the constructor; the variant with a trailing slash must not
        // lead to a double slash before config.txt.
        _host.World.Settings.ApplyArguments(["--set", $"moreGameUrl={_server.BaseUrl}{basePath}"]);
        _server.Answer("/promo/config.txt", "https://a.example/one|1|700").Answer("/promo/1.PNG", Icon("png"));

        Download();

        // The stamp is year, minutes, day, hour on a twelve-hour clock, minutes, seconds. At
        // 15:04:09 on the 7th that reads 2025 04 07 03 04 09, so the second group is minute 4 and
        // not the month, which is 11. The comparison also fixes the order: catalogue first, then
        // icon.
        Assert.Equal(["/promo/config.txt?v=20250407030409", "/promo/1.PNG?v=20250407030409"], _server.Requests);
    }

    [Fact]
    public void A_second_request_in_the_same_run_is_answered_at_once_without_downloading()
    {
        _server.Answer("/promo/config.txt", "https://a.example/one|1|700").Answer("/promo/1.PNG", Icon("png"));
        Download();
        var requests = _server.Requests.Count;

        // The host is not pumped after this call, so the second true can only come from a callback
        // run inside DownLoadConfig itself.
        Manager.DownLoadConfig(_answers.Add);

        Assert.Equal([true, true], _answers);
        Assert.Equal(requests, _server.Requests.Count);
    }

    [Fact]
    public void A_request_while_the_catalogue_is_on_its_way_replaces_the_callback_without_a_second_download()
    {
        var first = new List<bool>();
        _server.Answer("/promo/config.txt", "https://a.example/one|1|700").Answer("/promo/1.PNG", Icon("png"));
        // Nothing is pumped before Download asks again, so the first request is still open when
        // the second callback arrives.
        Manager.DownLoadConfig(first.Add);

        Download();

        // The earlier callback is dropped, not queued: it gets no answer, even though the
        // catalogue did arrive.
        Assert.Empty(first);
        Assert.Equal([true], _answers);
        Assert.Single(_server.RequestedPaths, static p => p == "/promo/config.txt");
    }

    [Theory]
    [InlineData("timeout", "no complete answer")]
    [InlineData("oversize", "larger than")]
    [InlineData("missing", "404")]
    public void A_failed_catalogue_download_answers_false_and_the_next_request_tries_again(string failure, string diagnostic)
    {
        // Keeps the stalled case short, as the server would otherwise hold the request until it is
        // disposed.
        Manager.RequestTimeout = TimeSpan.FromSeconds(0.3);
        // "missing" needs no case, because the server answers 404 for a path that was never set.
        // "oversize" is one byte above the limit.
        switch (failure)
        {
            case "timeout":
                _server.Stall("/promo/config.txt");
                break;
            case "oversize":
                _server.Answer("/promo/config.txt", new byte[MoreGameManager.MaxCatalogueBytes + 1]);
                break;
        }

        Download();

        Assert.Equal([false], _answers);
        // A failure must leave the manager without catalogue data, or the next request would be
        // answered from it and not download.
        Assert.False(Manager.isHaveInfo);
        Assert.Empty(Manager.urlList);
        Assert.Contains(_host.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(diagnostic, StringComparison.Ordinal));

        // Answer lifts the stall as well, so the retry gets through in the timeout case too.
        _server.Answer("/promo/config.txt", "https://a.example/one|1|700").Answer("/promo/1.PNG", Icon("png"));
        // Download returns as soon as _answers holds something, so the old false has to go first.
        _answers.Clear();
        Download();
        Assert.Equal([true], _answers);
    }

    [Theory]
    [InlineData("  https://store.example/one \t", "https://store.example/one")]
    [InlineData("http://store.example/one?from=hollowward", "http://store.example/one?from=hollowward")]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("store.example/one", null)]
    public void Tapping_an_icon_or_its_button_opens_only_a_web_address(string address, string? opened)
    {
        _server.Answer("/promo/config.txt", $"{address}|1|700").Answer("/promo/1.PNG", Icon("png"));
        Download();
        OpenPanel();

        // The icon and its button are separate tap targets that lead to the same address, hence
        // two opened addresses, or two warnings when the address is refused.
        _host.Tap(Row + "/item/1");
        _host.Tap(Row + "/item/1/goto");

        Assert.Equal(opened is null ? [] : new[] { opened, opened }, _host.Device.OpenedUrls);
        if (opened is null)
        {
            Assert.Equal(2, _host.Log.Entries.Count(static e => e.Level == LogLevel.Warning && e.Message.Contains("It is not opened", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void The_close_button_shrinks_the_panel_away()
    {
        _server.Answer("/promo/config.txt", "https://a.example/one|1|700").Answer("/promo/1.PNG", Icon("png"));
        Download();
        OpenPanel();
        Assert.Equal("More games", _host.Find(Panel + "/root/biaoti")!.GetComponent<Text>()!.Content);
        Assert.Equal(otherInfo.getInfo(13), _host.Find(Row + "/item/1/goto/Text")!.GetComponent<Text>()!.Content);

        _host.Tap(Panel + "/root/close");
        // Gives the closing animation time to finish; the panel is looked up as gone only after
        // that.
        _host.Advance(0.5);

        Assert.Null(_host.Find(Panel));
    }

    /// <summary>
    /// "huge" is small in bytes but one pixel too wide. "oversize" is a valid picture followed by
    /// MaxIconBytes of zeros, so its total length must exceed the limit. Other kinds give a web
    /// page in place of a picture.
    /// </summary>
    private static byte[] Icon(string kind) => kind switch
    {
        "png" => TestPng.Make(8, 8),
        "huge" => TestPng.Make(PngCheck.MaxSide + 1, 2),
        "oversize" => [.. TestPng.Make(8, 8), .. new byte[MoreGameManager.MaxIconBytes]],
        _ => "<html>a page, not a picture</html>"u8.ToArray(),
    };

    /// <summary>
    /// Starts a request and pumps the host until it is finished. Pass false when no callback is
    /// due, since waiting for one would not succeed.
    /// </summary>
    private void Download(bool expectAnswer = true)
    {
        Manager.DownLoadConfig(_answers.Add);
        if (expectAnswer)
        {
            _host.PumpUntil(() => _answers.Count > 0, "the catalogue callback");
        }
        else
        {
            _host.PumpUntil(() => Manager.isHaveInfo, "the catalogue download");
        }
    }

    /// <summary>
    /// Loads the panel under the home panel, which must already exist, and lets half a second pass
    /// for it to open.
    /// </summary>
    private void OpenPanel()
    {
        PanelManager.GetInstance().LoadOther("Prefabs/public/moreGamePanel", _host.Find("Canvas_scene/homePanel")!);
        _host.Advance(0.5);
    }

    /// <summary>
    /// Sorted by name, because the file system promises no order; this matches index order as long
    /// as the indexes have one digit.
    /// </summary>
    private string[] CachedIconFiles() =>
        [.. Directory.GetFiles(_host.DataFolderPath, "moregame_icon_*").Select(Path.GetFileName).Order()!];

    /// <summary>The index names of the listed games, from left to right.</summary>
    private IEnumerable<string> ShownEntries() =>
        _host.Find(Row)!.Children.OrderBy(static e => e.WorldCenter.X).Select(static e => e.GetChild(0).Name);
}
