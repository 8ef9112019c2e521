/*
 * Pins down how long tip banners last and what a second tip does to one already on screen.
 * GameManager.showTip has two forms: with only an id the banner fades in and keeps its first
 * deadline, while with a time and a callback it shows at once and a newer tip restarts it. The
 * tests step time to just before and just after each expected change.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class TipBannerTests : IDisposable
{
    private readonly HeadlessHost _host = PanelPlay.StartEmptyGameScene();

    public void Dispose() => _host.Dispose();

    private static GameManager Game => GameManager.GetInstance();

    /// <summary>
    /// Read afresh from a static field on each use, so it can return another node after a later
    /// tip. Tests keep the node in a local when they follow one banner to its end.
    /// </summary>
    private Node Banner => GameManager.tipPanelOBJ!;

    private float Alpha(Node banner) => banner.Find("info")!.GetComponent<Image>()!.Color.A;

    private static string Text(Node banner) => banner.Find("info/Text")!.GetComponent<Text>()!.Content;

    /// <summary>
    /// The second value is the moment of the later tip, in seconds after the first.
    /// </summary>
    [Theory]
    [InlineData(4, 3.0, 4)]
    [InlineData(5, 3.0, 5)]
    [InlineData(5, 5.2, 5)]
    public void ABannerFadesInAndEndsFiveSecondsAfterItsFirstTipWhateverCameLater(int later, double at, int shown)
    {
        Game.showTip(4);
        var banner = Banner;
        Assert.Equal(GameTIshi.getInfo(4), Text(banner));
        _host.Advance(0.25);
        Assert.InRange(Alpha(banner), 0.1f, 0.95f);
        _host.Advance(0.3);
        Assert.Equal(1f, Alpha(banner), 2);

        // 0.55 s have already passed, so this lands exactly on the chosen moment.
        _host.Advance(at - 0.55);
        Game.showTip(later);
        Assert.Same(banner, Banner);
        Assert.Equal(GameTIshi.getInfo(shown), Text(banner));

        // Brings the total to 5.45 s whatever the moment was, and the next step to 5.55 s: the end
        // stays near 5.5 s even for a tip at 5.2 s.
        _host.Advance(5.45 - at);
        Assert.True(banner.IsAlive());
        _host.Advance(0.1);
        Assert.False(banner.IsAlive());
    }

    [Fact]
    public void TheCallbackBannerShowsAtOnceAndCallsBackAfterItsTimeAndFade()
    {
        var ended = 0;
        Game.showTip(6, 2, () => ended++);
        var banner = Banner;
        Assert.Equal(1f, Alpha(banner));
        Assert.Equal(GameTIshi.getInfo(6), Text(banner));

        // Two seconds shown plus a one-second fade: half faded at 2.5 s, not ended at 2.95 s,
        // ended by 3.05 s.
        _host.Advance(2.5);
        Assert.InRange(Alpha(banner), 0.2f, 0.8f);
        _host.Advance(0.45);
        Assert.Equal(0, ended);
        _host.Advance(0.1);
        Assert.Equal(1, ended);
        Assert.False(banner.IsAlive());
    }

    [Fact]
    public void ANewerTipRunsThePendingCallbackAtOnceAndEndsOnItsOwnTime()
    {
        var calls = new List<string>();
        Game.showTip(6, 2, () => calls.Add("c0"));
        _host.Advance(1);

        Game.showTip(7, 2, () => calls.Add("cb"));
        // No time has advanced since the second call, so the first callback ran inside it.
        Assert.Equal(["c0"], calls);
        Assert.Equal(GameTIshi.getInfo(7), Text(Banner));
        var banner = Banner;

        // Counted from the second tip; the first one's time would have run out 2 s after it.
        _host.Advance(2.95);
        Assert.Equal(["c0"], calls);
        _host.Advance(0.1);
        Assert.Equal(["c0", "cb"], calls);
        Assert.False(banner.IsAlive());
    }

    [Fact]
    public void ATipDuringTheFadeOutShowsFullyAgainForItsOwnTime()
    {
        var calls = new List<string>();
        Game.showTip(6, 2, () => calls.Add("c0"));
        _host.Advance(2.5);

        Game.showTip(7, 2, () => calls.Add("cb"));
        Assert.Equal(["c0"], calls);
        Assert.Equal(1f, Alpha(Banner));
        // The first tip's fade would have ended by now, 3.5 s after it began.
        _host.Advance(1);
        Assert.Equal(1f, Alpha(Banner));
        Assert.Equal(["c0"], calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTipAlreadyShownIsIgnored(bool withCallback)
    {
        var calls = 0;
        if (withCallback)
        {
            Game.showTip(6, 2, () => calls++);
            _host.Advance(1);
            // Adding 10 would show in the total if this second callback ever ran; the first still
            // runs on its original time, by 3.05 s.
            Game.showTip(6, 2, () => calls += 10);
            _host.Advance(2.05);
            Assert.Equal(1, calls);
        }
        else
        {
            Game.showTip(6);
            var banner = Banner;
            _host.Advance(4);
            Game.showTip(6);
            // At 5.6 s the banner is gone, so asking again at 4 s did not extend it.
            _host.Advance(1.6);
            Assert.False(banner.IsAlive());
        }
    }

    [Fact]
    public void ATipAskedForWhenTheLastBannerEndsGetsABannerOfItsOwn()
    {
        // The callback asks for a tip while its own banner is ending, so the new tip must not land
        // on the node about to go.
        Game.showTip(6, 1, () => Game.showTip(7, 1, null));
        var first = Banner;
        _host.Advance(2.05);

        Assert.False(first.IsAlive());
        Assert.NotSame(first, Banner);
        Assert.Equal(7, Banner.GetComponent<showTipPanel_new>()!.talkID);
        Assert.Equal(GameTIshi.getInfo(7), Text(Banner));
        Assert.Equal(1f, Alpha(Banner));
    }

    [Fact]
    public void BannersTakeNoTaps()
    {
        var behind = new Node("behind") { Size = new(1280, 720) };
        behind.SetParent(_host.Find(PanelPlay.Hud));
        behind.AddComponent<Image>();
        // Both forms of showTip are used, over an image that fills the screen behind them.
        Game.showTip(3);
        Game.showTip(4, 2, null);
        _host.Advance(1);

        Assert.True(_host.IsTappable(PanelPlay.Hud + "/behind"));
    }
}
