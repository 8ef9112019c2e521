/*
 * Opens two settings panels in the game's own content and presses Escape through
 * BackButtonResolver, checking that each press closes just the panel opened last.
 */
using HollowWard.Engine;

namespace HollowWard.Desktop.Tests;

/// <summary>Escape on the game's own panels, whose close buttons are bound through the game's tap binders.</summary>
[Collection("world")]
public sealed class EscapeOnGamePanelsTests : IDisposable
{
    private readonly HeadlessHost _host = GameContentHost.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EscapeClosesTheTopmostPanelOnly()
    {
        var under = Open("Prefabs/public/voicePanel");
        var over = Open("Prefabs/public/voicePanel");

        Escape();
        Assert.False(over.IsAlive());
        Assert.True(under.IsAlive());

        Escape();
        Assert.False(under.IsAlive());
        Assert.Empty(_host.Errors);
    }

    private Node Open(string template)
    {
        var panel = _host.World.Instantiate(template, _host.Find("Canvas_ui/Root"));
        Assert.NotNull(panel);
        // Half a second outlasts the 0.4 second opening tween of voicePanel, so Escape meets a
        // panel at full size.
        _host.Advance(0.5);
        return panel;
    }

    private void Escape()
    {
        // Press must report that it found something to act on.
        Assert.True(BackButtonResolver.Press(_host.World, _host.World.Input.Position));
        _host.Step();
        _host.Step();
    }
}
