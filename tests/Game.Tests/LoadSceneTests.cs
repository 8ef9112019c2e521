/*
 * Starts the fixture rooms level in a headless host, switches on one node of its first scene panel
 * and follows what that sets off: the next panel on the stack, then the finished flag and the
 * saved game record.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class LoadSceneTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public LoadSceneTests()
    {
        GameManager.cur_level = FixtureLevel.Rooms;
        _host.World.Scenes.LoadScene("gameScene");
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ShowingItOpensItsScenePanelAndFinishesATenthOfASecondLater()
    {
        var scene1 = PanelManager.GetInstance().GetPanel("scene1")!;
        scene1.Find("jump")!.SetActive(true);
        _host.Step();
        Assert.Equal(["scene2"], _host.ShownPanels());
        Assert.Equal(["scene1", "scene2"], GamePlay.Stack());
        Assert.False(scene1.GetComponent<scenePanel_common>()!.isOver5);

        // Advancing 0.15 seconds goes past the tenth of a second delay, so the flag that was still
        // false after one step is now set.
        _host.Advance(0.15);
        Assert.True(scene1.GetComponent<scenePanel_common>()!.isOver5);
        Assert.Equal(1, GameInfoDataManager.GetInstance().GetDataByKey("L12_OverGuiZi15", "int"));
    }
}
