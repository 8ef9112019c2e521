/*
 * Opens panels in a headless game, started afresh for each test because xUnit builds a new
 * instance every time, and checks where they land.
 */
using HollowWard.Desktop.Hosting;
using HollowWard.Engine;

namespace HollowWard.Desktop.Tests;

[Collection("world")]
public sealed class PanelOpenerTests : IDisposable
{
    private readonly HeadlessHost _host = GameContentHost.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void APanelOpensUnderTheHudRootAndWorksAsUsual()
    {
        var panel = PanelOpener.Open(_host.World, "Prefabs/public/voicePanel");
        _host.Advance(0.5);

        Assert.NotNull(panel);
        Assert.Same(_host.Find(PanelOpener.HudRoot), panel.Parent);
        _host.Tap(panel.Find("root/close")!);
        Assert.False(panel.IsAlive());
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void AMissingTemplateIsReportedAndNothingOpens()
    {
        // Counted beforehand because the HUD root may already have children, so the proof that
        // nothing opened is an unchanged number, not zero.
        var before = _host.Find(PanelOpener.HudRoot)!.ChildCount;

        Assert.Null(PanelOpener.Open(_host.World, "Prefabs/public/noSuchPanel"));
        Assert.Equal(before, _host.Find(PanelOpener.HudRoot)!.ChildCount);
        Assert.Contains(_host.Errors, static e => e.Message.Contains("Prefabs/public/noSuchPanel", StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutAHudRootThePanelGoesOverTheTopmostCanvas()
    {
        _host.Find(PanelOpener.HudRoot)!.Destroy();
        // A step runs after Destroy so that the opener meets a world whose HUD root is gone.
        _host.Step();

        var panel = PanelOpener.Open(_host.World, "Prefabs/public/voicePanel");

        // The last canvas in draw order is the topmost one.
        Assert.Same(DrawOrder.Canvases(_host.World)[^1], panel!.Parent);
    }
}
