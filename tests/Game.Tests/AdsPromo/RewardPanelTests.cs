/*
 * Tests the panel that pays coins for watched videos, and its review button. The constructor sets
 * the device clock and starts the home scene, where the player has 3 coins. Most tests prepare
 * preferences, the clock or homePanel.isOpen, then call OpenPanel, and WatchToTheEnd when a video
 * should run its full length. Preparation comes first because the panel reads this state as it
 * opens. Results are read from the coin balance, the labels, the stored preferences and the log.
 */
using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class RewardPanelTests : IDisposable
{
    /// <summary>
    /// The paths below hold for a panel opened under the HUD root from home. The video player is
    /// looked up from the top of the scene, so Skip has no such prefix.
    /// </summary>
    private const string Hud = "Canvas_ui/Root";
    private const string Panel = Hud + "/ADPanel";
    private const string Watch = Panel + "/root/Root/lookVedio";
    private const string WatchAndDownload = Panel + "/root/Root/lookVedioByDownload";
    private const string Review = Panel + "/root/Root/gotoPJ";
    private const string Skip = "videoPlayer/skip";

    private static readonly DateTimeOffset Start = new(2025, 3, 1, 20, 0, 0, TimeSpan.FromHours(1));

    private readonly HeadlessHost _host = GameHost.Start();

    public RewardPanelTests()
    {
        _host.Device.Now = Start;
        _host.StartAtHome();
    }

    public void Dispose() => _host.Dispose();

    private PreferenceStore Prefs => _host.World.Prefs;

    private static long Seconds(DateTimeOffset time) => time.ToUnixTimeSeconds();

    private int Coins => GameManager.GetInstance().getGoldCount();

    [Fact]
    public void A_finished_video_pays_two_coins_and_every_balance_shows_it()
    {
        OpenPanel();
        Assert.Equal("X3", Label(Panel + "/root/gold/Text"));
        Assert.Equal("3", Label("Canvas_scene/homePanel/root/Gold/Text"));
        Assert.True(_host.Find(Panel + "/root/netWorkIsBad") is null);

        _host.Tap(Watch);
        Assert.NotNull(_host.Find("videoPlayer"));
        Assert.Equal("5", Label("videoPlayer/countdown"));
        _host.Advance(2);
        Assert.Equal("3", Label("videoPlayer/countdown"));
        // With the 2 seconds before, 5.1 seconds have passed, just beyond the 5 of the video.
        _host.Advance(3.1);

        Assert.Null(_host.Find("videoPlayer"));
        Assert.Equal(5, Coins);
        Assert.Equal("X5", Label(Panel + "/root/gold/Text"));
        Assert.Equal("5", Label("Canvas_scene/homePanel/root/Gold/Text"));
        Assert.Equal(1, Prefs.GetInt("LookCount", 0));
        // The paid video leaves the start of the counting window in "timeC", as Unix seconds in
        // text form.
        Assert.Equal(Seconds(Start).ToString(CultureInfo.InvariantCulture), Prefs.GetString("timeC", ""));
        // After paying, the panel closes by itself; this is the time it takes.
        _host.Advance(0.5);
        Assert.Null(_host.Find(Panel));
    }

    [Fact]
    public void In_a_level_the_hud_coin_button_opens_the_panel_and_its_label_shows_the_new_balance()
    {
        GameManager.GetInstance().loadLevel(1);
        _host.RunThroughLoading();
        _host.WaitForVideo();
        _host.Tap(Hud + "/uiPanel/mask/root/Button_Gold");
        _host.Advance(0.5);

        // Opened from the level's HUD, the panel hangs under uiPanel, so the Panel and Watch paths
        // do not apply here.
        Assert.Equal("X3", Label(Hud + "/uiPanel/ADPanel/root/gold/Text"));
        WatchToTheEnd(Hud + "/uiPanel/ADPanel/root/Root/lookVedio");

        Assert.Equal("X5", Label(Hud + "/uiPanel/mask/root/Button_Gold/Text"));
        Assert.Null(_host.Find(Hud + "/uiPanel/ADPanel"));
    }

    [Fact]
    public void A_skipped_video_pays_nothing_and_the_next_finished_one_pays_once()
    {
        OpenPanel();
        _host.Tap(Watch);
        _host.Advance(1);
        _host.Tap(Skip);

        Assert.Null(_host.Find("videoPlayer"));
        Assert.Equal(3, Coins);
        Assert.NotNull(_host.Find(Panel));
        Assert.Contains(_host.Log.Entries, static e => e.Message == "The ad was skipped before reaching the end.");

        // The skipped video is used up, so the next one has to be ready before the tap. The panel
        // is still open and need not be loaded again.
        _host.WaitForVideo();
        WatchToTheEnd(Watch);
        // 3 + 2 = 5; a late payment for the skipped video would make it 7.
        Assert.Equal(5, Coins);
    }

    [Fact]
    public void A_video_taken_away_by_a_scene_switch_counts_as_failed_and_pays_nothing()
    {
        OpenPanel();
        _host.Tap(Watch);
        _host.World.Scenes.LoadScene("home");
        // Longer than the 5 seconds of the video, so a payment still pending after the scene
        // switch would show up.
        _host.Advance(6);

        Assert.Equal(3, Coins);
        Assert.Contains(_host.Errors, static e => e.Message == "The ad failed to be shown.");
        // The failure must not block later videos: another one has to be ready by now.
        Assert.True(GameManager.adManager!.RewardedVideoReady());
    }

    [Fact]
    public void Without_a_ready_video_the_notice_stays_and_a_tap_pays_nothing()
    {
        OpenPanel(waitForVideo: false);
        Assert.NotNull(_host.Find(Panel + "/root/netWorkIsBad"));

        _host.Tap(Watch);
        // Waits longer than a video lasts, to show that the tap did not start one that pays later.
        _host.Advance(6);

        Assert.Null(_host.Find("videoPlayer"));
        Assert.Equal(3, Coins);
        Assert.NotNull(_host.Find(Panel));
    }

    [Fact]
    public void An_application_id_that_is_not_twenty_letters_and_digits_loads_no_video()
    {
        // Uses a host of its own, because the id has to be set before StartAtHome and the shared
        // host is already past that.
        using var host = GameHost.Start();
        host.World.Settings.ApplyArguments(["--set", "adAppId=HW-DESKTOP-1"]);
        host.StartAtHome();
        host.Advance(5);

        Assert.False(GameManager.adManager!.RewardedVideoReady());
        Assert.Contains(host.Errors, static e => e.Message.Contains("\"HW-DESKTOP-1\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// Starting from 3 coins, a video pays 2 while the stored count is below 25. With 24 the video
    /// is paid and the count becomes 25; with 25 it still plays, but count and coins stay as they
    /// are.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5)]
    [InlineData(24, 25, 5)]
    [InlineData(25, 25, 3)]
    public void Videos_are_paid_while_fewer_than_twenty_five_were_paid_in_the_window(int paidBefore, int paidAfter, int coins)
    {
        Prefs.SetInt("LookCount", paidBefore);
        // One hour is 3600 seconds, inside the window of 8640, so opening the panel does not reset
        // the count.
        Prefs.SetString("timeC", Seconds(Start.AddHours(-1)).ToString(CultureInfo.InvariantCulture));
        OpenPanel();

        // Does not wait for the panel to close, since its notice and button are read next.
        WatchToTheEnd(Watch, waitForClose: false);

        Assert.Equal(paidAfter, Prefs.GetInt("LookCount", 0));
        Assert.Equal(coins, Coins);
        // Judged by the count before the video: the 25th paid video leaves the button usable, and
        // the notice appears after the next one.
        var limit = paidBefore >= adShowPanel.MaxPaidVideos;
        Assert.Equal(limit ? "The number of times of watching video AD has been run out." : "", Label(Panel + "/root/info"));
        Assert.Equal(!limit, _host.Find(Watch)!.GetComponent<Button>()!.Interactable);
    }

    /// <summary>
    /// The window is 8640 seconds long, and its last second still counts: the reset needs more than
    /// that.
    /// </summary>
    [Theory]
    [InlineData(8640, 25)]
    [InlineData(8641, 0)]
    public void Opening_the_panel_after_the_window_has_run_out_resets_the_count(int secondsLater, int countAtOpening)
    {
        Prefs.SetInt("LookCount", 25);
        Prefs.SetString("timeC", Seconds(Start).ToString(CultureInfo.InvariantCulture));
        _host.Device.Now = Start.AddSeconds(secondsLater);

        OpenPanel();

        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(countAtOpening, Prefs.GetInt("LookCount", -1));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("soon")]
    public void A_fresh_or_unreadable_window_start_resets_the_count_at_opening(string timeC)
    {
        Prefs.SetInt("LookCount", 7);
        Prefs.SetString("timeC", timeC);

        OpenPanel();

        Assert.Equal(0, Prefs.GetInt("LookCount", -1));
        // "0" is the normal fresh value and resets silently; text that is not a number also
        // resets, but with a warning that names the key.
        Assert.Equal(timeC != "0", _host.Log.Entries.Any(static e => e.Level == LogLevel.Warning && e.Message.Contains("\"timeC\"", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_watch_and_download_tap_within_the_cooldown_keeps_the_first_time_and_still_plays()
    {
        homePanel.isOpen = true;
        OpenPanel(waitForVideo: false);
        // No video is ready, yet the tap already stores its time and so starts the cooldown.
        _host.Tap(WatchAndDownload);
        Assert.Equal(Seconds(Start).ToString(CultureInfo.InvariantCulture), Prefs.GetString("timeDownlod", ""));

        _host.WaitForVideo();
        _host.Device.Now = Start.AddMinutes(10);
        WatchToTheEnd(WatchAndDownload);

        // Ten minutes are 600 seconds, within the cooldown of 1800, so the second tap must not
        // move the stored time.
        Assert.Equal(Seconds(Start).ToString(CultureInfo.InvariantCulture), Prefs.GetString("timeDownlod", ""));
        // This button pays 4 coins: 3 + 4 = 7.
        Assert.Equal(7, Coins);
    }

    /// <summary>
    /// The button is usable again from exactly 1800 seconds after the stored tap.
    /// </summary>
    [Theory]
    [InlineData(1799, false)]
    [InlineData(1800, true)]
    public void The_watch_and_download_button_opens_non_interactable_during_the_cooldown(int secondsSinceTap, bool interactable)
    {
        homePanel.isOpen = true;
        Prefs.SetString("timeDownlod", Seconds(Start).ToString(CultureInfo.InvariantCulture));
        _host.Device.Now = Start.AddSeconds(secondsSinceTap);

        OpenPanel();
        Assert.Equal(interactable, _host.Find(WatchAndDownload)!.GetComponent<Button>()!.Interactable);

        _host.Tap(WatchAndDownload);
        // Covers the whole video if one starts. WatchToTheEnd does not fit, because it insists on
        // a player, and the disabled button opens none.
        _host.Advance(5.5);

        Assert.Equal(interactable ? 7 : 3, Coins);
        // A tap that counts stores the current time; one on the disabled button leaves the old
        // time in place.
        Assert.Equal(interactable ? Seconds(_host.Device.Now) : Seconds(Start), long.Parse(Prefs.GetString("timeDownlod", ""), CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// With the switch off the review button is shown whatever hasPJ holds, and pays nothing. With
    /// it on, hasPJ 0 pays 5 once, 3 + 5 = 8, and hasPJ 1 hides the button.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true, 3)]
    [InlineData(false, 0, true, 3)]
    [InlineData(true, 0, true, 8)]
    [InlineData(true, 1, false, 3)]
    public void The_review_pays_five_coins_once_only_while_the_remote_switch_is_on(bool switchOn, int hasPJ, bool reviewShown, int coins)
    {
        homePanel.isOpen = switchOn;
        Prefs.SetInt("hasPJ", hasPJ);
        OpenPanel();

        Assert.Equal(reviewShown, _host.Find(Review) is not null);
        Assert.Equal(switchOn, _host.Find(WatchAndDownload) is not null);
        if (!reviewShown)
        {
            return;
        }
        var review = _host.Find(Review)!;
        Assert.Equal(switchOn ? -100 : -20, review.LocalPosition.Y);
        Assert.Equal(switchOn, review.FindChild("gold")!.ActiveSelf);
        Assert.Equal(switchOn ? langChange.GetFreeGoldPJText() : langChange.PJToGetCoins(), Label(Review + "/Text"));

        _host.Tap(Review);
        // The second tap opens the page again but must not pay again, which would give 13 coins.
        _host.Tap(Review);

        Assert.Equal(coins, Coins);
        Assert.Equal([_host.World.Settings.MakerPageUrl, _host.World.Settings.MakerPageUrl], _host.Device.OpenedUrls);
    }

    [Theory]
    [InlineData("mask")]
    [InlineData("close")]
    public void The_backdrop_and_the_close_button_close_the_panel(string what)
    {
        OpenPanel();

        // The backdrop is tapped by position, at a point meant to lie outside the panel's box.
        _host.TapAt(what == "mask" ? new System.Numerics.Vector2(-600, -330) : _host.Find(Panel + "/root/close")!.WorldCenter);
        _host.Advance(0.5);

        Assert.Null(_host.Find(Panel));
    }

    /// <summary>
    /// Button labels and the limit notice have separate translations, so a language may have one
    /// without the other: "ko" has its own notice but English labels.
    /// </summary>
    [Theory]
    [InlineData("zh", "观看视频", "观看视频并下载", "观看视频广告的次数已经用完了。")]
    [InlineData("zh-Hans", "观看视频", "观看视频并下载", "The number of times of watching video AD has been run out.")]
    [InlineData("zh-Hant", "Watch Video", "Watch the video and download", "觀看視頻廣告的次數已經用完了。")]
    [InlineData("ja", "ビデオを見る", "ビデオを見てダウンロードして", "ビデオADの視聴回数がなくなった。")]
    [InlineData("fr", "Watch Video", "Watch the video and download", "Le nombre de fois de regarder la vidéo AD a été épuisé.")]
    [InlineData("de", "Watch Video", "Watch the video and download", "Die Anzahl der Beobachtungsvideos AD wurde ausgelaufen.")]
    [InlineData("ko", "Watch Video", "Watch the video and download", "동영상 시청 횟수가 다되었습니다.")]
    [InlineData("en", "Watch Video", "Watch the video and download", "The number of times of watching video AD has been run out.")]
    public void The_panel_texts_follow_the_system_language(string language, string watch, string watchAndDownload, string limit)
    {
        // Set before the panel opens, so that its labels are filled in this language.
        _host.Device.SystemLanguage = language;
        homePanel.isOpen = true;
        OpenPanel();

        Assert.Equal(watch, Label(Watch + "/Text"));
        Assert.Equal(watchAndDownload, Label(WatchAndDownload + "/Text"));
        // Asked for directly, which spares the test from using up the paid videos first.
        Assert.Equal(limit, RewardVideoTexts.LimitReached());
    }

    /// <summary>
    /// Loads the panel under the HUD root and lets its opening finish. Pass false to open it while
    /// no video is ready.
    /// </summary>
    private void OpenPanel(bool waitForVideo = true)
    {
        if (waitForVideo)
        {
            _host.WaitForVideo();
        }
        PanelManager.GetInstance().LoadOther("Prefabs/public/ADPanel", _host.Find(Hud)!);
        _host.Advance(0.5);
    }

    /// <summary>
    /// Needs an open panel and a ready video. It steps just past the 5 seconds and checks that the
    /// player appeared and went away. By default it then waits for the panel to close; pass false
    /// to inspect the panel first.
    /// </summary>
    private void WatchToTheEnd(string button, bool waitForClose = true)
    {
        _host.Tap(button);
        Assert.NotNull(_host.Find("videoPlayer"));
        _host.Advance(5.1);
        Assert.Null(_host.Find("videoPlayer"));
        if (waitForClose)
        {
            _host.Advance(0.5);
        }
    }

    /// <summary>
    /// The path must lead to an object with a Text; otherwise the test stops with a null reference.
    /// </summary>
    private string Label(string path) => _host.Find(path)!.GetComponent<Text>()!.Content;
}
