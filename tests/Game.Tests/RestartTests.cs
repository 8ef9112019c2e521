/*
 * Plays part of a level by taps in one host, disposes it, and starts a second on the same data
 * folder. Panels and their fields are built anew in the second run, so the state checked there has
 * to come from what the first one saved.
 */
namespace HollowWard.Game.Tests;

/// <summary>A whole session through the headless host, then a new run of the program on the same data.</summary>
public sealed class RestartTests : IDisposable
{
    /// <summary>
    /// The random name keeps runs apart; both hosts in the test share this folder.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "hw-restart-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A folder that is missing or still in use raises an IOException, which must not fail a
        // finished test.
        try
        {
            Directory.Delete(_data, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void WhatThePlayerDidInALevelIsThereAfterARestart()
    {
        using (var host = GameHost.Start(_data))
        {
            host.World.Prefs.SetInt("curLevel", FixtureLevel.Rooms);
            GameManager.Max_level = FixtureLevel.Rooms;
            host.StartAtHome();
            host.Tap("Canvas_scene/homePanel/root/start_btn");
            Assert.Equal("gameScene", host.RunThroughLoading());

            host.Tap("Canvas_scene/PanelRoot/scene1/btn_1");
            host.Step();
            host.Tap("Canvas_scene/PanelRoot/scene2/btn_4");
            host.Step();
            host.Tap("Canvas_scene/PanelRoot/s2_guizi4/lock/click");
            host.Advance(0.15);
            host.Tap("Canvas_scene/PanelRoot/s2_guizi4/return");
            host.Step();
            // Opening the lock must have marked cabinet 4 as done before the restart, or the
            // second half would compare nothing.
            Assert.True(PanelManager.GetInstance().GetPanel("scene2")!.GetComponent<scenePanel_common>()!.isOver4);
            Assert.True(host.IsTappable("Canvas_scene/PanelRoot/scene2/btn_10"));
            host.Tap("Canvas_scene/PanelRoot/scene2/btn_9");
            host.Step();
            Assert.Equal(["scene1"], host.ShownPanels());
            Assert.Empty(host.Errors);
        }

        using (var host = GameHost.Start(_data))
        {
            // Max_level is set again by hand, but curLevel is not: the level found below must come
            // from the saved preferences.
            GameManager.Max_level = FixtureLevel.Rooms;
            host.StartAtHome();
            Assert.Equal(FixtureLevel.Rooms, GameManager.GetInstance().GetCurLevel());
            host.Tap("Canvas_scene/homePanel/root/start_btn");
            Assert.Equal("gameScene", host.RunThroughLoading());
            host.Tap("Canvas_scene/PanelRoot/scene1/btn_1");
            host.Step();

            var scene2 = PanelManager.GetInstance().GetPanel("scene2")!.GetComponent<scenePanel_common>()!;
            Assert.True(scene2.isOver4);
            // The second flag must stay false, so a load that simply marks everything done would
            // fail.
            Assert.False(scene2.isOver10);
            Assert.True(host.IsTappable("Canvas_scene/PanelRoot/scene2/btn_10"));
            Assert.Empty(host.Errors);
        }
    }
}
