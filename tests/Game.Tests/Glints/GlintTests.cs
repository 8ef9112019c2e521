using HollowWard.Engine;

namespace HollowWard.Game.Tests.Glints;

/// <summary>
/// The glints of the glint fixture level (level 19, Fixtures/game19) go with what they mark — an item
/// taken, a slot done — at once in play and after a restart, and one whose slot is still to come shows
/// when that slot does.
/// </summary>
public sealed class GlintTests : IDisposable
{
    private const int Level = 19;
    private const string Scene = FixtureLevel.Scene1;

    private readonly FixtureLevel _level = new(Level, "gameScene");

    public void Dispose() => _level.Dispose();

    /// <summary>A glint of scene 1, also while the scene is parked behind an open close-up.</summary>
    private Glint Glint(string name) => _level.Scene.Node.Find(name)!.GetComponent<Glint>()!;

    private (bool Cabinet, bool Board, bool Tile) Shown =>
        (Glint("cabinetGlint").Shown, Glint("boardGlint").Shown, Glint("tileGlint").Shown);

    [Fact]
    public void EachGlintGoesWithWhatItMarksTheMomentItIsDone()
    {
        Assert.Equal((true, true, false), Shown);

        TakeFrom(1, "pick/mask/item");
        Assert.False(Glint("cabinetGlint").Shown);
        _level.Host.Advance(2);
        Assert.Equal((false, true, false), Shown);

        _level.Host.Tap(Scene + "/btn_2");
        _level.Host.Advance(0.6);
        _level.Host.Tap(FixtureLevel.Panels + "/s1_guizi2/root/board/click");
        _level.Host.Advance(1.5);
        Assert.Equal((false, false, true), Shown);

        TakeFrom(3, "pick/mask/item");
        _level.Host.Advance(2);
        Assert.Equal((false, false, false), Shown);
        Assert.Empty(_level.Host.Errors);
    }

    [Fact]
    public void AfterARestartTheGlintsShowWhatIsLeft()
    {
        TakeFrom(1, "pick/mask/item");
        _level.Host.Advance(2);
        _level.Host.Tap(Scene + "/btn_2");
        _level.Host.Advance(0.6);
        _level.Host.Tap(FixtureLevel.Panels + "/s1_guizi2/root/board/click");
        _level.Host.Advance(1.5);

        _level.Restart();
        _level.Host.Advance(0.5);

        Assert.Equal((false, false, true), Shown);
    }

    [Fact]
    public void AGlintPictureIsNotDrawnWhileItsMarkIsGone()
    {
        TakeFrom(1, "pick/mask/item");

        var glint = Glint("cabinetGlint").Node;
        Assert.True(glint.ActiveInHierarchy);
        Assert.False(glint.GetComponent<Picture>()!.Enabled);
    }

    private void TakeFrom(int slot, string item)
    {
        _level.Host.Tap(Scene + "/btn_" + slot);
        _level.Host.Advance(0.6);
        _level.Host.Tap(FixtureLevel.Panels + "/s1_guizi" + slot + "/root/" + item);
        _level.Host.Step();
    }
}
