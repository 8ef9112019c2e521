using System.Numerics;

namespace HollowWard.Game.Tests.Templates;

/// <summary>
/// The template fixture level (level 18, Fixtures/game18), made the way docs/LEVELS.md tells: a scene
/// panel and a container extending the base templates, every node on the art naming its place. The
/// linter finds nothing, the nodes sit on their places, and the cabinet plays: slot, door, item.
/// </summary>
public sealed class TemplateFixtureLevelTests : IDisposable
{
    private const int Level = 18;
    private const string Cabinet = FixtureLevel.Panels + "/s1_guizi1";

    private readonly FixtureLevel _level = new(Level, "gameScene");

    public void Dispose() => _level.Dispose();

    [Fact]
    public void TheLevelIsClean()
    {
        var report = LevelLinter.Check([GameHost.FixtureContent, GameHost.GameContent], Level);

        Assert.True(report.Problems.Count == 0, string.Join("\n", report.Lines));
    }

    [Fact]
    public void TheCabinetOpensAndGivesItsItemWithEveryTapWhereTheLayoutHasIt()
    {
        var host = _level.Host;
        Assert.Equal(new Vector2(-109, -121), _level.Node(FixtureLevel.Scene1 + "/btn_1").WorldCenter);
        Assert.Null(host.World.Find(FixtureLevel.Scene1 + "/btn_9", includeInactive: true));

        host.Tap(FixtureLevel.Scene1 + "/btn_1");
        host.Advance(0.6);
        var door = _level.Node(Cabinet + "/root/door/click").WorldBounds;
        Assert.Equal((460f, 520f), (door.Width, door.Height));
        host.Tap(Cabinet + "/root/door/click");
        host.Advance(0.3);
        Assert.Equal(new Vector2(0, 55), _level.Node(Cabinet + "/root/shelf/mask/item").WorldCenter);
        host.Tap(Cabinet + "/root/shelf/mask/item");
        host.Advance(2);

        Assert.Contains("L1_newspaper", _level.BarSlots);
        Assert.True(_level.Node(FixtureLevel.Scene1 + "/openGuiziRoot/cabinet_open").ActiveSelf);
        Assert.Empty(host.Errors);
    }
}
