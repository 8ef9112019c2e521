/*
 * Checks the timed tips of the ending panels and of two single-tip components by advancing
 * simulated time and reading which tip is up. The ending panels lead on to a button that returns
 * to the home scene.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class EndingTipTests : IDisposable
{
    private readonly HeadlessHost _host = PanelPlay.StartEmptyGameScene();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Gives 0 when no tip panel is alive, so "no tip" can be compared like a number.
    /// </summary>
    private int TipShown => GameManager.tipPanelOBJ.IsAlive() ? GameManager.tipPanelOBJ.GetComponent<showTipPanel_new>()!.talkID : 0;

    [Theory]
    [InlineData(1, new[] { 2, 3, 4, 5 })]
    [InlineData(2, new[] { 6, 3, 4, 5 })]
    [InlineData(3, new[] { 8, 3, 4, 5 })]
    [InlineData(4, new[] { 7, 3, 4, 5 })]
    public void AnEndingShowsItsFourTipsThreeSecondsApartThenTheWayHome(int ending, int[] tips)
    {
        var panel = PanelManager.GetInstance().LoadOther($"Prefabs/public/Over{ending}Panel", _host.Find(PanelPlay.Hud)!)!;
        var leave = panel.FindChild("1")!;
        _host.Step();

        // Samples half a second into each three-second slot, at 0.5, 3.5, 6.5 and 9.5. The button
        // is still hidden at 11.9, half faded in at 12.5 and opaque at 13.1, so it starts after
        // four slots, near 12.
        _host.Advance(0.5);
        var seen = new List<int> { TipShown };
        for (var i = 1; i < 4; i++)
        {
            _host.Advance(3);
            seen.Add(TipShown);
        }
        Assert.Equal(tips, seen);
        _host.Advance(2.4);
        Assert.False(leave.ActiveSelf);

        _host.Advance(0.6);
        Assert.True(leave.ActiveSelf);
        Assert.InRange(leave.GetComponent<Image>()!.Color.A, 0.1f, 0.9f);
        _host.Advance(0.6);
        Assert.Equal(1f, leave.GetComponent<Image>()!.Color.A);
        Assert.Equal(1f, leave.Find("icon")!.GetComponent<Image>()!.Color.A);

        _host.Tap(leave);
        Assert.Equal("home", _host.World.Scenes.CurrentScene);
    }

    [Theory]
    [InlineData(typeof(Over1Tip_1), 10, 3)]
    [InlineData(typeof(Over3Tip_1), 9, 2)]
    public void ASingleTipShowsForItsTimeAndFade(Type component, int tip, float seconds)
    {
        new Node("trigger").AddComponent(component);
        _host.Step();
        Assert.Equal(tip, TipShown);

        // The tip lasts its seconds plus about one second of fading: for 3 seconds it is still
        // there at 3.95 and gone at 4.05.
        _host.Advance(seconds + 0.95);
        Assert.Equal(tip, TipShown);
        _host.Advance(0.1);
        Assert.Equal(0, TipShown);
    }
}
