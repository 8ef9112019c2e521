/*
 * Tests ADManager, which passes a request for a rewarded video to the first ready adapter in
 * adList and runs the stored callback when a show finishes. The game is started at its home
 * screen, and most tests then call Register to put FakeAdapter objects in place of yomobAD. They
 * play the part of the ad service by calling BaseShowResult themselves. The HUD test keeps yomobAD
 * and sets its readiness directly.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class AdFacadeTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public AdFacadeTests()
    {
        _host.StartAtHome();
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private static ADManager Facade => GameManager.adManager!;

    [Fact]
    public void The_facade_and_its_one_adapter_live_on_persistent_nodes_named_after_them()
    {
        Assert.Same(GetInstance<ADManager>.Instance, Facade);
        Assert.Equal([GetInstance<yomobAD>.Instance], Facade.adList);
        Assert.True(_host.Find("ADManager")!.IsPersistent);
        Assert.True(_host.Find("yomobAD")!.IsPersistent);
        Assert.Equal(_host.World.Settings.AdAppId, GetInstance<yomobAD>.Instance.userID);
    }

    /// <summary>
    /// Results are reported in the order listed. A skipped or failed show keeps the callback for a
    /// later finish, while a finished one uses it up, so "Finished,Finished" pays once. "7" parses
    /// to a value without a name and must not pay either.
    /// </summary>
    [Theory]
    [InlineData("Finished", 1)]
    [InlineData("Finished,Finished", 1)]
    [InlineData("Skipped", 0)]
    [InlineData("Failed", 0)]
    [InlineData("Skipped,Finished", 1)]
    [InlineData("Failed,Skipped,Finished", 1)]
    [InlineData("7,Finished", 1)]
    public void Only_the_first_finished_show_runs_the_stored_callback(string results, int runs)
    {
        var adapter = Register(ready: true);
        var ran = 0;
        Facade.PlayRewardedVideo(() => ran++);
        Assert.True(Facade.isADShowing);

        foreach (var result in results.Split(','))
        {
            adapter.BaseShowResult(Enum.Parse<ADShowResult>(result));
            // Each result ends the showing state, including the unnamed one.
            Assert.False(Facade.isADShowing);
        }

        Assert.Equal(runs, ran);
    }

    [Theory]
    [InlineData(ADShowResult.Failed, LogLevel.Error, "The ad failed to be shown.")]
    [InlineData(ADShowResult.Skipped, LogLevel.Info, "The ad was skipped before reaching the end.")]
    [InlineData(ADShowResult.Finished, LogLevel.Info, "The ad was successfully shown.")]
    public void Each_outcome_writes_its_diagnostic_line_after_the_callback(ADShowResult result, LogLevel level, string line)
    {
        var adapter = Register(ready: true);
        // The callback writes to the log too, so the order of the entries shows that it ran before
        // the diagnostic line.
        Facade.PlayRewardedVideo(() => _host.Log.Info("paid"));
        var before = _host.Log.Entries.Count;

        adapter.BaseShowResult(result);

        var written = _host.Log.Entries.Skip(before).ToList();
        Assert.Equal(result == ADShowResult.Finished ? ["paid", line] : new[] { line }, written.Select(static e => e.Message));
        Assert.Equal(level, written[^1].Level);
    }

    [Fact]
    public void The_first_ready_adapter_shows_and_the_rest_are_not_asked()
    {
        var notReady = Register(ready: false);
        var first = Register(ready: true);
        var second = Register(ready: true);

        Assert.True(Facade.RewardedVideoReady());
        Facade.PlayRewardedVideo(null);

        Assert.Equal((0, 1, 0), (notReady.Shown, first.Shown, second.Shown));
        // Neither the readiness check nor the show may go past the first ready adapter, so the
        // count stays 0 after both calls.
        Assert.Equal(0, second.Asked);
    }

    [Fact]
    public void With_no_adapter_ready_nothing_is_shown_and_the_latest_callback_waits()
    {
        var adapter = Register(ready: false);
        var paid = new List<string>();
        Facade.PlayRewardedVideo(() => paid.Add("first"));
        Facade.PlayRewardedVideo(() => paid.Add("second"));

        Assert.False(Facade.RewardedVideoReady());
        Assert.False(Facade.isADShowing);
        Assert.Equal(0, adapter.Shown);

        // The callback was stored although nothing could be shown, and the second request replaced
        // the first, so a finish reported now runs only "second".
        adapter.BaseShowResult(ADShowResult.Finished);
        Assert.Equal(["second"], paid);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_does_not_stop_the_game()
    {
        var adapter = Register(ready: true);
        Facade.PlayRewardedVideo(() => throw new InvalidOperationException("boom"));

        adapter.BaseShowResult(ADShowResult.Finished);

        Assert.Contains(_host.Errors, static e => e.Message.Contains("boom", StringComparison.Ordinal));
        // The diagnostic line is written after the callback, so finding it shows that the
        // exception did not cut the result handling short.
        Assert.Contains(_host.Log.Entries, static e => e.Message == "The ad was successfully shown.");
    }

    [Theory]
    [InlineData(false, 1, false)]
    [InlineData(true, 1, true)]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, false)]
    public void The_hud_video_button_follows_the_adapter_within_a_second(bool adReady, int level, bool shown)
    {
        GameManager.GetInstance().loadLevel(1);
        _host.RunThroughLoading();
        _host.WaitForVideo();
        // The button may be hidden at this point, so the search has to include inactive nodes.
        var button = _host.World.Find("Canvas_ui/Root/uiPanel/Button_vedio/Button", includeInactive: true)!;
        GameManager.cur_level = level;
        GetInstance<yomobAD>.Instance.AdISReady = adReady;
        // Starts the button opposite to the ad's readiness. At level 1 it must therefore change
        // within the second, while at level 0 this is already the expected state and must remain.
        button.SetActive(!adReady);

        _host.Advance(1);

        Assert.Equal(adReady, Facade.RewardedVideoReady());
        Assert.Equal(shown, button.ActiveSelf);
    }

    /// <summary>
    /// The first call empties the list that holds yomobAD; later calls append. Adapters are thus
    /// asked in the order of registration and their nodes are named fake0, fake1 and so on.
    /// </summary>
    private FakeAdapter Register(bool ready)
    {
        if (Facade.adList.Any(static ad => ad is yomobAD))
        {
            Facade.adList.Clear();
        }
        var adapter = new Node("fake" + Facade.adList.Count).AddComponent<FakeAdapter>();
        adapter.Ready = ready;
        Facade.adList.Add(adapter);
        return adapter;
    }
}
