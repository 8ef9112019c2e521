/*
 * Plays one scripted run through the fixture level, then restarts it and checks that it comes back
 * as it was left. Taps open the cabinet, empty the drawer and fill the socket, while simulated
 * time lets the effects of a tap finish. Results are read from the node tree, the saved inventory
 * and the bar slots. The steps build on each other, so their order matters.
 */
namespace HollowWard.Game.Tests;

public sealed class InteractionWalkthroughTests : IDisposable
{
    private const string Drawer = FixtureLevel.Cabinet + "/drawer";
    private const string Socket = FixtureLevel.Cabinet + "/socket";

    private readonly FixtureLevel _level = new();

    public void Dispose() => _level.Dispose();

    [Fact]
    public void OpenTakeTwoPutOneAndFindEverythingAsLeftAfterARestart()
    {
        var host = _level.Host;
        host.Tap(FixtureLevel.Scene1 + "/btn_1");
        host.Tap(FixtureLevel.Cabinet + "/door/click");
        host.Advance(0.2);
        Assert.False(_level.Node(FixtureLevel.Cabinet + "/door").ActiveSelf);
        Assert.True(host.IsTappable(Drawer + "/mask/item"));

        host.Tap(Drawer + "/mask/item");
        host.Tap(Drawer + "/mask1/item");
        Assert.Equal("g2_lamp,g2_key", _level.Store.GetInventory(FixtureLevel.Level));
        // The store already lists the key, but the bar gets it only once time has passed, so
        // saving does not wait for the display.
        Assert.DoesNotContain("g2_key", _level.BarSlots);
        host.Advance(1.1);
        // A slot named "item" is an empty one: two taken items leave four of the six slots free.
        Assert.Equal(["g2_lamp", "g2_key", "item", "item", "item", "item"], _level.BarSlots);
        Assert.True(_level.Scene.isOver1);
        Assert.True(_level.Scene.Node.FindChild("btn_2")!.ActiveSelf);

        host.Tap(FixtureLevel.Bar + "/g2_key");
        host.Tap(Socket + "/click");
        Assert.True(_level.Node(Socket + "/itemRoot/g2_key").ActiveSelf);
        Assert.Equal(["g2_lamp", "item"], _level.BarSlots.Take(2));
        host.Advance(0.5);
        Assert.True(_level.Scene.isOver3);
        Assert.True(host.IsTappable(FixtureLevel.Scene1 + "/btn_1"));
        Assert.Null(host.Find(FixtureLevel.Cabinet));
        Assert.Equal("g2_lamp", _level.Store.GetInventory(FixtureLevel.Level));

        _level.Restart();
        // The local still refers to the host from before the restart, so it has to be read again.
        host = _level.Host;
        var scene = _level.Scene;
        Assert.True(scene.isOver1 && scene.isOver3 && !scene.isOver2);
        Assert.True(_level.Node(FixtureLevel.Scene1 + "/openGuiziRoot/g2_cab").ActiveSelf);
        Assert.False(_level.Node(FixtureLevel.Scene1 + "/openGuiziRoot/g2_cab/g2_key").ActiveSelf);
        Assert.True(_level.Node(FixtureLevel.Scene1 + "/sceneOBJ1/g2_key").ActiveSelf);
        Assert.True(host.IsTappable(FixtureLevel.Scene1 + "/btn_2"));
        Assert.Equal(["g2_lamp", "item"], _level.BarSlots.Take(2));

        host.Tap(FixtureLevel.Scene1 + "/btn_1");
        // No door tap and no advanced time come before this check, so the open door must come from
        // the saved state.
        Assert.False(_level.Node(FixtureLevel.Cabinet + "/door").ActiveSelf);
        Assert.True(_level.Node(Drawer).ActiveSelf);
        Assert.False(_level.Node(Drawer + "/mask/item").ActiveSelf);
        Assert.False(_level.Node(Drawer + "/mask1/item").ActiveSelf);
        Assert.True(_level.Node(Socket + "/itemRoot/g2_key").ActiveSelf);
        Assert.Empty(host.Errors);
    }
}
