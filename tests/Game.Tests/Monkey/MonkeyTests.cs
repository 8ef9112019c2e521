/*
 * Runs the random-tapping monkey on fixture levels to show three things: long runs raise no error,
 * a seed repeats its actions exactly, and an error line stops the run with a useful message. Each
 * run gets a fresh fixture from Enter, whose host is handed to Monkey.Play.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests.Monkey;

public sealed class MonkeyTests
{
    private static FixtureLevel Enter(int level, string scene, bool withPanelStubs = false) =>
        new(level, scene, withPanelStubs, new ManualWebClient());

    [Theory]
    [InlineData(FixtureLevel.Rooms, "gameScene", false)]
    [InlineData(FixtureLevel.Level, "game13Scene", false)]
    [InlineData(9, "game9Scene", true)]
    [InlineData(11, "game11Scene", true)]
    public void TwoThousandRandomTapsOnAFixtureLevelRaiseNoErrorAndEndInsideTheLevel(int level, string scene, bool withPanelStubs)
    {
        using var fixture = Enter(level, scene, withPanelStubs);

        var monkey = Monkey.Play(fixture.Host, seed: level, taps: 2000);

        // 2000 taps plus the closing settle action make 2001. Notes about entering the level again
        // begin with a space and are left out of the count.
        Assert.Equal(2001, monkey.Actions.Count(static a => !a.StartsWith(' ')));
        Assert.Equal(level, GameManager.cur_level);
        Assert.Equal(scene, fixture.Host.World.Scenes.CurrentScene);
        Assert.NotEmpty(fixture.Host.ShownPanels());
    }

    [Fact]
    public void TheSameSeedPlaysTheSameTaps()
    {
        // A new fixture for each call gives the same starting state, so only the seed can make the
        // action lists differ.
        IReadOnlyList<string> Play(int seed)
        {
            using var fixture = Enter(FixtureLevel.Rooms, "gameScene");
            return Monkey.Play(fixture.Host, seed, taps: 300).Actions;
        }

        var first = Play(seed: 42);

        Assert.Equal(first, Play(seed: 42));
        Assert.NotEqual(first, Play(seed: 43));
    }

    [Fact]
    public void AnErrorLineFailsTheRunWithTheSeedAndTheTapsBeforeIt()
    {
        using var fixture = Enter(FixtureLevel.Rooms, "gameScene");
        var scene1 = fixture.Node(FixtureLevel.Scene1);
        // The trap is made large so that 200 actions are enough to hit it; if none did, no failure
        // would be thrown.
        FixtureLevel.Picture(scene1, "trap", size: 1280).AddComponent<ErrorOnTap>();

        var failure = Assert.Throws<MonkeyFailure>(() => Monkey.Play(fixture.Host, seed: 5, taps: 200));

        Assert.StartsWith("Monkey with seed 5 on level 12 (scene \"gameScene\") failed after ", failure.Message);
        Assert.Contains("error line: the trap went off", failure.Message);
        // The tap is recorded before the error lines are checked, so the action that set off the
        // trap closes the message.
        Assert.EndsWith("tap " + FixtureLevel.Scene1 + "/trap", failure.Message);
    }
}
