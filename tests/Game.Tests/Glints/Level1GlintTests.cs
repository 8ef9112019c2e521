using HollowWard.Engine;

namespace HollowWard.Game.Tests.Glints;

/// <summary>
/// Level 1's glints that are pictures of their own go with what they mark: the cabinet glint with the
/// certificate, the corridor tile's with its torn corner, the bell board's with the solved board.
/// </summary>
public sealed class Level1GlintTests : IDisposable
{
    private readonly LevelPlayer _player = Level1Walkthrough.NewPlayer();

    public void Dispose() => _player.Dispose();

    /// <summary>The glint "anim" of scene 1, also while the scene is parked behind an open close-up.</summary>
    private Node Anim => GlintNode(1, "opening/anim");

    private bool GlintShown => Anim.GetComponent<Glint>()!.Shown;

    private static Node GlintNode(int scene, string path) =>
        gameSceneManager.instance!.FindGlobalOBJ("scene" + scene.ToString(System.Globalization.CultureInfo.InvariantCulture))!.Find(path)!;

    [Fact]
    public void TheCabinetGlintGoesWithTheCertificate()
    {
        _player.EnterLevel();
        Assert.False(GlintShown);
        _player.ReadDialogue();
        Assert.True(GlintShown);

        _player.OpenSlot(1, 1);
        _player.TapInside("pick/mask/item");
        _player.Host.Step();

        Assert.False(Anim.GetComponent<Picture>()!.Enabled);
        _player.Host.Advance(2);
        Assert.False(GlintShown);
        Assert.Empty(_player.Host.Errors);
    }

    /// <summary>Each glint: its scene, its node, the solution step after which its place waits, the step that uses it up.</summary>
    public static TheoryData<int, string, string, string> PlacesUsedUp => new()
    {
        { 2, "tileGlint", "shutters", "torn corner" },
        { 3, "bellsGlint", "Room 7 door", "call bells" },
    };

    [Theory]
    [MemberData(nameof(PlacesUsedUp))]
    public void AGlintShowsWhileItsPlaceWaitsAndGoesOnceItIsUsedUp(int scene, string glint, string waits, string usedUp)
    {
        var walk = new SolutionWalk(_player, Level1Walkthrough.Solution);
        _player.EnterLevel();
        _player.ReadDialogue();
        _player.Play(walk.Through(waits));

        Assert.True(ShownIn(scene, glint), $"{glint} while its place waits");
        _player.Restart();
        _player.EnterLevel();
        Assert.True(ShownIn(scene, glint), $"{glint} while its place waits, after a restart");

        _player.Play(walk.Through(usedUp));
        Assert.False(ShownIn(scene, glint), $"{glint} once its place is used up");
        _player.Restart();
        _player.EnterLevel();
        Assert.False(ShownIn(scene, glint), $"{glint} once its place is used up, after a restart");
        Assert.Empty(_player.Host.Errors);
    }

    private bool ShownIn(int scene, string glint)
    {
        _player.GoTo(scene);
        _player.Host.Advance(0.5);
        return GlintNode(scene, glint).GetComponent<Glint>()!.Shown;
    }
}
